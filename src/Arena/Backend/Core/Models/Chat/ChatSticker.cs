namespace Quor.Models;

/// <summary>A chat sticker.</summary>
public sealed class ChatSticker
{
    /// <summary>The ID.</summary>
    public string? ID;
}
