namespace Engine.Hosting;

/// <summary>How the window host opens its window and paces frames.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public string Title { get; init; } = "Arena";

    public bool Resizable { get; init; } = true;

    /// <summary>Frame rate while <see cref="Time.TargetFrameRate"/> asks for none (zero or below).</summary>
    public int DefaultFrameRate { get; init; } = 60;

    /// <summary>Draw frames back to back, ignoring the target frame rate (for timing the renderer).</summary>
    public bool Unpaced { get; init; }

    /// <summary>Save a PNG of the last frame here when the run ends at its frame limit.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Frames drawn before frame times are recorded (in <see cref="FrameTimes"/>).</summary>
    public int WarmupFrames { get; init; }
}
