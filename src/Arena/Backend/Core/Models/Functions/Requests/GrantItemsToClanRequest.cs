namespace Quor.Models;

/// <summary>Items to grant to a clan.</summary>
public sealed class GrantItemsToClanRequest : FunctionBaseRequest
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The catalog item ids.</summary>
    public string[]? ItemsIDs;
    /// <summary>Whether a pack is among the items.</summary>
    public bool ContainPack;
}
