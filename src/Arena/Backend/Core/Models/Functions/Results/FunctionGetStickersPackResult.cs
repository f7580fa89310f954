namespace Quor.Models;

/// <summary>The stickers of the chat.</summary>
public sealed class FunctionGetStickersPackResult
{
    /// <summary>The stickers.</summary>
    public List<ChatSticker>? Stickers;
}
