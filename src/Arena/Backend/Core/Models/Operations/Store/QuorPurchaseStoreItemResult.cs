namespace Quor.Models;

/// <summary>A store item bought.</summary>
public sealed class QuorPurchaseStoreItemResult : QuorBaseResult
{
    /// <summary>The item ID.</summary>
    public string? ItemID;
    /// <summary>The purchased instances.</summary>
    public List<QuorInventoryItem>? PurchasedInstances;
    /// <summary>Currency code to amount the purchase gave.</summary>
    public Dictionary<string, uint>? PurchasedCurrencies;
    /// <summary>The currency paid.</summary>
    public string? PriceCode;
    /// <summary>The amount paid.</summary>
    public int PriceValue;
    /// <summary>The store ID.</summary>
    public string? StoreID;
    /// <summary>The item's limit after the purchase.</summary>
    public StoreLimitationInfo? LimitationInfo;
}
