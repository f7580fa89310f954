using Quor.Models;

namespace Quor;

/// <summary>The inventory module: the signed-in player's inventory cache, inventory reads of any profile, equipment,
/// item data, item uses, removal and loot boxes. The …FromCache members answer at once and send nothing.</summary>
public interface IQuorInventory
{
    /// <summary>The remaining uses of a cached instance changed.</summary>
    event Action<ItemUsesCountChange>? OnItemUsageCountChange;
    /// <summary>An instance of the player was equipped.</summary>
    event Action<QuorInventoryItem>? OnItemEquiped;
    /// <summary>An instance of the player was unequipped.</summary>
    event Action<QuorInventoryItem>? OnItemUnEquiped;
    /// <summary>An item instance entered the cache.</summary>
    event Action<QuorInventoryItem>? OnItemAdded;
    /// <summary>An instance was revoked (its id).</summary>
    event Action<string>? OnItemRemoved;
    /// <summary>A loot-box instance entered the cache.</summary>
    event Action<QuorInventoryItem>? OnLootboxAdded;
    /// <summary>A loot box was opened.</summary>
    event Action<LootboxBundle>? OnLootboxOpen;

    /// <summary>Reads the player's inventory; the answer replaces the cache.</summary>
    void GetInventory(Action<QuorGetInventoryResult>? result = null);
    /// <summary>Reads the player's inventory and answers only the instances of <paramref name="category"/>; the whole answer replaces the cache.</summary>
    void GetInventoryByCategory(string? category, Action<QuorGetInventoryResult>? result = null);
    /// <summary>Reads any profile's inventory; the cache changes only for the player's own.</summary>
    void GetProfileInventoryByProfileID(string? profileID, Action<QuorGetInventoryResult>? result = null);
    /// <summary>Reads any profile's inventory and answers only the instances of <paramref name="category"/>.</summary>
    void GetInventoryByCategoryByProfileID(string? profileID, string? category, Action<QuorGetInventoryResult>? result = null);
    /// <summary>Changes the uses of an instance of the player (the title's server only, on the backend).</summary>
    void ModifyUsesCount(string? instanceId, int modifyCount, Action<QuorModifyItemUsesCountResult>? result = null);
    /// <summary>Consumes one use of an instance of the player.</summary>
    void ConsumeItem(string? instanceId, Action<QuorConsumeInventoryItemResult>? result = null);
    /// <summary>Consumes <paramref name="count"/> uses of an instance of the player.</summary>
    void ConsumeItem(string? instanceId, int count, Action<QuorConsumeInventoryItemResult>? result = null);
    /// <summary>Reads one instance of the player; the cache is not touched.</summary>
    void GetItemByInstanceID(string? inventoryItemID, Action<QuorGetInventoryItemResult>? result = null);
    /// <summary>Writes one key of an instance's data.</summary>
    void SetItemDataByKey(string? instanceId, string? dataKey, string? dataValue, Action<QuorSetInventoryDataResult>? result = null);
    /// <summary>Equips an instance of the player.</summary>
    void EquipItem(string? instanceId, Action<QuorChangeEquipStateResult>? result = null);
    /// <summary>Unequips an instance of the player.</summary>
    void UnEquipItem(string? instanceId, Action<QuorChangeEquipStateResult>? result = null);
    /// <summary>Reads the player's loot boxes.</summary>
    void GetLootboxes(Action<QuorGetLootboxesResult>? result = null);
    /// <summary>Reads how many loot boxes the player has.</summary>
    void GetLootboxesBadge(Action<QuorBadgeResult>? result = null);
    /// <summary>Counts the cached loot boxes.</summary>
    QuorBadgeResult GetLootboxesBadgeFromCache(Action<QuorBadgeResult>? result = null);
    /// <summary>Reads the player's loot boxes of <paramref name="category"/>.</summary>
    void GetLootboxesByCategory(string? category, Action<QuorGetLootboxesResult>? result = null);
    /// <summary>Opens a loot box of the player.</summary>
    void OpenLootbox(string? instanceId, Action<QuorOpenLootboxResult>? result = null);
    /// <summary>The cached inventory.</summary>
    QuorGetInventoryResult GetInventoryFromCache(Action<QuorGetInventoryResult>? result = null);
    /// <summary>The cached loot boxes.</summary>
    QuorGetLootboxesResult GetLootboxesFromCache(Action<QuorGetLootboxesResult>? result = null);
    /// <summary>The cached record of an instance, or none.</summary>
    QuorInventoryItem? GetInventoryItemFromCache(string? inventoryItemId);
    /// <summary>Removes an instance of the player.</summary>
    void RemoveInventoryItem(string? instanceID, Action<QuorRemoveItemsResult>? result = null);
    /// <summary>Removes instances of the player.</summary>
    void RemoveInventoryItems(string[]? instanceIDs, Action<QuorRemoveItemsResult>? result = null);
    /// <summary>Removes an instance of any profile.</summary>
    void RemoveInventoryItemFromProfile(string? profileID, string? instanceItemID, Action<QuorRemoveItemsResult>? result = null);
    /// <summary>Removes instances of any profile.</summary>
    void RemoveInventoryItemsFromProfile(string? profileID, string[]? instanceIDs, Action<QuorRemoveItemsResult>? result = null);
}
