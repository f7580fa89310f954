namespace Quor.Models;

/// <summary>A clan to create for the acting profile.</summary>
public sealed class FunctionCreateClanRequest : FunctionBaseRequest
{
    /// <summary>The acting profile's entity id.</summary>
    public string? EntityID;
    /// <summary>The clan's name.</summary>
    public string? DisplayName;
    /// <summary>The description.</summary>
    public string? Description;
    /// <summary>Open, or joined by request.</summary>
    public ClanVisibility Visibility;
    /// <summary>The clan's key-value data.</summary>
    public Dictionary<string, string>? CustomData;
    /// <summary>The emblem.</summary>
    public ClanAvatarInfo? AvatarInfo;

    /// <summary>Whether the request names a clan, a profile and its entity.</summary>
    public bool IsValid() => !string.IsNullOrEmpty(DisplayName) && !string.IsNullOrEmpty(ProfileID) && !string.IsNullOrEmpty(EntityID);
}
