namespace Quor.Models;

/// <summary>The current tasks of the profile.</summary>
public sealed class FunctionProfileTasksResult
{
    /// <summary>The tasks.</summary>
    public List<QuorProfileTask>? Tasks;
    /// <summary>The next reset date.</summary>
    public DateTime? NextResetDate;
}
