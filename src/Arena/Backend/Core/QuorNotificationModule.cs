using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;
using Quor.Playfab;
using Quor.Utils;

namespace Quor;

/// <summary>
/// The notification module: one cloud function per operation and no list of its own. A claimed reward is handed on
/// to the currency and inventory modules before the callback, so their caches and events follow without a reload.
/// </summary>
public class QuorNotificationModule : QuorModule, INotificationCenter
{
    /// <summary>What a list request asks for at most (the backend's own limit).</summary>
    public const int MaxNotifications = 100;

    /// <inheritdoc />
    public event Action<GrantRewardResult?>? OnRewardCollected;

    /// <inheritdoc />
    public event Action<QuorNotification?>? OnReadNotification;

    /// <inheritdoc />
    public event Action<QuorNotification?>? OnRemoveNotification;

    /// <summary>The adapter every request goes through.</summary>
    protected virtual IFabNotification FabNotification => FabExecuter.Get<FabNotification>();

    /// <summary>The module the signed-in player's id comes from, read at each call.</summary>
    protected virtual IProfile Profile => Get<QuorProfileModule>();

    /// <summary>The module granted currencies are reported to.</summary>
    protected virtual QuorCurrencyModule Currency => Get<QuorCurrencyModule>();

    /// <summary>The module granted items are added to.</summary>
    protected virtual QuorInventoryModule Inventory => Get<QuorInventoryModule>();

    /// <inheritdoc />
    public void GetNotificationList(QuorGetNotificationsRequest request, Action<QuorGetNotificationsResult>? result)
    {
        ArgumentNullException.ThrowIfNull(request);
        void Fail(QuorError error) => result?.Invoke(new QuorGetNotificationsResult { Error = error });
        FabNotification.GetNotifications(Profile.ProfileID, MaxNotifications, request.SpecificCategory, request.Request,
            FunctionAnswers.Read<FunctionGetNotificationsResult>(data =>
                result?.Invoke(new QuorGetNotificationsResult { IsSuccess = true, Notifications = data.Notifications }), Fail),
            FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void MarkNotificationAsRead(string? instanceID, Action<QuorModifyNotificationResult>? result) =>
        FabNotification.ReadNotification(Profile.ProfileID, instanceID, ReadModified(result, n => OnReadNotification?.Invoke(n)), FailedModify(result));

    /// <inheritdoc />
    public void ClaimNotificationReward(string? instanceID, Action<QuorClaimNotificationRewardResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorClaimNotificationRewardResult { Error = error });
        FabNotification.ClaimNotificationReward(Profile.ProfileID, instanceID, FunctionAnswers.Read<FunctionClaimNotificationRewardResult>(data =>
        {
            if (data.RewardResult is { OriginReward: not null } granted)
            {
                HandOn(granted);
            }
            result?.Invoke(new QuorClaimNotificationRewardResult { IsSuccess = true, RewardResult = data.RewardResult, Notification = data.Notification });
            OnRewardCollected?.Invoke(data.RewardResult);
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void RemoveNotification(string? instanceID, Action<QuorModifyNotificationResult>? result) =>
        FabNotification.RemoveNotification(Profile.ProfileID, instanceID, ReadModified(result, n => OnRemoveNotification?.Invoke(n)), FailedModify(result));

    /// <inheritdoc />
    public void GetNotificationBadge(Action<QuorBadgeResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorBadgeResult { Error = error });
        FabNotification.GetNotificationBadge(Profile.ProfileID, FunctionAnswers.Read<FunctionBadgeResult>(data =>
            result?.Invoke(new QuorBadgeResult { IsSuccess = true, Count = data.Count }), Fail), FunctionAnswers.Failed(Fail));
    }

    private void HandOn(GrantRewardResult granted)
    {
        if (granted.GrantedCurrencies is { } currencies)
        {
            Currency.ChangeRequest([.. currencies.Keys]);
        }
        if (granted.GrantedInstances is { Count: > 0 } instances)
        {
            Inventory.AddRequest(instances.Select(Inventory.ToInventoryItem).ToList());
        }
    }

    private static Action<ExecuteFunctionResult> ReadModified(Action<QuorModifyNotificationResult>? result, Action<QuorNotification?> raise) =>
        FunctionAnswers.Read<FunctionModifyNotificationResult>(data =>
        {
            raise(data.Notification);
            result?.Invoke(new QuorModifyNotificationResult { IsSuccess = true, Notification = data.Notification });
        }, error => result?.Invoke(new QuorModifyNotificationResult { Error = error }));

    private static Action<PlayFabError> FailedModify(Action<QuorModifyNotificationResult>? result) =>
        FunctionAnswers.Failed(error => result?.Invoke(new QuorModifyNotificationResult { Error = error }));
}
