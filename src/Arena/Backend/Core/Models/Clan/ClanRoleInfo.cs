namespace Quor.Models;

/// <summary>A clan role and what it may do.</summary>
public sealed class ClanRoleInfo
{
    /// <summary>The role ID.</summary>
    public string? RoleID;
    /// <summary>The display name.</summary>
    public string? DisplayName;
    /// <summary>The role permissions.</summary>
    public List<ClanRolePermission>? RolePermissions;
}
