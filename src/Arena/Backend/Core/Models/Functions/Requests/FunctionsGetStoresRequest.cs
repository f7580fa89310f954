namespace Quor.Models;

/// <summary>Every store to read, with the device's time zone.</summary>
public sealed class FunctionsGetStoresRequest : FunctionBaseRequest
{
    /// <summary>The device's current offset from UTC in milliseconds (see DateUtils.GetZoneOffset).</summary>
    public int TimeZoneOffset;
}
