using LocalBackend.Economy;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;
using LocalBackend.Storage;
using LocalBackend.Store;
using LocalBackend.Title;

namespace LocalBackend.Routes;

/// <summary>Purchases with a virtual currency, checked against the title's catalog and the player's balance, and
/// paid and granted in one transaction: a bundle with everything it holds, a container as one unopened instance.</summary>
internal static class PurchaseRoutes
{
    /// <summary>The annotation of an instance the player paid for.</summary>
    public const string PurchaseAnnotation = "Purchased";

    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapApi<PurchaseRequest>("/Client/PurchaseItem", Access.SessionTicket, async (call, r) =>
        {
            var services = call.Http.RequestServices;
            var title = services.GetRequiredService<TitleData>();
            var version = string.IsNullOrEmpty(r.CatalogVersion) ? TitleData.ItemsCatalog : r.CatalogVersion;
            if (!title.HasCatalog(version))
                throw ApiException.InvalidField("CatalogVersion", $"The catalog '{version}' does not exist.");
            if (!string.IsNullOrEmpty(r.CharacterId))
                throw ApiException.InvalidField("CharacterId", "This title has no characters.");
            if (string.IsNullOrEmpty(r.ItemId))
                throw ApiException.InvalidField("ItemId", "ItemId is required.");
            var item = title.FindItem(version, r.ItemId)
                ?? throw ApiException.BadRequest(FabError.ItemNotFound, $"The catalog '{version}' has no item '{r.ItemId}'.");
            if (string.IsNullOrEmpty(r.VirtualCurrency))
                throw ApiException.BadRequest(FabError.WrongVirtualCurrency, $"The item '{item.ItemId}' is not sold without a currency.");
            var storeId = string.IsNullOrEmpty(r.StoreId) ? null : r.StoreId;
            if (storeId is not null && version != TitleData.ItemsCatalog)
                throw ApiException.InvalidField("StoreId", $"The stores sell from the catalog '{TitleData.ItemsCatalog}'.");

            var currencies = services.GetRequiredService<CurrencyStore>();
            var items = services.GetRequiredService<ItemGranter>();
            var stores = services.GetRequiredService<StoreService>();
            // A store's limit and an offer's holders bind whichever way the item is bought: bought from the catalog,
            // it is counted in the store that limits it, at the catalog's price.
            var countedIn = storeId ?? (version == TitleData.ItemsCatalog ? AsRequestError(() => stores.RestrictingStore(item.ItemId)) : null);
            var playerId = call.Player.PlayerId;
            var code = r.VirtualCurrency;
            var granted = await services.GetRequiredService<Database>().WriteAsync(tx =>
            {
                // A store sets its own price and limit; the check, the payment and the count share this transaction,
                // so two purchases at once cannot both take the last one.
                // A calendar or a pass ticket is held once: a second one would open nothing more.
                if (version is Calendars.CalendarTable.Catalog or BattlePasses.BattlePassTable.Catalog && OwnsAny(tx, playerId, version, item.ItemId))
                    throw ApiException.BadRequest(FabError.InvalidRequest, $"The item '{item.ItemId}' is already held.");
                var (price, listed) = storeId is null ? (CatalogPrice(item, code), (uint?)null) : StorePrice(tx, stores, playerId, storeId, item, code);
                if (storeId is null && countedIn is not null)
                    SlotForSale(tx, stores, playerId, countedIn, item);
                // The store window shows a slot's listed price beside its discount badge and sends that; the price
                // after the discount is what is charged either way.
                if (r.Price != price && r.Price != listed)
                    throw ApiException.BadRequest(FabError.WrongPrice, $"The item '{item.ItemId}' costs {price} {code}.");
                if (price > 0 && currencies.TrySpend(tx, playerId, code, checked((int)price)) is null)
                    throw ApiException.BadRequest(FabError.InsufficientFunds, $"The balance of {code} does not cover {price}.");
                var result = new Functions.Records.GrantRewardResult();
                items.Grant(tx, playerId, item, code, price, PurchaseAnnotation, result);
                if (countedIn is not null)
                    stores.CountPurchase(tx, playerId, countedIn, item.ItemId);
                return result;
            });
            return new PurchaseResult(granted.GrantedInstances);
        });
    }

    private static bool OwnsAny(Tx tx, string playerId, string catalog, string itemId) =>
        tx.Scalar<long>("SELECT COUNT(*) FROM inventory WHERE player_id = $p AND catalog_version = $c AND item_id = $i",
            ("$p", playerId), ("$c", catalog), ("$i", itemId)) > 0;

    private static uint CatalogPrice(CatalogItem item, string code) =>
        item.VirtualCurrencyPrices?.TryGetValue(code, out var price) == true
            ? price
            : throw ApiException.BadRequest(FabError.WrongVirtualCurrency, $"The item '{item.ItemId}' is not sold for '{code}'.");

    /// <summary>The price charged in the store, after its discount, and the price the store lists before it.</summary>
    private static (uint Charged, uint? Listed) StorePrice(Tx tx, StoreService stores, string playerId, string storeId, CatalogItem item, string code)
    {
        var slot = SlotForSale(tx, stores, playerId, storeId, item);
        var charged = stores.PriceAfterDiscount(slot, code)
            ?? throw ApiException.BadRequest(FabError.WrongVirtualCurrency, $"The store '{storeId}' does not sell '{item.ItemId}' for '{code}'.");
        return (charged, stores.Prices(slot)[code]);
    }

    /// <summary>The store's slot of the item while the player may buy it there: on sale, the offer held, the limit not reached.</summary>
    private static StoreSlot SlotForSale(Tx tx, StoreService stores, string playerId, string storeId, CatalogItem item) =>
        AsRequestError(() => stores.ForSale(tx, playerId, storeId, item.ItemId, Profiles.PlayerZones.Of(tx, playerId)));

    // The stores refuse as functions do; this route answers a refusal as a request error.
    private static T AsRequestError<T>(Func<T> check)
    {
        try
        {
            return check();
        }
        catch (Functions.FunctionRefusal refusal)
        {
            throw ApiException.BadRequest(refusal.FabError, refusal.Message);
        }
    }
}
