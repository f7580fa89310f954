namespace Quor.Models;

/// <summary>A special offer started.</summary>
public sealed class FunctionStartOfferResult
{
    /// <summary>The item ID.</summary>
    public string? ItemID;
    /// <summary>The offer instance.</summary>
    public string? OfferInstance;
    /// <summary>The end date.</summary>
    public DateTime? EndDate;
}
