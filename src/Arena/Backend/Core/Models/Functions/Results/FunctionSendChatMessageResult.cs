namespace Quor.Models;

/// <summary>A chat message as sent.</summary>
public sealed class FunctionSendChatMessageResult
{
    /// <summary>The message.</summary>
    public ChatMessage? Message;
}
