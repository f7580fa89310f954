using Quor.Models;

namespace Quor;

/// <summary>The catalog module: catalog "QuorItems" split into items, packs and loot boxes, with recipes, upgrades and
/// category names; reads from the backend, purchases with an in-game currency and grants.</summary>
public interface IQuorItems
{
    /// <summary>A purchase with an in-game currency succeeded.</summary>
    event Action<QuorPurchaseItemWithCurrencyResult>? OnItemPurchased;
    /// <summary>A grant to the player's own profile succeeded.</summary>
    event Action<QuorGrantItemsResult>? OnItemGranted;

    /// <summary>The plain items.</summary>
    List<QuorItem> AllItems { get; }
    /// <summary>The packs.</summary>
    List<QuorItemPack> AllPacks { get; }
    /// <summary>The loot boxes.</summary>
    List<QuorLootbox> AllLootboxes { get; }
    /// <summary>The crafting recipes.</summary>
    QuorRecipeContainer Recipes { get; }
    /// <summary>The upgrade levels.</summary>
    QuorItemUpgradesContainer Upgrades { get; }
    /// <summary>Every record of the three lists by item id.</summary>
    Dictionary<string, QuorBaseItem> ItemsDictionary { get; }
    /// <summary>The item category names.</summary>
    string[] ItemCategories { get; }
    /// <summary>The pack category names.</summary>
    string[] PackCategories { get; }
    /// <summary>The loot-box category names.</summary>
    string[] LootboxCategories { get; }

    /// <summary>Refetches the whole catalog with its categories, recipes and upgrades.</summary>
    void FetchAll(Action<QuorFetchAllResult>? result = null);
    /// <summary>Refetches the categories and answers those of <paramref name="type"/>.</summary>
    void GetCategories(ItemType type, Action<QuorGetCategoriesResult>? result = null);
    /// <summary>Reads the catalog entries of a kind and category; the caches are not touched.</summary>
    void GetQuorItems(QuorGetItemsRequest request, Action<QuorGetItemsResult>? result = null);
    /// <summary>Reads one catalog entry; the caches are not touched.</summary>
    void GetQuorItemByID(string? itemID, Action<QuorGetItemResult>? result = null);
    /// <summary>Buys a cached catalog item with an in-game currency at the given price.</summary>
    void PurchaseQuorItemWithCurrency(string? itemID, string? currencyCode, int currencyValue, Action<QuorPurchaseItemWithCurrencyResult>? result = null);
    /// <summary>Grants an item to the signed-in player.</summary>
    void GrantItem(string? itemID, Action<QuorGrantItemsResult>? result = null);
    /// <summary>Grants items to the signed-in player.</summary>
    void GrantItems(string[]? itemsIDs, Action<QuorGrantItemsResult>? result = null);
    /// <summary>Grants an item to any profile.</summary>
    void GrantItemToProfile(string? profileID, string? itemID, Action<QuorGrantItemsResult>? result = null);
    /// <summary>Grants items to any profile.</summary>
    void GrantItemsToProfile(string? profileID, string[]? itemsIDs, Action<QuorGrantItemsResult>? result = null);
    /// <summary>The cached record of the item id, or none.</summary>
    QuorBaseItem? GetFromCache(string? itemID);
}
