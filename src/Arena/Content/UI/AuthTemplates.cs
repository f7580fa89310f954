/*
 * Builds three account windows in code and registers their builders under resource paths. A
 * builder opens a window, adds the form component to the root, stores the created inputs in the
 * form's fields and binds buttons to the form's methods by name. Layout goes through Slot, which
 * turns a row number and a horizontal offset into a rect inside one centred column; Field, Row and
 * Half are shorthands over it. The windows do no account work themselves, as clicks go straight to
 * the form.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Quor.UI;

namespace Arena.Content.UI;

/// <summary>The login, registration and recovery windows of the login scene, listed in the auth template table.</summary>
public static class AuthTemplates
{
    public const string LoginFormPath = "UI/Auth/LoginForm";
    public const string RegisterFormPath = "UI/Auth/RegisterForm";
    public const string RecoveryFormPath = "UI/Auth/RecoveryForm";

    /// <summary>
    /// Width of the column that rows are measured against. Slot starts it at -220 from the window
    /// body's centre line, so offsets passed as x run from 0 to 440.
    /// </summary>
    private const float FieldWidth = 440f;

    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(LoginFormPath, BuildLogin);
        templates.RegisterUI(RegisterFormPath, BuildRegistration);
        templates.RegisterUI(RecoveryFormPath, BuildRecovery);
    }

    /// <summary>
    /// Has no close button, so unlike the other two windows there is no Close to bind. Rows are
    /// placed by number, not by order of creation, which is why the "or" label of row 4 can be made
    /// last.
    /// </summary>
    private static void BuildLogin(GameObject root)
    {
        var window = WindowKit.Window(root, "Sign In", new Vector2(520, 460), backdrop: false, closeButton: false);
        var form = root.AddComponent<LoginForm>();
        form.MailInput = Field(window.Body, 0, "Mail");
        form.PasswordInput = Field(window.Body, 1, "Password", password: true);
        Bind(Row(window.Body, 2, "Log In", ButtonStyle.Primary), form, nameof(LoginForm.OnLoginWithMail));
        Bind(Half(window.Body, 3, left: true, "Register"), form, nameof(LoginForm.OnRegistration));
        Bind(Half(window.Body, 3, left: false, "Forgot Password"), form, nameof(LoginForm.OnFogotPassword));
        Bind(Half(window.Body, 5, left: true, "Device Login"), form, nameof(LoginForm.OnLoginWithdeviceID));
        Bind(Half(window.Body, 5, left: false, "Google Play Games"), form, nameof(LoginForm.LoginWithGoogle));
        // Input and button share row 6: the input is 270 wide from 0, the button 160 wide from
        // 280, which leaves a gap of 10 and ends flush at 440. Changing one width means adjusting
        // the other.
        form.CustomIDInput = WindowKit.Input(Slot(window.Body, 6, new Vector2(FieldWidth - 170, Theme.RowHeight), 0), "Custom ID");
        Bind(WindowKit.Button(Slot(window.Body, 6, new Vector2(160, Theme.RowHeight), FieldWidth - 160), "Custom Login", ButtonStyle.Secondary),
            form, nameof(LoginForm.OnLoginWithCustomID));
        WindowKit.Label(Slot(window.Body, 4, new Vector2(FieldWidth, Theme.RowHeight), 0), "or", Theme.SmallSize, Theme.TextDim);
    }

    private static void BuildRegistration(GameObject root)
    {
        var window = WindowKit.Window(root, "Registration", new Vector2(520, 480), backdrop: false);
        var form = root.AddComponent<RegistrationForm>();
        form.MailInput = Field(window.Body, 0, "Mail");
        form.PasswordInput = Field(window.Body, 1, "Password", password: true);
        form.PasswordRepeatInput = Field(window.Body, 2, "Repeat password", password: true);
        form.DisplayNameInput = Field(window.Body, 3, "Display name");
        // Row 4 is left empty to set the buttons apart from the inputs.
        Bind(Half(window.Body, 5, left: true, "Register", ButtonStyle.Primary), form, nameof(RegistrationForm.OnRegister));
        Bind(Half(window.Body, 5, left: false, "Back to Login"), form, nameof(RegistrationForm.ShowLogin));
        // The window is created without turning the close button off, so Close is expected to
        // exist here. Closing does the same as Back to Login, so the player is not left without a
        // form.
        Bind(window.Close!, form, nameof(RegistrationForm.ShowLogin));
    }

    private static void BuildRecovery(GameObject root)
    {
        var window = WindowKit.Window(root, "Password Recovery", new Vector2(520, 300), backdrop: false);
        var form = root.AddComponent<RecoveryForm>();
        form.EmailField = Field(window.Body, 0, "Mail");
        Bind(Half(window.Body, 2, left: true, "Send", ButtonStyle.Primary), form, nameof(RecoveryForm.SendRecovery));
        Bind(Half(window.Body, 2, left: false, "Back to Login"), form, nameof(RecoveryForm.ReturnToLogin));
        Bind(window.Close!, form, nameof(RecoveryForm.ReturnToLogin));
    }

    /// <summary>
    /// The operation travels as a string, so callers pass nameof: renaming a form method then
    /// breaks the build instead of leaving a button bound to a missing name.
    /// </summary>
    private static void Bind(Button button, Component form, string operation) => ClickBinding.Bind(button, form, operation);

    /// <summary>A rect in row <paramref name="row"/> of a form, <paramref name="x"/> units from the left of the centred column.</summary>
    private static RectTransform Slot(RectTransform body, int row, Vector2 size, float x)
        => WindowKit.Place("Row" + row, body, new Vector2(0.5f, 1), new Vector2(-FieldWidth / 2 + x + size.X / 2, -row * (Theme.RowHeight + Theme.Spacing)), size);

    private static InputField Field(RectTransform body, int row, string placeholder, bool password = false)
        => WindowKit.Input(Slot(body, row, new Vector2(FieldWidth, Theme.RowHeight), 0), placeholder, password);

    private static Button Row(RectTransform body, int row, string caption, ButtonStyle style)
        => WindowKit.Button(Slot(body, row, new Vector2(FieldWidth, Theme.RowHeight), 0), caption, style);

    private static Button Half(RectTransform body, int row, bool left, string caption, ButtonStyle style = ButtonStyle.Secondary)
    {
        // Two halves and one spacing add up to FieldWidth exactly, so the right button, starting
        // at width + spacing, ends level with a full-width row.
        var width = (FieldWidth - Theme.Spacing) / 2;
        return WindowKit.Button(Slot(body, row, new Vector2(width, Theme.RowHeight), left ? 0 : width + Theme.Spacing), caption, style);
    }
}
