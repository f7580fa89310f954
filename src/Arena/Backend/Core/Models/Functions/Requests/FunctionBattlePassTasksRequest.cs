namespace Quor.Models;

/// <summary>A request about a task of a battle pass, with the device's time zone.</summary>
public class FunctionBattlePassTasksRequest : FunctionBaseRequest
{
    /// <summary>The battle pass ID.</summary>
    public string? BattlePassID;
    /// <summary>The task ID.</summary>
    public string? TaskID;
    /// <summary>The device's current offset from UTC in milliseconds (see DateUtils.GetZoneOffset).</summary>
    public int TimeZone;
}
