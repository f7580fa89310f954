namespace Quor.Models;

/// <summary>A battle-pass level reward granted.</summary>
public sealed class QuorGrantAwardToPlayerResult : QuorBaseResult
{
    /// <summary>The battle pass ID.</summary>
    public string? BattlePassID;
    /// <summary>What the reward granted.</summary>
    public GrantRewardResult? RecivedReward;
    /// <summary>Whether the premium track's reward was granted.</summary>
    public bool IsPremium;
}
