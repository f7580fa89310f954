namespace Quor.Models;

/// <summary>A battle-pass level reward granted.</summary>
public sealed class FunctionBattlePassGrantRewardResult
{
    /// <summary>The instance ID.</summary>
    public string? InstanceID;
    /// <summary>The reward result.</summary>
    public GrantRewardResult? RewardResult;
    /// <summary>Is premium.</summary>
    public bool IsPremium;
}
