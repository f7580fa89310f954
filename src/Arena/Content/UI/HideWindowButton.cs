using Engine;
using Engine.UI;

namespace Arena.Content.UI;

/// <summary>Binds the button of its object to hiding a window: a window's close button.</summary>
public sealed class HideWindowButton : Component
{
    /// <summary>The window the button hides.</summary>
    public GameObject? Window;

    protected override void OnCreated() => GetComponent<Button>()?.OnClick.AddListener(Hide);

    private void Hide() => Window?.SetActive(false);
}
