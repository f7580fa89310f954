namespace Quor.Models;

/// <summary>Several tasks after a change of their points.</summary>
public class FunctionModifyMultiplyTaskResult<T>
{
    /// <summary>Task id to its result.</summary>
    public Dictionary<string, FunctionModifyTaskResult<T>>? TasksResults;
}
