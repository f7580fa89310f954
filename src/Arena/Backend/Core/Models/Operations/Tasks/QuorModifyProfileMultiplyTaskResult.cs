namespace Quor.Models;

/// <summary>Several profile tasks after a change of their points.</summary>
public sealed class QuorModifyProfileMultiplyTaskResult : QuorBaseResult
{
    /// <summary>Task id to its result.</summary>
    public Dictionary<string, QuorModifyProfileTaskPointsResult>? TasksResults;
}
