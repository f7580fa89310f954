using Quor.Models;

namespace Quor;

/// <summary>The player's inbox: lists, reading, claiming rewards, removing and the badge. Every callback may be
/// absent.</summary>
public interface INotificationCenter
{
    /// <summary>A notification's reward was claimed (raised after the claim's callback).</summary>
    event Action<GrantRewardResult?>? OnRewardCollected;

    /// <summary>A notification was marked as read (raised before the callback).</summary>
    event Action<QuorNotification?>? OnReadNotification;

    /// <summary>A notification was removed (raised before the callback).</summary>
    event Action<QuorNotification?>? OnRemoveNotification;

    /// <summary>The profile's or the global notifications, optionally of one category.</summary>
    void GetNotificationList(QuorGetNotificationsRequest request, Action<QuorGetNotificationsResult>? result);

    /// <summary>Marks the notification with this instance id as read.</summary>
    void MarkNotificationAsRead(string? instanceID, Action<QuorModifyNotificationResult>? result);

    /// <summary>Claims the reward of the notification with this instance id.</summary>
    void ClaimNotificationReward(string? instanceID, Action<QuorClaimNotificationRewardResult>? result);

    /// <summary>Removes the notification with this instance id.</summary>
    void RemoveNotification(string? instanceID, Action<QuorModifyNotificationResult>? result);

    /// <summary>The count of the notification badge.</summary>
    void GetNotificationBadge(Action<QuorBadgeResult>? result);
}
