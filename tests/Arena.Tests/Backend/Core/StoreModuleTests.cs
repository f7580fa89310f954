/*
 * Tests buying and querying store items against canned backend answers. A purchase runs in three
 * requests: a pre-check, the catalog purchase and a post step, followed by a currency refresh.
 * Bought prepares the Economy and the store module, and each test adds the function answers it
 * needs before calling the store. The tests fix which requests go out, how errors in the first and
 * last step differ, and in which order callback, event and inventory changes happen.
 */
using PlayFab.ClientModels;
using Quor;
using Quor.Models;

namespace Arena.Tests.Backend.Core;

public class StoreModuleTests
{
    private const string Balances = """{"Currencies":{"CR":{"Code":"CR","Value":0},"GC":{"Code":"GC","Value":9}}}""";

    /// <summary>
    /// Builds a signed-in economy whose client API answers any request with a purchase of the given
    /// instance ids, all of item muscle_1 whatever was asked for. The caller owns the returned
    /// economy and has to dispose it.
    /// </summary>
    private static (Economy Economy, QuorStoreModule Store) Bought(params string[] instances)
    {
        var economy = new Economy();
        // A car, a pack and a lootbox, so that the pack flag can be tested against two kinds that
        // are not packs.
        economy.Login([Economy.Car("muscle_1"), Economy.Pack("starter", "muscle_1"), Economy.Lootbox("box")]);
        economy.Answer("GetProfileVirtualCurrency", Balances);
        economy.Backend.ClientAnswer = _ => Newtonsoft.Json.Linq.JObject.Parse(Economy.Json(new PurchaseItemResult
        {
            Items = [.. instances.Select(id => Economy.Instance(id, "muscle_1"))],
        }));
        return (economy, new TestStoreModule(economy));
    }

    [Fact]
    public void A_refused_pre_check_buys_nothing_and_reports_its_error()
    {
        var (economy, store) = Bought("bought");
        // A deconstructed tuple cannot be declared with using, so this second variable takes on
        // the disposal.
        using var _ = economy;
        // Code 21 in the answer is expected back as STORE_ITEM_NOT_AVAILABLE.
        economy.Answer("PreStorePurchaseProccess", """{"Error":{"FabCode":1000,"QuorCode":21,"Message":"limit reached"}}""");
        QuorPurchaseStoreItemResult? result = null;
        store.OnItemPurchased += _ => Assert.Fail("no purchase was made");

        store.PurchaseStoreItem("muscle_1", "store_garage", "CR", 100, r => result = r);
        economy.Backend.PumpUntil(() => result is not null);
        economy.Backend.Settle();

        Assert.Equal((false, ErrorCode.STORE_ITEM_NOT_AVAILABLE), (result!.IsSuccess, result.Error!.QuorCode));
        // The pre-check is the only request: neither the payment nor the post step was sent.
        Assert.Equal(["PreStorePurchaseProccess"], economy.Functions);
        Assert.Empty(economy.Inventory.InventoryCache);
    }

    [Theory]
    [InlineData("starter", true)]
    [InlineData("muscle_1", false)]
    [InlineData("box", false)]
    public void The_post_step_says_whether_a_pack_was_bought_and_the_catalog_purchase_names_the_store(string itemId, bool isPack)
    {
        var (economy, store) = Bought("bought");
        using var _ = economy;
        QuorPurchaseStoreItemResult? result = null;

        store.PurchaseStoreItem(itemId, "store_x", "GC", 7, r => result = r);
        economy.Backend.PumpUntil(() => result is not null);

        var sent = economy.Backend.Sent;
        // Only the first three requests are compared, because the balance refresh may follow them.
        Assert.Equal(["PreStorePurchaseProccess", "/Client/PurchaseItem", "PostStorePurchaseProccess"], economy.Functions[..3]);
        Assert.Equal(("store_x", "QuorItems", 7), ((string?)sent[1].Body["StoreId"], (string?)sent[1].Body["CatalogVersion"], (int)sent[1].Body["Price"]!));
        // The flag follows the catalog kind of the bought item: true for the pack starter, false
        // for the car and the lootbox.
        Assert.Equal(isPack, (bool)sent[2].Body["FunctionParameter"]!["IsPack"]!);
    }

    [Fact]
    public void A_purchase_calls_back_then_announces_itself_then_fills_the_inventory_and_refreshes_the_price_and_paid_out_currencies()
    {
        var (economy, store) = Bought("b1", "b2");
        using var _ = economy;
        // The price is in CR and the post step pays out GC, so both currencies have to be
        // refreshed afterwards.
        economy.Answer("PostStorePurchaseProccess",
            """{"PurchasedCurrencies":{"GC":5},"Limitation":{"LimitPeriod":0,"MaxQuantity":3,"LeftQuantity":2}}""");
        var order = new List<string>();
        economy.Inventory.OnItemAdded += i => order.Add("added " + i.InstanceID);
        economy.Currency.OnCurrencyUpdated += c => order.Add("currency " + c.Code);
        store.OnItemPurchased += p => order.Add($"event {economy.Inventory.InventoryCache.Count}");
        QuorPurchaseStoreItemResult? result = null;

        store.PurchaseStoreItem("starter", "store_x", "CR", 100, r => { result = r; order.Add($"callback {economy.Inventory.InventoryCache.Count}"); });
        // Six entries are due: the callback, the purchase event, two added items and two
        // currencies.
        economy.Backend.PumpUntil(() => order.Count == 6);
        economy.Backend.Settle();

        // The zeros show that the inventory is still empty during both callback and event;
        // listeners have to read the result for the new instances.
        Assert.Equal(["callback 0", "event 0", "added b1", "added b2"], order[..4]);
        // Sorted before comparing, so the order between the two currencies is left open.
        Assert.Equal(["currency CR", "currency GC"], order[4..].Order());
        Assert.Equal(("starter", "store_x", "CR", 100), (result!.ItemID, result.StoreID, result.PriceCode, result.PriceValue));
        Assert.Equal(["b1", "b2"], result.PurchasedInstances!.Select(i => i.InstanceID));
        Assert.Equal((5u, 2), (result.PurchasedCurrencies!["GC"], result.LimitationInfo!.LeftQuantity));
    }

    [Fact]
    public void A_post_step_error_after_payment_still_fills_the_inventory_and_says_the_purchase_was_made()
    {
        var (economy, store) = Bought("paid");
        using var _ = economy;
        // The catalog purchase has already gone through at this point, so the error must not hide
        // that the item was paid for.
        economy.Answer("PostStorePurchaseProccess", """{"Error":{"FabCode":1000,"QuorCode":20,"Message":"no such slot"}}""");
        QuorPurchaseStoreItemResult? result = null;
        var inventoryAtCallback = -1;
        var purchased = 0;
        store.OnItemPurchased += _ => purchased++;

        store.PurchaseStoreItem("muscle_1", "store_x", "CR", 100, r => { result = r; inventoryAtCallback = economy.Inventory.InventoryCache.Count; });
        economy.Backend.PumpUntil(() => result is not null);
        economy.Backend.Settle();

        Assert.Equal((false, ErrorCode.STORE_ITEM_NOT_FOUND), (result!.IsSuccess, result.Error!.QuorCode));
        Assert.Contains("was made", result.Error.Message);
        // The reverse of a clean purchase: the item is already in the inventory when the callback
        // runs, and no purchase event is raised.
        Assert.Equal((1, 0), (inventoryAtCallback, purchased));
        // The payment changed the balance, so the refresh is still sent, as the last request.
        Assert.Equal("GetProfileVirtualCurrency", economy.Functions[^1]);
    }

    [Fact]
    public void Queries_send_their_ids_and_report_the_backends_answer_not_the_arguments()
    {
        var (economy, store) = Bought();
        using var _ = economy;
        economy.Answer("GetStoreItemByID", """{"ItemID":"muscle_1","StoreID":"store_x","Prices":{"CR":100},"Discounts":{"CR":20}}""");
        // The answered ids differ from the ones asked for, so the result shows which of the two it
        // was filled from.
        economy.Answer("RevokeStoreItemLimitation", """{"ProfileID":"P1","StoreID":"answered_store","ItemID":"answered_item"}""");
        economy.Answer("GetStoreByID", """{"Error":{"FabCode":1000,"QuorCode":19,"Message":"closed"}}""");
        QuorGetStoreItemResult? item = null;
        QuorRevokeLimitationResult? revoked = null;
        QuorGetStoreResult? closed = null;

        store.GetStoreItemByID("store_x", "muscle_1", r => item = r);
        store.RevokeItemStoreLimitation("asked_store", "asked_item", r => revoked = r);
        store.GetStoreByID("store_y", r => closed = r);
        // The three queries are pending together, so all must have called back before anything is
        // checked.
        economy.Backend.PumpUntil(() => item is not null && revoked is not null && closed is not null);

        var sent = economy.Backend.Sent[0].Body["FunctionParameter"]!;
        Assert.Equal(("P1", "store_x", "muscle_1"), ((string?)sent["ProfileID"], (string?)sent["StoreID"], (string?)sent["ItemID"]));
        // A discount of 20 on a price of 100 leaves 80, while the listed price stays 100.
        Assert.Equal((80, 100u), (100 - item!.Item!.GetDiscount("CR"), item.Item.Prices!["CR"]));
        Assert.Equal(("answered_item", "answered_store"), (revoked!.ItemID, revoked.StoreID));
        Assert.Equal((false, ErrorCode.STORE_NOT_ENBALED), (closed!.IsSuccess, closed.Error!.QuorCode));
    }

    /// <summary>
    /// Replaces the module's dependencies with those of the Economy, so the store and the
    /// assertions see the same inventory and currencies.
    /// </summary>
    private sealed class TestStoreModule(Economy economy) : QuorStoreModule
    {
        private readonly Economy _economy = economy;

        protected override IProfile Profile => _economy.Profile.AsProfile;
        protected override IQuorItems Items => _economy.Items;
        protected override QuorInventoryModule Inventory => _economy.Inventory;
        protected override QuorCurrencyModule Currency => _economy.Currency;
    }
}
