/*
 * Runs a real AuthContext component in a registered "SignIn" scene and checks which way leads to
 * the "Lobby" scene: a stored credential, the games service or the login window. The constructor
 * prepares templates, scenes and backend answers, and each test then adjusts settings or
 * credential before it calls Start, which loads the scene and steps the first frames. The tests
 * then pump the backend until the expected state is reached. The login form is swapped inside the
 * AuthPrefabs object, so Dispose has to put the old one back.
 */
using Arena.Tests.Backend.Playfab;
using Engine;
using Platform.SignIn;
using Quor;
using Quor.Context;
using Quor.Core.Auth;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.Core;

public sealed class AuthContextTests : IDisposable
{
    private const string LoginFormPath = "Test/LoginForm";

    private readonly BackendRuntime _runtime = BackendRuntime.WithGameResources();
    private readonly FakeBackend _backend = new();
    private readonly AuthSettings _settings = new();
    private readonly FakeGamesSignIn _gamesSignIn = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the runtime with the game resources already
    /// exists when this lookup is made.
    /// </summary>
    private readonly AuthPrefabs _prefabs = QuorScriptable.Get<AuthPrefabs>();
    private readonly GameObject? _savedLoginForm;

    public AuthContextTests()
    {
        // The template carries just a LoginForm component, which is enough for the tests to hand
        // it login results.
        _runtime.Runtime.Resources.Templates.RegisterUI(LoginFormPath, root => root.AddComponent<LoginForm>());
        _savedLoginForm = _prefabs.LoginForm;
        _prefabs.LoginForm = _runtime.Runtime.Resources.Templates.Get(LoginFormPath);
        _runtime.Runtime.Scenes.Register("Lobby", _ => { });
        _runtime.Runtime.Scenes.Register("SignIn", _ => new GameObject("canvas", null, new Engine.UI.RectTransform()).AddComponent<CanvasRoot>());
        FakeLogin.Answer(_backend);
        Credential.Clear();
        _settings.Set(a => a.AutoLogin = true);
    }

    [Fact]
    public void Without_a_credential_and_without_the_games_service_the_login_window_signs_in_and_the_lobby_follows()
    {
        var context = Start();

        _backend.PumpUntil(() => context.LoginForm is not null);
        // Neither the missing credential nor the unavailable games service may cause a backend
        // request.
        Assert.Empty(_backend.Sent);
        Assert.False(LoadingPopupShown());
        Assert.True(context.LoginForm!.IsSubscribeToLogin);

        // The tests hand the form its results directly. A failed one must leave the player in the
        // scene, and the successful one after it must still lead on.
        context.LoginForm.OnUserLogined(new QuorLoginResult { IsSuccess = false, Error = new QuorError { Message = "wrong password" } });
        Assert.Equal("SignIn", _runtime.Runtime.Scenes.ActiveScene.Name);
        context.LoginForm.OnUserLogined(new QuorLoginResult { IsSuccess = true });
        Assert.Equal("Lobby", _runtime.Runtime.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void A_stored_credential_signs_in_at_once_and_the_login_window_never_opens()
    {
        // Saved after the constructor has cleared the store and before Start, so the context finds
        // it in its first frames.
        Credential.Save(new CustomIDCredential { CustomID = "stored" });
        var context = Start();

        _backend.PumpUntil(() => _runtime.Runtime.Scenes.ActiveScene.Name == "Lobby");
        Assert.Null(context.LoginForm);
        Assert.Equal(0, _gamesSignIn.Activations);
    }

    [Theory]
    [InlineData(true, "Lobby")]
    [InlineData(false, "SignIn")]
    public void The_games_service_sign_in_hides_the_loading_popup_whichever_way_its_login_ends(bool loginSucceeds, string scene)
    {
        // The constructor has also cleared the stored credential, so there is no earlier login to
        // replay and the games service gets its turn.
        _settings.Set(a => a.AutoLogin = false);
        _gamesSignIn.Answer = SignInStatus.Success;
        if (!loginSucceeds)
            _backend.Refuse = r => r.Path == "/Client/LoginWithGooglePlayGamesServices";
        var context = Start();

        // Waiting for a sent request as well keeps the loop from ending before the login was
        // tried, and guarantees that Sent[0] exists below.
        _backend.PumpUntil(() => _backend.Sent.Count > 0 && (_runtime.Runtime.Scenes.ActiveScene.Name == "Lobby" || context.LoginForm is not null));

        // The code handed out by the fake's RequestServerSideAccess must arrive unchanged in the
        // login request.
        Assert.Equal("one-time-code", (string?)_backend.Sent[0].Body["ServerAuthCode"]);
        Assert.Equal(scene, _runtime.Runtime.Scenes.ActiveScene.Name);
        if (!loginSucceeds)
            Assert.False(LoadingPopupShown());
    }

    private AuthContext Start()
    {
        _runtime.Runtime.Scenes.Load("SignIn");
        // The fake is assigned after AddComponent but before any frame is stepped, so the work
        // done in frames already sees it.
        var context = new GameObject("AuthContext").AddComponent<AuthContext>();
        context.GamesSignIn = _gamesSignIn;
        _runtime.Step(2);
        return context;
    }

    /// <summary>
    /// A popup that has no instance fails the pattern and counts as not shown.
    /// </summary>
    private bool LoadingPopupShown() =>
        UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().LoadingPopup!) is { } popup && popup.ActiveSelf;

    /// <summary>
    /// The logout comes before the disposals, while the settings, the backend and the runtime it
    /// may use are still there.
    /// </summary>
    public void Dispose()
    {
        _prefabs.LoginForm = _savedLoginForm;
        QuorModule.Get<QuorAuthModule>().Logout(null);
        _settings.Dispose();
        _backend.Dispose();
        _runtime.Dispose();
    }

    /// <summary>
    /// Answers inside the call itself, so the games service adds no waiting of its own. It reports
    /// NotAvailable unless a test sets Answer, and it hands out a code just for Success.
    /// </summary>
    private sealed class FakeGamesSignIn : IGamesSignIn
    {
        public SignInStatus Answer { get; set; } = SignInStatus.NotAvailable;
        public int Activations { get; private set; }
        public bool DebugLogEnabled { get; set; }
        public bool IsActivated => Activations > 0;
        public bool IsAuthenticated => Answer == SignInStatus.Success;
        public void Activate() => Activations++;
        public void Authenticate(Action<SignInStatus> callback) => callback(Answer);
        public void ManuallyAuthenticate(Action<SignInStatus> callback) => callback(Answer);
        public void RequestServerSideAccess(bool forceRefreshToken, Action<ServerSideAccess> callback) =>
            callback(new ServerSideAccess(Answer, Answer == SignInStatus.Success ? "one-time-code" : ""));
    }
}
