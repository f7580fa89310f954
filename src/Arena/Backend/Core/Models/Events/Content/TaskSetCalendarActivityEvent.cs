namespace Quor.Models;

/// <summary>Content of a task event that opens or closes a calendar.</summary>
public sealed class TaskSetCalendarActivityEvent : TaskEvent
{
    /// <summary>The calendar ID.</summary>
    public string? CalendarID;
    /// <summary>Whether it is switched on.</summary>
    public bool Enabled;
}
