namespace Quor.Models;

/// <summary>A calendar granted to the profile.</summary>
public sealed class QuorGrantCalendarResult : QuorBaseResult
{
    /// <summary>The new calendar.</summary>
    public CalendarInstance? NewCalendar;
}
