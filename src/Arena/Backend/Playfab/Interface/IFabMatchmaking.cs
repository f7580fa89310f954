using PlayFab;
using PlayFab.CloudScriptModels;
using PlayFab.MultiplayerModels;

namespace Quor.Playfab;

/// <summary>The matchmaking module's road to the backend: the queues through cloud functions, the tickets and matches
/// through the multiplayer API. No operation sends a profile id.</summary>
public interface IFabMatchmaking
{
    /// <summary>Sends "GetMatchmakingList"; the answer reads as the multiplayer API's queue list. The parameter record
    /// has no field set.</summary>
    void GetMatchmakingList(Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Puts the player, with <paramref name="attributes"/>, into <paramref name="queueName"/> as a ticket's
    /// only creator through the multiplayer API; the ticket gives up after <paramref name="waitTime"/>
    /// seconds.</summary>
    void CreateTicket(string? queueName, int waitTime, string? entityID, MatchmakingPlayerAttributes? attributes,
        Action<CreateMatchmakingTicketResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Reads a ticket through the multiplayer API.</summary>
    void GetMatchmakingTicket(string? queueName, string? ticketID,
        Action<GetMatchmakingTicketResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetMatchmakingQueue"; the answer reads as the multiplayer API's queue record.</summary>
    void GetQueue(string? queueName, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Reads a match with its members' attributes through the multiplayer API; the match is started from this
    /// record.</summary>
    void GetMatch(string? queueName, string? matchID,
        Action<GetMatchResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Cancels every ticket of the player in <paramref name="queueName"/> through the multiplayer
    /// API.</summary>
    void CancelMatchForPlayer(string? queueName, string? entityID,
        Action<CancelAllMatchmakingTicketsForPlayerResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetMatch"; the answer reads as the multiplayer API's match record. Looks a match up; told apart
    /// from the multiplayer read by its success callback.</summary>
    void GetMatch(string? queueName, string? matchID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);
}
