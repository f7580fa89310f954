/*
 * Declares the game's options, checks them and turns a parse into the LaunchOptions that the
 * caller's delegate receives. Checks come in three layers: Whole and Number read a single numeric
 * value, the validator on --backend judges its address, and the validator on the root command
 * compares options with each other. Each reports through AddError, so a refused command line ends
 * in messages and the delegate is not called. Scene and key names pass unchecked here;
 * GameLauncher checks them once the content is registered.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Arena.Scenarios;
using PlayFab;

namespace Arena.Hosting;

/// <summary>
/// The game's command line: its options, their checks and their help text. A value that cannot be read is refused
/// with a sentence a player understands, never a type name.
/// </summary>
public static class LaunchCommand
{
    /// <summary>The command that hands the parsed options to <paramref name="run"/>.</summary>
    public static RootCommand Create(Func<LaunchOptions, int> run)
    {
        var headless = new Option<bool>("--headless") { Description = "Run without a window: step frames as fast as possible and print a JSON report." };
        var scene = new Option<string?>("--scene") { Description = "Scene to start in (Login, the default: sign-in, then the lobby; Lobby, Game, DM_Arena (a quick match, signed in with this device), Examples (the backend examples screen, signed in with this device), RenderDemo, DriveDemo, RaceDemo, UIDemo, Empty)." };
        var frames = new Option<int?>("--frames") { Description = "Stop after this many frames.", CustomParser = r => Whole(r, "--frames", min: 0) };
        // Zero passes here because a plain run accepts it; the root validator below refuses it for
        // a scenario.
        var seconds = new Option<float?>("--seconds") { Description = "Stop after this many seconds of game time.", CustomParser = r => Number(r, "--seconds", 0f, float.MaxValue, "must not be negative") };
        // The lowest int as minimum leaves the whole int range open. Without the option the seed
        // stays null and GameLauncher takes the tick count instead, so such a run is not
        // replayable from its command line.
        var seed = new Option<int?>("--seed") { Description = "Seed of the random source, for a replayable run.", CustomParser = r => Whole(r, "--seed", min: int.MinValue) };
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for settings, preferences, logs and the local backend's database (default: the per-user data folder)." };
        var backend = new Option<string?>("--backend") { Description = "\"local\" for the backend built into the game (the default), or a backend server's http or https address." };
        var screenshot = new Option<string?>("--screenshot") { Description = "Save a PNG of the window at frame --frames, then exit." };
        var scenario = new Option<string?>("--scenario") { Description = "Run a headless scenario and print its JSON report: \"drive\" (--car ID, --seconds S of full throttle, then a full brake and a full-lock turn) \"crash\" (--car ID rams --other ID at --speed KMH), \"pursuit\" (--car ID hunts --other ID round the arena for --seconds S, start points drawn from --seed N), \"path\" (--car ID laps the race demo's track for --seconds S) or \"match\" (a whole quick match in DM_Arena from --seed N, at most --seconds S; --car ID picks the human car instead of the equipped one)." };
        var other = new Option<string?>("--other") { Description = "The car id the crash scenario's car rams, or that the pursuit scenario's car hunts." };
        // Number's lower bound is inclusive, so the smallest positive float stands for "more than
        // 0": 0 is refused while any positive value up to the maximum passes.
        var speed = new Option<float?>("--speed") { Description = $"The crash scenario's ramming speed in km/h (default 60, at most {CrashScenario.MaxSpeedKmh}).", CustomParser = r => Number(r, "--speed", float.Epsilon, CrashScenario.MaxSpeedKmh, $"must be more than 0 and at most {CrashScenario.MaxSpeedKmh} km/h") };
        var car = new Option<string?>("--car") { Description = "The car id a scenario drives (sedan1, sedan2, sedan3, car5, muscle_1)." };
        // One --hold can take several names, as in "--hold W Space". The names stay plain strings
        // until HeldKeys.TryParse reads them, and a wrong one ends the run with its own exit code.
        var hold = new Option<string[]>("--hold") { Description = "Keys held down for the whole run, as if pressed (e.g. --hold W): a scripted driver for demos and checks.", AllowMultipleArgumentsPerToken = true };
        var throughInput = new Option<bool>("--through-input") { Description = "Drive the drive scenario's car through the player's action map, with keys pressed on a scripted keyboard." };
        var freshProfile = new Option<bool>("--fresh-profile") { Description = "Keep the local profile's files aside under a new name (nothing is deleted) and begin a new profile: the way out of a damaged one." };
        var inputScript = new Option<string?>("--input-script") { Description = "Run the steps of this file in the window, in order (wait S, wait-text TEXT [TIMEOUT], click X Y, click-text TEXT, drag X1 Y1 X2 Y2 S, press X Y S, scroll X Y DY, type TEXT, key NAME, hold NAME S, screenshot PATH, quit), then print the scenes entered, the failed step and the last match's human car as one JSON line." };
        var devKeys = new Option<bool>("--dev-keys") { Description = "Turn on the developers' keys: E screenshot, Q pause, U hide the interface in the lobby; F12, P and F10 in a match." };
        var idlePlayer = new Option<bool>("--idle-player") { Description = "In the match scenario, leave the human car idle where it spawned (no input) instead of driving it with a stand-in for the player." };
        // At least one frame, since the median and percentile need something to measure. The
        // warm-up frames named in the help text come from LaunchOptions.BenchWarmupFrames, so the
        // two must be changed together.
        var benchFrames = new Option<int?>("--bench-frames") { Description = "Draw 60 warm-up frames, then this many frames as fast as possible in a window, and print their median and 99th-percentile times.", CustomParser = r => Whole(r, "--bench-frames", min: 1) };

        var root = new RootCommand("Vehicle-combat arena: a car against computer-driven cars in a closed arena, every hit dealing damage; in a window, or headless with a JSON report; on the built-in backend or a remote one.");
        // An option declared above takes effect only if it is also listed here and read in the
        // action below; a new one needs all three places.
        foreach (var option in new Option[] { headless, scene, frames, seconds, seed, dataDir, backend, screenshot, benchFrames, scenario, car, other, speed, hold, throughInput, idlePlayer, freshProfile, inputScript, devKeys })
        {
            root.Options.Add(option);
        }
        backend.Validators.Add(result =>
        {
            // Problem returns null for an acceptable address and otherwise the sentence to show.
            if (BackendAddress.Problem(result.GetValueOrDefault<string?>()) is { } problem)
            {
                result.AddError($"--backend: {problem}");
            }
        });
        // Rules that span two options belong on the root command, where the results of both can be
        // looked up; GetResult gives null for an option that was not typed.
        root.Validators.Add(result =>
        {
            // Without a frame count there would be no frame to capture, so the pair is refused
            // before a window opens.
            if (result.GetResult(screenshot) is not null && result.GetResult(frames) is null)
            {
                result.AddError("--screenshot needs --frames N: the frame to capture.");
            }
            // A --seconds that Number already refused is skipped by the Errors test before its
            // value is read, so the player sees one message for it. "--scenario drive --seconds 0"
            // stops here, while "--seconds 0" alone goes through.
            if (result.GetResult(scenario) is not null && result.GetResult(seconds) is { } given && !given.Errors.Any() && result.GetValue(seconds) is 0)
            {
                result.AddError("--seconds must be positive.");
            }
        });
        // Runs only when parsing and the validators found no error, and the delegate's result
        // becomes the command's exit code. Options left out arrive as null or false, except the
        // held keys, which become an empty list so that later code can loop over them without a
        // null check.
        root.SetAction(parse => run(new LaunchOptions(
            Headless: parse.GetValue(headless),
            Scene: parse.GetValue(scene),
            Frames: parse.GetValue(frames),
            Seconds: parse.GetValue(seconds),
            Seed: parse.GetValue(seed),
            DataDir: parse.GetValue(dataDir),
            Backend: parse.GetValue(backend))
        {
            Screenshot = parse.GetValue(screenshot),
            BenchFrames = parse.GetValue(benchFrames),
            Scenario = parse.GetValue(scenario),
            Car = parse.GetValue(car),
            Other = parse.GetValue(other),
            Speed = parse.GetValue(speed),
            HoldKeys = parse.GetValue(hold) ?? [],
            ThroughInput = parse.GetValue(throughInput),
            IdlePlayer = parse.GetValue(idlePlayer),
            FreshProfile = parse.GetValue(freshProfile),
            InputScript = parse.GetValue(inputScript),
            DeveloperKeys = parse.GetValue(devKeys),
        }));
        return root;
    }

    /// <summary>
    /// Reads the last token as an int and returns null together with an error when it cannot. With
    /// a minimum of 0, "-1" gives "--frames must be at least 0, not -1."; "12.5" and a number too
    /// big for an int both get the "needs a whole number" message.
    /// </summary>
    private static int? Whole(ArgumentResult result, string name, int min)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[^1].Value : "";
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            result.AddError($"{name} needs a whole number, not '{text}'.");
            return null;
        }
        if (value < min)
        {
            result.AddError($"{name} must be at least {min}, not {value}.");
            return null;
        }
        return value;
    }

    /// <summary>
    /// Both bounds are inclusive, and the caller words the range so that the sentence fits its
    /// option: "--seconds -1" gives "--seconds must not be negative, not -1."
    /// </summary>
    private static float? Number(ArgumentResult result, string name, float min, float max, string range)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[^1].Value : "";
        // The finite test is needed because "NaN" parses and would slip past both comparisons
        // below, and "Infinity" or an overflowing "1e50" would otherwise get the range message
        // instead of this one.
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !float.IsFinite(value))
        {
            result.AddError($"{name} needs a number, not '{text}'.");
            return null;
        }
        if (value < min || value > max)
        {
            // Quotes the typed text rather than the parsed value, so the player sees the number as
            // written, without float rounding.
            result.AddError($"{name} {range}, not {text}.");
            return null;
        }
        return value;
    }
}
