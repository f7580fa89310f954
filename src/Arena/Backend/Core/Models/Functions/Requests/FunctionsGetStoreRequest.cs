namespace Quor.Models;

/// <summary>One store to read, with the device's time zone.</summary>
public sealed class FunctionsGetStoreRequest : FunctionBaseRequest
{
    /// <summary>The store ID.</summary>
    public string? StoreID;
    /// <summary>The device's current offset from UTC in milliseconds (see DateUtils.GetZoneOffset).</summary>
    public int TimeZoneOffset;
}
