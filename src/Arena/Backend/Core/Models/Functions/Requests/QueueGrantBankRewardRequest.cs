namespace Quor.Models;

/// <summary>A battle-pass bank payout (the backend's own queue).</summary>
public sealed class QueueGrantBankRewardRequest : FunctionBaseRequest
{
    /// <summary>The battle pass ID.</summary>
    public string? BattlePassID;
    /// <summary>The battle pass instance ID.</summary>
    public string? BattlePassInstanceID;
}
