namespace Quor.Models;

/// <summary>A purchase with in-game currency.</summary>
public sealed class FabPurchaseRequest
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The item ID.</summary>
    public string? ItemID;
    /// <summary>The store sold in; empty outside a store.</summary>
    public string? StoreID;
    /// <summary>The currency code.</summary>
    public string? CurrencyCode;
    /// <summary>The price.</summary>
    public int CurrencyValue;
    /// <summary>The item type.</summary>
    public ItemType ItemType;
    /// <summary>Whether the store's limits are checked.</summary>
    public bool CheckLimitation;
}
