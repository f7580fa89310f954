namespace Quor.Models;

/// <summary>A battle pass stopped.</summary>
public sealed class FunctionStopBattlePassResult
{
    /// <summary>The battle pass ID.</summary>
    public string? BattlePassID;
    /// <summary>The instance ID.</summary>
    public string? InstanceID;
}
