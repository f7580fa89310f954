using Quor.Models;

namespace Quor;

/// <summary>The reward calendars: daily positions the player collects, as the backend computes them for the player's
/// day; the server's grant and reset; the sale of a calendar for an in-game currency.</summary>
public interface ICalendar
{
    /// <summary>Raised with the reward of a collected position, after the caller's callback.</summary>
    event Action<GrantRewardResult?>? OnRewardCollected;

    /// <summary>Raised with the calendar after a reset, before the callback.</summary>
    event Action<CalendarInstance>? OnCalendarReseted;

    /// <summary>Raised with a granted calendar, before the callback.</summary>
    event Action<CalendarInstance>? OnCalendarGranted;

    /// <summary>Raised with a bought calendar, before the callback.</summary>
    event Action<CalendarInstance>? OnCalendarPurchased;

    /// <summary>Fetches every calendar open to the player.</summary>
    void GetAllAvailableCalendars(Action<QuorGetAllCalendarsResult>? result = null);

    /// <summary>Fetches one calendar.</summary>
    void GetCalendarByID(string? calendarID, Action<QuorGetCalendarResult>? result = null);

    /// <summary>Collects the reward of one position.</summary>
    void PickupReward(string? calendarID, int index, Action<QuorPickupCalendarReward>? result = null);

    /// <summary>Starts a calendar over (the server's right).</summary>
    void ResetCalendar(string? calendarID, Action<QuorResetCalendarResult>? result = null);

    /// <summary>Counts the rewards waiting to be collected.</summary>
    void GetCalendarBadge(Action<QuorBadgeResult>? result = null);

    /// <summary>Grants a calendar (the server's right).</summary>
    void GrantCalendar(string? calendarID, Action<QuorGrantCalendarResult>? result = null);

    /// <summary>Buys a calendar at the price the backend names.</summary>
    void PurchaseCalendar(string? calendarID, Action<QuorPurchaseCalendarResult>? result = null);
}
