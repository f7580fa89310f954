/*
 * Checks the order in which the notification module updates other modules, calls back and raises
 * its events. Each test builds an Economy, scripts answers by function name, and runs a
 * TestNotificationModule wired to that economy's profile, currency and inventory. Callbacks and
 * event handlers append to one list, so a single comparison covers both what happened and in which
 * order. Requests are answered only while the backend is pumped, so every test pumps until the
 * expected number of entries or requests is reached.
 */
using Quor;
using Quor.Models;
using Quor.Playfab;

namespace Arena.Tests.Backend.Core;

public class NotificationModuleTests
{
    /// <summary>
    /// Spliced into the scripted answers as a JSON object, not as a quoted string, so it must
    /// remain valid JSON by itself.
    /// </summary>
    private const string Notification = """{"ID":"N","InstanceID":"I-1","Title":"Gift","HasReward":true}""";

    [Fact]
    public void A_claim_refreshes_both_currencies_once_adds_the_item_then_calls_back_then_raises_the_event()
    {
        using var economy = new Economy();
        economy.Login(catalog: [Economy.Car("sedan1")], currencies: new() { ["CR"] = 1, ["GC"] = 1 });
        // Triple braces mark the placeholder here because the answer itself ends in two literal
        // closing braces.
        economy.Answer("ClaimNotificationReward", $$$"""
            {"Notification":{{{Notification}}},"RewardResult":{"OriginReward":{},"GrantedCurrencies":{"CR":100,"GC":5},
             "GrantedInstances":[{"ItemId":"sedan1","ItemInstanceId":"car-9"}]}}
            """);
        economy.Answer("GetProfileVirtualCurrency", """{"Currencies":{"CR":{"Code":"CR","Value":101},"GC":{"Code":"GC","Value":6}}}""");
        var notifications = new TestNotificationModule(economy);
        var order = new List<string>();
        economy.Inventory.OnItemAdded += i => order.Add("item " + i.InstanceID);
        economy.Currency.OnCurrencyUpdated += c => order.Add($"currency {c.Code} {c.Value}");
        notifications.OnRewardCollected += r => order.Add("collected " + r?.GrantedInstances?.Count);

        notifications.ClaimNotificationReward("I-1", r => order.Add($"callback {r.IsSuccess} {r.Notification?.InstanceID}"));
        // Waits for the five expected entries, then settles so that a surplus event or a second
        // currency request would still show up in the checks below.
        economy.Backend.PumpUntil(() => order.Count == 5);
        economy.Backend.Settle();

        // The currency entries come last because the refresh needs a request of its own, whose
        // answer arrives after the claim has already called back and raised its event. Two
        // currencies were granted, yet a single GetProfileVirtualCurrency request brings both
        // values.
        Assert.Equal(["item car-9", "callback True I-1", "collected 1", "currency CR 101", "currency GC 6"], order);
        Assert.Equal(["ClaimNotificationReward", "GetProfileVirtualCurrency"], economy.Functions);
        Assert.Equal("I-1", (string?)economy.Backend.Sent[0].Body["FunctionParameter"]!["ID"]);
        Assert.True(economy.Inventory.InventoryCache!.ContainsKey("car-9"));
    }

    /// <summary>
    /// The rows are a reward with an empty item list, a reward with items and currency but no
    /// OriginReward, and no reward at all. In the second row the car is not handed to the inventory
    /// and CR is not refreshed, despite both being present in the answer.
    /// </summary>
    [Theory]
    [InlineData("""{"OriginReward":{},"GrantedInstances":[]}""")]
    [InlineData("""{"GrantedCurrencies":{"CR":100},"GrantedInstances":[{"ItemId":"sedan1","ItemInstanceId":"car-9"}]}""")]
    [InlineData("null")]
    public void A_claim_without_items_or_without_an_origin_reward_hands_nothing_on_but_still_calls_back_and_raises(string reward)
    {
        using var economy = new Economy();
        economy.Login(catalog: [Economy.Car("sedan1")]);
        economy.Answer("ClaimNotificationReward", $$"""{"Notification":{{Notification}},"RewardResult":{{reward}}}""");
        var notifications = new TestNotificationModule(economy);
        var order = new List<string>();
        economy.Inventory.OnItemAdded += i => order.Add("item");
        notifications.OnRewardCollected += _ => order.Add("collected");

        notifications.ClaimNotificationReward("I-1", r => order.Add("callback " + r.IsSuccess));
        economy.Backend.PumpUntil(() => order.Count == 2);
        economy.Backend.Settle();

        Assert.Equal(["callback True", "collected"], order);
        // No currency request follows the claim in any of the rows.
        Assert.Equal(["ClaimNotificationReward"], economy.Functions);
    }

    [Fact]
    public void Read_and_remove_raise_before_the_callback_errors_raise_nothing_and_lists_ask_for_one_hundred()
    {
        using var economy = new Economy();
        var fail = false;
        // The answer is chosen when the request is served, so flipping the flag later turns the
        // next read into an error without scripting it again.
        economy.Answer("ReadNotification", _ => fail ? """{"Error":{"QuorCode":48,"Message":"gone"}}""" : $$"""{"Notification":{{Notification}}}""");
        economy.Answer("RemoveNotificationReward", $$"""{"Notification":{{Notification}}}""");
        var notifications = new TestNotificationModule(economy);
        var order = new List<string>();
        notifications.OnReadNotification += n => order.Add("read " + n?.InstanceID);
        notifications.OnRemoveNotification += n => order.Add("removed " + n?.InstanceID);

        notifications.MarkNotificationAsRead("I-1", r => order.Add("callback " + r.IsSuccess));
        notifications.RemoveNotification("I-1", r => order.Add("callback " + r.IsSuccess));
        economy.Backend.PumpUntil(() => order.Count == 4);
        // Set only after both earlier operations have finished, so the first read cannot pick up
        // the error answer.
        fail = true;
        notifications.MarkNotificationAsRead("I-1", r => order.Add($"callback {r.IsSuccess} {r.Error?.QuorCode}"));
        // A null callback is allowed here, so the list request adds nothing to the order and is
        // awaited by the number of requests sent instead.
        notifications.GetNotificationList(new QuorGetNotificationsRequest { Request = NotificationRequest.GLOBAL, SpecificCategory = "news" }, null);
        economy.Backend.PumpUntil(() => order.Count == 5);
        economy.Backend.PumpUntilSent(4);

        // On success the event precedes the callback, the reverse of a claim. The failed read adds
        // its callback alone, with code 48 surfacing as NOTIFICATION_NOT_FOUND.
        Assert.Equal(["read I-1", "callback True", "removed I-1", "callback True", "callback False NOTIFICATION_NOT_FOUND"], order);
        var list = economy.Backend.Sent[3].Body["FunctionParameter"]!;
        // The caller gave no count, so the 100 is filled in by the module; GLOBAL travels as 1 and
        // SpecificCategory is sent under the name Category.
        Assert.Equal((100, 1, "news"), ((int)list["MaxCount"]!, (int)list["Request"]!, (string?)list["Category"]));
    }

    /// <summary>
    /// Replaces the module's dependencies with those of the given economy, so the test observes the
    /// same inventory and currency objects that the claim updates.
    /// </summary>
    private sealed class TestNotificationModule(Economy economy) : QuorNotificationModule
    {
        private readonly FabNotification _fab = new();

        protected override IFabNotification FabNotification => _fab;
        protected override IProfile Profile => economy.Profile.AsProfile;
        protected override QuorCurrencyModule Currency => economy.Currency;
        protected override QuorInventoryModule Inventory => economy.Inventory;
    }
}
