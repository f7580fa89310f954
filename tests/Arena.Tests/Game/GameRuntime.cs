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

    private BackendConnection? _backend;

    public Runtime Runtime { get; }

    /// <summary>Opens the built-in backend on this runtime's data folder, as the launcher does; it closes with the runtime.</summary>
    public void OpenBackend()
        => _backend = Runtime.MainThread.WaitFor(BackendConnection.OpenAsync(Runtime, LaunchSettings.Load(Runtime.DataFolder)), MatchSignIn.Timeout);

    public void Step(int frames = 1) => Runtime.StepFrames(frames, 0.02f);

    public void Dispose()
    {
        try
        {
            // On the main thread and before the runtime goes, as the launcher closes it.
            if (_backend is not null)
            {
                Runtime.MainThread.WaitFor(_backend.DisposeAsync().AsTask(), MatchSignIn.Timeout);
            }
        }
        finally
        {
            Runtime.Dispose();
            Directory.Delete(_data, recursive: true);
        }
    }
}
