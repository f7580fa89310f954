namespace Quor.Models;

/// <summary>Every calendar of the profile.</summary>
public sealed class FunctionAllCalendarsResult
{
    /// <summary>The instances.</summary>
    public List<CalendarInstance>? Instances;
}
