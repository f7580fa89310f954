using System.Numerics;

namespace Engine.Audio;

/// <summary>
/// One playing (or ready) copy of an event: start, stop, parameters, volume, pitch and 3D position. A released
/// instance frees itself once it has stopped (at once when it is stopped already); after that it is invalid and
/// every call does nothing.
/// </summary>
public sealed class AudioEventInstance
{
    private readonly float[] _values;
    private readonly float[] _triggers;
    private float _volume = 1f;
    private float _pitch = 1f;

    internal AudioEventInstance(AudioSystem system, AudioEventDescription description, uint seed)
    {
        System = system;
        Description = description;
        _values = description.Parameters.Select(p => p.Default).ToArray();
        _triggers = new float[_values.Length];
        Voice = description.Definition.Voice?.CreateVoice(description, seed);
    }

    /// <summary>Makes a stopped instance what a new instance of its event made with <paramref name="seed"/> is.</summary>
    internal void Renew(uint seed)
    {
        for (var i = 0; i < _values.Length; i++)
        {
            _values[i] = Description.Parameters[i].Default;
        }
        Array.Clear(_triggers);
        _volume = 1f;
        _pitch = 1f;
        Position = default;
        Fade = 1f;
        MixLeft = -1f;
        MixRight = 0f;
        IsValid = true;
        IsReleased = false;
        PlaybackState = AudioPlaybackState.Stopped;
        if (Voice is { } voice)
        {
            voice.Reseed(seed);
            voice.Restart();
        }
    }

    /// <summary>Made by a one-shot, which nobody else holds: the system takes it back once it has played.</summary>
    internal bool IsOneShotCopy { get; set; }

    public AudioEventDescription Description { get; }

    /// <summary>False once the instance has been released and has stopped.</summary>
    public bool IsValid { get; private set; } = true;

    public bool IsReleased { get; private set; }

    public AudioPlaybackState PlaybackState { get; private set; } = AudioPlaybackState.Stopped;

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

    public Vector3 Position { get; private set; }

    internal AudioSystem System { get; }

    internal AudioVoice? Voice { get; }

    internal ReadOnlySpan<float> Values => _values;

    internal Span<float> Triggers => _triggers;

    /// <summary>Fade-out gain, 1 while playing.</summary>
    internal float Fade { get; set; } = 1f;

    internal float MixLeft { get; set; } = -1f;

    internal float MixRight { get; set; }

    /// <summary>Starts (or restarts) the event from its beginning.</summary>
    public void Start()
    {
        if (!IsValid)
        {
            return;
        }
        Voice?.Restart();
        Fade = 1f;
        MixLeft = -1f;
        Array.Clear(_triggers);
        PlaybackState = AudioPlaybackState.Playing;
        System.Mixer.Add(this);
    }

    public void Stop(AudioStopMode mode = AudioStopMode.AllowFadeOut)
    {
        if (!IsValid || PlaybackState == AudioPlaybackState.Stopped)
        {
            return;
        }
        if (mode == AudioStopMode.Immediate || Description.Definition.FadeOut <= 0f)
        {
            Finish();
            return;
        }
        PlaybackState = AudioPlaybackState.Stopping;
    }

    /// <summary>Frees the instance once it stops; a one-shot plays to its end first.</summary>
    public void Release()
    {
        if (!IsValid || IsReleased)
        {
            return;
        }
        IsReleased = true;
        if (PlaybackState == AudioPlaybackState.Stopped)
        {
            IsValid = false;
        }
    }

    public void Set3DAttributes(Vector3 position)
    {
        if (IsValid && float.IsFinite(position.X) && float.IsFinite(position.Y) && float.IsFinite(position.Z))
        {
            Position = position;
        }
    }

    /// <summary>Sets a parameter, clamped to its range; false when the event has no such parameter.</summary>
    public bool SetParameter(AudioParameterId id, float value) => SetAt(Description.IndexOf(id), value);

    public bool SetParameter(string name, float value) => SetAt(Description.IndexOf(name), value);

    /// <summary>A parameter's value; NaN when the event has no such parameter.</summary>
    public float GetParameter(AudioParameterId id) => GetAt(Description.IndexOf(id));

    public float GetParameter(string name) => GetAt(Description.IndexOf(name));

    /// <summary>Called by the mixer when the voice has ended or faded out.</summary>
    internal void Finish()
    {
        PlaybackState = AudioPlaybackState.Stopped;
        System.Mixer.Remove(this);
        if (IsReleased)
        {
            IsValid = false;
            if (IsOneShotCopy)
            {
                System.TakeBack(this);
            }
        }
    }

    private bool SetAt(int index, float value)
    {
        if (!IsValid || index < 0 || float.IsNaN(value))
        {
            return false;
        }
        var parameter = Description.Parameters[index];
        value = Math.Clamp(value, parameter.Min, parameter.Max);
        if (parameter.IsTrigger && value > _values[index])
        {
            _triggers[index] = MathF.Max(_triggers[index], value);
        }
        _values[index] = value;
        return true;
    }

    private float GetAt(int index) => IsValid && index >= 0 ? _values[index] : float.NaN;
}
