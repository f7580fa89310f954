namespace Quor.Models;

/// <summary>A calendar day's reward picked up.</summary>
public sealed class FunctionPickupCalendarRewardResult
{
    /// <summary>The reward result.</summary>
    public GrantRewardResult? RewardResult;
    /// <summary>The updated position.</summary>
    public CalendarPosition? UpdatedPosition;
}
