namespace Quor.Models;

/// <summary>A calendar granted.</summary>
public sealed class FunctionGrantCalendarResult
{
    /// <summary>The calendar ID.</summary>
    public string? CalendarID;
    /// <summary>The instance ID.</summary>
    public string? InstanceID;
}
