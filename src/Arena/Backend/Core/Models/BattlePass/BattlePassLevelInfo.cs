using Quor.Utils;

namespace Quor.Models;

/// <summary>
/// The view of one level of one battle pass for one profile, built by the client and never stored: which of the level's
/// two rewards are collected, locked, available or active. A level is reached when the profile's pass level is at least
/// its index. "Now" is the request date when one is given, else the present moment of <see cref="DateUtils.Clock"/>.
/// </summary>
public sealed class BattlePassLevelInfo
{
    /// <summary>Builds the view of <paramref name="level"/>, at <paramref name="index"/> of a tree whose last index is
    /// <paramref name="maxIndex"/>, for the profile state <paramref name="profileState"/> of the pass
    /// <paramref name="instance"/>; an absent state reads as a state at its defaults.</summary>
    public BattlePassLevelInfo(BattlePassInstance? instance, BattlePassUserInfo? profileState, BattlePassLevel? level, int index, int maxIndex)
    {
        PassInstance = instance;
        State = profileState;
        MaxIndex = maxIndex;
        BattlePassID = profileState?.BattlePassID;
        ExpStep = instance?.ExpStep ?? 0;
        IsPassActive = profileState?.IsActive ?? false;
        ExpOfCurrentLevel = profileState?.ExpOfCurrentLevel ?? 0;
        PremiumAccess = profileState?.PremiumAccess ?? false;
        ExtraLevelAccess = profileState?.ExtraLevelAccess ?? false;
        ProfilePassLevel = profileState?.PlayerLevel ?? 0;
        IsLast = maxIndex == index;
        RebuildLevel(level, index);
    }

    /// <summary>The pass id, from the profile state.</summary>
    public string? BattlePassID { get; private set; }
    /// <summary>The level.</summary>
    public BattlePassLevel? LevelDetail { get; private set; }
    /// <summary>The level's 0-based index in the level tree.</summary>
    public int LevelIndex { get; private set; }
    /// <summary>The profile's level index in the pass.</summary>
    public int ProfilePassLevel { get; private set; }
    /// <summary>The experience gained within the profile's current level.</summary>
    public int ExpOfCurrentLevel { get; private set; }
    /// <summary>Experience per level.</summary>
    public int ExpStep { get; private set; }
    /// <summary>Whether the pass is running for the profile.</summary>
    public bool IsPassActive { get; private set; }
    /// <summary>Whether the profile holds premium access.</summary>
    public bool PremiumAccess { get; private set; }
    /// <summary>Whether the profile holds access to the extra levels.</summary>
    public bool ExtraLevelAccess { get; private set; }
    /// <summary>Whether the level is an extra level.</summary>
    public bool IsExtraLevel { get; private set; }
    /// <summary>Whether the premium reward is collected.</summary>
    public bool IsPremiumRewardCollected { get; private set; }
    /// <summary>Whether the free reward is collected.</summary>
    public bool IsDefaultRewardCollected { get; private set; }
    /// <summary>Whether this is the last level of the tree.</summary>
    public bool IsLast { get; private set; }
    /// <summary>The last index of the tree.</summary>
    public int MaxIndex { get; private set; }
    /// <summary>The pass.</summary>
    public BattlePassInstance? PassInstance { get; private set; }
    /// <summary>The profile's state in the pass.</summary>
    public BattlePassUserInfo? State { get; private set; }

    private bool Reached => ProfilePassLevel >= LevelIndex;

    /// <summary>Points the view at another level and index and recomputes the collected flags from the state; the other
    /// fields stay.</summary>
    public void RebuildLevel(BattlePassLevel? level, int index)
    {
        LevelDetail = level;
        LevelIndex = index;
        IsExtraLevel = level?.IsExtraLevel ?? false;
        IsDefaultRewardCollected = State?.CollectedSimpleReward?.Contains(index) ?? false;
        IsPremiumRewardCollected = State?.CollectedPremiumReward?.Contains(index) ?? false;
    }

    /// <summary>Marks the reward of that track collected; another value changes nothing.</summary>
    public void CollectReward(BattlePassRewardType type)
    {
        switch (type)
        {
            case BattlePassRewardType.PREMIUM:
                IsPremiumRewardCollected = true;
                break;
            case BattlePassRewardType.DEFAULT:
                IsDefaultRewardCollected = true;
                break;
        }
    }

    /// <summary>Whether the reward of that track is collected; false for another value.</summary>
    public bool IsRewardCollected(BattlePassRewardType type) => type switch
    {
        BattlePassRewardType.PREMIUM => IsPremiumRewardCollected,
        BattlePassRewardType.DEFAULT => IsDefaultRewardCollected,
        _ => false,
    };

    /// <summary>The reward of that track (an absent level is replaced by an empty one, kept); none for another value.</summary>
    public RewardObject? GetReward(BattlePassRewardType type)
    {
        LevelDetail ??= new BattlePassLevel();
        return type switch
        {
            BattlePassRewardType.PREMIUM => LevelDetail.PremiumReward,
            BattlePassRewardType.DEFAULT => LevelDetail.DefaultReward,
            _ => null,
        };
    }

    /// <summary>Whether the daily limit still holds the level back: only under a limit of the pass that the profile's
    /// tickets do not lift and with a limit start; then the level opens (index / rewards per day) whole days after the
    /// limit start, and is locked while that lies later than now.</summary>
    public bool IsRewardLockedByTimer(DateTime? requestDate = null)
    {
        if (LimitStart() is not { } start)
        {
            return false;
        }
        var unlock = start.AddDays(LevelIndex / PassInstance!.AvailableRewardsPerDay);
        return DateUtils.IsLater(unlock, requestDate ?? DateUtils.UtcNow);
    }

    /// <summary>The limit start plus ((index + 1) / rewards per day) whole days, under the same conditions as
    /// <see cref="IsRewardLockedByTimer"/>; absent otherwise. The request date does not change the result.</summary>
    public DateTime? GetLimitDate(DateTime? requestDate = null)
        => LimitStart() is { } start ? start.AddDays((LevelIndex + 1) / PassInstance!.AvailableRewardsPerDay) : null;

    /// <summary>Whether the reward of that track is locked: never while the pass is not running; an extra level without
    /// extra access and a premium reward without premium access are; else the daily limit decides.</summary>
    public bool IsRewardLocked(BattlePassRewardType type)
    {
        if (!IsPassActive)
        {
            return false;
        }
        if (IsExtraLevelLocked())
        {
            return true;
        }
        if (type == BattlePassRewardType.PREMIUM && !PremiumAccess)
        {
            return true;
        }
        return IsRewardLockedByTimer();
    }

    /// <summary>Whether the reward of that track can be collected now: not collected, reached, pass running, not locked
    /// and, for the premium track, with premium access; false for another value.</summary>
    public bool IsRewardAvailableToCollect(BattlePassRewardType type) => type switch
    {
        BattlePassRewardType.PREMIUM => !IsPremiumRewardCollected && PremiumAccess && Reached && IsPassActive
                                        && !IsRewardLocked(BattlePassRewardType.PREMIUM),
        BattlePassRewardType.DEFAULT => !IsDefaultRewardCollected && Reached && IsPassActive
                                        && !IsRewardLocked(BattlePassRewardType.DEFAULT),
        _ => false,
    };

    /// <summary>Whether the window shows the reward of that track as active: a reached or timer-locked level only while
    /// its reward is available to collect; a premium reward only with premium access; nothing while the pass is not
    /// running; an extra level only with extra access.</summary>
    public bool RewardIsActive(BattlePassRewardType type)
    {
        if (type is not (BattlePassRewardType.PREMIUM or BattlePassRewardType.DEFAULT))
        {
            return false;
        }
        if ((Reached || IsRewardLockedByTimer()) && !IsRewardAvailableToCollect(type))
        {
            return false;
        }
        if (type == BattlePassRewardType.PREMIUM && !PremiumAccess)
        {
            return false;
        }
        if (!IsPassActive)
        {
            return false;
        }
        return !IsExtraLevel || ExtraLevelAccess;
    }

    /// <summary>Whether the level is an extra level the profile has no access to.</summary>
    public bool IsExtraLevelLocked() => IsExtraLevel && !ExtraLevelAccess;

    /// <summary>Whether the level is the profile's current one.</summary>
    public bool IsCurrent() => LevelIndex == ProfilePassLevel;

    /// <summary>Whether the profile is past the level.</summary>
    public bool IsPassed() => LevelIndex < ProfilePassLevel;

    private DateTime? LimitStart()
    {
        if (PassInstance is not { AvailableRewardsPerDay: not 0, TimeLimitedRewardEnabled: true }
            || State is not { DisableTimeLimit: false, LimitStartDate: { } start })
        {
            return null;
        }
        return start;
    }
}
