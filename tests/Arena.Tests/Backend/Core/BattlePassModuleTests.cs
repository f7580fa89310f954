/*
 * Checks how the battle pass module turns backend answers into results, events and follow-up
 * requests for experience, rewards, ticket sales and tasks. Each test creates its own Economy,
 * scripts answers by function name and calls a TestBattlePassModule that takes its profile,
 * inventory and currency from that Economy. It then pumps the backend until the callback has come.
 * Answers must be scripted before the module is called. Many tests collect events and callback in
 * one list, so that their order can be compared as a whole.
 */
using PlayFab.ClientModels;
using Quor;
using Quor.Models;

namespace Arena.Tests.Backend.Core;

public class BattlePassModuleTests
{
    /// <summary>
    /// A pass with a single paid ticket, "premium", at 40 GC. The sale tests depend on its exact id
    /// and price.
    /// </summary>
    private const string Pass = """{"ID":"bp","PaidTickets":[{"ID":"premium","BattlePassID":"bp","Price":{"CurrencyID":"GC","CurrencyValue":40}}]}""";

    /// <summary>
    /// An answer without a table is still a success with one event, but with no id and 0
    /// experience. In the second row the result is the 120 from the table, not the 50 that were
    /// sent.
    /// </summary>
    [Theory]
    [InlineData("{}", "", 0, 1)]
    [InlineData("""{"ExpTable":{"bp":120}}""", "bp", 120, 1)]
    public void Experience_for_one_pass_reports_the_first_entry_and_announces_it_once(string answer, string id, int exp, int events)
    {
        using var economy = new Economy();
        economy.Answer("AddBattlePassExpirience", answer);
        var passes = new TestBattlePassModule(economy);
        var announced = new List<(string?, int)>();
        passes.OnExpirienceAdded += (p, e) => announced.Add((p, e));
        QuorAddExpirienceToInstanceResult? result = null;

        passes.AddExpirienceToInstance("bp", 50, r => result = r);
        economy.Backend.PumpUntil(() => result is not null);

        // The row writes an absent id as an empty string, which is turned back into the null that
        // the result holds.
        Assert.Equal(((string?)(id.Length == 0 ? null : id), exp), (result!.BattlePassID, result.NewExp));
        Assert.Equal(events, announced.Count);
    }

    [Fact]
    public void Experience_for_every_pass_sends_no_id_and_announces_each_entry_before_the_callback()
    {
        using var economy = new Economy();
        economy.Answer("AddBattlePassExpirience", """{"ExpTable":{"a":1,"b":2,"c":3}}""");
        var passes = new TestBattlePassModule(economy);
        var order = new List<string>();
        passes.OnExpirienceAdded += (p, e) => order.Add($"{p} {e}");

        passes.AddExpirienceToAllActiveInstances(10, r => order.Add("callback " + r.NewExpTable!.Count));
        // Four entries are three events and the callback, so the wait covers the complete run.
        economy.Backend.PumpUntil(() => order.Count == 4);

        // The id is sent as an empty string. If the field were left out, the cast would give null
        // and the check would fail.
        Assert.Equal("", (string?)economy.Backend.Sent[0].Body["FunctionParameter"]!["BattlePassID"]);
        Assert.Equal(["a 1", "b 2", "c 3", "callback 3"], order);
    }

    [Fact]
    public void A_level_claim_refreshes_currencies_announces_then_fills_the_inventory_before_the_callback()
    {
        using var economy = new Economy();
        economy.Login([Economy.Consumable("kit")]);
        economy.Answer("GetRewardFromBattlePassInstance", """
            {"InstanceID":"bp","IsPremium":true,"RewardResult":{"GrantedCurrencies":{"GC":5},"GrantedInstances":[{"ItemId":"kit","ItemInstanceId":"k1","CatalogVersion":"QuorItems"}]}}
            """);
        var passes = new TestBattlePassModule(economy);
        var order = new List<string>();
        // Notes the size of the inventory at the moment of the event. The expected "event 0" shows
        // that the reward is announced before its item is stored, so a listener cannot yet find
        // the item in the cache.
        passes.OnRewardRecived += _ => order.Add($"event {economy.Inventory.InventoryCache.Count}");
        economy.Inventory.OnItemAdded += _ => order.Add("added");
        QuorGrantAwardToPlayerResult? result = null;

        passes.GrantAwardToProfile("bp", 3, true, r => { result = r; order.Add("callback"); });
        economy.Backend.PumpUntil(() => result is not null);

        var sent = economy.Backend.Sent[0].Body["FunctionParameter"]!;
        Assert.Equal((3, true), ((int)sent["LevelIndex"]!, (bool)sent["IsPremium"]!));
        Assert.Equal(["event 0", "added", "callback"], order);
        Assert.Equal(("bp", true), (result!.BattlePassID, result.IsPremium));
        // The second request is the currency refresh, directly after the claim itself.
        Assert.Equal("GetProfileVirtualCurrency", economy.Functions[1]);
    }

    /// <summary>
    /// Each row stops the sale one step later or for another reason, and its list of requests
    /// proves that no later step was started. In "unknown-ticket" the backend agrees, but the pass
    /// has no ticket of that id. In "post-error" the payment has gone through, so the balance is
    /// still refreshed and the message has to tell the player so.
    /// </summary>
    [Theory]
    [InlineData("pre-error", ErrorCode.TICKET_NOT_FOUND, false, new[] { "PreTicketPurchaseProccess" })]
    [InlineData("unknown-ticket", ErrorCode.TICKET_NOT_FOUND, false, new[] { "PreTicketPurchaseProccess" })]
    [InlineData("purchase-fails", ErrorCode.UNKNOWN, false, new[] { "PreTicketPurchaseProccess", "/Client/PurchaseItem" })]
    [InlineData("post-error", ErrorCode.BATTLE_PASS_NOT_ACTIVE, true, new[] { "PreTicketPurchaseProccess", "/Client/PurchaseItem", "PostTicketPurchaseProccess", "GetProfileVirtualCurrency" })]
    public void A_ticket_sale_ends_where_its_step_fails_and_after_payment_says_the_purchase_was_made(
        string failing, ErrorCode code, bool made, string[] sent)
    {
        using var economy = new Economy();
        economy.Answer("PreTicketPurchaseProccess", failing == "pre-error" ? """{"Error":{"FabCode":1000,"QuorCode":45,"Message":"no"}}""" : Pass);
        // Set for all rows, yet reached just by "post-error", since the others end before this
        // step.
        economy.Answer("PostTicketPurchaseProccess", """{"Error":{"FabCode":1000,"QuorCode":44,"Message":"over"}}""");
        economy.Answer("GetProfileVirtualCurrency", """{"Currencies":{}}""");
        economy.Backend.Refuse = r => failing == "purchase-fails" && r.Path == "/Client/PurchaseItem";
        economy.Backend.ClientAnswer = _ => Newtonsoft.Json.Linq.JObject.Parse(Economy.Json(new PurchaseItemResult()));
        var passes = new TestBattlePassModule(economy);
        // No row ends in a sold ticket, so any announcement is a failure.
        passes.OnTicketPurchased += _ => Assert.Fail("no ticket was sold");
        QuorPurchaseTicketResult? result = null;

        // "Premium" differs from "premium" in case alone, so the row also shows that ticket ids
        // are compared case-sensitively.
        passes.PurchaseTicket("bp", failing == "unknown-ticket" ? "Premium" : "premium", r => result = r);
        economy.Backend.PumpUntil(() => result is not null);
        // Runs on after the callback, so that a request sent late would still appear in the list
        // compared below.
        economy.Backend.Settle();

        Assert.False(result!.IsSuccess);
        // UNKNOWN in a row means that its error code is left unchecked.
        if (code != ErrorCode.UNKNOWN)
            Assert.Equal(code, result.Error!.QuorCode);
        Assert.Equal(made, result.Error!.Message!.Contains("was made", StringComparison.Ordinal));
        Assert.Equal(sent, economy.Functions);
    }

    [Fact]
    public void A_ticket_sale_buys_the_tickets_catalog_item_at_its_price_and_announces_it_before_the_callback()
    {
        using var economy = new Economy();
        economy.Answer("PreTicketPurchaseProccess", Pass);
        economy.Answer("PostTicketPurchaseProccess", """{"BattlePassID":"bp","BattlePassInstanceID":"bp-1","TicketID":"premium"}""");
        economy.Backend.ClientAnswer = _ => Newtonsoft.Json.Linq.JObject.Parse(Economy.Json(new PurchaseItemResult()));
        var passes = new TestBattlePassModule(economy);
        var order = new List<string>();
        passes.OnTicketPurchased += t => order.Add("event " + t!.ID);

        passes.PurchaseTicket("bp", "premium", r => order.Add($"callback {r.TicketCatalogID} {r.PriceCode} {r.PriceValue} {r.BattlePassInstanceID}"));
        economy.Backend.PumpUntil(() => order.Count == 2);

        // Index 1 is the purchase, after the preparing function at index 0. Its item id joins
        // "quorbp", the pass and the ticket with dots, and the 40 comes from the ticket in the
        // prepared pass.
        var purchase = economy.Backend.Sent[1].Body;
        Assert.Equal(("quorbp.bp.premium", "QuorBattlePass", 40), ((string?)purchase["ItemId"], (string?)purchase["CatalogVersion"], (int)purchase["Price"]!));
        Assert.Equal(["event premium", "callback quorbp.bp.premium GC 40 bp-1"], order);
    }

    [Fact]
    public void A_task_pickup_reports_no_completion_whatever_the_answer_says()
    {
        using var economy = new Economy();
        // Both functions give the same answer with both flags true. The points call serves as the
        // comparison: it passes the flags on, while the pickup must report them as false.
        economy.Answer("PickupBattlePassTaskReward", """{"Task":{"ID":"t"},"CompleteTask":true,"CompleteTier":true}""");
        economy.Answer("AddBattlePassTasksPoints", """{"Task":{"ID":"t"},"CompleteTask":true,"CompleteTier":true}""");
        var passes = new TestBattlePassModule(economy);
        QuorModifyProfileTaskPointsResult? pickup = null;
        QuorModifyProfileTaskPointsResult? points = null;

        passes.PickupBattlePassTaskReward("bp", "t", r => pickup = r);
        passes.AddBattlePassTaskPoints("bp", "t", 2, r => points = r);
        economy.Backend.PumpUntil(() => pickup is not null && points is not null);

        Assert.Equal((true, false, false), (pickup!.IsSuccess, pickup.CompleteTask, pickup.CompleteTier));
        Assert.Equal((true, true), (points!.CompleteTask, points.CompleteTier));
    }

    /// <summary>
    /// Overrides the three lookups of the battle pass module, so that it works on the same profile,
    /// inventory and currency objects that the test inspects.
    /// </summary>
    private sealed class TestBattlePassModule(Economy economy) : QuorBattlePassModule
    {
        /// <summary>
        /// Field initialisers of a derived class run before the base constructor, so the overrides
        /// below already have their Economy if that constructor calls them.
        /// </summary>
        private readonly Economy _economy = economy;

        protected override IProfile Profile => _economy.Profile.AsProfile;
        protected override QuorInventoryModule Inventory => _economy.Inventory;
        protected override QuorCurrencyModule Currency => _economy.Currency;
    }
}
