namespace Quor.Models;

/// <summary>Content of a task event that runs profile events for the members of the top clans.</summary>
public sealed class TaskExecuteEventMembersOfTopClansEvent : TaskEvent
{
    /// <summary>The events.</summary>
    public ProfileEventContainer? Events;
    /// <summary>How many top clans.</summary>
    public int nTop;
    /// <summary>The statistic that ranks the clans.</summary>
    public string? StatisticName;
}
