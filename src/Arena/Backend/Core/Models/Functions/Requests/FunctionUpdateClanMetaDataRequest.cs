namespace Quor.Models;

/// <summary>A clan's new name, description, visibility or emblem.</summary>
public sealed class FunctionUpdateClanMetaDataRequest : FunctionBaseRequest
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The display name.</summary>
    public string? DisplayName;
    /// <summary>The description.</summary>
    public string? Description;
    /// <summary>The visibility.</summary>
    public ClanVisibility Visibility;
    /// <summary>The avatar info.</summary>
    public ClanAvatarInfo? AvatarInfo;
}
