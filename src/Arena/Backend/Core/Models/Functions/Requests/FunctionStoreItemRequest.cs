namespace Quor.Models;

/// <summary>A store item, with the device's time zone.</summary>
public sealed class FunctionStoreItemRequest : FunctionBaseRequest
{
    /// <summary>The store ID.</summary>
    public string? StoreID;
    /// <summary>The item ID.</summary>
    public string? ItemID;
    /// <summary>The device's current offset from UTC in milliseconds (see DateUtils.GetZoneOffset).</summary>
    public int TimeZoneOffset;
}
