using Cronos;
using LocalBackend.Functions;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Profiles;
using LocalBackend.Protocol.Models;
using LocalBackend.Storage;
using LocalBackend.Title;

namespace LocalBackend.Store;

/// <summary>The stores as one player sees them: prices and discounts from the store table, limits counted from the
/// player's purchases in the player's time zone, special offers open on their schedule. The catalog purchase asks
/// here for the price it must charge and counts its purchase in its own transaction.</summary>
internal sealed class StoreService(TitleData title, TimeProvider clock)
{
    public StoreTable Table => title.Stores;

    public List<StoreRecord> Stores(Tx tx, string playerId, ZoneHistory zones) =>
        Table.Stores.Select(s => Store(tx, playerId, s, zones)).ToList();

    public StoreRecord Store(Tx tx, string playerId, StoreDefinition store, ZoneHistory zones) => new()
    {
        ID = store.StoreID,
        DisplayName = store.DisplayName,
        Description = store.Description,
        Items = store.Items.Select(i => Item(tx, playerId, store.StoreID, i, zones)).ToList(),
    };

    public StoreDefinition FindStore(string? storeId) => Table.FindStore(storeId)
        ?? throw new FunctionRefusal(ErrorCode.STORE_NOT_ENBALED, FabError.InvalidParams, $"There is no store '{storeId}'.");

    public StoreItemRecord Item(Tx tx, string playerId, string storeId, StoreSlot slot, ZoneHistory zones)
    {
        var catalog = title.FindItem(TitleData.ItemsCatalog, slot.ItemID);
        return new StoreItemRecord
        {
            ItemID = slot.ItemID,
            StoreID = storeId,
            DisplayName = slot.DisplayName ?? catalog?.DisplayName,
            Description = slot.Description ?? catalog?.Description,
            HasQuantityLimit = slot.HasQuantityLimit,
            Limitation = Limitation(tx, playerId, storeId, slot, zones),
            Discounts = slot.Discounts,
            Prices = Prices(slot),
        };
    }

    /// <summary>The slot's prices before discount: its own, or the catalog's.</summary>
    public Dictionary<string, uint> Prices(StoreSlot slot) =>
        slot.Prices ?? title.FindItem(TitleData.ItemsCatalog, slot.ItemID)?.VirtualCurrencyPrices ?? [];

    /// <summary>The price in <paramref name="code"/> after the slot's discount (the discount rounded down), or null
    /// when the slot is not sold for that currency.</summary>
    public uint? PriceAfterDiscount(StoreSlot slot, string code)
    {
        if (!Prices(slot).TryGetValue(code, out var price))
            return null;
        var discount = Math.Clamp(slot.Discounts?.GetValueOrDefault(code) ?? 0, 0, 100);
        return (uint)(price - (ulong)price * (uint)discount / 100);
    }

    public StoreLimitationInfo? Limitation(Tx tx, string playerId, string storeId, StoreSlot slot, ZoneHistory zones)
    {
        if (!slot.HasQuantityLimit)
            return null;
        var (start, end, _, _) = zones.Period(slot.LimitPeriod, clock.GetUtcNow());
        var bought = tx.Scalar<long>("""
            SELECT COUNT(*) FROM store_purchases WHERE player_id = $p AND store_id = $s AND item_id = $i AND at >= $from
            """, ("$p", playerId), ("$s", storeId), ("$i", slot.ItemID), ("$from", start.ToUnixTimeMilliseconds()));
        var left = (int)Math.Max(0, slot.MaxQuantity - bought);
        return new StoreLimitationInfo(slot.LimitPeriod, slot.MaxQuantity, left, end?.UtcDateTime);
    }

    /// <summary>The slot a player may buy now: a store's slot, an open global offer or a granted profile offer;
    /// refused when there is none or its limit is used up.</summary>
    public StoreSlot ForSale(Tx tx, string playerId, string? storeId, string? itemId, ZoneHistory zones)
    {
        var slot = storeId switch
        {
            StoreTable.GlobalOfferStoreId => ActiveOffers(tx, playerId).FirstOrDefault(o => o.Offer.Global && o.Offer.Slot.ItemID == itemId).Offer?.Slot,
            StoreTable.ProfileOfferStoreId => ActiveOffers(tx, playerId).FirstOrDefault(o => !o.Offer.Global && o.Offer.Slot.ItemID == itemId).Offer?.Slot,
            _ => FindStore(storeId).Find(itemId),
        } ?? throw new FunctionRefusal(ErrorCode.STORE_ITEM_NOT_FOUND, FabError.ItemNotFound, $"The store '{storeId}' does not sell '{itemId}' now.");
        if (Limitation(tx, playerId, storeId!, slot, zones) is { LeftQuantity: <= 0 })
            throw new FunctionRefusal(ErrorCode.STORE_ITEM_NOT_AVAILABLE, FabError.InvalidRequest, $"The limit of '{itemId}' in '{storeId}' is reached for now.");
        return slot;
    }

    /// <summary>The store a purchase of <paramref name="itemId"/> that names none is counted in: the store whose
    /// slot limits the item, or the offer store of its offer; null when no store limits it or offers it. An item that
    /// more than one of them restricts cannot be told apart from the catalog and is refused there.</summary>
    public string? RestrictingStore(string itemId)
    {
        var stores = Table.Stores.Where(s => s.Items.Any(i => i.ItemID == itemId && i.HasQuantityLimit)).Select(s => s.StoreID)
            .Concat(Table.SpecialOffers.Where(o => o.Slot.ItemID == itemId).Select(o => o.Global ? StoreTable.GlobalOfferStoreId : StoreTable.ProfileOfferStoreId))
            .Distinct().ToList();
        return stores.Count <= 1
            ? stores.SingleOrDefault()
            : throw new FunctionRefusal(ErrorCode.STORE_ITEM_NOT_AVAILABLE, FabError.InvalidRequest,
                $"The item '{itemId}' is sold only in its stores ({string.Join(", ", stores)}); name the store.");
    }

    public void CountPurchase(Tx tx, string playerId, string storeId, string itemId) =>
        tx.Execute("INSERT INTO store_purchases (player_id, store_id, item_id, at) VALUES ($p, $s, $i, $at)",
            ("$p", playerId), ("$s", storeId), ("$i", itemId), ("$at", clock.GetUtcNow().ToUnixTimeMilliseconds()));

    /// <summary>Forgets the player's purchases of a slot, so its limit starts over.</summary>
    public void RevokeLimitation(Tx tx, string playerId, string storeId, string itemId) =>
        tx.Execute("DELETE FROM store_purchases WHERE player_id = $p AND store_id = $s AND item_id = $i",
            ("$p", playerId), ("$s", storeId), ("$i", itemId));

    /// <summary>The offers open to the player now with their instance ids and ends: the global ones whose schedule
    /// has started within their duration, and the profile ones granted and not yet over.</summary>
    public List<(OfferDefinition Offer, string InstanceId, DateTimeOffset End)> ActiveOffers(Tx tx, string playerId)
    {
        var now = clock.GetUtcNow();
        var open = new List<(OfferDefinition, string, DateTimeOffset)>();
        foreach (var offer in Table.SpecialOffers.Where(o => o.Global))
        {
            var duration = TimeSpan.FromMinutes(offer.DurationMinutes);
            var started = CronExpression.Parse(offer.Schedule!).GetOccurrences(now.UtcDateTime - duration, now.UtcDateTime, fromInclusive: false, toInclusive: true)
                .Select(d => (DateTime?)d).LastOrDefault();
            if (started is { } start)
                open.Add((offer, $"{offer.Slot.ItemID}-{start:yyyyMMddHHmm}", new DateTimeOffset(start, TimeSpan.Zero) + duration));
        }
        var granted = tx.Query("SELECT item_id, instance_id, ends FROM player_offers WHERE player_id = $p AND ends > $now ORDER BY granted",
            r => (Item: r.GetString(0), Instance: r.GetString(1), Ends: r.GetInt64(2)), ("$p", playerId), ("$now", now.ToUnixTimeMilliseconds()));
        foreach (var (item, instance, ends) in granted)
        {
            if (Table.FindOffer(item) is { Global: false } offer)
                open.Add((offer, instance, DateTimeOffset.FromUnixTimeMilliseconds(ends)));
        }
        return open;
    }

    /// <summary>Grants a profile offer; an offer the player still holds is refused rather than renewed.</summary>
    public (OfferDefinition Offer, string InstanceId, DateTimeOffset End) GrantOffer(Tx tx, string playerId, string? itemId)
    {
        if (Table.FindOffer(itemId) is not { Global: false } offer)
            throw new FunctionRefusal(ErrorCode.STORE_ITEM_NOT_FOUND, FabError.ItemNotFound, $"There is no profile offer of '{itemId}'.");
        if (ActiveOffers(tx, playerId).Any(o => o.Offer == offer))
            throw new FunctionRefusal(ErrorCode.OFFER_ALREADY_GRANTRED, FabError.InvalidRequest, $"The offer of '{itemId}' is already granted.");
        var now = clock.GetUtcNow();
        var end = now + TimeSpan.FromMinutes(offer.DurationMinutes);
        var instance = Accounts.Ids.NewId();
        tx.Execute("""
            INSERT INTO player_offers (player_id, item_id, instance_id, granted, ends) VALUES ($p, $i, $n, $g, $e)
            ON CONFLICT (player_id, item_id) DO UPDATE SET instance_id = $n, granted = $g, ends = $e
            """, ("$p", playerId), ("$i", offer.Slot.ItemID), ("$n", instance), ("$g", now.ToUnixTimeMilliseconds()), ("$e", end.ToUnixTimeMilliseconds()));
        return (offer, instance, end);
    }

    public SpecialOfferRecord Offer(Tx tx, string playerId, (OfferDefinition Offer, string InstanceId, DateTimeOffset End) open, ZoneHistory zones)
    {
        var storeId = open.Offer.Global ? StoreTable.GlobalOfferStoreId : StoreTable.ProfileOfferStoreId;
        var item = Item(tx, playerId, storeId, open.Offer.Slot, zones);
        return new SpecialOfferRecord
        {
            ItemID = item.ItemID,
            StoreID = item.StoreID,
            DisplayName = item.DisplayName,
            Description = item.Description,
            HasQuantityLimit = item.HasQuantityLimit,
            Limitation = item.Limitation,
            Discounts = item.Discounts,
            Prices = item.Prices,
            OfferInstanceID = open.InstanceId,
            HasTimeLimit = true,
            Duration = open.Offer.DurationMinutes,
            OfferEndDate = open.End.UtcDateTime,
        };
    }

    /// <summary>The currencies a purchase of the item paid out (a bundle's), or null when none.</summary>
    public Dictionary<string, uint>? PaidOut(string itemId) =>
        title.FindItem(TitleData.ItemsCatalog, itemId)?.Bundle?.BundledVirtualCurrencies is { Count: > 0 } paid ? paid : null;

    /// <summary>Checks the table against the catalog at start: every slot sells a catalog item, every schedule reads.</summary>
    public static void Check(TitleData title)
    {
        var slots = title.Stores.Stores.SelectMany(s => s.Items).Concat(title.Stores.SpecialOffers.Select(o => o.Slot));
        foreach (var slot in slots)
        {
            if (title.FindItem(TitleData.ItemsCatalog, slot.ItemID) is null)
                throw new InvalidDataException($"the store table sells '{slot.ItemID}', which the catalog does not hold.");
        }
        foreach (var offer in title.Stores.SpecialOffers)
        {
            if (offer.DurationMinutes <= 0)
                throw new InvalidDataException($"the special offer of '{offer.Slot.ItemID}' has no duration.");
            if (offer.Global)
            {
                try
                {
                    CronExpression.Parse(offer.Schedule ?? "");
                }
                catch (CronFormatException e)
                {
                    throw new InvalidDataException($"the special offer of '{offer.Slot.ItemID}' has an unreadable schedule: {e.Message}");
                }
            }
        }
    }
}
