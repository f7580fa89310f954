/*
 * Binds a player's item to a grid cell. Init stores the item and click action, then draws the icon
 * and counter; later events use UpdateItem and UpdateCount to change the cell without binding it
 * again.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Utils;

namespace Quor.UI;

/// <summary>One item of the player in a grid: its icon and a counter whose back's tint tells uses (green) from a stack
/// (red); a press reports the item.</summary>
public class InventorySlot : Component
{
    public static readonly Color ConsumableTint = new(0, 1, 0, 1);
    public static readonly Color StackableTint = new(1, 0, 0, 1);

    public Image? Icon;
    public GameObject? CounterBack;
    public Text? Counter;
    public QuorInventoryItem? Item;
    public Action<QuorInventoryItem>? ClickAction;
    public IQuorInventory? QuorInventory;

    public void Init(QuorInventoryItem item, Action<QuorInventoryItem>? onClick)
    {
        ArgumentNullException.ThrowIfNull(item);
        Item = item;
        ClickAction = onClick;
        if (Icon is not null)
        {
            Icon.Sprite = AvatarUtils.GetSprite(item);
        }
        // The counter's back is hidden for a missing or zero count: null and 0 hide it, 3 shows
        // it.
        CounterBack?.SetActive(item.Count is { } count && count != 0);
        UpdateCount(item.Count ?? 0);
    }

    /// <summary>
    /// Redraws nothing; call it before UpdateCount when both change, since the tint depends on the
    /// stored item.
    /// </summary>
    public void UpdateItem(QuorInventoryItem item) => Item = item;

    public void UpdateCount(int count)
    {
        var back = CounterBack?.GetComponent<Image>();
        if (back is not null && Item is { } item)
        {
            // Consumable is tested first, so an item that is also stackable gets the consumable
            // tint. An item that is neither keeps the colour already there.
            if (item.IsConsumable)
            {
                back.Color = ConsumableTint;
            }
            else if (item.IsStackable)
            {
                back.Color = StackableTint;
            }
        }
        if (Counter is not null)
        {
            Counter.Content = count.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void ClickSlot()
    {
        if (Item is not null)
        {
            ClickAction?.Invoke(Item);
        }
    }

    /// <summary>The creation step; a draggable slot extends it.</summary>
    protected virtual void OnSlotCreated() => QuorInventory ??= QuorModule.Get<QuorInventoryModule>();

    /// <summary>
    /// Sealed so that derived slots extend OnSlotCreated and call its base, which obtains the
    /// inventory module.
    /// </summary>
    protected sealed override void OnCreated() => OnSlotCreated();
}
