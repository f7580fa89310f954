/*
 * Sends use changes, removals and loot-box calls through Fab and brings InventoryCache in line
 * once the backend has answered, so a failed request leaves the cache as it was. Added, replaced
 * and removed records go through AddRequest, UpdateRequest and RevokeRequest, which also note the
 * change for replay over an own inventory read still in flight. Both use operations share
 * UsesChanged, and the removal methods share InternalRevokeInventoryItems. The cache is updated
 * before the result callback runs, so a caller may read it there. GetLootboxes and its category
 * variant ask the backend and leave the cache alone, while the FromCache methods answer at once
 * without a request.
 */
using Quor.Models;
using Quor.Utils;

namespace Quor;

/// <summary>Item uses, removal and the player's loot boxes: their list, their badge and their opening.</summary>
public partial class QuorInventoryModule
{
    /// <inheritdoc />
    public void ConsumeItem(string? instanceId, Action<QuorConsumeInventoryItemResult>? result = null) =>
        InternalConsumeItem(Profile.ProfileID, instanceId, 1, result);

    /// <inheritdoc />
    public void ConsumeItem(string? instanceId, int count, Action<QuorConsumeInventoryItemResult>? result = null) =>
        InternalConsumeItem(Profile.ProfileID, instanceId, count, result);

    /// <inheritdoc />
    public void ModifyUsesCount(string? instanceId, int modifyCount, Action<QuorModifyItemUsesCountResult>? result = null) =>
        InternalModifyItemUsesCount(Profile.ProfileID, instanceId, modifyCount, result);

    /// <summary>Consumes uses of an instance of <paramref name="profileID"/>; the cache follows for the player's own.</summary>
    public void InternalConsumeItem(string? profileID, string? inventoryItemID, int consumeCount, Action<QuorConsumeInventoryItemResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorConsumeInventoryItemResult { Error = error });
        // The count is sent as given and is not subtracted locally: the cache takes the uses left
        // from the answer, so it follows what the backend really did.
        Fab.ConsumeItem(profileID, inventoryItemID, consumeCount, FunctionAnswers.Read<FunctionModifyUsesResult>(data =>
        {
            // ConsumedItem is null when the answer carries no instance and no cached record of the
            // player's own is left to stand in for it.
            var changed = UsesChanged(profileID, inventoryItemID, data);
            result?.Invoke(new QuorConsumeInventoryItemResult
            {
                IsSuccess = true,
                ProfileID = data.ProfileID,
                InstanceId = data.ItemInstanceID,
                ConsumedItem = changed,
                CountLeft = data.UpdatedUsesCount,
            });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <summary>Changes the uses of an instance of <paramref name="profileID"/>; the cache follows for the player's own.</summary>
    public void InternalModifyItemUsesCount(string? profileID, string? inventoryItemID, int countToModify, Action<QuorModifyItemUsesCountResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorModifyItemUsesCountResult { Error = error });
        // Reads the same answer type as InternalConsumeItem and follows it in the same way; the
        // adapter call and the result type are what differ.
        Fab.ModifyItemUsesCount(profileID, inventoryItemID, countToModify, FunctionAnswers.Read<FunctionModifyUsesResult>(data =>
        {
            var changed = UsesChanged(profileID, inventoryItemID, data);
            result?.Invoke(new QuorModifyItemUsesCountResult
            {
                IsSuccess = true,
                ProfileID = data.ProfileID,
                InstanceId = data.ItemInstanceID,
                UpdatedItem = changed,
                UpdatedCount = data.UpdatedUsesCount,
            });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void RemoveInventoryItem(string? instanceID, Action<QuorRemoveItemsResult>? result = null) =>
        InternalRevokeInventoryItems(Profile.ProfileID, [instanceID], result);

    /// <inheritdoc />
    public void RemoveInventoryItems(string[]? instanceIDs, Action<QuorRemoveItemsResult>? result = null) =>
        InternalRevokeInventoryItems(Profile.ProfileID, instanceIDs, result);

    /// <inheritdoc />
    public void RemoveInventoryItemFromProfile(string? profileID, string? instanceItemID, Action<QuorRemoveItemsResult>? result = null) =>
        InternalRevokeInventoryItems(profileID, [instanceItemID], result);

    /// <inheritdoc />
    public void RemoveInventoryItemsFromProfile(string? profileID, string[]? instanceIDs, Action<QuorRemoveItemsResult>? result = null) =>
        InternalRevokeInventoryItems(profileID, instanceIDs, result);

    /// <inheritdoc />
    public void GetLootboxes(Action<QuorGetLootboxesResult>? result = null) => ReadLootboxes(null, result);

    /// <inheritdoc />
    public void GetLootboxesByCategory(string? category, Action<QuorGetLootboxesResult>? result = null) => ReadLootboxes(category, result);

    /// <inheritdoc />
    public void GetLootboxesBadge(Action<QuorBadgeResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorBadgeResult { Error = error });
        // The backend does the counting, from the catalog's loot-box ids sent along, so this count
        // can differ from the cached badge.
        Fab.GetLootBoxesBadge(Profile.ProfileID, LootboxIdsRaw(), FunctionAnswers.Read<FunctionBadgeResult>(
            data => result?.Invoke(new QuorBadgeResult { IsSuccess = true, Count = data.Count }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public QuorBadgeResult GetLootboxesBadgeFromCache(Action<QuorBadgeResult>? result = null)
    {
        // Succeeds even when the cache has not been filled yet, so the count tells what is cached
        // and not what the player owns.
        var answer = new QuorBadgeResult { IsSuccess = true, Count = GetInventoryFromCache().Lootboxes.Count };
        result?.Invoke(answer);
        return answer;
    }

    /// <inheritdoc />
    public QuorGetLootboxesResult GetLootboxesFromCache(Action<QuorGetLootboxesResult>? result = null)
    {
        // The list is new but its records are the cached objects themselves, so a later change of
        // uses shows in a result already handed out.
        var answer = new QuorGetLootboxesResult
        {
            IsSuccess = true,
            Lootboxes = [.. InventoryCache.Values.Where(i => i.Type == ItemType.LOOT_BOXES)],
        };
        result?.Invoke(answer);
        return answer;
    }

    /// <inheritdoc />
    public void OpenLootbox(string? instanceId, Action<QuorOpenLootboxResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorOpenLootboxResult { Error = error });
        Fab.UnlockContainer(Profile.ProfileID, instanceId, FunctionAnswers.Read<FunctionGrantItemsResult>(data =>
        {
            var granted = (data.GrantedInstances ?? []).Select(ToInventoryItem).ToList();
            var currencies = data.GrantedCurrencies;
            // Raised before the cache changes: a listener that reads InventoryCache here still
            // finds the opened box and not yet the granted items, so it should take them from the
            // bundle.
            OnLootboxOpen?.Invoke(new LootboxBundle { GrantedItems = granted, Currencies = currencies });
            // The opened box is used up on the backend, so it leaves the cache at once rather than at the next read.
            if (instanceId is not null)
            {
                // Also raises OnItemRemoved for the box, and keeps an own read that began before
                // the opening from bringing the box back.
                RevokeRequest(instanceId);
            }
            AddRequest(granted);
            // Passes on the currency keys without the amounts; an answer without currencies gives
            // an empty list.
            Currency.ChangeRequest(currencies is null ? [] : [.. currencies.Keys]);
            result?.Invoke(new QuorOpenLootboxResult { IsSuccess = true, GrantedItems = granted, Currencies = currencies });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <summary>Removes instances of <paramref name="profileID"/>; the cache follows when the answer names the player.</summary>
    public void InternalRevokeInventoryItems(string? profileID, string?[]? ids, Action<QuorRemoveItemsResult>? result)
    {
        var signedIn = Profile.ProfileID;
        void Fail(QuorError error) => result?.Invoke(new QuorRemoveItemsResult { Error = error });
        // OfType drops null ids, so "a" and null send just "a", and a single null id sends an
        // empty sequence. A null array stays null.
        Fab.RemokeInventoryItemsFromProfile(profileID, ids?.OfType<string>(), FunctionAnswers.Read<FunctionRevokeInventoryItemsResult>(data =>
        {
            // Compares the profile the answer names with the player signed in when the request was
            // made. What leaves the cache is the ids the answer lists, not those asked for.
            if (data.TargetID == signedIn)
            {
                RevokeRequest(data.RevomedInstanceIDs);
            }
            result?.Invoke(new QuorRemoveItemsResult { IsSuccess = true, ProfileID = profileID, RemovedInstanceIDs = data.RevomedInstanceIDs });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    // The cache follows a change of uses only for the player's own instances: the updated record replaces the cached
    // one; without one, a use count of 0 revokes the instance, and a still cached record takes the new count.
    private QuorInventoryItem? UsesChanged(string? profileID, string? requestedID, FunctionModifyUsesResult data)
    {
        var changed = data.UpdatedInstance is { } instance ? ToInventoryItem(instance) : null;
        // For another profile neither the cache nor the event is touched; the caller still gets
        // the record if the answer held one.
        if (profileID != Profile.ProfileID)
        {
            return changed;
        }
        var left = data.UpdatedUsesCount;
        if (changed is not null)
        {
            UpdateRequest(changed);
        }
        else
        {
            // The revoke must come before the lookup. With 3 uses cached, an answer of 2 sets the
            // cached record to 2 and returns it; an answer of 0 for the same id removes it, so the
            // lookup finds nothing and the change is announced with Removed true and no
            // ChangedItem.
            if (left == 0 && data.ItemInstanceID is { } removed)
            {
                RevokeRequest(removed);
            }
            if (GetInventoryItemFromCache(requestedID) is { } cached)
            {
                cached.SetUsageCount(left);
                changed = cached;
            }
        }
        // Comes after the cache change, and for a revoked instance also after its OnItemRemoved.
        OnItemUsageCountChange?.Invoke(new ItemUsesCountChange
        {
            ItemInventoryID = data.ItemInstanceID,
            UsesLeft = left,
            Removed = left == 0,
            ChangedItem = changed,
        });
        return changed;
    }

    private void ReadLootboxes(string? category, Action<QuorGetLootboxesResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetLootboxesResult { Error = error });
        Fab.GetLootBoxes(Profile.ProfileID, LootboxIdsRaw(), FunctionAnswers.Read<FunctionGetInventoryResult>(data =>
        {
            // The category is applied here, after the read, by exact match; a null or empty one
            // keeps every box. The request itself is the same either way.
            var boxes = (data.Instances ?? []).Select(ToInventoryItem)
                .Where(i => string.IsNullOrEmpty(category) || i.Category == category)
                .ToList();
            result?.Invoke(new QuorGetLootboxesResult { IsSuccess = true, Lootboxes = boxes });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    // The one parameter the client sends compressed: the catalog's loot-box ids as a JSON array.
    private string LootboxIdsRaw() => JsonPlugin.ToJsonCompress(Items.AllLootboxes.Select(l => l.ItemID).ToList());
}
