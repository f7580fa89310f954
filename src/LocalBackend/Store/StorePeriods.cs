namespace LocalBackend.Store;

/// <summary>Where a period starts and ends in one fixed zone; a player's periods across zone changes are
/// <see cref="Profiles.ZoneHistory"/>'s.</summary>
internal static class StorePeriods
{
    /// <summary>The start (inclusive) and end (exclusive, absent for all time) of the period holding <paramref name="now"/>.</summary>
    public static (DateTimeOffset Start, DateTimeOffset? End) Current(DatePeriod period, DateTimeOffset now, TimeSpan offset)
    {
        var local = now.ToOffset(offset);
        var day = new DateTimeOffset(local.Year, local.Month, local.Day, 0, 0, 0, offset);
        return period switch
        {
            DatePeriod.Day => (day, day.AddDays(1)),
            DatePeriod.Week => Span(day.AddDays(-(((int)day.DayOfWeek + 6) % 7)), d => d.AddDays(7)),
            DatePeriod.Month => Span(new DateTimeOffset(local.Year, local.Month, 1, 0, 0, 0, offset), d => d.AddMonths(1)),
            DatePeriod.Year => Span(new DateTimeOffset(local.Year, 1, 1, 0, 0, 0, offset), d => d.AddYears(1)),
            _ => (DateTimeOffset.UnixEpoch, null),
        };
    }

    private static (DateTimeOffset, DateTimeOffset?) Span(DateTimeOffset start, Func<DateTimeOffset, DateTimeOffset> next) => (start, next(start));
}
