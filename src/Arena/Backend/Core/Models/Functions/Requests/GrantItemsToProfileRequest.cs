namespace Quor.Models;

/// <summary>Items to grant to the profile.</summary>
public sealed class GrantItemsToProfileRequest : FunctionBaseRequest
{
    /// <summary>The catalog item ids.</summary>
    public string[]? ItemsIDs;
    /// <summary>Whether a pack is among the items.</summary>
    public bool ContainPack;
}
