namespace Quor.Models;

/// <summary>A calendar day's reward picked up.</summary>
public sealed class QuorPickupCalendarReward : QuorBaseResult
{
    /// <summary>The day after the pick-up.</summary>
    public CalendarPosition? UpdatedPosition;
    /// <summary>What the reward granted.</summary>
    public GrantRewardResult? RewardResult;
}
