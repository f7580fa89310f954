namespace Quor.Models;

/// <summary>
/// The clan rules: size, messages, level table and roles. The role list is ordered: the administrator role first, the
/// member role last and the designers' own roles between; the administrator may do everything whatever its list holds.
/// Role operations on an id that is not listed change nothing.
/// </summary>
public sealed class ClanMetaData
{
    /// <summary>The most members a clan may have.</summary>
    public const int MaxClanMemberCount = 100;
    /// <summary>The clan size when none is set.</summary>
    public const int DefaultClanMemberCount = 20;
    /// <summary>The id of the administrator role.</summary>
    public const string AdminRoleID = "admins";
    /// <summary>The id of the member role.</summary>
    public const string MemberRoleID = "members";
    /// <summary>The administrator role's name.</summary>
    public const string DefaultAdminDisplayName = "Owner";
    /// <summary>The member role's name.</summary>
    public const string DefaultMemberDisplayName = "Member";
    /// <summary>The chat text when a player joins: the player's name.</summary>
    public const string JoinMessageTemplate = "Player {0} has joined the clan";
    /// <summary>The chat text when a player leaves: the player's name.</summary>
    public const string LeftMessageTemplate = "Player {0} has left the clan";
    /// <summary>The chat text when a role changes: the player's name and the new role.</summary>
    public const string RoleMessageTemplate = "The player role of {0} has been changed to {1}";

    /// <summary>The clan size; 0 or less for the default.</summary>
    public int ClanMemberCount;
    /// <summary>Whether a join is announced in the clan chat.</summary>
    public bool SendJoinMessage;
    /// <summary>Whether a leave is announced in the clan chat.</summary>
    public bool SendLeaveMessage;
    /// <summary>Whether a role change is announced in the clan chat.</summary>
    public bool SendChangeRoleMessage;
    /// <summary>The clans' level table.</summary>
    public ClanLevelTable? LevelTable;
    /// <summary>The roles, in order.</summary>
    public List<ClanRoleInfo>? RoleList;

    /// <summary>The clan size: 20 when none is set, never more than 100.</summary>
    public int GetClanMemberCount() => ClanMemberCount <= 0 ? DefaultClanMemberCount : Math.Min(ClanMemberCount, MaxClanMemberCount);

    /// <summary>The level table; an absent one is created empty and kept.</summary>
    public ClanLevelTable GetLevelTable() => LevelTable ??= new ClanLevelTable();

    /// <summary>The roles; an absent or empty list is replaced by the default pair, which is kept.</summary>
    public List<ClanRoleInfo> GetRoleList()
    {
        if (RoleList is not { Count: > 0 })
        {
            RoleList = GetDefaultRoleList();
        }
        return RoleList;
    }

    /// <summary>A new list of the designers' own roles, in order.</summary>
    public List<ClanRoleInfo> GetCustomRoleList() => GetRoleList().FindAll(r => !IsDefaultRole(r.RoleID));

    /// <summary>A new pair: the administrator role "admins" ("Owner"), then the member role "members" ("Member"),
    /// both without permissions.</summary>
    public static List<ClanRoleInfo> GetDefaultRoleList() => new()
    {
        new ClanRoleInfo { RoleID = AdminRoleID, DisplayName = DefaultAdminDisplayName },
        new ClanRoleInfo { RoleID = MemberRoleID, DisplayName = DefaultMemberDisplayName },
    };

    /// <summary>Inserts a new role of that id, without name or permissions, right after the first role; nothing for an
    /// empty id, an absent list or an id that is listed.</summary>
    public void AddNewRole(string? roleID)
    {
        if (string.IsNullOrEmpty(roleID) || RoleList is null || FindRole(roleID) >= 0)
        {
            return;
        }
        RoleList.Insert(Math.Min(1, RoleList.Count), new ClanRoleInfo { RoleID = roleID });
    }

    /// <summary>Removes the first role of that id; the two default roles are never removed.</summary>
    public void RemoveRole(string? roleID)
    {
        var index = IsDefaultRole(roleID) ? -1 : FindRole(roleID);
        if (index < 0)
        {
            return;
        }
        RoleList!.RemoveAt(index);
        RoleList.TrimExcess();
    }

    /// <summary>Moves the role one place up; the first two places never move up.</summary>
    public void MoveRoleUp(string? roleID)
    {
        var index = FindRole(roleID);
        if (index > 1)
        {
            Swap(index, index - 1);
        }
    }

    /// <summary>Moves the role one place down; the last two places never move down.</summary>
    public void MoveRoleDown(string? roleID)
    {
        var index = FindRole(roleID);
        if (index >= 0 && index < RoleList!.Count - 2)
        {
            Swap(index, index + 1);
        }
    }

    /// <summary>Whether the id is one of the two default roles.</summary>
    public bool IsDefaultRole(string? roleID) => roleID is AdminRoleID or MemberRoleID;

    /// <summary>Whether the id is the administrator role.</summary>
    public bool IsAdminRole(string? roleID) => roleID == AdminRoleID;

    /// <summary>Whether the role may do that: always for the administrator; else what the first role of that id lists.</summary>
    public bool HasPermissionForAction(string? roleID, ClanRolePermission permission)
    {
        if (IsAdminRole(roleID))
        {
            return true;
        }
        var index = FindRole(roleID);
        return index >= 0 && RoleList![index].RolePermissions is { } permissions && permissions.Contains(permission);
    }

    /// <summary>Lets the role do that (listed once); the administrator's list is never changed.</summary>
    public void AddPermissionForAction(string? roleID, ClanRolePermission permission)
    {
        if (EditablePermissions(roleID) is { } permissions && !permissions.Contains(permission))
        {
            permissions.Add(permission);
        }
    }

    /// <summary>Stops the role doing that; the administrator's list is never changed.</summary>
    public void RemovePermissionForAction(string? roleID, ClanRolePermission permission) => EditablePermissions(roleID)?.Remove(permission);

    private List<ClanRolePermission>? EditablePermissions(string? roleID)
    {
        var index = IsAdminRole(roleID) ? -1 : FindRole(roleID);
        if (index < 0)
        {
            return null;
        }
        var role = RoleList![index];
        return role.RolePermissions ??= new List<ClanRolePermission>();
    }

    private int FindRole(string? roleID)
        => string.IsNullOrEmpty(roleID) || RoleList is null ? -1 : RoleList.FindIndex(r => r is not null && r.RoleID == roleID);

    private void Swap(int from, int to) => (RoleList![from], RoleList[to]) = (RoleList[to], RoleList[from]);
}
