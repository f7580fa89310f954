/*
 * Checks how the login, registration and recovery windows behave between a button press and the
 * authentication module's answer. Show opens a window and puts a recording proxy in its Auth
 * field; a test then fills inputs and calls the handler the button would call. The proxy keeps the
 * request with its callback, so the test can look at the window while the request is in flight and
 * then finish it with Answer. Show has to come before input is handled, and Answer works only
 * after a request was recorded. Results are read from the form itself and from the shared popups.
 */
using Arena.Tests.Game;
using Engine;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public sealed class SignInFormTests : IDisposable
{
    private readonly GameRuntime _rt = new();
    private readonly RecordingAuth _auth = RecordingAuth.Create();

    /// <summary>The authentication module as the forms use it: every call is recorded and its callback kept, so a
    /// test answers when it likes.</summary>
#pragma warning disable CA1852 // a dispatch proxy derives from its class at run time
    internal class RecordingAuth : System.Reflection.DispatchProxy
#pragma warning restore CA1852
    {
        /// <summary>
        /// Requests in the order they were made. Answer relies on the callback being the last
        /// argument of a call, so a method without a trailing callback can be recorded but not
        /// answered.
        /// </summary>
        public List<(string Name, object?[] Args)> Calls { get; } = new();

        /// <summary>
        /// DispatchProxy generates a type that derives from RecordingAuth and implements IAuth. One
        /// object therefore passes both casts, here and in AsAuth, and what a form calls through
        /// the interface ends up in this Calls list.
        /// </summary>
        public static RecordingAuth Create() => (RecordingAuth)(object)Create<IAuth, RecordingAuth>();

        public IAuth AsAuth => (IAuth)(object)this;

        /// <summary>
        /// Finishes the latest request only. The cast needs a callback that accepts T: a callback
        /// for a base class of T passes too, because Action is contravariant, while an unrelated
        /// type throws. With no recorded call the index throws.
        /// </summary>
        public void Answer<T>(T result) => ((Action<T>)Calls[^1].Args[^1]!)(result);

        /// <summary>
        /// Reached for each interface call on the proxy. It returns at once without running the
        /// callback, which is what leaves a request pending until the test answers it.
        /// </summary>
        protected override object? Invoke(System.Reflection.MethodInfo? method, object?[]? args)
        {
            Calls.Add((method!.Name, args ?? []));
            return null;
        }
    }

    private static AuthPrefabs Prefabs => QuorScriptable.Get<AuthPrefabs>();

    /// <summary>
    /// The field is set by reflection because T is known only as a Component. GetField without
    /// flags finds public members only, so renaming Auth or making it private breaks at run time,
    /// not at compile time. The swap comes after the first frame and replaces whatever the form
    /// holds by then.
    /// </summary>
    private T Show<T>(GameObject template) where T : Component
    {
        var form = UIView.ShowWindow(template).GetComponent<T>()!;
        _rt.Step();
        typeof(T).GetField("Auth")!.SetValue(form, _auth.AsAuth);
        return form;
    }

    /// <summary>
    /// The pattern fails for a missing instance as well as for a hidden one, so null means that no
    /// popup is visible.
    /// </summary>
    private static SimplePopup? ShownPopup()
        => UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!) is { ActiveSelf: true } window ? window.GetComponent<SimplePopup>() : null;

    private static bool LoadingShown => UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().LoadingPopup!) is { ActiveSelf: true };

    /// <summary>
    /// Columns are form, mail, password, repeated password and expected popup text. The fourth row
    /// has a mail and matching passwords, so the empty display name alone must stop it.
    /// </summary>
    public static TheoryData<string, string, string, string, string> InvalidForms() => new()
    {
        { "login", "", "secret", "", "Invalid inputs" },
        { "login", "a@b.c", "", "", "Invalid inputs" },
        { "register", "a@b.c", "secret", "other", "Passwords are not the same" },
        { "register", "a@b.c", "secret", "secret", "Invalid inputs" },
        { "register", "", "secret", "secret", "Invalid inputs" },
        { "recover", "", "", "", "Invalid inputs" },
    };

    [Theory]
    [MemberData(nameof(InvalidForms))]
    public void Invalid_input_shows_why_and_sends_nothing(string form, string mail, string password, string repeat, string message)
    {
        switch (form)
        {
            case "login":
                var login = Show<LoginForm>(Prefabs.LoginForm!);
                login.MailInput!.Text = mail;
                login.PasswordInput!.Text = password;
                login.OnLoginWithMail();
                break;
            case "register":
                var registration = Show<RegistrationForm>(Prefabs.RegisterForm!);
                registration.MailInput!.Text = mail;
                registration.PasswordInput!.Text = password;
                registration.PasswordRepeatInput!.Text = repeat;
                // A display name only where the case is about the passwords.
                registration.DisplayNameInput!.Text = message == AuthTXTHandler.InvalidPassword ? "Driver" : "";
                registration.OnRegister();
                break;
            // The recovery window is sent just as it opened, so the other columns of its row are
            // not used.
            default:
                Show<RecoveryForm>(Prefabs.RecoveryForm!).SendRecovery();
                break;
        }

        // An empty list proves that the form refused the input itself, before reaching the module.
        Assert.Empty(_auth.Calls);
        Assert.Equal(("Error", message), (ShownPopup()!.Title!.Content, ShownPopup()!.Body!.Content));
    }

    [Fact]
    public void An_empty_custom_id_does_nothing_at_all()
    {
        // The custom ID field is left as it opened. Unlike the invalid mail forms above, this path
        // must end without an error popup.
        Show<LoginForm>(Prefabs.LoginForm!).OnLoginWithCustomID();

        Assert.Empty(_auth.Calls);
        Assert.Null(ShownPopup());
        Assert.False(LoadingShown);
    }

    [Fact]
    public void A_failed_login_keeps_the_window_and_what_was_typed()
    {
        var login = Show<LoginForm>(Prefabs.LoginForm!);
        login.MailInput!.Text = "a@b.c";
        login.PasswordInput!.Text = "secret";
        login.OnLoginWithMail();
        // The request is still unanswered here, which is the period the loading popup has to
        // cover.
        Assert.True(LoadingShown);

        _auth.Answer(new QuorLoginResult { IsSuccess = false, Error = new QuorError { Message = "wrong password" } });

        Assert.False(LoadingShown);
        Assert.True(login.GameObject.ActiveSelf);
        Assert.Equal(("a@b.c", "secret"), (login.MailInput.Text, login.PasswordInput.Text));
        Assert.Equal("wrong password", ShownPopup()!.Body!.Content);
    }

    [Fact]
    public void A_successful_login_hides_and_empties_the_window_before_reporting_once()
    {
        var login = Show<LoginForm>(Prefabs.LoginForm!);
        var reports = new List<(bool Active, string Mail)>();
        // The state is captured inside the event. Reading it after the answer would show a hidden,
        // empty window too, but could not prove that this came before the report.
        login.OnLogined += _ => reports.Add((login.GameObject.ActiveSelf, login.MailInput!.Text));
        login.MailInput!.Text = "a@b.c";
        login.PasswordInput!.Text = "secret";

        login.OnLoginWithMail();
        // A second press while the first request is pending must be ignored; Single below throws
        // if two requests were recorded.
        login.OnLoginWithMail();
        var sent = (QuorMailLoginRequest)_auth.Calls.Single().Args[0]!;
        _auth.Answer(new QuorLoginResult { IsSuccess = true });

        Assert.Equal(("a@b.c", "secret"), (sent.Mail, sent.Password));
        Assert.Equal([(false, "")], reports);
        Assert.Equal("", login.PasswordInput.Text);
        Assert.False(LoadingShown);
    }

    [Fact]
    public void After_registration_complete_ok_opens_an_empty_login_window()
    {
        var login = Show<LoginForm>(Prefabs.LoginForm!);
        login.OnRegistration();
        // Gives the registration form the recorder as well, since Show replaces Auth only on the
        // form it returns.
        var registration = Show<RegistrationForm>(Prefabs.RegisterForm!);
        Assert.False(login.GameObject.ActiveSelf);
        registration.MailInput!.Text = "a@b.c";
        registration.PasswordInput!.Text = "secret";
        registration.PasswordRepeatInput!.Text = "secret";
        registration.DisplayNameInput!.Text = "Driver";

        registration.OnRegister();
        // Pressed twice before the answer, and again only one request may go out.
        registration.OnRegister();
        var request = (QuorMailRegistrationRequest)_auth.Calls.Single().Args[0]!;
        _auth.Answer(new BaseAuthResult { IsSuccess = true });

        Assert.Equal(("a@b.c", "secret", "Driver"), (request.Mail, request.Password, request.DisplayName));
        var popup = ShownPopup()!;
        Assert.Equal(("Registration Complete", "You are registered successfully"), (popup.Title!.Content, popup.Body!.Content));
        // The windows change places on OK, not on the answer, so the checks of both windows follow
        // this call.
        popup.OnOk();
        Assert.True(login.GameObject.ActiveSelf);
        Assert.False(registration.GameObject.ActiveSelf);
        Assert.Equal(("", ""), (login.MailInput!.Text, login.PasswordInput!.Text));
        Assert.Equal("", registration.MailInput.Text);
    }

    [Fact]
    public void A_sent_recovery_names_the_mail_and_ok_empties_the_field()
    {
        var recovery = Show<RecoveryForm>(Prefabs.RecoveryForm!);
        recovery.EmailField!.Text = "a@b.c";

        recovery.SendRecovery();
        // Recovery differs from login: no loading popup is up even though the request has not been
        // answered yet.
        Assert.False(LoadingShown);
        _auth.Answer(new QuorBaseResult { IsSuccess = true });

        Assert.Equal(("SendPasswordRecovery", "a@b.c"), (_auth.Calls[0].Name, (string)_auth.Calls[0].Args[0]!));
        var popup = ShownPopup()!;
        Assert.Equal(("Success", AuthTXTHandler.GetRecoveryMessage("a@b.c")), (popup.Title!.Content, popup.Body!.Content));
        popup.OnOk();
        Assert.Equal("", recovery.EmailField.Text);
    }

    [Fact]
    public void A_games_sign_in_this_machine_cannot_do_ends_with_the_error_and_leaves_the_window_usable()
    {
        var login = Show<LoginForm>(Prefabs.LoginForm!);
        var logged = Log.Capture();
        using (logged)
        {
            login.LoginWithGoogle();
            Assert.True(LoadingShown);
            // No answer is given by the test. The failure has to reach the form within these
            // frames, and the empty call list below shows that it never got as far as the module.
            _rt.Step(3);
        }

        Assert.DoesNotContain(logged.Entries, e => e.Level == LogLevel.Error);
        Assert.False(LoadingShown);
        Assert.False(login.IsLoggingIn);
        Assert.Equal(("Google login error", "Try again later. There is a problem with Google Play Games login"), (ShownPopup()!.Title!.Content, ShownPopup()!.Body!.Content));
        Assert.Empty(_auth.Calls);
        ShownPopup()!.OnOk();
        // A second way of signing in is tried on the same window, to prove that the failed attempt
        // does not block later ones.
        login.CustomIDInput!.Text = "driver-1";
        login.OnLoginWithCustomID();
        Assert.Equal("LoginWithCustomID", _auth.Calls.Single().Name);
    }

    /// <summary>
    /// xUnit creates a new instance for each test case, so a runtime and its recorder serve one
    /// case and end with it.
    /// </summary>
    public void Dispose() => _rt.Dispose();
}
