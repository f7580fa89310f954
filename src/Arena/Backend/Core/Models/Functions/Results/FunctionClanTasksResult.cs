namespace Quor.Models;

/// <summary>The current tasks of a clan.</summary>
public sealed class FunctionClanTasksResult
{
    /// <summary>The tasks.</summary>
    public List<QuorClanTask>? Tasks;
    /// <summary>The next reset date.</summary>
    public DateTime? NextResetDate;
}
