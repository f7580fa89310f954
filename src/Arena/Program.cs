using System.CommandLine;
using Arena.Hosting;

var headless = new Option<bool>("--headless") { Description = "Run without a window: step frames as fast as possible and print a JSON report." };
var scene = new Option<string?>("--scene") { Description = "Scene to start in." };
var frames = new Option<int?>("--frames") { Description = "Stop after this many frames." };
var seconds = new Option<float?>("--seconds") { Description = "Stop after this many seconds of game time." };
var seed = new Option<int?>("--seed") { Description = "Seed of the random source, for a replayable run." };
var dataDir = new Option<string?>("--data-dir") { Description = "Folder for preferences, saves and logs (default: the per-user data folder)." };
var backend = new Option<string?>("--backend") { Description = "\"local\" for the built-in backend (the default), or a backend server's address." };
var screenshot = new Option<string?>("--screenshot") { Description = "Save a PNG of the window after --frames frames, then exit." };
var scenario = new Option<string?>("--scenario") { Description = "Run a headless scenario and print its JSON report: \"drive\" (with --car ID and --seconds S of full throttle) or \"crash\" (--car ID rams --other ID at --speed KMH)." };
var other = new Option<string?>("--other") { Description = "The car id the crash scenario's car rams." };
var speed = new Option<float?>("--speed") { Description = "The crash scenario's ramming speed in km/h (default 60)." };
var car = new Option<string?>("--car") { Description = "The car id a scenario drives (sedan1, sedan2, sedan3, car5, muscle_1)." };
var hold = new Option<string[]>("--hold") { Description = "Keys held down for the whole run, as if pressed (e.g. --hold W): a scripted driver for demos and checks.", AllowMultipleArgumentsPerToken = true };
var throughInput = new Option<bool>("--through-input") { Description = "Drive the drive scenario's car through the player's action map, with keys pressed on a scripted keyboard." };
var benchFrames = new Option<int?>("--bench-frames") { Description = "Draw this many frames as fast as possible in a window and print their median and 99th-percentile times." };

var root = new RootCommand("Vehicle-combat arena: one car against seven computer-driven cars.");
root.Options.Add(headless);
root.Options.Add(scene);
root.Options.Add(frames);
root.Options.Add(seconds);
root.Options.Add(seed);
root.Options.Add(dataDir);
root.Options.Add(backend);
root.Options.Add(screenshot);
root.Options.Add(benchFrames);
root.Options.Add(scenario);
root.Options.Add(car);
root.Options.Add(other);
root.Options.Add(speed);
root.Options.Add(hold);
root.Options.Add(throughInput);
root.Validators.Add(result =>
{
    if (result.GetValue(screenshot) is not null && result.GetValue(frames) is null)
    {
        result.AddError("--screenshot needs --frames N: the frame to capture.");
    }
    if (result.GetValue(scenario) is not null && result.GetValue(seconds) is <= 0)
    {
        result.AddError("--seconds must be positive.");
    }
    if (result.GetValue(speed) is { } kmh && !(kmh > 0f && kmh <= 300f))
    {
        result.AddError("--speed must be more than 0 and at most 300 km/h.");
    }
    if (result.GetValue(benchFrames) is < 1)
    {
        result.AddError("--bench-frames needs a count of at least 1.");
    }
});
root.SetAction(parse => GameLauncher.Run(new LaunchOptions(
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
}));
return root.Parse(args).Invoke();
