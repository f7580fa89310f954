/*
 * Listens to the toggles of all tabs and turns a switch into one OnTabSelected event carrying the
 * tab's type. NotificationWindow subscribes to it and also reads ActiveTab to decide what to load
 * and which answers to accept.
 */
using Engine;
using Engine.UI;

namespace Quor.UI;

/// <summary>Reports which tab of the notification window was chosen; remembers it while the window is hidden.</summary>
public sealed class NotificationTabListener : Component
{
    /// <summary>
    /// Holds the toggles that were given a listener, so exactly those are released on destruction.
    /// </summary>
    private readonly List<Toggle> toggles = new();

    public event Action<NotificationMenu>? OnTabSelected;
    public List<GameObject> AllTabs = new();
    public NotificationMenu ActiveTab = NotificationMenu.MESSAGES;

    protected override void OnCreated()
    {
        foreach (var tab in AllTabs)
        {
            if (tab.GetComponent<Toggle>() is { } toggle)
            {
                toggle.OnValueChanged.AddListener(OnToggle);
                toggles.Add(toggle);
            }
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var toggle in toggles)
        {
            toggle.OnValueChanged.RemoveListener(OnToggle);
        }
    }

    private void OnToggle(bool isOn)
    {
        if (!isOn)
        {
            return;
        }
        // The callback does not say which toggle changed, so the tabs are searched, and the first
        // one switched on wins.
        var chosen = AllTabs.FirstOrDefault(t => t.GetComponent<Toggle>()?.IsOn == true)?.GetComponent<NotificationTab>();
        if (chosen is null)
        {
            return;
        }
        // Set before the event, because the window compares ActiveTab with the tab it loads.
        ActiveTab = chosen.GetTabType();
        OnTabSelected?.Invoke(ActiveTab);
    }
}
