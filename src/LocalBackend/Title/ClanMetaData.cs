using LocalBackend.Functions.Records;

namespace LocalBackend.Title;

/// <summary>The clan rules of the title (title-data entry "QuorClanMetaData"): member limit, level table and roles.</summary>
internal sealed class ClanMetaData
{
    public const int MaxClanMemberCount = 100;
    public const int DefaultClanMemberCount = 20;
    public const string AdminRoleID = "admins";
    public const string MemberRoleID = "members";

    public int ClanMemberCount { get; init; }
    public LevelTable? LevelTable { get; init; }
    public List<ClanRoleInfo>? RoleList { get; init; }

    /// <summary>How many members a clan may have: the default for 0 or less, never more than the maximum.</summary>
    public int MemberLimit => ClanMemberCount <= 0 ? DefaultClanMemberCount : Math.Min(ClanMemberCount, MaxClanMemberCount);

    public LevelTable Levels => LevelTable ?? new LevelTable();

    /// <summary>The roles, administrator first and member last; the default pair when none are configured.</summary>
    public List<ClanRoleInfo> Roles => RoleList is { Count: > 0 } roles
        ? roles
        : [new ClanRoleInfo(AdminRoleID, "Owner", []), new ClanRoleInfo(MemberRoleID, "Member", [])];

    public ClanRoleInfo? FindRole(string? roleId) => Roles.FirstOrDefault(r => r.RoleID == roleId);

    /// <summary>Where a role stands, lower numbers higher: the administrator above every role, the others in the order
    /// of <see cref="Roles"/>, and a role the table does not hold below them all.</summary>
    public int Rank(string? roleId)
    {
        if (roleId == AdminRoleID)
            return -1;
        var index = Roles.FindIndex(r => r.RoleID == roleId);
        return index < 0 ? Roles.Count : index;
    }

    /// <summary>The administrator role may do everything; any other role what its permission list holds.</summary>
    public bool HasPermissionForAction(string? roleId, ClanRolePermission permission) =>
        roleId == AdminRoleID || FindRole(roleId)?.RolePermissions?.Contains(permission) == true;
}

/// <summary>A clan role with what it may do.</summary>
internal sealed record ClanRoleInfo(string RoleID, string? DisplayName, List<ClanRolePermission>? RolePermissions);

internal enum ClanRolePermission
{
    KICK_MEMBER = 0,
    SEND_INVITE = 1,
    ACCEPT_JOIN_REQUEST = 2,
    CLAIM_CLAN_INVENTORY_ITEM = 3,
    PUT_TO_CLAN_INVENTORY = 4,
    CHANGE_ROLE = 5,
    OPEN_RAID = 6,
    JOIN_TOURNAMENT = 7,
    CHANGE_META_DATA = 8,
    DISBAND_CLAN = 9,
    UPDATE_STATISTICS = 10,
    ADD_TASKS_POINTS = 11,
}
