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
        var window = UIView.ShowWindow(Template(p => p.SimplePopup, nameof(PopupPrefabs.SimplePopup)));
        window.GetComponent<SimplePopup>()?.Setup(request);
    }

    /// <summary>Shows the message popup titled "Error" with the error's message.</summary>
    public void ShowFabError(QuorError? error) => ShowSimplePopup(new PopupRequest { Title = "Error", Body = error?.Message ?? "" });

    /// <summary>Shows the loading popup; showing it twice still shows one.</summary>
    public void ShowLoadingPopup() => UIView.ShowWindow(Template(p => p.LoadingPopup, nameof(PopupPrefabs.LoadingPopup)));

    /// <summary>Hides the loading popup.</summary>
    public void HideLoadingPopup() => UIView.HideWindow(Template(p => p.LoadingPopup, nameof(PopupPrefabs.LoadingPopup)));

    private static GameObject Template(Func<PopupPrefabs, GameObject?> field, string name) =>
        field(QuorScriptable.Get<PopupPrefabs>()) ?? throw new InvalidOperationException($"PopupPrefabs has no {name} template.");
}
