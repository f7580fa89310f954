namespace Quor.Models;

/// <summary>Uses taken from an item.</summary>
public sealed class QuorConsumeInventoryItemResult : QuorBaseResult
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The instance id.</summary>
    public string? InstanceId;
    /// <summary>The consumed item.</summary>
    public QuorInventoryItem? ConsumedItem;
    /// <summary>The uses left.</summary>
    public int CountLeft;
}
