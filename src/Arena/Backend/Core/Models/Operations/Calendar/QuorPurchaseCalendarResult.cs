namespace Quor.Models;

/// <summary>A calendar bought.</summary>
public sealed class QuorPurchaseCalendarResult : QuorBaseResult
{
    /// <summary>The purchased instance.</summary>
    public CalendarInstance? PurchasedInstance;
    /// <summary>The currency paid.</summary>
    public string? PriceCode;
    /// <summary>The amount paid.</summary>
    public int PriceValue;
}
