/*
 * Fetches the calendar module's badge count each time the badge is shown and, while it is shown,
 * on each collected reward and each granted, purchased or reset calendar.
 */
using Quor.Models;

namespace Quor.UI;

/// <summary>Calendar rewards waiting to be collected.</summary>
public sealed class CalendarBadge : BaseBadge
{
    public ICalendar? Calendar;

    protected override void OnCreated() => Calendar ??= QuorModule.Get<QuorCalendarModule>();

    protected override void OnEnabled()
    {
        Calendar!.OnRewardCollected += OnRewardCollected;
        Calendar.OnCalendarGranted += OnCalendarChanged;
        Calendar.OnCalendarPurchased += OnCalendarChanged;
        Calendar.OnCalendarReseted += OnCalendarChanged;
        // Clears the number of the last showing, so that an outdated count isn't seen while the
        // request runs and a failed answer leaves the badge hidden.
        UpdateCount(0);
        Refresh();
    }

    protected override void OnDisabled()
    {
        Calendar!.OnRewardCollected -= OnRewardCollected;
        Calendar.OnCalendarGranted -= OnCalendarChanged;
        Calendar.OnCalendarPurchased -= OnCalendarChanged;
        Calendar.OnCalendarReseted -= OnCalendarChanged;
    }

    private void OnRewardCollected(GrantRewardResult? reward) => Refresh();

    private void OnCalendarChanged(CalendarInstance calendar) => Refresh();

    private void Refresh() => Calendar!.GetCalendarBadge(ShowAnswer);
}
