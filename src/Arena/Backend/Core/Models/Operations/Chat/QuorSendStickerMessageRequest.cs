namespace Quor.Models;

/// <summary>A chat message that shows a sticker.</summary>
public sealed class QuorSendStickerMessageRequest : QuorSendChatMessageRequest
{
    /// <summary>The sticker ID.</summary>
    public string? StickerID;
}
