namespace Quor.Models;

/// <summary>A special offer granted.</summary>
public sealed class FunctionGrantSpecialOfferResult
{
    /// <summary>The offer.</summary>
    public QuorSpecialOffer? Offer;
}
