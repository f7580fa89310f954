/*
 * Shows one question at a time: Setup fills the texts and stores the two actions, and a button
 * press runs the matching action and deactivates the object. Setup does not activate the popup, so
 * the caller must show it.
 */
using Engine;
using Engine.UI;

namespace Quor.UI;

/// <summary>A question with yes and no; each runs its optional action, then the popup hides itself.</summary>
public sealed class YesNoPopup : Component
{
    public Text? Title;
    public Text? Body;
    public Button? YesButton;
    public Button? NoButton;
    public Action? YesAction;
    public Action? NoAction;

    public void Setup(YesOrNoPopupRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        PopupTexts.Set(Title, "");
        PopupTexts.Set(Body, "");
        PopupTexts.Set(Title, request.Title);
        PopupTexts.Set(Body, request.Body);
        // Both actions are overwritten even when null, so a reused popup cannot run an action from
        // its previous question.
        YesAction = request.OnYesAction;
        NoAction = request.OnNoAction;
    }

    public void OnYes()
    {
        // The action runs before hiding: if it throws, the popup stays open, and if it calls Setup
        // on this popup, the new question is hidden at once.
        YesAction?.Invoke();
        GameObject.SetActive(false);
    }

    public void OnNo()
    {
        NoAction?.Invoke();
        GameObject.SetActive(false);
    }

    /// <summary>
    /// The listeners are added once and read the action fields when pressed, so repeated Setup
    /// calls do not stack handlers.
    /// </summary>
    protected override void OnCreated()
    {
        YesButton?.OnClick.AddListener(OnYes);
        NoButton?.OnClick.AddListener(OnNo);
    }
}
