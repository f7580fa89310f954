using System.Diagnostics;

namespace Engine.Hosting;

/// <summary>Steps a runtime with a fixed frame time as fast as the machine allows, with no window.</summary>
public sealed class HeadlessHost
{
    public const float DefaultFrameSeconds = 1f / 60f;

    private readonly float _frameSeconds;

    public HeadlessHost(float frameSeconds = DefaultFrameSeconds)
    {
        if (!(frameSeconds > 0))
        {
            throw new ArgumentOutOfRangeException(nameof(frameSeconds), "A frame lasts more than zero seconds.");
        }
        _frameSeconds = frameSeconds;
    }

    /// <summary>
    /// Makes <paramref name="runtime"/>'s systems for a run without a window: no input source, the null renderer and a
    /// silent mixer unless <paramref name="devices"/> hands in others (tests hand in scripted input or a recording
    /// output). Call it before any scene loads.
    /// </summary>
    public static void Compose(Runtime runtime, EngineDevices? devices = null)
        => EngineComposition.Compose(runtime, devices ?? new EngineDevices());

    public RunReport Run(Runtime runtime, RunLimits limits)
    {
        var watch = Stopwatch.StartNew();
        while (!runtime.QuitRequested && !limits.Reached(runtime.Clock))
        {
            runtime.Step(_frameSeconds);
        }
        watch.Stop();
        return new RunReport(
            runtime.Scenes.ActiveScene.Name,
            runtime.Clock.FrameCount,
            runtime.Clock.PhysicsStepCount,
            // A whole number of fixed frames; the clock's float sum drifts off it in the last digits.
            Math.Round(Math.Round(runtime.Clock.Elapsed / _frameSeconds) * _frameSeconds, 4),
            watch.Elapsed.TotalSeconds);
    }
}
