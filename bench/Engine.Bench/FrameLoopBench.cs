/*
 * Composes a headless runtime, fills it with Ticker objects and runs a warm-up before a fixed
 * number of frames is timed as one block. Time and allocation are therefore averages over the
 * block, with no figures for single frames.
 */
using System.Diagnostics;
using Engine.Hosting;

namespace Engine.Bench;

/// <summary>Frame loop cost: 1,000 objects, each with a frame and a physics-step callback, stepped headless.</summary>
internal static class FrameLoopBench
{
    private const int Objects = 1000;
    private const int WarmupFrames = 120;
    private const int Frames = 3000;

    public static void Run()
    {
        using var runtime = new Runtime(new RuntimeOptions { Headless = true, DataFolder = Path.GetTempPath() });
        HeadlessHost.Compose(runtime);
        for (var i = 0; i < Objects; i++)
        {
            new GameObject($"ticker{i}").AddComponent<Ticker>();
        }
        runtime.StepFrames(WarmupFrames, 1f / 60f);

        // Counts only what this thread allocates; read after the warm-up, so creating the objects
        // and first-time costs stay out.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        runtime.StepFrames(Frames, 1f / 60f);
        watch.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        Console.WriteLine($"objects: {Objects}, frames: {Frames}, physics steps: {runtime.Clock.PhysicsStepCount}");
        Console.WriteLine($"frames per second: {Frames / watch.Elapsed.TotalSeconds:F0}");
        // Milliseconds times 1000 over the frame count: 1500 ms for 3000 frames is 500
        // microseconds a frame.
        Console.WriteLine($"microseconds per frame: {watch.Elapsed.TotalMilliseconds * 1000 / Frames:F1}");
        Console.WriteLine($"bytes allocated per frame: {(double)allocated / Frames:F1}");
    }
}
