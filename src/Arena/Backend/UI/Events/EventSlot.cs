/*
 * Shows one event as a list row and passes a click to the window. Display stores the event and
 * sets the parts that stay fixed, while ShowCountdown rewrites the date line there and again in
 * every OnLateFrame. EventsWindow sets the select action after the scroller has spawned the rows.
 */
using Engine;
using Engine.Rendering;
using Engine.UI;
using Quor.Core;
using Quor.Models;
using Quor.Utils;

namespace Quor.UI;

/// <summary>One event of the events list: its name, running look, background and a live countdown to its end or
/// next start.</summary>
public class EventSlot : Component, IScrollableItem<QuorEvent>
{
    public Image? BackgroundIcon;
    public Text? DisplayName;
    public Text? Date;
    public GameObject? ActiveBack;
    public GameObject? InactiveBack;
    public GameObject? Locker;
    public Sprite? DefaultSprite;
    public QuorEvent? Event;
    public Action<QuorEvent>? SelectAction;

    public void Display(QuorEvent data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Event = data;
        if (DisplayName is not null)
        {
            DisplayName.Content = data.DisplayName ?? "";
        }
        // These three follow the running flag as it was at Display; the per-frame refresh touches
        // only the date text.
        ActiveBack?.SetActive(data.IsRunning);
        InactiveBack?.SetActive(!data.IsRunning);
        Locker?.SetActive(!data.IsRunning);
        if (BackgroundIcon is not null)
        {
            // The event's own background comes first, then DefaultSprite; with neither, the image
            // object is hidden.
            BackgroundIcon.Sprite = AvatarUtils.GetBackgroundSprite(data) ?? DefaultSprite;
            BackgroundIcon.GameObject.SetActive(BackgroundIcon.Sprite is not null);
        }
        ShowCountdown();
    }

    public void SetSelectAction(Action<QuorEvent> action) => SelectAction = action;

    /// <summary>The row's button.</summary>
    public void OnClickView()
    {
        if (Event is not null)
        {
            SelectAction?.Invoke(Event);
        }
    }

    protected override void OnLateFrame() => ShowCountdown();

    private void ShowCountdown()
    {
        if (Event is not { } shown || Date is null)
        {
            return;
        }
        // A running event counts to its end and an idle one to its next run. If the date it needs
        // is missing the line is empty, so a running event without EndDate shows nothing even when
        // NextRunTime is set.
        Date.Content = shown.IsRunning
            ? shown.EndDate is { } end ? EventsUtils.GetEndDateNotification(end) : ""
            : shown.NextRunTime is { } next ? EventsUtils.GetNextDateNotification(next) : "";
    }
}
