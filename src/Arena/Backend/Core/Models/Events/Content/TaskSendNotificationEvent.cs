namespace Quor.Models;

/// <summary>Content of a task event that sends a notification.</summary>
public sealed class TaskSendNotificationEvent : TaskEvent
{
    /// <summary>The notification ID.</summary>
    public string? NotificationID;
}
