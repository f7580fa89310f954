namespace Quor.Models;

/// <summary>An item to equip or unequip.</summary>
public sealed class FunctionEquipStateRequest : FunctionBaseRequest
{
    /// <summary>The inventory item ID.</summary>
    public string? InventoryItemID;
    /// <summary>Whether the item is to be equipped.</summary>
    public bool State;
}
