/*
 * Builds a headless engine runtime on a temporary resources folder, loads one scene into it and
 * lets a test advance it frame by frame. Create does the wiring and is the only way in, since the
 * constructor is private. Step then drives the frames, and Dispose shuts the runtime down before
 * deleting the folder.
 */
using Engine;
using Engine.Hosting;
using Microsoft.Extensions.Time.Testing;

namespace Engine.Tests;

/// <summary>A headless runtime for one test, with a scene of its own loaded and an optional fake wall clock.</summary>
internal sealed class TestRuntime : IDisposable
{
    public const float Frame = 1f / 60f;

    private TestRuntime(Runtime runtime, FakeTimeProvider? clock, string resources)
    {
        Runtime = runtime;
        Clock = clock;
        ResourcesRoot = resources;
    }

    public Runtime Runtime { get; }

    /// <summary>
    /// Null unless Create was called with fakeClock set.
    /// </summary>
    public FakeTimeProvider? Clock { get; }

    public string ResourcesRoot { get; }

    public static TestRuntime Create(bool fakeClock = false, Action<Scene>? scene = null, EngineDevices? devices = null)
    {
        var clock = fakeClock ? new FakeTimeProvider() : null;
        var resources = Directory.CreateTempSubdirectory("engine-tests-").FullName;
        var runtime = new Runtime(new RuntimeOptions
        {
            Headless = true,
            TimeProvider = clock,
            ResourcesRoot = resources,
            DataFolder = Path.Combine(resources, "data"),
            Seed = 7,
        });
        HeadlessHost.Compose(runtime, devices);
        runtime.Scenes.Register("Test", scene ?? (_ => { }));
        runtime.Scenes.Load("Test");
        return new TestRuntime(runtime, clock, resources);
    }

    public void Step(int frames = 1, float delta = Frame) => Runtime.StepFrames(frames, delta);

    public void Dispose()
    {
        Runtime.Dispose();
        // An IOException during the delete is swallowed so that leftover files do not fail the
        // test; other exceptions still surface.
        try
        {
            Directory.Delete(ResourcesRoot, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
