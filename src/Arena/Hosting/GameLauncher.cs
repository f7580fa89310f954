using System.Text.Json;
using Arena.Content.Windows;
using Engine;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;
using Varno.Logic.Gameplay.Debug;

namespace Arena.Hosting;

/// <summary>
/// Boots the engine with the game's content and runs the chosen scene: in a window when a display exists and
/// headless is not asked for, else headless. Prints one JSON line about the run on exit.
/// </summary>
public static class GameLauncher
{
    public const int UnknownSceneExitCode = 2;

    /// <summary>Exit code of a run that could not do what it was asked (a screenshot or benchmark without a window, a failed save).</summary>
    public const int NoWindowExitCode = 3;

    /// <summary>Exit code of a run asked to hold a key that does not exist.</summary>
    public const int UnknownKeyExitCode = 5;

    /// <summary>Exit code of a run whose input script could not be read or one of whose steps failed.</summary>
    public const int InputScriptExitCode = 6;

    /// <summary>Exit code of a run whose data folder cannot be used (a file stands there, it is read-only).</summary>
    public const int BadDataFolderExitCode = 7;

    /// <summary>Exit code of a run whose data folder another running copy of the game is using.</summary>
    public const int FolderInUseExitCode = 8;

    // Starting or stopping the local backend (its database and listener) takes well under a second; past this
    // the launch fails with a message instead of hanging.
    private static readonly TimeSpan BackendTimeout = TimeSpan.FromSeconds(30);

    private static readonly JsonSerializerOptions ReportJson = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static int Run(LaunchOptions options, TextWriter? output = null, TextWriter? errors = null)
    {
        output ??= Console.Out;
        errors ??= Console.Error;
        if (options.Scenario is not null)
        {
            return ScenarioRunner.Run(options, output, errors);
        }
        var window = !options.Headless && WindowHost.HasDisplay();
        if (!options.Headless && !window)
        {
            errors.WriteLine("No display found (DISPLAY and WAYLAND_DISPLAY are unset): running headless.");
        }
        var needsWindow = options.Screenshot is not null || options.BenchFrames is not null;
        if (needsWindow && !window)
        {
            errors.WriteLine("A screenshot or a benchmark needs a window: nothing will be saved or timed.");
        }
        using var runtime = new Runtime(new RuntimeOptions
        {
            Headless = !window,
            DataFolder = options.DataDir,
            Seed = options.Seed ?? Environment.TickCount,
            DeveloperKeys = options.DeveloperKeys,
        });
        if (PrepareDataFolder(runtime, errors, out var folderLock) is { } folderCode)
        {
            return folderCode;
        }
        using var heldFolder = folderLock;
        using var stop = new StopSignals(runtime);
        var startup = new StartupWarnings(errors);
        Log.AddSink(startup);
        using var logFile = OpenLogFile(runtime.DataFolder);
        try
        {
            var settings = LaunchSettings.Load(runtime.DataFolder);
            if (options.Backend is not null)
            {
                settings.Backend = options.Backend;
            }
            Prefs.Use(new Preferences(Path.Combine(runtime.DataFolder, "preferences.json")));
            // The backend starts while the content registers and the window opens; the run waits for it only where
            // the first scene or the quick match's sign-in needs it.
            var opening = BackendConnection.OpenAsync(runtime, settings, options.FreshProfile);
            try
            {
                var code = RunScene(runtime, options, window, output, errors, startup, () => runtime.MainThread.WaitFor(opening, BackendTimeout));
                if (stop.Received is { } signal)
                {
                    Log.Info($"Stopped by {signal}: the run ended after frame {runtime.Clock.FrameCount}.");
                }
                return code == 0 && needsWindow && !window ? NoWindowExitCode : code;
            }
            finally
            {
                runtime.MainThread.WaitFor(BackendConnection.CloseAsync(opening), BackendTimeout);
            }
        }
        finally
        {
            Log.RemoveSink(startup);
            if (logFile is not null)
            {
                Log.RemoveSink(logFile);
            }
        }
    }

    /// <summary>
    /// Readies the run's data folder and takes its lock before anything in it is opened; when either fails, the
    /// reason goes to <paramref name="errors"/> in one line and the exit code is returned.
    /// </summary>
    internal static int? PrepareDataFolder(Runtime runtime, TextWriter errors, out DataFolderLock? folderLock)
    {
        folderLock = null;
        if (!runtime.Folders.TryPrepare(out var folderProblem))
        {
            errors.WriteLine(folderProblem);
            return BadDataFolderExitCode;
        }
        folderLock = DataFolderLock.TryTake(runtime.DataFolder, out var lockProblem, out var inUse);
        if (folderLock is null)
        {
            errors.WriteLine(lockProblem);
            return inUse ? FolderInUseExitCode : BadDataFolderExitCode;
        }
        return null;
    }

    // The arena's quick start reads the equipped car from the inventory the sign-in fills, and the match pays into the
    // signed-in profile; the examples screen adds experience to the signed-in profile and its clan. A run that opens
    // either directly signs in with this device first. Without a backend the scene opens anyway, with the reason in
    // the log.
    private static bool NeedsSignIn(string sceneName) => sceneName is QuickGameInitializer.SceneName or ExampleScene.SceneName;

    private static void SignInBefore(Runtime runtime, string sceneName)
    {
        try
        {
            var login = MatchSignIn.WithDevice(runtime);
            if (!login.IsSuccess)
            {
                Log.Error($"The sign-in before {sceneName} failed: {login.Error?.Message}");
            }
        }
        catch (InvalidOperationException e)
        {
            Log.Error(e.Message);
        }
    }

    /// <summary>The log file of the data folder, added to the log; null (with a warning) when it cannot be opened.</summary>
    private static FileLogSink? OpenLogFile(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "arena.log");
        try
        {
            var sink = new FileLogSink(path);
            Log.AddSink(sink);
            return sink;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log file {path} cannot be opened ({e.Message}); this run keeps no log file.");
            return null;
        }
    }

    // The start-up sink shows warnings on stderr until the host's devices are open, so the player learns there that
    // the game runs silent or offline; later warnings go to the log file only.
    private static int RunScene(Runtime runtime, LaunchOptions options, bool window, TextWriter output, TextWriter errors, ILogSink startup, Action awaitBackend)
    {
        GameContent.Register(runtime);

        var sceneName = options.Scene ?? GameContent.StartScene;
        if (!runtime.Scenes.IsRegistered(sceneName))
        {
            errors.WriteLine($"Unknown scene '{sceneName}'. Scenes: {string.Join(", ", runtime.Scenes.BuildList)}.");
            return UnknownSceneExitCode;
        }
        if (!HeldKeys.TryParse(options.HoldKeys, out var held, out var unknown))
        {
            errors.WriteLine($"--hold: '{unknown}' is not a key (keys are named like W, UpArrow, Space, LeftShift).");
            return UnknownKeyExitCode;
        }
        if (NeedsSignIn(sceneName))
        {
            awaitBackend();
            SignInBefore(runtime, sceneName);
        }
        List<InputStep>? steps = null;
        if (options.InputScript is { } scriptFile)
        {
            if (!window)
            {
                errors.WriteLine("--input-script needs a window: its steps click and read what the window shows.");
                return NoWindowExitCode;
            }
            try
            {
                steps = InputScript.Parse(File.ReadAllText(scriptFile));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
            {
                errors.WriteLine($"--input-script {scriptFile}: {e.Message}");
                return InputScriptExitCode;
            }
        }
        if (!window)
        {
            HeadlessHost.Compose(runtime);
            awaitBackend();
            Log.RemoveSink(startup);
            AddGameSystems(runtime, held);
            runtime.Scenes.Load(sceneName);
            var limits = options.Frames is null && options.Seconds is null
                ? new RunLimits(null, LaunchOptions.DefaultHeadlessSeconds)
                : new RunLimits(options.Frames, options.Seconds);
            var report = new HeadlessHost().Run(runtime, limits);
            output.WriteLine(JsonSerializer.Serialize(report, ReportJson));
            return 0;
        }
        var bench = options.BenchFrames is { } benchFrames ? new FrameTimes(benchFrames) : null;
        using var host = new WindowHost(new WindowOptions
        {
            ScreenshotPath = options.Screenshot,
            Unpaced = bench is not null,
            WarmupFrames = bench is null ? 0 : LaunchOptions.BenchWarmupFrames,
        });
        host.Compose(runtime);
        awaitBackend();
        Log.RemoveSink(startup);
        runtime.AddSystem(LobbyStartTimer.ForThisProcess(Arena.Content.Windows.LoginScene.LobbySceneName));
        AddGameSystems(runtime, held);
        var script = steps is null ? null : new InputScript(steps, runtime);
        if (script is not null)
        {
            runtime.AddSystem(script);
        }
        runtime.Scenes.Load(sceneName);
        if (script is null)
        {
            return RunWindow(runtime, host, bench, options, output, errors);
        }
        host.Run(runtime, new RunLimits(options.Frames, options.Seconds));
        output.WriteLine(JsonSerializer.Serialize(new { script.ScenesEntered, script.FailedStep, script.HumanCarId }, ReportJson));
        return script.FailedStep is null ? 0 : InputScriptExitCode;
    }

    /// <summary>The game's own systems, after the engine's.</summary>
    private static void AddGameSystems(Runtime runtime, IReadOnlyList<Key> held)
    {
        if (held.Count > 0)
        {
            runtime.AddSystem(new HeldKeys(held));
        }
    }

    private static int RunWindow(Runtime runtime, WindowHost host, FrameTimes? bench, LaunchOptions options, TextWriter output, TextWriter errors)
    {
        var limits = bench is not null
            ? new RunLimits(LaunchOptions.BenchWarmupFrames + options.BenchFrames!.Value, null)
            : new RunLimits(options.Frames, options.Seconds);
        var report = host.Run(runtime, limits, bench);
        if (bench is not null)
        {
            output.WriteLine(JsonSerializer.Serialize(new
            {
                report.Scene,
                TimedFrames = bench.Count,
                MedianFrameMs = Math.Round(bench.Median, 3),
                P99FrameMs = Math.Round(bench.Percentile(0.99), 3),
                MeanFrameMs = Math.Round(bench.Mean, 3),
                Renderers = RenderWorld.Current.Renderers.Count,
            }, ReportJson));
        }
        else
        {
            output.WriteLine(JsonSerializer.Serialize(report, ReportJson));
        }
        if (options.Screenshot is not null && !host.ScreenshotSaved)
        {
            errors.WriteLine(host.ScreenshotFailure is { } failure
                ? $"The screenshot {options.Screenshot} was not saved: {failure}"
                : $"The screenshot {options.Screenshot} was not saved (the run ended before frame {options.Frames}).");
            return NoWindowExitCode;
        }
        return 0;
    }
}
