namespace Engine.Audio;

/// <summary>
/// Filtered noise with an optional tone (tyres, scraping, wind): its level is <see cref="Gain"/> times every curve
/// of <see cref="GainCurves"/>; the filter's cutoff and the tone's pitch and level may follow parameters too.
/// </summary>
public sealed class NoiseVoiceDefinition : AudioVoiceDefinition
{
    public float Gain = 1f;

    public List<AudioParameterCurve> GainCurves = new();

    public AudioFilterKind Filter = AudioFilterKind.LowPass;

    public float Cutoff = 1000f;

    public AudioParameterCurve? CutoffCurve;

    /// <summary>0 (none) to 0.95 (sharp peak at the cutoff).</summary>
    public float Resonance = 0.2f;

    public float ToneGain;

    public AudioParameterCurve? ToneGainCurve;

    public float ToneFrequency = 800f;

    public AudioParameterCurve? ToneFrequencyCurve;

    /// <summary>Rate in Hz of a slow random wobble of the level (gusts, tyre chatter); 0 for none.</summary>
    public float Flutter;

    /// <summary>Depth 0..1 of that wobble.</summary>
    public float FlutterDepth = 0.3f;

    internal override AudioVoice CreateVoice(AudioEventDescription description, uint seed) => new NoiseVoice(this, description, seed);
}
