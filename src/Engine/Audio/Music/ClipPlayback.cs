namespace Engine.Audio;

/// <summary>Where a source is in its clip, read with linear interpolation at the clip's rate.</summary>
internal sealed class ClipPlayback
{
    private AudioClip? _clip;
    private double _position;

    public float LastGain { get; set; } = -1f;

    /// <summary>Seconds into the clip.</summary>
    public float Time => _clip is null ? 0f : (float)(_position / _clip.SampleRate);

    public void Begin(AudioClip clip)
    {
        _clip = clip;
        _position = 0;
        LastGain = -1f;
    }

    /// <summary>Makes the next frames; false once a clip that does not loop has ended.</summary>
    public bool Process(Span<float> output, int frames, bool loop, bool synthesize)
    {
        if (_clip is not { } clip || clip.Samples.Length == 0)
        {
            return false;
        }
        var samples = clip.Samples;
        var step = clip.SampleRate / (double)AudioMixer.SampleRate;
        for (var i = 0; i < frames; i++)
        {
            if (_position >= samples.Length)
            {
                if (!loop)
                {
                    if (synthesize)
                    {
                        output[i..frames].Clear();
                    }
                    return false;
                }
                _position -= samples.Length;
            }
            if (synthesize)
            {
                var index = (int)_position;
                var next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0f;
                var t = (float)(_position - index);
                output[i] = samples[index] + (next - samples[index]) * t;
            }
            _position += step;
        }
        return true;
    }
}
