namespace Quor.Models;

/// <summary>A chat message to send: where, from whom, to whom, and its text, sticker or item.</summary>
public sealed class FunctionSendChatMessageRequest : FunctionBaseRequest
{
    /// <summary>The chat.</summary>
    public string? ChatID;
    /// <summary>The sending profile; empty for a message of the backend's own.</summary>
    public string? SenderProfileID;
    /// <summary>The receiving profile of a private message.</summary>
    public string? ReceiverProfileID;
    /// <summary>The other profile of a private dialog.</summary>
    public string? InterlocutorProfileID;
    /// <summary>What the message carries.</summary>
    public MessageContent ContentType;
    /// <summary>Whether a profile or the backend sends it.</summary>
    public ChatTarget Target;
    /// <summary>A group chat or a private dialog.</summary>
    public ChatAccess Visibility;
    /// <summary>Free text the message carries.</summary>
    public string? CustomData;
    /// <summary>The text of a text message.</summary>
    public string? MessageBody;
    /// <summary>The item instance of an item message.</summary>
    public string? ItemInstanceID;
    /// <summary>The sticker of a sticker message.</summary>
    public string? StickerID;

    /// <summary>Whether the message can be sent: a chat; a sender unless the backend sends it; and the text, item or
    /// sticker its content type needs.</summary>
    public bool IsValidInput()
    {
        if (string.IsNullOrEmpty(ChatID))
        {
            return false;
        }
        if (Target == ChatTarget.DEFAULT && string.IsNullOrEmpty(SenderProfileID))
        {
            return false;
        }
        return ContentType switch
        {
            MessageContent.MESSAGE => !string.IsNullOrEmpty(MessageBody),
            MessageContent.ITEM => !string.IsNullOrEmpty(ItemInstanceID),
            MessageContent.STICKER => !string.IsNullOrEmpty(StickerID),
            _ => true,
        };
    }
}
