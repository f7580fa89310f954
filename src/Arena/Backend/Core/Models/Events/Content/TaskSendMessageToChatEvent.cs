namespace Quor.Models;

/// <summary>Content of a task event that posts a chat message.</summary>
public sealed class TaskSendMessageToChatEvent : TaskEvent
{
    /// <summary>The chat ID.</summary>
    public string? ChatID;
    /// <summary>The text posted.</summary>
    public string? ChatMessage;
}
