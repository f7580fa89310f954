namespace Quor.Utils;

/// <summary>Date helpers of the backend client: the device's time-zone offset that cloud-function requests carry and
/// the present time the records compare dates with.</summary>
public static class DateUtils
{
    private static TimeProvider _clock = TimeProvider.System;

    /// <summary>The clock and local time zone every "now" and the zone offset are read from; the system clock unless
    /// replaced (tests and replays put their own here).</summary>
    public static TimeProvider Clock
    {
        get => Volatile.Read(ref _clock);
        set => Volatile.Write(ref _clock, value ?? throw new ArgumentNullException(nameof(value)));
    }

    /// <summary>The present moment of <see cref="Clock"/> as a local time (of kind local).</summary>
    public static DateTime LocalNow => Clock.GetUtcNow().LocalDateTime;

    /// <summary>The present moment of <see cref="Clock"/> in UTC.</summary>
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    /// <summary>The local time zone's offset from UTC at the present moment, daylight saving included, in whole
    /// milliseconds truncated toward zero: positive east of Greenwich (10800000 for UTC+3, -18000000 for UTC-5).</summary>
    public static int GetZoneOffset()
    {
        var clock = Clock;
        var offset = clock.LocalTimeZone.GetUtcOffset(clock.GetUtcNow());
        return (int)offset.TotalMilliseconds;
    }

    /// <summary>The moment <paramref name="date"/> names, in UTC; a time of unspecified kind is taken as UTC, the form
    /// the backend's dates arrive in.</summary>
    public static DateTime ToUniversal(DateTime date) => date.Kind switch
    {
        DateTimeKind.Local => date.ToUniversalTime(),
        DateTimeKind.Utc => date,
        _ => DateTime.SpecifyKind(date, DateTimeKind.Utc),
    };

    /// <summary>Whether <paramref name="first"/> is a later moment than <paramref name="second"/>, whatever the kinds of the two.</summary>
    public static bool IsLater(DateTime first, DateTime second) => ToUniversal(first) > ToUniversal(second);
}
