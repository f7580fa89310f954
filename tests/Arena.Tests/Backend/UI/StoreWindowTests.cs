/*
 * Checks store cards, the store window and special offers against a recorded store module and a
 * clock that moves only when told to. Cards and windows are opened with the recorder in place of
 * the real store; a test presses a button, inspects the recorded arguments, then supplies the
 * answer and reads the redrawn labels. Because the clock stands still, countdown texts can be
 * compared to the second. The runtime and the clock are shared by the helpers of one test and
 * released together in Dispose.
 */
using Arena.Tests.Game;
using Engine;
using Engine.UI;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public sealed class StoreWindowTests : IDisposable
{
    // The clock is shared by every test running at the same time, so it stands still at the real present, not elsewhere.
    private static readonly DateTime Now = new(DateTime.UtcNow.Ticks / TimeSpan.TicksPerSecond * TimeSpan.TicksPerSecond, DateTimeKind.Utc);

    /// <summary>
    /// Fields are initialised in order, so the clock is already replaced when the runtime starts.
    /// Dispose goes the other way round and ends the runtime first.
    /// </summary>
    private readonly InjectedClock _clock = InjectedClock.At(Now);
    private readonly GameRuntime _rt = new();
    private readonly RecordingModule<IStore> _store = RecordingModule<IStore>.Create();

    private static StorePrefabs Prefabs => QuorScriptable.Get<StorePrefabs>();

    /// <summary>
    /// Two prices with a discount on GC only, so one card covers both kinds of button.
    /// HasQuantityLimit follows from the argument, which keeps the flag and the limit data in
    /// agreement.
    /// </summary>
    private static QuorStoreItem Card(string itemId = "box_common", StoreLimitationInfo? limit = null) => new()
    {
        ItemID = itemId,
        StoreID = "main",
        DisplayName = itemId,
        Prices = new() { ["GC"] = 500, ["CR"] = 2000 },
        Discounts = new() { ["GC"] = 20 },
        HasQuantityLimit = limit is not null,
        Limitation = limit,
    };

    /// <summary>A moment as the store sends reset dates: in the player's zone, which the fake clock keeps at UTC.</summary>
    private static DateTime Local(DateTime utc) => DateTime.SpecifyKind(utc, DateTimeKind.Local);

    private StoreItem OpenCard(QuorStoreItem item)
    {
        // The store is set in the callback of Open, before Display hands over the item; the frame
        // after that lets the card settle before it is read.
        var card = InventoryWindowTests.Open(_rt, Prefabs.StoreItem!, w => w.GetComponent<StoreItem>()!.Store = _store.Module).GetComponent<StoreItem>()!;
        card.Display(item);
        _rt.Step();
        return card;
    }

    private static List<StorePurchaseButton> Buttons(StoreItem card) => card.CurrencyPool.CurrencyPool.Where(b => b.GameObject.ActiveSelf).ToList();

    [Fact]
    public void Each_price_gets_a_button_and_a_discounted_one_its_badge_on_the_right()
    {
        var card = OpenCard(Card());

        var buttons = Buttons(card);
        // Group separators are removed, so "2,000" and "2000" both match. The badge text is read
        // from the first button for both rows, which is why "-20%" also stands beside CR, whose
        // own badge is hidden.
        Assert.Equal(
            [("GC", "500", true, "-20%", TextAnchor.MiddleRight), ("CR", "2000", false, "-20%", TextAnchor.MiddleCenter)],
            buttons.Select(b => (b.Code, b.CurrencyValue!.Content.Replace(",", "", StringComparison.Ordinal), b.DiscountObject!.ActiveSelf,
                buttons[0].DiscountLabel!.Content, b.GetComponent<HorizontalOrVerticalLayoutGroup>()!.ChildAlignment)));
    }

    /// <summary>
    /// A null time span means no reset date. With nothing left, the remaining time decides the
    /// text: 5 h 12 min 9 s gives "05:12:09", a full day or more gets a "1 Days" prefix, and a
    /// reset three minutes ago reads as zero, not as a negative time. Reaching zero does not make
    /// the card pressable.
    /// </summary>
    public static TheoryData<string, DatePeriod, int, TimeSpan?, string, bool> Limits() => new()
    {
        { "left today", DatePeriod.Day, 3, null, "Available today : 3", true },
        { "left this week", DatePeriod.Week, 1, null, "Available this week : 1", true },
        { "used up today", DatePeriod.Day, 0, new TimeSpan(5, 12, 9), "Available in 05:12:09", false },
        { "used up for days", DatePeriod.Month, 0, new TimeSpan(1, 2, 3, 4), "Available in 1 Days 02:03:04", false },
        { "past its reset", DatePeriod.Day, 0, TimeSpan.FromMinutes(-3), "Available in 00:00:00", false },
        { "used up for good", DatePeriod.AllTime, 0, null, "Not available", false },
    };

    [Theory]
    [MemberData(nameof(Limits))]
    public void A_limited_card_tells_what_is_left_or_when_it_comes_back(string kind, DatePeriod period, int left, TimeSpan? untilReset, string text, bool pressable)
    {
        var reset = untilReset is { } span ? Now + span : (DateTime?)null;
        var card = OpenCard(Card(limit: new StoreLimitationInfo { LimitPeriod = period, LeftQuantity = left, ResetLimitDate = reset is { } r ? Local(r) : null }));

        // The case name stands on both sides, so it cannot fail the comparison but appears in the
        // message when the text differs.
        Assert.Equal((kind, text), (kind, card.Notification!.Content));
        Assert.All(Buttons(card), b => Assert.Equal(pressable, b.Button!.Interactable));
    }

    [Fact]
    public void A_purchase_sends_the_pressed_price_and_the_answer_redraws_the_limit()
    {
        var card = OpenCard(Card(limit: new StoreLimitationInfo { LimitPeriod = DatePeriod.Day, LeftQuantity = 1 }));

        // Index 1 is the CR button, so the undiscounted price of 2000 must be sent. Only the first
        // four arguments are compared; what follows them is left out.
        Buttons(card)[1].Button!.OnClick.Invoke();
        Assert.Equal(["box_common", "main", "CR", 2000], _store.Calls[^1].Args.Take(4));
        // The answer carries the new limit: none left and a reset two hours ahead. The card must
        // redraw from this, without the store being fetched again.
        _store.Answer("PurchaseStoreItem", new QuorPurchaseStoreItemResult
        {
            IsSuccess = true,
            LimitationInfo = new StoreLimitationInfo { LimitPeriod = DatePeriod.Day, LeftQuantity = 0, ResetLimitDate = Local(Now + TimeSpan.FromHours(2)) },
        });
        _rt.Step();

        Assert.Equal("Available in 02:00:00", card.Notification!.Content);
        Assert.All(Buttons(card), b => Assert.False(b.Button!.Interactable));
        var popup = UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!)!.GetComponent<SimplePopup>()!;
        Assert.Equal("Success Purchase", popup.Title!.Content);
    }

    [Fact]
    public void Per_title_the_first_heading_is_fetched_at_once_and_again_when_chosen_again()
    {
        var window = InventoryWindowTests.Open(_rt, Prefabs.StoreWindows!, w => w.GetComponent<StoreWindow>()!.Store = _store.Module).GetComponent<StoreWindow>()!;
        Assert.Equal(StoreLoad.LOAD_PER_TITLE, window.LoadType);
        _store.Answer("GetStoreTitles", new QuorGetStoreTitlesResult { IsSuccess = true, StoreTitles = [new() { ID = "main", DisplayName = "Main" }, new() { ID = "boxes", DisplayName = "Boxes" }] });

        // Nobody has chosen a heading yet; the arrival of the titles alone must request the first
        // one.
        Assert.Equal(("GetStoreByID", "main"), (_store.Calls[^1].Name, _store.Calls[^1].Args[0]));
        _store.Answer("GetStoreByID", new QuorGetStoreResult { IsSuccess = true, Store = new QuorStore { ID = "main", Items = [Card(), Card("wheel")] } });
        Assert.Equal(2, window.ContentScroller!.PoolItems.Count(i => i.ActiveSelf));

        window.TitleScroller!.PoolItems[0].GetComponent<StoreTitle>()!.Activate();
        // One request from opening and one from this press: choosing the heading already shown
        // fetches it again.
        Assert.Equal(2, _store.CountOf("GetStoreByID"));
    }

    [Fact]
    public void An_offer_counts_down_in_its_frame_and_the_frame_goes_at_the_end()
    {
        var frame = InventoryWindowTests.Open(_rt, Prefabs.SpecialOfferFrame!, _ => { }).GetComponent<SpecialOfferFrame>()!;
        frame.Load(new QuorSpecialOffer { ItemID = "box_rare", StoreID = "offers", DisplayName = "Rare box", OfferEndDate = Now + new TimeSpan(1, 2, 3, 4) });
        _rt.Step();

        Assert.Equal("1 Days 02:03:04", frame.Label!.Content);

        // Advances by exactly the time left, so the remaining time is zero and not negative. The
        // frame has to go at that very moment.
        _clock.Provider.Advance(new TimeSpan(1, 2, 3, 4));
        _rt.Step();
        Assert.False(frame.GameObject.ActiveSelf);
    }

    [Fact]
    public void Buying_an_offer_closes_its_window_and_takes_its_frame_off_the_strip()
    {
        var canvas = new GameObject("Lobby", UIView.RootCanvas.Transform, new RectTransform());
        // Switched off while the strip is built, so that its Store is set before it becomes active
        // and asks for its offers.
        canvas.SetActive(false);
        var strip = Arena.Content.UI.StoreTemplates.BuildOfferStrip(canvas.Transform);
        strip.Store = _store.Module;
        canvas.SetActive(true);
        _rt.Step();
        var offer = new QuorSpecialOffer { ItemID = "box_rare", StoreID = "offers", DisplayName = "Rare box", Prices = new() { ["GC"] = 90 } };
        _store.Answer("GetSpecialOffers", new QuorGetSpecialOffersResult { IsSuccess = true, Offers = [offer] });
        var frame = strip.FramePool[0];

        frame.ShowOfferWindow();
        var window = UIView.GetInstance(Prefabs.SpecialOfferWindow!)!.GetComponent<SpecialOfferWindow>()!;
        // The offer window holds its own store reference, which has to be replaced before its
        // button is pressed.
        window.Store = _store.Module;
        window.CurrencyPool.CurrencyPool[0].Button!.OnClick.Invoke();
        Assert.Equal(["box_rare", "offers", "GC", 90], _store.Calls[^1].Args.Take(4));
        var bought = new QuorPurchaseStoreItemResult { IsSuccess = true, ItemID = "box_rare", StoreID = "offers" };
        _store.Answer("PurchaseStoreItem", bought);
        // The purchase is reported in two ways, first to the caller's callback and then as the
        // module's event. Window and frame are checked only after both.
        _store.Raise("OnItemPurchased", bought);

        Assert.False(window.GameObject.ActiveSelf);
        Assert.False(frame.GameObject.ActiveSelf);
    }

    public void Dispose()
    {
        _rt.Dispose();
        _clock.Dispose();
    }
}
