/*
 * Runs catalog purchases through FabItems against a fake backend and checks the requests sent and
 * the callback each purchase ends in. A test gives a request to Purchases, which records both
 * callbacks, then pumps the backend until one has fired. An item or loot box sends the purchase
 * alone, while a pack sends a cloud function after it, whose answer supplies the record and error
 * the caller sees. By holding or refusing a chosen request, a test can stop between the two steps
 * or make either one fail.
 */
using PlayFab;
using PlayFab.ClientModels;
using Quor.Models;
using Quor.Playfab;

namespace Arena.Tests.Backend.Playfab;

public class ItemPurchaseTests
{
    /// <summary>
    /// Keeps results and failures in separate lists, so a test can tell that a call ended in just
    /// one of the two callbacks, and just once.
    /// </summary>
    private sealed class Purchases
    {
        public List<(PurchaseItemResult Purchase, FunctionPostPurchaseResult? Record, QuorError? Error)> Calls { get; } = new();

        public List<PlayFabError> Failures { get; } = new();

        /// <summary>
        /// Turns true on the first callback of either kind, so a wait on it also ends when the
        /// purchase fails. It does not show that no second callback will follow.
        /// </summary>
        public bool Ended => Calls.Count > 0 || Failures.Count > 0;

        public void Buy(FabPurchaseRequest request) =>
            FabExecuter.Get<FabItems>().PurchaseItem(request, (p, r, e) => Calls.Add((p, r, e)), Failures.Add);
    }

    [Theory]
    [InlineData(ItemType.ITEMS)]
    [InlineData(ItemType.LOOT_BOXES)]
    public void An_item_or_loot_box_is_one_purchase_with_no_post_step(ItemType type)
    {
        using var backend = new FakeBackend();
        var purchases = new Purchases();

        purchases.Buy(EconomyAdapterSlots.Purchase(type));
        backend.PumpUntil(() => purchases.Ended);
        // Runs on after the first callback, so that a repeated callback or an extra request can
        // show up before the counts are checked.
        backend.Settle();

        var sent = Assert.Single(backend.Sent);
        Assert.Equal("/Client/PurchaseItem", sent.Path);
        // The store id and the limitation check are not the catalog purchase's business.
        AdapterSlotTests.AssertJson("""{"ItemId":"crate","VirtualCurrency":"CR","Price":150,"CatalogVersion":"QuorItems"}""", sent.Body);
        var call = Assert.Single(purchases.Calls);
        Assert.NotNull(call.Purchase);
        Assert.Null(call.Record);
        Assert.Null(call.Error);
        Assert.Empty(purchases.Failures);
    }

    [Fact]
    public void A_pack_is_reported_once_after_its_post_step_with_the_post_steps_record_and_error()
    {
        using var backend = new FakeBackend { Hold = r => r.FunctionName == "PostPurchaseProccess" };
        var purchases = new Purchases();

        var request = EconomyAdapterSlots.Purchase(ItemType.PACKS);
        purchases.Buy(request);
        // What the request holds once the call is made is no longer the adapter's concern.
        request.ItemID = "changed";
        // The second request is the post step. Its answer is held, so the purchase has succeeded
        // by now but must not be reported yet.
        backend.PumpUntilSent(2);
        backend.Settle();
        Assert.False(purchases.Ended);

        var post = backend.Sent[1];
        Assert.Equal("PostPurchaseProccess", post.FunctionName);
        AdapterSlotTests.AssertJson("""{"ProfileID":"p1","ItemID":"crate"}""", post.Body["FunctionParameter"]!);
        backend.Release(post, """{"Error":{"FabCode":1,"QuorCode":10,"Message":"gone"}}""");
        backend.PumpUntil(() => purchases.Ended);
        backend.Settle();

        var call = Assert.Single(purchases.Calls);
        // The record is present even though the answer carries an error, and QuorCode 10 in the
        // JSON arrives as ITEM_NOT_FOUND.
        Assert.NotNull(call.Record);
        Assert.Equal(ErrorCode.ITEM_NOT_FOUND, call.Error?.QuorCode);
        Assert.Equal("gone", call.Error?.Message);
        Assert.Empty(purchases.Failures);
        Assert.Equal(2, backend.Sent.Count);
    }

    [Fact]
    public void A_refused_purchase_ends_only_in_the_failure_callback_and_sends_nothing_more()
    {
        using var backend = new FakeBackend { Refuse = r => r.Path == "/Client/PurchaseItem" };
        var purchases = new Purchases();

        purchases.Buy(EconomyAdapterSlots.Purchase(ItemType.PACKS));
        backend.PumpUntil(() => purchases.Ended);
        backend.Settle();

        // A pack that goes through sends two requests, so a count of one shows that the refusal
        // stopped the post step.
        Assert.Single(backend.Sent);
        Assert.Single(purchases.Failures);
        Assert.Empty(purchases.Calls);
    }

    [Fact]
    public void A_lost_post_step_ends_once_in_the_failure_callback_and_is_not_sent_again()
    {
        using var backend = new FakeBackend { Refuse = r => r.FunctionName == "PostPurchaseProccess" };
        var purchases = new Purchases();

        purchases.Buy(EconomyAdapterSlots.Purchase(ItemType.PACKS));
        backend.PumpUntil(() => purchases.Ended);
        backend.Settle();

        Assert.Equal(["/Client/PurchaseItem", Slot.ExecuteFunction], backend.Sent.Select(r => r.Path));
        Assert.Single(purchases.Failures);
        Assert.Empty(purchases.Calls);
    }

    [Fact]
    public void A_garbled_post_answer_reaches_the_caller_as_an_error_with_the_purchase()
    {
        using var backend = new FakeBackend { Hold = r => r.FunctionName == "PostPurchaseProccess" };
        var purchases = new Purchases();

        purchases.Buy(EconomyAdapterSlots.Purchase(ItemType.PACKS));
        backend.PumpUntilSent(2);
        backend.Release(backend.Sent[1], "not json at all");
        backend.PumpUntil(() => purchases.Ended);

        // The purchase itself went through, so an unreadable post answer goes to the result
        // callback, with a null record and a JsonParseError, and not to the failure callback.
        var call = Assert.Single(purchases.Calls);
        Assert.NotNull(call.Purchase);
        Assert.Null(call.Record);
        Assert.Equal(PlayFabErrorCode.JsonParseError, call.Error?.FabCode);
    }
}
