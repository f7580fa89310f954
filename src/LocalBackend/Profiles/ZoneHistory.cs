using LocalBackend.Store;

namespace LocalBackend.Profiles;

/// <summary>One limit period of a player: its start (inclusive), its end (exclusive; none for all time), the local
/// date and time it starts at, which only ever moves forward from one period to the next, and the zone it is reckoned
/// in.</summary>
internal readonly record struct ZonePeriod(DateTimeOffset Start, DateTimeOffset? End, DateTime LocalStart, TimeSpan Offset);

/// <summary>The time zones a player has reported, each from the moment it was reported; the first holds from the
/// start. A period keeps the zone it began in to its end, and the next one takes the zone last reported before it
/// begins; that period starts where the last ended and, when its local start would not be later than the last one's,
/// runs on to a later local boundary. So a changed zone takes effect from the next boundary and can neither shorten
/// a period already begun nor begin one whose local date or week has already been lived.</summary>
internal sealed class ZoneHistory
{
    public static readonly TimeSpan Westmost = TimeSpan.FromHours(-12);
    public static readonly TimeSpan Eastmost = TimeSpan.FromHours(14);

    /// <summary>The zone of a player who has reported none.</summary>
    public static readonly ZoneHistory Utc = new([new ZoneChange(DateTimeOffset.UnixEpoch, TimeSpan.Zero)]);

    public ZoneHistory(IReadOnlyList<ZoneChange> changes)
    {
        if (changes.Count == 0)
            throw new ArgumentException("A zone history holds at least one zone.", nameof(changes));
        Changes = changes;
    }

    /// <summary>The zones in the order they were reported.</summary>
    public IReadOnlyList<ZoneChange> Changes { get; }

    /// <summary>Whether <paramref name="offset"/> is a zone a clock can be set to: whole minutes from −12 to +14 hours.</summary>
    public static bool IsReal(TimeSpan offset) =>
        offset >= Westmost && offset <= Eastmost && offset.Ticks % TimeSpan.TicksPerMinute == 0;

    /// <summary>The period of <paramref name="kind"/> that holds <paramref name="now"/>.</summary>
    public ZonePeriod Period(DatePeriod kind, DateTimeOffset now)
    {
        var zone = 0;
        var period = Plain(kind, Target(zone, now), Changes[zone].Offset);
        while (period.End is { } end && end <= now)
        {
            while (zone + 1 < Changes.Count && Changes[zone + 1].Since <= end)
                zone++;
            var offset = Changes[zone].Offset;
            period = Next(kind, period, offset);
            // From here on the periods follow this zone's own calendar, up to the next report.
            var target = Target(zone, now);
            if (period.End is { } next && next <= target)
                period = Plain(kind, target, offset);
        }
        return period;
    }

    /// <summary>The wall-clock time <paramref name="at"/> shows in the zone of the player's day at <paramref name="now"/>.</summary>
    public DateTime WallClock(DateTimeOffset at, DateTimeOffset now) =>
        new(at.ToOffset(Period(DatePeriod.Day, now).Offset).DateTime.Ticks, DateTimeKind.Unspecified);

    /// <summary>The history after <paramref name="reported"/> was reported at <paramref name="now"/>. A zone reported
    /// again changes nothing; a report that no period has begun under yet is replaced rather than kept beside it.</summary>
    public ZoneHistory Report(TimeSpan reported, DateTimeOffset now)
    {
        var changes = Changes.ToList();
        if (changes[^1].Offset == reported)
            return this;
        if (changes.Count > 1 && changes[^1].Since > LatestStart(now))
        {
            changes.RemoveAt(changes.Count - 1);
            if (changes[^1].Offset == reported)
                return new ZoneHistory(changes);
            changes.Add(Changes[^1] with { Offset = reported });
            return new ZoneHistory(changes);
        }
        changes.Add(new ZoneChange(now, reported));
        return new ZoneHistory(changes);
    }

    /// <summary>The latest start of a period running now, of any kind.</summary>
    private DateTimeOffset LatestStart(DateTimeOffset now) =>
        new[] { DatePeriod.Day, DatePeriod.Week, DatePeriod.Month, DatePeriod.Year }.Max(k => Period(k, now).Start);

    /// <summary>The moment whose period is wanted next while <paramref name="zone"/> holds: now, or the last moment
    /// before the next zone was reported.</summary>
    private DateTimeOffset Target(int zone, DateTimeOffset now) =>
        zone + 1 < Changes.Count && Changes[zone + 1].Since <= now ? Changes[zone + 1].Since.AddTicks(-1) : now;

    /// <summary>The period after <paramref name="last"/> in <paramref name="offset"/>: from its end to the first local
    /// boundary that starts a later local period than the last one did.</summary>
    private static ZonePeriod Next(DatePeriod kind, ZonePeriod last, TimeSpan offset)
    {
        var start = last.End!.Value;
        var local = Plain(kind, start, offset);
        while (local.LocalStart <= last.LocalStart)
            local = Plain(kind, local.End!.Value, offset);
        return local with { Start = start };
    }

    private static ZonePeriod Plain(DatePeriod kind, DateTimeOffset at, TimeSpan offset)
    {
        var (start, end) = StorePeriods.Current(kind, at, offset);
        return new ZonePeriod(start, end, start.ToOffset(offset).DateTime, offset);
    }
}

/// <summary>A zone a player reported and when.</summary>
internal readonly record struct ZoneChange(DateTimeOffset Since, TimeSpan Offset);
