/*
 * Builds chat requests for the signed-in player, sends them through the `FabChat` adapter and
 * turns the answers into result objects for the callbacks. The six send methods differ only in
 * target and content: `GroupMessage` or `PrivateMessage` fills one request record, and `Send`
 * delivers it. Private chats have no stored id; it is computed from the two profile ids, both when
 * a chat instance is made and when a message is sent, so the two must keep using the same method.
 * The server and region ids set beforehand decide which public chat `GetChatID` picks.
 */
using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;
using Quor.Playfab;
using Quor.Utils;

namespace Quor;

/// <summary>
/// The chat module: one cloud function per server operation and no message store of its own; it makes the chat
/// instances (a new one on every call, owned by its caller) and keeps the player's chat rights from the login. The
/// backend checks lengths, bans and stickers; their refusals reach the callbacks unchanged.
/// </summary>
public class QuorChatModule : QuorModule, IQuorChat
{
    /// <inheritdoc />
    public event Action<ChatDialogEntry>? OnUnreadMessageClear;

    /// <summary>The player's chat data from the login: moderator or not, and the chats the player is banned from.</summary>
    public ProfileChatData? ProfileChatData { get; private set; }

    /// <summary>The id of the SERVER chat; empty for the default.</summary>
    public string ServerID { get; private set; } = string.Empty;

    /// <summary>The id of the REGIONAL chat; empty for the default.</summary>
    public string RegionID { get; private set; } = string.Empty;

    /// <summary>The module the signed-in player's id comes from, read at each call.</summary>
    protected virtual IProfile Profile => Get<QuorProfileModule>();

    /// <summary>The adapter every request goes through.</summary>
    protected virtual IFabChat FabChat => FabExecuter.Get<FabChat>();

    /// <inheritdoc />
    public bool IsModerator => ProfileChatData?.IsModerator ?? false;

    /// <summary>Stores the chat data of a login, replacing the last one (an absent record is stored as absent).</summary>
    public void ParseChatData(ProfileChatData? chatData) => ProfileChatData = chatData;

    // The chat data stays until the next login replaces it; the chat ids are the player's choice and stay too.
    /// <inheritdoc />
    public override void OnLogout()
    {
    }

    /// <inheritdoc />
    public void SetServerID(string? serverID) => ServerID = serverID ?? string.Empty;

    /// <inheritdoc />
    public void SetRegion(string? region) => RegionID = region ?? string.Empty;

    /// <summary>The id of a public chat; empty text for a value outside the three.</summary>
    public string GetChatID(ChatTitle chatTitle) => chatTitle switch
    {
        ChatTitle.GLOBAL => QuorConstants.ChatGlobalID,
        ChatTitle.SERVER => string.IsNullOrEmpty(ServerID) ? QuorConstants.ChatDefaultServer : ServerID,
        ChatTitle.REGIONAL => string.IsNullOrEmpty(RegionID) ? QuorConstants.ChatDefaultRegion : RegionID,
        _ => string.Empty,
    };

    /// <inheritdoc />
    public ChatInstance GetOrCreateChat(ChatTitle chatTitle) => Group(GetChatID(chatTitle));

    /// <inheritdoc />
    public ChatInstance GetOrCreateGroupChatByID(string? chatID) => Group(chatID);

    /// <inheritdoc />
    public ChatInstance GetOrCreatePrivateChatWithProfile(string? withProfileID) => new(new ChatInstanceRequest
    {
        ChatID = GetChatIdBetweenTwoProfiles(Profile.ProfileID, withProfileID),
        Access = ChatAccess.PRIVATE,
        PrivateChatMembers = [withProfileID ?? string.Empty, Profile.ProfileID],
        LoadMessagesCount = QuorConstants.MaxChatHistory,
    }, this, Profile);

    /// <inheritdoc />
    public List<ChatTitle> GetChatTitles() => [.. Enum.GetValues<ChatTitle>()];

    /// <summary>The two ids in ascending ordinal order, joined. Ordinal, not the culture's order: both players must
    /// compute the same id whatever their machines' languages.</summary>
    public string GetChatIdBetweenTwoProfiles(string? profileID1, string? profileID2)
    {
        // A null id becomes empty text, so the result is then just the other id. The order of the
        // arguments does not matter: ("p7", "p2") and ("p2", "p7") both give "p2p7".
        string[] ids = [profileID1 ?? string.Empty, profileID2 ?? string.Empty];
        // Ordinal comparison goes by character code, so "B" (66) sorts before "a" (97) and the
        // pair gives "Ba"; a language-aware sort could give "aB" and split one conversation into
        // two chats.
        Array.Sort(ids, StringComparer.Ordinal);
        // The ids are joined without a separator. Changing this form would give existing pairs of
        // players a new chat id, cut off from the messages kept under the old one.
        return ids[0] + ids[1];
    }

    /// <inheritdoc />
    public void GetProfileDialogList(Action<QuorGetDialogListResult>? result)
    {
        // The same `Fail` goes to both `Read` and `Failed`, so the caller handles an error in the
        // answer and a failed call in the same way. The other operations here follow this pattern.
        void Fail(QuorError error) => result?.Invoke(new QuorGetDialogListResult { Error = error });
        FabChat.GetDialogList(Profile.ProfileID, FunctionAnswers.Read<FunctionGetDialogListResult>(data =>
            result?.Invoke(new QuorGetDialogListResult { IsSuccess = true, DialogList = data.DialogList }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetProfileDialogBadge(Action<QuorBadgeResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorBadgeResult { Error = error });
        // Asks for the count alone, which spares a caller that shows just a number from loading
        // the dialog list.
        FabChat.GetDialogBadge(Profile.ProfileID, FunctionAnswers.Read<FunctionBadgeResult>(data =>
            result?.Invoke(new QuorBadgeResult { IsSuccess = true, Count = data.Count }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void ClearDialogBadgeWithProfile(string? withProfileID, Action<QuorClearDialogBadgeResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorClearDialogBadgeResult { Error = error });
        // The signed-in player comes first and the other party second; swapped, the request would
        // name the other player's dialog entry.
        FabChat.ClearDialogEntryBadge(Profile.ProfileID, withProfileID, FunctionAnswers.Read<ChatDialogEntry>(entry =>
        {
            // The caller hears first and `OnUnreadMessageClear` follows, both with the same
            // updated entry. A failure raises no event, so a badge display driven by it keeps its
            // old count.
            result?.Invoke(new QuorClearDialogBadgeResult { IsSuccess = true, UpdatedDialogEntry = entry });
            OnUnreadMessageClear?.Invoke(entry);
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetMessagesFromChat(string? chatID, int maxCount, Action<QuorGetMessagesFromChatResult>? result)
    {
        // The chat id is put into the failure result as well as the successful one, so a caller
        // with several chats loading can tell which one an answer belongs to.
        void Fail(QuorError error) => result?.Invoke(new QuorGetMessagesFromChatResult { Error = error, ChatID = chatID });
        // The request names the chat and a maximum count but no player. `maxCount` goes out as
        // given, without a range check here.
        FabChat.GetMessages(chatID, maxCount, FunctionAnswers.Read<FunctionChatMessagesResult>(data =>
            result?.Invoke(new QuorGetMessagesFromChatResult { IsSuccess = true, ChatID = chatID, Messages = data.Messages }), Fail),
            FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void SendTextMessageToGroupChat(string? chatID, QuorSendTextMessageRequest request, Action<QuorSendChatMessageResult>? result) =>
        Send(GroupMessage(chatID, request, MessageContent.MESSAGE, body: request.MessageBody), result);

    /// <inheritdoc />
    public void SendStickerMessageToGroupChat(string? chatID, QuorSendStickerMessageRequest request, Action<QuorSendChatMessageResult>? result) =>
        Send(GroupMessage(chatID, request, MessageContent.STICKER, sticker: request.StickerID), result);

    /// <inheritdoc />
    public void SendItemMessageToGroupChat(string? chatID, QuorSendItemMessageRequest request, Action<QuorSendChatMessageResult>? result) =>
        Send(GroupMessage(chatID, request, MessageContent.ITEM, item: request.InstanceID), result);

    /// <inheritdoc />
    public void SendTextMessageToPrivateChat(string? withProfileID, QuorSendTextMessageRequest request, Action<QuorSendChatMessageResult>? result) =>
        Send(PrivateMessage(withProfileID, request, MessageContent.MESSAGE, body: request.MessageBody), result);

    /// <inheritdoc />
    public void SendStickerMessageToPrivateChat(string? withProfileID, QuorSendStickerMessageRequest request, Action<QuorSendChatMessageResult>? result) =>
        Send(PrivateMessage(withProfileID, request, MessageContent.STICKER, sticker: request.StickerID), result);

    /// <inheritdoc />
    public void SendItemMessageToPrivateChat(string? withProfileID, QuorSendItemMessageRequest request, Action<QuorSendChatMessageResult>? result) =>
        Send(PrivateMessage(withProfileID, request, MessageContent.ITEM, item: request.InstanceID), result);

    /// <inheritdoc />
    public void ChangeMessageText(string? messageID, string? chatID, string? textToChange, Action<QuorModifyMessageResult>? result) =>
        FabChat.ChangeMessageText(Profile.ProfileID, messageID, chatID, textToChange, ReadModified(result), FailedModify(result));

    /// <inheritdoc />
    public void DeleteChatMessage(string? messageID, string? chatID, Action<QuorModifyMessageResult>? result) =>
        FabChat.DeleteMessageText(Profile.ProfileID, messageID, chatID, ReadModified(result), FailedModify(result));

    /// <inheritdoc />
    public void BanProfile(string? profileIDForBan, string? chatID, string? reason, int banHours, Action<QuorBanProfileInChatResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorBanProfileInChatResult { Error = error });
        // The adapter takes the hours before the reason, while this method takes the reason first.
        // The first id is the player who bans, the second the one to be banned.
        FabChat.BanProfileInChat(Profile.ProfileID, profileIDForBan, chatID, banHours, reason, FunctionAnswers.Read<ChatBanDetail>(ban =>
            result?.Invoke(new QuorBanProfileInChatResult { IsSuccess = true, BanDetail = ban }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetStickersPack(Action<QuorGetStickersResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetStickersResult { Error = error });
        // Sends no player id, unlike most calls here: the request has no argument besides the two
        // handlers.
        FabChat.GetStickersPack(FunctionAnswers.Read<FunctionGetStickersPackResult>(data =>
            result?.Invoke(new QuorGetStickersResult { IsSuccess = true, Stickers = data.Stickers }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void ClaimItemFromChat(string? chatID, string? messageID, Action<QuorClaimItemFromMessageResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorClaimItemFromMessageResult { Error = error });
        // The message id precedes the chat id here, the reverse of this method's own parameters;
        // both are strings, so the compiler would not notice a swap.
        FabChat.ClaimItemFromMessage(Profile.ProfileID, messageID, chatID, FunctionAnswers.Read<TransferItemResult>(data =>
            result?.Invoke(new QuorClaimItemFromMessageResult
            {
                IsSuccess = true,
                SenderProfileID = data.OwnerID,
                GrantedItem = data.Item is { } item ? PlayfabUtils.ToQuorInventoryItem(item) : null,
            }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <summary>
    /// Makes a group chat instance bound to this module and to the profile. Public chats and chats
    /// given by id both come through here, so they share the same access and history limit. The id
    /// is passed on as it is, null included.
    /// </summary>
    private ChatInstance Group(string? chatID) => new(new ChatInstanceRequest
    {
        ChatID = chatID,
        Access = ChatAccess.GROUP,
        LoadMessagesCount = QuorConstants.MaxChatHistory,
    }, this, Profile);

    /// <summary>
    /// Fills the record that every outgoing message starts from. Callers name exactly one of
    /// `body`, `sticker` and `item`, matching `content`, and the other two stay null. `request`
    /// must not be null, as its fields are read at once. The receiver field holds the tagged
    /// player, who may be absent, and not the chat partner.
    /// </summary>
    private FunctionSendChatMessageRequest GroupMessage(string? chatID, QuorSendChatMessageRequest request, MessageContent content,
        string? body = null, string? sticker = null, string? item = null) => new()
    {
        ChatID = chatID,
        SenderProfileID = Profile.ProfileID,
        ReceiverProfileID = request.TaggedProfileID,
        ContentType = content,
        Target = ChatTarget.DEFAULT,
        Visibility = ChatAccess.GROUP,
        CustomData = request.CustomData,
        MessageBody = body,
        StickerID = sticker,
        ItemInstanceID = item,
    };

    /// <summary>
    /// Builds on `GroupMessage` so that sender, tag, custom data and content are filled in one
    /// place; a field added there reaches private messages too.
    /// </summary>
    private FunctionSendChatMessageRequest PrivateMessage(string? withProfileID, QuorSendChatMessageRequest request, MessageContent content,
        string? body = null, string? sticker = null, string? item = null)
    {
        // The chat id is computed the same way as in `GetOrCreatePrivateChatWithProfile`, which
        // makes a message land in the chat that an open instance shows.
        var message = GroupMessage(GetChatIdBetweenTwoProfiles(Profile.ProfileID, withProfileID), request, content, body, sticker, item);
        // The partner gets a field of its own, because the receiver field already holds the tagged
        // player.
        message.InterlocutorProfileID = withProfileID;
        // Must come after `GroupMessage`, which has set the visibility to GROUP; without this line
        // a private message would go out marked as a group one.
        message.Visibility = ChatAccess.PRIVATE;
        return message;
    }

    /// <summary>
    /// Common end of the six send methods. The result carries the message as the backend returned
    /// it, not the record that was sent, so callers should show that one.
    /// </summary>
    private void Send(FunctionSendChatMessageRequest message, Action<QuorSendChatMessageResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorSendChatMessageResult { Error = error });
        FabChat.SendMessage(message, FunctionAnswers.Read<FunctionSendChatMessageResult>(data =>
            result?.Invoke(new QuorSendChatMessageResult { IsSuccess = true, Message = data.Message }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <summary>
    /// Answer handler shared by editing and deleting, which return the same kind of result. It has
    /// to be used together with `FailedModify`: this one covers an answer that arrives, the other a
    /// call that fails, and leaving either out would let some outcomes pass without a callback.
    /// </summary>
    private static Action<ExecuteFunctionResult> ReadModified(Action<QuorModifyMessageResult>? result) =>
        FunctionAnswers.Read<FunctionModifyChatMessageResult>(data =>
            result?.Invoke(new QuorModifyMessageResult { IsSuccess = true, ModifiedMessage = data.ModifiedMessage }),
            error => result?.Invoke(new QuorModifyMessageResult { Error = error }));

    /// <summary>
    /// Wraps the error in the same result type that `ReadModified` uses, so a caller needs one
    /// handler for both.
    /// </summary>
    private static Action<PlayFabError> FailedModify(Action<QuorModifyMessageResult>? result) =>
        FunctionAnswers.Failed(error => result?.Invoke(new QuorModifyMessageResult { Error = error }));
}
