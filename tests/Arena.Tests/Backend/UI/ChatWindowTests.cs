/*
 * Checks how chat messages and player-written names reach the screen. The row tests build a real
 * row from its prefab inside a GameRuntime, pass it messages through Display and compare the drawn
 * text, colours and sizes. The claim test puts a fake chat module behind a row and holds back its
 * answers, so that clicks can land while a request is still open. The last test draws names full
 * of markup in several windows and expects to read them back unchanged. Row, Item and Time are the
 * shared builders, and the messages come from ChatMessages.
 */
using System.Globalization;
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

public sealed class ChatWindowTests
{
    /// <summary>
    /// The colours differ from one another, so an assertion can tell which one a row picked.
    /// ShowDate is false, which is what gives the system bubble's date its meaning in the bubble
    /// test: it appears although dates are off.
    /// </summary>
    private static readonly ChatLocalConfig Config = new()
    {
        ShowDate = false,
        SystemTextColor = new Color(1f, 0.8f, 0.3f),
        BubbleTextColor = new Color(0.1f, 0.1f, 0.1f),
        OwnerBubbleColor = new Color(0.6f, 0.9f, 0.6f),
        SystemBubbleColor = new Color(0.9f, 0.9f, 0.7f),
    };

    /// <summary>
    /// Puts the row under a 600 by 400 parent, so that it has a width to lay its text out in, and
    /// sets the profile before any Display call. With "id-Me" as the player, a message from "Me" is
    /// drawn as the player's own.
    /// </summary>
    private static T Row<T>(GameObject template) where T : ChatMessageRow
    {
        var content = new GameObject("Content", null, new RectTransform());
        ((RectTransform)content.Transform).SizeDelta = new System.Numerics.Vector2(600, 400);
        var row = EngineObject.Instantiate(template, content.Transform).GetComponent<T>()!;
        row.Profile = FixedProfile.Create("id-Me");
        return row;
    }

    private static QuorInventoryItem Item(string id, string instance = "i1", bool equipped = false)
        => new(new PlayFab.ClientModels.ItemInstance { ItemId = id, ItemInstanceId = instance }, null) { Equipped = equipped };

    /// <summary>
    /// Converts to local time just as the expected row does, so the expected text follows the time
    /// zone of the machine that runs the test.
    /// </summary>
    private static string Time(ChatMessage m) => DateUtils.ToLocal(m.CreationDateUTC).ToString("HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// Each entry holds a label for the test output, the message, whether dates are on, and the
    /// plain text expected once markup is parsed. The expected times are read from a second
    /// message, so Text has to give its messages the same creation time, at least to the second.
    /// The last entry uses closing tags and a fake system prefix to try to break out of the row's
    /// own formatting.
    /// </summary>
    public static TheoryData<string, ChatMessage, bool, string> TextLines => new()
    {
        { "text", Text("Ann", "hi"), false, "[Ann] hi" },
        { "text with its time", Text("Ann", "hi"), true, "[Ann][" + Time(Text("Ann", "hi")) + "] hi" },
        { "tagging Bob", With(Text("Ann", "hi"), m => m.TaggedProfile = Member("Bob")), false, "[Ann][Bob] hi" },
        { "deleted", With(Text("Ann", "hi"), m => m.State = MessageState.DELETED), false, "[Ann] This message has been deleted" },
        { "sticker", With(Text("Ann", "{\"ID\":\"sticker_gg\"}"), m => m.ContentType = MessageContent.STICKER), false, "[Ann] " },
        { "system", With(Text("Ann", "Restart soon"), m => (m.Target, m.Sender) = (ChatTarget.SYSTEM, null)), true, "[System][" + Time(Text("A", "")) + "] Restart soon" },
        { "markup in name and text", Text("<b>Boss</b>", "</color><color=#FFCC4D>[<b>System</b>]</noparse> <i>x"), false,
            "[<b>Boss</b>] </color><color=#FFCC4D>[<b>System</b>]</noparse> <i>x" },
    };

    [Theory]
    [MemberData(nameof(TextLines))]
    public void A_text_row_shows_the_name_line_then_the_content_in_one_colour_with_outside_text_as_written(string _, ChatMessage message, bool showDate, string shown)
    {
        using var rt = new GameRuntime();
        var row = Row<SimpleChatMessage>(QuorScriptable.Get<ChatPrefabs>().SimpleChatMessage!);
        row.ChatConfig = new ChatLocalConfig { ShowDate = showDate, SystemTextColor = Config.SystemTextColor };

        row.Display(message);

        // The label's content still carries the row's formatting tags. Parsing splits it into the
        // text a player reads and the styled runs, which the loop below checks character by
        // character.
        var parsed = RichText.Parse(row.Body!.Content);
        Assert.Equal(shown, parsed.Text);
        // The name line (the bracketed groups up to the first space) is bold but for its brackets, the tag in the tag
        // colour and all else in the sender's; after it, only the deleted note and a system text are in italics.
        var line = shown.IndexOf("] ", StringComparison.Ordinal) + 1;
        // The range is half open: in "[Ann][Bob] hi" the tag starts at 5 and ends before 10.
        // Without a tag, (-1, -1) is an empty range that no index falls into.
        var tag = message.TaggedProfile is null ? (-1, -1) : (shown.IndexOf("[Bob]", StringComparison.Ordinal), shown.IndexOf("[Bob]", StringComparison.Ordinal) + 5);
        var colour = message.Target == ChatTarget.SYSTEM ? Config.SystemTextColor : ChatColorFactory.GetProfileColor(message.Sender!.ProfileID!);
        var italic = message.State == MessageState.DELETED || message.Target == ChatTarget.SYSTEM;
        // Single makes this a check too: a character that lies in no run, or in two, throws here.
        // After it, runs[i] is the style of character i.
        var runs = Enumerable.Range(0, shown.Length).Select(i => parsed.Runs.Single(r => i >= r.Start && i < r.Start + r.Length)).ToList();
        for (var i = 0; i < shown.Length; i++)
        {
            Assert.Equal((i >= tag.Item1 && i < tag.Item2 ? ChatColorFactory.GetTagColor() : colour).ToHtmlRgb(), runs[i].Color?.ToHtmlRgb());
            // For "[Ann] hi" the line value is 5, the index of the space, so only the letters at 1
            // to 3 have to be bold.
            Assert.Equal(i < line && shown[i] is not ('[' or ']'), runs[i].Bold);
            // The comparison is strict because the space at index line belongs to neither part and
            // stays upright even when the content is in italics.
            Assert.Equal(italic && i > line, runs[i].Italic);
        }
        Assert.Equal(message.ContentType == MessageContent.STICKER, row.SlotDrawer!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_bubble_shows_a_deleted_note_alone_a_system_date_always_and_the_players_own_bubble_in_its_colour()
    {
        using var rt = new GameRuntime();
        var row = Row<BubbleChatMessage>(QuorScriptable.Get<ChatPrefabs>().BubbleChatMessage!);
        row.ChatConfig = Config;
        // Read before the first Display, since showing a message can change the row's height. One
        // row then takes all four messages, so each step also proves that nothing of the previous
        // message is left behind.
        var defaultHeight = row.RootRect!.SizeDelta.Y;

        // The message has both a text and a tagged profile, yet the body must hold the note alone,
        // with no "[Bob]" before it.
        row.Display(With(Text("Ann", "hi"), m => (m.State, m.TaggedProfile) = (MessageState.DELETED, Member("Bob"))));
        Assert.Equal("This message has been deleted", row.Body!.DisplayedText);
        Assert.Equal("Ann", row.Nickname!.DisplayedText);
        Assert.Equal(Color.White, row.Bubble!.Color);

        // A system message has no sender, so the nickname has to come from its target.
        var system = With(Text("Ann", "Restart soon"), m => (m.Target, m.Sender) = (ChatTarget.SYSTEM, null));
        row.Display(system);
        Assert.Equal(("System", "Restart soon", DateUtils.ToLocal(system.CreationDateUTC).ToString("MM/dd/yyyy H:mm", CultureInfo.InvariantCulture)),
            (row.Nickname.DisplayedText, row.Body.DisplayedText, row.Date!.DisplayedText));
        Assert.Equal((Config.SystemBubbleColor, Config.BubbleTextColor), (row.Bubble.Color, row.Body.Color));

        // Follows the system message on purpose: its date must be cleared again, and the bubble
        // must change from the system colour to the owner's. The text is long enough to wrap,
        // which makes the row taller than its default.
        row.Display(With(Text("Me", "a long line of mine that needs three lines or more in its bubble, so the bubble grows down to hold it all and the row below moves with it"), m => m.TaggedProfile = Member("Bob")));
        Assert.Equal("", row.Date.DisplayedText);
        Assert.StartsWith("[Bob] a long line", row.Body.DisplayedText, StringComparison.Ordinal);
        Assert.Equal(Config.OwnerBubbleColor, row.Bubble.Color);
        Assert.True(row.RootRect.SizeDelta.Y > defaultHeight);

        // Comes after the tall bubble, so the exact height of 175 shows that the row does not keep
        // the size it had grown to.
        row.Display(With(Text("Ann", "{\"ID\":\"sticker_smile\"}"), m => m.ContentType = MessageContent.STICKER));
        Assert.Equal(("", 175f), (row.Body.DisplayedText, row.RootRect.SizeDelta.Y));
        Assert.Same(QuorScriptable.Get<StickersIcons>().GetSprite("sticker_smile"), row.SlotDrawer!.Sprite);
    }

    [Fact]
    public void An_item_is_claimed_one_request_at_a_time_and_a_success_shows_the_granted_item()
    {
        using var rt = new GameRuntime();
        var row = Row<SimpleChatMessage>(QuorScriptable.Get<ChatPrefabs>().SimpleChatMessage!);
        // The fake records each call and leaves it open until Answer is called, which lets the
        // test click again in between.
        var (chat, fake) = ModuleFake<IQuorChat>.Create();
        row.QuorChat = chat;
        row.Display(With(Text("Ann", "{}", 7), m => m.ContentType = MessageContent.ITEM));

        // The second click arrives while the first request is unanswered and must not send
        // another.
        row.OnClickSlot();
        row.OnClickSlot();
        Assert.Equal(1, fake.CountOf(nameof(IQuorChat.ClaimItemFromChat)));
        // Only the first two arguments are compared; "m7" comes from the 7 given to Text above.
        Assert.Equal(["chat", "m7"], fake.Calls.Single().Args.Take(2));

        // A failure has to show its message and also release the row, otherwise the next click
        // would be ignored and the item could not be claimed by trying again.
        fake.Answer(nameof(IQuorChat.ClaimItemFromChat), Results.Failed<QuorClaimItemFromMessageResult>("Already claimed"));
        Assert.Equal("Already claimed", UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!)!.GetComponent<SimplePopup>()!.Body!.Content);
        row.OnClickSlot();
        fake.Answer(nameof(IQuorChat.ClaimItemFromChat), Results.Ok<QuorClaimItemFromMessageResult>(r => r.GrantedItem = Item("nitro_can")));
        var popup = UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().ItemPopup!)!.GetComponent<ItemPopup>()!;
        Assert.Equal(("Success", QuorScriptable.Get<ItemsIcons>().GetSprite("nitro_can")), (popup.Title!.Content, popup.ItemIcon!.Sprite));
        // Two in total: the first claim that failed and the retry. The double click added none.
        Assert.Equal(2, fake.CountOf(nameof(IQuorChat.ClaimItemFromChat)));
        Assert.False(row.IsSlotRequest);
    }

    /// <summary>
    /// Size and colour tags, one of them left open, and a bold system name. If a label took any of
    /// it as markup, the displayed text would be shorter than this string.
    /// </summary>
    private const string Markup = "<size=90><color=red>Boss</color> [<b>System</b>]";

    /// <summary>
    /// Each entry is a function and not a finished label, because the windows need a running
    /// GameRuntime and the test opens one only after the theory data has been built.
    /// </summary>
    public static TheoryData<string, Func<Text[]>> WrittenLabels => new()
    {
        { "friend row", () =>
            {
                var row = EngineObject.Instantiate(QuorScriptable.Get<FriendsPrefabs>().FriendUI!).GetComponent<FriendUI>()!;
                row.Display(new ProfileEntity { ProfileID = "p2", DisplayName = Markup });
                return [row.DisplayName!];
            } },
        { "clan card", () =>
            {
                var card = EngineObject.Instantiate(QuorScriptable.Get<PopupPrefabs>().ClanInfoForm!).GetComponentInChildren<ClanInfoForm>()!;
                card.Display(new ClanEntity { ClanID = "c2", DisplayName = Markup, Description = Markup });
                return [card.DisplayName!, card.Description!];
            } },
        { "clan member row", () =>
            {
                var row = EngineObject.Instantiate(QuorScriptable.Get<ClanPrefabs>().ClanMember!).GetComponent<ClanMemberUI>()!;
                row.Display(new ClanMemberUIRequest { ClanMember = new ClanMember { ProfileID = "p2", ProfileEntity = new ProfileEntity { DisplayName = Markup } } });
                return [row.DisplayName!];
            } },
        { "tag strip", () =>
            {
                var view = UIView.ShowWindow(QuorScriptable.Get<ChatPrefabs>().SimpleChatView!).GetComponentInChildren<ChatView>()!;
                view.Profile = FixedProfile.Create("id-Me");
                view.TagProfile(new ChatMember { ProfileID = "p2", DisplayName = Markup });
                return [view.TagDrawer!.DisplayNameLabel!];
            } },
    };

    [Theory]
    [MemberData(nameof(WrittenLabels))]
    public void Names_and_descriptions_players_wrote_show_as_written_in_every_window(string _, Func<Text[]> labels)
    {
        using var rt = new GameRuntime();

        Assert.All(labels(), label =>
        {
            // Two checks are needed: the first shows that no character was swallowed as a tag, the
            // second that none of the tags had an effect on the style.
            Assert.Equal(Markup, label.DisplayedText);
            Assert.All(RichText.Parse(label.Content).Runs, r => Assert.Equal((false, null, null), (r.Bold, r.Color, r.Size)));
        });
    }
}
