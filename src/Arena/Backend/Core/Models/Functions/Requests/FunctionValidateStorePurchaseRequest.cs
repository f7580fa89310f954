namespace Quor.Models;

/// <summary>A store purchase to check, with the device's time zone.</summary>
public sealed class FunctionValidateStorePurchaseRequest : FunctionBaseRequest
{
    /// <summary>The store ID.</summary>
    public string? StoreID;
    /// <summary>The item ID.</summary>
    public string? ItemID;
    /// <summary>Is pack.</summary>
    public bool IsPack;
    /// <summary>The device's current offset from UTC in milliseconds (see DateUtils.GetZoneOffset).</summary>
    public int TimeZoneOffset;
}
