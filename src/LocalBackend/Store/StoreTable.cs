namespace LocalBackend.Store;

/// <summary>The title's stores and special offers, as the title data "QuorStores" holds them.</summary>
internal sealed class StoreTable
{
    /// <summary>The title-data key of the store table.</summary>
    public const string Key = "QuorStores";

    /// <summary>The store of special offers open to everybody.</summary>
    public const string GlobalOfferStoreId = "QuorStoreGlobalOffer";

    /// <summary>The store of special offers granted to one profile.</summary>
    public const string ProfileOfferStoreId = "QuorStoreProfileOffer";

    public List<StoreDefinition> Stores { get; set; } = [];
    public List<OfferDefinition> SpecialOffers { get; set; } = [];

    public StoreDefinition? FindStore(string? storeId) => Stores.FirstOrDefault(s => s.StoreID == storeId);

    public OfferDefinition? FindOffer(string? itemId) => SpecialOffers.FirstOrDefault(o => o.Slot.ItemID == itemId);
}

/// <summary>One store heading with its slots.</summary>
internal sealed class StoreDefinition
{
    public string StoreID { get; set; } = "";
    public string? DisplayName { get; set; }
    public string? Description { get; set; }
    public List<StoreSlot> Items { get; set; } = [];

    public StoreSlot? Find(string? itemId) => Items.FirstOrDefault(i => i.ItemID == itemId);
}

/// <summary>One item for sale: its prices (the catalog's when none are given), discounts in per cent and its limit.</summary>
internal sealed class StoreSlot
{
    public string ItemID { get; set; } = "";
    public string? DisplayName { get; set; }
    public string? Description { get; set; }
    public Dictionary<string, uint>? Prices { get; set; }
    public Dictionary<string, int>? Discounts { get; set; }
    public bool HasQuantityLimit { get; set; }
    public DatePeriod LimitPeriod { get; set; }
    public int MaxQuantity { get; set; }
}

/// <summary>A special offer: a slot sold while its schedule runs. A global offer opens at each occurrence of
/// <see cref="Schedule"/> (five-field cron, UTC) for <see cref="DurationMinutes"/>; a profile offer opens when the
/// server grants it to a player and lasts as long from then.</summary>
internal sealed class OfferDefinition
{
    public StoreSlot Slot { get; set; } = new();
    public bool Global { get; set; }
    public string? Schedule { get; set; }
    public int DurationMinutes { get; set; }
}

/// <summary>The periods a purchase limit counts over.</summary>
internal enum DatePeriod
{
    Day = 0,
    Week = 1,
    Month = 2,
    Year = 3,
    AllTime = 4,
}
