namespace Engine.Audio;

/// <summary>
/// A one-shot burst (impacts, backfires, blow-offs, glass, explosions): filtered noise and a tone under one
/// envelope, both sweeping from a start to an end value, with optional crackle; it ends after attack plus decay.
/// </summary>
public sealed class BurstVoiceDefinition : AudioVoiceDefinition
{
    public float Attack = 0.002f;

    /// <summary>Seconds from the peak to silence.</summary>
    public float Decay = 0.3f;

    /// <summary>Shape of the decay: (1 − t)^shape.</summary>
    public float DecayShape = 3f;

    public float NoiseGain = 1f;

    public AudioFilterKind Filter = AudioFilterKind.LowPass;

    public float CutoffStart = 4000f;

    public float CutoffEnd = 400f;

    public float Resonance = 0.2f;

    public float ToneGain;

    public float ToneStart = 120f;

    public float ToneEnd = 50f;

    /// <summary>Random re-strikes per second (breaking glass, debris); 0 for none.</summary>
    public float Crackle;

    /// <summary>Seconds each re-strike rings.</summary>
    public float CrackleSeconds = 0.015f;

    internal override float Length => Attack + Decay;

    internal override AudioVoice CreateVoice(AudioEventDescription description, uint seed) => new BurstVoice(this, seed);
}
