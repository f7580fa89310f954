/*
 * Serves inventory reads and the two writes a player may make to an item: equipping it and storing
 * custom data on it. Register binds the function names to handlers, and each handler reads its
 * request and works through the InventoryStore in the transaction of the call. Reads may name
 * another profile and pass through ReadTarget; writes demand the caller's own profile and look the
 * item up under the caller's id. Equip state is itself an entry in an item's custom data, which is
 * why UpdateData refuses the reserved keys.
 */
using LocalBackend.Economy;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;

namespace LocalBackend.Functions;

/// <summary>Inventory reads (any player's), equipping and the data of the player's own items.</summary>
internal sealed class InventoryFunctions : IFunctionGroup
{
    private const int MaxDataKeyLength = 64;
    private const int MaxDataValueLength = 1024;
    /// <summary>
    /// Counts the entries of CustomData as they stand, so an entry the backend keeps there, such as
    /// the equipped mark, takes one of the 16 places.
    /// </summary>
    private const int MaxDataKeys = 16;

    public void Register(FunctionTable table)
    {
        table.AddReader("GetProfileInventory", GetInventory);
        table.AddReader("GetItemByInventoryID", GetItem);
        table.AddWriter("SetItemEquipState", SetEquipState);
        table.AddWriter("UpdateInvertoryItemDataByKey", UpdateData);
    }

    private static object GetInventory(FunctionCall call)
    {
        var request = call.Read<FunctionBaseRequest>();
        return new FunctionGetInventoryResult(call.Services.Inventory.List(call.Tx, ReadTarget(call, request.ProfileID)));
    }

    private static object GetItem(FunctionCall call)
    {
        var request = call.Read<FunctionKeyRequest>();
        var target = ReadTarget(call, request.ProfileID);
        // An empty id skips the lookup and ends in the same refusal as an id the profile does not
        // own.
        var instance = (string.IsNullOrEmpty(request.Key) ? null : call.Services.Inventory.Get(call.Tx, target, request.Key))
            ?? throw new FunctionRefusal(ErrorCode.ITEM_INSTANCE_NOT_FOUND, FabError.ItemNotFound, $"The profile owns no item '{request.Key}'.");
        return new FunctionGetInventoryItemResult(instance);
    }

    // The reserved keys follow the backend's own rules (equipping, trading, upgrades); the player writes only the rest.
    private static object UpdateData(FunctionCall call)
    {
        var request = call.Read<FunctionUpdateItemDataRequest>();
        call.RequireSelf(request.ProfileID);
        var key = request.DataKey;
        if (string.IsNullOrEmpty(key) || key.Length > MaxDataKeyLength)
            throw FunctionRefusal.InvalidInput($"DataKey must have 1 to {MaxDataKeyLength} characters.");
        // Without this check a player could write the equipped mark directly and bypass the
        // category rule in SetEquipState.
        if (InventoryStore.ReservedKeys.Contains(key))
            throw FunctionRefusal.InvalidInput($"The key '{key}' is kept by the backend and cannot be written.");
        // A null value has no length and passes here; further down it counts as empty and removes
        // the key.
        if (request.DataValue?.Length > MaxDataValueLength)
            throw FunctionRefusal.InvalidInput($"DataValue may have at most {MaxDataValueLength} characters.");
        FunctionRefusal.RequirePlayerText(key, "DataKey");
        FunctionRefusal.RequirePlayerText(request.DataValue, "DataValue");
        var inventory = call.Services.Inventory;
        // The limit below applies to new keys only: with 16 entries, overwriting one of them still
        // works while a 17th key is refused. An item without custom data has no count to compare
        // and accepts its first key.
        var instance = (string.IsNullOrEmpty(request.InventoryItemID) ? null : inventory.Get(call.Tx, call.PlayerId, request.InventoryItemID))
            ?? throw new FunctionRefusal(ErrorCode.ITEM_INSTANCE_NOT_FOUND, FabError.ItemNotFound, "The player owns no such item.");
        // An empty value removes the key.
        if (string.IsNullOrEmpty(request.DataValue))
            inventory.RemoveData(call.Tx, instance, key);
        else if (instance.CustomData?.ContainsKey(key) != true && instance.CustomData?.Count >= MaxDataKeys)
            throw FunctionRefusal.InvalidInput($"An item holds at most {MaxDataKeys} data keys.");
        else
            inventory.SetData(call.Tx, instance, key, request.DataValue);
        // Read again after the write, so the answer carries the stored item and not the instance
        // loaded before the change.
        return new FunctionUpdateItemDataResult(call.PlayerId, inventory.Get(call.Tx, call.PlayerId, instance.ItemInstanceId)!);
    }

    /// <summary>
    /// Gives the caller's own id for an empty profile id. Another id must belong to an existing
    /// account, so an unknown profile is refused instead of being answered with an empty inventory.
    /// </summary>
    private static string ReadTarget(FunctionCall call, string? profileId)
    {
        var target = string.IsNullOrEmpty(profileId) ? call.PlayerId : profileId;
        if (target != call.PlayerId && call.Services.Accounts.Find(call.Tx, target) is null)
            throw new FunctionRefusal(ErrorCode.INVALID_INPUT, FabError.AccountNotFound, "No such profile.");
        return target;
    }

    private static object SetEquipState(FunctionCall call)
    {
        var request = call.Read<FunctionEquipStateRequest>();
        call.RequireSelf(request.ProfileID);
        var inventory = call.Services.Inventory;
        var instance = string.IsNullOrEmpty(request.InventoryItemID) ? null : inventory.Get(call.Tx, call.PlayerId, request.InventoryItemID);
        if (instance is null)
            throw new FunctionRefusal(ErrorCode.ITEM_INSTANCE_NOT_FOUND, FabError.ItemNotFound, "The player owns no such item.");
        // Whether an item can be equipped is a property of its catalog entry, so an instance whose
        // entry is not found is refused as well.
        var item = call.Services.Title.FindItem(instance.CatalogVersion, instance.ItemId);
        if (item is null || !item.HasFlag("IsEquippable"))
            throw new FunctionRefusal(ErrorCode.ITEM_NOT_AVAILABLE, FabError.InvalidParams, "This item cannot be equipped.");

        if (request.State)
        {
            // One item of a category is equipped at a time: equipping a car takes the others out of use.
            var category = item.Category();
            // Example: car A is equipped and the player equips car B. A has the same category, so
            // it is set to False here, and B is set to True after the loop. Unequipping skips the
            // loop and touches the named item alone.
            foreach (var other in inventory.List(call.Tx, call.PlayerId))
            {
                // An equipped item whose catalog entry is not found has no category to compare and
                // keeps its state.
                if (other.ItemInstanceId != instance.ItemInstanceId && IsEquipped(other)
                    && call.Services.Title.FindItem(other.CatalogVersion, other.ItemId) is { } otherItem && otherItem.Category() == category)
                {
                    inventory.SetData(call.Tx, other, InventoryStore.EquippedKey, bool.FalseString);
                }
            }
        }
        inventory.SetData(call.Tx, instance, InventoryStore.EquippedKey, request.State ? bool.TrueString : bool.FalseString);
        return new FunctionEquipResult(call.PlayerId, inventory.Get(call.Tx, call.PlayerId, instance.ItemInstanceId)!, request.State);
    }

    /// <summary>
    /// Missing custom data, a missing key and text that does not parse as a boolean all mean not
    /// equipped.
    /// </summary>
    private static bool IsEquipped(ItemInstance instance) =>
        instance.CustomData?.TryGetValue(InventoryStore.EquippedKey, out var value) == true && bool.TryParse(value, out var on) && on;
}
