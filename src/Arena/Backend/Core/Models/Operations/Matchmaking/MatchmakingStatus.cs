namespace Quor.Models;

/// <summary>Where a match search stands.</summary>
public enum MatchmakingStatus
{
    /// <summary>No search.</summary>
    None = 0,
    /// <summary>The ticket was created and read.</summary>
    CreateTicket = 1,
    /// <summary>The ticket waits for more players.</summary>
    WaitingForPlayers = 2,
    /// <summary>The ticket waits for a match.</summary>
    WaitingForMatch = 3,
    /// <summary>The search was cancelled.</summary>
    Canceled = 4,
    /// <summary>A match was found and read.</summary>
    Matched = 5,
}
