using Engine;
using Engine.Hosting;

namespace Arena.Tests.Backend;

/// <summary>A headless engine runtime for one test, with a scene loaded, reading resources from the game's own
/// resources folder or from a temporary one the test fills.</summary>
internal sealed class BackendRuntime : IDisposable
{
    private readonly string _temporary;

    private BackendRuntime(Runtime runtime, string resourcesRoot, string temporary)
    {
        Runtime = runtime;
        ResourcesRoot = resourcesRoot;
        _temporary = temporary;
    }

    public Runtime Runtime { get; }

    public string ResourcesRoot { get; }

    /// <summary>A runtime on the resources the game ships.</summary>
    public static BackendRuntime WithGameResources() => Create(gameResources: true);

    /// <summary>A runtime on an empty temporary resources folder.</summary>
    public static BackendRuntime WithEmptyResources() => Create(gameResources: false);

    /// <summary>Writes a data-asset file at a resource path.</summary>
    public void WriteAsset(string path, string json)
    {
        var file = Runtime.Resources.FileOf(path, ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
    }

    public void Step(int frames = 1) => Runtime.StepFrames(frames, 1f / 60f);

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(_temporary, recursive: true);
    }

    private static BackendRuntime Create(bool gameResources)
    {
        var temporary = Directory.CreateTempSubdirectory("arena-backend-").FullName;
        var resourcesRoot = gameResources ? Path.Combine(AppContext.BaseDirectory, "Resources") : Path.Combine(temporary, "resources");
        var runtime = new Runtime(new RuntimeOptions
        {
            Headless = true,
            ResourcesRoot = resourcesRoot,
            DataFolder = Path.Combine(temporary, "data"),
            Seed = 7,
        });
        HeadlessHost.Compose(runtime);
        if (gameResources)
        {
            // The shipped template tables name these windows, so they resolve as they do in the game.
            Arena.Hosting.GameContent.RegisterWindows(runtime.Resources);
        }
        runtime.Scenes.Register("Test", _ => { });
        runtime.Scenes.Register("Other", _ => { });
        runtime.Scenes.Load("Test");
        return new BackendRuntime(runtime, resourcesRoot, temporary);
    }
}
