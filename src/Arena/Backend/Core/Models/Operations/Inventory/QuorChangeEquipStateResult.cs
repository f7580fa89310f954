namespace Quor.Models;

/// <summary>An item equipped or unequipped.</summary>
public sealed class QuorChangeEquipStateResult : QuorBaseResult
{
    /// <summary>The inventory item.</summary>
    public QuorInventoryItem? InventoryItem;
    /// <summary>Whether the item is now equipped.</summary>
    public bool IsEquip;
}
