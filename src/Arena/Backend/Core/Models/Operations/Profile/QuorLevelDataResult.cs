namespace Quor.Models;

/// <summary>A level after experience was added.</summary>
public sealed class QuorLevelDataResult : QuorBaseResult
{
    /// <summary>The level info.</summary>
    public LevelInfo? LevelInfo;
    /// <summary>Whether a new level was reached.</summary>
    public bool IsNewLevel;
    /// <summary>What the new level granted.</summary>
    public GrantRewardResult? NewLevelReward;
}
