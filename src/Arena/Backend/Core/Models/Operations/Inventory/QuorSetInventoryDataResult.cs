namespace Quor.Models;

/// <summary>An item after a change of its data.</summary>
public sealed class QuorSetInventoryDataResult : QuorBaseResult
{
    /// <summary>The inventory item.</summary>
    public QuorInventoryItem? InventoryItem;
}
