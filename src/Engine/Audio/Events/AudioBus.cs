namespace Engine.Audio;

/// <summary>
/// A mixing bus ("bus:/Game"): volume, pitch and pause apply to every event routed to it or to a bus below it.
/// Pitch also changes the speed of its sounds (a pitch of 0.5 plays at half speed, an octave lower).
/// </summary>
public sealed class AudioBus
{
    public const string MasterPath = "bus:/";

    private float _volume = 1f;
    private float _pitch = 1f;

    internal AudioBus(string path, AudioBus? parent)
    {
        Path = path;
        Parent = parent;
    }

    public string Path { get; }

    /// <summary>The bus above; none for the master bus.</summary>
    public AudioBus? Parent { get; }

    /// <summary>Linear gain, 0 or more.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsFinite(value) ? MathF.Max(0f, value) : _volume;
    }

    /// <summary>Pitch and speed factor, from 0.01 to 10.</summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = PitchRange.Apply(value, _pitch);
    }

    /// <summary>A paused bus holds its sounds where they are, silent, until it is resumed.</summary>
    public bool Paused { get; set; }

    internal float EffectiveVolume => Volume * (Parent?.EffectiveVolume ?? 1f);

    internal float EffectivePitch => Pitch * (Parent?.EffectivePitch ?? 1f);

    internal bool EffectivelyPaused => Paused || (Parent?.EffectivelyPaused ?? false);
}
