namespace Quor.Models;

/// <summary>When the tasks of a table pay.</summary>
public enum TaskRewardBehavior
{
    /// <summary>Each task on its own.</summary>
    FOR_EACH_TASK = 0,
    /// <summary>Once every task is complete.</summary>
    WHEN_COMPLETE_ALL = 1,
}
