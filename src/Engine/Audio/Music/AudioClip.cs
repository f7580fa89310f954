namespace Engine.Audio;

/// <summary>
/// Mono samples at a sample rate, played by an <see cref="AudioSource"/>. A clip made in code holds its samples; a
/// generated one (a data asset such as <see cref="GeneratedMusicClip"/>) makes them on first use.
/// </summary>
public class AudioClip : DataAsset
{
    [NotAuthored]
    private float[]? _samples;

    [NotAuthored]
    private int _sampleRate = AudioMixer.SampleRate;

    /// <summary>A clip of the given samples.</summary>
    public static AudioClip FromSamples(string name, float[] samples, int sampleRate = AudioMixer.SampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1000);
        return new AudioClip { Name = name, _samples = samples, _sampleRate = sampleRate };
    }

    public int SampleRate
    {
        get
        {
            EnsureSamples();
            return _sampleRate;
        }
    }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => Samples.Length / (float)SampleRate;

    internal float[] Samples
    {
        get
        {
            EnsureSamples();
            return _samples!;
        }
    }

    /// <summary>The samples of a generated clip; a plain clip holds them already.</summary>
    protected virtual float[] Generate(out int sampleRate)
    {
        sampleRate = AudioMixer.SampleRate;
        return [];
    }

    private void EnsureSamples()
    {
        if (_samples is null)
        {
            _samples = Generate(out _sampleRate);
        }
    }
}
