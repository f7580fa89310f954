namespace Quor.Models;

/// <summary>A chat message: who sent it, where, what it carries and whether it was changed.</summary>
public sealed class ChatMessage
{
    /// <summary>The message id.</summary>
    public string? MessageID;
    /// <summary>The chat.</summary>
    public string? ChatID;
    /// <summary>What the message carries.</summary>
    public MessageContent ContentType;
    /// <summary>Whether a profile or the backend sent it.</summary>
    public ChatTarget Target;
    /// <summary>A group chat or a private dialog.</summary>
    public ChatAccess Visibility;
    /// <summary>Whether it was edited or deleted.</summary>
    public MessageState State;
    /// <summary>The sender.</summary>
    public ChatMember? Sender;
    /// <summary>The profile the message tags.</summary>
    public ChatMember? TaggedProfile;
    /// <summary>When it was sent, in UTC.</summary>
    public DateTime CreationDateUTC;
    /// <summary>The text of a text message, the JSON of a sticker record, or the JSON of the client library's item
    /// instance on offer.</summary>
    public string? ContentRawData;
    /// <summary>Free text the message carries.</summary>
    public string? CustomData;

    /// <summary>The message's raw content.</summary>
    public string? GetMessageBody() => ContentRawData;
}
