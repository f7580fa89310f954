using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The inventory module's road to the backend: the profile's items, loot boxes, equipment and item
/// uses.</summary>
public interface IFabInventory
{
    /// <summary>Sends "GetProfileInventory"; the answer reads as <see cref="FunctionGetInventoryResult"/>.</summary>
    void GetInventory(string? profileID, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetItemByInventoryID"; the answer reads as <see
    /// cref="FunctionGetInventoryItemResult"/>.</summary>
    void GetItemByInventoryID(string? profileID, string? inventoryItemID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetProfileLootboxes"; the answer reads as <see cref="FunctionGetInventoryResult"/>. <paramref
    /// name="lootboxesIDsRaw"/> is the compressed JSON list of the loot boxes' item ids, sent as it comes.</summary>
    void GetLootBoxes(string? profileID, string? lootboxesIDsRaw,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetLootboxesBadge"; the answer reads as <see cref="FunctionBadgeResult"/>. <paramref
    /// name="lootboxesIDsRaw"/> is sent as it comes.</summary>
    void GetLootBoxesBadge(string? profileID, string? lootboxesIDsRaw,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "SetItemEquipState"; the answer reads as <see cref="FunctionEquipResult"/>.</summary>
    void SetItemEquipState(string? profileID, string? inventoryItemID, bool state,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "RemoveInventoryItemsFromProfile"; the answer reads as <see
    /// cref="FunctionRevokeInventoryItemsResult"/>.</summary>
    void RemokeInventoryItemsFromProfile(string? profileID, IEnumerable<string>? inventoryIDs,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "ConsumeItemUses"; the answer reads as <see cref="FunctionModifyUsesResult"/>.</summary>
    void ConsumeItem(string? profileID, string? instanceID, int count,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "ModifyItemUses"; the answer reads as <see cref="FunctionModifyUsesResult"/>.</summary>
    void ModifyItemUsesCount(string? profileID, string? instanceID, int count,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "UpdateInvertoryItemDataByKey"; the answer reads as <see
    /// cref="FunctionUpdateItemDataResult"/>.</summary>
    void UpdateItemDataByKey(string? profileID, string? inventoryItemID, string? dataKey, string? dataValue,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "UnlockContainer"; the answer reads as <see cref="FunctionGrantItemsResult"/>.</summary>
    void UnlockContainer(string? profileID, string? inventoryItemID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);
}
