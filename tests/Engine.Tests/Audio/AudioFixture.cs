using Engine.Audio;

namespace Engine.Tests.Audio;

/// <summary>A headless (silent) runtime whose resources hold the game's event bank, so tests hear the real events.</summary>
internal sealed class AudioFixture : IDisposable
{
    public const string Engine = "event:/Vehicles/Engine";
    public const string Impact = "event:/Vehicles/Impact/Light";

    private readonly TestRuntime _runtime;

    public AudioFixture()
    {
        _runtime = TestRuntime.Create();
        var bank = Path.Combine(RepositoryRoot(), "src", "Arena", "Content", "Resources", "Audio", "Events.json");
        var target = Path.Combine(_runtime.ResourcesRoot, "Audio", "Events.json");
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Copy(bank, target);
        Audio = AudioSystem.Current;
        // The bank arrived after the host composed the audio system, so it is loaded here rather than there.
        Assert.True(Audio.LoadBank(AudioSystem.DefaultBankPath));
    }

    public AudioSystem Audio { get; }

    public void Step(int frames = 1) => _runtime.Step(frames);

    /// <summary>Renders seconds of interleaved stereo offline.</summary>
    public float[] Render(float seconds)
    {
        var buffer = new float[(int)(seconds * AudioMixer.SampleRate) * 2];
        Audio.Mixer.Render(buffer);
        return buffer;
    }

    public void Dispose() => _runtime.Dispose();

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Arena.slnx")))
            {
                return dir.FullName;
            }
        }
        throw new InvalidOperationException("The repository root (Arena.slnx) is not above the test folder.");
    }
}
