namespace Quor.Models;

/// <summary>The current tasks of the profile.</summary>
public sealed class QuorGetTasksForProfileResult : QuorBaseResult
{
    /// <summary>The tasks.</summary>
    public List<QuorProfileTask>? Tasks;
    /// <summary>When the tasks change next.</summary>
    public DateTime? ResetDate;
}
