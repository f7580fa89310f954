namespace Quor.Models;

/// <summary>The members of a clan and the roles they may have.</summary>
public sealed class QuorGetClanMembersResult : QuorBaseResult
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The available roles.</summary>
    public List<ClanRoleInfo>? AvailableRoles;
    /// <summary>The members.</summary>
    public List<ClanMember>? Members;
}
