namespace Quor.Models;

/// <summary>The special offers granted to one profile.</summary>
public sealed class ProfileOffers
{
    /// <summary>The granted offers.</summary>
    public List<ProfileOfferInfo>? Offers;

    /// <summary>The first offer of that item, or none.</summary>
    public ProfileOfferInfo? GetOfferByItemID(string itemID) => Offers?.Find(offer => offer.ItemID == itemID);

    /// <summary>Whether an offer has that instance id.</summary>
    public bool OfferExist(string offerInstanceID) => Offers is not null && Offers.Exists(offer => offer.OfferInstanceID == offerInstanceID);

    /// <summary>Whether the first offer of that instance id is active at <paramref name="serverTime"/>; false when
    /// there is none.</summary>
    public bool IsActive(string? offerInstanceID, DateTime serverTime)
        => Offers?.Find(offer => offer.OfferInstanceID == offerInstanceID) is { } first && first.IsActive(serverTime);

    /// <summary>Appends the offer.</summary>
    public void AddOffer(ProfileOfferInfo offer)
    {
        Offers ??= new List<ProfileOfferInfo>();
        Offers.Add(offer);
    }

    /// <summary>Keeps, in order, the offers whose instance id is active at <paramref name="serverTime"/>.</summary>
    public void RemoveOutDated(DateTime serverTime)
    {
        if (Offers is null)
        {
            return;
        }
        Offers = Offers.Where(offer => IsActive(offer.OfferInstanceID, serverTime)).ToList();
    }

    /// <summary>Drops every offer of that item.</summary>
    public void RemoveOffer(string itemID)
    {
        if (Offers is null)
        {
            return;
        }
        Offers = Offers.Where(offer => offer.ItemID != itemID).ToList();
    }
}
