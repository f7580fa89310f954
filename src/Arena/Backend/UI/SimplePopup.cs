using Engine;
using Engine.UI;

namespace Quor.UI;

/// <summary>A message popup: a title, a body and an OK button that runs the request's action and closes.</summary>
public sealed class SimplePopup : Component
{
    public Text? Title;
    public Text? Body;
    public Button? OkButton;
    public Action? CurrentAction;

    protected override void OnCreated() => OkButton?.OnClick.AddListener(OnOk);

    /// <summary>Shows the request's texts and keeps its action.</summary>
    public void Setup(PopupRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        SetTexts("", "");
        CurrentAction = null;
        SetTexts(request.Title, request.Body);
        CurrentAction = request.OnOkAction;
    }

    /// <summary>The OK button.</summary>
    public void OnOk()
    {
        CurrentAction?.Invoke();
        GameObject.SetActive(false);
    }

    private void SetTexts(string title, string body)
    {
        if (Title != null)
        {
            Title.Content = title;
        }
        if (Body != null)
        {
            Body.Content = body;
        }
    }
}
