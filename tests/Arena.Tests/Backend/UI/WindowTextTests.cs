/*
 * Pins the exact wording that the window text helpers produce for countdowns, last-seen times,
 * level locks and assorted labels. Countdown rows run under an injected clock whose local zone is
 * three hours ahead of UTC, and each row hands its helper the UTC or the local deadline. The
 * remaining tests call the helpers with plain values and compare whole strings, so a change of
 * spacing or punctuation fails them.
 */
using Quor.Models;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public sealed class WindowTextTests
{
    /// <summary>
    /// The instant the injected clock is set to and the base of each deadline, which makes the
    /// expected texts independent of the machine's time.
    /// </summary>
    private static readonly DateTime Now = new(2026, 5, 10, 12, 0, 0, DateTimeKind.Utc);

    // Local time runs three hours ahead of UTC, so a countdown taken against the wrong "now" is three hours off.
    private static InjectedClock Clock() => InjectedClock.At(Now, InjectedClock.FixedZone(TimeSpan.FromHours(3)));

    /// <summary>
    /// One day, 2 hours, 3 minutes and 4 seconds. Four different numbers reveal swapped units: the
    /// usual text is "1 Days 02:03:04".
    /// </summary>
    private static readonly TimeSpan DayAndMore = new(1, 2, 3, 4);

    /// <summary>
    /// Each row holds a label, a function that picks the UTC or local deadline, the time left and
    /// the expected text. Deadlines in the past differ by helper: two hours ago reads "End in
    /// 02:00:00" for the pass frame, without a sign, but "00:00:00" for the leaderboard. The event
    /// end text has no day part, so a day and 02:03:04 reads "02:03:04". A closed calendar and an
    /// all-time store limit ignore the time left.
    /// </summary>
    public static TheoryData<string, Func<DateTime, DateTime, string>, TimeSpan, string> Countdowns() => new()
    {
        { "pass frame", (utc, _) => BattlePassUtils.GetFrameTimeLabel(utc), DayAndMore, "End in 1 Days 02:03:04" },
        { "pass frame, hours", (utc, _) => BattlePassUtils.GetFrameTimeLabel(utc), TimeSpan.FromHours(5), "End in 05:00:00" },
        { "pass frame, past", (utc, _) => BattlePassUtils.GetFrameTimeLabel(utc), TimeSpan.FromHours(-2), "End in 02:00:00" },
        { "reward limit", (_, local) => BattlePassUtils.GetRewardLimitLabel(local), DayAndMore, "Available in 1 Days 02:03:04" },
        { "calendar", (_, local) => CalendarTXTHandler.GetNotification(new CalendarInstance { IsAvailable = true, EndDate = local }), DayAndMore, "End in 1 Days 02:03:04" },
        { "calendar closed", (_, local) => CalendarTXTHandler.GetNotification(new CalendarInstance { EndDate = local }), DayAndMore, "Not Available" },
        { "leaderboard", (_, local) => LeaderboardTXTHandler.GetNextResetNotification(local), DayAndMore, "End in 1 Days 02:03:04" },
        { "leaderboard, past", (_, local) => LeaderboardTXTHandler.GetNextResetNotification(local), TimeSpan.FromHours(-2), "00:00:00" },
        { "store", (_, local) => StoreTXTHandler.GetNextResetLimitNotification(local, DatePeriod.Week), TimeSpan.FromMinutes(90), "Available in 01:30:00" },
        { "store, all time", (_, local) => StoreTXTHandler.GetNextResetLimitNotification(local, DatePeriod.AllTime), DayAndMore, "Not available" },
        { "tasks", (_, local) => TasksTXTHandler.GetNextResetDateNotification(local), DayAndMore, "End in 1 Days 02:03:04" },
        { "tasks utc", (utc, _) => TasksTXTHandler.GetNextResetUTCDateNotification(utc), DayAndMore, "End in 1 Days 02:03:04" },
        { "event end", (utc, _) => EventsUtils.GetEndDateNotification(utc), DayAndMore, "Event end in 02:03:04" },
        { "event start", (utc, _) => EventsUtils.GetNextDateNotification(utc), TimeSpan.FromHours(-2), "Event start in 02:00:00" },
    };

    [Theory]
    [MemberData(nameof(Countdowns))]
    public void Countdowns_count_against_their_own_now(string _, Func<DateTime, DateTime, string> text, TimeSpan left, string expected)
    {
        // The clock has to be in place before the helper runs, because the helpers take only a
        // deadline and find the current time themselves. It is released when the test returns.
        using var clock = Clock();
        var utc = Now + left;
        // The same deadline in local time: with 5 hours left, UTC gives 17:00 and local gives
        // 20:00. Adding hours keeps the UTC kind, so the kind is set to Local explicitly.
        var local = DateTime.SpecifyKind(Now.AddHours(3) + left, DateTimeKind.Local);

        Assert.Equal(expected, text(utc, local));
    }

    /// <summary>
    /// Only the largest whole unit is shown and the rest is cut: 5400 seconds is 1.5 hours and
    /// reads "1h", 53 hours reads "2d". Less than a minute and a negative span both give empty
    /// text.
    /// </summary>
    [Theory]
    [InlineData(59, "")]
    [InlineData(90 * 60, "Last seen 1h ago")]
    [InlineData((2 * 24 + 5) * 3600, "Last seen 2d ago")]
    [InlineData(-600, "")]
    public void The_last_seen_text_takes_the_largest_whole_unit(int seconds, string expected)
        => Assert.Equal(expected, ProfileTXTHandler.GetLastOnlineNotification(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// The last row casts 9 to the filter, matching none of the three cases above it, and expects
    /// empty text from both helpers instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(IntFilter.EQUAL_OR_GREATER, "Achievement is available at the level 7", "Task is available at the level 7")]
    [InlineData(IntFilter.EQUAL, "Achievements only available at level 7", "Task only available at level 7")]
    [InlineData(IntFilter.EQUAL_OR_LESS, "Achievements available for level 7 or below", "Task available for level 7 or below")]
    [InlineData((IntFilter)9, "", "")]
    public void Lock_texts_follow_the_filter(IntFilter filter, string achievement, string task)
    {
        Assert.Equal(achievement, AchievementsTXTHandler.GetLockText(7, filter));
        Assert.Equal(task, TasksTXTHandler.GetLockText(7, filter));
    }

    [Fact]
    public void The_other_texts_read_as_the_windows_show_them()
    {
        // Expected and actual texts are paired by position, so a new entry must go at the same
        // index in both lists. A CalendarPosition left at its defaults reads "Day 1", the isMax
        // flag overrides the level number, and a period of 9 leaves just the bare amount "2".
        Assert.Equal(
            [
                "Compilation instructions sent by mail <color=black>a@b.c</color>", "Available at 3", "Day 1", "Max level reached!",
                "Next upgrade level - 2", "Version : 4", "avatar available at level 5", "You finished in 3 place", "Available this week : 2",
                "Available all the time : 1", "2",
            ],
            [
                AuthTXTHandler.GetRecoveryMessage("a@b.c"), BattlePassTXTHandler.GetBankSlotTitle(3), CalendarTXTHandler.GetPositionText(new CalendarPosition()),
                ItemTXTHandler.GetUpgradeTitle(2, isMax: true), ItemTXTHandler.GetUpgradeTitle(2, isMax: false), LeaderboardTXTHandler.GetVersionText(4),
                ProfileTXTHandler.GetAvatarLockText(5), TournamnetTXTHandler.GetPlaceText(3), StoreTXTHandler.GetLimitationNotification(DatePeriod.Week, 2),
                StoreTXTHandler.GetLimitationNotification(DatePeriod.AllTime, 1), StoreTXTHandler.GetLimitationNotification((DatePeriod)9, 2),
            ]);
    }
}
