namespace Engine.Audio;

/// <summary>
/// A plain sound player for music: a clip, played from its start, looping or not, at a volume, straight to the
/// master bus (not positioned). Disabling or destroying it stops it.
/// </summary>
public sealed class AudioSource : Component
{
    [NotAuthored]
    private readonly ClipPlayback _playback = new();

    [Authored]
    private float _volume = 1f;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Linear gain, 0 or more.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsFinite(value) ? MathF.Max(0f, value) : _volume;
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time => _playback.Time;

    internal ClipPlayback Playback => _playback;

    /// <summary>Plays the clip from its start; nothing without a clip.</summary>
    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled)
        {
            return;
        }
        _playback.Begin(Clip);
        IsPlaying = true;
        AudioSystem.Current.Mixer.Add(this);
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            Finish();
        }
    }

    internal void Finish()
    {
        IsPlaying = false;
        AudioSystem.Existing?.Mixer.Remove(this);
    }

    protected internal override void OnDisabled() => Stop();
}
