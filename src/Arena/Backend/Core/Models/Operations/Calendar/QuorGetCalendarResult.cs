namespace Quor.Models;

/// <summary>One calendar of the profile.</summary>
public sealed class QuorGetCalendarResult : QuorBaseResult
{
    /// <summary>The calendar.</summary>
    public CalendarInstance? Calendar;
}
