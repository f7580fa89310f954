namespace Quor.Models;

/// <summary>Chat messages.</summary>
public sealed class FunctionChatMessagesResult
{
    /// <summary>The messages.</summary>
    public List<ChatMessage>? Messages;
}
