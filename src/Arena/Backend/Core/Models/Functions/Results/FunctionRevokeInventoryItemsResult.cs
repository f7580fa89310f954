namespace Quor.Models;

/// <summary>Items removed from a profile.</summary>
public sealed class FunctionRevokeInventoryItemsResult
{
    /// <summary>The target ID.</summary>
    public string? TargetID;
    /// <summary>The revomed instance i ds.</summary>
    public string[]? RevomedInstanceIDs;
}
