/*
 * Checks a chat module's ids, send records, badge event and moderator flag against a fake backend
 * that records what is sent. The nested TestChatModule supplies the profile P1 and a chat client,
 * so the tests need no login. Sends go out through the module, PumpUntil or PumpUntilSent drives
 * the work until the expected result shows, and the tests then read the recorded bodies or an
 * order list. xUnit builds a new instance of the class for each test, so ids, flags and recorded
 * sends do not carry over.
 */
using Arena.Tests.Backend.Playfab;
using Newtonsoft.Json.Linq;
using Quor;
using Quor.Models;
using Quor.Playfab;

namespace Arena.Tests.Backend.Core;

public sealed class ChatModuleTests : IDisposable
{
    private readonly BackendRuntime _runtime = BackendRuntime.WithEmptyResources();
    private readonly FakeBackend _backend = new();
    private readonly TestChatModule _chat = new();

    [Fact]
    public void Public_chat_ids_fall_back_to_their_defaults_and_private_ids_sort_ordinally()
    {
        // The value 7 is none of the three titles that GetChatTitles returns, and it yields an
        // empty id instead of an exception.
        Assert.Equal(["QuorGlobalChat", "QuorDefaultServer", "en", ""],
            new[] { ChatTitle.GLOBAL, ChatTitle.SERVER, ChatTitle.REGIONAL, (ChatTitle)7 }.Select(t => _chat.GetOrCreateChat(t).ChatID));
        _chat.SetServerID("eu-3");
        _chat.SetRegion("de");
        Assert.Equal(("eu-3", "de"), (_chat.GetOrCreateChat(ChatTitle.SERVER).ChatID, _chat.GetOrCreateChat(ChatTitle.REGIONAL).ChatID));
        // Empty and null both count as "not set", so the earlier eu-3 and de give way to the
        // defaults.
        _chat.SetServerID("");
        _chat.SetRegion(null);
        Assert.Equal(("QuorDefaultServer", "en"), (_chat.GetOrCreateChat(ChatTitle.SERVER).ChatID, _chat.GetOrCreateChat(ChatTitle.REGIONAL).ChatID));
        // Two calls for one title give separate objects, so callers must compare chats by ChatID
        // and not by reference.
        Assert.NotSame(_chat.GetOrCreateChat(ChatTitle.GLOBAL), _chat.GetOrCreateChat(ChatTitle.GLOBAL));
        Assert.Equal([ChatTitle.GLOBAL, ChatTitle.SERVER, ChatTitle.REGIONAL], _chat.GetChatTitles());

        // Ordinal order compares character codes: 'B' (66) precedes 'a' (97), and 'z' (122)
        // precedes 'é' (233), where a culture-aware sort would put éclair first. Both argument
        // orders must give one id, or two partners would land in different chats.
        foreach (var (a, b, id) in new[] { ("B1", "A2", "A2B1"), ("a", "B", "Ba"), ("", "X", "X"), ("P", "P", "PP"), ("éclair", "zed", "zedéclair") })
        {
            Assert.Equal(id, _chat.GetChatIdBetweenTwoProfiles(a, b));
            Assert.Equal(id, _chat.GetChatIdBetweenTwoProfiles(b, a));
        }
        var dialog = _chat.GetOrCreatePrivateChatWithProfile("A0");
        Assert.Equal(("A0P1", ChatAccess.PRIVATE), (dialog.ChatID, dialog.ChatType));
        Assert.Equal(["A0", "P1"], dialog.PrivateChatMembers!);
    }

    [Fact]
    public void The_six_sends_fill_the_send_record_by_chat_kind_and_content()
    {
        var text = new QuorSendTextMessageRequest { MessageBody = "hi", TaggedProfileID = "T", CustomData = "c" };
        var sticker = new QuorSendStickerMessageRequest { StickerID = "smile" };
        var item = new QuorSendItemMessageRequest { InstanceID = "inst" };

        _chat.SendTextMessageToGroupChat("clan-1", text, null);
        _chat.SendStickerMessageToGroupChat("clan-1", sticker, null);
        _chat.SendItemMessageToGroupChat("clan-1", item, null);
        _chat.SendTextMessageToPrivateChat("Z9", text, null);
        _chat.SendStickerMessageToPrivateChat("Z9", sticker, null);
        _chat.SendItemMessageToPrivateChat("Z9", item, null);
        _backend.PumpUntilSent(6);

        // A missing field and an explicit JSON null both read as null, so the table below does not
        // tell the two apart.
        string? Field(JToken p, string name) => p[name]?.Type is null or JTokenType.Null ? null : (string?)p[name];
        var sent = _backend.Sent.Select(s => s.Body["FunctionParameter"]!).Select(p => (Field(p, "ChatID"), Field(p, "SenderProfileID"),
            Field(p, "ReceiverProfileID"), Field(p, "InterlocutorProfileID"), (int)p["ContentType"]!, (int)p["Target"]!, (int)p["Visibility"]!,
            Field(p, "MessageBody"), Field(p, "StickerID"), Field(p, "ItemInstanceID"), Field(p, "ProfileID")));
        // A private send derives its chat id from P1 and Z9, which sort to P1Z9, and names the
        // partner as interlocutor. The receiver is the tagged profile T, not the partner, so it
        // stays null for stickers and items.
        Assert.Equal(new (string?, string?, string?, string?, int, int, int, string?, string?, string?, string?)[]
        {
            ("clan-1", "P1", "T", null, 0, 0, 0, "hi", null, null, null),
            ("clan-1", "P1", null, null, 1, 0, 0, null, "smile", null, null),
            ("clan-1", "P1", null, null, 2, 0, 0, null, null, "inst", null),
            ("P1Z9", "P1", "T", "Z9", 0, 0, 1, "hi", null, null, null),
            ("P1Z9", "P1", null, "Z9", 1, 0, 1, null, "smile", null, null),
            ("P1Z9", "P1", null, "Z9", 2, 0, 1, null, null, "inst", null),
        }, sent);
        Assert.All(_backend.Sent, s => Assert.Equal("SendMessageToChat", s.FunctionName));
        Assert.Equal("c", (string?)_backend.Sent[0].Body["FunctionParameter"]!["CustomData"]);
    }

    [Fact]
    public void A_cleared_badge_raises_its_event_after_the_callback_and_also_without_one_but_never_on_an_error()
    {
        var fail = false;
        // The lambda reads fail at each request, so setting it later changes the answers that
        // follow.
        _backend.FunctionAnswer = _ => fail
            ? """{"Error":{"QuorCode":53,"Message":"no dialog"}}"""
            : """{"InterlocutorProfile":{"ProfileID":"Z9"},"BadgeCount":0}""";
        var order = new List<string>();
        _chat.OnUnreadMessageClear += e => order.Add("cleared " + e.InterlocutorProfile?.ProfileID);

        _chat.ClearDialogBadgeWithProfile("Z9", r => order.Add("callback " + r.UpdatedDialogEntry?.InterlocutorProfile?.ProfileID));
        _backend.PumpUntil(() => order.Count == 2);
        _chat.ClearDialogBadgeWithProfile("Z9", null);
        _backend.PumpUntil(() => order.Count == 3);
        fail = true;
        _chat.ClearDialogBadgeWithProfile("Z9", r => order.Add($"callback {r.IsSuccess} {r.Error?.QuorCode}"));
        _backend.PumpUntil(() => order.Count == 4);
        // On success the event follows the callback, so a wait that ends at the fourth entry could
        // miss a late event; settling first lets the comparison catch it.
        _backend.Settle();

        Assert.Equal(["callback Z9", "cleared Z9", "cleared Z9", "callback False DIALOG_NOT_FOUND"], order);
        Assert.Equal("Z9", (string?)_backend.Sent[0].Body["FunctionParameter"]!["ID"]);
    }

    [Fact]
    public void The_moderator_flag_follows_the_last_login()
    {
        Assert.False(_chat.IsModerator);
        _chat.ParseChatData(new ProfileChatData { IsModerator = true });
        Assert.True(_chat.IsModerator);
        // Logout leaves the flag standing. It is the next chat data that overwrites it, and null
        // data counts as not a moderator.
        _chat.OnLogout();
        Assert.True(_chat.IsModerator);
        _chat.ParseChatData(null);
        Assert.False(_chat.IsModerator);
    }

    public void Dispose()
    {
        _backend.Dispose();
        _runtime.Dispose();
    }

    /// <summary>
    /// Overrides the two dependencies the base module reads, which fixes the sender id to P1 in the
    /// send records and in the private chat ids.
    /// </summary>
    private sealed class TestChatModule : QuorChatModule
    {
        private readonly IProfile _profile = Economy.FakeProfile.Create("P1").AsProfile;
        private readonly FabChat _fab = new();

        protected override IProfile Profile => _profile;
        protected override IFabChat FabChat => _fab;
    }
}
