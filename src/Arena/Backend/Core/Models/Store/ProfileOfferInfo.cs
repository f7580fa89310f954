namespace Quor.Models;

/// <summary>One special offer granted to a profile.</summary>
public sealed class ProfileOfferInfo
{
    /// <summary>The offer's instance id.</summary>
    public string? OfferInstanceID;
    /// <summary>The store of the offer.</summary>
    public string? StoreID;
    /// <summary>The offered item.</summary>
    public string? ItemID;
    /// <summary>When the offer ends; absent means never.</summary>
    public DateTime? EndDate;

    /// <summary>True without an end date; else when the end date is later than <paramref name="serverDate"/>.</summary>
    public bool IsActive(DateTime serverDate) => EndDate is not { } end || end > serverDate;
}
