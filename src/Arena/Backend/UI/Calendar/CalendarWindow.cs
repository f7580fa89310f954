/*
 * Runs the calendar window from one list request per showing. DrawTitles spawns the calendar rows
 * and switches the first toggle on, which leads through OnSelectTitle to DrawCalendar; that spawns
 * the days and switches on the active one, which leads to OnSelectPosition and the collect button.
 * Collecting and buying send a request for CurrentCalendar and redraw from the answer without
 * loading the list again. CurrentTitle, CurrentCalendar and CurrentPosition hold the selection
 * that these steps share.
 */
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;
using Quor.Utils;

namespace Quor.UI;

/// <summary>
/// The reward calendars: their list on one side, the days of the chosen one on the other, a collect button for the
/// chosen day and a purchase button for a calendar that must be bought first. Every showing starts cleared and
/// loads all calendars again.
/// </summary>
public class CalendarWindow : Component
{
    public Text? DisplayName;
    public Text? Description;
    public Image? Icon;
    public Button? CollectBtn;
    public Button? PurchaseBtn;
    public CalendarScroller? PositionScroller;
    public CalendarTitleScroller? TitleScroller;
    public ToggleGroup? TitleGroup;
    public ToggleGroup? PositionGroup;
    public ICalendar? Calendar;
    public CalendarPrefabs? Prefabs;
    public CalendarInstance? CurrentCalendar;
    public CalendarPosition? CurrentPosition;
    public CalendarTitle? CurrentTitle;

    protected override void OnCreated()
    {
        Calendar = QuorModule.Get<QuorCalendarModule>();
        Prefabs = QuorScriptable.Get<CalendarPrefabs>();
    }

    protected override void OnEnabled()
    {
        CurrentTitle = null;
        CurrentCalendar = null;
        CurrentPosition = null;
        PopupTexts.Set(DisplayName, "");
        PopupTexts.Set(Description, "");
        Icon?.GameObject.SetActive(false);
        CollectBtn?.GameObject.SetActive(false);
        PurchaseBtn?.GameObject.SetActive(false);
        PositionScroller?.HideAll();
        TitleScroller?.HideAll();
        // Sent after everything is cleared, so that an answer given at once is not wiped.
        Calendar?.GetAllAvailableCalendars(result =>
        {
            // The answer may come after the window was destroyed; then there is nothing left to
            // draw on.
            if (IsNull(this))
            {
                return;
            }
            if (!result.IsSuccess)
            {
                new PopupViewer().ShowStackError(result.Error);
                return;
            }
            DrawTitles(result.Instances ?? new List<CalendarInstance>());
        });
    }

    public void OnSelectTitle(CalendarInstance calendar, CalendarTitle title)
    {
        CurrentTitle = title;
        DrawCalendar(calendar);
    }

    public void OnSelectPosition(CalendarPosition position)
    {
        CurrentPosition = position;
        // The button appears only for a day that can be rewarded and has not been collected yet.
        CollectBtn?.GameObject.SetActive(!position.Rewarded && position.CanBeRewarded);
    }

    /// <summary>The collect button.</summary>
    public void OnCollectClick()
    {
        if (CurrentCalendar is not { } calendar || CurrentPosition is not { } position || Calendar is null)
        {
            return;
        }
        // Blocks a second press while the request is under way; the answer frees the button
        // whether it succeeded or not.
        SetInteractable(CollectBtn, false);
        Calendar.PickupReward(calendar.ID, position.Position, result =>
        {
            SetInteractable(CollectBtn, true);
            if (!result.IsSuccess || result.UpdatedPosition is not { } updated)
            {
                // After a failure the day is still uncollected, so the button stays for another
                // try.
                CollectBtn?.GameObject.SetActive(true);
                new PopupViewer().ShowStackError(result.Error);
                return;
            }
            CollectBtn?.GameObject.SetActive(false);
            calendar.UpdatePosition(updated, updated.Position);
            // The list is not loaded again, so the count is lowered here. From 3 it goes to 2;
            // from 1 it goes to 0, and the Display call below then hides the badge.
            calendar.BadgeCount--;
            CurrentTitle?.Display(calendar);
            DrawCalendar(calendar);
            // Has to come last: DrawCalendar drops the chosen day and may select the active one.
            // This makes the collected day current again, with its updated state deciding on the
            // button.
            OnSelectPosition(updated);
        });
    }

    /// <summary>The purchase button's press.</summary>
    public void PurchaseRequest(string currencyCode, int value)
    {
        if (CurrentCalendar is not { } calendar || Calendar is null)
        {
            return;
        }
        SetInteractable(PurchaseBtn, false);
        Calendar.PurchaseCalendar(calendar.ID, result =>
        {
            SetInteractable(PurchaseBtn, true);
            if (!result.IsSuccess || result.PurchasedInstance is not { } bought)
            {
                new PopupViewer().ShowFabError(result.Error);
                return;
            }
            // The answer's calendar replaces the one on screen in both the list row and the day
            // side, so the lock and the purchase button follow its new availability.
            CurrentTitle?.Display(bought);
            DrawCalendar(bought);
        });
    }

    private void DrawTitles(List<CalendarInstance> calendars)
    {
        if (TitleScroller is null || Prefabs?.CalendarTitle is not { } template)
        {
            return;
        }
        var rows = TitleScroller.Spawn(template, calendars);
        CalendarTitle? first = null;
        foreach (var row in rows.Where(r => r.ActiveSelf))
        {
            if (row.GetComponent<CalendarTitle>() is not { } title)
            {
                continue;
            }
            if (title.Toggle is not null)
            {
                title.Toggle.Group = TitleGroup;
            }
            // Must be set before the first toggle is switched on below, as that selection arrives
            // through this callback.
            title.SetSelectionAction(OnSelectTitle);
            first ??= title;
        }
        if (first?.Toggle is { } toggle)
        {
            // A reused toggle may already be on, and setting it on again would then be no change
            // and raise no event. Turning it off silently first makes the next line select the
            // first calendar for certain.
            toggle.SetIsOnWithoutNotify(false);
            toggle.IsOn = true;
        }
    }

    /// <summary>
    /// Redraws the day side from one calendar, after a selection, a collect or a purchase. The
    /// chosen day is dropped first, so an available calendar without an active day ends with no day
    /// chosen and no collect button.
    /// </summary>
    private void DrawCalendar(CalendarInstance calendar)
    {
        CurrentPosition = null;
        CurrentCalendar = calendar;
        CollectBtn?.GameObject.SetActive(false);
        PopupTexts.Set(DisplayName, calendar.DisplayName ?? "");
        PopupTexts.Set(Description, calendar.Description ?? "");
        if (Icon is not null)
        {
            var sprite = AvatarUtils.GetSprite(calendar);
            Icon.Sprite = sprite;
            Icon.GameObject.SetActive(sprite is not null);
        }
        // A purchase-type calendar that is not yet available gives true; once available it gives
        // false. One that is unavailable for any other reason shows no purchase button either.
        var mustBuy = calendar.Activation == ActivationType.BY_PURCHASE && !calendar.IsAvailable;
        if (PositionScroller is not null && Prefabs?.CalendarSlot is { } template)
        {
            PositionGroup?.SetAllTogglesOff(false);
            var slots = PositionScroller.Spawn(template, calendar.Positions ?? new List<CalendarPosition>())
                .Where(r => r.ActiveSelf).Select(r => r.GetComponent<CalendarSlot>()).OfType<CalendarSlot>().ToList();
            // The slots join the group before any is switched on, so that the group can keep the
            // selection to one day.
            foreach (var slot in slots)
            {
                if (slot.Toggle is not null)
                {
                    slot.Toggle.Group = PositionGroup;
                }
            }
            if (PositionGroup is not null)
            {
                // In an available calendar the player cannot switch the chosen day off; in an
                // unavailable one it is fine for no day to be on.
                PositionGroup.AllowSwitchOff = !calendar.IsAvailable;
            }
            foreach (var slot in slots)
            {
                if (calendar.IsAvailable)
                {
                    // The callback comes before the toggle. Switching the active day on fires it,
                    // and that is what sets CurrentPosition and shows the collect button.
                    slot.SetSelectionAction(OnSelectPosition);
                    slot.Toggle?.SetIsOnWithoutNotify(false);
                    if (slot.Position is { Active: true } && slot.Toggle is not null)
                    {
                        slot.Toggle.IsOn = true;
                    }
                }
                else
                {
                    slot.Toggle?.SetIsOnWithoutNotify(false);
                }
            }
        }
        PurchaseBtn?.GameObject.SetActive(mustBuy);
        if (mustBuy)
        {
            CollectBtn?.GameObject.SetActive(false);
            // The button hands its press to PurchaseRequest. A calendar without a price is
            // displayed with an empty currency and 0.
            PurchaseBtn?.GetComponent<PurchaseButton>()?.Display(calendar.Price?.CurrencyID ?? "", calendar.Price?.CurrencyValue ?? 0, PurchaseRequest);
        }
    }

    private static void SetInteractable(Button? button, bool on)
    {
        if (button is not null)
        {
            button.Interactable = on;
        }
    }
}
