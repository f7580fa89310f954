namespace Quor.Models;

/// <summary>A clan in full.</summary>
public sealed class ClanFullInfo
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The backend group that holds the clan.</summary>
    public string? ClanGroupID;
    /// <summary>The display name.</summary>
    public string? DisplayName;
    /// <summary>The description.</summary>
    public string? Description;
    /// <summary>The members count.</summary>
    public int MembersCount;
    /// <summary>The level info.</summary>
    public LevelInfo? LevelInfo;
    /// <summary>The avatar info.</summary>
    public ClanAvatarInfo? AvatarInfo;
    /// <summary>The visibility.</summary>
    public ClanVisibility Visibility;
    /// <summary>The roles list.</summary>
    public List<ClanRoleInfo>? RolesList;
    /// <summary>The custom data.</summary>
    public Dictionary<string, string>? CustomData;
}
