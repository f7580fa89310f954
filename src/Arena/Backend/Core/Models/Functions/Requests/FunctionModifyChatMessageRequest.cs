namespace Quor.Models;

/// <summary>An edit of a chat message.</summary>
public sealed class FunctionModifyChatMessageRequest : FunctionBaseRequest
{
    /// <summary>The message ID.</summary>
    public string? MessageID;
    /// <summary>The chat ID.</summary>
    public string? ChatID;
    /// <summary>The new text.</summary>
    public string? TextToEdit;
}
