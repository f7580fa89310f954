using System.Diagnostics;
using Engine.Audio;
using Engine.Input;
using Engine.Rendering;
using Engine.Rendering.Raylib;
using Rl = Raylib_cs;

namespace Engine.Hosting;

/// <summary>
/// Runs a runtime in a native window. <see cref="Compose"/> opens the window and makes the runtime's systems with
/// the window's devices (raylib input, the raylib renderer, the sound card); <see cref="Run"/> then steps one frame
/// per drawn frame (measured wall time) between BeginDrawing and EndDrawing, so every system draws into the same
/// frame. Frames are paced by <see cref="Time.TargetFrameRate"/>. The close button ends the loop; Escape does not
/// (it belongs to the game). Disposing closes the window. Open a window only where <see cref="HasDisplay"/> holds:
/// raylib kills the process when there is no display.
/// </summary>
public sealed class WindowHost : IDisposable
{
    private readonly WindowOptions _options;
    private Runtime? _runtime;

    public WindowHost(WindowOptions? options = null) => _options = options ?? new WindowOptions();

    /// <summary>True when the environment names an X or Wayland display to open a window on.</summary>
    public static bool HasDisplay()
        => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Whether the screenshot asked for in the options was saved (false until the run ends at its frame limit).</summary>
    public bool ScreenshotSaved { get; private set; }

    /// <summary>Why the screenshot could not be written, when the run got to take it and failed.</summary>
    public string? ScreenshotFailure { get; private set; }

    /// <summary>Opens the window and makes <paramref name="runtime"/>'s systems with its devices; before any scene loads.</summary>
    /// <exception cref="InvalidOperationException">There is no display, the window cannot open, or this host already has a runtime.</exception>
    public void Compose(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        if (_runtime is not null)
        {
            throw new InvalidOperationException("This window already hosts a runtime.");
        }
        if (!HasDisplay())
        {
            throw new InvalidOperationException("No display to open a window on (DISPLAY and WAYLAND_DISPLAY are unset).");
        }
        RaylibLog.Install();
        Rl.Raylib.SetConfigFlags(_options.Resizable ? Rl.ConfigFlags.ResizableWindow : 0);
        Rl.Raylib.InitWindow(_options.Width, _options.Height, _options.Title);
        if (!Rl.Raylib.IsWindowReady())
        {
            throw new InvalidOperationException("The window could not be opened.");
        }
        _runtime = runtime;
        Rl.Raylib.SetExitKey(Rl.KeyboardKey.Null);
        Rl.Raylib.SetWindowMinSize(320, 180);
        EngineComposition.Compose(runtime, new EngineDevices(new RaylibInputSource(), new RaylibRenderBackend(), RaylibAudioOutput.TryOpen(), new RaylibPainter2D()));
    }

    /// <summary>Runs until the window is closed, the game quits, or <paramref name="limits"/> are reached.</summary>
    /// <exception cref="InvalidOperationException"><paramref name="runtime"/> is not the one this window composed.</exception>
    public RunReport Run(Runtime runtime, RunLimits limits, FrameTimes? frameTimes = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        if (!ReferenceEquals(runtime, _runtime))
        {
            throw new InvalidOperationException("Compose the runtime with this window before running it.");
        }
        return Loop(runtime, runtime.RequireSystem<RenderWorld>(), limits, frameTimes);
    }

    /// <summary>Hands the raylib devices back (the renderer goes while its window still exists) and closes the window.</summary>
    public void Dispose()
    {
        if (_runtime is null)
        {
            return;
        }
        if (_runtime.GetSystem<RenderWorld>() is { } world)
        {
            world.Backend = NullRenderBackend.Instance;
        }
        if (_runtime.GetSystem<RawInput>() is { } input)
        {
            input.Source = null;
        }
        _runtime = null;
        Rl.Raylib.CloseWindow();
    }

    private RunReport Loop(Runtime runtime, RenderWorld world, RunLimits limits, FrameTimes? frameTimes)
    {
        var watch = Stopwatch.StartNew();
        var last = Stopwatch.GetTimestamp();
        var delta = 1f / Math.Max(1, _options.DefaultFrameRate);
        var pace = -1;
        var drawn = 0;
        while (!Rl.Raylib.WindowShouldClose() && !runtime.QuitRequested && !limits.Reached(runtime.Clock))
        {
            var rate = _options.Unpaced ? 0 : Time.TargetFrameRate > 0 ? Time.TargetFrameRate : _options.DefaultFrameRate;
            if (rate != pace)
            {
                Rl.Raylib.SetTargetFPS(rate);
                pace = rate;
            }
            var timed = frameTimes is not null && drawn >= _options.WarmupFrames;
            if (timed)
            {
                frameTimes!.BeginFrame();
            }
            runtime.SetFocus(Rl.Raylib.IsWindowFocused());
            Rl.Raylib.BeginDrawing();
            runtime.Step(delta);
            TakeCaptures(world.PendingCaptures);
            if (_options.ScreenshotPath is { } path && limits.Reached(runtime.Clock))
            {
                ScreenshotFailure = Capture(path);
                ScreenshotSaved = ScreenshotFailure is null;
            }
            Rl.Raylib.EndDrawing();
            if (timed)
            {
                frameTimes!.EndFrame();
            }
            drawn++;
            var now = Stopwatch.GetTimestamp();
            delta = (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            last = now;
        }
        watch.Stop();
        return new RunReport(runtime.Scenes.ActiveScene.Name, runtime.Clock.FrameCount, runtime.Clock.PhysicsStepCount,
            Math.Round(runtime.Clock.Elapsed, 4), watch.Elapsed.TotalSeconds);
    }

    private static void TakeCaptures(List<string> pending)
    {
        for (var i = 0; i < pending.Count; i++)
        {
            Capture(pending[i]);
        }
        pending.Clear();
    }

    /// <summary>Saves the frame drawn so far (3D and 2D) as a PNG; why it could not, with an error logged, or null.</summary>
    private static string? Capture(string path)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot make the folder for the screenshot {path}: {e.Message}", e);
            return $"its folder cannot be made ({e.Message}).";
        }
        if (!ScreenGrab.TryWrite(path))
        {
            var failure = Path.GetExtension(path).Equals(".png", StringComparison.OrdinalIgnoreCase)
                ? "the file cannot be written there."
                : "only .png files can be written.";
            Log.Error($"Cannot write the screenshot {path}: {failure}");
            return failure;
        }
        Log.Info($"Screenshot saved to {path}.");
        return null;
    }
}
