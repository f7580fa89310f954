/*
 * Adds up two counts that come from separate requests, one to the notification centre and one to
 * the chat. Showing the badge sends both, while a later event repeats just the request for its own
 * half. Each answer stores its count in a field and redraws the sum with the other half's last
 * stored count, so the answers may come in either order.
 */
using Quor.Models;

namespace Quor.UI;

/// <summary>Unread notifications plus unread dialogs: each answer keeps its own count and the sum is shown.</summary>
public sealed class NotificationBadge : BaseBadge
{
    public INotificationCenter? Notifications;
    public IQuorChat? Chat;
    public int NotificationsCount;
    public int DialogsCount;

    protected override void OnCreated()
    {
        Notifications ??= QuorModule.Get<QuorNotificationModule>();
        Chat ??= QuorModule.Get<QuorChatModule>();
    }

    protected override void OnEnabled()
    {
        Notifications!.OnRewardCollected += OnRewardCollected;
        Notifications.OnReadNotification += OnReadNotification;
        Chat!.OnUnreadMessageClear += OnUnreadMessageClear;
        UpdateCount(0);
        RefreshNotifications();
        RefreshDialogs();
    }

    protected override void OnDisabled()
    {
        Notifications!.OnRewardCollected -= OnRewardCollected;
        Notifications.OnReadNotification -= OnReadNotification;
        Chat!.OnUnreadMessageClear -= OnUnreadMessageClear;
    }

    private void OnRewardCollected(GrantRewardResult? reward) => RefreshNotifications();

    private void OnReadNotification(QuorNotification? notification) => RefreshNotifications();

    private void OnUnreadMessageClear(ChatDialogEntry dialog) => RefreshDialogs();

    private void RefreshNotifications() => Notifications!.GetNotificationBadge(result =>
    {
        if (result is { IsSuccess: true })
        {
            NotificationsCount = result.Count;
            // On a fresh badge, 3 notifications arriving first show 3, and 2 dialogs after them
            // make it 5; a half whose request fails still adds its last stored count.
            UpdateCount(NotificationsCount + DialogsCount);
        }
    });

    private void RefreshDialogs() => Chat!.GetProfileDialogBadge(result =>
    {
        if (result is { IsSuccess: true })
        {
            DialogsCount = result.Count;
            UpdateCount(NotificationsCount + DialogsCount);
        }
    });
}
