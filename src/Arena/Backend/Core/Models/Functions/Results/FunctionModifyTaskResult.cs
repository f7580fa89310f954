namespace Quor.Models;

/// <summary>A task after a change of its points.</summary>
public class FunctionModifyTaskResult<T>
{
    /// <summary>The task.</summary>
    public T? Task;
    /// <summary>Whether complete task.</summary>
    public bool CompleteTask;
    /// <summary>Whether complete tier.</summary>
    public bool CompleteTier;
    /// <summary>The reward result.</summary>
    public GrantRewardResult? RewardResult;
}
