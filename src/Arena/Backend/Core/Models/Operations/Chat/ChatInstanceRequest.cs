namespace Quor.Models;

/// <summary>Which chat to open and how many messages it loads.</summary>
public sealed class ChatInstanceRequest
{
    /// <summary>The chat ID.</summary>
    public string? ChatID;
    /// <summary>Group or private chat.</summary>
    public ChatAccess Access;
    /// <summary>The two profiles of a private chat.</summary>
    public string[]? PrivateChatMembers;
    /// <summary>How many of the last messages are loaded.</summary>
    public int LoadMessagesCount;
}
