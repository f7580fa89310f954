using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The stateless adapter behind <see cref="IFabNotification"/>: one backend request per call, the callbacks
/// handed to the client unchanged.</summary>
public class FabNotification : FabExecuter, IFabNotification
{
    /// <inheritdoc />
    public virtual void GetNotifications(string? profileID, int maxCount, string? category, NotificationRequest query,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetNotificationsMethod,
            new FunctionGetNotificationsRequest
            {
                ProfileID = profileID,
                Category = category,
                Request = query,
                MaxCount = maxCount,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void ReadNotification(string? profileID, string? notificationInstanceID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.ReadNotificationMethod,
            new FunctionIDRequest { ProfileID = profileID, ID = notificationInstanceID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void ClaimNotificationReward(string? profileID, string? notificationInstanceID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.ClaimNotificationRewardMethod,
            new FunctionIDRequest { ProfileID = profileID, ID = notificationInstanceID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void RemoveNotification(string? profileID, string? notificationInstanceID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.RemoveNotificationMethod,
            new FunctionIDRequest { ProfileID = profileID, ID = notificationInstanceID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetNotificationBadge(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetNotificationBadgeMethod,
            new FunctionBaseRequest { ProfileID = profileID },
            onSuccess, onFailed);
}
