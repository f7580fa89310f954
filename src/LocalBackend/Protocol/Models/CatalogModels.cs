using System.Text.Json;

namespace LocalBackend.Protocol.Models;

/// <summary>One catalog entry, as the seed data holds it and as clients receive it.</summary>
internal sealed class CatalogItem
{
    public required string ItemId { get; init; }
    public string? ItemClass { get; init; }
    public string? CatalogVersion { get; set; }
    public string? DisplayName { get; init; }
    public string? Description { get; init; }
    public Dictionary<string, uint>? VirtualCurrencyPrices { get; init; }
    public List<string>? Tags { get; init; }
    public string? CustomData { get; init; }
    public CatalogItemConsumableInfo? Consumable { get; init; }
    public CatalogItemContainerInfo? Container { get; init; }
    public CatalogItemBundleInfo? Bundle { get; init; }
    public bool IsStackable { get; init; }
    public bool IsTradable { get; init; }
    public string? ItemImageUrl { get; init; }
    // The record's shape has these three members whether or not a title uses them; clients of the service rely on it.
    public bool CanBecomeCharacter { get; init; }
    public bool IsLimitedEdition { get; init; }
    public int InitialLimitedEditionCount { get; init; }

    /// <summary>The item's category: its first tag, "undefined" without tags.</summary>
    public string Category() => Tags is { Count: > 0 } tags ? tags[0] : "undefined";

    /// <summary>Whether a flag of the item's custom data is set (plain JSON custom data only).</summary>
    public bool HasFlag(string flag)
    {
        if (string.IsNullOrEmpty(CustomData))
            return false;
        try
        {
            using var data = JsonDocument.Parse(CustomData);
            return data.RootElement.ValueKind == JsonValueKind.Object
                && data.RootElement.TryGetProperty(flag, out var value) && value.ValueKind == JsonValueKind.True;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}

/// <summary>The uses of a consumable catalog item.</summary>
internal sealed class CatalogItemConsumableInfo
{
    public uint? UsageCount { get; init; }
    public uint? UsagePeriod { get; init; }
    public string? UsagePeriodGroup { get; init; }
}

/// <summary>What opening a container gives: its fixed items, one roll of each drop table, its currencies; a key item
/// when it names one.</summary>
internal sealed class CatalogItemContainerInfo
{
    public string? KeyItemId { get; init; }
    public List<string>? ItemContents { get; init; }
    public List<string>? ResultTableContents { get; init; }
    public Dictionary<string, uint>? VirtualCurrencyContents { get; init; }
}

/// <summary>What buying a bundle gives besides the bundle itself.</summary>
internal sealed class CatalogItemBundleInfo
{
    public List<string>? BundledItems { get; init; }
    public List<string>? BundledResultTables { get; init; }
    public Dictionary<string, uint>? BundledVirtualCurrencies { get; init; }
}

/// <summary>A catalog's entries.</summary>
internal sealed record GetCatalogItemsResult(List<CatalogItem> Catalog);

/// <summary>One item a player owns.</summary>
internal sealed class ItemInstance
{
    public required string ItemId { get; init; }
    public required string ItemInstanceId { get; init; }
    public string? ItemClass { get; init; }
    public required string CatalogVersion { get; init; }
    public string? DisplayName { get; init; }
    public DateTime PurchaseDate { get; init; }
    public DateTime? Expiration { get; init; }
    public int? RemainingUses { get; init; }
    public string? Annotation { get; init; }
    public string? UnitCurrency { get; init; }
    public uint UnitPrice { get; init; }
    public Dictionary<string, string>? CustomData { get; init; }
}
