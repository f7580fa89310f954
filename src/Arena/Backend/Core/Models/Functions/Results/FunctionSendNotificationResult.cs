namespace Quor.Models;

/// <summary>A notification as sent.</summary>
public sealed class FunctionSendNotificationResult
{
    /// <summary>The notification.</summary>
    public QuorNotification? Notification;
}
