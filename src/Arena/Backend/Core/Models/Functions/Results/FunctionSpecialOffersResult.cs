namespace Quor.Models;

/// <summary>Special offers.</summary>
public sealed class FunctionSpecialOffersResult
{
    /// <summary>The offers.</summary>
    public List<QuorSpecialOffer>? Offers;
}
