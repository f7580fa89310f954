using Engine;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;

namespace Platform.Tests;

/// <summary>A headless runtime with a data folder of its own and scripted input, stepped frame by frame.</summary>
internal sealed class EngineFixture : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <param name="painter">What the frames draw with; the null painter when none.</param>
    public EngineFixture(IPainter2D? painter = null)
    {
        Folder = Directory.CreateTempSubdirectory("platform-tests-").FullName;
        Runtime = new Runtime(new RuntimeOptions { Headless = true, DataFolder = Path.Combine(Folder, "data"), ResourcesRoot = Folder, Seed = 7 });
        HeadlessHost.Compose(Runtime, new EngineDevices(Input: Input, Painter: painter));
        Runtime.Scenes.Register("Test", _ => { });
        Runtime.Scenes.Load("Test");
    }

    public Runtime Runtime { get; }

    public ScriptedInputSource Input { get; } = new();

    public string Folder { get; }

    public string DataFolder => Runtime.DataFolder;

    public void Step(int frames = 1, float delta = Frame) => Runtime.StepFrames(frames, delta);

    /// <summary>Steps frames until <paramref name="done"/> holds, letting worker threads run between them; gives up
    /// after <paramref name="maxFrames"/> frames or 30 s of wall-clock time, whichever is later, so a busy machine
    /// does not fail a test that would pass.</summary>
    public void StepUntil(Func<bool> done, int maxFrames = 1000)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        for (var i = 0; (i < maxFrames || DateTime.UtcNow < deadline) && !done(); i++)
        {
            Step();
            if (!done())
            {
                Thread.Sleep(5);
            }
        }
        Assert.True(done(), "The awaited outcome never arrived.");
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
