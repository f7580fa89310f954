namespace Quor.Models;

/// <summary>One level of a battle pass with its rewards.</summary>
public sealed class BattlePassLevel
{
    /// <summary>The free track's reward.</summary>
    public RewardObject? DefaultReward;
    /// <summary>The premium track's reward.</summary>
    public RewardObject? PremiumReward;
    /// <summary>What the level adds to the bank.</summary>
    public RewardObject? BankReward;
    /// <summary>Whether the level belongs to the extra levels.</summary>
    public bool IsExtraLevel;
}
