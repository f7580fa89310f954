namespace Quor.Models;

/// <summary>A task after a change of its points.</summary>
public class FunctionModifyTaskResult<T>
{
    /// <summary>The task.</summary>
    public T? Task;
    /// <summary>Whether the change completed the task.</summary>
    public bool CompleteTask;
    /// <summary>Whether the change completed a tier.</summary>
    public bool CompleteTier;
    /// <summary>The reward result.</summary>
    public GrantRewardResult? RewardResult;
}
