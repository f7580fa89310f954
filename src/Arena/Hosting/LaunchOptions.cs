namespace Arena.Hosting;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions(bool Headless, string? Scene, int? Frames, float? Seconds, int? Seed, string? DataDir, string? Backend = null)
{
    /// <summary>Game time a headless run lasts when neither frames nor seconds are given.</summary>
    public const float DefaultHeadlessSeconds = 10f;

    /// <summary>Frames drawn before timing starts in a benchmark run.</summary>
    public const int BenchWarmupFrames = 60;

    /// <summary>Save a PNG of the last frame here (needs a window and <see cref="Frames"/>).</summary>
    public string? Screenshot { get; init; }

    /// <summary>Draw this many frames unpaced after a warm-up and report the frame times (needs a window).</summary>
    public int? BenchFrames { get; init; }

    /// <summary>Run this headless scenario instead of a scene ("drive", "crash").</summary>
    public string? Scenario { get; init; }

    /// <summary>The car id a scenario drives.</summary>
    public string? Car { get; init; }

    /// <summary>The car id the crash scenario's car rams.</summary>
    public string? Other { get; init; }

    /// <summary>Keys held down for the whole run ("W"), as if pressed on the keyboard.</summary>
    public IReadOnlyList<string> HoldKeys { get; init; } = [];

    /// <summary>Drive the scenario's car through the player's action map with a scripted keyboard.</summary>
    public bool ThroughInput { get; init; }

    /// <summary>Move the local profile's files aside and begin a new profile.</summary>
    public bool FreshProfile { get; init; }

    /// <summary>A file of input steps run in the window, in order (see <see cref="InputScript"/>).</summary>
    public string? InputScript { get; init; }

    /// <summary>The developers' keys answer: a screenshot, pause and hiding the interface.</summary>
    public bool DeveloperKeys { get; init; }

    /// <summary>The crash scenario's ramming speed, km/h.</summary>
    public float? Speed { get; init; }

    /// <summary>The match scenario's human car is left idle where it spawned instead of driven by a stand-in.</summary>
    public bool IdlePlayer { get; init; }
}
