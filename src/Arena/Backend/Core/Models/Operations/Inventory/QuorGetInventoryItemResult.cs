namespace Quor.Models;

/// <summary>One inventory item.</summary>
public sealed class QuorGetInventoryItemResult : QuorBaseResult
{
    /// <summary>The inventory item.</summary>
    public QuorInventoryItem? InventoryItem;
}
