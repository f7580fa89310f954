namespace Engine.Hosting;

/// <summary>When a host stops on its own: after a number of frames and/or seconds of game time (none: when the game quits).</summary>
public sealed record RunLimits(int? Frames, float? Seconds)
{
    public bool Reached(FrameClock clock)
        => (Frames is { } f && clock.FrameCount >= f) || (Seconds is { } s && clock.Elapsed >= s);
}
