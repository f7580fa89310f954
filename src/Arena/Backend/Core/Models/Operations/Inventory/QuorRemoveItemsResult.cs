namespace Quor.Models;

/// <summary>Items removed from a profile.</summary>
public sealed class QuorRemoveItemsResult : QuorBaseResult
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The removed item instances.</summary>
    public string[]? RemovedInstanceIDs;
}
