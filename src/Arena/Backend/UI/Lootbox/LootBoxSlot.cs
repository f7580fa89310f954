/*
 * Ties one inventory box to a toggle. Configurate stores the box, sets its picture and joins the
 * toggle to a group, and SetSelectAction stores the callback. The toggle's change event then leads
 * through OnToggle to that callback, so both must be set before the toggle is switched on.
 */
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>One loot box of the player as a toggle with the box's picture; switched on, it reports its box.</summary>
public sealed class LootBoxSlot : Component
{
    public Image? Icon;
    public ItemsIcons? ItemIcons;
    public QuorInventoryItem? Box;
    public Action<QuorInventoryItem>? SelectAction;
    public Toggle? Toggle;

    public void Configurate(QuorInventoryItem box, ToggleGroup? group)
    {
        ArgumentNullException.ThrowIfNull(box);
        Box = box;
        if (Icon is not null)
        {
            Icon.Sprite = ItemIcons?.GetSprite(box.ItemID);
        }
        if (Toggle is not null)
        {
            Toggle.Group = group;
        }
    }

    public void SetSelectAction(Action<QuorInventoryItem> action) => SelectAction = action;

    public void SetToggleValue(bool value)
    {
        if (Toggle is not null)
        {
            Toggle.IsOn = value;
        }
    }

    protected override void OnCreated()
    {
        ItemIcons ??= QuorScriptable.Get<ItemsIcons>();
        // The search includes inactive children and replaces any toggle assigned earlier.
        Toggle = GetComponentInChildren<Toggle>(includeInactive: true);
        Toggle?.OnValueChanged.AddListener(OnToggle);
    }

    protected override void OnDestroyed() => Toggle?.OnValueChanged.RemoveListener(OnToggle);

    private void OnToggle(bool isOn)
    {
        // Switching off is not reported, so whoever holds the selection must clear it without help
        // from the slot.
        if (isOn && Box is not null)
        {
            SelectAction?.Invoke(Box);
        }
    }
}
