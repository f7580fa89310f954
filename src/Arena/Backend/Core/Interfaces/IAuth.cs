using Quor.Models;

namespace Quor;

/// <summary>The authentication module: signs the player in and out and announces every completed login and logout.
/// Every operation returns at once and calls its callback, when one is given, exactly once later.</summary>
public interface IAuth
{
    /// <summary>Raised once per completed login, after the modules' caches were handed their data and before the
    /// caller's callback.</summary>
    event Action<QuorLoginResult>? OnLoginEvent;

    /// <summary>Raised once per logout, after the stored credential was deleted and before the caller's callback.</summary>
    event Action<BaseAuthResult>? OnLogoutEvent;

    void LoginWithMailAndPassword(QuorMailLoginRequest request, Action<QuorLoginResult>? callback);

    /// <summary>Signs in with this installation's device id.</summary>
    void LoginWithDevice(Action<QuorLoginResult>? callback);

    void LoginWithCustomID(string customID, Action<QuorLoginResult>? callback);

    void LoginWithGoolge(string serverAuthCode, Action<QuorLoginResult>? callback);

    void LoginWithGooglePlayGamesServices(string serverAuthCode, Action<QuorLoginResult>? callback);

    void LoginWithSteam(string steamTicket, Action<QuorLoginResult>? callback);

    void LoginWithFacebook(string accessToken, Action<QuorLoginResult>? callback);

    void LoginWithOpenID(string connectionID, string IDToken, Action<QuorLoginResult>? callback);

    /// <summary>Replays the login of the stored credential; "Credential Not Found" when none can be replayed.</summary>
    void AutoLogin(Action<QuorLoginResult>? callback);

    /// <summary>Registers an e-mail account; does not sign in.</summary>
    void RegisterWithMailAndPassword(QuorMailRegistrationRequest request, Action<BaseAuthResult>? callback);

    void SendPasswordRecovery(string mail, Action<QuorBaseResult>? callback);

    void LoginWithApple(string identityToken, Action<QuorLoginResult>? callback);

    void LinkFacebookAccount(string accessToken, Action<QuorBaseResult>? callback);

    void UnlinkFacebookAccount(Action<QuorBaseResult>? callback);

    void LinkGoogleAccount(string serverAuthCode, Action<QuorBaseResult>? callback);

    void UnlinkGoogleAccount(Action<QuorBaseResult>? callback);

    void LinkGooglePlayGamesServicesAccount(string serverAuthCode, Action<QuorBaseResult>? callback);

    void UnlinkGooglePlayGamesServicesAccount(Action<QuorBaseResult>? callback);

    void LinkAppleAccount(string identityToken, Action<QuorBaseResult>? callback);

    void UnlinkAppleAccount(Action<QuorBaseResult>? callback);

    void LinkSteamAccount(string steamTicket, Action<QuorBaseResult>? callback);

    void UnlinkSteamAccount(Action<QuorBaseResult>? callback);

    /// <summary>Forgets the backend session, empties every module, deletes the stored credential; never fails.</summary>
    void Logout(Action<BaseAuthResult>? callback);

    /// <summary>True while the backend client holds a signed-in player.</summary>
    bool IsLogiledIn { get; }
}
