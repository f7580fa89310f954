/*
 * Covers the role list, the role permissions and the size limit of a clan's rules. The list exists
 * only after GetRoleList has been called; it then starts as admins and members, and designer roles
 * live between those two. The tests therefore call GetRoleList first and edit the list afterwards,
 * except where they check what happens without it.
 */
using Quor.Models;

namespace Arena.Tests.Backend.Core.Models;

public class ClanMetaDataTests
{
    [Fact]
    public void New_roles_go_right_after_the_administrator_and_the_default_pair_stays_at_the_ends()
    {
        var rules = new ClanMetaData();
        // Without a role list the call is ignored; it neither throws nor creates the list.
        rules.AddNewRole("officers");
        Assert.Null(rules.RoleList);

        // Creates the default pair that the following calls insert between.
        rules.GetRoleList();
        // Each new role is inserted at position 1, so the later veterans end up before officers.
        // The repeated officers and the empty ID are dropped.
        rules.AddNewRole("officers");
        rules.AddNewRole("veterans");
        rules.AddNewRole("officers");
        rules.AddNewRole("");

        Assert.Equal(new[] { "admins", "veterans", "officers", "members" }, Roles(rules));
        Assert.Equal(new[] { "veterans", "officers" }, rules.GetCustomRoleList().Select(r => r.RoleID));
        Assert.Equal(new[] { "Owner", null, null, "Member" }, rules.RoleList!.Select(r => r.DisplayName));
    }

    /// <summary>
    /// Added roles end up in reverse order: adding a and then b gives admins, b, a, members before
    /// the operation runs. Moves stay between position 1 and the place just before members, so with
    /// three roles the single custom role cannot move at all.
    /// </summary>
    public static TheoryData<string, string[], Action<ClanMetaData>, string[]> Moves() => new()
    {
        { "the role at position 1 never moves up", new[] { "a", "b" }, r => r.MoveRoleUp("b"), new[] { "admins", "b", "a", "members" } },
        { "a role below it moves up", new[] { "a", "b" }, r => r.MoveRoleUp("a"), new[] { "admins", "a", "b", "members" } },
        { "position 1 moves down among four roles", new[] { "a", "b" }, r => r.MoveRoleDown("b"), new[] { "admins", "a", "b", "members" } },
        { "position 1 stays among three roles", new[] { "a" }, r => r.MoveRoleDown("a"), new[] { "admins", "a", "members" } },
        { "the role before the member role never moves down", new[] { "a", "b" }, r => r.MoveRoleDown("a"), new[] { "admins", "b", "a", "members" } },
        { "the administrator role is never removed", new[] { "a" }, r => r.RemoveRole("admins"), new[] { "admins", "a", "members" } },
        { "the member role is never removed", new[] { "a" }, r => r.RemoveRole("members"), new[] { "admins", "a", "members" } },
        { "a designers' role is removed", new[] { "a", "b" }, r => r.RemoveRole("a"), new[] { "admins", "b", "members" } },
        { "an unknown role changes nothing", new[] { "a" }, r => { r.RemoveRole("x"); r.MoveRoleUp("x"); r.MoveRoleDown("x"); }, new[] { "admins", "a", "members" } },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void Roles_move_and_go_within_the_default_pair(string why, string[] added, Action<ClanMetaData> operation, string[] expected)
    {
        var rules = new ClanMetaData();
        // Needed before the loop, since AddNewRole does nothing while the list is missing.
        rules.GetRoleList();
        foreach (var role in added)
        {
            rules.AddNewRole(role);
        }

        operation(rules);

        Assert.True(expected.SequenceEqual(Roles(rules)), $"{why}: {string.Join(",", Roles(rules))}");
    }

    [Fact]
    public void The_administrator_may_do_everything_and_other_roles_what_they_list()
    {
        var rules = new ClanMetaData();
        rules.GetRoleList();
        rules.AddNewRole("officers");

        rules.AddPermissionForAction("officers", ClanRolePermission.KICK_MEMBER);
        // Granting the same permission twice must store it once, as the single-entry list expected
        // below shows.
        rules.AddPermissionForAction("officers", ClanRolePermission.KICK_MEMBER);
        rules.AddPermissionForAction("officers", ClanRolePermission.SEND_INVITE);
        rules.RemovePermissionForAction("officers", ClanRolePermission.SEND_INVITE);
        // Leaves the administrator's stored permissions null, because that role's rights do not
        // come from a list.
        rules.AddPermissionForAction("admins", ClanRolePermission.DISBAND_CLAN);
        // Removing a permission the role does not hold is harmless and leaves an empty list, not
        // null.
        rules.RemovePermissionForAction("members", ClanRolePermission.KICK_MEMBER);

        Assert.True(rules.HasPermissionForAction("admins", ClanRolePermission.DISBAND_CLAN));
        Assert.Null(rules.RoleList![0].RolePermissions);
        Assert.Equal(new[] { ClanRolePermission.KICK_MEMBER }, rules.RoleList[1].RolePermissions);
        Assert.True(rules.HasPermissionForAction("officers", ClanRolePermission.KICK_MEMBER));
        Assert.False(rules.HasPermissionForAction("officers", ClanRolePermission.SEND_INVITE));
        Assert.Empty(rules.RoleList[2].RolePermissions!);
        Assert.False(rules.HasPermissionForAction("members", ClanRolePermission.KICK_MEMBER));
        Assert.False(rules.HasPermissionForAction("nobody", ClanRolePermission.KICK_MEMBER));
        // With no role list, members are refused while admins are still allowed, so the
        // administrator check works from the role ID alone.
        Assert.False(new ClanMetaData().HasPermissionForAction("members", ClanRolePermission.KICK_MEMBER));
        Assert.True(new ClanMetaData().HasPermissionForAction("admins", ClanRolePermission.KICK_MEMBER));
    }

    /// <summary>
    /// Zero and negative counts fall back to 20, 50 is kept, and 250 is cut to 100.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(-3, 20)]
    [InlineData(50, 50)]
    [InlineData(250, 100)]
    public void The_clan_size_defaults_to_20_and_never_exceeds_100(int configured, int size)
        => Assert.Equal(size, new ClanMetaData { ClanMemberCount = configured }.GetClanMemberCount());

    /// <summary>
    /// Reads RoleList directly, so GetRoleList must have been called on the rules before.
    /// </summary>
    private static string?[] Roles(ClanMetaData rules) => rules.RoleList!.Select(r => r.RoleID).ToArray();
}
