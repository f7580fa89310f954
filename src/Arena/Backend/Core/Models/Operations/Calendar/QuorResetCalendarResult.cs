namespace Quor.Models;

/// <summary>A calendar reset.</summary>
public sealed class QuorResetCalendarResult : QuorBaseResult
{
    /// <summary>The new calendar.</summary>
    public CalendarInstance? NewCalendar;
}
