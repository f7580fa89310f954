namespace Quor.Models;

/// <summary>One level of a battle pass's bank as one profile sees it.</summary>
public sealed class BattlePassBankLevel
{
    /// <summary>The level index.</summary>
    public int TargetIndex;
    /// <summary>The level's bank reward.</summary>
    public RewardObject? Reward;
    /// <summary>Whether the profile has reached the level.</summary>
    public bool Reached;
    /// <summary>Whether the bank pays out to the profile.</summary>
    public bool Available;
}
