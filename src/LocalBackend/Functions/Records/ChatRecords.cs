/*
 * Holds the shapes that chat functions read and return, together with the chat limits a title can
 * configure. Requests inherit the shared base request and leave their texts and ids nullable, so
 * handlers must check what arrived. Results wrap ChatMessage or lists of it, of dialogs or of
 * stickers. Only ChatConfigData carries logic: it settles the length limit and looks up stickers.
 */
using LocalBackend.Protocol.Models;

namespace LocalBackend.Functions.Records;

internal sealed record ChatMember(string ProfileID, string? DisplayName, AvatarInfo? Avatar);

/// <summary>A chat message; <see cref="ContentRawData"/> is the text, or the JSON of a sticker or of the item
/// instance the message carries.</summary>
internal sealed class ChatMessage
{
    /// <summary>
    /// Three sets of constants reuse the same small numbers, so a value means something only
    /// together with its field: 2 is Item among the content types but Deleted among the states.
    /// </summary>
    public const int Text = 0;
    public const int Sticker = 1;
    public const int Item = 2;
    public const int Original = 0;
    public const int Modified = 1;
    public const int Deleted = 2;
    public const int Group = 0;
    public const int Private = 1;

    public required string MessageID { get; init; }
    public required string ChatID { get; init; }
    /// <summary>
    /// The int fields start at 0, so a message built without setting them is an original text
    /// message.
    /// </summary>
    public int ContentType { get; set; }
    public int Target { get; set; }
    public int Visibility { get; set; }
    public int State { get; set; }
    public ChatMember? Sender { get; set; }
    public ChatMember? TaggedProfile { get; set; }
    public DateTime CreationDateUTC { get; set; }
    public string? ContentRawData { get; set; }
    public string? CustomData { get; set; }
}

internal sealed record ChatDialogEntry(ChatMember InterlocutorProfile, ChatMessage LastMessage, int BadgeCount);

internal sealed record ChatSticker(string? ID);

internal sealed record ChatBanDetail(string ChatID, DateTime BannedUntil, string BannedByModeratorID, string Reason);

/// <summary>The chat rules (title-data entry "QuorChatConfig"); the sticker list's name is spelled with a Cyrillic
/// "с", as the stored record has it.</summary>
internal sealed class ChatConfigData
{
    public const string Key = "QuorChatConfig";
    public const int MaxHistoryLength = 1000;
    public const int MaxMessageLength = 3000;
    public const int DefaultMessageLength = 256;

    public int MaxCharCountPerMessage { get; init; }
    /// <summary>
    /// Code that uses this list must copy the identifier exactly, since one typed with a Latin "c"
    /// is a different name.
    /// </summary>
    public List<ChatSticker>? Stiсkers { get; init; }

    /// <summary>
    /// Zero or a negative setting means the default, and larger settings are capped: 0 gives 256,
    /// 500 gives 500 and 5000 gives 3000.
    /// </summary>
    public int GetMaxCharCount() => MaxCharCountPerMessage <= 0 ? DefaultMessageLength : Math.Min(MaxCharCountPerMessage, MaxMessageLength);

    /// <summary>
    /// Without a sticker list the call yields null, and the comparison with true turns that into
    /// false.
    /// </summary>
    public bool StickerExist(string? id) => Stiсkers?.Exists(s => s.ID == id) == true;
}

internal sealed class GetChatMessagesRequest : FunctionBaseRequest
{
    public string? ChatID { get; set; }
    public int Count { get; set; }
}

/// <summary>
/// One shape covers text, item and sticker messages. Nothing here ties ContentType to the field it
/// needs, so a body, item id or sticker id may be missing.
/// </summary>
internal sealed class FunctionSendChatMessageRequest : FunctionBaseRequest
{
    public string? ChatID { get; set; }
    public string? SenderProfileID { get; set; }
    public string? ReceiverProfileID { get; set; }
    public string? InterlocutorProfileID { get; set; }
    public int ContentType { get; set; }
    public int Target { get; set; }
    public int Visibility { get; set; }
    public string? CustomData { get; set; }
    public string? MessageBody { get; set; }
    public string? ItemInstanceID { get; set; }
    public string? StickerID { get; set; }
}

internal class FunctionChatMessageRequest : FunctionBaseRequest
{
    public string? ChatID { get; set; }
    public string? MessageID { get; set; }
}

/// <summary>
/// Repeats ChatID and MessageID instead of inheriting them from FunctionChatMessageRequest, so a
/// change to those fields has to be made in both.
/// </summary>
internal sealed class FunctionModifyChatMessageRequest : FunctionBaseRequest
{
    public string? ChatID { get; set; }
    public string? MessageID { get; set; }
    public string? TextToEdit { get; set; }
}

internal sealed class ChatBanRequest : FunctionBaseRequest
{
    public string? ProfileIDForBan { get; set; }
    public string? ChatID { get; set; }
    public string? Reason { get; set; }
    /// <summary>
    /// Carries no range of its own, and a request that omits it arrives as 0.
    /// </summary>
    public int BanHours { get; set; }
}

internal sealed record FunctionChatMessagesResult(List<ChatMessage> Messages);

internal sealed record FunctionSendChatMessageResult(ChatMessage Message);

internal sealed record FunctionModifyChatMessageResult(ChatMessage ModifiedMessage);

internal sealed record FunctionGetDialogListResult(List<ChatDialogEntry> DialogList);

internal sealed record FunctionGetStickersPackResult(List<ChatSticker> Stickers);

internal sealed record TransferItemResult(ItemInstance Item, string OwnerID, string ReceiverID);
