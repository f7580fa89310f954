using Engine;
using Engine.UI;

namespace Quor.UI;

/// <summary>
/// The tabs of a window with an enumeration of sections: when any tab turns on, the first tab of
/// <see cref="AllTabs"/> (array order) whose toggle is on gives the active tab, which is reported. A tab turning off
/// reports nothing.
/// </summary>
public class TabListener<T> : Component where T : struct, Enum
{
    public GameObject[] AllTabs = Array.Empty<GameObject>();
    public T ActiveTab;

    public event Action<T>? OnTabSelected;

    protected override void OnCreated()
    {
        foreach (var tab in AllTabs)
        {
            tab.GetComponent<Toggle>()?.OnValueChanged.AddListener(OnToggle);
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var tab in AllTabs)
        {
            if (!IsNull(tab))
            {
                tab.GetComponent<Toggle>()?.OnValueChanged.RemoveListener(OnToggle);
            }
        }
    }

    private void OnToggle(bool isOn)
    {
        if (!isOn)
        {
            return;
        }
        foreach (var tab in AllTabs)
        {
            if (tab.GetComponent<Toggle>() is { IsOn: true } && tab.GetComponent<TabValue<T>>() is { } value)
            {
                ActiveTab = value.Tab;
                OnTabSelected?.Invoke(value.Tab);
                return;
            }
        }
    }
}
