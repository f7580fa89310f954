namespace Quor.Models;

/// <summary>Content of a task event that starts a battle pass.</summary>
public sealed class TaskStartBattlePassEvent : TaskEvent
{
    /// <summary>The battle pass ID.</summary>
    public string? BattlePassID;
}
