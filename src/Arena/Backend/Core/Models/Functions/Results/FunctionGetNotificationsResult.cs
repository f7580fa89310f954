namespace Quor.Models;

/// <summary>Notifications.</summary>
public sealed class FunctionGetNotificationsResult
{
    /// <summary>The notifications.</summary>
    public List<QuorNotification>? Notifications;
}
