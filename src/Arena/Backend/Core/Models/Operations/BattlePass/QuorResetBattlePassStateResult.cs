namespace Quor.Models;

/// <summary>A profile's pass state reset.</summary>
public sealed class QuorResetBattlePassStateResult : QuorBaseResult
{
    /// <summary>The battle pass ID.</summary>
    public string? BattlePassID;
}
