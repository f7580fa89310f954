namespace Quor.Models;

/// <summary>A catalog item (the backend's own call).</summary>
public sealed class FunctionFabItemRequest : FunctionBaseRequest
{
    /// <summary>The item ID.</summary>
    public string? ItemID;
    /// <summary>The catalog ID.</summary>
    public string? CatalogID;
}
