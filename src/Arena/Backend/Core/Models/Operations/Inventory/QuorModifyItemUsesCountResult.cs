namespace Quor.Models;

/// <summary>An item's uses changed.</summary>
public sealed class QuorModifyItemUsesCountResult : QuorBaseResult
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The instance id.</summary>
    public string? InstanceId;
    /// <summary>The updated item.</summary>
    public QuorInventoryItem? UpdatedItem;
    /// <summary>The uses left.</summary>
    public int UpdatedCount;
}
