namespace Quor.Models;

/// <summary>An item to grant.</summary>
public sealed class FunctionGrantItemRequest : FunctionBaseRequest
{
    /// <summary>The item ID.</summary>
    public string? ItemID;
}
