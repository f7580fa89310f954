namespace Quor.Models;

/// <summary>A clan invitation sent.</summary>
public sealed class FunctionInviteToClanResult
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The role id.</summary>
    public string? RoleId;
    /// <summary>The expires.</summary>
    public DateTime Expires;
}
