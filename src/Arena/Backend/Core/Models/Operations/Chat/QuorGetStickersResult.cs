namespace Quor.Models;

/// <summary>The stickers of the chat.</summary>
public sealed class QuorGetStickersResult : QuorBaseResult
{
    /// <summary>The stickers.</summary>
    public List<ChatSticker>? Stickers;
}
