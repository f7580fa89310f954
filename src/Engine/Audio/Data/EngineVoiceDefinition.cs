namespace Engine.Audio;

/// <summary>
/// A combustion engine: a harmonic tone at the firing frequency (rpm / 60 × firings per revolution) whose overtones
/// brighten and whose level rises with load, a half-order rumble, a turbo whine rising with turbo pressure, a boost
/// hiss with a slight pitch lift, and triggered blow-off and backfire bursts.
/// </summary>
public sealed class EngineVoiceDefinition : AudioVoiceDefinition
{
    public string RpmParameter = "RPM";
    public string LoadParameter = "Load";
    public string TurboParameter = "Turbo";
    public string BoostParameter = "Boost";
    public string BlowOffParameter = "TurboBlowOff";
    public string BackFireParameter = "BackFire";

    /// <summary>2 for a four-stroke four-cylinder engine.</summary>
    public float FiringsPerRevolution = 2f;

    public int Harmonics = 8;

    /// <summary>Overtone roll-off exponent at no load (amplitude of harmonic k is 1 / k^exponent).</summary>
    public float IdleRollOff = 2.2f;

    public float LoadRollOff = 1.1f;

    public float IdleGain = 0.45f;

    public float LoadGain = 0.9f;

    /// <summary>Level of the tone at half the firing frequency.</summary>
    public float Rumble = 0.25f;

    /// <summary>Seconds in which the tone follows a change of rpm.</summary>
    public float RpmSmoothing = 0.04f;

    public float TurboGain = 0.12f;
    public float TurboMinFrequency = 1500f;
    public float TurboMaxFrequency = 5500f;

    public float BoostGain = 0.2f;

    /// <summary>Pitch factor at full boost.</summary>
    public float BoostPitch = 1.06f;

    public float BlowOffGain = 0.5f;
    public float BlowOffSeconds = 0.45f;

    public float BackFireGain = 0.9f;
    public float BackFireSeconds = 0.09f;

    internal override AudioVoice CreateVoice(AudioEventDescription description, uint seed) => new EngineVoice(this, description, seed);
}
