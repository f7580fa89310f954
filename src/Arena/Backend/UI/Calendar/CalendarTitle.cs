/*
 * Draws one calendar in a pooled row and reports its selection together with the row itself, so
 * that the window can redraw that same row after a collect or a purchase. Display fills the fixed
 * parts, while OnLateFrame rewrites the notice each frame to keep its time current. The toggle's
 * listener is added in OnCreated and removed in OnDestroyed.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;
using Quor.Utils;

namespace Quor.UI;

/// <summary>One calendar of the calendar list: name, lock, badge, picture and a live "ends in" notice; its toggle
/// selects the calendar.</summary>
public class CalendarTitle : Component, IScrollableItem<CalendarInstance>
{
    public Text? DisplayName;
    public Text? Notification;
    public Text? Badge;
    public GameObject? LockObject;
    public GameObject? BadgeObject;
    public Image? Icon;
    public Toggle? Toggle;
    public CalendarInstance? Title;
    public Action<CalendarInstance, CalendarTitle>? SelectAction;

    public void Display(CalendarInstance data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Title = data;
        if (DisplayName is not null)
        {
            DisplayName.Content = data.DisplayName ?? "";
        }
        // The badge shows only for a count above zero: 1 shows it, 0 hides it.
        BadgeObject?.SetActive(data.BadgeCount > 0);
        if (Badge is not null)
        {
            Badge.Content = data.BadgeCount.ToString(CultureInfo.InvariantCulture);
        }
        LockObject?.SetActive(!data.IsAvailable);
        if (Icon is not null)
        {
            Icon.Sprite = AvatarUtils.GetSprite(data);
            Icon.GameObject.SetActive(Icon.Sprite is not null);
        }
        // Removes the previous calendar's notice from a reused row until the next late frame
        // writes the new one.
        if (Notification is not null)
        {
            Notification.Content = "";
        }
    }

    public void SetSelectionAction(Action<CalendarInstance, CalendarTitle> action) => SelectAction = action;

    protected override void OnCreated()
    {
        Toggle = GetComponent<Toggle>();
        Toggle?.OnValueChanged.AddListener(OnToggle);
    }

    protected override void OnLateFrame()
    {
        if (Title is not null && Notification is not null)
        {
            Notification.Content = CalendarTXTHandler.GetNotification(Title);
        }
    }

    /// <summary>
    /// Switched off silently, so that a row that is shown again starts unselected and hiding it
    /// reports nothing.
    /// </summary>
    protected override void OnDisabled() => Toggle?.SetIsOnWithoutNotify(false);

    protected override void OnDestroyed() => Toggle?.OnValueChanged.RemoveListener(OnToggle);

    private void OnToggle(bool on)
    {
        // When the selection moves, the toggle that goes off also lands here; only the one going
        // on reports.
        if (on && Title is not null)
        {
            SelectAction?.Invoke(Title, this);
        }
    }
}
