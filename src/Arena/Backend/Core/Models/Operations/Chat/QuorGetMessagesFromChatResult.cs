namespace Quor.Models;

/// <summary>The last messages of a chat.</summary>
public sealed class QuorGetMessagesFromChatResult : QuorBaseResult
{
    /// <summary>The chat ID.</summary>
    public string? ChatID;
    /// <summary>The messages.</summary>
    public List<ChatMessage>? Messages;
}
