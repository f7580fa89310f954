using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The stateless adapter behind <see cref="IFabInventory"/>: one backend request per call, the callbacks
/// handed to the client unchanged.</summary>
public class FabInventory : FabExecuter, IFabInventory
{
    /// <inheritdoc />
    public virtual void GetInventory(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetProfileInventoryMethod,
            new FunctionBaseRequest { ProfileID = profileID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetItemByInventoryID(string? profileID, string? inventoryItemID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetItemByInventoryIDMethod,
            new FunctionKeyRequest { ProfileID = profileID, Key = inventoryItemID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetLootBoxes(string? profileID, string? lootboxesIDsRaw,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetProfileLootboxesMethod,
            new FunctionGetLootboxesRequest { ProfileID = profileID, LootBoxesIDsRaw = lootboxesIDsRaw },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetLootBoxesBadge(string? profileID, string? lootboxesIDsRaw,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetLootboxesBadgeMethod,
            new FunctionGetLootboxesRequest { ProfileID = profileID, LootBoxesIDsRaw = lootboxesIDsRaw },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void SetItemEquipState(string? profileID, string? inventoryItemID, bool state,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.SetItemEquipStateMethod,
            new FunctionEquipStateRequest { ProfileID = profileID, InventoryItemID = inventoryItemID, State = state },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void RemokeInventoryItemsFromProfile(string? profileID, IEnumerable<string>? inventoryIDs,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.RemoveInventoryItemsFromProfileMethod,
            new FunctionRevokeItemsRequest { ProfileID = profileID, InstanceIDs = inventoryIDs?.ToArray() },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void ConsumeItem(string? profileID, string? instanceID, int count,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.ConsumeItemMethod,
            new FunctionModifyUsesRequest { ProfileID = profileID, ItemInstanceID = instanceID, ModifyCount = count },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void ModifyItemUsesCount(string? profileID, string? instanceID, int count,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.ModifyItemUsesMethod,
            new FunctionModifyUsesRequest { ProfileID = profileID, ItemInstanceID = instanceID, ModifyCount = count },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void UpdateItemDataByKey(string? profileID, string? inventoryItemID, string? dataKey,
        string? dataValue,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.UpdateInventoryItemDataMethod,
            new FunctionUpdateItemDataRequest
            {
                ProfileID = profileID,
                InventoryItemID = inventoryItemID,
                DataKey = dataKey,
                DataValue = dataValue,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void UnlockContainer(string? profileID, string? inventoryItemID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.UnlockContainerMethod,
            new FunctionKeyRequest { ProfileID = profileID, Key = inventoryItemID },
            onSuccess, onFailed);
}
