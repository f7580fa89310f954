using System.Text.Json;
using LocalBackend.Economy;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;

namespace LocalBackend.Functions;

/// <summary>Inventory reads (any player's) and equipping (the player's own items).</summary>
internal sealed class InventoryFunctions : IFunctionGroup
{
    public void Register(FunctionTable table)
    {
        table.AddReader("GetProfileInventory", GetInventory);
        table.AddWriter("SetItemEquipState", SetEquipState);
    }

    private static object GetInventory(FunctionCall call)
    {
        var request = call.Read<FunctionBaseRequest>();
        var target = string.IsNullOrEmpty(request.ProfileID) ? call.PlayerId : request.ProfileID;
        if (target != call.PlayerId && call.Services.Accounts.Find(call.Tx, target) is null)
            throw new FunctionRefusal(ErrorCode.INVALID_INPUT, FabError.AccountNotFound, "No such profile.");
        return new FunctionGetInventoryResult(call.Services.Inventory.List(call.Tx, target));
    }

    private static object SetEquipState(FunctionCall call)
    {
        var request = call.Read<FunctionEquipStateRequest>();
        call.RequireSelf(request.ProfileID);
        var inventory = call.Services.Inventory;
        var instance = string.IsNullOrEmpty(request.InventoryItemID) ? null : inventory.Get(call.Tx, call.PlayerId, request.InventoryItemID);
        if (instance is null)
            throw new FunctionRefusal(ErrorCode.ITEM_INSTANCE_NOT_FOUND, FabError.ItemNotFound, "The player owns no such item.");
        var item = call.Services.Title.FindItem(instance.CatalogVersion, instance.ItemId);
        if (item is null || !IsEquippable(item))
            throw new FunctionRefusal(ErrorCode.ITEM_NOT_AVAILABLE, FabError.InvalidParams, "This item cannot be equipped.");

        if (request.State)
        {
            // One item of a category is equipped at a time: equipping a car takes the others out of use.
            var category = Category(item);
            foreach (var other in inventory.List(call.Tx, call.PlayerId))
            {
                if (other.ItemInstanceId != instance.ItemInstanceId && IsEquipped(other)
                    && call.Services.Title.FindItem(other.CatalogVersion, other.ItemId) is { } otherItem && Category(otherItem) == category)
                {
                    inventory.SetData(call.Tx, other, InventoryStore.EquippedKey, bool.FalseString);
                }
            }
        }
        inventory.SetData(call.Tx, instance, InventoryStore.EquippedKey, request.State ? bool.TrueString : bool.FalseString);
        return new FunctionEquipResult(call.PlayerId, inventory.Get(call.Tx, call.PlayerId, instance.ItemInstanceId)!, request.State);
    }

    private static string Category(CatalogItem item) => item.Tags is { Count: > 0 } tags ? tags[0] : "undefined";

    private static bool IsEquipped(ItemInstance instance) =>
        instance.CustomData?.TryGetValue(InventoryStore.EquippedKey, out var value) == true && bool.TryParse(value, out var on) && on;

    private static bool IsEquippable(CatalogItem item)
    {
        if (string.IsNullOrEmpty(item.CustomData))
            return false;
        try
        {
            using var data = JsonDocument.Parse(item.CustomData);
            return data.RootElement.ValueKind == JsonValueKind.Object
                && data.RootElement.TryGetProperty("IsEquippable", out var flag) && flag.ValueKind == JsonValueKind.True;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
