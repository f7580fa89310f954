using System.Globalization;
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>One day of a calendar: its markers, its reward icon and a toggle that selects the day.</summary>
public class CalendarSlot : Component, IScrollableItem<CalendarPosition>
{
    public Text? Title;
    public GameObject? Rewarded;
    public GameObject? Missed;
    public GameObject? Active;
    public SimpleIcon? RewardDrawer;
    public CalendarPosition? Position;
    public Toggle? Toggle;
    public Action<CalendarPosition>? SelectAction;

    public void Display(CalendarPosition data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Position = data;
        Rewarded?.SetActive(data.Rewarded);
        Missed?.SetActive(data.Missed);
        Active?.SetActive(data.Active);
        if (Toggle is not null)
        {
            Toggle.Interactable = data.CanBeRewarded;
        }
        if (Title is not null)
        {
            Title.Content = CalendarTXTHandler.GetPositionText(data);
        }
        DrawReward(data.Reward);
    }

    public void SetSelectionAction(Action<CalendarPosition> action) => SelectAction = action;

    protected override void OnCreated()
    {
        Toggle = GetComponent<Toggle>();
        Toggle?.OnValueChanged.AddListener(OnToggle);
    }

    protected override void OnDisabled() => Toggle?.SetIsOnWithoutNotify(false);

    protected override void OnDestroyed() => Toggle?.OnValueChanged.RemoveListener(OnToggle);

    /// <summary>
    /// A day shows its first currency with the amount, else its first item or loot box without a value; a reward
    /// of neither kind (experience only) leaves the icon as it was.
    /// </summary>
    private void DrawReward(RewardObject? reward)
    {
        if (RewardDrawer is null)
        {
            return;
        }
        if (reward is null || reward.IsEmpty())
        {
            RewardDrawer.HideIcon();
            RewardDrawer.HideValue();
            return;
        }
        if (reward.BundledVirtualCurrencies is { Count: > 0 } currencies)
        {
            var (code, amount) = currencies.First();
            RewardDrawer.DrawCurrency(code);
            RewardDrawer.DrawValue(amount.ToString(CultureInfo.InvariantCulture));
            return;
        }
        var id = reward.BundledItems is { Count: > 0 } items ? items[0] : reward.Lootboxes is { Count: > 0 } boxes ? boxes[0] : null;
        if (id is not null)
        {
            RewardDrawer.DrawItem(id);
            RewardDrawer.HideValue();
        }
    }

    private void OnToggle(bool on)
    {
        if (on && Position is not null)
        {
            SelectAction?.Invoke(Position);
        }
    }
}
