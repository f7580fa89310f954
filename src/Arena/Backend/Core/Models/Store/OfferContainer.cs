namespace Quor.Models;

/// <summary>The backend's list of bought offer instances.</summary>
public sealed class OfferContainer
{
    /// <summary>Offer instance ids.</summary>
    public List<string>? OfferIDs;

    /// <summary>Whether the offer instance is listed.</summary>
    public bool OfferPurchased(string offerInstanceID) => OfferIDs is not null && OfferIDs.Contains(offerInstanceID);

    /// <summary>Appends the id (again, when listed already); an absent or empty id is ignored.</summary>
    public void AddOffer(string? offerInstanceID)
    {
        if (string.IsNullOrEmpty(offerInstanceID))
        {
            return;
        }
        OfferIDs ??= new List<string>();
        OfferIDs.Add(offerInstanceID);
    }
}
