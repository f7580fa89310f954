using Quor.Models;

namespace Quor.UI;

/// <summary>The garage's panel of one car: the item panel with the car's name, picture and data, whose only actions
/// shown or hidden by the car are equip and unequip.</summary>
public sealed class CarSliderInfo : InventoryItemInfo
{
    public override void DisplayFields()
    {
        if (Item is not { } item)
        {
            return;
        }
        EquipButton?.SetActive(item.IsEquippable && !item.Equipped);
        UnEquipButton?.SetActive(item.Equipped);
        DisplayTexts(item);
    }
}
