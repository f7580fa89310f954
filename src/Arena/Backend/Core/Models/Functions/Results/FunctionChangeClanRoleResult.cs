namespace Quor.Models;

/// <summary>A member's role changed.</summary>
public sealed class FunctionChangeClanRoleResult
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The new role.</summary>
    public ClanRoleInfo? NewRole;
}
