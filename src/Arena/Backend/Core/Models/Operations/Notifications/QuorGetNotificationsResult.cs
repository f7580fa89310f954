namespace Quor.Models;

/// <summary>Notifications.</summary>
public sealed class QuorGetNotificationsResult : QuorBaseResult
{
    /// <summary>The notifications.</summary>
    public List<QuorNotification>? Notifications;
}
