using Newtonsoft.Json;

namespace Quor.Models;

/// <summary>One slot of a store: the item, its prices and discounts, and the profile's view of its limit.</summary>
public class QuorStoreItem : ICustomData<QuorStoreItemCustomData>
{
    /// <summary>The catalog item id.</summary>
    public string? ItemID;
    /// <summary>The store id.</summary>
    public string? StoreID;
    /// <summary>The display name.</summary>
    public string? DisplayName;
    /// <summary>The description.</summary>
    public string? Description;
    /// <summary>Whether the slot limits how many a profile may buy.</summary>
    public bool HasQuantityLimit;
    /// <summary>The profile's view of the limit.</summary>
    public StoreLimitationInfo? Limitation;
    /// <summary>Currency code to discount in per cent.</summary>
    public Dictionary<string, int>? Discounts;
    /// <summary>Currency code to price.</summary>
    public Dictionary<string, uint>? Prices;
    /// <inheritdoc />
    public string? CustomDataClassName { get; set; }
    /// <inheritdoc />
    public string? CustomRawData { get; set; }

    /// <inheritdoc />
    [JsonIgnore]
    public bool CompressCustomData => false;

    /// <summary>The custom data read from plain JSON (store slots never compress it).</summary>
    public T? GetCustomData<T>() where T : QuorStoreItemCustomData => CustomDataReader.Read<T>(CustomRawData, compressed: false);

    /// <summary>True when a discount is given in that currency.</summary>
    public bool HasDiscount(string currencyCode) => Discounts is { Count: > 0 } && Discounts.ContainsKey(currencyCode);

    /// <summary>The discount in per cent in that currency, or 0.</summary>
    public int GetDiscount(string currencyCode) => HasDiscount(currencyCode) ? Discounts![currencyCode] : 0;
}
