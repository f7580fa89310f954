namespace Quor.Models;

/// <summary>One data key of an item to set.</summary>
public sealed class FunctionUpdateItemDataRequest : FunctionBaseRequest
{
    /// <summary>The inventory item ID.</summary>
    public string? InventoryItemID;
    /// <summary>The data key.</summary>
    public string? DataKey;
    /// <summary>The data value.</summary>
    public string? DataValue;
}
