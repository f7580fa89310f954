using System.Globalization;
using PlayFab;
using PlayFab.ClientModels;
using PlayFab.MultiplayerModels;
using Quor.Models;

namespace Quor.Utils;

/// <summary>Conversions from the backend client's catalog and inventory records to the game's item records.</summary>
public static class PlayfabUtils
{
    /// <summary>The size limit of a record's custom data.</summary>
    public const int DEFAULT_CUSTOM_DATA_SIZE = 10000;
    /// <summary>The size limit of an item's custom data.</summary>
    public const int ITEM_CUSTOM_DATA_SIZE = 1000;
    /// <summary>The size limit of title data.</summary>
    public const int TITLE_DATA_SIZE = 1000000;

    /// <summary>The inventory record of an instance, linked to its catalog item as the items module's cache holds it.</summary>
    public static QuorInventoryItem ToQuorInventoryItem(ItemInstance instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        return new QuorInventoryItem(instance, QuorModule.Get<QuorItemsModule>().GetFromCache(instance.ItemId));
    }

    public static QuorItem ToQuorItem(CatalogItem item, QuorItemRecipe? recipe, List<QuorItemUpgradeState>? upgradeState) => new(item, recipe, upgradeState);

    public static QuorItemPack ToQuorPack(CatalogItem item) => new(item);

    public static QuorLootbox ToQuorLootbox(CatalogItem item) => new(item);

    /// <summary>An item of the catalog: neither a container nor a bundle.</summary>
    public static bool IsItem(CatalogItem item) => item.Container is null && item.Bundle is null;

    public static bool IsPack(CatalogItem item) => item.Bundle is not null;

    public static bool IsLootbox(CatalogItem item) => item.Container is not null;

    /// <summary>Whether the item is used up by uses: it has a use count that is not 0.</summary>
    public static bool IsConsumable(CatalogItem item) => item.Consumable?.UsageCount is { } count && count != 0;

    /// <summary>The item's category: its first tag, or the empty text.</summary>
    public static string GetCategory(CatalogItem item) => item.Tags is { Count: > 0 } tags ? tags[0] : "";

    public static string CurrencyValueToString(string currencyCode, int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The JSON of the session's credentials; for the backend only, never for a log.</summary>
    public static string ToJson(PlayFabAuthenticationContext context) => JsonPlugin.ToJson(context);

    public static string ToJson(MatchmakingQueueConfig config) => JsonPlugin.ToJson(config);
}
