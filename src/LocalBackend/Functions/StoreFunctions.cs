/*
 * Answers calls about stores, their slots and special offers. Register ties each function name to
 * a private handler, which checks the caller and then has StoreService work out the answer inside
 * the call's transaction. Players ask only about themselves, while revoking a limitation and
 * granting an offer need the server role and act on a target player. The checks before and after a
 * purchase share no state in this class: each finds the slot again from the ids in its own
 * request.
 */
using LocalBackend.Accounts;
using LocalBackend.Functions.Records;
using LocalBackend.Store;

namespace LocalBackend.Functions;

/// <summary>The stores, their slots and special offers as one player sees them, and the checks around a store
/// purchase. The payment itself is the catalog purchase naming the store, which charges the discounted price and
/// counts against the limit; the pre and post steps here only check and report, so running them twice changes nothing.</summary>
internal sealed class StoreFunctions(StoreService store) : IFunctionGroup
{
    public void Register(FunctionTable table)
    {
        table.AddReader("GetAllStoreTitles", Titles);
        table.AddReader("GetAllStores", Stores);
        table.AddReader("GetStoreByID", StoreByID);
        table.AddReader("GetStoreItemByID", ItemByID);
        // A writer although it only checks: PlayerZones keeps a reported zone only when the
        // transaction writes, and the purchase that follows counts the limit in the kept zones.
        table.AddWriter("PreStorePurchaseProccess", PrePurchase);
        table.AddReader("PostStorePurchaseProccess", PostPurchase);
        table.AddWriter("RevokeStoreItemLimitation", RevokeLimitation);
        table.AddReader("GetSpecialOffers", Offers);
        table.AddWriter("GrantSpecialOfferToProfile", GrantOffer);
    }

    private object Titles(FunctionCall call)
    {
        // The request is read only for this check; the titles come straight from the store table,
        // with no limits or zones involved, so the list is the same for every player.
        call.RequireSelf(call.Read<FunctionsGetStoresRequest>().ProfileID);
        return new FunctionGetStoreTitlesResult(store.Table.Stores
            .Select(s => new StoreTitleRecord { ID = s.StoreID, DisplayName = s.DisplayName, Description = s.Description }).ToList());
    }

    private object Stores(FunctionCall call)
    {
        var request = call.Read<FunctionsGetStoresRequest>();
        call.RequireSelf(request.ProfileID);
        return new FunctionGetStoresResult(store.Stores(call.Tx, call.PlayerId, call.Zones(call.PlayerId, request.TimeZoneOffset)));
    }

    private object StoreByID(FunctionCall call)
    {
        var request = call.Read<FunctionsGetStoresRequest>();
        call.RequireSelf(request.ProfileID);
        return store.Store(call.Tx, call.PlayerId, store.FindStore(request.StoreID), call.Zones(call.PlayerId, request.TimeZoneOffset));
    }

    private object ItemByID(FunctionCall call)
    {
        var request = call.Read<FunctionStoreItemRequest>();
        call.RequireSelf(request.ProfileID);
        // The store is resolved first and the item is then sought within it, so an item sold only
        // by another store is refused here.
        var slot = store.FindStore(request.StoreID).Find(request.ItemID)
            ?? throw new FunctionRefusal(ErrorCode.STORE_ITEM_NOT_FOUND, Protocol.FabError.ItemNotFound, $"The store '{request.StoreID}' does not sell '{request.ItemID}'.");
        return store.Item(call.Tx, call.PlayerId, request.StoreID!, slot, call.Zones(call.PlayerId, request.TimeZoneOffset));
    }

    private object PrePurchase(FunctionCall call)
    {
        var request = call.Read<FunctionStoreItemRequest>();
        call.RequireSelf(request.ProfileID);
        // The catalog purchase that follows carries no zone: it counts the limit in the ones kept here.
        store.ForSale(call.Tx, call.PlayerId, request.StoreID, request.ItemID, call.Zones(call.PlayerId, request.TimeZoneOffset));
        return new FunctionPreStorePurchaseResult(true);
    }

    private object PostPurchase(FunctionCall call)
    {
        var request = call.Read<FunctionValidateStorePurchaseRequest>();
        call.RequireSelf(request.ProfileID);
        var storeId = request.StoreID ?? "";
        // The two offer stores are not looked up with FindStore: for them the item id selects an
        // offer, whose own slot is used. Either lookup can give null, so both share the refusal
        // below.
        var slot = storeId is StoreTable.GlobalOfferStoreId or StoreTable.ProfileOfferStoreId
            ? store.Table.FindOffer(request.ItemID)?.Slot
            : store.FindStore(storeId).Find(request.ItemID);
        if (slot is null)
            throw new FunctionRefusal(ErrorCode.STORE_ITEM_NOT_FOUND, Protocol.FabError.ItemNotFound, $"The store '{storeId}' does not sell '{request.ItemID}'.");
        // What a pack paid out comes from the catalog, whatever the game says the item is.
        return new FunctionPostStorePurchaseResult(store.PaidOut(slot.ItemID),
            store.Limitation(call.Tx, call.PlayerId, storeId, slot, call.Zones(call.PlayerId, request.TimeZoneOffset)));
    }

    private object RevokeLimitation(FunctionCall call)
    {
        // The role is checked before the target is resolved, because RequireSelf is not used here
        // and the profile id may name another player.
        call.RequireRole(AccountRoles.Server);
        var request = call.Read<FunctionStoreItemRequest>();
        var target = call.Target(request.ProfileID);
        var slot = store.FindStore(request.StoreID).Find(request.ItemID)
            ?? throw new FunctionRefusal(ErrorCode.STORE_ITEM_NOT_FOUND, Protocol.FabError.ItemNotFound, $"The store '{request.StoreID}' does not sell '{request.ItemID}'.");
        // The limitation is revoked under the slot's own item id, not the request's text, and the
        // result reports that same id.
        store.RevokeLimitation(call.Tx, target.Id, request.StoreID!, slot.ItemID);
        return new FunctionRevokeLimitationResult(target.Id, request.StoreID!, slot.ItemID);
    }

    private object Offers(FunctionCall call)
    {
        call.RequireSelf(call.Read<FunctionBaseRequest>().ProfileID);
        // This request brings no time zone offset, so none is passed; the zones are fetched once
        // and shared by all the offers in the list.
        var zones = call.Zones(call.PlayerId);
        return new FunctionSpecialOffersResult(store.ActiveOffers(call.Tx, call.PlayerId)
            .Select(o => store.Offer(call.Tx, call.PlayerId, o, zones)).ToList());
    }

    private object GrantOffer(FunctionCall call)
    {
        call.RequireRole(AccountRoles.Server);
        var request = call.Read<FunctionIDRequest>();
        var target = call.Target(request.ProfileID);
        var granted = store.GrantOffer(call.Tx, target.Id, request.ID);
        // The granted offer is described for the target and in the target's zones, because the
        // caller is the server and not the player who will see it.
        return new FunctionGrantSpecialOfferResult(store.Offer(call.Tx, target.Id, granted, call.Zones(target.Id)));
    }
}
