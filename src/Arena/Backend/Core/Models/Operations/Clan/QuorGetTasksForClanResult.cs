namespace Quor.Models;

/// <summary>The current tasks of a clan.</summary>
public sealed class QuorGetTasksForClanResult : QuorBaseResult
{
    /// <summary>The tasks.</summary>
    public List<QuorClanTask>? Tasks;
    /// <summary>When the tasks change next.</summary>
    public DateTime? ResetDate;
}
