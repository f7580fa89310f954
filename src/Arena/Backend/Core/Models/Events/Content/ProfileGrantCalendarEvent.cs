namespace Quor.Models;

/// <summary>Content of a profile event that grants a calendar.</summary>
public sealed class ProfileGrantCalendarEvent : ProfileEvent
{
    /// <summary>The calendar ID.</summary>
    public string? CalendarID;
}
