/*
 * Draws one notification as a list row and reports clicks on it to whoever supplied the request.
 * Display stores the click action and the selected notification before DrawSlot runs, because
 * DrawSlot compares against that selection to set the mark. NotificationWindow also calls Select
 * and DeSelect directly when the player opens another row.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;
using Quor.Utils;

namespace Quor.UI;

/// <summary>One notification row: title, date, an unread dot while something is left to do, and the selection mark.</summary>
public sealed class NotificationSlot : Component, IScrollableItem<NotificationSlotRequest>
{
    public Text? DisplayName;
    public Text? DateTitle;
    public GameObject? UnreadDot;
    public GameObject? SelectView;
    public Action<NotificationSlot>? SelectAction;
    public Button? Button;
    public QuorNotification? ActiveNotification;
    public QuorNotification? Notification;

    protected override void OnStarted()
    {
        Button ??= GetComponent<Button>();
        // OnClick reads SelectAction at the moment of the click, so the row can be given another
        // notification and action without touching this listener.
        Button?.OnClick.AddListener(OnClick);
    }

    /// <summary>
    /// A hidden row lets go of its owner's callback; Display has to set it again before clicks have
    /// an effect.
    /// </summary>
    protected override void OnDisabled() => SelectAction = null;

    protected override void OnDestroyed() => Button?.OnClick.RemoveListener(OnClick);

    public void Display(NotificationSlotRequest data)
    {
        ArgumentNullException.ThrowIfNull(data);
        SelectAction = data.SelectAction;
        ActiveNotification = data.Active;
        if (data.Notification is not null)
        {
            DrawSlot(data.Notification);
        }
    }

    public void DrawSlot(QuorNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        Notification = notification;
        PopupTexts.Set(DisplayName, notification.Title);
        UnreadDot?.SetActive(!notification.ReadAndRewarded());
        // The date is converted to local time and written in the format of the player's culture.
        PopupTexts.Set(DateTitle, DateUtils.ToLocal(notification.CreatedDate).ToString(CultureInfo.CurrentCulture));
        // Compared by InstanceID and not by reference, so a changed copy of the selected
        // notification that comes back from the backend still keeps the mark.
        if (ActiveNotification is not null && ActiveNotification.InstanceID == notification.InstanceID)
        {
            Select();
        }
        else
        {
            DeSelect();
        }
    }

    public void Select() => SelectView?.SetActive(true);

    public void DeSelect() => SelectView?.SetActive(false);

    /// <summary>Only remembers the notification; the row is drawn by <see cref="DrawSlot"/>.</summary>
    public void SetAsActive(QuorNotification? notification) => ActiveNotification = notification;

    public void Hide() => GameObject.SetActive(false);

    private void OnClick() => SelectAction?.Invoke(this);
}
