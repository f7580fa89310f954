using PlayFab.MultiplayerModels;

namespace PlayFab;

public sealed partial class PlayFabClient
{
    /// <summary>POST /Match/CreateMatchmakingTicket.</summary>
    public void CreateMatchmakingTicket(CreateMatchmakingTicketRequest request, Action<CreateMatchmakingTicketResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Invoke("/Match/CreateMatchmakingTicket", request, Credential.EntityToken, onSuccess, onFailure);

    /// <summary>POST /Match/GetMatchmakingTicket.</summary>
    public void GetMatchmakingTicket(GetMatchmakingTicketRequest request, Action<GetMatchmakingTicketResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Invoke("/Match/GetMatchmakingTicket", request, Credential.EntityToken, onSuccess, onFailure);

    /// <summary>POST /Match/GetMatch.</summary>
    public void GetMatch(GetMatchRequest request, Action<GetMatchResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Invoke("/Match/GetMatch", request, Credential.EntityToken, onSuccess, onFailure);

    /// <summary>POST /Match/CancelAllMatchmakingTicketsForPlayer.</summary>
    public void CancelAllMatchmakingTicketsForPlayer(CancelAllMatchmakingTicketsForPlayerRequest request, Action<CancelAllMatchmakingTicketsForPlayerResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Invoke("/Match/CancelAllMatchmakingTicketsForPlayer", request, Credential.EntityToken, onSuccess, onFailure);
}
