using Engine;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The one way windows show messages, errors and the loading indicator; holds nothing, so a new one may be
/// made for every popup.</summary>
public sealed class PopupViewer
{
    /// <summary>Shows the message popup with the request's title, body and action.</summary>
    public void ShowSimplePopup(PopupRequest request)
    {
        if (Template(p => p.SimplePopup, nameof(PopupPrefabs.SimplePopup)) is { } template)
        {
            UIView.ShowWindow(template).GetComponent<SimplePopup>()?.Setup(request);
        }
    }

    /// <summary>Shows the message popup titled "Error" with the error's message.</summary>
    public void ShowFabError(QuorError? error) => ShowSimplePopup(new PopupRequest { Title = "Error", Body = error?.Message ?? "" });

    /// <summary>Shows the loading popup; showing it twice still shows one.</summary>
    public void ShowLoadingPopup()
    {
        if (Template(p => p.LoadingPopup, nameof(PopupPrefabs.LoadingPopup)) is { } template)
        {
            UIView.ShowWindow(template);
        }
    }

    /// <summary>Hides the loading popup.</summary>
    public void HideLoadingPopup()
    {
        if (Template(p => p.LoadingPopup, nameof(PopupPrefabs.LoadingPopup)) is { } template)
        {
            UIView.HideWindow(template);
        }
    }

    // A popup the build lacks is reported and left out, so that the flow that asked for it goes on.
    private static GameObject? Template(Func<PopupPrefabs, GameObject?> field, string name)
    {
        var template = field(QuorScriptable.Get<PopupPrefabs>());
        if (template is null)
        {
            Log.Error($"PopupPrefabs has no {name} template; the popup is not shown.");
        }
        return template;
    }
}
