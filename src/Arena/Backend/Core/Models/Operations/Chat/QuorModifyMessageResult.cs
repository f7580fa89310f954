namespace Quor.Models;

/// <summary>A chat message after an edit or deletion.</summary>
public sealed class QuorModifyMessageResult : QuorBaseResult
{
    /// <summary>The modified message.</summary>
    public ChatMessage? ModifiedMessage;
}
