using Engine;
using Engine.UI;
using Quor.Models;

namespace Quor.UI;

/// <summary>
/// The opened notification: title, message and reward, with claim while the reward waits and remove once nothing is
/// left to do. Opening an unread notification marks it read; the window hears of every change through
/// <see cref="OnModifyNotification"/> and <see cref="OnRemoveNotification"/>.
/// </summary>
public sealed class NotificationDrawer : Component
{
    public Text? Title;
    public Text? Body;
    public RewardDrawer? RewardDrawer;
    public GameObject? ClaimButtom;
    public GameObject? RemoveButtom;
    public Action<QuorNotification>? OnModifyNotification;
    public Action<QuorNotification>? OnRemoveNotification;
    public INotificationCenter? NotificationCenter;
    public QuorNotification? Notification;
    public NotificationSlot? NotificationSlot;

    protected override void OnCreated() => NotificationCenter ??= QuorModule.Get<QuorNotificationModule>();

    public void Draw(QuorNotification notification, NotificationSlot? slot)
    {
        ArgumentNullException.ThrowIfNull(notification);
        Notification = notification;
        NotificationSlot = slot;
        PopupTexts.Set(Title, notification.Title);
        PopupTexts.Set(Body, notification.Message);
        var claimable = notification.HasReward && notification.Reward is { } reward && !reward.IsEmpty();
        ClaimButtom?.SetActive(claimable);
        RemoveButtom?.SetActive(notification.ReadAndRewarded());
        if (claimable)
        {
            RewardDrawer?.Display(notification.Reward);
        }
        if (!notification.Read)
        {
            NotificationCenter?.MarkNotificationAsRead(notification.InstanceID, result =>
            {
                if (result.IsSuccess && result.Notification is { } read)
                {
                    Redraw(read, slot);
                }
            });
        }
    }

    public void Clear()
    {
        RewardDrawer?.Clear();
        ClaimButtom?.SetActive(false);
        RemoveButtom?.SetActive(false);
        PopupTexts.Set(Title, "");
        PopupTexts.Set(Body, "");
    }

    public void ClaimHandler()
    {
        if (Notification is not { } shown)
        {
            return;
        }
        var slot = NotificationSlot;
        NotificationCenter?.ClaimNotificationReward(shown.InstanceID, result =>
        {
            if (!result.IsSuccess || result.Notification is not { } claimed)
            {
                new PopupViewer().ShowFabError(result.Error);
                return;
            }
            Redraw(claimed, slot);
        });
    }

    public void RemoveHandler()
    {
        if (Notification is not { } shown)
        {
            return;
        }
        var slot = NotificationSlot;
        NotificationCenter?.RemoveNotification(shown.InstanceID, result =>
        {
            if (!result.IsSuccess)
            {
                new PopupViewer().ShowFabError(result.Error);
                return;
            }
            slot?.Hide();
            OnRemoveNotification?.Invoke(result.Notification ?? shown);
            Clear();
        });
    }

    /// <summary>Draws a changed notification again, unless the player has opened another one meanwhile, and tells the
    /// window either way so that its list and badge follow.</summary>
    private void Redraw(QuorNotification changed, NotificationSlot? slot)
    {
        if (Notification?.InstanceID == changed.InstanceID)
        {
            Draw(changed, slot);
        }
        OnModifyNotification?.Invoke(changed);
    }
}
