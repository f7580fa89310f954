namespace Quor.Models;

/// <summary>A match about to start.</summary>
public sealed class QuorStartMatchResult
{
    /// <summary>The match ID.</summary>
    public string? MatchID;
    /// <summary>The ticket ID.</summary>
    public string? TicketID;
    /// <summary>The queue name.</summary>
    public string? QueueName;
    /// <summary>The players.</summary>
    public List<QuorMatchmakingPlayer>? Players;
}
