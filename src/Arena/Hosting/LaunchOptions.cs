namespace Arena.Hosting;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions(bool Headless, string? Scene, int? Frames, float? Seconds, int? Seed, string? DataDir, string? Backend = null)
{
    /// <summary>Game time a headless run lasts when neither frames nor seconds are given.</summary>
    public const float DefaultHeadlessSeconds = 10f;
}
