using Engine;
using Platform.SignIn;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Quor.Context;

/// <summary>
/// The login scene's flow: the background, then the stored credential's automatic login when configured, then the
/// games-service sign-in, then the login window; a successful login from any of them loads <see cref="LobbyScene"/>.
/// </summary>
public sealed class AuthContext : Component
{
    /// <summary>The scene loaded after a successful login.</summary>
    public string LobbyScene = "Lobby";

    public AuthPrefabs? AuthUIData;

    /// <summary>The login window's component, once the window was shown.</summary>
    public LoginForm? LoginForm;

    public AuthData? AuthData;

    public IAuth? Auth;

    /// <summary>The games-service sign-in; this platform's when none was set.</summary>
    public IGamesSignIn? GamesSignIn;

    private bool _done;

    protected override void OnStarted()
    {
        AuthUIData = QuorScriptable.Get<AuthPrefabs>();
        AuthData = QuorScriptable.Get<AuthData>();
        Auth = QuorModule.Get<QuorAuthModule>();
        GamesSignIn ??= new GamesSignIn();
        if (AuthUIData.Background is { } background)
        {
            UIView.ShowWindow(background);
        }
        if (AuthData.AutoLogin)
        {
            new PopupViewer().ShowLoadingPopup();
            Auth.AutoLogin(result =>
            {
                if (result.IsSuccess)
                {
                    new PopupViewer().HideLoadingPopup();
                    LoginComplete(result);
                }
                else
                {
                    SignInWithGamesService();
                }
            });
            return;
        }
        SignInWithGamesService();
    }

    protected override void OnDestroyed()
    {
        if (LoginForm is not null)
        {
            LoginForm.OnLogined -= LoginComplete;
        }
    }

    private void SignInWithGamesService()
    {
        new PopupViewer().ShowLoadingPopup();
        var signIn = GamesSignIn!;
        signIn.Activate();
        signIn.Authenticate(status =>
        {
            if (status == SignInStatus.Success)
            {
                RequestAccessCode();
                return;
            }
            signIn.ManuallyAuthenticate(retry =>
            {
                if (retry == SignInStatus.Success)
                {
                    RequestAccessCode();
                }
                else
                {
                    new PopupViewer().HideLoadingPopup();
                    ShowLoginWindow();
                }
            });
        });
    }

    // The code is single-use and goes only to the authentication module; it is never logged.
    private void RequestAccessCode() => GamesSignIn!.RequestServerSideAccess(false, access =>
        QuorModule.Get<QuorAuthModule>().LoginWithGooglePlayGamesServices(access.AuthCode, result =>
        {
            new PopupViewer().HideLoadingPopup();
            if (result.IsSuccess)
            {
                LoginComplete(result);
            }
            else
            {
                ShowLoginWindow();
            }
        }));

    private void ShowLoginWindow()
    {
        if (AuthUIData?.LoginForm is not { } template)
        {
            Log.Error("The login scene has no login window to show: AuthPrefabs.LoginForm is not set.");
            return;
        }
        LoginForm = UIView.ShowWindow(template).GetComponent<LoginForm>();
        if (LoginForm is not null)
        {
            LoginForm.OnLogined += LoginComplete;
        }
    }

    private void LoginComplete(QuorLoginResult result)
    {
        if (!result.IsSuccess || _done || this == null)
        {
            return;
        }
        _done = true;
        if (LoginForm is not null)
        {
            LoginForm.OnLogined -= LoginComplete;
        }
        Runtime.Current.Scenes.Load(LobbyScene);
    }
}
