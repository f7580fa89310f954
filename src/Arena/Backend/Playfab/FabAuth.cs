/*
 * Signs players in, registers them, links and unlinks outside accounts, and logs out through the
 * PlayFab client. Each LoginWith method only builds its provider's request and hands it, with the
 * matching client call, to Login; control then runs through AfterLogin and RunPostAuth before the
 * caller's success callback. Registration has its own client call but joins the same path at
 * RunPostAuth. Password recovery, linking and unlinking are single requests that pass the caller's
 * callbacks straight on with PlayFabError, while the login and registration paths turn failures
 * into QuorError. The signed-in state is held by the client, not here.
 */
using PlayFab;
using PlayFab.ClientModels;
using PlayFab.CloudScriptModels;
using Quor.Models;
using Quor.Other;
using Quor.Scriptable;
using Quor.Utils;

namespace Quor.Playfab;

/// <summary>
/// The sign-in adapter. Every login carries the combined-information request that <see cref="AuthData"/> asks for
/// and, once the backend has signed the player in, runs the post-login function "GetPostAuthData"; only when that
/// answers without an error is the login a success. No request or answer is written to the log: they carry
/// passwords, codes and tokens.
/// </summary>
public sealed class FabAuth : FabExecuter, IFabAuth
{
    /// <summary>The post-login function.</summary>
    public const string PostAuthFunction = "GetPostAuthData";

    /// <summary>The login configuration of the running engine runtime; the adapter outlives a runtime, so it is read
    /// at each login rather than kept.</summary>
    public AuthData AuthData => QuorScriptable.Get<AuthData>();

    /// <inheritdoc />
    public bool IsLoggined() => Client?.IsClientLoggedIn() == true;

    /// <inheritdoc />
    public void RegisterWithMailAndPassword(QuorMailRegistrationRequest request, Action<RegisterPlayFabUserResult>? onRegistered, Action<QuorError>? onFailed)
    {
        // A null request throws here, before anything is sent, and does not reach onFailed.
        ArgumentNullException.ThrowIfNull(request);
        // No user name is set, and PlayFab by default demands both a user name and a mail address,
        // so RequireBothUsernameAndEmail must stay false for a mail-only registration to be
        // accepted. Unlike the logins, this request carries no Preload parameters.
        var registration = new RegisterPlayFabUserRequest
        {
            Email = request.Mail,
            Password = request.Password,
            DisplayName = request.DisplayName,
            RequireBothUsernameAndEmail = false,
        };
        // By the time the inner callback runs the account already exists. If the post-login
        // function then fails, onFailed is called although the mail address is taken, so onFailed
        // does not prove that no account was made.
        Send(client => client.RegisterPlayFabUser(registration, registered =>
        {
            // NewlyCreated is a constant here because a successful registration has just made the
            // account; the logins copy the flag from the backend's answer instead. The preload
            // switches for level, account data and clan are not set, since the function's payload
            // is not passed on.
            var prepare = new FunctionPostLoginRequest
            {
                ProfileID = registered.PlayFabId,
                NewlyCreated = true,
                AuthGenerateName = AuthData.AutoGenerateRandomNickname,
                RandomNamePrefix = AuthData.RandomNamePrefix,
            };
            // The payload is dropped: the caller gets only the registration result, so a name the
            // function generated is not visible in it.
            RunPostAuth(prepare, _ => onRegistered?.Invoke(registered), onFailed);
        }, error => onFailed?.Invoke(QuorError.FromTemplate(error))), Fail(onFailed));
    }

    /// <inheritdoc />
    public void LoginWithMailAndPassword(QuorMailLoginRequest request, Action<LoginResult, FunctionPostLoginResult>? onLogin, Action<QuorError>? onFailed)
    {
        ArgumentNullException.ThrowIfNull(request);
        // There is no CreateAccount here, unlike in the other logins: an unknown mail address ends
        // in onFailed, and new mail accounts come from RegisterWithMailAndPassword.
        var login = new LoginWithEmailAddressRequest { Email = request.Mail, Password = request.Password, InfoRequestParameters = Preload() };
        // The ok and failed callbacks are the wrappers that Login supplies. Passing onLogin to the
        // client directly would skip the post-login function and report success too early.
        Login((client, ok, failed) => client.LoginWithEmailAddress(login, ok, failed), onLogin, onFailed);
    }

    /// <inheritdoc />
    public void LoginWithCustomID(string customID, Action<LoginResult, FunctionPostLoginResult>? onLogin, Action<QuorError>? onFailed)
    {
        // With CreateAccount an unknown id makes a new account instead of failing. The answer then
        // has NewlyCreated true, which AfterLogin uses to decide whether to fill in a generated
        // name; a second login with the same id finds that account and has it false.
        var login = new LoginWithCustomIDRequest { CustomId = customID, CreateAccount = true, InfoRequestParameters = Preload() };
        Login((client, ok, failed) => client.LoginWithCustomID(login, ok, failed), onLogin, onFailed);
    }

    /// <inheritdoc />
    public void LoginWithDevice(Action<LoginResult, FunctionPostLoginResult>? onLogin, Action<QuorError>? onFailed)
    {
        // The caller supplies no credential: the account is the one tied to Device.DEVICE_ID, so a
        // changed value leads to another account, created on the spot if need be.
        var login = new LoginWithAndroidDeviceIDRequest { AndroidDeviceId = Device.DEVICE_ID, CreateAccount = true, InfoRequestParameters = Preload() };
        Login((client, ok, failed) => client.LoginWithAndroidDeviceID(login, ok, failed), onLogin, onFailed);
    }

    /// <inheritdoc />
    public void LoginWithGoogle(string serverAuthCode, Action<LoginResult, FunctionPostLoginResult>? onLogin, Action<QuorError>? onFailed)
    {
        // A server authorisation code can be exchanged once, so another attempt after a failure
        // needs a fresh code.
        var login = new LoginWithGoogleAccountRequest { ServerAuthCode = serverAuthCode, CreateAccount = true, InfoRequestParameters = Preload() };
        Login((client, ok, failed) => client.LoginWithGoogleAccount(login, ok, failed), onLogin, onFailed);
    }

    /// <inheritdoc />
    public void LoginWithGooglePlayGamesServices(string serverAuthCode, Action<LoginResult, FunctionPostLoginResult>? onLogin, Action<QuorError>? onFailed)
    {
        // This is a separate identity from LoginWithGoogle with its own request type; its
        // counterpart for linking is LinkGooglePlayGamesServicesAccount, not LinkGoogleAccount.
        var login = new LoginWithGooglePlayGamesServicesRequest { ServerAuthCode = serverAuthCode, CreateAccount = true, InfoRequestParameters = Preload() };
        Login((client, ok, failed) => client.LoginWithGooglePlayGamesServices(login, ok, failed), onLogin, onFailed);
    }

    /// <inheritdoc />
    public void LoginWithSteam(string steamTicket, Action<LoginResult, FunctionPostLoginResult>? onLogin, Action<QuorError>? onFailed)
    {
        // The ticket is passed on as it comes. PlayFab expects the ticket's bytes as hexadecimal
        // text, with byte 8 written as "08", so the caller must convert it first.
        var login = new LoginWithSteamRequest { SteamTicket = steamTicket, CreateAccount = true, InfoRequestParameters = Preload() };
        Login((client, ok, failed) => client.LoginWithSteam(login, ok, failed), onLogin, onFailed);
    }

    /// <inheritdoc />
    public void LoginWithOpenID(string connectionID, string idToken, Action<LoginResult, FunctionPostLoginResult>? onLogin, Action<QuorError>? onFailed)
    {
        // The connection id names an OpenID Connect connection set up for the title, and the token
        // must come from that connection's issuer.
        var login = new LoginWithOpenIdConnectRequest { ConnectionId = connectionID, IdToken = idToken, CreateAccount = true, InfoRequestParameters = Preload() };
        Login((client, ok, failed) => client.LoginWithOpenIdConnect(login, ok, failed), onLogin, onFailed);
    }

    /// <inheritdoc />
    public void LoginWithFacebook(string accessToken, Action<LoginResult, FunctionPostLoginResult>? onLogin, Action<QuorError>? onFailed)
    {
        var login = new LoginWithFacebookRequest { AccessToken = accessToken, CreateAccount = true, InfoRequestParameters = Preload() };
        Login((client, ok, failed) => client.LoginWithFacebook(login, ok, failed), onLogin, onFailed);
    }

    /// <inheritdoc />
    public void LoginWithApple(string identityToken, Action<LoginResult, FunctionPostLoginResult>? onLogin, Action<QuorError>? onFailed)
    {
        var login = new LoginWithAppleRequest { IdentityToken = identityToken, CreateAccount = true, InfoRequestParameters = Preload() };
        Login((client, ok, failed) => client.LoginWithApple(login, ok, failed), onLogin, onFailed);
    }

    /// <inheritdoc />
    public void SendPasswordRecovery(string mail, Action<SendAccountRecoveryEmailResult>? onSent, Action<PlayFabError>? onFailed) =>
        Send(client => client.SendAccountRecoveryEmail(new SendAccountRecoveryEmailRequest { Email = mail, TitleId = client.Settings.TitleId }, onSent, onFailed), onFailed);

    /// <inheritdoc />
    public void LinkFacebookAccount(string accessToken, Action<LinkFacebookAccountResult>? onLinked, Action<PlayFabError>? onFailed) =>
        Send(client => client.LinkFacebookAccount(new LinkFacebookAccountRequest { AccessToken = accessToken }, onLinked, onFailed), onFailed);

    /// <inheritdoc />
    public void LinkAppleAccount(string identityToken, Action<EmptyResult>? onLinked, Action<PlayFabError>? onFailed) =>
        Send(client => client.LinkApple(new LinkAppleRequest { IdentityToken = identityToken }, onLinked, onFailed), onFailed);

    /// <inheritdoc />
    public void LinkGoogleAccount(string serverAuthCode, Action<LinkGoogleAccountResult>? onLinked, Action<PlayFabError>? onFailed) =>
        Send(client => client.LinkGoogleAccount(new LinkGoogleAccountRequest { ServerAuthCode = serverAuthCode }, onLinked, onFailed), onFailed);

    /// <inheritdoc />
    public void LinkGooglePlayGamesServicesAccount(string serverAuthCode, Action<LinkGooglePlayGamesServicesAccountResult>? onLinked, Action<PlayFabError>? onFailed) =>
        Send(client => client.LinkGooglePlayGamesServicesAccount(new LinkGooglePlayGamesServicesAccountRequest { ServerAuthCode = serverAuthCode }, onLinked, onFailed), onFailed);

    /// <inheritdoc />
    public void LinkSteamAccount(string steamTicket, Action<LinkSteamAccountResult>? onLinked, Action<PlayFabError>? onFailed) =>
        Send(client => client.LinkSteamAccount(new LinkSteamAccountRequest { SteamTicket = steamTicket }, onLinked, onFailed), onFailed);

    /// <inheritdoc />
    public void UnlinkFacebookAccount(Action<UnlinkFacebookAccountResult>? onUnlinked, Action<PlayFabError>? onFailed) =>
        Send(client => client.UnlinkFacebookAccount(new UnlinkFacebookAccountRequest(), onUnlinked, onFailed), onFailed);

    /// <inheritdoc />
    public void UnlinkAppleAccount(Action<EmptyResponse>? onUnlinked, Action<PlayFabError>? onFailed) =>
        Send(client => client.UnlinkApple(new UnlinkAppleRequest(), onUnlinked, onFailed), onFailed);

    /// <inheritdoc />
    public void UnlinkGoogleAccount(Action<UnlinkGoogleAccountResult>? onUnlinked, Action<PlayFabError>? onFailed) =>
        Send(client => client.UnlinkGoogleAccount(new UnlinkGoogleAccountRequest(), onUnlinked, onFailed), onFailed);

    /// <inheritdoc />
    public void UnlinkGooglePlayGamesServicesAccount(Action<UnlinkGooglePlayGamesServicesAccountResult>? onUnlinked, Action<PlayFabError>? onFailed) =>
        Send(client => client.UnlinkGooglePlayGamesServicesAccount(new UnlinkGooglePlayGamesServicesAccountRequest(), onUnlinked, onFailed), onFailed);

    /// <inheritdoc />
    public void UnlinkSteamAccount(Action<UnlinkSteamAccountResult>? onUnlinked, Action<PlayFabError>? onFailed) =>
        Send(client => client.UnlinkSteamAccount(new UnlinkSteamAccountRequest(), onUnlinked, onFailed), onFailed);

    /// <inheritdoc />
    public void Logout() => Client?.ForgetAllCredentials();

    /// <summary>
    /// PreloadAccountInfo drives two switches, the account info and the player profile. The level
    /// and clan settings are absent because AfterLogin sends them with the post-login function
    /// instead.
    /// </summary>
    private GetPlayerCombinedInfoRequestParams Preload() => new()
    {
        GetUserAccountInfo = AuthData.PreloadAccountInfo,
        GetPlayerProfile = AuthData.PreloadAccountInfo,
        GetPlayerStatistics = AuthData.PreloadStatistics,
        GetUserInventory = AuthData.PreloadInventory,
        GetUserData = AuthData.PreloadUserData,
        GetTitleData = AuthData.PreloadTitleData,
        GetUserVirtualCurrency = AuthData.PreloadCurrency,
    };

    // The backend's login, then the post-login function; a failure of either ends in onFailed, and the function is
    // not sent when the login itself failed.
    private void Login(Action<PlayFabClient, Action<LoginResult>, Action<PlayFabError>> login,
        Action<LoginResult, FunctionPostLoginResult>? onLogin, Action<QuorError>? onFailed)
    {
        // The error conversion is given both to the client call and to Send, so a failure reported
        // by either reaches the caller as a QuorError.
        Send(client => login(client, result => AfterLogin(result, onLogin, onFailed), error => onFailed?.Invoke(QuorError.FromTemplate(error))),
            Fail(onFailed));
    }

    private void AfterLogin(LoginResult login, Action<LoginResult, FunctionPostLoginResult>? onLogin, Action<QuorError>? onFailed)
    {
        // Both settings are read once and captured, so the request and the later callback act on
        // the same values even if the configuration changes while the function is running.
        var (generateName, accountInfo) = (AuthData.AutoGenerateRandomNickname, AuthData.PreloadAccountInfo);
        var request = new FunctionPostLoginRequest
        {
            ProfileID = login.PlayFabId,
            NewlyCreated = login.NewlyCreated,
            AuthGenerateName = generateName,
            PreloadPlayerLevel = AuthData.PreloadLevelData,
            PreloadAccountData = accountInfo,
            PreloadClan = AuthData.PreloadClan,
            RandomNamePrefix = AuthData.RandomNamePrefix,
        };
        // The name is copied only if all three conditions hold. For a new account with name
        // generation on but PreloadAccountInfo off, the login result stays untouched, because the
        // caller did not ask for a profile.
        RunPostAuth(request, payload =>
        {
            // The generated name is the player's from the start, though the login's own profile predates it.
            if (login.NewlyCreated && generateName && accountInfo)
            {
                // Only missing objects are created, so whatever else the backend preloaded is
                // kept.
                login.InfoResultPayload ??= new GetPlayerCombinedInfoResultPayload();
                login.InfoResultPayload.PlayerProfile ??= new PlayerProfileModel();
                login.InfoResultPayload.PlayerProfile.DisplayName = payload.DisplayName;
            }
            // This must come after the name is filled in, as the caller receives the same login
            // object that was changed above.
            onLogin?.Invoke(login, payload);
        }, onFailed);
    }

    private static void RunPostAuth(FunctionPostLoginRequest request, Action<FunctionPostLoginResult> onDone, Action<QuorError>? onFailed) =>
        ExecuteFunction(PostAuthFunction, request, answer =>
        {
            // An answer that arrives through the success callback can still carry an error of the
            // function itself, so it is checked here; a request that fails outright goes to the
            // last callback below.
            if (FunctionUtils.TryGetResult<FunctionPostLoginResult>(answer, out var payload, out var error))
            {
                onDone(payload);
            }
            else
            {
                onFailed?.Invoke(error);
            }
        }, error => onFailed?.Invoke(QuorError.FromTemplate(error)));

    /// <summary>
    /// The returned callback is never null, even when onFailed is; in that case the error is
    /// neither converted nor reported.
    /// </summary>
    private static Action<PlayFabError> Fail(Action<QuorError>? onFailed) => error => onFailed?.Invoke(QuorError.FromTemplate(error));
}
