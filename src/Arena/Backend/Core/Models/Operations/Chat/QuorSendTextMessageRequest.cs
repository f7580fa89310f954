namespace Quor.Models;

/// <summary>A chat text message.</summary>
public sealed class QuorSendTextMessageRequest : QuorSendChatMessageRequest
{
    /// <summary>The text.</summary>
    public string? MessageBody;
}
