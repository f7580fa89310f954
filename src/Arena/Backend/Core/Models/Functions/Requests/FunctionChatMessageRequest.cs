namespace Quor.Models;

/// <summary>One message of a chat.</summary>
public sealed class FunctionChatMessageRequest : FunctionBaseRequest
{
    /// <summary>The chat ID.</summary>
    public string? ChatID;
    /// <summary>The message ID.</summary>
    public string? MessageID;
}
