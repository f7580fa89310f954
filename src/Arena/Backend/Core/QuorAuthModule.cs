using PlayFab;
using PlayFab.ClientModels;
using Quor.Core.Auth;
using Quor.Models;
using Quor.Other;
using Quor.Playfab;
using Quor.Scriptable;

namespace Quor;

/// <summary>
/// Signs the player in and out. A login succeeds only after the backend's login and the post-login function have
/// both answered; the post-processing then creates the feature modules, hands each its part of the answer, stores
/// the credential when automatic login is configured, raises <see cref="OnLoginEvent"/> and only then calls back.
/// </summary>
public class QuorAuthModule : QuorModule, IAuth
{
    /// <summary>The sign-in adapter, set by <see cref="Init"/>.</summary>
    public IFabAuth FabAuth { get; private set; } = null!;

    /// <summary>The login configuration, set by <see cref="Init"/>.</summary>
    public AuthData AuthData { get; private set; } = null!;

    /// <inheritdoc />
    public event Action<QuorLoginResult>? OnLoginEvent;

    /// <inheritdoc />
    public event Action<BaseAuthResult>? OnLogoutEvent;

    /// <inheritdoc />
    public bool IsLogiledIn => FabAuth.IsLoggined();

    /// <inheritdoc />
    protected override void Init()
    {
        FabAuth = FabExecuter.Get<FabAuth>();
        AuthData = QuorScriptable.Get<AuthData>();
    }

    /// <inheritdoc />
    public void LoginWithMailAndPassword(QuorMailLoginRequest request, Action<QuorLoginResult>? callback)
    {
        ArgumentNullException.ThrowIfNull(request);
        var (mail, password) = (request.Mail, request.Password);
        FabAuth.LoginWithMailAndPassword(request, Succeeded(callback, () => new PasswordCredential { Mail = mail, Password = password }), Failed(callback));
    }

    /// <inheritdoc />
    public void LoginWithDevice(Action<QuorLoginResult>? callback)
    {
        var deviceId = Device.DEVICE_ID;
        FabAuth.LoginWithDevice(Succeeded(callback, () => new DeviceIDCredential { DeviceID = deviceId }), Failed(callback));
    }

    /// <inheritdoc />
    public void LoginWithCustomID(string customID, Action<QuorLoginResult>? callback) =>
        FabAuth.LoginWithCustomID(customID, Succeeded(callback, () => new CustomIDCredential { CustomID = customID }), Failed(callback));

    /// <inheritdoc />
    public void LoginWithGoolge(string serverAuthCode, Action<QuorLoginResult>? callback) =>
        FabAuth.LoginWithGoogle(serverAuthCode, Succeeded(callback, () => new GoogleCredential { AuthCode = serverAuthCode }), Failed(callback));

    /// <inheritdoc />
    public void LoginWithGooglePlayGamesServices(string serverAuthCode, Action<QuorLoginResult>? callback) =>
        FabAuth.LoginWithGooglePlayGamesServices(serverAuthCode,
            Succeeded(callback, () => new GooglePlayGamesServicesCredential { AuthCode = serverAuthCode }), Failed(callback));

    /// <inheritdoc />
    public void LoginWithSteam(string steamTicket, Action<QuorLoginResult>? callback) =>
        FabAuth.LoginWithSteam(steamTicket, Succeeded(callback, () => new SteamCredential { SteamTicket = steamTicket }), Failed(callback));

    /// <inheritdoc />
    public void LoginWithFacebook(string accessToken, Action<QuorLoginResult>? callback) =>
        FabAuth.LoginWithFacebook(accessToken, Succeeded(callback, () => new FacebookCredential { AccessToken = accessToken }), Failed(callback));

    /// <inheritdoc />
    public void LoginWithOpenID(string connectionID, string IDToken, Action<QuorLoginResult>? callback) =>
        FabAuth.LoginWithOpenID(connectionID, IDToken,
            Succeeded(callback, () => new OpenIDCredential { ConnectionID = connectionID, IDToken = IDToken }), Failed(callback));

    /// <inheritdoc />
    public void LoginWithApple(string identityToken, Action<QuorLoginResult>? callback) =>
        FabAuth.LoginWithApple(identityToken, Succeeded(callback, () => new AppleCredential { IdentityToken = identityToken }), Failed(callback));

    /// <inheritdoc />
    /// <remarks>A stored Google or Google Play Games credential holds a server auth code, which the backend accepts
    /// only once; replaying it could only fail, so it counts as absent and nothing is sent.</remarks>
    public void AutoLogin(Action<QuorLoginResult>? callback)
    {
        var stored = Credential.Exist() ? Credential.Get<BaseCredential>() : null;
        switch (stored?.Type)
        {
            case CredentialType.DEVICE_ID:
                LoginWithDevice(callback);
                return;
            case CredentialType.CUSTOM_ID when Credential.Get<CustomIDCredential>() is { CustomID: { } customId }:
                LoginWithCustomID(customId, callback);
                return;
            case CredentialType.PASSWORD when Credential.Get<PasswordCredential>() is { } password:
                LoginWithMailAndPassword(new QuorMailLoginRequest { Mail = password.Mail, Password = password.Password }, callback);
                return;
            case CredentialType.FACEBOOK when Credential.Get<FacebookCredential>() is { AccessToken: { } token }:
                LoginWithFacebook(token, callback);
                return;
            case CredentialType.STEAM when Credential.Get<SteamCredential>() is { SteamTicket: { } ticket }:
                LoginWithSteam(ticket, callback);
                return;
            case CredentialType.APPLE when Credential.Get<AppleCredential>() is { IdentityToken: { } token }:
                LoginWithApple(token, callback);
                return;
            case CredentialType.OPEN_ID when Credential.Get<OpenIDCredential>() is { ConnectionID: { } connection, IDToken: { } idToken }:
                LoginWithOpenID(connection, idToken, callback);
                return;
            default:
                callback?.Invoke(new QuorLoginResult { IsSuccess = false, Error = QuorError.CredentialNotFound() });
                return;
        }
    }

    /// <inheritdoc />
    public void RegisterWithMailAndPassword(QuorMailRegistrationRequest request, Action<BaseAuthResult>? callback) =>
        FabAuth.RegisterWithMailAndPassword(request,
            registered => callback?.Invoke(new BaseAuthResult { IsSuccess = true, ProfileID = registered.PlayFabId }),
            error => callback?.Invoke(new BaseAuthResult { IsSuccess = false, Error = error }));

    /// <inheritdoc />
    public void SendPasswordRecovery(string mail, Action<QuorBaseResult>? callback) =>
        FabAuth.SendPasswordRecovery(mail, _ => callback?.Invoke(new QuorBaseResult { IsSuccess = true }), Refused(callback));

    /// <inheritdoc />
    public void LinkFacebookAccount(string accessToken, Action<QuorBaseResult>? callback) =>
        FabAuth.LinkFacebookAccount(accessToken, _ => Changed(callback, CredentialType.FACEBOOK, true), Refused(callback));

    /// <inheritdoc />
    public void UnlinkFacebookAccount(Action<QuorBaseResult>? callback) =>
        FabAuth.UnlinkFacebookAccount(_ => Changed(callback, CredentialType.FACEBOOK, false), Refused(callback));

    /// <inheritdoc />
    public void LinkGoogleAccount(string serverAuthCode, Action<QuorBaseResult>? callback) =>
        FabAuth.LinkGoogleAccount(serverAuthCode, _ => Changed(callback, CredentialType.GOOGLE, true), Refused(callback));

    /// <inheritdoc />
    public void UnlinkGoogleAccount(Action<QuorBaseResult>? callback) =>
        FabAuth.UnlinkGoogleAccount(_ => Changed(callback, CredentialType.GOOGLE, false), Refused(callback));

    /// <inheritdoc />
    public void LinkGooglePlayGamesServicesAccount(string serverAuthCode, Action<QuorBaseResult>? callback) =>
        FabAuth.LinkGooglePlayGamesServicesAccount(serverAuthCode, _ => Changed(callback, CredentialType.GOOGLE_PLAY_GAMES_SERVICES, true), Refused(callback));

    /// <inheritdoc />
    public void UnlinkGooglePlayGamesServicesAccount(Action<QuorBaseResult>? callback) =>
        FabAuth.UnlinkGooglePlayGamesServicesAccount(_ => Changed(callback, CredentialType.GOOGLE_PLAY_GAMES_SERVICES, false), Refused(callback));

    /// <inheritdoc />
    public void LinkAppleAccount(string identityToken, Action<QuorBaseResult>? callback) =>
        FabAuth.LinkAppleAccount(identityToken, _ => Changed(callback, CredentialType.APPLE, true), Refused(callback));

    /// <inheritdoc />
    public void UnlinkAppleAccount(Action<QuorBaseResult>? callback) =>
        FabAuth.UnlinkAppleAccount(_ => Changed(callback, CredentialType.APPLE, false), Refused(callback));

    /// <inheritdoc />
    public void LinkSteamAccount(string steamTicket, Action<QuorBaseResult>? callback) =>
        FabAuth.LinkSteamAccount(steamTicket, _ => Changed(callback, CredentialType.STEAM, true), Refused(callback));

    /// <inheritdoc />
    public void UnlinkSteamAccount(Action<QuorBaseResult>? callback) =>
        FabAuth.UnlinkSteamAccount(_ => Changed(callback, CredentialType.STEAM, false), Refused(callback));

    /// <inheritdoc />
    public void Logout(Action<BaseAuthResult>? callback)
    {
        // The modules empty themselves while the session still holds, so what they must tell the backend on the
        // way out (a search to cancel) is still accepted; then the session is forgotten.
        LogoutProcces();
        FabAuth.Logout();
        var result = new BaseAuthResult { IsSuccess = true };
        Credential.Clear();
        OnLogoutEvent?.Invoke(result);
        callback?.Invoke(result);
    }

    /// <summary>The fixed sequence after every successful login: the feature modules exist and hold what the login
    /// brought before <see cref="OnLoginEvent"/> runs their handlers, and the caller hears last.</summary>
    protected virtual void LoginPostProcess(Action<QuorLoginResult>? callback, QuorLoginResult loginResult, FunctionPostLoginResult payload)
    {
        var profile = Get<QuorProfileModule>();
        profile.Bind();
        Get<QuorCurrencyModule>().Bind();
        var items = Get<QuorItemsModule>();
        items.Bind();
        Get<QuorInventoryModule>().Bind();
        var titleData = Get<QuorTitleDataModule>();
        titleData.Bind();

        loginResult.ItemsResult = payload.ItemsResult;
        loginResult.ItemsCategoryData = payload.CategoriesResult;
        items.ParseMetaData(payload.Recipes, payload.Upgrades);
        if (AuthData.PreloadLevelData && payload.PlayerLevelInfo is { } level)
        {
            profile.ParseLevelData(level);
        }
        if (AuthData.PreloadAccountInfo)
        {
            profile.ParseAvatarID(payload.AvatarID);
        }
        if (AuthData.PreloadTitleData)
        {
            titleData.ParseData(loginResult.Result?.InfoResultPayload?.TitleData);
        }
        profile.ParseClanInfo(payload.ClanID, payload.ClanEntity);
        Get<QuorClanModule>().ParseClanInfo(payload.ClanID, payload.ClanRoleID, payload.ClanEntity);
        Get<QuorChatModule>().ParseChatData(payload.ProfileChatData);
        if (AuthData.AutoLogin && loginResult.Credential is { } credential)
        {
            Credential.Save(credential);
        }
        OnLoginEvent?.Invoke(loginResult);
        callback?.Invoke(loginResult);
    }

    private Action<LoginResult, FunctionPostLoginResult> Succeeded(Action<QuorLoginResult>? callback, Func<BaseCredential> credential) =>
        (login, payload) =>
        {
            var result = new QuorLoginResult
            {
                IsSuccess = true,
                ProfileID = login.PlayFabId,
                Result = login,
                IsNew = login.NewlyCreated,
                Credential = AuthData.AutoLogin ? credential() : null,
            };
            LoginPostProcess(callback, result, payload);
        };

    private static Action<QuorError> Failed(Action<QuorLoginResult>? callback) =>
        error => callback?.Invoke(new QuorLoginResult { IsSuccess = false, Error = error });

    private static Action<PlayFabError> Refused(Action<QuorBaseResult>? callback) =>
        error => callback?.Invoke(new QuorBaseResult { IsSuccess = false, Error = QuorError.FromTemplate(error) });

    private static void Changed(Action<QuorBaseResult>? callback, CredentialType kind, bool linked)
    {
        callback?.Invoke(new QuorBaseResult { IsSuccess = true });
        Get<QuorProfileModule>().NotifyAboutChangingLinkedAccount(kind, linked);
    }
}
