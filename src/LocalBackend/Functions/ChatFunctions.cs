/*
 * Serves chat from two stores: ChatStore keeps messages, claims, bans and dialogs, while _held
 * keeps the items attached to messages, with the message id as their owner. Handlers that work on
 * a chat's messages run its id through RequireReadable, or RequireWritable for sending, before
 * touching any message. An item goes from the sender's inventory into _held on Send and leaves
 * through Claim or Delete, both of which must first win _chats.Claim. What kind of chat an id
 * means is worked out from the id itself: a clan's id, two joined player ids, or anything else.
 */
using System.Text.Json;
using LocalBackend.Accounts;
using LocalBackend.Economy;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;
using LocalBackend.Social;
using LocalBackend.Title;

namespace LocalBackend.Functions;

/// <summary>
/// The chat: messages per chat id, private dialogs readable only by their two members, clan chats only by the clan's
/// members, every other chat id a public group chat. A sender is always the caller; an item message holds its item
/// apart from every inventory until one player claims it (or its sender deletes the message and gets it back).
/// </summary>
internal sealed class ChatFunctions : IFunctionGroup
{
    private const int MaxChatIdLength = 128;
    private const int MaxReasonLength = 256;
    /// <summary>
    /// 24 * 365 is 8760 hours, so a ban can last at most 365 days.
    /// </summary>
    private const int MaxBanHours = 24 * 365;
    private const int MaxCustomDataLength = 1000;
    private const int DefaultReadCount = 10;

    private readonly ChatStore _chats;
    /// <summary>
    /// A separate holder space from the players' inventories. Its owner key is a message id, so an
    /// item in here belongs to no player and cannot be used or sent again while the message waits.
    /// </summary>
    private readonly InventoryStore _held;
    private readonly ChatConfigData _config;

    public ChatFunctions(ChatStore chats, TitleData title, TimeProvider clock)
    {
        _chats = chats;
        _held = new InventoryStore(title, clock, Holder.ChatItems);
        // A title without a chat entry gets a default configuration, so the handlers can use
        // _config without null checks.
        _config = title.Entry<ChatConfigData>(ChatConfigData.Key) ?? new ChatConfigData();
    }

    public void Register(FunctionTable table)
    {
        table.AddReader("GetMessagesFromChat", GetMessages);
        table.AddWriter("SendMessageToChat", Send);
        table.AddWriter("ModifyChatMessage", Modify);
        table.AddWriter("DeleteChatMessage", Delete);
        table.AddWriter("ClaimItemFormMessage", Claim);
        table.AddWriter("BanProfileInChat", Ban);
        table.AddReader("GetChatStickersPack", _ => new FunctionGetStickersPackResult(_config.Stiсkers ?? []));
        table.AddReader("GetDialogList", GetDialogs);
        table.AddReader("GetDialogDialogBadge", GetBadge);
        table.AddWriter("ClearDialogBadge", ClearBadge);
    }

    /// <summary>
    /// No RequireSelf is needed, because access is judged by the session's player in
    /// RequireReadable. A Count of 0 or less gives the 10 default messages, and a larger one is cut
    /// to MaxHistoryLength instead of being refused.
    /// </summary>
    private object GetMessages(FunctionCall call)
    {
        var request = call.Read<GetChatMessagesRequest>();
        var chatId = RequireReadable(call, request.ChatID);
        var count = request.Count <= 0 ? DefaultReadCount : Math.Min(request.Count, ChatConfigData.MaxHistoryLength);
        return new FunctionChatMessagesResult(_chats.Last(call.Tx, chatId, count));
    }

    /// <summary>
    /// The order matters: rights, chat and custom data are checked before the message is built, the
    /// content is checked or the item moved next, and the message is stored last. A refusal in any
    /// check therefore comes before _chats.Add.
    /// </summary>
    private object Send(FunctionCall call)
    {
        var request = call.Read<FunctionSendChatMessageRequest>();
        call.RequireSelf(request.ProfileID);
        // A Target other than 0 is reserved for the server role, and such a message is stored
        // without a sender. With Target 0 the named sender must be the caller.
        if (request.Target != 0)
            call.RequireRole(AccountRoles.Server);
        else if (request.SenderProfileID != call.PlayerId)
            throw FunctionRefusal.NotEnoughRights("A message can be sent only in the sender's own name.");
        var chatId = RequireWritable(call, request);
        if ((request.CustomData?.Length ?? 0) > MaxCustomDataLength)
            throw FunctionRefusal.InvalidInput($"A message's custom data may have at most {MaxCustomDataLength} characters.");
        FunctionRefusal.RequirePlayerText(request.CustomData, "A message's custom data");

        var message = new ChatMessage
        {
            MessageID = Ids.NewId(),
            ChatID = chatId,
            ContentType = request.ContentType,
            Target = request.Target,
            Visibility = request.Visibility,
            State = ChatMessage.Original,
            Sender = request.Target == 0 ? Member(call, call.PlayerId) : null,
            TaggedProfile = string.IsNullOrEmpty(request.ReceiverProfileID) ? null : Member(call, request.ReceiverProfileID),
            CreationDateUTC = _chats.Now.UtcDateTime,
            CustomData = request.CustomData,
        };
        // Stays null except for item messages, where it is the id of the instance now kept under
        // this message.
        string? held = null;
        switch (request.ContentType)
        {
            case ChatMessage.Text:
                message.ContentRawData = CheckedText(request.MessageBody);
                break;
            case ChatMessage.Sticker:
                if (!_config.StickerExist(request.StickerID))
                    throw new FunctionRefusal(ErrorCode.STICKER_NOT_FOUND, FabError.InvalidParams, "There is no such sticker.");
                message.ContentRawData = JsonSerializer.Serialize(new ChatSticker(request.StickerID), Wire.Json);
                break;
            case ChatMessage.Item:
                // The item must be moved before it is serialized, because the next line reads it
                // back from _held under the message id. The message body is thus a snapshot of the
                // held instance.
                held = HoldItem(call, message.MessageID, request.ItemInstanceID);
                message.ContentRawData = JsonSerializer.Serialize(_held.Get(call.Tx, message.MessageID, held), Wire.Json);
                break;
            default:
                throw FunctionRefusal.InvalidInput("Unknown message content.");
        }
        _chats.Add(call.Tx, message, held);
        // Only private messages are delivered to a dialog. The interlocutor id can be used here
        // because RequireWritable has already resolved it and matched it to the chat id.
        if (request.Visibility == ChatMessage.Private)
            _chats.Deliver(call.Tx, message, call.PlayerId, request.InterlocutorProfileID!);
        return new FunctionSendChatMessageResult(message);
    }

    /// <summary>
    /// The sender check compares with the stored message, so one without a sender can be edited by
    /// nobody. A ban also blocks editing, otherwise a banned player could keep writing through old
    /// messages.
    /// </summary>
    private object Modify(FunctionCall call)
    {
        var request = call.Read<FunctionModifyChatMessageRequest>();
        call.RequireSelf(request.ProfileID);
        var (message, _, _) = RequireMessage(call, request.ChatID, request.MessageID);
        if (message.Sender?.ProfileID != call.PlayerId)
            throw FunctionRefusal.NotEnoughRights("Only the sender may edit a message.");
        if (message.ContentType != ChatMessage.Text || message.State == ChatMessage.Deleted)
            throw FunctionRefusal.InvalidInput("Only a text message that is not deleted can be edited.");
        RequireNotBanned(call, message.ChatID);
        message.ContentRawData = CheckedText(request.TextToEdit);
        message.State = ChatMessage.Modified;
        _chats.Save(call.Tx, message);
        return new FunctionModifyChatMessageResult(message);
    }

    // A deleted item message that nobody claimed gives its item back to its sender, so deleting never loses it.
    private object Delete(FunctionCall call)
    {
        var request = call.Read<FunctionChatMessageRequest>();
        call.RequireSelf(request.ProfileID);
        var (message, item, claimedBy) = RequireMessage(call, request.ChatID, request.MessageID);
        var sender = message.Sender?.ProfileID;
        if (sender != call.PlayerId && !call.Services.Roles.Has(call.PlayerId, AccountRoles.Moderator))
            throw FunctionRefusal.NotEnoughRights("Only the sender or a moderator may delete a message.");
        // Deleting twice returns the message as it stands, without a second look at its item.
        if (message.State == ChatMessage.Deleted)
            return new FunctionModifyChatMessageResult(message);
        // The claim is taken in the sender's name before the item moves. If it fails, someone else
        // holds the claim and the item stays out of the sender's inventory.
        if (item is not null && claimedBy is null && sender is not null && _chats.Claim(call.Tx, message.MessageID, sender))
            _held.MoveTo(call.Tx, call.Services.Inventory, message.MessageID, sender, item);
        // The message is kept as an emptied entry instead of being removed, so it can still be
        // found, and later edits, claims and deletes recognise it by its state.
        message.State = ChatMessage.Deleted;
        message.ContentRawData = "";
        _chats.Save(call.Tx, message);
        return new FunctionModifyChatMessageResult(message);
    }

    private object Claim(FunctionCall call)
    {
        var request = call.Read<FunctionChatMessageRequest>();
        call.RequireSelf(request.ProfileID);
        // The claimedBy value is ignored on purpose: _chats.Claim below decides who gets the item,
        // and its false result is the refusal for a second claimer.
        var (message, item, _) = RequireMessage(call, request.ChatID, request.MessageID);
        if (message.ContentType != ChatMessage.Item || item is null || message.State == ChatMessage.Deleted)
            throw FunctionRefusal.InvalidInput("This message carries no item.");
        // The claim must succeed before MoveTo, since it is what lets only one player take the
        // item.
        if (!_chats.Claim(call.Tx, message.MessageID, call.PlayerId))
            throw new FunctionRefusal(ErrorCode.ITEM_NOT_AVAILABLE, FabError.InvalidRequest, "The item has been taken already.");
        _held.MoveTo(call.Tx, call.Services.Inventory, message.MessageID, call.PlayerId, item);
        // The instance keeps its id when it changes holder, so the same id finds it in the
        // claimer's inventory.
        var instance = call.Services.Inventory.Get(call.Tx, call.PlayerId, item)!;
        return new TransferItemResult(instance, message.Sender?.ProfileID ?? "", call.PlayerId);
    }

    /// <summary>
    /// Two different ids are checked: ProfileID must be the calling moderator, ProfileIDForBan is
    /// the player to ban. The chat id is checked for length only, so a ban can be set for a chat
    /// that has no messages yet.
    /// </summary>
    private object Ban(FunctionCall call)
    {
        call.RequireRole(AccountRoles.Moderator);
        var request = call.Read<ChatBanRequest>();
        call.RequireSelf(request.ProfileID);
        var target = call.Target(request.ProfileIDForBan);
        var chatId = CheckedChatId(request.ChatID);
        // Both ends are inclusive: 1 and 8760 hours pass, 0 and 8761 are refused.
        if (request.BanHours is <= 0 or > MaxBanHours)
            throw FunctionRefusal.InvalidInput($"A chat ban lasts 1 to {MaxBanHours} hours.");
        var reason = request.Reason ?? "";
        if (reason.Length > MaxReasonLength)
            throw FunctionRefusal.InvalidInput($"A reason may have at most {MaxReasonLength} characters.");
        FunctionRefusal.RequirePlayerText(reason, "A reason");
        return _chats.Ban(call.Tx, target.Id, chatId, reason, TimeSpan.FromHours(request.BanHours), call.PlayerId);
    }

    /// <summary>
    /// Each dialog names the other player, with the last message and the unread count. A partner
    /// whose account is gone is still listed, because Member falls back to the bare id.
    /// </summary>
    private object GetDialogs(FunctionCall call)
    {
        call.RequireSelf(call.Read<FunctionBaseRequest>().ProfileID);
        return new FunctionGetDialogListResult([.. _chats.Dialogs(call.Tx, call.PlayerId)
            .Select(d => new ChatDialogEntry(Member(call, d.WithId), d.Last, d.Unread))]);
    }

    private object GetBadge(FunctionCall call)
    {
        call.RequireSelf(call.Read<FunctionBaseRequest>().ProfileID);
        return new FunctionBadgeResult(_chats.Unread(call.Tx, call.PlayerId));
    }

    private object ClearBadge(FunctionCall call)
    {
        var request = call.Read<FunctionIDRequest>();
        call.RequireSelf(request.ProfileID);
        var withId = request.ID ?? "";
        // ClearUnread returning false means that no such dialog exists. Checking it first is what
        // allows First below to expect a match.
        if (!_chats.ClearUnread(call.Tx, call.PlayerId, withId))
            throw new FunctionRefusal(ErrorCode.DIALOG_NOT_FOUND, FabError.InvalidParams, "There is no dialog with this profile.");
        // Read after clearing, so the returned entry carries the new unread count.
        var dialog = _chats.Dialogs(call.Tx, call.PlayerId).First(d => d.WithId == withId);
        return new ChatDialogEntry(Member(call, withId), dialog.Last, dialog.Unread);
    }

    /// <summary>
    /// Returns the checked chat id for a new message, or refuses. Visibility must agree with the
    /// kind of chat, so that a private message cannot land in a group chat and a group message
    /// cannot land in someone's private one.
    /// </summary>
    private string RequireWritable(FunctionCall call, FunctionSendChatMessageRequest request)
    {
        var chatId = CheckedChatId(request.ChatID);
        if (request.Visibility == ChatMessage.Private)
        {
            var other = call.Target(request.InterlocutorProfileID);
            // The id must be exactly the two players' ids joined in ordinal order. For players
            // "A1" and "B2" only "A1B2" is accepted, whichever of them sends; "B2A1" is refused,
            // and so is writing to oneself.
            if (other.Id == call.PlayerId || PrivateId(call.PlayerId, other.Id) != chatId)
                throw FunctionRefusal.InvalidInput("A private message goes to the private chat of its two players.");
        }
        else if (request.Visibility == ChatMessage.Group)
        {
            if (PrivateMembers(call, chatId) is not null)
                throw FunctionRefusal.InvalidInput("A private chat takes only private messages.");
            // Private ids are already excluded, so this only has an effect for clan chats, where
            // the sender must be a member.
            RequireReadable(call, chatId);
        }
        else
        {
            throw FunctionRefusal.InvalidInput("Unknown message visibility.");
        }
        RequireNotBanned(call, chatId);
        return chatId;
    }

    /// <summary>
    /// The clan test comes first, so an id that belongs to a clan is judged by membership alone. An
    /// id that is neither a clan's nor a pair of existing players is open to everyone.
    /// </summary>
    private string RequireReadable(FunctionCall call, string? requested)
    {
        var chatId = CheckedChatId(requested);
        if (call.Services.Clans.Find(call.Tx, chatId) is not null)
            ClanAccess.RequireMember(call, chatId);
        else if (PrivateMembers(call, chatId) is { } members && !members.Contains(call.PlayerId))
            throw FunctionRefusal.NotEnoughRights("A private chat is readable only by its two players.");
        return chatId;
    }

    /// <summary>
    /// Checks access before looking the message up, so a caller who may not read the chat does not
    /// learn whether a message exists. The tuple also carries the attached item's id and who
    /// claimed it, both null when absent.
    /// </summary>
    private (ChatMessage Message, string? Item, string? ClaimedBy) RequireMessage(FunctionCall call, string? chatId, string? messageId) =>
        _chats.Find(call.Tx, RequireReadable(call, chatId), messageId ?? "")
        ?? throw FunctionRefusal.InvalidInput("There is no such message in this chat.");

    /// <summary>
    /// Bans count per player and chat id, and only those still active now. Send and Modify call
    /// this; reading, deleting and claiming stay open to a banned player.
    /// </summary>
    private void RequireNotBanned(FunctionCall call, string chatId)
    {
        if (ChatStore.ActiveBans(call.Tx, call.PlayerId, _chats.Now).TryGetValue(chatId, out var ban))
            throw new FunctionRefusal(ErrorCode.CHAT_BAN, FabError.NotAuthorized, $"You are banned from this chat until {ban.BannedUntil:u}.");
    }

    /// <summary>
    /// Moves the caller's item into _held under the message id and returns the instance id, which
    /// Send stores with the message. Equipped or traded items are refused, since the player would
    /// lose an item that is still in use elsewhere.
    /// </summary>
    private string HoldItem(FunctionCall call, string messageId, string? instanceId)
    {
        var instance = call.Services.Inventory.Get(call.Tx, call.PlayerId, instanceId ?? "")
            ?? throw new FunctionRefusal(ErrorCode.ITEM_INSTANCE_NOT_FOUND, FabError.ItemNotFound, "The player owns no such item.");
        if (Flag(instance, InventoryStore.EquippedKey) || Flag(instance, InventoryStore.InTradingKey))
            throw new FunctionRefusal(ErrorCode.ITEM_NOT_AVAILABLE, FabError.InvalidParams, "An equipped or traded item cannot be sent.");
        call.Services.Inventory.MoveTo(call.Tx, _held, call.PlayerId, messageId, instance.ItemInstanceId);
        return instance.ItemInstanceId;
    }

    /// <summary>
    /// Shared by Send and Modify, so an edit cannot get past the limits of a new message. Text of
    /// only spaces counts as empty.
    /// </summary>
    private string CheckedText(string? text)
    {
        var max = _config.GetMaxCharCount();
        if (string.IsNullOrWhiteSpace(text))
            throw FunctionRefusal.InvalidInput("A message needs some text.");
        if (text.Length > max)
            throw FunctionRefusal.InvalidInput($"A message may have at most {max} characters.");
        // The chat windows break a message's lines where it has line breaks, so those are kept.
        FunctionRefusal.RequirePlayerText(text, "A message", allowLineBreaks: true);
        return text;
    }

    private static string CheckedChatId(string? chatId) =>
        string.IsNullOrEmpty(chatId) || chatId.Length > MaxChatIdLength
            ? throw FunctionRefusal.InvalidInput($"A chat id must have 1 to {MaxChatIdLength} characters.")
            : chatId;

    /// <summary>The two players whose private chat this id is, or null for any other chat.</summary>
    private static string[]? PrivateMembers(FunctionCall call, string chatId)
    {
        // The id has no separator, so each cut is tried until both halves are existing players.
        // For "A1B2" the cuts are "A"/"1B2", "A1"/"B2" and "A1B"/"2". The order test runs first
        // because it needs no account lookup.
        for (var split = 1; split < chatId.Length; split++)
        {
            var (first, second) = (chatId[..split], chatId[split..]);
            var players = call.Services.Accounts;
            if (PrivateId(first, second) == chatId && players.Find(call.Tx, first) is not null && players.Find(call.Tx, second) is not null)
                return [first, second];
        }
        return null;
    }

    // The same rule as the game's: the two ids in ordinal order, joined.
    private static string PrivateId(string a, string b) => string.CompareOrdinal(a, b) <= 0 ? a + b : b + a;

    /// <summary>
    /// An unknown profile gives a member with only its id, so old messages and dialogs can still be
    /// shown.
    /// </summary>
    private static ChatMember Member(FunctionCall call, string profileId) =>
        call.Services.Accounts.Find(call.Tx, profileId) is { } player
            ? new ChatMember(player.Id, player.DisplayName, new AvatarInfo(player.AvatarUrl ?? "", player.AvatarId ?? ""))
            : new ChatMember(profileId, null, null);

    /// <summary>
    /// True only if the key is present and its text parses as true. Missing custom data, a missing
    /// key or unreadable text all count as not set.
    /// </summary>
    private static bool Flag(ItemInstance instance, string key) =>
        instance.CustomData?.TryGetValue(key, out var value) == true && bool.TryParse(value, out var on) && on;
}
