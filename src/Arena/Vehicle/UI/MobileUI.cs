using Engine;
using Engine.UI;

namespace Tavro;

/// <summary>
/// The phone's driving layouts, one shown at a time and cycled by a button, and the reset-car button that the
/// player's reset detector shows and hides. Active only on a mobile platform.
/// </summary>
public sealed class MobileUI : Component
{
    /// <summary>Shows the next layout.</summary>
    public Button? SelectNextControl;

    /// <summary>Shows the current layout's name.</summary>
    public Text? CurrentControlText;

    /// <summary>The layouts.</summary>
    public List<GameObject?> AllControls = new();

    /// <summary>The reset-car button.</summary>
    public Button? playerResetCar;

    /// <summary>Index of the layout shown.</summary>
    public int SelectedIndex { get; private set; }

    /// <summary>The reset-car button, for the player's reset detector.</summary>
    public Button? GetPlayerResetCarButton() => playerResetCar;

    protected override void OnStarted()
    {
        GameObject.SetActive(GameController.IsMobilePlatform);
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }
        SelectNextControl?.OnClick.AddListener(OnSelectNextControl);
        SelectControl(SelectedIndex);
    }

    protected override void OnDestroyed() => SelectNextControl?.OnClick.RemoveListener(OnSelectNextControl);

    /// <summary>Shows layout <paramref name="index"/> only and releases every held control of the others.</summary>
    public void SelectControl(int index)
    {
        for (var i = 0; i < AllControls.Count; i++)
        {
            if (AllControls[i] is not { } layout || IsNull(layout))
            {
                continue;
            }
            layout.SetActive(i == index);
            if (layout.ActiveInHierarchy)
            {
                CurrentControlText?.Content = layout.Name;
                continue;
            }
            foreach (var button in layout.GetComponentsInChildren<OnScreenButtonCustom>(true))
            {
                button.Disable();
            }
            foreach (var trigger in layout.GetComponentsInChildren<OnScreenTriggerEnterExit>(true))
            {
                trigger.Disable();
            }
        }
    }

    /// <summary>Shows the next layout, the first after the last.</summary>
    public void OnSelectNextControl()
    {
        if (AllControls.Count == 0)
        {
            return;
        }
        SelectedIndex = (SelectedIndex + 1).Repeat(0, AllControls.Count - 1);
        SelectControl(SelectedIndex);
    }
}
