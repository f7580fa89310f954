namespace Quor.Models;

/// <summary>A clan to create.</summary>
public sealed class QuorCreateClanRequest
{
    /// <summary>The display name.</summary>
    public string? DisplayName;
    /// <summary>The description.</summary>
    public string? Description;
    /// <summary>Open, or joined by request.</summary>
    public ClanVisibility Visibility;
    /// <summary>The clan's key-value data.</summary>
    public Dictionary<string, string>? CustomData;
    /// <summary>The clan's emblem.</summary>
    public ClanAvatarInfo? AvatarInfo;
}
