using Engine;

namespace Quor.UI;

/// <summary>
/// A row of <see cref="ToggleTab{TSelf}"/> under this object: passes on whichever tab turns on, and knows the active
/// one. Unlike <see cref="TabListener{T}"/> it reports the tab itself, for windows whose tabs carry more than a section.
/// </summary>
public abstract class ToggleTabRow<TTab> : Component where TTab : ToggleTab<TTab>
{
    public List<TTab> AllTabs = new();

    public event Action<TTab>? OnTabSelected;

    /// <summary>The first tab whose toggle is on; the first tab when none is; none without tabs.</summary>
    public TTab? ActiveTab
    {
        get
        {
            // The window may ask before this row's own creation hook has run.
            if (AllTabs.Count == 0)
            {
                CollectTabs();
            }
            return AllTabs.FirstOrDefault(t => t.IsActive) ?? AllTabs.FirstOrDefault();
        }
    }

    protected override void OnCreated() => CollectTabs();

    protected override void OnStarted()
    {
        foreach (var tab in AllTabs)
        {
            tab.OnTabSelected += PassOn;
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var tab in AllTabs)
        {
            tab.OnTabSelected -= PassOn;
        }
    }

    private void CollectTabs() => AllTabs = GetComponentsInChildren<TTab>(includeInactive: true).ToList();

    private void PassOn(TTab tab) => OnTabSelected?.Invoke(tab);
}
