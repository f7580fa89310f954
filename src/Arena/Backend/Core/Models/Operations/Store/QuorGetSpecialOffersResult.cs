namespace Quor.Models;

/// <summary>The profile's special offers.</summary>
public sealed class QuorGetSpecialOffersResult : QuorBaseResult
{
    /// <summary>The offers.</summary>
    public List<QuorSpecialOffer>? Offers;
}
