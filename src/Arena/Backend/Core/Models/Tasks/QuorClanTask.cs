namespace Quor.Models;

/// <summary>A task of a clan: its weight, what each member gets and its clan events.</summary>
public sealed class QuorClanTask : QuorTask
{
    /// <summary>The task's weight within its table.</summary>
    public int Weight = 1;
    /// <summary>What each member gets.</summary>
    public RewardObject? ProfileReward;
    /// <summary>Clan events of the task.</summary>
    public ClanEventContainer? ClanEvents;

    /// <summary>The clan events that run now: the task's own, or for a tiered task those of its current tier (none
    /// without a current tier).</summary>
    public ClanEventContainer? GetClanEvents() => Type == TaskType.TIERED ? CurrentTier?.ClanEvents : ClanEvents;

    /// <summary>
    /// What a member is still owed. Not tiered: none once rewarded (or without a state), else <see cref="ProfileReward"/>.
    /// Tiered: the merged additional rewards, in tier order, of the tiers not yet granted among all tiers (complete)
    /// or among those before the current tier; an empty reward without a state.
    /// </summary>
    public RewardObject? GetNotRewardedObjectForProfile()
    {
        if (Type != TaskType.TIERED)
        {
            return Rewarded ? null : ProfileReward;
        }
        var owed = new RewardObject();
        if (TaskState is not { } state || TierList is null)
        {
            return owed;
        }
        var considered = state.IsComplete ? TierList.Count : Math.Clamp(state.TierIndex, 0, TierList.Count);
        for (var i = 0; i < considered; i++)
        {
            var tier = TierList[i];
            if (state.GrantedRewards is null || !state.GrantedRewards.Contains(tier.Index))
            {
                owed = owed.MergeReward(tier.AdditionalReward);
            }
        }
        return owed;
    }
}
