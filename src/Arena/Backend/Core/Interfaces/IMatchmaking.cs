using Quor.Models;

namespace Quor;

/// <summary>Matchmaking: the queues, a search by ticket with its status, the found match. Every callback may be
/// absent.</summary>
public interface IMatchmaking
{
    /// <summary>The search's status changed (raised before the new status is stored).</summary>
    event Action<MatchmakingStatus>? OnStatusChanged;

    /// <summary>A match was found and read.</summary>
    event Action<QuorStartMatchResult>? OnMatchStart;

    /// <summary>The queue of the current ticket; empty when none.</summary>
    string ActiveQueue { get; }

    /// <summary>The current ticket; empty when none.</summary>
    string ActiveTicketID { get; }

    /// <summary>The search's status.</summary>
    MatchmakingStatus Status { get; }

    /// <summary>Every queue.</summary>
    void GetMatchmakingQueuesList(Action<QuorGetMatchmakingListResult>? result);

    /// <summary>Starts a search, cancelling the player's earlier tickets in the queue first.</summary>
    void FindMatch(QuorFindMatchRequest request, Action<QuorFindMatchResult>? result);

    /// <summary>One queue's description.</summary>
    void GetMatchmakingQueue(string? queueName, Action<QuorGetQueueResult>? result);

    /// <summary>Cancels the player's tickets in a queue.</summary>
    void CancelMatch(string? queueName, Action<QuorBaseResult>? result);

    /// <summary>A match's description.</summary>
    void GetMatch(string? queueName, string? matchID, Action<QuorGetMatchResult>? result);
}
