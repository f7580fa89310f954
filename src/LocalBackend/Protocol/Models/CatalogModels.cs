using System.Text.Json.Nodes;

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
    public JsonObject? Consumable { get; init; }
    public JsonObject? Container { get; init; }
    public JsonObject? Bundle { get; init; }
    public bool IsStackable { get; init; }
    public bool IsTradable { get; init; }
    public string? ItemImageUrl { get; init; }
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
