namespace Quor.Models;

/// <summary>A member of a clan.</summary>
public sealed class ClanMember
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The role ID.</summary>
    public string? RoleID;
    /// <summary>The role name.</summary>
    public string? RoleName;
    /// <summary>The profile entity.</summary>
    public ProfileEntity? ProfileEntity;
}
