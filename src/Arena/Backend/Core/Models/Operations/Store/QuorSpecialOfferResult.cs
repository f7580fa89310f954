namespace Quor.Models;

/// <summary>One special offer.</summary>
public sealed class QuorSpecialOfferResult : QuorBaseResult
{
    /// <summary>The offer.</summary>
    public QuorSpecialOffer? Offer;
}
