using Microsoft.Extensions.Time.Testing;
using Quor.Utils;

namespace Arena.Tests.Backend;

/// <summary>Puts a fake clock with a chosen local time zone behind the backend client's dates for one test.</summary>
internal sealed class InjectedClock : IDisposable
{
    private readonly TimeProvider _previous;

    private InjectedClock(DateTimeOffset now, TimeZoneInfo zone)
    {
        Provider = new FakeTimeProvider(now);
        Provider.SetLocalTimeZone(zone);
        _previous = DateUtils.Clock;
        DateUtils.Clock = Provider;
    }

    public FakeTimeProvider Provider { get; }

    /// <summary>The clock at <paramref name="now"/> in UTC, with <paramref name="zone"/> (UTC when none) as the local zone.</summary>
    public static InjectedClock At(DateTime now, TimeZoneInfo? zone = null)
        => new(new DateTimeOffset(DateTime.SpecifyKind(now, DateTimeKind.Utc)), zone ?? TimeZoneInfo.Utc);

    /// <summary>A zone of a fixed offset.</summary>
    public static TimeZoneInfo FixedZone(TimeSpan offset) => TimeZoneInfo.CreateCustomTimeZone($"Fixed {offset}", offset, $"Fixed {offset}", $"Fixed {offset}");

    /// <summary>A zone of UTC+01:00 that keeps summer time (+02:00) from the last Sunday of March to the last Sunday of
    /// October, as central Europe does.</summary>
    public static TimeZoneInfo ZoneWithSummerTime()
    {
        var start = TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday);
        var end = TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday);
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1), start, end);
        return TimeZoneInfo.CreateCustomTimeZone("Summer time", TimeSpan.FromHours(1), "Summer time", "Standard", "Summer", new[] { rule });
    }

    public void Dispose() => DateUtils.Clock = _previous;
}
