using System.Text.Json;
using Engine;
using Engine.Hosting;

namespace Arena.Hosting;

/// <summary>Boots the engine with the game's content, runs the chosen scene and reports how the run went.</summary>
public static class GameLauncher
{
    public const int UnknownSceneExitCode = 2;

    private static readonly JsonSerializerOptions ReportJson = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static int Run(LaunchOptions options, TextWriter? output = null)
    {
        output ??= Console.Out;
        using var runtime = new Runtime(new RuntimeOptions
        {
            Headless = true,
            DataFolder = options.DataDir,
            Seed = options.Seed ?? Environment.TickCount,
        });
        using var logFile = new FileLogSink(Path.Combine(runtime.DataFolder, "arena.log"));
        Log.AddSink(logFile);
        try
        {
            var settings = LaunchSettings.Load(runtime.DataFolder);
            if (options.Backend is not null)
            {
                settings.Backend = options.Backend;
            }
            var backend = BackendConnection.OpenAsync(runtime, settings).GetAwaiter().GetResult();
            try
            {
                return RunScene(runtime, options, output);
            }
            finally
            {
                backend.DisposeAsync().AsTask().GetAwaiter().GetResult();
            }
        }
        finally
        {
            Log.RemoveSink(logFile);
        }
    }

    private static int RunScene(Runtime runtime, LaunchOptions options, TextWriter output)
    {
        Prefs.Use(new Preferences(Path.Combine(runtime.DataFolder, "preferences.json")));
        GameContent.Register(runtime);

        var sceneName = options.Scene ?? GameContent.StartScene;
        if (!runtime.Scenes.IsRegistered(sceneName))
        {
            Console.Error.WriteLine($"Unknown scene '{sceneName}'. Scenes: {string.Join(", ", runtime.Scenes.BuildList)}.");
            return UnknownSceneExitCode;
        }
        runtime.Scenes.Load(sceneName);

        var limits = options.Frames is null && options.Seconds is null
            ? new RunLimits(null, LaunchOptions.DefaultHeadlessSeconds)
            : new RunLimits(options.Frames, options.Seconds);
        var report = new HeadlessHost().Run(runtime, limits);
        output.WriteLine(JsonSerializer.Serialize(report, ReportJson));
        return 0;
    }
}
