namespace Engine.Audio;

/// <summary>One authored event: identity, routing, 3D range and its voice.</summary>
public sealed class AudioEventDefinition
{
    /// <summary>The event's path ("event:/Vehicles/Engine").</summary>
    public string Path = string.Empty;

    /// <summary>The event's 16-byte identifier.</summary>
    public Guid Id;

    public string Bus = AudioBus.MasterPath;

    public float Volume = 1f;

    /// <summary>Distance up to which a 3D event plays at full volume.</summary>
    public float MinDistance = 1f;

    /// <summary>Distance from which a 3D event is silent; 0 makes the event 2D (no position, no attenuation).</summary>
    public float MaxDistance;

    /// <summary>Seconds a stop with fade-out takes.</summary>
    public float FadeOut = 0.1f;

    public List<AudioParameterDefinition> Parameters = new();

    public AudioVoiceDefinition? Voice;
}
