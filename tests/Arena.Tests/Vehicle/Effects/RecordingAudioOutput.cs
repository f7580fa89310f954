using Engine;
using Engine.Audio;

namespace Arena.Tests.Vehicle.Effects;

/// <summary>
/// An offline sound card: it asks for exactly as much sound as game time has passed and keeps every frame, so a
/// headless run can be listened to afterwards.
/// </summary>
internal sealed class RecordingAudioOutput : IAudioOutput
{
    private readonly List<float> _mono = new();

    public int FramesPerBuffer => 441;

    public bool NeedsData => _mono.Count + FramesPerBuffer <= Time.UnscaledElapsed * AudioMixer.SampleRate + FramesPerBuffer;

    /// <summary>The mix so far, left and right summed.</summary>
    public IReadOnlyList<float> Mono => _mono;

    public void Write(float[] interleaved)
    {
        for (var i = 0; i + 1 < interleaved.Length; i += 2)
        {
            _mono.Add(interleaved[i] + interleaved[i + 1]);
        }
    }

    public void Dispose()
    {
    }
}
