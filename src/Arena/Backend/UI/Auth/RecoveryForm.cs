/*
 * Sends the mail address typed in the window to the auth module and reports the answer in a popup.
 * SendRecovery holds IsSending from the request until its callback, so a second press meanwhile
 * sends nothing. The callback leaves the window open; ReturnToLogin is what shows the login window
 * and hides this one.
 */
using Engine;
using Engine.UI;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The window that asks the backend to mail a password-recovery message.</summary>
public sealed class RecoveryForm : Component
{
    public InputField? EmailField;
    public IAuth? Auth;
    public AuthPrefabs? AuthUIData;

    /// <summary>True while a recovery request runs; further presses start nothing.</summary>
    public bool IsSending { get; private set; }

    public void SendRecovery()
    {
        var mail = EmailField?.Text ?? "";
        var viewer = new PopupViewer();
        if (mail.Length == 0)
        {
            viewer.ShowSimplePopup(new PopupRequest { Title = AuthTXTHandler.ErrorTitle, Body = AuthTXTHandler.InvalidInput });
            return;
        }
        if (IsSending)
        {
            return;
        }
        // Set before the call, so a callback that runs during the call still leaves the flag
        // false.
        IsSending = true;
        (Auth ??= QuorModule.Get<QuorAuthModule>()).SendPasswordRecovery(mail, result =>
        {
            IsSending = false;
            // The field is emptied through the success popup's OK action; after a failure the
            // typed address stays for another try.
            viewer.ShowSimplePopup(result.IsSuccess
                ? new PopupRequest { Title = AuthTXTHandler.SuccessTitle, Body = AuthTXTHandler.GetRecoveryMessage(mail), OnOkAction = Clear }
                : new PopupRequest { Title = AuthTXTHandler.ErrorTitle, Body = result.Error?.Message ?? "" });
        });
    }

    public void ReturnToLogin()
    {
        if ((AuthUIData ??= QuorScriptable.Get<AuthPrefabs>()).LoginForm is { } login)
        {
            UIView.ShowWindow(login);
        }
        GameObject.SetActive(false);
    }

    public void Clear() => EmailField?.SetTextWithoutNotify("");

    protected override void OnStarted()
    {
        Auth = QuorModule.Get<QuorAuthModule>();
        AuthUIData = QuorScriptable.Get<AuthPrefabs>();
    }

    protected override void OnDisabled() => Clear();
}
