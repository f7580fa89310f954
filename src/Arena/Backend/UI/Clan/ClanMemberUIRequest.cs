using Quor.Models;

namespace Quor.UI;

/// <summary>One member row's data: the member and the roles a change may choose from.</summary>
public sealed class ClanMemberUIRequest
{
    public ClanMember? ClanMember;
    public List<ClanRoleInfo>? AvailableRoles;
}
