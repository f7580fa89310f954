using Quor.Context;
using Quor.Models;

namespace Quor;

/// <summary>The chat: ids of public and private chats, open chats, private dialogs with their badges, messages of
/// every kind, moderation, stickers and items carried by messages. Every callback may be absent.</summary>
public interface IQuorChat
{
    /// <summary>A dialog's unread badge was cleared on the server (raised after the callback).</summary>
    event Action<ChatDialogEntry>? OnUnreadMessageClear;

    /// <summary>Whether the player moderates the chats; false before the first login.</summary>
    bool IsModerator { get; }

    /// <summary>The player's chat data from the last login.</summary>
    ProfileChatData? ProfileChatData { get; }

    /// <summary>The runner the chat instances poll on.</summary>
    ICoroutineRunner CoroutineRunner { get; }

    /// <summary>The id of the SERVER chat; empty for the default.</summary>
    void SetServerID(string? serverID);

    /// <summary>The id of the REGIONAL chat; empty for the default.</summary>
    void SetRegion(string? region);

    /// <summary>A new instance of a public chat.</summary>
    ChatInstance GetOrCreateChat(ChatTitle chatTitle);

    /// <summary>A new instance of a group chat (a clan's chat has the clan's id).</summary>
    ChatInstance GetOrCreateGroupChatByID(string? chatID);

    /// <summary>A new instance of the private chat with another profile.</summary>
    ChatInstance GetOrCreatePrivateChatWithProfile(string? withProfileID);

    /// <summary>Every public chat, in declared order.</summary>
    List<ChatTitle> GetChatTitles();

    /// <summary>The private chat id of two profiles, the same whichever is first.</summary>
    string GetChatIdBetweenTwoProfiles(string? profileID1, string? profileID2);

    /// <summary>The player's private dialogs.</summary>
    void GetProfileDialogList(Action<QuorGetDialogListResult>? result);

    /// <summary>The unread count over the private dialogs.</summary>
    void GetProfileDialogBadge(Action<QuorBadgeResult>? result);

    /// <summary>Marks the dialog with a profile as read.</summary>
    void ClearDialogBadgeWithProfile(string? withProfileID, Action<QuorClearDialogBadgeResult>? result);

    /// <summary>The last messages of a chat, oldest first.</summary>
    void GetMessagesFromChat(string? chatID, int maxCount, Action<QuorGetMessagesFromChatResult>? result);

    /// <summary>Sends a text message to a group chat.</summary>
    void SendTextMessageToGroupChat(string? chatID, QuorSendTextMessageRequest request, Action<QuorSendChatMessageResult>? result);

    /// <summary>Sends a sticker to a group chat.</summary>
    void SendStickerMessageToGroupChat(string? chatID, QuorSendStickerMessageRequest request, Action<QuorSendChatMessageResult>? result);

    /// <summary>Sends an item of the player's inventory to a group chat.</summary>
    void SendItemMessageToGroupChat(string? chatID, QuorSendItemMessageRequest request, Action<QuorSendChatMessageResult>? result);

    /// <summary>Sends a text message to the private chat with a profile.</summary>
    void SendTextMessageToPrivateChat(string? withProfileID, QuorSendTextMessageRequest request, Action<QuorSendChatMessageResult>? result);

    /// <summary>Sends a sticker to the private chat with a profile.</summary>
    void SendStickerMessageToPrivateChat(string? withProfileID, QuorSendStickerMessageRequest request, Action<QuorSendChatMessageResult>? result);

    /// <summary>Sends an item to the private chat with a profile.</summary>
    void SendItemMessageToPrivateChat(string? withProfileID, QuorSendItemMessageRequest request, Action<QuorSendChatMessageResult>? result);

    /// <summary>Edits the player's own text message.</summary>
    void ChangeMessageText(string? messageID, string? chatID, string? textToChange, Action<QuorModifyMessageResult>? result);

    /// <summary>Marks a message deleted (the player's own, or any for a moderator).</summary>
    void DeleteChatMessage(string? messageID, string? chatID, Action<QuorModifyMessageResult>? result);

    /// <summary>Bans a profile from a chat (a moderator's right).</summary>
    void BanProfile(string? profileIDForBan, string? chatID, string? reason, int banHours, Action<QuorBanProfileInChatResult>? result);

    /// <summary>The stickers players may send.</summary>
    void GetStickersPack(Action<QuorGetStickersResult>? result);

    /// <summary>Takes the item an item message carries.</summary>
    void ClaimItemFromChat(string? chatID, string? messageID, Action<QuorClaimItemFromMessageResult>? result);
}
