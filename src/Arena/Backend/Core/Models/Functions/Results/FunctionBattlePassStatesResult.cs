namespace Quor.Models;

/// <summary>The profile's state in every pass.</summary>
public sealed class FunctionBattlePassStatesResult
{
    /// <summary>The profile states.</summary>
    public List<BattlePassUserInfo>? ProfileStates;
}
