/*
 * Matchmaking requests leave here by two routes. Tickets, cancellation and one form of GetMatch
 * build a PlayFab multiplayer request and pass it to Send, while the queue reads and the other
 * GetMatch run a named cloud function through ExecuteFunction. The two GetMatch overloads differ
 * only in the type of their success callback, so a bare null there does not compile without a
 * cast.
 */
using PlayFab;
using PlayFab.CloudScriptModels;
using PlayFab.MultiplayerModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The stateless adapter behind <see cref="IFabMatchmaking"/>: one backend request per call, the callbacks
/// handed to the client unchanged.</summary>
public class FabMatchmaking : FabExecuter, IFabMatchmaking
{
    /// <inheritdoc />
    public virtual void GetMatchmakingList(Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetMatchmakingListMethod,
            new FunctionMatchmakingQueueRequest(),
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void CreateTicket(string? queueName, int waitTime, string? entityID,
        MatchmakingPlayerAttributes? attributes,
        Action<CreateMatchmakingTicketResult>? onSuccess, Action<PlayFabError>? onFailed)
    {
        // The wait time goes through unchanged and is counted in seconds: 90 lets the ticket wait
        // a minute and a half.
        var request = new CreateMatchmakingTicketRequest
        {
            Creator = new MatchmakingPlayer { Entity = PlayerEntity(entityID), Attributes = attributes },
            QueueName = queueName,
            GiveUpAfterSeconds = waitTime,
        };
        // The failure callback is passed twice, once to the client call and once to Send itself.
        Send(client => client.CreateMatchmakingTicket(request, onSuccess, onFailed), onFailed);
    }

    /// <inheritdoc />
    public virtual void GetMatchmakingTicket(string? queueName, string? ticketID,
        Action<GetMatchmakingTicketResult>? onSuccess, Action<PlayFabError>? onFailed)
    {
        var request = new GetMatchmakingTicketRequest { QueueName = queueName, TicketId = ticketID };
        Send(client => client.GetMatchmakingTicket(request, onSuccess, onFailed), onFailed);
    }

    /// <inheritdoc />
    public virtual void GetQueue(string? queueName,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetMatchmakingQueueMethod,
            new FunctionMatchmakingQueueRequest { Queue = queueName },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetMatch(string? queueName, string? matchID,
        Action<GetMatchResult>? onSuccess, Action<PlayFabError>? onFailed)
    {
        // Member attributes have to be asked for; without this flag the match would come back
        // without them.
        var request = new GetMatchRequest { QueueName = queueName, MatchId = matchID, ReturnMemberAttributes = true };
        Send(client => client.GetMatch(request, onSuccess, onFailed), onFailed);
    }

    /// <inheritdoc />
    public virtual void CancelMatchForPlayer(string? queueName, string? entityID,
        Action<CancelAllMatchmakingTicketsForPlayerResult>? onSuccess, Action<PlayFabError>? onFailed)
    {
        // No ticket id is needed: the cancellation covers the player's tickets in the named queue.
        var request = new CancelAllMatchmakingTicketsForPlayerRequest
        {
            QueueName = queueName,
            Entity = PlayerEntity(entityID),
        };
        Send(client => client.CancelAllMatchmakingTicketsForPlayer(request, onSuccess, onFailed), onFailed);
    }

    /// <inheritdoc />
    public virtual void GetMatch(string? queueName, string? matchID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetMatchMethod,
            new FunctionMatchRequest { Queue = queueName, MatchID = matchID },
            onSuccess, onFailed);

    /// <summary>
    /// Creating and cancelling both build their key here, so a ticket is cancelled under the same
    /// entity type it was created with.
    /// </summary>
    private static EntityKey PlayerEntity(string? entityID) =>
        new() { Id = entityID, Type = QuorConstants.EntityPlayerType };
}
