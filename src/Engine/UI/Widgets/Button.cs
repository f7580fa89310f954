namespace Engine.UI;

/// <summary>A widget that raises <see cref="OnClick"/> when clicked with the left button (or a touch) while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UIEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEventData data)
    {
        if (data.Button == Input.MouseButton.Left && IsInteractable())
        {
            OnClick.Invoke();
        }
    }
}
