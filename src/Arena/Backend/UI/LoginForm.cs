using Engine;
using Quor.Models;

namespace Quor.UI;

/// <summary>The login window's component: every login made from the window ends in <see cref="OnUserLogined"/>,
/// which reports a failure in the error popup and a success through <see cref="OnLogined"/>.</summary>
public sealed class LoginForm : Component
{
    /// <summary>Raised once per successful login made from this window, after the window has closed.</summary>
    public event Action<QuorLoginResult>? OnLogined;

    /// <summary>True when someone listens to <see cref="OnLogined"/>.</summary>
    public bool IsSubscribeToLogin => OnLogined is not null;

    /// <summary>The end of every login started from the window.</summary>
    public void OnUserLogined(QuorLoginResult result)
    {
        var popups = new PopupViewer();
        popups.HideLoadingPopup();
        if (!result.IsSuccess)
        {
            popups.ShowFabError(result.Error);
            return;
        }
        GameObject.SetActive(false);
        OnLogined?.Invoke(result);
    }
}
