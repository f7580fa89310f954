using Engine;
using Engine.UI;
using Platform.SignIn;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>
/// The login window: mail and password, device id, custom id or the games sign-in. Each login ends in one place:
/// the loading popup hides, a failure shows the error and keeps the window, a success hides the window (its fields
/// emptied) and then raises <see cref="OnLogined"/>. While a login runs, further presses start nothing.
/// </summary>
public sealed class LoginForm : Component
{
    public InputField? MailInput;
    public InputField? PasswordInput;
    public InputField? CustomIDInput;
    public IAuth? Auth;
    public IAuth? QuorAuth;
    public AuthPrefabs? AuthUIData;
    public IProfile? ProfileModule;

    /// <summary>The games sign-in the Google button goes through; this platform's, made on the first press (inside
    /// the running engine, whose main thread its answers are posted to), unless one was set.</summary>
    [NotAuthored] public IGamesSignIn? GamesSignIn;

    /// <summary>True from the start of a login to its completion.</summary>
    public bool IsLoggingIn { get; private set; }

    /// <summary>Raised once per successful login through this window, after the window is hidden.</summary>
    public event Action<QuorLoginResult>? OnLogined;

    public bool IsSubscribeToLogin => OnLogined is not null;

    public void OnLoginWithMail()
    {
        var mail = MailInput?.Text ?? "";
        var password = PasswordInput?.Text ?? "";
        if (mail.Length == 0 || password.Length == 0)
        {
            new PopupViewer().ShowSimplePopup(new PopupRequest { Title = AuthTXTHandler.ErrorTitle, Body = AuthTXTHandler.InvalidInput });
            return;
        }
        Begin(auth => auth.LoginWithMailAndPassword(new QuorMailLoginRequest { Mail = mail, Password = password }, OnUserLogined));
    }

    public void OnLoginWithdeviceID() => Begin(auth => auth.LoginWithDevice(OnUserLogined));

    public void OnLoginWithCustomID()
    {
        var customID = CustomIDInput?.Text ?? "";
        if (customID.Length > 0)
        {
            Begin(auth => auth.LoginWithCustomID(customID, OnUserLogined));
        }
    }

    /// <summary>Signs in through the games service: silently first, interactively when that fails.</summary>
    public void LoginWithGoogle()
    {
        if (IsLoggingIn)
        {
            return;
        }
        IsLoggingIn = true;
        Log.Info("QuorAuthModule Init ... ");
        Log.Info("Please wait, Logging in With Google...");
        new PopupViewer().ShowLoadingPopup();
        var signIn = GamesSignIn ??= new GamesSignIn();
        signIn.DebugLogEnabled = true;
        signIn.Activate();
        Log.Info("Google login activated...");
        signIn.Authenticate(status =>
        {
            if (status == SignInStatus.Success)
            {
                RequestServerAccess();
                return;
            }
            signIn.ManuallyAuthenticate(manual =>
            {
                if (manual == SignInStatus.Success)
                {
                    RequestServerAccess();
                    return;
                }
                IsLoggingIn = false;
                var viewer = new PopupViewer();
                viewer.HideLoadingPopup();
                viewer.ShowSimplePopup(new PopupRequest { Title = "Google login error", Body = "Try again later. There is a problem with Google Play Games login" });
            });
        });
    }

    public void OnRegistration() => SwitchTo(AuthUIData?.RegisterForm);

    public void OnFogotPassword() => SwitchTo(AuthUIData?.RecoveryForm);

    public void HideWindow() => GameObject.SetActive(false);

    public void Clear()
    {
        MailInput?.SetTextWithoutNotify("");
        PasswordInput?.SetTextWithoutNotify("");
    }

    /// <summary>A login handler for other callers: logs a failure's message.</summary>
    public void OnLogin(QuorLoginResult result)
    {
        ArgumentNullException.ThrowIfNull(result);
        if (!result.IsSuccess)
        {
            Log.Warning(result.Error?.Message ?? "Login failed");
        }
    }

    protected override void OnStarted()
    {
        Auth = QuorModule.Get<QuorAuthModule>();
        QuorAuth = Auth;
        AuthUIData = QuorScriptable.Get<AuthPrefabs>();
        ProfileModule = QuorModule.Get<QuorProfileModule>();
    }

    protected override void OnDisabled() => Clear();

    private void Begin(Action<IAuth> login)
    {
        if (IsLoggingIn || (Auth ??= QuorModule.Get<QuorAuthModule>()) is not { } auth)
        {
            return;
        }
        IsLoggingIn = true;
        new PopupViewer().ShowLoadingPopup();
        login(auth);
    }

    private void RequestServerAccess()
    {
        GamesSignIn!.RequestServerSideAccess(false, access =>
        {
            Log.Info("Authenticated");
            (Auth ??= QuorModule.Get<QuorAuthModule>()).LoginWithGooglePlayGamesServices(access.AuthCode, OnUserLogined);
            Log.Info("Quor >>>> LoginWithGooglePlayGamesServices() sent");
        });
    }

    /// <summary>The end of every login started from the window.</summary>
    public void OnUserLogined(QuorLoginResult result)
    {
        IsLoggingIn = false;
        var viewer = new PopupViewer();
        viewer.HideLoadingPopup();
        if (!result.IsSuccess)
        {
            viewer.ShowFabError(result.Error);
            return;
        }
        GameObject.SetActive(false);
        OnLogined?.Invoke(result);
    }

    private void SwitchTo(GameObject? window)
    {
        if (window is not null)
        {
            UIView.ShowWindow(window);
        }
        HideWindow();
    }
}
