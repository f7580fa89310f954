namespace Quor.Models;

/// <summary>One matchmaking queue.</summary>
public sealed class QuorGetQueueResult : QuorBaseResult
{
    /// <summary>The queue.</summary>
    public QuorMatchmakingQueue? Queue;
}
