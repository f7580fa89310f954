using Quor.Models;

namespace Quor.Utils;

/// <summary>Date helpers of the backend client: the device's time-zone offset that cloud-function requests carry and
/// the present time the records compare dates with.</summary>
public static class DateUtils
{
    /// <summary>A countdown that has not started.</summary>
    public const string DefaultTimer = "00:00";
    /// <summary>Countdown format of tournaments.</summary>
    public const string TournamentTimerFormat = @"hh\:mm\:ss";
    /// <summary>Countdown format of stores.</summary>
    public const string StoreTimerFormat = @"hh\:mm\:ss";
    /// <summary>Countdown format of leaderboards.</summary>
    public const string LeaderboardTimerFormat = @"hh\:mm\:ss";
    /// <summary>Countdown format of events.</summary>
    public const string EventTimerFormat = @"hh\:mm\:ss";
    /// <summary>Time format of profiles.</summary>
    public const string ProfileDateFormat = @"hh\:mm";
    /// <summary>Countdown format of currency recharges.</summary>
    public const string CurrencyTimerFormat = @"mm\:ss";

    private const long MillisecondsPerHour = 3_600_000L;

    private static TimeProvider _clock = TimeProvider.System;

    /// <summary>The clock and local time zone every "now" and the zone offset are read from; the system clock unless
    /// replaced (tests and replays put their own here).</summary>
    public static TimeProvider Clock
    {
        get => Volatile.Read(ref _clock);
        set => Volatile.Write(ref _clock, value ?? throw new ArgumentNullException(nameof(value)));
    }

    /// <summary>The present moment of <see cref="Clock"/> as a local time of the clock's own zone (of kind local).</summary>
    public static DateTime LocalNow => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);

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

    /// <summary>1970-01-01 00:00:00 UTC plus <paramref name="timestamp"/> milliseconds.</summary>
    public static DateTime ConvertFromUnixTimestamp(long timestamp) => DateTime.UnixEpoch.AddMilliseconds(timestamp);

    /// <summary><paramref name="data"/> read as a date and time (UTC when it names no zone), in the local zone of
    /// <see cref="Clock"/>.</summary>
    /// <exception cref="FormatException">The text is not a date.</exception>
    public static DateTime GetDateFromString(string data)
    {
        var moment = DateTimeOffset.Parse(data, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.AssumeUniversal);
        return ToLocal(moment.UtcDateTime);
    }

    /// <summary>The moment <paramref name="date"/> names, as a time of the local zone of <see cref="Clock"/>.</summary>
    public static DateTime ToLocal(DateTime date) => TimeZoneInfo.ConvertTimeFromUtc(ToUniversal(date), Clock.LocalTimeZone);

    /// <summary>The whole hours in <paramref name="timestamp"/> milliseconds, truncated toward zero.</summary>
    public static int TimestampToHours(int timestamp) => (int)(timestamp / MillisecondsPerHour);

    /// <summary><paramref name="hours"/> in milliseconds; 64 bits wide, so no count of hours overflows.</summary>
    public static long HoursToMiliseconds(int hours) => hours * MillisecondsPerHour;

    /// <summary>The hours of one tournament period; 0 for a custom period.</summary>
    public static int TournamentDateToHours(TournamentDate date) => date switch
    {
        TournamentDate.Hourly => 1,
        TournamentDate.Daily => 24,
        TournamentDate.Weekly => 168,
        TournamentDate.Monthly => 720,
        TournamentDate.Yearly => 8760,
        _ => 0,
    };

    /// <summary>The milliseconds of one tournament period (a month of 30 days, a year of 365); 0 for a custom one.
    /// 64 bits wide: a month and a year do not fit 32.</summary>
    public static long ToutnamentDateMiliseconds(TournamentDate date) => TournamentDateToHours(date) * MillisecondsPerHour;
}
