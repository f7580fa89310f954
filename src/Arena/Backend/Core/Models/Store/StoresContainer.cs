namespace Quor.Models;

/// <summary>The backend's list of stores and the quantity limits of their slots.</summary>
public sealed class StoresContainer
{
    /// <summary>The store of special offers for everybody.</summary>
    public const string GLOBAL_OFFER_STORE_ID = "QuorStoreGlobalOffer";
    /// <summary>The store of special offers granted to one profile.</summary>
    public const string PROFILE_OFFER_STORE_ID = "QuorStoreProfileOffer";

    /// <summary>The store ids.</summary>
    public List<string>? StoresIDs;
    /// <summary>Limits by store-item key (the store id and the item id joined, blanks removed).</summary>
    public Dictionary<string, StoreLimitationMeta>? LimitationMeta;

    /// <summary>The store ids; a new empty list (not kept) when there are none.</summary>
    public List<string> GetStoreIDs() => StoresIDs ?? new List<string>();

    /// <summary>Lists the id unless it is listed already.</summary>
    public void AddStoreID(string id)
    {
        StoresIDs ??= new List<string>();
        if (!StoresIDs.Contains(id))
        {
            StoresIDs.Add(id);
        }
    }

    /// <summary>Removes the id when listed.</summary>
    public void RemoveID(string id) => StoresIDs?.Remove(id);

    /// <summary>Sets the limit of the store's slot of that item.</summary>
    public void AddOrUpdateLimitation(string storeID, string itemID, StoreLimitationMeta meta)
    {
        LimitationMeta ??= new Dictionary<string, StoreLimitationMeta>();
        LimitationMeta[StoreItemKey(storeID, itemID)] = meta;
    }

    /// <summary>Whether the store's slot of that item has a limit.</summary>
    public bool ContainLimitationMeta(string storeID, string itemID)
        => LimitationMeta is not null && LimitationMeta.ContainsKey(StoreItemKey(storeID, itemID));

    /// <summary>The limit of the store's slot of that item, or none.</summary>
    public StoreLimitationMeta? GetLimitationMeta(string storeID, string itemID)
        => LimitationMeta is not null && LimitationMeta.TryGetValue(StoreItemKey(storeID, itemID), out var meta) ? meta : null;

    /// <summary>Removes the limit of the store's slot of that item when there is one.</summary>
    public void CheckForRemoveLimitation(string storeID, string itemID) => LimitationMeta?.Remove(StoreItemKey(storeID, itemID));

    /// <summary>The store-item key: the store id followed by the item id, with every blank removed.</summary>
    public static string StoreItemKey(string? storeID, string? itemID) => (storeID + itemID).Replace(" ", string.Empty, StringComparison.Ordinal);
}
