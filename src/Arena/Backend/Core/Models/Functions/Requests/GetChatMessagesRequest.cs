namespace Quor.Models;

/// <summary>The last messages of a chat to read.</summary>
public sealed class GetChatMessagesRequest : FunctionBaseRequest
{
    /// <summary>The chat ID.</summary>
    public string? ChatID;
    /// <summary>The count.</summary>
    public int Count;
}
