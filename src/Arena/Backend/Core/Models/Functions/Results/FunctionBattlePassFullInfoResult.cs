namespace Quor.Models;

/// <summary>One battle pass and the profile's state in it.</summary>
public sealed class FunctionBattlePassFullInfoResult
{
    /// <summary>The profile state.</summary>
    public BattlePassUserInfo? ProfileState;
    /// <summary>The instance.</summary>
    public BattlePassInstance? Instance;
}
