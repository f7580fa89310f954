using PlayFab.ClientModels;
using Quor.Models;
using Quor.Playfab;
using Quor.Scriptable;
using Quor.Utils;

namespace Quor;

/// <summary>
/// The inventory module: the cache of the signed-in player's instances of catalog "QuorItems" by instance id, filled
/// at login, replaced by every own inventory read and kept in step by the other modules through the add, update,
/// revoke and consume-spend requests; reads of any profile's inventory, equipment and item data. Item uses, removal
/// and loot boxes are in the other part of this class.
/// </summary>
public partial class QuorInventoryModule : QuorModule, IQuorInventory
{
    /// <summary>The only catalog whose instances enter the cache.</summary>
    public const string ItemsCatalog = "QuorItems";

    // Own reads in flight, and the cache changes made since the oldest of them began: a read that answers late
    // replays them over its answer, so that an item added meanwhile is not dropped.
    private readonly List<(long Generation, string InstanceID, QuorInventoryItem? Item)> _changesDuringReads = new();
    private long _generation;
    private int _ownReadsInFlight;

    /// <inheritdoc />
    public event Action<ItemUsesCountChange>? OnItemUsageCountChange;
    /// <inheritdoc />
    public event Action<QuorInventoryItem>? OnItemEquiped;
    /// <inheritdoc />
    public event Action<QuorInventoryItem>? OnItemUnEquiped;
    /// <inheritdoc />
    public event Action<QuorInventoryItem>? OnItemAdded;
    /// <inheritdoc />
    public event Action<string>? OnItemRemoved;
    /// <inheritdoc />
    public event Action<QuorInventoryItem>? OnLootboxAdded;
    /// <inheritdoc />
    public event Action<LootboxBundle>? OnLootboxOpen;

    /// <summary>The cache: the player's instances by instance id, in the order they entered.</summary>
    public Dictionary<string, QuorInventoryItem> InventoryCache { get; private set; } = new();

    /// <summary>The module whose login event fills the cache.</summary>
    protected virtual IAuth Auth => Get<QuorAuthModule>();

    /// <summary>The adapter every request goes through.</summary>
    protected virtual IFabInventory Fab => FabExecuter.Get<FabInventory>();

    /// <summary>What the login preloads.</summary>
    protected virtual AuthData AuthData => QuorScriptable.Get<AuthData>();

    /// <summary>The module the signed-in player's id comes from.</summary>
    protected virtual IProfile Profile => Get<QuorProfileModule>();

    /// <summary>The catalog the instances' records come from.</summary>
    protected virtual IQuorItems Items => Get<QuorItemsModule>();

    /// <summary>The module told of the currencies an opened loot box granted.</summary>
    protected virtual QuorCurrencyModule Currency => Get<QuorCurrencyModule>();

    /// <inheritdoc />
    protected override void Init() => Auth.OnLoginEvent += OnLogin;

    /// <inheritdoc />
    public override void OnLogout()
    {
        InventoryCache = new Dictionary<string, QuorInventoryItem>();
        _changesDuringReads.Clear();
    }

    /// <summary>The inventory record of a backend instance, linked to its cached catalog record (none when the catalog
    /// lacks its id).</summary>
    public QuorInventoryItem ToInventoryItem(ItemInstance instance) =>
        new(instance, instance.ItemId is { } id ? Items.GetFromCache(id) : null);

    /// <summary>Replaces the cache with the instances of catalog "QuorItems" that are not in trading; returns them.</summary>
    public List<QuorInventoryItem> ParseInventory(List<ItemInstance>? items)
    {
        var kept = (items ?? [])
            .Where(i => i.CatalogVersion == ItemsCatalog)
            .Select(ToInventoryItem)
            .Where(i => !i.IsInTrading)
            .ToList();
        var cache = new Dictionary<string, QuorInventoryItem>();
        foreach (var item in kept)
        {
            cache[item.InstanceID ?? string.Empty] = item;
        }
        InventoryCache = cache;
        return kept;
    }

    /// <summary>Puts the item into the cache and announces it: a loot box as a loot box, an item as an item, a pack
    /// not at all.</summary>
    public void AddRequest(QuorInventoryItem item)
    {
        Put(item);
        if (item.Type == ItemType.LOOT_BOXES)
        {
            OnLootboxAdded?.Invoke(item);
        }
        else if (item.Type == ItemType.ITEMS)
        {
            OnItemAdded?.Invoke(item);
        }
    }

    /// <summary>The single add for each item, in order.</summary>
    public void AddRequest(IEnumerable<QuorInventoryItem>? items)
    {
        foreach (var item in items ?? [])
        {
            AddRequest(item);
        }
    }

    /// <summary>Puts the item into the cache without an event.</summary>
    public void UpdateRequest(QuorInventoryItem item) => Put(item);

    /// <summary>The single update for each item, in order.</summary>
    public void UpdateRequest(IEnumerable<QuorInventoryItem>? items)
    {
        foreach (var item in items ?? [])
        {
            UpdateRequest(item);
        }
    }

    /// <summary>Removes the id from the cache when cached, and announces its removal in every case.</summary>
    public void RevokeRequest(string itemInventoryID)
    {
        InventoryCache.Remove(itemInventoryID);
        Record(itemInventoryID, null);
        OnItemRemoved?.Invoke(itemInventoryID);
    }

    /// <summary>The single revoke for each id, in order.</summary>
    public void RevokeRequest(IEnumerable<string>? itemsIDs)
    {
        foreach (var id in itemsIDs ?? [])
        {
            RevokeRequest(id);
        }
    }

    /// <summary>Spends uses of a cached record (never down to 0, see <see cref="QuorInventoryItem.SpendCount"/>) and
    /// announces its uses left; an id that is not cached does nothing.</summary>
    public void ConsumeSpendRequest(string inventoryID, uint spendCount)
    {
        if (!InventoryCache.TryGetValue(inventoryID, out var item))
        {
            return;
        }
        item.SpendCount((int)Math.Min(spendCount, int.MaxValue));
        OnItemUsageCountChange?.Invoke(new ItemUsesCountChange
        {
            ItemInventoryID = inventoryID,
            UsesLeft = item.Count ?? 0,
            Removed = false,
            ChangedItem = item,
        });
    }

    /// <summary>The single spend for each entry, in order.</summary>
    public void ConsumeSpendRequest(Dictionary<string, uint>? spendDict)
    {
        foreach (var (id, count) in spendDict ?? [])
        {
            ConsumeSpendRequest(id, count);
        }
    }

    /// <inheritdoc />
    public void GetInventory(Action<QuorGetInventoryResult>? result = null) => ReadInventory(Profile.ProfileID, null, result);

    /// <inheritdoc />
    public void GetInventoryByCategory(string? category, Action<QuorGetInventoryResult>? result = null) =>
        ReadInventory(Profile.ProfileID, category, result);

    /// <inheritdoc />
    public void GetProfileInventoryByProfileID(string? profileID, Action<QuorGetInventoryResult>? result = null) =>
        ReadInventory(profileID, null, result);

    /// <inheritdoc />
    public void GetInventoryByCategoryByProfileID(string? profileID, string? category, Action<QuorGetInventoryResult>? result = null) =>
        ReadInventory(profileID, category, result);

    /// <inheritdoc />
    public QuorGetInventoryResult GetInventoryFromCache(Action<QuorGetInventoryResult>? result = null)
    {
        var answer = new QuorGetInventoryResult([.. InventoryCache.Values], Profile.ProfileID) { IsSuccess = true };
        result?.Invoke(answer);
        return answer;
    }

    /// <inheritdoc />
    public QuorInventoryItem? GetInventoryItemFromCache(string? inventoryItemId) =>
        inventoryItemId is not null && InventoryCache.TryGetValue(inventoryItemId, out var item) ? item : null;

    /// <inheritdoc />
    public void GetItemByInstanceID(string? inventoryItemID, Action<QuorGetInventoryItemResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetInventoryItemResult { Error = error });
        Fab.GetItemByInventoryID(Profile.ProfileID, inventoryItemID, FunctionAnswers.Read<FunctionGetInventoryItemResult>(data =>
        {
            if (data.Instance is not { } instance)
            {
                Fail(QuorError.UnreadableAnswer("the answer holds no instance."));
                return;
            }
            result?.Invoke(new QuorGetInventoryItemResult { IsSuccess = true, InventoryItem = ToInventoryItem(instance) });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void EquipItem(string? instanceId, Action<QuorChangeEquipStateResult>? result = null) => SetEquipState(instanceId, true, result);

    /// <inheritdoc />
    public void UnEquipItem(string? instanceId, Action<QuorChangeEquipStateResult>? result = null) => SetEquipState(instanceId, false, result);

    /// <inheritdoc />
    public void SetItemDataByKey(string? instanceId, string? dataKey, string? dataValue, Action<QuorSetInventoryDataResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorSetInventoryDataResult { Error = error });
        Fab.UpdateItemDataByKey(Profile.ProfileID, instanceId, dataKey, dataValue, FunctionAnswers.Read<FunctionUpdateItemDataResult>(data =>
        {
            if (data.Instance is not { } instance)
            {
                Fail(QuorError.UnreadableAnswer("the answer holds no instance."));
                return;
            }
            var item = ToInventoryItem(instance);
            UpdateRequest(item);
            result?.Invoke(new QuorSetInventoryDataResult { IsSuccess = true, InventoryItem = item });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    private void OnLogin(QuorLoginResult result)
    {
        if (result.IsSuccess && AuthData.PreloadInventory)
        {
            // Each instance is linked to its catalog record as it is parsed: a module made before the catalog's
            // (a lobby widget asking for it early) would otherwise hear the login first and link to nothing.
            (Items as QuorItemsModule)?.TakeLoginCatalog(result);
            ParseInventory(result.Result?.InfoResultPayload?.UserInventory);
        }
    }

    private void ReadInventory(string? profileID, string? category, Action<QuorGetInventoryResult>? result)
    {
        var own = profileID == Profile.ProfileID;
        var startedAt = _generation;
        if (own)
        {
            _ownReadsInFlight++;
        }
        void Done()
        {
            if (own && --_ownReadsInFlight == 0)
            {
                _changesDuringReads.Clear();
            }
        }
        void Fail(QuorError error)
        {
            Done();
            result?.Invoke(new QuorGetInventoryResult { Error = error });
        }
        Fab.GetInventory(profileID, FunctionAnswers.Read<FunctionGetInventoryResult>(data =>
        {
            if (own)
            {
                ParseInventory(data.Instances);
                ReplayChangesSince(startedAt);
            }
            Done();
            var items = (data.Instances ?? []).Select(ToInventoryItem)
                .Where(i => string.IsNullOrEmpty(category) || i.Category == category)
                .ToList();
            result?.Invoke(new QuorGetInventoryResult(items, profileID) { IsSuccess = true });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    private void SetEquipState(string? instanceId, bool equip, Action<QuorChangeEquipStateResult>? result)
    {
        var profileID = Profile.ProfileID;
        void Fail(QuorError error) => result?.Invoke(new QuorChangeEquipStateResult { Error = error });
        Fab.SetItemEquipState(profileID, instanceId, equip, FunctionAnswers.Read<FunctionEquipResult>(data =>
        {
            if (data.ItemInstance is not { } instance)
            {
                Fail(QuorError.UnreadableAnswer("the answer holds no instance."));
                return;
            }
            var item = ToInventoryItem(instance);
            // The cache keeps its old flags until the next own read; callers that need the new ones read again.
            if (profileID == Profile.ProfileID)
            {
                (equip ? OnItemEquiped : OnItemUnEquiped)?.Invoke(item);
            }
            result?.Invoke(new QuorChangeEquipStateResult { IsSuccess = true, InventoryItem = item, IsEquip = data.IsEquip });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    private void Put(QuorInventoryItem item)
    {
        var id = item.InstanceID ?? string.Empty;
        InventoryCache[id] = item;
        Record(id, item);
    }

    private void Record(string instanceID, QuorInventoryItem? item)
    {
        _generation++;
        if (_ownReadsInFlight > 0)
        {
            _changesDuringReads.Add((_generation, instanceID, item));
        }
    }

    private void ReplayChangesSince(long generation)
    {
        foreach (var (changedAt, id, item) in _changesDuringReads)
        {
            if (changedAt <= generation)
            {
                continue;
            }
            if (item is null)
            {
                InventoryCache.Remove(id);
            }
            else
            {
                InventoryCache[id] = item;
            }
        }
    }
}
