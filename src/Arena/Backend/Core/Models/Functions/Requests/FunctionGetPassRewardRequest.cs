namespace Quor.Models;

/// <summary>A battle-pass level reward to pick up.</summary>
public sealed class FunctionGetPassRewardRequest : FunctionBattlePassRequest
{
    /// <summary>The level index.</summary>
    public int LevelIndex;
    /// <summary>Whether the premium track's reward is meant.</summary>
    public bool IsPremium;
}
