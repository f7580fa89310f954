/*
 * Tracks which emblem layer is open. OnCreated hooks a listener to each toggle found in AllTabs; a
 * toggle switching on runs Select, which stores the layer in ActiveTab and then raises
 * OnTabSelected.
 */
using Engine;
using Engine.UI;

namespace Quor.UI;

/// <summary>The layer tabs: the first tab switched on is the active layer.</summary>
public sealed class ComplexAvatarTabListener : Component
{
    public List<GameObject> AllTabs = new();
    public AvatarComplexPart ActiveTab = AvatarComplexPart.BACKGROUND;

    public event Action<AvatarComplexPart>? OnTabSelected;

    /// <summary>
    /// Keeps each delegate with its toggle, because RemoveListener needs the same delegate that was
    /// added.
    /// </summary>
    private readonly List<(Toggle Toggle, Action<bool> Listener)> listeners = new();

    protected override void OnCreated()
    {
        foreach (var toggle in AllTabs.Select(t => t.GetComponent<Toggle>()).OfType<Toggle>())
        {
            Action<bool> listener = on =>
            {
                if (on)
                {
                    Select();
                }
            };
            toggle.OnValueChanged.AddListener(listener);
            listeners.Add((toggle, listener));
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var (toggle, listener) in listeners)
        {
            toggle.OnValueChanged.RemoveListener(listener);
        }
        listeners.Clear();
    }

    private void Select()
    {
        var first = AllTabs.FirstOrDefault(t => t.GetComponent<Toggle>() is { IsOn: true });
        if (first?.GetComponent<ComplexAvatarTab>() is { } tab)
        {
            // Set before the event is raised, since subscribers may read ActiveTab rather than the
            // argument, as ComplexAvatarSelector does.
            ActiveTab = tab.GetTabType();
            OnTabSelected?.Invoke(ActiveTab);
        }
    }
}
