/*
 * Checks that windows, badges and cards refresh after an action that succeeds and keep or restore
 * their state after one that is refused. A test puts canned JSON into the backend's Answers under
 * a function name or request path, or a function name into Refused. It then acts through a module
 * or a card and calls Settle, so that the replies have arrived before anything is asserted. The
 * results are read from the recorded function names and from what the controls show.
 */
using Engine;
using Engine.UI;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

/// <summary>What windows do when the real modules answer or raise their events, over a recording backend.</summary>
public sealed class WindowAnswerTests : IDisposable
{
    /// <summary>The post-login answer with a catalog of one car on sale for gold.</summary>
    private const string CatalogLogin = """
        {"ProfileID":"P-9","DisplayName":"Driver1","AvatarID":"avatar_wheel","ClanID":"C-1","ClanRoleID":"leader",
         "PlayerLevelInfo":{"TargetID":"P-9","CurrentLevel":4,"CurrentExp":2900},
         "ItemsResult":{"Catalog":[{"ItemId":"sedan2","CatalogVersion":"QuorItems","ItemClass":"QuorDefaultData","Tags":["cars"],
           "CustomData":"{\"IsEquippable\":true,\"ItemType\":0}","VirtualCurrencyPrices":{"GC":150}}]}}
        """;

    /// <summary>
    /// xUnit makes a new instance of this class for each theory case and disposes it afterwards, so
    /// answers, refusals and recorded calls do not carry over from one case to the next.
    /// </summary>
    private readonly SignedInBackend _backend = new(CatalogLogin);

    [Theory]
    [InlineData(FriendsTabTitle.FRIENDS, "GetFriendsList", false)]
    [InlineData(FriendsTabTitle.FRIENDS, "GetFriendsList", true)]
    [InlineData(FriendsTabTitle.REQUESTED, "GetRequestedFriendsList", false)]
    [InlineData(FriendsTabTitle.REQUESTED, "GetRequestedFriendsList", true)]
    public void A_declined_friend_request_reloads_the_list_shown_and_a_refused_one_reloads_nothing(FriendsTabTitle tab, string list, bool refused)
    {
        var window = UIView.ShowWindow(QuorScriptable.Get<FriendsPrefabs>().FriendsWindow!).GetComponent<FriendsWindow>()!;
        // Switching the tab on is what loads its list, and the assertion below makes sure of it.
        // Without that load, a missing reload could not be told from a window that never listed
        // anything.
        window.AllTabes.Single(t => t.TabTitle == tab).Toggle!.IsOn = true;
        _backend.Settle();
        var before = _backend.Functions();
        Assert.Contains(list, before);
        if (refused)
        {
            _backend.Refused.Add("DeclineFriendRequest");
        }

        // The decline goes straight to the module with no callback, so the window can learn of it
        // only from the module itself.
        QuorModule.Get<QuorFriendsModule>().DeclineFriendRequest("P-2", null);
        _backend.Settle();

        // Skipping the calls made before the decline leaves the ones it caused: first the decline,
        // then one load of the visible list if it was accepted, or none if it was refused.
        var after = _backend.Functions().Skip(before.Count).ToList();
        Assert.Equal("DeclineFriendRequest", after[0]);
        Assert.Equal(refused ? 0 : 1, after.Count(f => f == list));
    }

    /// <summary>
    /// Each row holds the kind of badge, the function that resets its data and the function that
    /// the badge asks for its count.
    /// </summary>
    public static TheoryData<string, string, string> Resets() => new()
    {
        { "tasks", "ResetProfileTasks", "GetProfileTasksBadge" },
        { "calendar", "ResetCalendar", "GetCalendarBadge" },
    };

    [Theory]
    [MemberData(nameof(Resets))]
    public void A_badge_asks_again_after_a_reset_and_shows_the_new_count(string kind, string reset, string badgeFunction)
    {
        var holder = new GameObject("Badge");
        // The holder stays inactive while Back, Count and the first answer are set, so the badge
        // does not ask for its count before it has something to draw it on.
        holder.SetActive(false);
        BaseBadge badge = kind == "tasks" ? holder.AddComponent<ProfileTasksBadge>() : holder.AddComponent<CalendarBadge>();
        badge.Back = new GameObject("Back", holder.Transform);
        badge.Count = new GameObject("Count", badge.Back.Transform, new RectTransform()).AddComponent<Text>();
        _backend.Answers[badgeFunction] = """{"Count":0}""";
        holder.SetActive(true);
        _backend.Settle();
        Assert.Equal(1, _backend.CountOf(badgeFunction));
        // A count of zero hides the badge's back, so the later count of 3 has to both show it and
        // fill in the text.
        Assert.False(badge.Back.ActiveSelf);

        // The new count is in place before the reset, yet the badge can show it only by asking
        // again.
        _backend.Answers[badgeFunction] = """{"Count":3}""";
        if (kind == "tasks")
        {
            QuorModule.Get<QuorProfileTasksModule>().ResetAndGetNewTasks("daily");
        }
        else
        {
            QuorModule.Get<QuorCalendarModule>().ResetCalendar("cal1");
        }
        _backend.Settle();

        // The order matters: a badge that asked before the reset had been answered could receive
        // the old count.
        Assert.Equal([reset, badgeFunction], _backend.Functions().TakeLast(2));
        Assert.True(badge.Back.ActiveSelf);
        Assert.Equal("3", badge.Count.Content);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bought_ticket_draws_the_lobbys_pass_frames_again_and_a_refused_purchase_does_not(bool refused)
    {
        // The ticket ID "tk1" has to be the same here, in the purchased item and in the
        // PurchaseTicket call. These two answers are given in both cases; only
        // PostTicketPurchaseProccess is refused, so a purchase that fails at that point must not
        // redraw the frames.
        _backend.Answers["PreTicketPurchaseProccess"] = """{"ID":"bp1","PaidTickets":[{"ID":"tk1","BattlePassID":"bp1","Price":{"CurrencyID":"GC","CurrencyValue":300}}]}""";
        _backend.Answers["/Client/PurchaseItem"] = """{"Items":[{"ItemInstanceId":"inst-5","ItemId":"tk1","CatalogVersion":"QuorItems"}]}""";
        var frames = new GameObject("Frames", null, new RectTransform()).AddComponent<BattlePassFrameLoader>();
        frames.Root = frames.Transform;
        _backend.Settle();
        // Creating the loader asks for the pass states once. An accepted purchase raises the count
        // to 2, and a refused one leaves it at 1.
        Assert.Equal(1, _backend.CountOf("GetPlayerBattlePassStates"));
        if (refused)
        {
            _backend.Refused.Add("PostTicketPurchaseProccess");
        }

        QuorModule.Get<QuorBattlePassModule>().PurchaseTicket("bp1", "tk1");
        _backend.Settle();

        Assert.Equal(refused ? 1 : 2, _backend.CountOf("GetPlayerBattlePassStates"));
    }

    /// <summary>
    /// The visibility picks both the button and the function: OPEN uses JoinButton and JoinToClan,
    /// BY_REQUEST uses RequestButton and SendClanJoinRequest. Each pair runs once answered and once
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(ClanVisibility.BY_REQUEST, "SendClanJoinRequest", false)]
    [InlineData(ClanVisibility.BY_REQUEST, "SendClanJoinRequest", true)]
    [InlineData(ClanVisibility.OPEN, "JoinToClan", false)]
    [InlineData(ClanVisibility.OPEN, "JoinToClan", true)]
    public void A_clan_card_keeps_its_button_after_a_refused_request_and_drops_it_after_an_answered_one(ClanVisibility visibility, string function, bool refused)
    {
        var card = EngineObject.Instantiate(QuorScriptable.Get<PopupPrefabs>().ClanInfoForm!).GetComponentInChildren<ClanInfoForm>()!;
        card.Display(new ClanEntity { ClanID = "C-2", DisplayName = "Wolves", Visibility = visibility });
        var button = visibility == ClanVisibility.OPEN ? card.JoinButton! : card.RequestButton!;
        Assert.True(button.ActiveSelf);
        if (refused)
        {
            _backend.Refused.Add(function);
        }

        if (visibility == ClanVisibility.OPEN)
        {
            card.JoinHandler();
        }
        else
        {
            card.SendJoinRequest();
        }
        _backend.Settle();

        Assert.Contains(function, _backend.Functions());
        // The button stays only after a refusal, so that the player can try again.
        Assert.Equal(refused, button.ActiveSelf);
        var success = visibility == ClanVisibility.OPEN ? ClanTXTHandler.JoinClan : ClanTXTHandler.ClanSendJoin;
        // ErrorShown reads the body of the simple popup whatever it says, so it serves for the
        // success text as well as for the refusal.
        Assert.Equal(refused ? "refused" : success, WindowInjection.ErrorShown());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_user_cards_friend_request_asks_the_friendship_again_and_a_refused_one_shows_the_add_button_again(bool refused)
    {
        // This answer describes a stranger, so the card starts with the add button. It stays in
        // place for the refused case, where the second check brings the button back.
        _backend.Answers["CheckFriendship"] = """{"FriendProfileID":"P-2","IsFriend":false,"IsInRequestList":false,"WaitForProfileAccept":false}""";
        var card = EngineObject.Instantiate(QuorScriptable.Get<PopupPrefabs>().UserInfoForm!).GetComponent<UserInfoForm>()!;
        card.Display(new QuorGetProfileResult { IsSuccess = true, ProfileID = "P-2", DisplayName = "Ann" });
        _backend.Settle();
        Assert.True(card.AddToFriendBtn!.ActiveSelf);
        if (refused)
        {
            _backend.Refused.Add("SendFriendRequest");
        }
        else
        {
            // After an accepted request the second check reports that it waits for the other
            // player, which must hide the add button.
            _backend.Answers["CheckFriendship"] = """{"FriendProfileID":"P-2","IsFriend":false,"IsInRequestList":false,"WaitForProfileAccept":true}""";
        }

        card.SendFriendsRequest();
        _backend.Settle();

        // The filtered calls are the check made by Display, the request and the check after it.
        // Skip(1) drops the first, leaving the pair whose order is tested.
        Assert.Equal(["SendFriendRequest", "CheckFriendship"], _backend.Functions().Where(f => f is "SendFriendRequest" or "CheckFriendship").Skip(1));
        Assert.Equal(refused, card.AddToFriendBtn.ActiveSelf);
    }

    /// <summary>
    /// Each row holds a case name, the purchase answer or null for a refusal, whether the price
    /// buttons can still be pressed, and how the notification begins. The "none left" row gives
    /// only the start of its text, because the rest depends on the time left until the reset date.
    /// </summary>
    public static TheoryData<string, string?, bool, string> Purchases() => new()
    {
        { "some left", """{"Limitation":{"LimitPeriod":0,"LeftQuantity":2}}""", true, StoreTXTHandler.GetLimitationNotification(DatePeriod.Day, 2) },
        { "none left", """{"Limitation":{"LimitPeriod":0,"LeftQuantity":0,"ResetLimitDate":"2099-01-01T00:00:00"}}""", false, "Available in" },
        { "refused", null, true, StoreTXTHandler.GetLimitationNotification(DatePeriod.Day, 1) },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_store_card_redraws_its_limit_from_the_purchase_answer_and_keeps_it_when_refused(string _, string? answer, bool pressable, string notification)
    {
        var card = EngineObject.Instantiate(QuorScriptable.Get<StorePrefabs>().StoreItem!).GetComponent<StoreItem>()!;
        // The card starts with one purchase left, so the outcomes can be told apart: 2 left or
        // none left after an answer, and still 1 after a refusal.
        card.Display(new QuorStoreItem
        {
            ItemID = "sedan2", StoreID = "s1", DisplayName = "Sedan", Prices = new() { ["GC"] = 150 },
            HasQuantityLimit = true, Limitation = new StoreLimitationInfo { LimitPeriod = DatePeriod.Day, LeftQuantity = 1 },
        });
        if (answer is null)
        {
            _backend.Refused.Add("PreStorePurchaseProccess");
        }
        else
        {
            _backend.Answers["PostStorePurchaseProccess"] = answer;
            _backend.Answers["/Client/PurchaseItem"] = """{"Items":[{"ItemInstanceId":"inst-5","ItemId":"sedan2","CatalogVersion":"QuorItems"}]}""";
        }

        // Presses the first visible price button as a player would, so the card's own click
        // handler starts the purchase.
        card.CurrencyPool.CurrencyPool.First(b => b.GameObject.ActiveSelf).Button!.OnClick.Invoke();
        _backend.Settle();

        Assert.Contains(answer is null ? "PreStorePurchaseProccess" : "PostStorePurchaseProccess", _backend.Functions());
        Assert.StartsWith(notification, card.Notification!.Content, StringComparison.Ordinal);
        Assert.All(card.CurrencyPool.CurrencyPool.Where(b => b.GameObject.ActiveSelf), b => Assert.Equal(pressable, b.Button!.Interactable));
        Assert.Equal(answer is null ? "refused" : ItemTXTHandler.PurchaseBody, WindowInjection.ErrorShown());
    }
    public void Dispose() => _backend.Dispose();
}
