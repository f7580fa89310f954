namespace Quor.Models;

/// <summary>A request about one calendar, with the device's time zone.</summary>
public class FunctionCalendarRequest : FunctionBaseRequest
{
    /// <summary>The calendar ID.</summary>
    public string? CalendarID;
    /// <summary>The device's current offset from UTC in milliseconds (see DateUtils.GetZoneOffset).</summary>
    public int TimeZone;
}
