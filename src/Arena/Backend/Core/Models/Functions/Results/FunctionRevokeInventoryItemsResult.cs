namespace Quor.Models;

/// <summary>Items removed from a profile.</summary>
public sealed class FunctionRevokeInventoryItemsResult
{
    /// <summary>The target ID.</summary>
    public string? TargetID;
    /// <summary>The removed item instances.</summary>
    public string[]? RevomedInstanceIDs;
}
