namespace Quor.Models;

/// <summary>A matchmaking ticket created.</summary>
public sealed class QuorFindMatchResult : QuorBaseResult
{
    /// <summary>The ticket ID.</summary>
    public string? TicketID;
    /// <summary>The created date.</summary>
    public DateTime CreatedDate;
    /// <summary>The queue.</summary>
    public QuorMatchmakingQueue? Queue;
}
