namespace Quor.Models;

/// <summary>An item bought with in-game currency.</summary>
public sealed class QuorPurchaseItemWithCurrencyResult : QuorBaseResult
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
}
