using PlayFab.ClientModels;

namespace PlayFab;

public sealed partial class PlayFabClient
{
    /// <summary>Signs in with a custom id (POST /Client/LoginWithCustomID).</summary>
    public void LoginWithCustomID(LoginWithCustomIDRequest request, Action<LoginResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Login("/Client/LoginWithCustomID", request, onSuccess, onFailure);

    /// <summary>Signs in with an e-mail address and password (POST /Client/LoginWithEmailAddress).</summary>
    public void LoginWithEmailAddress(LoginWithEmailAddressRequest request, Action<LoginResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Login("/Client/LoginWithEmailAddress", request, onSuccess, onFailure);

    /// <summary>Signs in with an Android device id (POST /Client/LoginWithAndroidDeviceID).</summary>
    public void LoginWithAndroidDeviceID(LoginWithAndroidDeviceIDRequest request, Action<LoginResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Login("/Client/LoginWithAndroidDeviceID", request, onSuccess, onFailure);

    /// <summary>Signs in with a Google server auth code (POST /Client/LoginWithGoogleAccount).</summary>
    public void LoginWithGoogleAccount(LoginWithGoogleAccountRequest request, Action<LoginResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Login("/Client/LoginWithGoogleAccount", request, onSuccess, onFailure);

    /// <summary>Signs in with a Google Play Games server auth code (POST /Client/LoginWithGooglePlayGamesServices).</summary>
    public void LoginWithGooglePlayGamesServices(LoginWithGooglePlayGamesServicesRequest request, Action<LoginResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Login("/Client/LoginWithGooglePlayGamesServices", request, onSuccess, onFailure);

    /// <summary>Signs in with a Steam ticket (POST /Client/LoginWithSteam).</summary>
    public void LoginWithSteam(LoginWithSteamRequest request, Action<LoginResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Login("/Client/LoginWithSteam", request, onSuccess, onFailure);

    /// <summary>Signs in with an OpenID Connect id token (POST /Client/LoginWithOpenIdConnect).</summary>
    public void LoginWithOpenIdConnect(LoginWithOpenIdConnectRequest request, Action<LoginResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Login("/Client/LoginWithOpenIdConnect", request, onSuccess, onFailure);

    /// <summary>Signs in with a Facebook access token (POST /Client/LoginWithFacebook).</summary>
    public void LoginWithFacebook(LoginWithFacebookRequest request, Action<LoginResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Login("/Client/LoginWithFacebook", request, onSuccess, onFailure);

    /// <summary>Signs in with an Apple identity token (POST /Client/LoginWithApple).</summary>
    public void LoginWithApple(LoginWithAppleRequest request, Action<LoginResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Login("/Client/LoginWithApple", request, onSuccess, onFailure);

    /// <summary>Creates an e-mail account and signs it in (POST /Client/RegisterPlayFabUser).</summary>
    public void RegisterPlayFabUser(RegisterPlayFabUserRequest request, Action<RegisterPlayFabUserResult>? onSuccess, Action<PlayFabError>? onFailure)
        => Invoke("/Client/RegisterPlayFabUser", WithTitle(request), Credential.None, onSuccess, onFailure,
            result => Remember(result.SessionTicket, result.PlayFabId, result.EntityToken));

    /// <summary>Asks for an account-recovery mail (POST /Client/SendAccountRecoveryEmail).</summary>
    public void SendAccountRecoveryEmail(SendAccountRecoveryEmailRequest request, Action<SendAccountRecoveryEmailResult>? onSuccess, Action<PlayFabError>? onFailure)
        => Invoke("/Client/SendAccountRecoveryEmail", WithTitle(request), Credential.None, onSuccess, onFailure);

    /// <summary>Reads a player's account info (POST /Client/GetAccountInfo).</summary>
    public void GetAccountInfo(GetAccountInfoRequest request, Action<GetAccountInfoResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Invoke("/Client/GetAccountInfo", request, Credential.SessionTicket, onSuccess, onFailure);

    /// <summary>Buys a catalog item with a virtual currency (POST /Client/PurchaseItem).</summary>
    public void PurchaseItem(PurchaseItemRequest request, Action<PurchaseItemResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Invoke("/Client/PurchaseItem", request, Credential.SessionTicket, onSuccess, onFailure);

    /// <summary>POST /Client/LinkFacebookAccount.</summary>
    public void LinkFacebookAccount(LinkFacebookAccountRequest request, Action<LinkFacebookAccountResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Invoke("/Client/LinkFacebookAccount", request, Credential.SessionTicket, onSuccess, onFailure);

    /// <summary>POST /Client/LinkApple.</summary>
    public void LinkApple(LinkAppleRequest request, Action<EmptyResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Invoke("/Client/LinkApple", request, Credential.SessionTicket, onSuccess, onFailure);

    /// <summary>POST /Client/LinkGoogleAccount.</summary>
    public void LinkGoogleAccount(LinkGoogleAccountRequest request, Action<LinkGoogleAccountResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Invoke("/Client/LinkGoogleAccount", request, Credential.SessionTicket, onSuccess, onFailure);

    /// <summary>POST /Client/LinkGooglePlayGamesServicesAccount.</summary>
    public void LinkGooglePlayGamesServicesAccount(LinkGooglePlayGamesServicesAccountRequest request, Action<LinkGooglePlayGamesServicesAccountResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Invoke("/Client/LinkGooglePlayGamesServicesAccount", request, Credential.SessionTicket, onSuccess, onFailure);

    /// <summary>POST /Client/LinkSteamAccount.</summary>
    public void LinkSteamAccount(LinkSteamAccountRequest request, Action<LinkSteamAccountResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Invoke("/Client/LinkSteamAccount", request, Credential.SessionTicket, onSuccess, onFailure);

    /// <summary>POST /Client/UnlinkFacebookAccount.</summary>
    public void UnlinkFacebookAccount(UnlinkFacebookAccountRequest request, Action<UnlinkFacebookAccountResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Invoke("/Client/UnlinkFacebookAccount", request, Credential.SessionTicket, onSuccess, onFailure);

    /// <summary>POST /Client/UnlinkApple.</summary>
    public void UnlinkApple(UnlinkAppleRequest request, Action<EmptyResponse>? onSuccess, Action<PlayFabError>? onFailure) =>
        Invoke("/Client/UnlinkApple", request, Credential.SessionTicket, onSuccess, onFailure);

    /// <summary>POST /Client/UnlinkGoogleAccount.</summary>
    public void UnlinkGoogleAccount(UnlinkGoogleAccountRequest request, Action<UnlinkGoogleAccountResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Invoke("/Client/UnlinkGoogleAccount", request, Credential.SessionTicket, onSuccess, onFailure);

    /// <summary>POST /Client/UnlinkGooglePlayGamesServicesAccount.</summary>
    public void UnlinkGooglePlayGamesServicesAccount(UnlinkGooglePlayGamesServicesAccountRequest request, Action<UnlinkGooglePlayGamesServicesAccountResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Invoke("/Client/UnlinkGooglePlayGamesServicesAccount", request, Credential.SessionTicket, onSuccess, onFailure);

    /// <summary>POST /Client/UnlinkSteamAccount.</summary>
    public void UnlinkSteamAccount(UnlinkSteamAccountRequest request, Action<UnlinkSteamAccountResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Invoke("/Client/UnlinkSteamAccount", request, Credential.SessionTicket, onSuccess, onFailure);

    private void Login(string path, ITitleRequest request, Action<LoginResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Invoke(path, WithTitle(request), Credential.None, onSuccess, onFailure,
            result => Remember(result.SessionTicket, result.PlayFabId, result.EntityToken));

    private void Remember(string? sessionTicket, string? playFabId, EntityTokenResponse? entityToken)
    {
        var context = AuthenticationContext;
        context.ClientSessionTicket = sessionTicket;
        context.PlayFabId = playFabId;
        context.EntityToken = entityToken?.EntityToken;
        context.EntityId = entityToken?.Entity?.Id;
        context.EntityType = entityToken?.Entity?.Type;
    }
}
