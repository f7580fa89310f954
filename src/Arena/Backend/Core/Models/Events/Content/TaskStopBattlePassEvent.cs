namespace Quor.Models;

/// <summary>Content of a task event that stops a battle pass.</summary>
public sealed class TaskStopBattlePassEvent : TaskEvent
{
    /// <summary>The battle pass ID.</summary>
    public string? BattlePassID;
}
