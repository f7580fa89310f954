/*
 * Drives the message popup without a backend: the chat interface is a recording fake and the
 * player is fixed as "me". Each test creates a GameRuntime, gets a popup from Open, calls Show
 * with a message from the Message helper and then calls the popup's request methods. Operations
 * stay pending until the test calls Answer on the fake, so the state before and after a reply can
 * be checked separately. The Buttons helper turns the visible buttons into one string, which makes
 * a whole mode comparable in a single assertion.
 */
using Arena.Tests.Backend.UI.Clan;
using Arena.Tests.Game;
using Engine;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public sealed class MessagePopupTests
{
    /// <summary>
    /// The parent stays inactive until the chat and profile are assigned, so whatever the popup
    /// runs on becoming active already finds the fakes. Activating it earlier would let that code
    /// run with the fields unset.
    /// </summary>
    private static (MessagePopup Popup, ModuleFake<IQuorChat> Chat) Open(bool moderator)
    {
        var parent = new GameObject("Parent");
        parent.SetActive(false);
        var window = EngineObject.Instantiate(QuorScriptable.Get<PopupPrefabs>().MessagePopup!, parent.Transform);
        var popup = window.GetComponent<MessagePopup>()!;
        var (chat, fake) = ModuleFake<IQuorChat>.Create();
        // The key is the getter's method name, because the fake looks up answers by the invoked
        // method and a property read arrives as get_IsModerator.
        fake.Returns["get_IsModerator"] = moderator;
        popup.QuorChat = chat;
        popup.Profile = FixedProfile.Create("me");
        parent.SetActive(true);
        return (popup, fake);
    }

    /// <summary>
    /// A null sender leaves Sender itself null, as in a system line. Text and display name both
    /// carry markup, which the view tests expect back unchanged.
    /// </summary>
    private static ChatMessage Message(string? sender, ChatTarget target = ChatTarget.DEFAULT, MessageContent content = MessageContent.MESSAGE) => new()
    {
        MessageID = "m1",
        ChatID = "c1",
        Target = target,
        ContentType = content,
        ContentRawData = content == MessageContent.MESSAGE ? "<color=red>hi</color>" : "{\"StickerID\":\"s1\"}",
        Sender = sender is null ? null : new ChatMember { ProfileID = sender, DisplayName = sender + " <i>" },
    };

    /// <summary>
    /// Names come out in the order of this array, so expected strings must follow it: edit and
    /// delete give "edit,delete", never the reverse.
    /// </summary>
    private static string Buttons(MessagePopup p) => string.Join(",", new[]
    {
        ("profile", p.ViewProfileButton), ("edit", p.EditButton), ("save", p.SaveButton), ("delete", p.DeleteButton),
        ("ban", p.BanButton), ("confirm", p.ConfirmBanButton),
    }.Where(b => b.Item2!.ActiveSelf).Select(b => b.Item1));

    /// <summary>
    /// Columns are a label, the message, the moderator flag, the expected buttons and the expected
    /// name. In the last row the target outranks the sender: the message is from "me", yet the name
    /// is "System" and edit is not offered.
    /// </summary>
    public static TheoryData<string, ChatMessage, bool, string, string> Views => new()
    {
        { "someone's text", Message("bob"), false, "profile", "bob <i>" },
        { "someone's text to a moderator", Message("bob"), true, "profile,delete,ban", "bob <i>" },
        { "own text", Message("me"), false, "edit,delete", "me <i>" },
        { "own sticker", Message("me", content: MessageContent.STICKER), false, "delete", "me <i>" },
        { "system line", Message(null, ChatTarget.SYSTEM), false, "", "System" },
        { "system line to a moderator", Message("me", ChatTarget.SYSTEM), true, "delete,ban", "System" },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void The_view_offers_what_the_player_may_do_with_the_message(string _, ChatMessage message, bool moderator, string buttons, string name)
    {
        using var rt = new GameRuntime();
        var (shown, _) = Open(moderator);
        shown.Show(message, null);

        Assert.Equal(buttons, Buttons(shown));
        Assert.Equal(name, shown.DisplayName!.DisplayedText);
        // A sticker's raw data is JSON, so its text area must stay empty instead of showing it.
        Assert.Equal(message.ContentType == MessageContent.MESSAGE ? "<color=red>hi</color>" : "", shown.MessageContent!.DisplayedText);
        Assert.False(shown.BanPanel!.ActiveSelf);
        Assert.False(shown.EditField!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_viewer_opens_the_message_popup_on_the_message()
    {
        using var rt = new GameRuntime();
        var message = Message("bob");

        new PopupViewer().ShowMessagePopup(message, null);

        var window = UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().MessagePopup!)!;
        Assert.True(window.ActiveSelf);
        Assert.Same(message, window.GetComponent<MessagePopup>()!.Message);
    }

    [Fact]
    public void Ban_while_editing_leaves_edit_mode_and_prefills_the_ban_and_edit_while_banning_leaves_ban_mode()
    {
        using var rt = new GameRuntime();
        var (popup, _) = Open(moderator: true);
        var own = Message("me");
        popup.Show(own, null);
        popup.EditRequest();
        Assert.Equal("<color=red>hi</color>", popup.EditField!.Text);
        Assert.Equal("save,delete", Buttons(popup));

        // Called directly, since the ban button is not offered at this point. Entering ban mode
        // has to undo edit mode completely, clearing and hiding the field, and confirm takes the
        // place of ban.
        popup.BanRequest();
        Assert.Equal((false, true), (popup.IsEditMode, popup.IsBanMode));
        Assert.Equal("", popup.EditField.Text);
        Assert.False(popup.EditField.GameObject.ActiveSelf);
        Assert.Equal(("3", "Chat rule violation"), (popup.HoursField!.Text, popup.ReasonField!.Text));
        Assert.Equal("edit,delete,confirm", Buttons(popup));

        popup.EditRequest();
        Assert.Equal((true, false), (popup.IsEditMode, popup.IsBanMode));
        Assert.False(popup.BanPanel!.ActiveSelf);
        Assert.Equal("save,delete,ban", Buttons(popup));
    }

    [Fact]
    public void A_saved_edit_returns_to_view_and_hands_the_message_back_while_a_failure_keeps_the_edit()
    {
        using var rt = new GameRuntime();
        var (popup, chat) = Open(moderator: false);
        var modified = new List<ChatMessage>();
        popup.Show(Message("me"), modified.Add);
        popup.EditRequest();
        popup.EditField!.Text = "fixed";

        popup.SaveRequest();
        // Property reads are recorded as calls too, so this also requires the save to be the last
        // thing asked of the chat. Take(3) leaves out the arguments after the text, among them the
        // callback.
        Assert.Equal(["m1", "c1", "fixed"], chat.Calls.Last().Args.Take(3));
        chat.Answer(nameof(IQuorChat.ChangeMessageText), Results.Failed<QuorModifyMessageResult>("too late"));
        Assert.True(popup.IsEditMode);
        Assert.True(popup.GameObject.ActiveSelf);
        Assert.Empty(modified);

        var edited = Message("me");
        edited.ContentRawData = "fixed";
        // The failed save kept edit mode and the typed text, so the request can be repeated
        // without calling EditRequest again.
        popup.SaveRequest();
        chat.Answer(nameof(IQuorChat.ChangeMessageText), Results.Ok<QuorModifyMessageResult>(r => r.ModifiedMessage = edited));
        Assert.False(popup.IsEditMode);
        Assert.Equal("fixed", popup.MessageContent!.DisplayedText);
        // Same shows that the handler gets the very object from the result, and Single that it ran
        // once for the success and not for the failure.
        Assert.Same(edited, Assert.Single(modified));

        popup.DeleteRequest();
        var deleted = Message("me");
        chat.Answer(nameof(IQuorChat.DeleteChatMessage), Results.Ok<QuorModifyMessageResult>(r => r.ModifiedMessage = deleted));
        // Deletion reports through the same handler as an edit, then closes the popup, whereas a
        // saved edit leaves it open.
        Assert.Same(deleted, modified[^1]);
        Assert.False(popup.GameObject.ActiveSelf);
    }

    [Fact]
    public void Confirming_a_ban_sends_the_hours_as_a_number_or_zero_and_does_nothing_without_a_sender()
    {
        using var rt = new GameRuntime();
        var (popup, chat) = Open(moderator: true);
        popup.Show(Message("bob"), null);
        popup.BanRequest();
        // Text that is not a number is sent as 0 hours, while "12" below arrives as the integer
        // 12.
        popup.HoursField!.Text = "three";
        popup.ConfirmBan();
        Assert.Equal(["bob", "c1", "Chat rule violation", 0], chat.Calls.Last().Args.Take(4));
        chat.Answer(nameof(IQuorChat.BanProfile), Results.Failed<QuorBanProfileInChatResult>("no right"));
        Assert.True(popup.GameObject.ActiveSelf);

        popup.HoursField.Text = "12";
        popup.ConfirmBan();
        Assert.Equal(12, chat.Calls.Last().Args[3]);
        chat.Answer(nameof(IQuorChat.BanProfile), Results.Ok<QuorBanProfileInChatResult>());
        Assert.False(popup.GameObject.ActiveSelf);

        // The successful ban closed the popup, so it is activated again before reuse.
        popup.GameObject.SetActive(true);
        popup.Show(Message(null, ChatTarget.SYSTEM), null);
        popup.BanRequest();
        popup.ConfirmBan();
        // The two bans counted are the failed and the successful one for "bob"; confirming on a
        // message with no sender adds none.
        Assert.Equal(2, chat.CountOf(nameof(IQuorChat.BanProfile)));
    }
}
