/*
 * Binds one car item to a row entry: Init stores the item and its click action and draws the icon
 * and name, and ClickSlot later hands the stored item to that action. The marking is separate,
 * switched by Equip and Unequip.
 */
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Utils;

namespace Quor.UI;

/// <summary>One car of the garage row: its icon and name, marked while it is the selected car.</summary>
public sealed class CarSliderSlot : Component
{
    public Image? Icon;
    public new Text? Name;
    public GameObject? SelectedState;
    public GameObject? SelectedBorder;
    public QuorInventoryItem? Item;
    public Action<QuorInventoryItem>? ClickAction;
    public IQuorInventory? QuorInventory;
    public CarSlider? CarSlider;

    public void Init(QuorInventoryItem item, Action<QuorInventoryItem>? onClick)
    {
        ArgumentNullException.ThrowIfNull(item);
        Item = item;
        ClickAction = onClick;
        if (Icon is not null)
        {
            Icon.Sprite = AvatarUtils.GetSprite(item);
        }
        PopupTexts.Set(Name, item.DisplayName);
        Log.Info("Init");
    }

    /// <summary>
    /// Swaps only the item that the next click reports; the icon and name stay as Init drew them.
    /// </summary>
    public void UpdateItem(QuorInventoryItem item) => Item = item;

    /// <summary>
    /// Changes visuals alone: no inventory call is made here, so the item's own Equipped state is
    /// untouched.
    /// </summary>
    public void Equip()
    {
        SelectedState?.SetActive(true);
        SelectedBorder?.SetActive(true);
    }

    public void Unequip()
    {
        SelectedState?.SetActive(false);
        SelectedBorder?.SetActive(false);
    }

    public void ClickSlot()
    {
        if (Item is not null)
        {
            ClickAction?.Invoke(Item);
        }
        Log.Info("клик слот");
    }

    protected override void OnCreated() => QuorInventory = QuorModule.Get<QuorInventoryModule>();
}
