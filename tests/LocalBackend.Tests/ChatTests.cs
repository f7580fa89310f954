/*
 * Plays through the chat functions with several signed-in players: private dialogs, the global
 * chat, bans, item messages and clan chats. The kind of chat follows from the ids and the
 * Visibility sent, which the helpers Private and Group fill in for text messages. A refusal is a
 * numeric code in the function's answer; in these tests 60 stands for missing rights, 59 for not
 * being in the clan and 22 for invalid input. The tests share one backend and its chat rooms, so
 * they rely on new players and on the order of their own messages.
 */
using LocalBackend.Accounts;
using Newtonsoft.Json.Linq;
using PlayFab;

namespace LocalBackend.Tests;

public sealed class ChatTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    [Fact]
    public async Task Two_friends_exchange_a_private_message_that_a_third_player_cannot_read_and_the_dialog_counts_it_unread()
    {
        var (ann, annLogin) = await Api.NewPlayerAsync(backend);
        var (bob, bobLogin) = await Api.NewPlayerAsync(backend);
        var (carl, _) = await Api.NewPlayerAsync(backend);
        var (annId, bobId) = (annLogin.PlayFabId!, bobLogin.PlayFabId!);
        // The two become friends before any message is sent: one side asks and the other accepts.
        await Api.RunOkAsync(ann, "SendFriendRequest", new { FriendProfileID = bobId });
        await Api.RunOkAsync(bob, "AcceptFriendRequest", new { FriendProfileID = annId });
        // A private chat's id is both profile ids joined, the ordinally smaller one first, so
        // either side arrives at the same id. With "A1" and "B2" it is "A1B2" whoever writes.
        var chatId = string.CompareOrdinal(annId, bobId) < 0 ? annId + bobId : bobId + annId;

        var sent = await Api.RunOkAsync(ann, "SendMessageToChat", Private(annId, bobId, chatId, "see you in the arena"));
        Assert.Equal((annId, "see you in the arena"), ((string?)sent["Message"]!["Sender"]!["ProfileID"], (string?)sent["Message"]!["ContentRawData"]));
        // Carl sends with Ann's id as the sender, so this covers forging a sender as well as
        // writing into a foreign dialog.
        Assert.Equal(60, await ProfileFunctionsTests.ErrorCode(carl, "SendMessageToChat", Private(annId, bobId, chatId, "forged")));
        Assert.Equal(60, await ProfileFunctionsTests.ErrorCode(carl, "GetMessagesFromChat", new { ChatID = chatId, Count = 10 }));
        // The id of a private chat sent with Visibility 0 and no interlocutor contradicts itself.
        // Ann belongs to the dialog, so the answer is invalid input and not missing rights.
        Assert.Equal(22, await ProfileFunctionsTests.ErrorCode(ann, "SendMessageToChat",
            new { ChatID = chatId, SenderProfileID = annId, ContentType = 0, Visibility = 0, MessageBody = "as a group" }));

        var read = await Api.RunOkAsync(bob, "GetMessagesFromChat", new { ChatID = chatId, Count = 10 });
        Assert.Equal(["see you in the arena"], ((JArray)read["Messages"]!).Select(m => (string)m["ContentRawData"]!));
        // Bob has already read the messages above and the badge is still 1: reading does not clear
        // it, only ClearDialogBadge does.
        Assert.Equal(1, (int)(await Api.RunOkAsync(bob, "GetDialogDialogBadge", new { }))["Count"]!);
        var dialogs = await Api.RunOkAsync(bob, "GetDialogList", new { });
        Assert.Equal((annId, 1), ((string?)dialogs["DialogList"]![0]!["InterlocutorProfile"]!["ProfileID"], (int)dialogs["DialogList"]![0]!["BadgeCount"]!));
        var cleared = await Api.RunOkAsync(bob, "ClearDialogBadge", new { ID = annId });
        Assert.Equal(0, (int)cleared["BadgeCount"]!);
        // Ann's own message never counted as unread for her.
        Assert.Equal(0, (int)(await Api.RunOkAsync(ann, "GetDialogDialogBadge", new { }))["Count"]!);
    }

    [Fact]
    public async Task The_global_chat_answers_its_last_messages_oldest_first_and_refuses_long_messages_and_edits_by_others()
    {
        var (ann, annLogin) = await Api.NewPlayerAsync(backend);
        var (bob, _) = await Api.NewPlayerAsync(backend);
        // Each send is awaited before the next, which fixes the order that the asserts below
        // depend on.
        foreach (var text in new[] { "one", "two", "three" })
            await Api.RunOkAsync(ann, "SendMessageToChat", Group(annLogin.PlayFabId!, "QuorGlobalChat", text));

        // Two of three messages are asked for: the limit keeps the newest two, and they still come
        // oldest first.
        var last = await Api.RunOkAsync(bob, "GetMessagesFromChat", new { ChatID = "QuorGlobalChat", Count = 2 });
        Assert.Equal(["two", "three"], ((JArray)last["Messages"]!).Select(m => (string)m["ContentRawData"]!));
        // 257 characters are over the length limit, and the message is refused as invalid input
        // rather than cut.
        Assert.Equal(22, await ProfileFunctionsTests.ErrorCode(ann, "SendMessageToChat", Group(annLogin.PlayFabId!, "QuorGlobalChat", new string('x', 257))));

        // Index 1 is "three", the newest, because the answer runs oldest first. It is Ann's
        // message, so Bob's edit and delete must fail and her own edit must pass.
        var messageId = (string)last["Messages"]![1]!["MessageID"]!;
        Assert.Equal(60, await ProfileFunctionsTests.ErrorCode(bob, "ModifyChatMessage", new { ChatID = "QuorGlobalChat", MessageID = messageId, TextToEdit = "mine now" }));
        Assert.Equal(60, await ProfileFunctionsTests.ErrorCode(bob, "DeleteChatMessage", new { ChatID = "QuorGlobalChat", MessageID = messageId }));
        var edited = await Api.RunOkAsync(ann, "ModifyChatMessage", new { ChatID = "QuorGlobalChat", MessageID = messageId, TextToEdit = "3" });
        Assert.Equal(("3", 1), ((string?)edited["ModifiedMessage"]!["ContentRawData"], (int)edited["ModifiedMessage"]!["State"]!));
        // A sticker message carries a StickerID in place of a body. An unknown id gives 50, and
        // the known one below goes through with otherwise equal fields.
        Assert.Equal(50, await ProfileFunctionsTests.ErrorCode(ann, "SendMessageToChat",
            new { ChatID = "QuorGlobalChat", SenderProfileID = annLogin.PlayFabId, ContentType = 1, Visibility = 0, StickerID = "nope" }));
        await Api.RunOkAsync(ann, "SendMessageToChat", new { ChatID = "QuorGlobalChat", SenderProfileID = annLogin.PlayFabId, ContentType = 1, Visibility = 0, StickerID = "sticker_gg" });
        Assert.Equal(4, ((JArray)(await Api.RunOkAsync(bob, "GetChatStickersPack", new { }))["Stickers"]!).Count);
    }

    [Fact]
    public async Task Only_a_moderator_bans_a_banned_player_cannot_send_and_the_next_login_reports_the_ban()
    {
        var (moderator, moderatorLogin) = await Api.NewPlayerAsync(backend);
        var (player, playerLogin) = await Api.NewPlayerAsync(backend);
        // The same request is sent twice, first by the player and then by the moderator, so only
        // the caller's role can explain the different outcome.
        var ban = new { ProfileIDForBan = playerLogin.PlayFabId, ChatID = "QuorGlobalChat", Reason = "spam", BanHours = 2 };
        Assert.Equal(60, await ProfileFunctionsTests.ErrorCode(player, "BanProfileInChat", ban));
        // The role is set after the moderator signed in and works for the session already open.
        backend.Roles[moderatorLogin.PlayFabId!] = [AccountRoles.Moderator];

        var detail = await Api.RunOkAsync(moderator, "BanProfileInChat", ban);
        Assert.Equal(moderatorLogin.PlayFabId, (string?)detail["BannedByModeratorID"]);
        // A ban holds for one chat: the global chat answers 49, while the same player can still
        // write in "other-room".
        Assert.Equal(49, await ProfileFunctionsTests.ErrorCode(player, "SendMessageToChat", Group(playerLogin.PlayFabId!, "QuorGlobalChat", "let me talk")));
        await Api.RunOkAsync(player, "SendMessageToChat", Group(playerLogin.PlayFabId!, "other-room", "still allowed here"));

        // The ban is also part of the data a client fetches after login, keyed by chat id.
        var postLogin = await Api.RunOkAsync(player, "GetPostAuthData", new { });
        Assert.False((bool)postLogin["ProfileChatData"]!["IsModerator"]!);
        Assert.Equal("spam", (string?)postLogin["ProfileChatData"]!["BanDictionary"]!["QuorGlobalChat"]!["Reason"]);
        Assert.True((bool)(await Api.RunOkAsync(moderator, "GetPostAuthData", new { }))["ProfileChatData"]!["IsModerator"]!);
        // Posted after the player's message, so the list below holds the player's message at index
        // 0 and this one after it.
        var messageId = (string)(await Api.RunOkAsync(moderator, "SendMessageToChat", Group(moderatorLogin.PlayFabId!, "other-room", "hm")))["Message"]!["MessageID"]!;
        var spam = (JArray)(await Api.RunOkAsync(moderator, "GetMessagesFromChat", new { ChatID = "other-room", Count = 5 }))["Messages"]!;
        await Api.RunOkAsync(moderator, "DeleteChatMessage", new { ChatID = "other-room", MessageID = (string)spam[0]!["MessageID"]! });
        // Shows that the message deleted was not the moderator's own, so the delete succeeded
        // through the role and not through authorship.
        Assert.NotEqual(messageId, (string)spam[0]!["MessageID"]!);
    }

    [Fact]
    public async Task An_item_message_takes_the_item_from_its_sender_and_hands_it_to_one_claimer_once()
    {
        var (ann, annLogin) = await Api.NewPlayerAsync(backend);
        var (bob, bobLogin) = await Api.NewPlayerAsync(backend);
        var (carl, _) = await Api.NewPlayerAsync(backend);
        // A new player already owns a sedan1, so nothing has to be granted first.
        var car = (await Api.InventoryAsync(ann)).First(i => (string?)i["ItemId"] == "sedan1");
        var instance = (string)car["ItemInstanceId"]!;

        var sent = await Api.RunOkAsync(ann, "SendMessageToChat",
            new { ChatID = "market", SenderProfileID = annLogin.PlayFabId, ContentType = 2, Visibility = 0, ItemInstanceID = instance });
        // The item leaves the inventory on sending and not on claiming; otherwise the sender could
        // use it or post it twice.
        Assert.DoesNotContain(await Api.InventoryAsync(ann), i => (string?)i["ItemInstanceId"] == instance);
        // The second attempt names an instance Ann no longer holds, which gives 16.
        Assert.Equal(16, await ProfileFunctionsTests.ErrorCode(ann, "SendMessageToChat",
            new { ChatID = "market", SenderProfileID = annLogin.PlayFabId, ContentType = 2, Visibility = 0, ItemInstanceID = instance }));
        var messageId = (string)sent["Message"]!["MessageID"]!;

        // Both claims are started before either is awaited, so they compete for the one item. One
        // must win and the other must get 52, whichever comes first.
        var claims = await Task.WhenAll(new[] { bob, carl }.Select(c => Api.RunAsync(c, "ClaimItemFormMessage", new { ChatID = "market", MessageID = messageId })));
        // Assert.Single fails on none or several matches and returns the one match, which is used
        // below as the winner.
        var winner = Assert.Single(claims, c => c.Answer?["Error"] is null);
        Assert.Single(claims, c => Api.QuorCode(c.Answer) == 52);
        Assert.Equal(("sedan1", annLogin.PlayFabId), ((string?)winner.Answer!["Item"]!["ItemId"], (string?)winner.Answer["OwnerID"]));
        var receiver = (string)winner.Answer["ReceiverID"]!;
        // Either player may have won, so the client whose inventory is checked is picked by the
        // ReceiverID in the answer.
        var owner = receiver == bobLogin.PlayFabId ? bob : carl;
        // The instance id is unchanged: the very same item moved, not a new copy of it.
        Assert.Contains(await Api.InventoryAsync(owner), i => (string?)i["ItemInstanceId"] == instance);
    }

    [Fact]
    public async Task A_clan_chat_is_readable_and_writable_only_by_the_clans_members()
    {
        var (member, memberLogin) = await Api.NewPlayerAsync(backend);
        var (outsider, outsiderLogin) = await Api.NewPlayerAsync(backend);
        // Eight hex digits of a new GUID keep the clan's name from clashing with others on the
        // shared backend. The clan's id then serves directly as its chat id.
        var clan = (string)(await Api.RunOkAsync(member, "CreateClan", new { DisplayName = "Chat " + Guid.NewGuid().ToString("N")[..8], Description = "test", Visibility = 0, AvatarInfo = new { SimpleIconID = "wolf" } }))["ClanID"]!;

        await Api.RunOkAsync(member, "SendMessageToChat", Group(memberLogin.PlayFabId!, clan, "members only"));
        Assert.Single((JArray)(await Api.RunOkAsync(member, "GetMessagesFromChat", new { ChatID = clan, Count = 10 }))["Messages"]!);
        // Being outside the clan has its own code, 59, unlike the 60 a stranger gets for a private
        // dialog.
        Assert.Equal(59, await ProfileFunctionsTests.ErrorCode(outsider, "GetMessagesFromChat", new { ChatID = clan, Count = 10 }));
        Assert.Equal(59, await ProfileFunctionsTests.ErrorCode(outsider, "SendMessageToChat", Group(outsiderLogin.PlayFabId!, clan, "let me in")));
    }

    /// <summary>
    /// Each of the three functions runs twice: false sends an id that exists nowhere, true a real
    /// id from another chat.
    /// </summary>
    public static TheoryData<string, bool> MessageFunctionsAndWhereTheIdLives => new()
    {
        { "DeleteChatMessage", false }, { "DeleteChatMessage", true },
        { "ModifyChatMessage", false }, { "ModifyChatMessage", true },
        { "ClaimItemFormMessage", false }, { "ClaimItemFormMessage", true },
    };

    [Theory]
    [MemberData(nameof(MessageFunctionsAndWhereTheIdLives))]
    public async Task A_message_id_that_does_not_exist_or_belongs_to_another_chat_is_refused_as_invalid_input(string function, bool inAnotherChat)
    {
        var (ann, annLogin) = await Api.NewPlayerAsync(backend);
        var car = (string)(await Api.InventoryAsync(ann)).First(i => (string?)i["ItemId"] == "sedan1")["ItemInstanceId"]!;
        // The car is posted in "market" in both variants, so the last assert can always tell
        // whether a refused call handed it back.
        var sent = await Api.RunOkAsync(ann, "SendMessageToChat",
            new { ChatID = "market", SenderProfileID = annLogin.PlayFabId, ContentType = 2, Visibility = 0, ItemInstanceID = car });
        // In the true variant the message is real and Ann is its sender, so the mismatch between
        // its chat and the ChatID sent below is what gets it refused.
        var messageId = inAnotherChat ? (string)sent["Message"]!["MessageID"]! : "no-such-message";

        // One parameter object serves all three functions; TextToEdit matters to the edit, and the
        // delete and claim calls in other tests do without it.
        var (result, answer) = await Api.RunAsync(ann, function, new { ChatID = "QuorGlobalChat", MessageID = messageId, TextToEdit = "edited" });

        // The call itself must succeed: a bad id is answered by the function with a code and must
        // not surface as a PlayFab error.
        Assert.Null(result.Error);
        Assert.Equal(22, Api.QuorCode(answer));
        // A refused claim or delete must not return the car to Ann's inventory.
        Assert.DoesNotContain(await Api.InventoryAsync(ann), i => (string?)i["ItemInstanceId"] == car);
    }

    /// <summary>
    /// Text for a dialog between two players: Visibility 1 goes together with an
    /// InterlocutorProfileID, and chatId must be the ordered pair of both ids.
    /// </summary>
    private static object Private(string sender, string receiver, string chatId, string text) =>
        new { ChatID = chatId, SenderProfileID = sender, InterlocutorProfileID = receiver, ContentType = 0, Visibility = 1, MessageBody = text };

    /// <summary>
    /// Text for a room, be it the global chat, a named one or a clan's. There is no interlocutor,
    /// and Visibility is 0.
    /// </summary>
    private static object Group(string sender, string chatId, string text) =>
        new { ChatID = chatId, SenderProfileID = sender, ContentType = 0, Visibility = 0, MessageBody = text };
}
