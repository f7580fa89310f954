/*
 * Tests the notification window, its drawer and dialog rows, and the private message view against
 * recording fakes of the notification center and chat. Open wires one window and returns an Inbox,
 * through which tests answer requests, switch tabs and read what is displayed. The usual path is
 * to step the runtime, answer the pending list request, step again so the rows can be read, then
 * click a row and answer the call it caused. Window and drawer share one notification fake, so its
 * call list covers both. The last two tests build a dialog row and a private view on their own,
 * without the window.
 */
using Arena.Tests.Backend.UI.Clan;
using Arena.Tests.Game;
using Engine;
using Engine.UI;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public sealed class NotificationWindowTests
{
    /// <summary>
    /// Holds the window with its two fakes. The properties read the live window on each access, so
    /// a value taken before an action does not describe the state after it.
    /// </summary>
    private sealed record Inbox(NotificationWindow Window, ModuleFake<INotificationCenter> Center, ChatModuleFake Chat)
    {
        public NotificationDrawer Drawer => Window.NotificationDrawer!;

        /// <summary>
        /// Pooled rows that are switched off are skipped, so an index counts visible rows only.
        /// After "a" is removed from a, b, c, Rows[0] is "b".
        /// </summary>
        public List<NotificationSlot> Rows => Window.NotificationScroller!.PoolItems.Where(r => r.ActiveSelf)
            .Select(r => r.GetComponent<NotificationSlot>()!).ToList();

        public List<DialogUI> Dialogs => Window.DialogScroller!.PoolItems.Where(r => r.ActiveSelf)
            .Select(r => r.GetComponent<DialogUI>()!).ToList();

        /// <summary>
        /// Gives "hidden" when the badge's back is off, whatever its count text holds; the text can
        /// still be "0" behind it.
        /// </summary>
        public string Badge => Window.MessageBadge!.Back!.ActiveSelf ? Window.MessageBadge.Count!.Content : "hidden";

        /// <summary>
        /// Answers the latest list request, so one must have been made already: with none recorded,
        /// the fake's lookup throws.
        /// </summary>
        public void List(params QuorNotification[] notifications) => Center.Answer(nameof(INotificationCenter.GetNotificationList),
            new QuorGetNotificationsResult { IsSuccess = true, Notifications = notifications.ToList() });

        /// <summary>
        /// Switches tab by turning its toggle on, as a player's choice would. Single makes a
        /// missing or doubled tab fail here.
        /// </summary>
        public void Choose(NotificationMenu tab) => Window.TabListener!.AllTabs
            .Single(t => t.GetComponent<NotificationTab>()!.TabType == tab).GetComponent<Toggle>()!.IsOn = true;
    }

    /// <summary>
    /// Everything is assigned under an inactive parent, so no component becomes active with its
    /// module unset. The drawer and the unread badge hold their own references and need them set
    /// separately from the window's.
    /// </summary>
    private static Inbox Open()
    {
        var parent = new GameObject("Parent");
        parent.SetActive(false);
        var root = EngineObject.Instantiate(QuorScriptable.Get<NotificationPrefabs>().NotificationWindow!, parent.Transform);
        var window = root.GetComponent<NotificationWindow>()!;
        var (center, centerFake) = ModuleFake<INotificationCenter>.Create();
        var (chat, chatFake) = ChatModuleFake.Create();
        window.Notification = center;
        window.QuorChat = chat;
        window.NotificationDrawer!.NotificationCenter = center;
        // The hierarchy is still inactive here, so the search must include inactive objects to
        // find the badge.
        root.GetComponentInChildren<UnreadMessageBadge>(includeInactive: true)!.Chat = chat;
        parent.SetActive(true);
        return new Inbox(window, centerFake, chatFake);
    }

    /// <summary>
    /// HasReward follows from whether a reward object is passed, not from its contents, so an empty
    /// RewardObject still makes a notification with a reward.
    /// </summary>
    private static QuorNotification Note(string id, bool read = false, bool rewarded = false, RewardObject? reward = null) => new()
    {
        InstanceID = id,
        Title = "Title " + id,
        Message = "Body " + id,
        Read = read,
        HasReward = reward is not null,
        Rewarded = rewarded,
        Reward = reward,
        CreatedDate = new DateTime(2026, 12, 1, 10, 0, 0, DateTimeKind.Utc),
    };

    private static RewardObject Coins() => new() { BundledVirtualCurrencies = new Dictionary<string, uint> { ["CO"] = 50 } };

    [Fact]
    public void Opening_an_unread_notification_marks_it_read_once_and_the_answer_clears_its_dot_and_lowers_the_badge()
    {
        using var rt = new GameRuntime();
        var inbox = Open();
        rt.Step();
        Assert.Equal(1, inbox.Center.CountOf(nameof(INotificationCenter.GetNotificationList)));
        inbox.List(Note("a"), Note("b", read: true));
        rt.Step();
        Assert.Equal(["Title a", "Title b"], inbox.Rows.Select(r => r.DisplayName!.Content));
        // Only "a" is unread, so two notifications give a badge of 1.
        Assert.Equal("1", inbox.Badge);
        Assert.False(inbox.Drawer.GameObject.ActiveSelf);

        inbox.Rows[0].Button!.OnClick.Invoke();
        Assert.True(inbox.Drawer.GameObject.ActiveSelf);
        Assert.Equal(("Title a", "Body a"), (inbox.Drawer.Title!.Content, inbox.Drawer.Body!.Content));
        Assert.True(inbox.Rows[0].SelectView!.ActiveSelf);
        Assert.Equal("a", inbox.Center.Calls.Single(c => c.Name == nameof(INotificationCenter.MarkNotificationAsRead)).Args[0]);
        // Removal is not offered while the notification is still unread; it appears once the
        // backend's answer brings back the read copy.
        Assert.False(inbox.Drawer.RemoveButtom!.ActiveSelf);

        inbox.Center.Answer(nameof(INotificationCenter.MarkNotificationAsRead), new QuorModifyNotificationResult { IsSuccess = true, Notification = Note("a", read: true) });

        // Applying the answer redraws the open notification, which must not send a second mark
        // request.
        Assert.Equal(1, inbox.Center.CountOf(nameof(INotificationCenter.MarkNotificationAsRead)));
        Assert.False(inbox.Rows[0].UnreadDot!.ActiveSelf);
        Assert.True(inbox.Rows[0].SelectView!.ActiveSelf);
        Assert.True(inbox.Drawer.RemoveButtom.ActiveSelf);
        Assert.Equal("hidden", inbox.Badge);
        Assert.Equal("0", inbox.Window.MessageBadge!.Count!.Content);
    }

    [Fact]
    public void A_read_notification_with_its_reward_waiting_keeps_its_dot_and_counts_until_the_claim_succeeds()
    {
        using var rt = new GameRuntime();
        var inbox = Open();
        rt.Step();
        // A reward with nothing in it: the notification counts towards the badge like "r", but
        // offers neither claim nor removal.
        var empty = Note("e", read: true, reward: new RewardObject());
        inbox.List(Note("r", read: true, reward: Coins()), empty);
        rt.Step();
        Assert.Equal("2", inbox.Badge);
        Assert.All(inbox.Rows, r => Assert.True(r.UnreadDot!.ActiveSelf));

        inbox.Rows[1].Button!.OnClick.Invoke();
        Assert.False(inbox.Drawer.ClaimButtom!.ActiveSelf);
        Assert.False(inbox.Drawer.RemoveButtom!.ActiveSelf);

        inbox.Rows[0].Button!.OnClick.Invoke();
        Assert.False(inbox.Rows[1].SelectView!.ActiveSelf);
        // Both notifications were read from the start, so opening them sends no mark request.
        Assert.Equal(0, inbox.Center.CountOf(nameof(INotificationCenter.MarkNotificationAsRead)));
        Assert.True(inbox.Drawer.ClaimButtom.ActiveSelf);
        Assert.Contains(inbox.Drawer.RewardDrawer!.LootPool, i => i.ActiveSelf);

        inbox.Drawer.ClaimHandler();
        // A refused claim changes nothing in the window and shows the backend's message in the
        // simple popup, so the claim can be tried again.
        inbox.Center.Answer(nameof(INotificationCenter.ClaimNotificationReward), Results.Failed<QuorClaimNotificationRewardResult>("later"));
        Assert.Equal("2", inbox.Badge);
        Assert.True(inbox.Drawer.ClaimButtom.ActiveSelf);
        Assert.Equal("later", UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!)!.GetComponent<SimplePopup>()!.Body!.Content);

        inbox.Drawer.ClaimHandler();
        inbox.Center.Answer(nameof(INotificationCenter.ClaimNotificationReward),
            Results.Ok<QuorClaimNotificationRewardResult>(r => r.Notification = Note("r", read: true, rewarded: true, reward: Coins())));
        // The badge drops from 2 to 1 because "e" still has its unclaimed reward.
        Assert.Equal("1", inbox.Badge);
        Assert.False(inbox.Rows[0].UnreadDot!.ActiveSelf);
        Assert.True(inbox.Drawer.RemoveButtom.ActiveSelf);
    }

    [Fact]
    public void Removing_hides_the_row_clears_the_drawer_and_redraws_the_list_without_it_leaving_the_badge()
    {
        using var rt = new GameRuntime();
        var inbox = Open();
        rt.Step();
        inbox.List(Note("a", read: true), Note("b"), Note("c", read: true));
        rt.Step();
        // Only "b" counts. Removing "a", which is read, must therefore leave the badge at 1.
        Assert.Equal("1", inbox.Badge);
        inbox.Rows[0].Button!.OnClick.Invoke();

        inbox.Drawer.RemoveHandler();
        inbox.Center.Answer(nameof(INotificationCenter.RemoveNotification), Results.Failed<QuorModifyNotificationResult>("no"));
        // The row stays until the backend confirms, so a refused removal leaves all three rows and
        // the drawer's text in place.
        Assert.Equal(3, inbox.Rows.Count);
        Assert.Equal("Title a", inbox.Drawer.Title!.Content);

        inbox.Drawer.RemoveHandler();
        inbox.Center.Answer(nameof(INotificationCenter.RemoveNotification), Results.Ok<QuorModifyNotificationResult>(r => r.Notification = Note("a", read: true)));
        Assert.Equal(["Title b", "Title c"], inbox.Rows.Select(r => r.DisplayName!.Content));
        Assert.Equal(("", false), (inbox.Drawer.Title.Content, inbox.Drawer.RemoveButtom!.ActiveSelf));
        // The first row was selected while it showed "a". It shows "b" now, and the selection must
        // not pass to it.
        Assert.All(inbox.Rows, r => Assert.False(r.SelectView!.ActiveSelf));
        Assert.Equal("1", inbox.Badge);
    }

    [Fact]
    public void The_private_tab_lists_dialogs_without_opening_one_and_choosing_one_clears_its_badge_on_the_backend()
    {
        using var rt = new GameRuntime();
        var inbox = Open();
        rt.Step();
        inbox.List(Note("a"));
        rt.Step();
        inbox.Rows[0].Button!.OnClick.Invoke();

        inbox.Choose(NotificationMenu.PRIVATE);
        Assert.False(inbox.Drawer.GameObject.ActiveSelf);
        // The whole list is hidden with its tab, and the drawer opened from it closes too.
        Assert.False(inbox.Window.NotificationScroller!.GameObject.ActiveSelf);
        // The answer to the notification list asked before the switch must not clear the dialogs shown after it.
        inbox.List(Note("late"));
        // One dialog has a text message and two unread, the other a sticker and no badge. The
        // sticker's row is expected to read "Sticker" instead of its raw JSON.
        var dialogs = new List<ChatDialogEntry>
        {
            new() { InterlocutorProfile = new ChatMember { ProfileID = "ann", DisplayName = "Ann" }, LastMessage = new ChatMessage { ContentRawData = "<b>hi</b>" }, BadgeCount = 2 },
            new() { InterlocutorProfile = new ChatMember { ProfileID = "bob", DisplayName = "Bob" }, LastMessage = new ChatMessage { ContentType = MessageContent.STICKER, ContentRawData = "{}" } },
        };
        inbox.Chat.Answer(nameof(IQuorChat.GetProfileDialogList), new QuorGetDialogListResult { IsSuccess = true, DialogList = dialogs });
        rt.Step();

        Assert.Equal([("Ann", "<b>hi</b>", true), ("Bob", "Sticker", false)],
            inbox.Dialogs.Select(d => (d.DisplayName!.DisplayedText, d.Message!.DisplayedText, d.BadgeBody!.ActiveSelf)));
        Assert.Equal("2", inbox.Dialogs[0].BadgeCount!.Content);
        // Drawing the list must not turn a toggle on, because turning one on opens the dialog and
        // clears its unread count on the backend.
        Assert.All(inbox.Dialogs, d => Assert.False(d.Toggle!.IsOn));
        Assert.Equal(0, inbox.Chat.CountOf(nameof(IQuorChat.ClearDialogBadgeWithProfile)));

        inbox.Dialogs[0].Toggle!.IsOn = true;
        Assert.Equal("ann", inbox.Chat.Calls.Single(c => c.Name == nameof(IQuorChat.ClearDialogBadgeWithProfile)).Args[0]);
        var view = inbox.Window.ChatView!;
        Assert.True(view.GameObject.ActiveSelf);
        Assert.Same(inbox.Chat.Instances.Single(), view.Chat);
        inbox.Dialogs[1].Toggle!.IsOn = true;
        // The dialog toggles exclude each other: choosing Bob switches Ann off without a separate
        // call.
        Assert.False(inbox.Dialogs[0].Toggle!.IsOn);
        Assert.Same(inbox.Chat.Instances[^1], view.Chat);
        // Each choice creates one chat instance, in the order chosen, and the view is bound to the
        // newest.
        Assert.Equal(["with-ann", "with-bob"], inbox.Chat.Instances.Select(i => i.ChatID));

        inbox.Choose(NotificationMenu.MESSAGES);
        Assert.Empty(inbox.Dialogs);
        Assert.False(view.GameObject.ActiveSelf);
        // Leaving the tab also unbinds the chat view, beyond hiding it.
        Assert.False(view.IsInited);
        // One request came from opening the window and one from returning to this tab. The late
        // answer above therefore ran the first request's callback a second time.
        Assert.Equal(2, inbox.Center.CountOf(nameof(INotificationCenter.GetNotificationList)));
        Assert.Equal(NotificationMenu.MESSAGES, inbox.Window.TabListener!.ActiveTab);
    }

    [Fact]
    public void A_dialog_row_redraws_its_badge_when_the_chat_reports_that_dialog_cleared()
    {
        using var rt = new GameRuntime();
        var parent = new GameObject("Parent");
        parent.SetActive(false);
        var row = EngineObject.Instantiate(QuorScriptable.Get<ChatPrefabs>().DialogSlot!, parent.Transform).GetComponent<DialogUI>()!;
        var (chat, fake) = ModuleFake<IQuorChat>.Create();
        row.QuorChat = chat;
        parent.SetActive(true);
        row.Display(new DialogSlotRequest { DialogEntry = new ChatDialogEntry { InterlocutorProfile = new ChatMember { ProfileID = "ann" }, BadgeCount = 3 } });
        Assert.True(row.BadgeBody!.ActiveSelf);

        // The event concerns another profile, so the row keeps its badge. Matching goes by
        // ProfileID: the "ann" entry raised next is a different object from the one displayed.
        fake.Raise(nameof(IQuorChat.OnUnreadMessageClear), new ChatDialogEntry { InterlocutorProfile = new ChatMember { ProfileID = "bob" } });
        Assert.True(row.BadgeBody.ActiveSelf);
        fake.Raise(nameof(IQuorChat.OnUnreadMessageClear), new ChatDialogEntry { InterlocutorProfile = new ChatMember { ProfileID = "ann" } });
        Assert.False(row.BadgeBody.ActiveSelf);

        EngineObject.Destroy(parent);
        rt.Step();
        // A destroyed row must have removed its handler, or the chat would go on calling it. The
        // count is taken after a step that follows Destroy.
        Assert.Equal(0, fake.Subscribers(nameof(IQuorChat.OnUnreadMessageClear)));
    }

    [Fact]
    public void A_private_message_view_binds_the_dialog_and_marks_it_read_on_opening_and_on_closing()
    {
        using var rt = new GameRuntime();
        var host = new GameObject("Host", null, new RectTransform());
        // The host is inactive while the component is added, so the view does not become active
        // before its chat module and chat view are set.
        host.SetActive(false);
        var (chat, fake) = ChatModuleFake.Create();
        var view = host.AddComponent<PrivateMessageView>();
        view.QuorChat = chat;
        view.ChatView = Arena.Content.UI.ChatTemplates.ChatView(Arena.Content.UI.WindowKit.Stretch("Chat", host.Transform), ChatDisplayMode.TEXT_MODE);
        host.SetActive(true);

        view.Setup("ann");
        Assert.Same(fake.Instances.Single(), view.ChatView.Chat);
        Assert.Equal(["ann"], fake.Calls.Where(c => c.Name == nameof(IQuorChat.ClearDialogBadgeWithProfile)).Select(c => c.Args[0]));

        host.SetActive(false);
        // Hiding the host clears the badge a second time, one call from Setup and one from
        // closing, and releases the chat view.
        Assert.Equal(2, fake.CountOf(nameof(IQuorChat.ClearDialogBadgeWithProfile)));
        Assert.False(view.ChatView.IsInited);
    }
}
