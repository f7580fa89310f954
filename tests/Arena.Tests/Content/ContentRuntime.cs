using Arena.Hosting;
using Engine;
using Engine.Rendering;

namespace Arena.Tests.Content;

/// <summary>A headless runtime with the game's content registered, for one test.</summary>
internal sealed class ContentRuntime : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("arena-content-").FullName;

    public ContentRuntime()
    {
        Runtime = new Runtime(new RuntimeOptions { Headless = true, DataFolder = _data, Seed = 3 });
        _ = RenderWorld.Current;
        GameContent.Register(Runtime);
    }

    public Runtime Runtime { get; }

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(_data, recursive: true);
    }
}
