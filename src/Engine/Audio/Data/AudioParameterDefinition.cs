namespace Engine.Audio;

/// <summary>A named parameter of an event, its range and resting value.</summary>
public sealed class AudioParameterDefinition
{
    public string Name = string.Empty;

    public float Min;

    public float Max = 1f;

    public float Default;

    /// <summary>
    /// A trigger fires its sound when set above its previous value; the rise is kept until the mixer next runs, so
    /// setting it and setting it back at once (a backfire) still sounds.
    /// </summary>
    public bool Trigger;
}
