namespace Quor.Models;

/// <summary>A battle-pass ticket, with the device's time zone.</summary>
public sealed class FunctionTicketRequest : FunctionBaseRequest
{
    /// <summary>The battle pass ID.</summary>
    public string? BattlePassID;
    /// <summary>The ticket ID.</summary>
    public string? TicketID;
    /// <summary>The device's current offset from UTC in milliseconds (see DateUtils.GetZoneOffset).</summary>
    public int TimeZone;
}
