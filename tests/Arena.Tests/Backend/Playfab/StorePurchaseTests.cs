/*
 * Runs purchases through FabStore against a fake backend and checks the cloud function that
 * follows each successful one. Unlike a catalog purchase through FabItems, a plain item or loot
 * box gets this post step too, and it carries the store, a pack flag and the player's time zone
 * offset. Purchases records both callbacks, and the tests pump the backend until one fires. Tests
 * that check the offset also inject a clock, because the value depends on the local zone.
 */
using PlayFab;
using PlayFab.ClientModels;
using Quor.Models;
using Quor.Playfab;

namespace Arena.Tests.Backend.Playfab;

public class StorePurchaseTests
{
    private sealed class Purchases
    {
        public List<(PurchaseItemResult Purchase, FunctionPostStorePurchaseResult? Record, QuorError? Error)> Calls { get; } = new();

        public List<PlayFabError> Failures { get; } = new();

        public bool Ended => Calls.Count > 0 || Failures.Count > 0;

        public void Buy(FabPurchaseRequest request) =>
            FabExecuter.Get<FabStore>().PurchaseItem(request, (p, r, e) => Calls.Add((p, r, e)), Failures.Add);
    }

    [Theory]
    [InlineData(ItemType.ITEMS, false)]
    [InlineData(ItemType.PACKS, true)]
    [InlineData(ItemType.LOOT_BOXES, false)]
    public void Every_purchase_is_followed_by_the_post_step_with_the_store_and_whether_it_was_a_pack(ItemType type, bool isPack)
    {
        // Fixes the local zone, on which the expected offset rests: 10800000 milliseconds are
        // three hours ahead of UTC.
        using var clock = InjectedClock.At(new DateTime(2026, 12, 29, 6, 0, 0), EconomyAdapterSlots.Zone);
        using var backend = new FakeBackend();
        var purchases = new Purchases();

        purchases.Buy(EconomyAdapterSlots.Purchase(type, "s1"));
        backend.PumpUntil(() => purchases.Ended);
        backend.Settle();

        Assert.Equal(["/Client/PurchaseItem", Slot.ExecuteFunction], backend.Sent.Select(r => r.Path));
        var post = backend.Sent[1];
        Assert.Equal("PostStorePurchaseProccess", post.FunctionName);
        // Default values are left out of the JSON, so a purchase that is not a pack has no IsPack
        // member at all, rather than one set to false.
        var expected = isPack
            ? """{"ProfileID":"p1","ItemID":"crate","StoreID":"s1","IsPack":true,"TimeZoneOffset":10800000}"""
            : """{"ProfileID":"p1","ItemID":"crate","StoreID":"s1","TimeZoneOffset":10800000}""";
        AdapterSlotTests.AssertJson(expected, post.Body["FunctionParameter"]!);
        var call = Assert.Single(purchases.Calls);
        Assert.NotNull(call.Record);
        Assert.Null(call.Error);
        Assert.Empty(purchases.Failures);
    }

    [Fact]
    public void The_post_step_carries_the_zone_offset_of_its_own_moment()
    {
        using var clock = InjectedClock.At(new DateTime(2026, 12, 29, 6, 0, 0), EconomyAdapterSlots.Zone);
        // Only the purchase is held, which leaves a gap for the zone change. The post step is then
        // answered by the backend without a release.
        using var backend = new FakeBackend { Hold = r => r.Path == "/Client/PurchaseItem" };
        var purchases = new Purchases();

        purchases.Buy(EconomyAdapterSlots.Purchase(ItemType.ITEMS, "s1"));
        backend.PumpUntilSent(1);
        // The player's device changes zone while the purchase is on its way.
        clock.Provider.SetLocalTimeZone(InjectedClock.FixedZone(TimeSpan.FromHours(-5)));
        backend.Release(backend.Sent[0], "{}");
        backend.PumpUntil(() => purchases.Ended);

        // Five hours behind UTC is -5 * 3600000 = -18000000 milliseconds. An offset read when Buy
        // was called would still be 10800000.
        Assert.Equal(-18000000, (int)backend.Sent[1].Body["FunctionParameter"]!["TimeZoneOffset"]!);
    }

    [Fact]
    public void A_post_step_that_answers_with_an_error_reaches_the_caller_with_the_purchase()
    {
        using var backend = new FakeBackend
        {
            FunctionAnswer = _ => """{"Error":{"FabCode":1,"QuorCode":21,"Message":"sold out"}}""",
        };
        var purchases = new Purchases();

        purchases.Buy(EconomyAdapterSlots.Purchase(ItemType.ITEMS, "s1"));
        backend.PumpUntil(() => purchases.Ended);

        // An error inside an answer counts as a result, so it comes with the purchase. Only a
        // refused request ends in Failures.
        var call = Assert.Single(purchases.Calls);
        Assert.NotNull(call.Purchase);
        Assert.Equal(ErrorCode.STORE_ITEM_NOT_AVAILABLE, call.Error?.QuorCode);
    }

    [Fact]
    public void A_refused_purchase_ends_only_in_the_failure_callback_and_sends_no_post_step()
    {
        using var backend = new FakeBackend { Refuse = r => r.Path == "/Client/PurchaseItem" };
        var purchases = new Purchases();

        purchases.Buy(EconomyAdapterSlots.Purchase(ItemType.PACKS, "s1"));
        backend.PumpUntil(() => purchases.Ended);
        backend.Settle();

        Assert.Single(backend.Sent);
        Assert.Single(purchases.Failures);
        Assert.Empty(purchases.Calls);
    }

    [Fact]
    public void A_lost_post_step_ends_once_in_the_failure_callback_and_is_not_sent_again()
    {
        using var backend = new FakeBackend { Refuse = r => r.FunctionName == "PostStorePurchaseProccess" };
        var purchases = new Purchases();

        purchases.Buy(EconomyAdapterSlots.Purchase(ItemType.ITEMS, "s1"));
        backend.PumpUntil(() => purchases.Ended);
        backend.Settle();

        // The two requests are the purchase and the refused post step. A third would mean that one
        // of them had been repeated.
        Assert.Equal(2, backend.Sent.Count);
        Assert.Single(purchases.Failures);
        Assert.Empty(purchases.Calls);
    }
}
