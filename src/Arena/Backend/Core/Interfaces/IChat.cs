using Quor.Models;

namespace Quor;

/// <summary>One open chat: its history, then every message not seen before, and sending into it.</summary>
public interface IChat
{
    /// <summary>A message that was not in the cache before, once per message.</summary>
    event Action<ChatMessage>? OnNewMessage;

    /// <summary>The history arrived; the list is the cache itself.</summary>
    event Action<List<ChatMessage>>? OnGetHistory;

    /// <summary>The chat's id.</summary>
    string? ChatID { get; }

    /// <summary>The two members of a private chat (the other profile first); absent for group chats.</summary>
    string[]? PrivateChatMembers { get; }

    /// <summary>Loads the history and starts polling.</summary>
    void Load();

    /// <summary>How many messages later history loads ask for.</summary>
    void SetMaxMessagesCount(int maxMessagesToLoad);

    /// <summary>The pause between two polls, in milliseconds, from the next pause on.</summary>
    void SetUpdateIntervalMiliseconds(float updateInterval);

    /// <summary>Sends a text message; it reaches the cache through the next poll.</summary>
    void SendMessage(QuorSendTextMessageRequest request, Action<QuorSendChatMessageResult>? result);

    /// <summary>Sends a sticker message.</summary>
    void SendSticker(QuorSendStickerMessageRequest request, Action<QuorSendChatMessageResult>? result);

    /// <summary>Sends an item message.</summary>
    void SendItem(QuorSendItemMessageRequest request, Action<QuorSendChatMessageResult>? result);

    /// <summary>Loads the history.</summary>
    void GetChatHistory(Action<QuorGetMessagesFromChatResult>? result);
}
