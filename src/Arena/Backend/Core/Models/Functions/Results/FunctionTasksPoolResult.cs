namespace Quor.Models;

/// <summary>The tasks of a pool.</summary>
public sealed class FunctionTasksPoolResult
{
    /// <summary>The tasks.</summary>
    public List<QuorProfileTask>? Tasks;
}
