/*
 * Checks the chat views over real prefabs: tagging, stickers, row reuse while scrolling, binding
 * and disposal of chats, and the message popup. Tests of the view itself bind a recorded IChat
 * through OpenSimpleChat and raise its events by hand; the public and clan windows use
 * ChatModuleFake, which hands out real chat instances whose polling can be watched. Each test
 * starts its own GameRuntime first, because windows, coroutines and pointer input all depend on
 * it. Requests stay open until the test answers them, so the state between request and answer can
 * be checked too.
 */
using Arena.Tests.Backend.UI.Clan;
using Arena.Tests.Game;
using Engine;
using Engine.UI;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;
using Quor.Utils;
using static Arena.Tests.Backend.UI.ChatMessages;

namespace Arena.Tests.Backend.UI;

public sealed class ChatViewTests
{
    /// <summary>The simple chat window bound to a recorded chat, as a direct message opens it.</summary>
    private static (ChatView View, ModuleFake<IChat> Chat) OpenSimpleChat()
    {
        var (chat, fake) = ModuleFake<IChat>.Create();
        ChatUtils.ShowSimpleChat(chat);
        var view = UIView.GetInstance(QuorScriptable.Get<ChatPrefabs>().SimpleChatView!)!.GetComponentInChildren<ChatView>()!;
        // Matches the sender ID that Member builds for "Me", so messages from "Me" count as the
        // player's own. It is set before a test raises any history.
        view.Profile = FixedProfile.Create("id-Me");
        return (view, fake);
    }

    private static ChatMessage? Shown(GameObject row) => row.GetComponent<ChatMessageRow>()!.Message;

    /// <summary>
    /// Tests the condition before each frame, so one that already holds costs no frame. It is
    /// evaluated once more at the end and must be repeatable without side effects.
    /// </summary>
    private static void StepUntil(GameRuntime rt, Func<bool> done)
    {
        for (var i = 0; i < 600 && !done(); i++)
        {
            rt.Step();
        }
        Assert.True(done(), "the list did not get there within 600 frames");
    }

    [Fact]
    public void Tagging_addresses_the_next_text_only_while_a_sticker_keeps_the_tag_and_nobody_tags_themself()
    {
        using var rt = new GameRuntime();
        var (view, chat) = OpenSimpleChat();
        // Binding sets the limits before it loads: a poll interval of 500 milliseconds, then at
        // most 100 messages, then the load.
        Assert.Equal([nameof(IChat.SetUpdateIntervalMiliseconds), nameof(IChat.SetMaxMessagesCount), nameof(IChat.Load)], chat.Calls.Select(c => c.Name));
        Assert.Equal([500f, 100], chat.Calls.Take(2).Select(c => c.Args[0]));
        chat.Raise(nameof(IChat.OnGetHistory), new List<ChatMessage> { Text("Me", "hello", 1), Text("Ann", "hi", 2) });
        var rows = view.Scroller!.PoolItems.Take(2).Select(r => r.GetComponent<ChatMessageRow>()!).ToList();
        var strip = view.TagDrawer!;

        // Row 0 is the player's own message, so the click leaves the tag strip hidden; row 1 is
        // Ann's and fills it.
        rows[0].ClickNickName();
        Assert.False(strip.GameObject.ActiveSelf);
        rows[1].ClickNickName();
        Assert.Equal((true, "id-Ann", "Ann"), (strip.GameObject.ActiveSelf, strip.TagProfileID, strip.DisplayNameLabel!.DisplayedText));

        var (stickers, stickersFake) = ModuleFake<IQuorChat>.Create();
        // Shown once ahead of time so that its module can be replaced before OpenStickerUI makes
        // the request answered below.
        UIView.ShowWindow(QuorScriptable.Get<PopupPrefabs>().StickersPopup!).GetComponent<SelectStickerPopup>()!.Chat = stickers;
        view.OpenStickerUI();
        stickersFake.Answer(nameof(IQuorChat.GetStickersPack), new QuorGetStickersResult { IsSuccess = true, Stickers = [new ChatSticker { ID = "sticker_gg" }] });
        var popup = UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().StickersPopup!)!.GetComponent<SelectStickerPopup>()!;
        popup.Scroller!.PoolItems[0].GetComponent<Toggle>()!.IsOn = true;
        popup.SelectStickerHandler();
        var sticker = (QuorSendStickerMessageRequest)chat.Calls.Single(c => c.Name == nameof(IChat.SendSticker)).Args[0]!;
        Assert.Equal(("sticker_gg", "id-Ann"), (sticker.StickerID, sticker.TaggedProfileID));
        // The sticker went out with the tag, and the strip stays for the text that follows.
        Assert.True(strip.GameObject.ActiveSelf);

        // The input is still empty, so nothing may be sent. The same call goes through once there
        // is text.
        view.SendMessage();
        Assert.Equal(0, chat.CountOf(nameof(IChat.SendMessage)));
        view.MessageInput!.Text = "see you";
        view.SendMessage();
        var text = (QuorSendTextMessageRequest)chat.Calls.Single(c => c.Name == nameof(IChat.SendMessage)).Args[0]!;
        Assert.Equal(("see you", "id-Ann"), (text.MessageBody, text.TaggedProfileID));
        // Checked before the backend answers: the tag and the input are cleared on sending, not on
        // success. The failure raised next only opens a popup with its message.
        Assert.Equal((false, null, ""), (strip.GameObject.ActiveSelf, strip.TagProfileID, view.MessageInput.Text));
        chat.Answer(nameof(IChat.SendMessage), Clan.Results.Failed<QuorSendChatMessageResult>("You are banned"));
        Assert.Equal("You are banned", UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!)!.GetComponent<SimplePopup>()!.Body!.Content);
    }

    [Fact]
    public void A_new_message_after_a_history_longer_than_the_pool_drops_the_oldest_and_reuses_the_first_row_at_the_newest_end()
    {
        using var rt = new GameRuntime();
        var (view, chat) = OpenSimpleChat();
        var scroller = view.Scroller!;
        var scroll = scroller.Scroll!;
        chat.Raise(nameof(IChat.OnGetHistory), History(120));
        // The pool has 30 rows for 120 messages, so at the newest end its first row stands at
        // index 120 - 30 = 90. Both conditions are needed, as the index alone does not show that
        // the scrolling has ended.
        StepUntil(rt, () => scroller.PoolIndex == 90 && scroll.VerticalNormalizedPosition <= 0.001f);
        Assert.Equal(30, scroller.PoolItems.Count);
        Assert.Equal(Enumerable.Range(90, 30).Select(i => "message " + i), scroller.PoolItems.Select(r => Shown(r)!.ContentRawData));

        // This row holds message 90, the oldest one on show, and is the one due for reuse.
        var first = scroller.PoolItems[0];
        chat.Raise(nameof(IChat.OnNewMessage), Text("Bob", "newest", 120));
        // The list already rests at the newest end, so StepUntil alone would return at once
        // without running a frame for the new message.
        rt.Step();
        StepUntil(rt, () => scroll.VerticalNormalizedPosition <= 0.001f);

        // The list keeps its 120 entries: "message 0" leaves the front as "newest" joins the end.
        Assert.Equal((120, "message 1", "newest"), (scroller.List.Count, scroller.List[0].ContentRawData, scroller.List[^1].ContentRawData));
        Assert.Same(first, scroller.PoolItems[^1]);
        Assert.Equal("newest", Shown(first)!.ContentRawData);
        // The row has to move in the hierarchy as well as in the pool list; as last sibling it
        // takes the newest end.
        Assert.Equal(first.Transform.Parent!.ChildCount - 1, first.Transform.GetSiblingIndex());
        Assert.Equal(30, scroller.PoolItems.Count);
    }

    [Fact]
    public void The_simple_chat_window_shown_again_drops_the_chat_it_had_and_binds_the_new_one()
    {
        using var rt = new GameRuntime();
        var (view, first) = OpenSimpleChat();
        var (second, secondFake) = ModuleFake<IChat>.Create();

        ChatUtils.ShowSimpleChat(second);

        // One subscriber has moved from the old chat to the new one. A subscription left behind
        // would let the old chat draw into the window, which the history raised below tries.
        Assert.Equal((0, 1), (first.Subscribers(nameof(IChat.OnNewMessage)), secondFake.Subscribers(nameof(IChat.OnNewMessage))));
        Assert.Same(second, view.Chat);
        first.Raise(nameof(IChat.OnGetHistory), History(3));
        Assert.All(view.Scroller!.PoolItems, r => Assert.False(r.ActiveSelf));
    }

    [Fact]
    public void Switching_the_public_chat_disposes_the_one_shown_and_showing_the_window_again_loads_the_chosen_one_again()
    {
        using var rt = new GameRuntime();
        var (module, fake) = ChatModuleFake.Create();
        var parent = new GameObject("Parent");
        // Under an inactive parent the window does not start yet, which leaves time to set its
        // module. Activating the parent then makes it load from the fake.
        parent.SetActive(false);
        var window = EngineObject.Instantiate(QuorScriptable.Get<ChatPrefabs>().ChatWindow!, parent.Transform).GetComponent<GlobalChatWindow>()!;
        window.QuorChat = module;
        parent.SetActive(true);
        var tabs = window.TitlesRoot!.GetComponentsInChildren<ChatTab>();
        Assert.Equal(["GLOBAL", "SERVER", "REGIONAL"], tabs.Select(t => t.Title!.Content));
        // Three tabs are built, but a chat is created for the selected one only.
        var global = Assert.Single(fake.Instances);
        Assert.Equal(("GLOBAL", global), (global.ChatID, window.ChatUI!.Chat));

        tabs[1].Toggle!.IsOn = true;

        Assert.Equal(["GLOBAL", "SERVER"], fake.Instances.Select(i => i.ChatID));
        var server = fake.Instances[1];
        Assert.Equal((ChatTitle.SERVER, server, server), (window.SelectedChat, window.ActiveChat, window.ChatUI.Chat));
        // A null coroutine shows that polling has stopped for the chat left behind.
        Assert.Null(global.CheckNewMessageCoroutine);
        // The history of the chat left behind arrives late and fills nothing.
        var globalHistory = fake.Calls.First(c => c.Name == nameof(IQuorChat.GetMessagesFromChat) && (string?)c.Args[0] == "GLOBAL");
        ((Action<QuorGetMessagesFromChatResult>)globalHistory.Args[^1]!)(new QuorGetMessagesFromChatResult { IsSuccess = true, Messages = History(2) });
        Assert.All(window.ChatUI.Scroller!.PoolItems, r => Assert.False(r.ActiveSelf));

        window.GameObject.SetActive(false);
        Assert.Equal((false, null), (window.ChatUI.IsInited, server.CheckNewMessageCoroutine));
        window.GameObject.SetActive(true);

        // One load came from choosing the tab and one from showing the window again. The instance
        // count stays at 2, so the same server chat is loaded anew and not replaced.
        Assert.Equal(2, fake.LoadedChats.Count(id => id == "SERVER"));
        Assert.Equal((server, 2), (window.ChatUI.Chat, fake.Instances.Count));
        fake.Answer(nameof(IQuorChat.GetMessagesFromChat), new QuorGetMessagesFromChatResult { IsSuccess = true, Messages = History(2) });
        Assert.Equal(2, window.ChatUI.Scroller.PoolItems.Count(r => r.ActiveSelf));
    }

    [Fact]
    public void The_clan_chat_binds_the_clans_group_chat_on_every_showing_and_back_disposes_it()
    {
        using var rt = new GameRuntime();
        var (module, fake) = ChatModuleFake.Create();
        var window = UIView.ShowWindow(QuorScriptable.Get<ClanPrefabs>().WindowLoader!);
        var loader = window.GetComponent<ClanScreenLoader>()!;
        var profile = FixedProfile.Create("id-Me", "C1");
        // The second argument is the clan ID, and "C1" is what the chat opened later must carry.
        // Profiles and modules go in before InitStartScene, which brings up the first screen from
        // them.
        loader.Profile = profile;
        loader.GeneralScreen!.Profile = profile;
        loader.ChatScreen!.Profile = profile;
        loader.ChatScreen.Chat = module;
        loader.GeneralScreen.Clan = RecordingClan.Create().Clan;
        loader.InitStartScene();
        Assert.True(loader.GeneralScreen.Chat!.ActiveSelf);

        loader.GeneralScreen.ShowChat();
        var chat = Assert.Single(fake.Instances);
        Assert.Equal(("C1", chat), (chat.ChatID, loader.ChatScreen.ChatView!.Chat));

        loader.ChatScreen.BackHandler();
        // Going back releases the view and stops polling before the general screen returns.
        Assert.Equal((false, null, true), (loader.ChatScreen.ChatView.IsInited, chat.CheckNewMessageCoroutine, loader.GeneralScreen.GameObject.ActiveSelf));
        loader.GeneralScreen.ShowChat();
        // Unlike the public window, the clan screen asks for a new chat at each showing, so a
        // second instance appears and the view must hold that one.
        Assert.Equal(2, fake.Instances.Count);
        Assert.Same(fake.Instances[1], loader.ChatScreen.ChatView.Chat);
    }

    [Fact]
    public void A_long_press_opens_the_messages_popup_and_a_deletion_there_redraws_the_row_and_the_lists_copy()
    {
        using var rt = new GameRuntime();
        var popup = UIView.ShowWindow(QuorScriptable.Get<PopupPrefabs>().MessagePopup!).GetComponent<MessagePopup>()!;
        var (module, moduleFake) = ModuleFake<IQuorChat>.Create();
        (popup.QuorChat, popup.Profile) = (module, FixedProfile.Create("id-Me"));
        // The popup was shown just to be given its module and profile; hidden again, it can only
        // reappear through the long press.
        popup.GameObject.SetActive(false);
        var (view, chat) = OpenSimpleChat();
        chat.Raise(nameof(IChat.OnGetHistory), new List<ChatMessage> { Text("Me", "typo", 1), Text("Ann", "hi", 2) });
        var row = view.Scroller!.PoolItems[0].GetComponent<BubbleChatMessage>()!;

        // No release follows, so the press is held: 10 frames are too short to open the popup, 40
        // in total are enough.
        row.LongClick!.OnPointerDown(new PointerEventData(EventSystem.Current));
        rt.Step(10);
        Assert.False(popup.GameObject.ActiveSelf);
        rt.Step(30);
        Assert.True(popup.GameObject.ActiveSelf);
        Assert.Same(row.Message, popup.Message);

        popup.DeleteRequest();
        // The answer carries a separate message object with the same ID, so DELETED in the row and
        // in the list shows that both took over the answer. Ann's message keeps its ORIGIN state.
        moduleFake.Answer(nameof(IQuorChat.DeleteChatMessage), new QuorModifyMessageResult
        {
            IsSuccess = true, ModifiedMessage = With(Text("Me", "typo", 1), m => m.State = MessageState.DELETED),
        });

        Assert.Equal((MessageState.DELETED, "This message has been deleted"), (row.Message!.State, row.Body!.DisplayedText));
        Assert.Equal([MessageState.DELETED, MessageState.ORIGIN], view.Scroller.List.Select(m => m.State));
        Assert.False(popup.GameObject.ActiveSelf);
    }

    [Fact]
    public void Holding_a_message_still_opens_its_popup_while_holding_it_to_scroll_the_list_does_not()
    {
        using var rt = new GameRuntime();
        var popup = UIView.ShowWindow(QuorScriptable.Get<PopupPrefabs>().MessagePopup!).GetComponent<MessagePopup>()!;
        (popup.QuorChat, popup.Profile) = (ModuleFake<IQuorChat>.Create().Module, FixedProfile.Create("id-Me"));
        popup.GameObject.SetActive(false);
        var (view, chat) = OpenSimpleChat();
        UIView.RootCanvas.GetComponent<Canvas>()!.SortingOrder = 100;
        chat.Raise(nameof(IChat.OnGetHistory), History(20));
        rt.Step(30);
        var pointer = new ScriptedPointer();
        // As a system of the runtime the pointer takes part in each frame, so the press goes
        // through the real input path and not straight to the row's handler.
        rt.Runtime.AddSystem(pointer);
        var height = UISystem.Current.ScreenSize.Y;
        var at = ((RectTransform)view.Scroller!.Transform).ScreenBounds().Center;
        // Sets the pointer first and then runs the frames that see it. The vertical axis is
        // flipped between screen bounds and pointer: with a height of 1000, y 300 becomes 700.
        void Pointer(System.Numerics.Vector2 position, bool down, int frames = 1)
        {
            (pointer.Position, pointer.Down) = (new System.Numerics.Vector2(position.X, height - position.Y), down);
            rt.Step(frames);
        }

        Pointer(at, false);
        // Holds for 50 frames while moving 3 units a frame, 147 in all. That is longer than the 40
        // frames which open the popup below, so the movement alone keeps it closed.
        for (var i = 0; i < 50; i++)
        {
            Pointer(at + new System.Numerics.Vector2(0, -3 * i), true);
        }
        // Releasing ends the drag, so the next press counts as a new one, held still.
        Pointer(at, false);
        Assert.False(popup.GameObject.ActiveSelf);

        Pointer(at, true, frames: 40);
        Assert.True(popup.GameObject.ActiveSelf);
        Pointer(at, false);
    }
}
