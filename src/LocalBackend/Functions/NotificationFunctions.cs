/*
 * Serves the player's notifications and lets the server send new ones from the title's templates.
 * Reading, claiming and removing start in Find, which checks the profile and refuses an unknown
 * notification, then record their marks in the NotificationStore within the transaction of the
 * call. Claiming also grants the reward, and the rewarded mark is what stops a second claim.
 */
using LocalBackend.Accounts;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Social;

namespace LocalBackend.Functions;

/// <summary>The player's inbox: own and global notifications, read and removed marks, rewards claimed once, the badge
/// of what is unread or unclaimed; the server sends a template to a player.</summary>
internal sealed class NotificationFunctions(NotificationStore notifications) : IFunctionGroup
{
    /// <summary>
    /// As a category filter this means the same as an empty category: no filtering.
    /// </summary>
    private const string AllCategories = "ALL";

    public void Register(FunctionTable table)
    {
        table.AddReader("GetNotifications", GetList);
        table.AddWriter("ReadNotification", Read);
        table.AddWriter("ClaimNotificationReward", Claim);
        table.AddWriter("RemoveNotificationReward", Remove);
        table.AddReader("GetNotificationBadge", Badge);
        table.AddWriter("SendNotification", Send);
    }

    private object GetList(FunctionCall call)
    {
        var request = call.Read<FunctionGetNotificationsRequest>();
        call.RequireSelf(request.ProfileID);
        // Zero or less asks for the maximum, and a larger number is cut to it.
        var count = request.MaxCount <= 0 ? NotificationsData.MaxNotifications : Math.Min(request.MaxCount, NotificationsData.MaxNotifications);
        var category = request.Category;
        // Any request other than the global target reads the player's own list. The category
        // filter runs before Take, so the limit counts matching notifications.
        var list = notifications.List(call.Tx, call.PlayerId, request.Request == NotificationsData.GlobalTarget ? NotificationsData.GlobalTarget : NotificationsData.ProfileTarget)
            .Where(n => string.IsNullOrEmpty(category) || category == AllCategories || n.Category == category)
            .Take(count);
        return new FunctionGetNotificationsResult([.. list]);
    }

    private object Read(FunctionCall call)
    {
        var notification = Find(call);
        notifications.Mark(call.Tx, call.PlayerId, notification.InstanceID!, read: true);
        // Mark changes the store; the loaded object is updated by hand so the answer shows the new
        // state.
        notification.Read = true;
        return new FunctionModifyNotificationResult(notification);
    }

    private object Claim(FunctionCall call)
    {
        var notification = Find(call);
        if (!notification.HasReward || notification.Reward is not { } reward)
            throw new FunctionRefusal(ErrorCode.REWARD_NOT_FOUND, FabError.InvalidParams, "This notification has no reward.");
        // Must come before the grant: it is the check that keeps a repeated claim from paying
        // again.
        if (notification.Rewarded)
            throw new FunctionRefusal(ErrorCode.ALREADY_REWARDED, FabError.InvalidRequest, "This reward has been claimed already.");
        var granted = call.Services.Rewards.Grant(call.Tx, call.PlayerId, reward, $"Reward of notification {notification.ID}");
        // Grant and mark share the transaction, so the reward and the record of its claim belong
        // together. Claiming also marks the notification as read, which takes it off the badge.
        notifications.Mark(call.Tx, call.PlayerId, notification.InstanceID!, read: true, rewarded: true);
        notification.Read = notification.Rewarded = true;
        return new FunctionClaimNotificationRewardResult(granted, notification);
    }

    private object Remove(FunctionCall call)
    {
        var notification = Find(call);
        notifications.Mark(call.Tx, call.PlayerId, notification.InstanceID!, removed: true);
        return new FunctionModifyNotificationResult(notification);
    }

    private object Badge(FunctionCall call)
    {
        call.RequireSelf(call.Read<FunctionBaseRequest>().ProfileID);
        // A notification counts once even when it is both unread and unclaimed. Examples: unread
        // without a reward counts, read with an unclaimed reward counts, read and claimed does
        // not.
        return new FunctionBadgeResult(notifications.All(call.Tx, call.PlayerId).Count(n => !n.Read || (n.HasReward && !n.Rewarded)));
    }

    private object Send(FunctionCall call)
    {
        call.RequireRole(AccountRoles.Server);
        var request = call.Read<FunctionSendNotificationRequest>();
        var player = call.Target(request.ProfileID);
        // The server names a template instead of sending content, so an id the title does not
        // define is refused.
        var template = notifications.Template(request.NotificationID ?? "")
            ?? throw new FunctionRefusal(ErrorCode.NOTIFICATION_NOT_FOUND, FabError.InvalidParams, "The title has no such notification.");
        return new FunctionSendNotificationResult(notifications.Send(call.Tx, player.Id, template));
    }

    /// <summary>
    /// Reads the request itself, so a handler that calls it needs no profile check of its own. The
    /// lookup runs under the caller's id.
    /// </summary>
    private QuorNotification Find(FunctionCall call)
    {
        var request = call.Read<FunctionIDRequest>();
        call.RequireSelf(request.ProfileID);
        return notifications.Find(call.Tx, call.PlayerId, request.ID ?? "")
            ?? throw new FunctionRefusal(ErrorCode.NOTIFICATION_NOT_FOUND, FabError.InvalidParams, "There is no such notification.");
    }
}
