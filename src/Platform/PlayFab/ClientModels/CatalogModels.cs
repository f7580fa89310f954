namespace PlayFab.ClientModels;

/// <summary>One entry of a catalog.</summary>
public sealed class CatalogItem
{
    /// <summary>The item's id.</summary>
    public string? ItemId { get; set; }
    /// <summary>The item's class; names its custom-data class.</summary>
    public string? ItemClass { get; set; }
    /// <summary>The catalog the entry belongs to.</summary>
    public string? CatalogVersion { get; set; }
    /// <summary>The display name.</summary>
    public string? DisplayName { get; set; }
    /// <summary>The description.</summary>
    public string? Description { get; set; }
    /// <summary>Price per virtual currency code.</summary>
    public Dictionary<string, uint>? VirtualCurrencyPrices { get; set; }
    /// <summary>Price per real currency code.</summary>
    public Dictionary<string, uint>? RealCurrencyPrices { get; set; }
    /// <summary>Tags; the first is the item's category.</summary>
    public List<string>? Tags { get; set; }
    /// <summary>Custom data as stored (plain JSON or compressed text).</summary>
    public string? CustomData { get; set; }
    /// <summary>Uses and lifetime, for consumables.</summary>
    public CatalogItemConsumableInfo? Consumable { get; set; }
    /// <summary>Contents, for containers.</summary>
    public CatalogItemContainerInfo? Container { get; set; }
    /// <summary>Contents, for bundles.</summary>
    public CatalogItemBundleInfo? Bundle { get; set; }
    /// <summary>Whether instances stack.</summary>
    public bool IsStackable { get; set; }
    /// <summary>Whether instances can be traded.</summary>
    public bool IsTradable { get; set; }
    /// <summary>The image address.</summary>
    public string? ItemImageUrl { get; set; }
    /// <summary>Whether the item can become a character.</summary>
    public bool CanBecomeCharacter { get; set; }
    /// <summary>Whether only a limited number exists.</summary>
    public bool IsLimitedEdition { get; set; }
    /// <summary>How many of a limited edition exist.</summary>
    public int InitialLimitedEditionCount { get; set; }
}

/// <summary>The uses and lifetime of a consumable catalog item.</summary>
public sealed class CatalogItemConsumableInfo
{
    /// <summary>Uses per instance.</summary>
    public uint? UsageCount { get; set; }
    /// <summary>Seconds an instance lives.</summary>
    public uint? UsagePeriod { get; set; }
    /// <summary>The group whose lifetimes add up.</summary>
    public string? UsagePeriodGroup { get; set; }
}

/// <summary>The contents of a container catalog item.</summary>
public sealed class CatalogItemContainerInfo
{
    /// <summary>The key item that opens it.</summary>
    public string? KeyItemId { get; set; }
    /// <summary>Items it always holds.</summary>
    public List<string>? ItemContents { get; set; }
    /// <summary>Drop tables it draws from.</summary>
    public List<string>? ResultTableContents { get; set; }
    /// <summary>Currencies it holds.</summary>
    public Dictionary<string, uint>? VirtualCurrencyContents { get; set; }
}

/// <summary>The contents of a bundle catalog item.</summary>
public sealed class CatalogItemBundleInfo
{
    /// <summary>Items it holds.</summary>
    public List<string>? BundledItems { get; set; }
    /// <summary>Drop tables it draws from.</summary>
    public List<string>? BundledResultTables { get; set; }
    /// <summary>Currencies it holds.</summary>
    public Dictionary<string, uint>? BundledVirtualCurrencies { get; set; }
}

/// <summary>A catalog's entries.</summary>
public sealed class GetCatalogItemsResult
{
    /// <summary>The entries, in catalog order.</summary>
    public List<CatalogItem>? Catalog { get; set; }
}

/// <summary>One item a player owns.</summary>
public sealed class ItemInstance
{
    /// <summary>The catalog item's id.</summary>
    public string? ItemId { get; set; }
    /// <summary>The instance's id.</summary>
    public string? ItemInstanceId { get; set; }
    /// <summary>The catalog item's class.</summary>
    public string? ItemClass { get; set; }
    /// <summary>The catalog the item came from.</summary>
    public string? CatalogVersion { get; set; }
    /// <summary>The display name.</summary>
    public string? DisplayName { get; set; }
    /// <summary>When it was obtained.</summary>
    public DateTime? PurchaseDate { get; set; }
    /// <summary>When it expires.</summary>
    public DateTime? Expiration { get; set; }
    /// <summary>Remaining uses.</summary>
    public int? RemainingUses { get; set; }
    /// <summary>Uses added by the last change.</summary>
    public int? UsesIncrementedBy { get; set; }
    /// <summary>How it was obtained.</summary>
    public string? Annotation { get; set; }
    /// <summary>The bundle it came in.</summary>
    public string? BundleParent { get; set; }
    /// <summary>Instances it holds (bundles).</summary>
    public List<string>? BundleContents { get; set; }
    /// <summary>The currency paid per unit.</summary>
    public string? UnitCurrency { get; set; }
    /// <summary>The price paid per unit.</summary>
    public uint UnitPrice { get; set; }
    /// <summary>The instance's key-value data.</summary>
    public Dictionary<string, string>? CustomData { get; set; }
}

/// <summary>Buys a catalog item with a virtual currency.</summary>
public sealed class PurchaseItemRequest
{
    /// <summary>The catalog item's id.</summary>
    public string? ItemId { get; set; }
    /// <summary>The currency code paid.</summary>
    public string? VirtualCurrency { get; set; }
    /// <summary>The price in that currency, as the catalog states it.</summary>
    public int Price { get; set; }
    /// <summary>The catalog.</summary>
    public string? CatalogVersion { get; set; }
    /// <summary>The store sold through, if any.</summary>
    public string? StoreId { get; set; }
    /// <summary>The character buying, if any.</summary>
    public string? CharacterId { get; set; }
}

/// <summary>The instances a purchase granted.</summary>
public sealed class PurchaseItemResult
{
    /// <summary>The granted instances.</summary>
    public List<ItemInstance>? Items { get; set; }
}
