namespace Quor.Models;

/// <summary>A chat message after an edit or deletion.</summary>
public sealed class FunctionModifyChatMessageResult
{
    /// <summary>The modified message.</summary>
    public ChatMessage? ModifiedMessage;
}
