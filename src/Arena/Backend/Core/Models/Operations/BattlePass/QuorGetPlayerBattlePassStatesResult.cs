namespace Quor.Models;

/// <summary>The profile's state in every pass.</summary>
public sealed class QuorGetPlayerBattlePassStatesResult : QuorBaseResult
{
    /// <summary>The states.</summary>
    public List<BattlePassUserInfo>? States;
}
