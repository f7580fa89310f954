/*
 * Static front for frame timing that keeps no state of its own: clock members forward to the
 * current runtime's clock, and the delay provider comes from that runtime directly.
 */
namespace Engine;

/// <summary>The current runtime's clocks.</summary>
public static class Time
{
    /// <summary>
    /// Looked up again on every access, so once the current runtime changes, the same property
    /// answers from another clock.
    /// </summary>
    private static FrameClock Clock => Runtime.Current.Clock;

    public static float Elapsed => Clock.Elapsed;
    public static float Delta => Clock.Delta;
    public static float UnscaledDelta => Clock.UnscaledDelta;
    public static float UnscaledElapsed => Clock.UnscaledElapsed;
    public static float FixedElapsed => Clock.FixedElapsed;
    public static float RealTime => Clock.RealTime;
    public static int FrameCount => Clock.FrameCount;
    public static bool InPhysicsStep => Clock.InPhysicsStep;

    /// <summary>
    /// Writes change the shared clock itself, so other readers of that runtime see them.
    /// </summary>
    public static float FixedDelta
    {
        get => Clock.FixedDelta;
        set => Clock.FixedDelta = value;
    }

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static float MaxDelta
    {
        get => Clock.MaxDelta;
        set => Clock.MaxDelta = value;
    }

    /// <summary>
    /// Passed on as given, zero and negatives included; no range is checked here.
    /// </summary>
    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }

    /// <summary>The wall clock that delays (<c>Task.Delay(span, Time.Provider)</c>) and timers must use.</summary>
    public static TimeProvider Provider => Runtime.Current.TimeProvider;
}
