using LocalBackend.Profiles;
using LocalBackend.Store;

namespace LocalBackend.Tests;

public class ZoneHistoryTests
{
    private static readonly TimeSpan[] Zones =
        [TimeSpan.FromHours(-12), TimeSpan.FromHours(-10), TimeSpan.Zero, new(5, 45, 0), TimeSpan.FromHours(14)];

    // Mid-afternoon in UTC, and ten minutes before the end of a UTC month (already the next month east of it).
    private static readonly DateTimeOffset[] Reported =
        [new(2030, 3, 6, 15, 0, 0, TimeSpan.Zero), new(2030, 3, 31, 23, 50, 0, TimeSpan.Zero)];

    public static TheoryData<int, int, int, int> Changes()
    {
        var data = new TheoryData<int, int, int, int>();
        foreach (var kind in new[] { DatePeriod.Day, DatePeriod.Week, DatePeriod.Month })
        {
            for (var from = 0; from < Zones.Length; from++)
            {
                for (var to = 0; to < Zones.Length; to++)
                {
                    for (var at = 0; at < Reported.Length; at++)
                    {
                        if (from != to)
                            data.Add((int)kind, from, to, at);
                    }
                }
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_changed_zone_leaves_the_running_period_as_it_was_and_never_lives_a_local_period_twice(int kind, int from, int to, int at)
    {
        var period = (DatePeriod)kind;
        var reported = Reported[at];
        var before = new ZoneHistory([new ZoneChange(DateTimeOffset.UnixEpoch, Zones[from])]);
        var after = before.Report(Zones[to], reported);

        Assert.Equal(before.Period(period, reported), after.Period(period, reported));
        var moment = after.Period(period, reported.AddDays(-40)).Start;
        ZonePeriod? last = null;
        var sinceChange = 0;
        while (moment < reported.AddDays(80))
        {
            var current = after.Period(period, moment);
            Assert.Equal(moment, current.Start);
            Assert.Equal(current, after.Period(period, current.End!.Value.AddTicks(-1)));
            if (last is { } previous)
                Assert.True(current.LocalStart > previous.LocalStart, $"{current} does not follow {previous}");
            if (current.Start > reported && ++sinceChange > 1)
                Assert.Equal(Plain(period, current.Start, Zones[to]), current);
            last = current;
            moment = current.End!.Value;
        }
    }

    [Fact]
    public void A_zone_reported_and_taken_back_before_a_period_began_under_it_leaves_nothing()
    {
        var start = new ZoneHistory([new ZoneChange(DateTimeOffset.UnixEpoch, TimeSpan.Zero)]);
        var now = Reported[0];

        var toggled = start;
        for (var i = 0; i < 10; i++)
            toggled = toggled.Report(i % 2 == 0 ? TimeSpan.FromHours(3) : TimeSpan.FromHours(-4), now.AddMinutes(i));
        var back = toggled.Report(TimeSpan.Zero, now.AddMinutes(20));

        Assert.Equal(2, toggled.Changes.Count);
        Assert.Equal(TimeSpan.FromHours(-4), toggled.Changes[^1].Offset);
        Assert.Equal(start.Changes, back.Changes);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-43_200_000, true)]
    [InlineData(50_400_000, true)]
    [InlineData(20_700_000, true)]
    [InlineData(-36_000_000, true)]
    [InlineData(1, false)]
    [InlineData(30_000, false)]
    [InlineData(-43_260_000, false)]
    [InlineData(50_460_000, false)]
    [InlineData(long.MinValue, false)]
    [InlineData(long.MaxValue, false)]
    public void Only_whole_minutes_from_minus_twelve_to_plus_fourteen_hours_are_real_zones(long milliseconds, bool real)
    {
        var refusal = Record.Exception(() => PlayerZones.Check(milliseconds));

        Assert.Equal(real, refusal is null);
        if (!real)
            Assert.Equal(Functions.Records.ErrorCode.INVALID_INPUT, Assert.IsType<Functions.FunctionRefusal>(refusal).Code);
    }

    private static ZonePeriod Plain(DatePeriod kind, DateTimeOffset at, TimeSpan offset)
    {
        var (start, end) = StorePeriods.Current(kind, at, offset);
        return new ZonePeriod(start, end, start.ToOffset(offset).DateTime, offset);
    }
}
