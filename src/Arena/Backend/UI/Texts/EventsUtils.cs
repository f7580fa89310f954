using Quor.Utils;

namespace Quor.UI;

/// <summary>Countdowns of the event slots: the clock only, never the days.</summary>
public static class EventsUtils
{
    public static string GetEndDateNotification(DateTime endDate) => Countdown.ClockOnly("Event end in ", endDate - DateUtils.UtcNow);

    public static string GetNextDateNotification(DateTime nextDate) => Countdown.ClockOnly("Event start in ", nextDate - DateUtils.UtcNow);
}
