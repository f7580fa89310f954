namespace Quor.Models;

/// <summary>A change of an item's remaining uses.</summary>
public sealed class ItemUsesCountChange
{
    /// <summary>The item instance.</summary>
    public string? ItemInventoryID;
    /// <summary>The uses left.</summary>
    public int UsesLeft;
    /// <summary>Whether the instance was used up and removed.</summary>
    public bool Removed;
    /// <summary>The changed item.</summary>
    public QuorInventoryItem? ChangedItem;
}
