using Arena.Hosting;
using Engine;
using Engine.Hosting;
using Infrastructure.Data.Scriptable;

namespace Arena.Tests.Game;

/// <summary>A headless runtime with the game's content and resources and a loaded empty scene, for one test.</summary>
internal sealed class GameRuntime : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("arena-game-").FullName;

    public GameRuntime(int seed = 5, TimeProvider? clock = null, bool developerKeys = false, EngineDevices? devices = null)
    {
        Runtime = new Runtime(new RuntimeOptions { Headless = true, DataFolder = _data, Seed = seed, TimeProvider = clock, DeveloperKeys = developerKeys });
        HeadlessHost.Compose(Runtime, devices);
        GameContent.Register(Runtime);
        Runtime.Scenes.Register("Test", _ => { });
        Runtime.Scenes.Load("Test");
    }

    public Runtime Runtime { get; }

    public void Step(int frames = 1) => Runtime.StepFrames(frames, 0.02f);

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(_data, recursive: true);
    }
}
