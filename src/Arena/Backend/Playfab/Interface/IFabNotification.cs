using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The notification module's road to the backend: the profile's notifications, their rewards and
/// badge.</summary>
public interface IFabNotification
{
    /// <summary>Sends "GetNotifications"; the answer reads as <see cref="FunctionGetNotificationsResult"/>.</summary>
    void GetNotifications(string? profileID, int maxCount, string? category, NotificationRequest query,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "ReadNotification"; the answer reads as <see cref="FunctionModifyNotificationResult"/>.</summary>
    void ReadNotification(string? profileID, string? notificationInstanceID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "ClaimNotificationReward"; the answer reads as <see
    /// cref="FunctionClaimNotificationRewardResult"/>.</summary>
    void ClaimNotificationReward(string? profileID, string? notificationInstanceID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "RemoveNotificationReward"; the answer reads as <see cref="FunctionModifyNotificationResult"/>.
    /// The server names its remove call so.</summary>
    void RemoveNotification(string? profileID, string? notificationInstanceID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetNotificationBadge"; the answer reads as <see cref="FunctionBadgeResult"/>.</summary>
    void GetNotificationBadge(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);
}
