namespace Quor.Models;

/// <summary>The matchmaking queues.</summary>
public sealed class QuorGetMatchmakingListResult : QuorBaseResult
{
    /// <summary>The queues.</summary>
    public List<QuorMatchmakingQueue>? Queues;
}
