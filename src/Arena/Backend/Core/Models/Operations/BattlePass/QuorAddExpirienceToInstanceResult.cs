namespace Quor.Models;

/// <summary>Experience added to one pass.</summary>
public sealed class QuorAddExpirienceToInstanceResult : QuorBaseResult
{
    /// <summary>The profile's new experience in the pass.</summary>
    public int NewExp;
    /// <summary>The battle pass ID.</summary>
    public string? BattlePassID;
}
