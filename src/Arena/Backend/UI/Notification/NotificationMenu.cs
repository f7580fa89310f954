namespace Quor.UI;

/// <summary>The tabs of the notification window.</summary>
public enum NotificationMenu
{
    MESSAGES = 0,
    PRIVATE = 1,
}
