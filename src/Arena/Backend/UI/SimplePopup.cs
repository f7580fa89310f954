using Engine;
using Engine.UI;

namespace Quor.UI;

/// <summary>A message with one OK button; OK runs the optional action, then the popup hides itself.</summary>
public sealed class SimplePopup : Component
{
    public Text? Title;
    public Text? Body;
    public Button? OkButton;
    public Action? CurrentAction;

    /// <summary>Shows the request's texts and keeps its action for OK.</summary>
    public void Setup(PopupRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        PopupTexts.Set(Title, "");
        PopupTexts.Set(Body, "");
        CurrentAction = null;
        PopupTexts.Set(Title, request.Title);
        PopupTexts.Set(Body, request.Body);
        CurrentAction = request.OnOkAction;
    }

    public void OnOk()
    {
        CurrentAction?.Invoke();
        GameObject.SetActive(false);
    }

    protected override void OnCreated() => OkButton?.OnClick.AddListener(OnOk);
}
