using PlayFab;
using PlayFab.ClientModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>
/// The sign-in adapter: each operation is one call of the backend client. A login succeeds only once the post-login
/// function has answered too: its success callback receives the client's login result and the post-login record, its
/// failure callback the error of whichever step failed. The other operations hand the client's own records over.
/// </summary>
public interface IFabAuth
{
    /// <summary>True while the client holds a signed-in player.</summary>
    bool IsLoggined();

    /// <summary>Registers an e-mail account, then prepares it with the post-login function; does not sign in.</summary>
    void RegisterWithMailAndPassword(QuorMailRegistrationRequest request, Action<RegisterPlayFabUserResult>? onRegistered, Action<QuorError>? onFailed);

    void LoginWithMailAndPassword(QuorMailLoginRequest request, Action<LoginResult, FunctionPostLoginResult>? onLogin, Action<QuorError>? onFailed);

    void LoginWithCustomID(string customID, Action<LoginResult, FunctionPostLoginResult>? onLogin, Action<QuorError>? onFailed);

    /// <summary>Signs in with this device's id.</summary>
    void LoginWithDevice(Action<LoginResult, FunctionPostLoginResult>? onLogin, Action<QuorError>? onFailed);

    void LoginWithGoogle(string serverAuthCode, Action<LoginResult, FunctionPostLoginResult>? onLogin, Action<QuorError>? onFailed);

    void LoginWithGooglePlayGamesServices(string serverAuthCode, Action<LoginResult, FunctionPostLoginResult>? onLogin, Action<QuorError>? onFailed);

    void LoginWithSteam(string steamTicket, Action<LoginResult, FunctionPostLoginResult>? onLogin, Action<QuorError>? onFailed);

    void LoginWithOpenID(string connectionID, string idToken, Action<LoginResult, FunctionPostLoginResult>? onLogin, Action<QuorError>? onFailed);

    void LoginWithFacebook(string accessToken, Action<LoginResult, FunctionPostLoginResult>? onLogin, Action<QuorError>? onFailed);

    void LoginWithApple(string identityToken, Action<LoginResult, FunctionPostLoginResult>? onLogin, Action<QuorError>? onFailed);

    /// <summary>Asks the backend to mail the address a way back into its account.</summary>
    void SendPasswordRecovery(string mail, Action<SendAccountRecoveryEmailResult>? onSent, Action<PlayFabError>? onFailed);

    void LinkFacebookAccount(string accessToken, Action<LinkFacebookAccountResult>? onLinked, Action<PlayFabError>? onFailed);

    void LinkAppleAccount(string identityToken, Action<EmptyResult>? onLinked, Action<PlayFabError>? onFailed);

    void LinkGoogleAccount(string serverAuthCode, Action<LinkGoogleAccountResult>? onLinked, Action<PlayFabError>? onFailed);

    void LinkGooglePlayGamesServicesAccount(string serverAuthCode, Action<LinkGooglePlayGamesServicesAccountResult>? onLinked, Action<PlayFabError>? onFailed);

    void LinkSteamAccount(string steamTicket, Action<LinkSteamAccountResult>? onLinked, Action<PlayFabError>? onFailed);

    void UnlinkFacebookAccount(Action<UnlinkFacebookAccountResult>? onUnlinked, Action<PlayFabError>? onFailed);

    void UnlinkAppleAccount(Action<EmptyResponse>? onUnlinked, Action<PlayFabError>? onFailed);

    void UnlinkGoogleAccount(Action<UnlinkGoogleAccountResult>? onUnlinked, Action<PlayFabError>? onFailed);

    void UnlinkGooglePlayGamesServicesAccount(Action<UnlinkGooglePlayGamesServicesAccountResult>? onUnlinked, Action<PlayFabError>? onFailed);

    void UnlinkSteamAccount(Action<UnlinkSteamAccountResult>? onUnlinked, Action<PlayFabError>? onFailed);

    /// <summary>Makes the client forget the signed-in player.</summary>
    void Logout();
}
