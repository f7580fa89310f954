/*
 * Checks what the events and calendar modules send, and in which order they report back, using
 * scripted answers instead of a server. A test registers a JSON answer per function name on an
 * `Economy`, calls the module, and pumps the fake backend until the expected callbacks have
 * arrived. It then inspects the recorded requests or a list in which events and callbacks noted
 * their order. The calendar tests use a subclass that ties the module to the profile, inventory
 * and currency modules of that same `Economy`, so cache changes can be observed as well.
 */
using PlayFab.ClientModels;
using Quor;
using Quor.Models;

namespace Arena.Tests.Backend.Core;

public class EventsAndCalendarModuleTests
{
    /// <summary>
    /// The id and the index come back in the expected strings below, for example "reset 2", "grant
    /// cal" and "callback GC 30 2", which shows that the results carry the answered calendar.
    /// </summary>
    private const string Calendar = """{"ID":"cal","CurrentIndex":2,"IsAvailable":true}""";

    [Fact]
    public void Event_requests_send_their_fields_and_no_profile_and_a_missing_request_is_an_error_without_a_call()
    {
        using var economy = new Economy();
        economy.Answer("GetEventBadge", """{"Count":3}""");
        var events = new QuorEventsModule();
        QuorGetEventsResult? missing = null;
        QuorBadgeResult? badge = null;

        events.GetEvents(new QuorGetEventsRequest { ActiveOnly = true, ByCategory = "bonus" });
        events.GetEventsBadge("bonus", r => badge = r);
        // The wait below watches only the badge, so this error must have reached its callback by
        // then. The final count of two requests proves that the null request was never sent.
        events.GetEvents(null!, r => missing = r);
        economy.Backend.PumpUntil(() => badge is not null);

        var list = economy.Backend.Sent[0].Body["FunctionParameter"]!;
        var count = economy.Backend.Sent[1].Body["FunctionParameter"]!;
        // Casting a missing field or a JSON null to `string` gives null either way, so this
        // accepts a request that omits the profile and one that sends it as null.
        Assert.Equal((true, "bonus", null), ((bool)list["ActiveOnly"]!, (string?)list["ByCategory"], (string?)list["ProfileID"]));
        Assert.Equal((false, "bonus", null), ((bool)count["ActiveOnly"]!, (string?)count["ByCategory"], (string?)count["ProfileID"]));
        Assert.Equal(3, badge!.Count);
        Assert.Equal((false, ErrorCode.INVALID_INPUT), (missing!.IsSuccess, missing.Error!.QuorCode));
        Assert.Equal(2, economy.Backend.Sent.Count);
    }

    [Fact]
    public void Reset_and_grant_announce_before_the_callback_and_a_collected_reward_after_it_with_the_caches_first()
    {
        using var economy = new Economy();
        economy.Login([Economy.Consumable("kit")]);
        economy.Answer("ResetCalendar", Calendar);
        economy.Answer("GrantCalendar", Calendar);
        economy.Answer("PickupCalendarReward", """
            {"UpdatedPosition":{"Position":2,"Rewarded":true},"RewardResult":{"OriginReward":{},"GrantedInstances":[{"ItemId":"kit","ItemInstanceId":"k1","CatalogVersion":"QuorItems"}]}}
            """);
        var calendar = new TestCalendarModule(economy);
        var order = new List<string>();
        calendar.OnCalendarReseted += c => order.Add("reset event");
        calendar.OnCalendarGranted += c => order.Add("grant event");
        calendar.OnRewardCollected += r => order.Add("collected event");
        // Writes to the same list as the calendar events, so the moment the inventory cache
        // changes can be placed relative to the callback.
        economy.Inventory.OnItemAdded += i => order.Add("added " + i.InstanceID);

        calendar.ResetCalendar("cal", r => order.Add("reset " + r.NewCalendar!.CurrentIndex));
        // The counts are cumulative: reset adds two entries, grant two more (4), and the pickup
        // three (7). Waiting after each call keeps the entries of different calls from mixing.
        economy.Backend.PumpUntil(() => order.Count == 2);
        calendar.GrantCalendar("cal", r => order.Add("grant " + r.NewCalendar!.ID));
        economy.Backend.PumpUntil(() => order.Count == 4);
        calendar.PickupReward("cal", 2, r => order.Add("collected " + r.UpdatedPosition!.Position));
        economy.Backend.PumpUntil(() => order.Count == 7);

        // Reset and grant raise the event first and the callback second. A pickup differs: the
        // item enters the inventory, then the callback runs, then the event.
        Assert.Equal(["reset event", "reset 2", "grant event", "grant cal", "added k1", "collected 2", "collected event"], order);
        Assert.Equal(2, (int)economy.Backend.Sent[2].Body["FunctionParameter"]!["Index"]!);
    }

    /// <summary>
    /// `sent` counts the steps reached. A failing price step stops after 1 request, a refused
    /// purchase after 2, and a failing calendar read after 3. Only in the last case has the player
    /// already paid, so only there is `madeMessage` true.
    /// </summary>
    [Theory]
    [InlineData("pre", false, 1)]
    [InlineData("purchase", false, 2)]
    [InlineData("read", true, 3)]
    public void A_calendar_sale_fails_where_its_step_fails_and_after_payment_still_refreshes_what_was_paid(string failing, bool madeMessage, int sent)
    {
        using var economy = new Economy();
        economy.Answer("PreCalendarPurchaseProccess", failing == "pre"
            ? """{"Error":{"FabCode":1000,"QuorCode":40,"Message":"held"}}"""
            : """{"Price":{"CurrencyID":"GC","CurrencyValue":30}}""");
        economy.Answer("GetCalendar", failing == "read" ? """{"Error":{"FabCode":1000,"QuorCode":38,"Message":"gone"}}""" : Calendar);
        economy.Answer("GetProfileVirtualCurrency", """{"Currencies":{"GC":{"Code":"GC","Value":20}}}""");
        economy.Backend.Refuse = r => failing == "purchase" && r.Path == "/Client/PurchaseItem";
        economy.Backend.ClientAnswer = _ => Newtonsoft.Json.Linq.JObject.Parse(Economy.Json(new PurchaseItemResult { Items = [Economy.Instance("c1", "calendar_premium", catalog: "QuorCalendar")] }));
        var calendar = new TestCalendarModule(economy);
        var purchased = 0;
        calendar.OnCalendarPurchased += _ => purchased++;
        QuorPurchaseCalendarResult? result = null;

        calendar.PurchaseCalendar("cal", r => result = r);
        economy.Backend.PumpUntil(() => result is not null);
        // The callback alone doesn't show whether anything follows it, so the backend is settled
        // before the test checks that no purchase event was raised and counts the requests.
        economy.Backend.Settle();

        Assert.False(result!.IsSuccess);
        Assert.Equal(madeMessage, result.Error!.Message!.Contains("was made", StringComparison.Ordinal));
        Assert.Equal(0, purchased);
        // The currency refresh is left out of the step count and checked by itself on the next
        // line, because it is expected only once payment has gone through.
        Assert.Equal(sent, economy.Functions.Count(f => f != "GetProfileVirtualCurrency"));
        Assert.Equal(madeMessage, economy.Functions.Contains("GetProfileVirtualCurrency"));
        // The single entry is the instance c1 from the purchase answer: it is kept in the cache
        // although the sale as a whole reports failure.
        Assert.Equal(madeMessage ? 1 : 0, economy.Inventory.InventoryCache.Count);
    }

    [Fact]
    public void A_calendar_sale_buys_at_the_backends_price_and_announces_the_fresh_calendar_before_the_callback()
    {
        using var economy = new Economy();
        economy.Answer("PreCalendarPurchaseProccess", """{"Price":{"CurrencyID":"GC","CurrencyValue":30}}""");
        economy.Answer("GetCalendar", Calendar);
        // The purchase answer lists no items, yet the callback still sees index 2.
        // `PurchasedInstance` therefore comes from the calendar read after the purchase, not from
        // the purchase answer.
        economy.Backend.ClientAnswer = _ => Newtonsoft.Json.Linq.JObject.Parse(Economy.Json(new PurchaseItemResult { Items = [] }));
        var calendar = new TestCalendarModule(economy);
        var order = new List<string>();
        calendar.OnCalendarPurchased += c => order.Add("event " + c.ID);

        calendar.PurchaseCalendar("cal", r => order.Add($"callback {r.PriceCode} {r.PriceValue} {r.PurchasedInstance!.CurrentIndex}"));
        economy.Backend.PumpUntil(() => order.Count == 2);

        // Request 0 asked for the price and request 1 is the purchase. Its currency and amount
        // must repeat the GC 30 of the price answer, since the caller passes only the calendar id.
        var purchase = economy.Backend.Sent[1].Body;
        Assert.Equal(("cal", "QuorCalendar", "GC", 30), ((string?)purchase["ItemId"], (string?)purchase["CatalogVersion"], (string?)purchase["VirtualCurrency"], (int)purchase["Price"]!));
        Assert.Equal(["event cal", "callback GC 30 2"], order);
    }

    /// <summary>
    /// Redirects the module's profile, inventory and currency lookups to one `Economy`, so that a
    /// test can read the caches the calendar changes.
    /// </summary>
    private sealed class TestCalendarModule(Economy economy) : QuorCalendarModule
    {
        private readonly Economy _economy = economy;

        protected override IProfile Profile => _economy.Profile.AsProfile;
        protected override QuorInventoryModule Inventory => _economy.Inventory;
        protected override QuorCurrencyModule Currency => _economy.Currency;
    }
}
