namespace Quor.Models;

/// <summary>The tasks of a pool.</summary>
public sealed class QuorGetTasksFromPoolResult : QuorBaseResult
{
    /// <summary>The tasks.</summary>
    public List<QuorProfileTask>? Tasks;
}
