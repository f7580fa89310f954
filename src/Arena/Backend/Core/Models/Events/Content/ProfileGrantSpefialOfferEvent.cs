namespace Quor.Models;

/// <summary>Content of a profile event that grants a special offer.</summary>
public sealed class ProfileGrantSpefialOfferEvent : ProfileEvent
{
    /// <summary>The special offer item ID.</summary>
    public string? SpecialOfferItemID;
}
