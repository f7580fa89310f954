namespace Quor.Models;

/// <summary>A level after experience was added, with what a new level granted.</summary>
public sealed class FunctionAddExpirienceResult : LevelInfo
{
    /// <summary>Whether a new level was reached.</summary>
    public bool NewLevelReached;
    /// <summary>What the new level granted.</summary>
    public GrantRewardResult? NewLevelReward;
}
