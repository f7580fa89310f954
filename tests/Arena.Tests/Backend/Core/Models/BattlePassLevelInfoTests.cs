/*
 * Pins how a battle-pass level decides whether its free or premium reward is locked, collectable
 * or shown as active, and when the daily limit opens it. The tests turn a Case into a pass plus a
 * player state through Result, let GetLevelTreeDetailList build the views, and pick one by its
 * index. Levels 0 to 9 come from the main tree, 10 and 11 from the extra tree. The limit depends
 * on the current time, so the tests that touch it hold an injected clock at noon of the day the
 * limit starts.
 */
using Quor;
using Quor.Models;

namespace Arena.Tests.Backend.Core.Models;

/// <summary>The reward rules of the battle-pass window's level views, built as the window builds them from a pass of
/// ten main levels and two extra ones.</summary>
public class BattlePassLevelInfoTests
{
    private static readonly DateTime Today = new(2024, 5, 10, 0, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// Twelve hours after the limit start, so less than one full day has passed and just the first
    /// day's rewards are open.
    /// </summary>
    private static readonly DateTime Noon = Today.AddHours(12);

    /// <summary>
    /// The defaults describe a running pass with premium access, no extra access, nothing collected
    /// and no daily limit, so a row states only what differs. RewardsPerDay doubles as a switch:
    /// Result enables the time limit when it is not 0.
    /// </summary>
    public sealed record Case(int PlayerLevel, bool Active = true, bool Premium = true, bool Extra = false, int[]? CollectedPremium = null,
        int RewardsPerDay = 0, bool TimeLimitLifted = false);

    /// <summary>
    /// The three booleans are locked, available and active, in that order. Active is wider than
    /// available: with the player at level 5, the premium reward of level 7 is active but cannot be
    /// collected yet, while a collected one is neither. A missing access right locks the reward,
    /// whereas a pass that is not running leaves it unlocked but inactive.
    /// </summary>
    public static TheoryData<string, Case, int, BattlePassRewardType, bool, bool, bool> Rules() => new()
    {
        { "premium reward of the current level", new Case(5), 5, BattlePassRewardType.PREMIUM, false, true, true },
        { "premium reward once collected", new Case(5, CollectedPremium: new[] { 5 }), 5, BattlePassRewardType.PREMIUM, false, false, false },
        { "premium reward of a level ahead", new Case(5), 7, BattlePassRewardType.PREMIUM, false, false, true },
        { "premium reward without premium access", new Case(5, Premium: false), 3, BattlePassRewardType.PREMIUM, true, false, false },
        { "free reward without premium access", new Case(5, Premium: false), 3, BattlePassRewardType.DEFAULT, false, true, true },
        { "free reward of a pass that is not running", new Case(5, Active: false), 3, BattlePassRewardType.DEFAULT, false, false, false },
        { "extra level without extra access, free", new Case(11), 10, BattlePassRewardType.DEFAULT, true, false, false },
        { "extra level without extra access, premium", new Case(11), 11, BattlePassRewardType.PREMIUM, true, false, false },
        { "extra level with extra access", new Case(11, Extra: true), 10, BattlePassRewardType.DEFAULT, false, true, true },
        { "a reached level held back by the daily limit", new Case(5, RewardsPerDay: 2), 3, BattlePassRewardType.DEFAULT, true, false, false },
        { "the same level once a ticket lifts the limit", new Case(5, RewardsPerDay: 2, TimeLimitLifted: true), 3, BattlePassRewardType.DEFAULT, false, true, true },
        { "a reached level the daily limit lets through", new Case(5, RewardsPerDay: 2), 1, BattlePassRewardType.DEFAULT, false, true, true },
        { "a reward type of no track", new Case(5), 5, (BattlePassRewardType)9, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void A_level_reward_is_locked_available_and_active_by_access_progress_and_the_daily_limit(
        string why, Case setup, int level, BattlePassRewardType type, bool locked, bool available, bool active)
    {
        // Must stay in force while the checks run, because the daily-limit rows expect level 3 to
        // be held back at noon with two rewards per day.
        using var clock = InjectedClock.At(Noon);
        // The list index equals the level index, so 10 and 11 reach the extra levels.
        var view = Views(setup)[level];

        // Comparing inside Assert.True lets the failure message name the row and the flag that
        // broke.
        Assert.True(view.IsRewardLocked(type) == locked, $"{why}: locked");
        Assert.True(view.IsRewardAvailableToCollect(type) == available, $"{why}: available");
        Assert.True(view.RewardIsActive(type) == active, $"{why}: active");
    }

    /// <summary>
    /// With two rewards a day, levels 0 and 1 are open on the first day and levels 2 and 3 from the
    /// next midnight. The limit date is a separate value that rounds level / 2 up to whole days:
    /// level 1 gives 1 and level 3 gives 2. Level 1 therefore has tomorrow's date although it is
    /// already open.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(1, false, 1)]
    [InlineData(2, true, 1)]
    [InlineData(3, true, 2)]
    public void The_daily_limit_opens_rewards_per_day_from_the_limit_start(int level, bool lockedAtNoon, int limitDays)
    {
        using var clock = InjectedClock.At(Noon);
        var view = Views(new Case(5, RewardsPerDay: 2))[level];

        Assert.Equal(lockedAtNoon, view.IsRewardLockedByTimer());
        // Passing noon explicitly must agree with the call above, which takes its time from the
        // clock.
        Assert.Equal(lockedAtNoon, view.IsRewardLockedByTimer(Noon));
        Assert.False(view.IsRewardLockedByTimer(Today.AddDays(1)));
        Assert.Equal(Today.AddDays(limitDays), view.GetLimitDate());
        // A time thirty days on gives the same date, so the result depends on the limit start and
        // the level, not on the time passed in.
        Assert.Equal(Today.AddDays(limitDays), view.GetLimitDate(Today.AddDays(30)));
    }

    [Fact]
    public void Without_a_daily_limit_no_level_is_held_back_and_none_has_a_limit_date()
    {
        using var clock = InjectedClock.At(Noon);
        // Level 3 would be locked at noon under this limit, so an open result can only come from
        // the lifted limit.
        var view = Views(new Case(5, RewardsPerDay: 2, TimeLimitLifted: true))[3];

        Assert.False(view.IsRewardLockedByTimer());
        Assert.Null(view.GetLimitDate());
    }

    [Fact]
    public void The_views_follow_the_level_tree_and_only_the_last_one_is_last()
    {
        var withExtra = Views(new Case(0));
        var result = Result(new Case(0));
        // Has to be switched off before the list is built. The two extra levels are still in the
        // pass, and the flag alone keeps them out.
        result.Instance!.ExtraLevelsEnabled = false;
        var mainOnly = result.GetLevelTreeDetailList();

        Assert.Equal(12, withExtra.Count);
        Assert.Equal(Enumerable.Range(0, 12), withExtra.Select(v => v.LevelIndex));
        Assert.Equal(new[] { 10, 11 }, withExtra.Where(v => v.IsExtraLevel).Select(v => v.LevelIndex));
        // The last mark follows the list that was built: index 11 with the extra levels, index 9
        // without them.
        Assert.Equal(new[] { 11 }, withExtra.Where(v => v.IsLast).Select(v => v.LevelIndex));
        Assert.Equal(10, mainOnly.Count);
        Assert.True(mainOnly[9].IsLast);
        Assert.DoesNotContain(mainOnly, v => v.IsExtraLevel);
    }

    private static List<BattlePassLevelInfo> Views(Case setup) => Result(setup).GetLevelTreeDetailList();

    private static QuorGetBattlePassFullInformationResult Result(Case setup)
    {
        // Both tracks get a reward on each level, so no expected value in these tests comes from a
        // level that has nothing to give.
        static BattlePassLevel Level(bool extra) => new()
        {
            IsExtraLevel = extra,
            DefaultReward = new RewardObject { BundledItems = new List<string> { "sedan1" } },
            PremiumReward = new RewardObject { BundledVirtualCurrencies = new Dictionary<string, uint> { ["GC"] = 10 } },
        };
        var pass = new BattlePassInstance
        {
            ID = "s1",
            ExtraLevelsEnabled = true,
            LevelTree = Enumerable.Range(0, 10).Select(_ => Level(false)).ToList(),
            ExtraLevelTree = Enumerable.Range(0, 2).Select(_ => Level(true)).ToList(),
            AvailableRewardsPerDay = setup.RewardsPerDay,
            TimeLimitedRewardEnabled = setup.RewardsPerDay != 0,
        };
        // The state carries the same pass ID as the instance above, and its limit starts at
        // midnight UTC, the point from which the limit days are counted.
        var state = new BattlePassUserInfo
        {
            BattlePassID = "s1",
            IsActive = setup.Active,
            PlayerLevel = setup.PlayerLevel,
            PremiumAccess = setup.Premium,
            ExtraLevelAccess = setup.Extra,
            CollectedPremiumReward = setup.CollectedPremium,
            DisableTimeLimit = setup.TimeLimitLifted,
            LimitStartDate = Today,
        };
        return new QuorGetBattlePassFullInformationResult { Instance = pass, ProfileState = state };
    }
}
