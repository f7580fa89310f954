/*
 * Collects a mail, a password typed twice and a display name, and sends them to the auth module as
 * one request. OnRegister runs ValidInputs first, then holds IsRegistering and the loading popup
 * until the callback. A failure shows the error and leaves the form filled; a success shows a
 * popup whose OK action, ShowLogin, opens the login window and hides this one.
 */
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The registration window of a new mail account; registering does not log in.</summary>
public sealed class RegistrationForm : Component
{
    public InputField? MailInput;
    public InputField? PasswordInput;
    public InputField? PasswordRepeatInput;
    public InputField? DisplayNameInput;
    public IAuth? Auth;
    public AuthPrefabs? AuthUIData;

    /// <summary>True while a registration request runs; further presses start nothing.</summary>
    public bool IsRegistering { get; private set; }

    public void OnRegister()
    {
        // The flag is tested first, so a press during a running request returns without a
        // validation popup.
        if (IsRegistering || !ValidInputs())
        {
            return;
        }
        // The null-forgiving marks rest on ValidInputs, which rejects an unassigned field just
        // like an empty one.
        var request = new QuorMailRegistrationRequest { Mail = MailInput!.Text, Password = PasswordInput!.Text, DisplayName = DisplayNameInput!.Text };
        IsRegistering = true;
        var viewer = new PopupViewer();
        viewer.ShowLoadingPopup();
        (Auth ??= QuorModule.Get<QuorAuthModule>()).RegisterWithMailAndPassword(request, result =>
        {
            // Cleared before the result is examined, so both outcomes allow another attempt.
            IsRegistering = false;
            viewer.HideLoadingPopup();
            if (!result.IsSuccess)
            {
                viewer.ShowSimplePopup(new PopupRequest { Title = AuthTXTHandler.ErrorTitle, Body = result.Error?.Message ?? "" });
                return;
            }
            viewer.ShowSimplePopup(new PopupRequest
            {
                Title = AuthTXTHandler.RegisterComplete,
                Body = AuthTXTHandler.RegistrationMessage,
                OnOkAction = ShowLogin,
            });
        });
    }

    /// <summary>Checks that every field is filled and both passwords agree, showing the reason when not.</summary>
    public bool ValidInputs()
    {
        var fields = new[] { MailInput, PasswordInput, PasswordRepeatInput, DisplayNameInput };
        string? problem = null;
        // Must precede the comparison, which dereferences both password fields.
        if (fields.Any(f => string.IsNullOrEmpty(f?.Text)))
        {
            problem = AuthTXTHandler.InvalidInput;
        }
        else if (!string.Equals(PasswordInput!.Text, PasswordRepeatInput!.Text, StringComparison.Ordinal))
        {
            // The ordinal comparison is exact: "Secret1" and "secret1" differ and end here.
            problem = AuthTXTHandler.InvalidPassword;
        }
        if (problem is null)
        {
            return true;
        }
        new PopupViewer().ShowSimplePopup(new PopupRequest { Title = AuthTXTHandler.ErrorTitle, Body = problem });
        return false;
    }

    public void ShowLogin()
    {
        if ((AuthUIData ??= QuorScriptable.Get<AuthPrefabs>()).LoginForm is { } login)
        {
            UIView.ShowWindow(login);
        }
        HideWindow();
    }

    public void HideWindow() => GameObject.SetActive(false);

    public void Clear()
    {
        foreach (var field in new[] { MailInput, PasswordInput, PasswordRepeatInput, DisplayNameInput })
        {
            field?.SetTextWithoutNotify("");
        }
    }

    protected override void OnStarted()
    {
        Auth = QuorModule.Get<QuorAuthModule>();
        AuthUIData = QuorScriptable.Get<AuthPrefabs>();
    }

    /// <summary>
    /// Hiding the window disables the component, so typed passwords do not reappear when it is
    /// shown again.
    /// </summary>
    protected override void OnDisabled() => Clear();
}
