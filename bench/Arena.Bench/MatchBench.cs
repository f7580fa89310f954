/*
 * Times whole matches in two phases, one after the other. The first plays seed 1 inside this
 * process with the runtime's profile enabled and prints how the wall time divides among the parts
 * of a frame. The second starts this same assembly again as child processes, one match each, reads
 * the wall time from the last line a child prints, and turns the batch into matches per minute.
 * Its worker tasks share a seed counter, advanced atomically, and a list of wall times, guarded by
 * a lock. Both phases keep their data in temporary folders that are deleted even when a match
 * throws.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Arena.Hosting;
using Arena.Scenarios;
using Engine;
using Engine.Hosting;

namespace Arena.Bench;

/// <summary>
/// Whole seeded headless matches: one in this process with the time of each part of a physics step measured, then
/// many in child processes side by side over the machine's cores, each with its own in-process backend on its own
/// data folder, for the matches per minute.
/// </summary>
internal static class MatchBench
{
    /// <summary>
    /// Goes to the in-process match directly and to the children as "--seconds", so both phases
    /// play with the same setting.
    /// </summary>
    private const float MatchSeconds = 400f;

    public static int Run(string[] args)
    {
        var processes = Option(args, "--processes", Environment.ProcessorCount);
        // Two matches for each worker unless told otherwise: 8 cores give 8 processes and 16
        // matches.
        var matches = Option(args, "--matches", processes * 2);
        Console.WriteLine($"one match in this process (seed 1), then {matches} matches in {processes} processes at a time, on {Environment.ProcessorCount} cores");
        Profiled();
        Parallel(matches, processes);
        return 0;
    }

    private static void Profiled()
    {
        var data = Directory.CreateTempSubdirectory("arena-bench-match-").FullName;
        try
        {
            // Declared inside the try block, so the runtime is disposed before the finally block
            // deletes the folder it works in.
            using var runtime = new Runtime(new RuntimeOptions { Headless = true, DataFolder = data, Seed = 1 });
            HeadlessHost.Compose(runtime);
            GameContent.Register(runtime);
            runtime.Profile.Enabled = true;
            var report = MatchScenario.Run(runtime, 1, null, MatchSeconds);
            var profile = runtime.Profile;
            var wall = report.WallSeconds;
            // Collision events are timed within the simulation but reported on their own line, so
            // they are taken out here to keep them from counting twice.
            var physics = profile.Seconds(profile.SimulationTicks - profile.CollisionEventTicks);
            var cars = profile.Seconds(profile.PhysicsCallbackTicks);
            var damage = profile.Seconds(profile.CollisionEventTicks);
            // What is left of the frame time, so that the four main parts add up to it. With 10 s
            // of frames, 6 s of simulation including 1 s of collision events, and 2 s of
            // callbacks, physics is 5 s, cars 2 s, damage 1 s and the rest 2 s.
            var match = profile.Seconds(profile.FrameTicks) - physics - cars - damage;
            Console.WriteLine($"match: {report.SimSeconds:F1} s simulated in {wall:F2} s wall ({report.SimSeconds / wall:F1} times real time), "
                + $"{report.PhysicsSteps} physics steps, {wall * 1000 / report.PhysicsSteps:F3} ms a step, winner {report.Winner?.ToString(CultureInfo.InvariantCulture) ?? "none"}");
            Part("physics (bodies, contacts, wheel casts)", physics, wall, report.PhysicsSteps);
            // An indented line is a share of the less indented line above it, and the "anywhere in
            // the frame" lines overlap other parts, so the printed percentages are not meant to
            // add up to 100.
            Part("  wheel casts and tyre forces", profile.Seconds(profile.WheelTicks), wall, report.PhysicsSteps);
            Part($"  the passes ({profile.SolverPasses}, {(double)profile.SolverPasses / report.PhysicsSteps:F2} a step)", profile.Seconds(profile.SolverTicks), wall, report.PhysicsSteps);
            Part("    the library's step", profile.Seconds(profile.LibraryStepTicks), wall, report.PhysicsSteps);
            Part("      of which its solver", profile.Seconds(profile.LibrarySolveTicks), wall, report.PhysicsSteps);
            Part("      of which finding contacts (broad and narrow phase)", profile.Seconds(profile.LibraryCollisionTicks), wall, report.PhysicsSteps);
            Part("    joints of loose parts", profile.Seconds(profile.JointTicks), wall, report.PhysicsSteps);
            Part("  contact and trigger tracking, in the passes and after them", profile.Seconds(profile.TrackingTicks), wall, report.PhysicsSteps);
            Part("  the passes beyond the first for fast bodies, and counting them", profile.Seconds(profile.ExtraPassTicks), wall, report.PhysicsSteps);
            Part($"shapes built again, anywhere in the frame ({profile.Rebuilds} times: dents, torn-off parts)", profile.Seconds(profile.RebuildTicks), wall, report.PhysicsSteps);
            Part($"query preparation, anywhere in the frame ({profile.Queries} casts and overlaps, with the rebuilds they bring about)", profile.Seconds(profile.QueryPrepareTicks), wall, report.PhysicsSteps);
            Part("cars and drivers (car controllers, computer drivers, per-step callbacks)", cars, wall, report.PhysicsSteps);
            Part("collision events (damage, dents, parts)", damage, wall, report.PhysicsSteps);
            Part("the rest of the frame (labels, interface, routines, rewards)", match, wall, report.PhysicsSteps);
            Part("outside the frame loop (sign-in, backend, start-up)", wall - profile.Seconds(profile.FrameTicks), wall, report.PhysicsSteps);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Prints one part as seconds, share of the wall time and milliseconds per step: 2 s of a 10 s
    /// match with 20,000 steps gives 20% and 0.100 ms.
    /// </summary>
    private static void Part(string name, double seconds, double wall, long steps)
        => Console.WriteLine($"  {name}: {seconds:F2} s, {seconds / wall * 100:F0}%, {seconds * 1000 / steps:F3} ms a step");

    /// <summary>
    /// Runs seeds 1 to the given count through a fixed number of workers, each waiting for its
    /// child to end before taking another seed, so no more children than workers run at once.
    /// </summary>
    private static void Parallel(int matches, int processes)
    {
        var program = typeof(MatchBench).Assembly.Location;
        var root = Directory.CreateTempSubdirectory("arena-bench-matches-").FullName;
        var walls = new List<double>();
        var next = 0;
        var clock = Stopwatch.StartNew();
        try
        {
            var workers = Enumerable.Range(0, processes).Select(_ => Task.Run(() =>
            {
                while (true)
                {
                    // The increment returns the new value, so seeds start at 1 and no two workers
                    // get the same one. With 3 matches and 2 workers, seeds 1 to 3 are played, and
                    // 4 and 5 only end the loops.
                    var seed = Interlocked.Increment(ref next);
                    if (seed > matches)
                    {
                        return;
                    }
                    var wall = RunChild(program, seed, Path.Combine(root, seed.ToString(CultureInfo.InvariantCulture)));
                    // The list is not made for concurrent writers, and several workers may finish
                    // at the same moment.
                    lock (walls)
                    {
                        walls.Add(wall);
                    }
                }
            })).ToArray();
            // Waits for all workers even when one has failed, so the folder is not deleted under
            // children still running; failures then surface together as an AggregateException.
            Task.WaitAll(workers);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
        var total = clock.Elapsed.TotalSeconds;
        // Sorting puts the fastest first and the slowest last for the line below. The list holds
        // at least one entry here, because the match count is positive and a failed child would
        // have thrown.
        walls.Sort();
        Console.WriteLine($"{walls.Count} matches in {total:F1} s: {walls.Count / total * 60:F1} matches a minute; "
            + $"wall of one match in a child: median {walls[walls.Count / 2]:F2} s, fastest {walls[0]:F2} s, slowest {walls[^1]:F2} s");
    }

    /// <summary>
    /// Plays one match in a child process and returns the wall time it reports; a non-zero exit
    /// code becomes an exception naming the seed.
    /// </summary>
    private static double RunChild(string program, int seed, string data)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[] { program, "game", "--headless", "--scenario", "match", "--seed", seed.ToString(CultureInfo.InvariantCulture),
            "--seconds", MatchSeconds.ToString(CultureInfo.InvariantCulture), "--data-dir", data })
        {
            // Added one by one, so that a path with spaces stays a single argument without quoting
            // by hand.
            start.ArgumentList.Add(argument);
        }
        using var process = Process.Start(start)!;
        // Drained in the background: a child that filled the error pipe would otherwise block
        // while this side is still reading its standard output.
        _ = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // The report is the last line of the output; trimming first keeps a trailing line break
        // from leaving an empty last entry.
        var last = output.Trim().Split('\n')[^1];
        // The exit code is tested first, so the output of a failed child is not parsed.
        if (process.ExitCode != 0 || JsonNode.Parse(last) is not { } report)
        {
            throw new InvalidOperationException($"The match of seed {seed} failed with exit code {process.ExitCode}.");
        }
        return (double)report["wallSeconds"]!;
    }

    /// <summary>
    /// Reads the positive whole number that follows the option's name. A missing name, a missing or
    /// unreadable value, zero or a negative number gives the fallback, so "--matches 0" acts as if
    /// it were left out.
    /// </summary>
    private static int Option(string[] args, string name, int fallback)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], CultureInfo.InvariantCulture, out var value) && value > 0 ? value : fallback;
    }
}
