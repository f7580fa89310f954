namespace Quor.Models;

/// <summary>What a message carries.</summary>
public enum MessageContent
{
    /// <summary>Text.</summary>
    MESSAGE = 0,
    /// <summary>A sticker.</summary>
    STICKER = 1,
    /// <summary>An inventory item on offer.</summary>
    ITEM = 2,
}
