namespace Quor.Models;

/// <summary>A request about one battle pass, with the device's time zone.</summary>
public class FunctionBattlePassRequest : FunctionBaseRequest
{
    /// <summary>The battle pass ID.</summary>
    public string? BattlePassID;
    /// <summary>The device's current offset from UTC in milliseconds (see DateUtils.GetZoneOffset).</summary>
    public int TimeZone;
}
