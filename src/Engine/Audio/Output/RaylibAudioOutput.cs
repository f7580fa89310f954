using Rl = Raylib_cs;

namespace Engine.Audio;

/// <summary>
/// The sound card through one raylib audio stream of 32-bit float stereo, filled from the main thread once a frame.
/// Opening fails cleanly where there is no sound card; the engine then runs silent.
/// </summary>
public sealed class RaylibAudioOutput : IAudioOutput
{
    private Rl.AudioStream _stream;
    private bool _open;

    private RaylibAudioOutput(Rl.AudioStream stream, int framesPerBuffer)
    {
        _stream = stream;
        _open = true;
        FramesPerBuffer = framesPerBuffer;
    }

    public int FramesPerBuffer { get; }

    public bool NeedsData => _open && Rl.Raylib.IsAudioStreamProcessed(_stream);

    /// <summary>Opens the default device; none (and a warning) when there is no usable one.</summary>
    public static RaylibAudioOutput? TryOpen(int framesPerBuffer = 2048)
    {
        AlsaMessages.RouteToLog();
        Rendering.Raylib.RaylibLog.Install();
        Rl.Raylib.InitAudioDevice();
        if (!Rl.Raylib.IsAudioDeviceReady())
        {
            Log.Warning("No audio device is available: the game runs silent.");
            return null;
        }
        Rl.Raylib.SetAudioStreamBufferSizeDefault(framesPerBuffer);
        var stream = Rl.Raylib.LoadAudioStream(AudioMixer.SampleRate, 32, 2);
        if (!Rl.Raylib.IsAudioStreamValid(stream))
        {
            Rl.Raylib.CloseAudioDevice();
            Log.Warning("The audio device refused an output stream: the game runs silent.");
            return null;
        }
        Rl.Raylib.PlayAudioStream(stream);
        return new RaylibAudioOutput(stream, framesPerBuffer);
    }

    public unsafe void Write(float[] interleaved)
    {
        if (!_open)
        {
            return;
        }
        fixed (float* data = interleaved)
        {
            Rl.Raylib.UpdateAudioStream(_stream, data, interleaved.Length / 2);
        }
    }

    public void Dispose()
    {
        if (!_open)
        {
            return;
        }
        _open = false;
        Rl.Raylib.UnloadAudioStream(_stream);
        _stream = default;
        Rl.Raylib.CloseAudioDevice();
    }
}
