/*
 * Changes the remaining uses of items, removes items, and lists, counts and opens the player's
 * loot boxes. Handlers find an instance through OwnedInstance, which refuses ids the owner does
 * not hold, and both use-changing functions end in ChangeUses. The two loot-box reads share
 * LootboxIds, which unpacks the client's id list and keeps the ids the catalog knows as
 * containers. Opening a box may first spend a key, in the same transaction as the opening.
 * ModifyUses demands the server role; the other handlers demand the caller's own profile.
 */
using System.Text.Json;
using LocalBackend.Accounts;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;
using LocalBackend.Title;

namespace LocalBackend.Functions;

/// <summary>Uses of consumable items, removal of items, and the player's loot boxes: their list, their badge and
/// their opening.</summary>
internal sealed class ItemUseFunctions : IFunctionGroup
{
    // The loot-box id list is the catalog's loot boxes; a few kilobytes hold far more ids than any title has.
    private const int MaxLootboxListBytes = 64 * 1024;
    /// <summary>
    /// Checked against the list as sent, before duplicates and unknown ids are dropped.
    /// </summary>
    private const int MaxLootboxIds = 500;
    /// <summary>
    /// Checked after duplicates are dropped, so naming one item twice counts once.
    /// </summary>
    private const int MaxInstancesPerRemoval = 100;

    public void Register(FunctionTable table)
    {
        table.AddWriter("ConsumeItemUses", Consume);
        table.AddWriter("ModifyItemUses", ModifyUses);
        table.AddWriter("RemoveInventoryItemsFromProfile", Remove);
        table.AddReader("GetProfileLootboxes", GetLootboxes);
        table.AddReader("GetLootboxesBadge", GetLootboxesBadge);
        table.AddWriter("UnlockContainer", Unlock);
    }

    private static object Consume(FunctionCall call)
    {
        var request = call.Read<FunctionModifyUsesRequest>();
        call.RequireSelf(request.ProfileID);
        // A negative count would add uses through the subtraction below, so it is refused along
        // with zero.
        if (request.ModifyCount <= 0)
            throw FunctionRefusal.InvalidInput("The uses to consume must be positive.");
        var instance = OwnedInstance(call, call.PlayerId, request.ItemInstanceID);
        if (instance.RemainingUses is not { } uses)
            throw new FunctionRefusal(ErrorCode.ITEM_NOT_AVAILABLE, FabError.InvalidParams, "This item has no uses to consume.");
        // With this check and the one for a positive count, the subtraction stays between 0 and
        // the current uses. Example: 5 uses less 2 leaves 3; asking for 6 is refused and changes
        // nothing.
        if (request.ModifyCount > uses)
            throw new FunctionRefusal(ErrorCode.ITEM_NOT_AVAILABLE, FabError.InvalidParams, $"The item has only {uses} uses left.");
        return ChangeUses(call, call.PlayerId, instance, uses - request.ModifyCount);
    }

    // The title's server may add or take uses of anyone's item; a player changes uses only by consuming them.
    private static object ModifyUses(FunctionCall call)
    {
        // The role is checked before the request is read, and it is what permits a target other
        // than the caller.
        call.RequireRole(AccountRoles.Server);
        var request = call.Read<FunctionModifyUsesRequest>();
        var target = string.IsNullOrEmpty(request.ProfileID) ? call.PlayerId : request.ProfileID;
        var instance = OwnedInstance(call, target, request.ItemInstanceID);
        if (instance.RemainingUses is not { } uses)
            throw new FunctionRefusal(ErrorCode.ITEM_NOT_AVAILABLE, FabError.InvalidParams, "This item has no uses.");
        // Added as long so that the range check sees the true sum. Example: 3 uses with a change
        // of -5 gives -2 and is refused; int.MaxValue plus 1 is refused instead of wrapping to a
        // negative number.
        var left = (long)uses + request.ModifyCount;
        if (left is < 0 or > int.MaxValue)
            throw FunctionRefusal.InvalidInput($"The item has {uses} uses; {request.ModifyCount} cannot be applied.");
        return ChangeUses(call, target, instance, (int)left);
    }

    /// <summary>
    /// Stores the new number of uses and builds the answer. The caller must have checked that left
    /// is not negative. At zero uses the answer carries no item; otherwise the item is read again
    /// to show its stored state.
    /// </summary>
    private static FunctionModifyUsesResult ChangeUses(FunctionCall call, string owner, ItemInstance instance, int left)
    {
        var inventory = call.Services.Inventory;
        inventory.SetUses(call.Tx, instance, left);
        return new FunctionModifyUsesResult(owner, instance.ItemInstanceId, left, left == 0 ? null : inventory.Get(call.Tx, owner, instance.ItemInstanceId));
    }

    private static object Remove(FunctionCall call)
    {
        var request = call.Read<FunctionRevokeItemsRequest>();
        call.RequireSelf(request.ProfileID);
        // A missing list becomes an empty one and is refused by the count check.
        var ids = (request.InstanceIDs ?? []).Distinct(StringComparer.Ordinal).ToList();
        if (ids.Count is 0 or > MaxInstancesPerRemoval)
            throw FunctionRefusal.InvalidInput($"A removal names 1 to {MaxInstancesPerRemoval} items.");
        // Every id is checked before any is removed, so a removal naming one foreign item removes nothing.
        var owned = ids.Select(id => OwnedInstance(call, call.PlayerId, id)).ToList();
        // ToList above has already run the ownership check for each id; a lazy query would check
        // an item only when its turn to be removed came.
        foreach (var instance in owned)
            call.Services.Inventory.Remove(call.Tx, instance.ItemInstanceId);
        return new FunctionRevokeInventoryItemsResult(call.PlayerId, ids);
    }

    private static object GetLootboxes(FunctionCall call)
    {
        var ids = LootboxIds(call);
        return new FunctionGetInventoryResult(call.Services.Inventory.ListOf(call.Tx, call.PlayerId, ids));
    }

    /// <summary>
    /// Counts the same list GetLootboxes returns, so badge and list agree for the same ids.
    /// </summary>
    private static object GetLootboxesBadge(FunctionCall call)
    {
        var ids = LootboxIds(call);
        return new FunctionBadgeResult(call.Services.Inventory.ListOf(call.Tx, call.PlayerId, ids).Count);
    }

    private static object Unlock(FunctionCall call)
    {
        var request = call.Read<FunctionKeyRequest>();
        call.RequireSelf(request.ProfileID);
        // The Key of the request is the instance id of the box, not the key item that opens it.
        var box = OwnedInstance(call, call.PlayerId, request.Key);
        var item = call.Services.Title.FindItem(box.CatalogVersion, box.ItemId);
        if (item?.Container is not { } container)
            throw new FunctionRefusal(ErrorCode.ITEM_NOT_AVAILABLE, FabError.InvalidParams, $"The item '{box.ItemId}' is not a loot box.");
        // The key is spent before the box is opened, so a player without it is refused before
        // anything is granted. A container that names no key item opens freely.
        if (!string.IsNullOrEmpty(container.KeyItemId))
            UseKey(call, container.KeyItemId);
        var granted = call.Services.Items.Open(call.Tx, call.PlayerId, box, container);
        return new FunctionGrantItemsResult(call.PlayerId, granted.GrantedInstances, granted.GrantedCurrencies);
    }

    // A key with uses spends one use; a key without uses is used up whole.
    private static void UseKey(FunctionCall call, string keyItemId)
    {
        var inventory = call.Services.Inventory;
        // Takes the first instance found when the player holds several of this key; the others
        // stay untouched.
        var key = inventory.ListOf(call.Tx, call.PlayerId, new HashSet<string> { keyItemId }).FirstOrDefault()
            ?? throw new FunctionRefusal(ErrorCode.ITEM_NOT_AVAILABLE, FabError.InvalidParams, $"Opening this loot box needs the key '{keyItemId}'.");
        if (key.RemainingUses is { } uses)
            inventory.SetUses(call.Tx, key, uses - 1);
        else
            inventory.Remove(call.Tx, key.ItemInstanceId);
    }

    // Only ids of the catalog's loot boxes count, whatever else the list names.
    private static HashSet<string> LootboxIds(FunctionCall call)
    {
        // The size limit applies to the decompressed text, so a short request cannot unfold into
        // an arbitrarily large list. A missing list is treated as empty text.
        var request = call.Read<FunctionGetLootboxesRequest>();
        call.RequireSelf(request.ProfileID);
        List<string>? ids;
        try
        {
            ids = JsonSerializer.Deserialize<List<string>>(CompressedText.Decompress(request.LootBoxesIDsRaw ?? "", MaxLootboxListBytes), Wire.Json);
        }
        catch (Exception e) when (e is InvalidDataException or JsonException)
        {
            // Bad compression and bad JSON are the client's input and become a refusal; other
            // exceptions pass through.
            throw FunctionRefusal.InvalidInput("LootBoxesIDsRaw is not the compressed JSON list of loot-box ids.");
        }
        // The JSON literal null deserializes to a null list and is refused, while an empty list is
        // accepted.
        if (ids is null || ids.Count > MaxLootboxIds)
            throw FunctionRefusal.InvalidInput($"LootBoxesIDsRaw must list at most {MaxLootboxIds} ids.");
        var title = call.Services.Title;
        // JSON may hold null entries, which are dropped before the catalog lookup. The set also
        // merges duplicates.
        return ids.Where(id => id is not null && title.FindItem(TitleData.ItemsCatalog, id)?.Container is not null).ToHashSet(StringComparer.Ordinal);
    }

    /// <summary>
    /// Finds an instance under the given owner or refuses. Looking it up by owner as well as id is
    /// what keeps one player's request from reaching another player's item.
    /// </summary>
    private static ItemInstance OwnedInstance(FunctionCall call, string owner, string? instanceId) =>
        (string.IsNullOrEmpty(instanceId) ? null : call.Services.Inventory.Get(call.Tx, owner, instanceId))
        ?? throw new FunctionRefusal(ErrorCode.ITEM_INSTANCE_NOT_FOUND, FabError.ItemNotFound, $"The profile owns no item '{instanceId}'.");
}
