namespace Quor.Models;

/// <summary>A battle pass started.</summary>
public sealed class FunctionStartBattlePassResult
{
    /// <summary>The battle pass ID.</summary>
    public string? BattlePassID;
    /// <summary>The instance ID.</summary>
    public string? InstanceID;
    /// <summary>The end date.</summary>
    public DateTime? EndDate;
}
