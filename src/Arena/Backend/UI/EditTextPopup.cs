/*
 * Asks for one line of text and passes the choice to the caller's actions. Setup loads a request's
 * title, starting text and actions; the buttons bound in OnCreated then run SaveHandler or
 * NoHandler, and both hide the popup.
 */
using Engine;
using Engine.UI;

namespace Quor.UI;

/// <summary>A prompt for one line of text: save hands the text to the save action, cancel runs the cancel action.</summary>
public sealed class EditTextPopup : Component
{
    public Text? Title;
    public InputField? Input;
    public Button? SaveButton;
    public Button? CancelButton;
    public Action<string>? SaveAction;
    public Action? CancelAction;

    public void Setup(EditTextPopupRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        PopupTexts.Set(Title, "");
        Input?.SetTextWithoutNotify("");
        SaveAction = null;
        CancelAction = null;
        PopupTexts.Set(Title, request.Title);
        // Fills the field without raising its change event, so listeners do not take the prefill
        // for typing.
        Input?.SetTextWithoutNotify(request.InitialInput ?? "");
        SaveAction = request.SaveAction;
        CancelAction = request.CancelAction;
    }

    public void SaveHandler()
    {
        // The action runs while the popup is still active and hiding comes after it, so an action
        // that throws leaves the popup open. A missing input field yields an empty string.
        SaveAction?.Invoke(Input?.Text ?? "");
        GameObject.SetActive(false);
    }

    public void NoHandler()
    {
        CancelAction?.Invoke();
        GameObject.SetActive(false);
    }

    protected override void OnCreated()
    {
        SaveButton?.OnClick.AddListener(SaveHandler);
        CancelButton?.OnClick.AddListener(NoHandler);
    }
}
