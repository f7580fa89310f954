namespace Quor.Models;

/// <summary>The tasks of one task feature with the entity's states in them.</summary>
public class FunctionTasksResult<T>
{
    /// <summary>The tasks.</summary>
    public List<T>? Tasks;
    /// <summary>Task id to state.</summary>
    public Dictionary<string, BaseTaskState>? TasksStates;
    /// <summary>The level of the profile or clan.</summary>
    public int EntityLevel;
    /// <summary>Whether rewards are granted without a pick-up.</summary>
    public bool AutoReward;
}
