namespace Quor.Models;

/// <summary>A task after a change of its points.</summary>
public sealed class QuorModifyTaskPointsResult : QuorBaseResult
{
    /// <summary>The task.</summary>
    public QuorTask? Task;
    /// <summary>Whether the change completed the task.</summary>
    public bool CompleteTask;
    /// <summary>Whether the change completed a tier.</summary>
    public bool CompleteTier;
    /// <summary>The received reward.</summary>
    public GrantRewardResult? ReceivedReward;
}
