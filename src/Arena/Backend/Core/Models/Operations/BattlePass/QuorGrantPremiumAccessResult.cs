namespace Quor.Models;

/// <summary>Premium access granted for a pass.</summary>
public sealed class QuorGrantPremiumAccessResult : QuorBaseResult
{
    /// <summary>The battle pass ID.</summary>
    public string? BattlePassID;
}
