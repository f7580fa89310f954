namespace Quor.Models;

/// <summary>A special offer: a store slot with an instance id and an optional time limit.</summary>
public sealed class QuorSpecialOffer : QuorStoreItem
{
    /// <summary>The offer's instance id.</summary>
    public string? OfferInstanceID;
    /// <summary>Whether the offer ends.</summary>
    public bool HasTimeLimit;
    /// <summary>The offer's duration.</summary>
    public int Duration;
    /// <summary>When the offer ends.</summary>
    public DateTime? OfferEndDate;
}
