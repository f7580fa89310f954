namespace Quor.Models;

/// <summary>A special offer stopped.</summary>
public sealed class FunctionStopOfferResult
{
    /// <summary>The item ID.</summary>
    public string? ItemID;
    /// <summary>The offer instance.</summary>
    public string? OfferInstance;
}
