/*
 * Checks the launch options first, so a bad scenario or car id ends the run before a folder or
 * runtime exists. It then builds a headless runtime on the data folder, registers the game's
 * content and hands over to the scenario's own class. The report goes to the output as JSON and
 * complaints go to the error writer. The exit code is 0 after a report, 4 for a request that
 * cannot be run, or the code that preparing the data folder gave.
 */
using System.Text.Json;
using Arena.Scenarios;
using Engine;
using Engine.Hosting;

namespace Arena.Hosting;

/// <summary>Runs a named headless scenario and prints its JSON report.</summary>
public static class ScenarioRunner
{
    public const string Drive = "drive";

    public const string Crash = "crash";

    public const string Match = "match";

    public const string Pursuit = "pursuit";

    public const string Path = "path";

    /// <summary>Seconds of the pursuit and path scenarios when the command line gives none.</summary>
    public const float DefaultChaseSeconds = 60f;

    /// <summary>Speed of the crash when the command line gives none, km/h.</summary>
    public const float DefaultCrashKmh = 60f;

    /// <summary>Seconds of full throttle when the command line gives none.</summary>
    public const float DefaultDriveSeconds = 40f;

    /// <summary>Exit code of a scenario that could not run as asked (unknown scenario or car).</summary>
    public const int BadScenarioExitCode = 4;

    /// <summary>
    /// A new scenario needs its name here and its own case in RunScenario; with the name alone it
    /// would run as a drive.
    /// </summary>
    public static readonly string[] Names = [Drive, Crash, Pursuit, Path, Match];

    /// <summary>
    /// Property names start in lower case in the report: ImpactSpeedKmh is written as
    /// impactSpeedKmh.
    /// </summary>
    private static readonly JsonSerializerOptions ReportJson = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static int Run(LaunchOptions options, TextWriter output, TextWriter errors)
    {
        // A null scenario is not in the list either, so it ends here too.
        if (!Names.Contains(options.Scenario))
        {
            errors.WriteLine($"Unknown scenario '{options.Scenario}'. Scenarios: {string.Join(", ", Names)}.");
            return BadScenarioExitCode;
        }
        // Only the match can do without a car; it is handed the null or empty id as it stands.
        if (string.IsNullOrEmpty(options.Car) && options.Scenario != Match)
        {
            errors.WriteLine($"The {options.Scenario} scenario needs --car ID. Cars: {string.Join(", ", DriveScenario.CarIds)}.");
            return BadScenarioExitCode;
        }
        if (options.Scenario == Crash && string.IsNullOrEmpty(options.Other))
        {
            errors.WriteLine($"The crash scenario needs --other ID, the car that is rammed. Cars: {string.Join(", ", DriveScenario.CarIds)}.");
            return BadScenarioExitCode;
        }
        if (options.Scenario == Pursuit && string.IsNullOrEmpty(options.Other))
        {
            errors.WriteLine($"The pursuit scenario needs --other ID, the car that is hunted. Cars: {string.Join(", ", DriveScenario.CarIds)}.");
            return BadScenarioExitCode;
        }
        // An id that was given is checked even where the scenario does not use it: a drive with an
        // unknown --other still ends with code 4.
        foreach (var (id, option) in new[] { (options.Car, "--car"), (options.Other, "--other") })
        {
            if (!string.IsNullOrEmpty(id) && !DriveScenario.CarIds.Contains(id))
            {
                errors.WriteLine($"{option}: unknown car '{id}'. Cars: {string.Join(", ", DriveScenario.CarIds)}.");
                return BadScenarioExitCode;
            }
        }
        // Without a data folder the run gets a new temporary one, so it neither reads nor changes
        // a player's files.
        var data = options.DataDir ?? Directory.CreateTempSubdirectory("arena-scenario-").FullName;
        using var runtime = new Runtime(new RuntimeOptions { Headless = true, DataFolder = data, Seed = options.Seed ?? 1 });
        // Null means the folder is ready; a number is the exit code to end with.
        if (GameLauncher.PrepareDataFolder(runtime, errors, out var folderLock) is { } folderCode)
        {
            return folderCode;
        }
        // Held until Run returns, so the folder stays locked through the clean-up below and is
        // released before the runtime is disposed.
        using var heldFolder = folderLock;
        // The match's backend starts on the thread pool while the engine and the content register here.
        var opening = options.Scenario == Match ? BackendConnection.OpenAsync(runtime, LaunchSettings.Load(runtime.DataFolder)) : null;
        try
        {
            HeadlessHost.Compose(runtime);
            GameContent.Register(runtime);
            return RunScenario(runtime, opening, options, output, errors);
        }
        finally
        {
            // Runs also when registering or the scenario threw; the backend is closed before its
            // folder is deleted.
            if (opening is not null)
            {
                runtime.MainThread.WaitFor(BackendConnection.CloseAsync(opening), MatchSignIn.Timeout);
            }
            // Only the folder made above is deleted; one named on the command line keeps its
            // files.
            if (options.DataDir is null)
            {
                Directory.Delete(data, recursive: true);
            }
        }
    }

    private static int RunScenario(Runtime runtime, Task<BackendConnection>? opening, LaunchOptions options, TextWriter output, TextWriter errors)
    {
        try
        {
            // The null-forgiving marks rest on the checks in Run, and the last case is the drive
            // because unknown names were turned away there.
            object report = options.Scenario switch
            {
                Crash => CrashScenario.Run(runtime, options.Car!, options.Other!, options.Speed ?? DefaultCrashKmh),
                Pursuit => PursuitScenario.Run(runtime, options.Car!, options.Other!, options.Seconds ?? DefaultChaseSeconds, options.Seed ?? 1),
                Path => PathScenario.Run(runtime, options.Car!, options.Seconds ?? DefaultChaseSeconds),
                Match => MatchScenario.Run(runtime, opening!, options.Seed ?? 1, options.Car, options.Seconds ?? MatchScenario.DefaultSeconds, options.IdlePlayer),
                _ => DriveScenario.Run(runtime, options.Car!, options.Seconds ?? DefaultDriveSeconds, options.ThroughInput),
            };
            output.WriteLine(JsonSerializer.Serialize(report, report.GetType(), ReportJson));
            return 0;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            // The sentence is for the player; the parameter's name is for programmers.
            errors.WriteLine(e is ArgumentException { ParamName: { } name } ? e.Message.Replace($" (Parameter '{name}')", "", StringComparison.Ordinal) : e.Message);
            return BadScenarioExitCode;
        }
    }
}
