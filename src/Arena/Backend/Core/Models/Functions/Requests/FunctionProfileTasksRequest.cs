namespace Quor.Models;

/// <summary>A request about the profile's tasks, with the device's time zone.</summary>
public sealed class FunctionProfileTasksRequest : FunctionBaseRequest
{
    /// <summary>The task ID.</summary>
    public string? TaskID;
    /// <summary>The tasks pool ID.</summary>
    public string? TasksPoolID;
    /// <summary>The device's current offset from UTC in milliseconds (see DateUtils.GetZoneOffset).</summary>
    public int TimeZone;
}
