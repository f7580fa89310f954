namespace Quor.Models;

/// <summary>A notification after a change.</summary>
public sealed class QuorModifyNotificationResult : QuorBaseResult
{
    /// <summary>The notification.</summary>
    public QuorNotification? Notification;
}
