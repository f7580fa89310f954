namespace Quor.Models;

/// <summary>An item purchase to finish.</summary>
public sealed class FunctionPostPurchaseRequest : FunctionBaseRequest
{
    /// <summary>The item ID.</summary>
    public string? ItemID;
}
