namespace Engine.Audio;

/// <summary>Where the mixer's interleaved stereo goes: a sound card's stream, or nothing in a silent run.</summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>Frames per write.</summary>
    int FramesPerBuffer { get; }

    /// <summary>Whether the device has room for another buffer now.</summary>
    bool NeedsData { get; }

    /// <summary>Queues one buffer of <see cref="FramesPerBuffer"/> stereo frames.</summary>
    void Write(float[] interleaved);
}
