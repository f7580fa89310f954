namespace Quor.Models;

/// <summary>Content of a profile event that sends a notification.</summary>
public sealed class ProfileSendNotificationEvent : ProfileEvent
{
    /// <summary>The notification ID.</summary>
    public string? NotificationID;
}
