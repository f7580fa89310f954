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
root.Validators.Add(result =>
{
    if (result.GetValue(screenshot) is not null && result.GetValue(frames) is null)
    {
        result.AddError("--screenshot needs --frames N: the frame to capture.");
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
}));
return root.Parse(args).Invoke();
