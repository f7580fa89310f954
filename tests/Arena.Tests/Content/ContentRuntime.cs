using Arena.Hosting;
using Engine;
using Engine.Hosting;

namespace Arena.Tests.Content;

/// <summary>A headless runtime with the game's content registered, for one test.</summary>
internal sealed class ContentRuntime : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("arena-content-").FullName;

    /// <param name="devices">Devices handed to the engine's systems, such as a recording audio output.</param>
    public ContentRuntime(EngineDevices? devices = null)
    {
        Runtime = new Runtime(new RuntimeOptions { Headless = true, DataFolder = _data, Seed = 3 });
        HeadlessHost.Compose(Runtime, devices);
        GameContent.Register(Runtime);
    }

    public Runtime Runtime { get; }

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(_data, recursive: true);
    }
}
