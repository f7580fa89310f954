using LocalBackend.Clans;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Title;

namespace LocalBackend.Functions;

/// <summary>The checks every clan function shares: the clan exists, the caller belongs to it, the caller's role
/// allows the action. Membership always comes from the caller's session, never from the request.</summary>
internal static class ClanAccess
{
    public static Clan RequireClan(FunctionCall call, string? clanId) =>
        (string.IsNullOrEmpty(clanId) ? null : call.Services.Clans.Find(call.Tx, clanId))
        ?? throw new FunctionRefusal(ErrorCode.CLAN_NOT_FOUND, FabError.InvalidParams, "No such clan.");

    /// <summary>The clan and the caller's role in it; refused unless the caller is a member of exactly this clan.</summary>
    public static (Clan Clan, ClanMembership Member) RequireMember(FunctionCall call, string? clanId)
    {
        var clan = RequireClan(call, clanId);
        var membership = call.Services.Clans.MembershipOf(call.Tx, call.PlayerId);
        if (membership?.ClanId != clan.Id)
            throw new FunctionRefusal(ErrorCode.PROFILE_IS_NOT_MEMBER_OF_CLAN, FabError.NotAuthorized, "The player is not a member of this clan.");
        return (clan, membership);
    }

    /// <summary><see cref="RequireMember"/>, and the caller's role must grant <paramref name="permission"/>.</summary>
    public static (Clan Clan, ClanMembership Member) RequirePermission(FunctionCall call, string? clanId, ClanRolePermission permission)
    {
        var (clan, member) = RequireMember(call, clanId);
        if (!call.Services.Title.Clans.HasPermissionForAction(member.RoleId, permission))
            throw FunctionRefusal.NotEnoughRights($"The player's clan role does not allow {permission}.");
        return (clan, member);
    }

    /// <summary>Refuses a player who already belongs to a clan.</summary>
    public static void RequireClanless(FunctionCall call, string playerId, string message)
    {
        if (call.Services.Clans.MembershipOf(call.Tx, playerId) is not null)
            throw FunctionRefusal.InvalidInput(message);
    }

    public static void RequireRoom(FunctionCall call, Clan clan)
    {
        if (clan.MembersCount >= call.Services.Title.Clans.MemberLimit)
            throw new FunctionRefusal(ErrorCode.MAX_MEMBER_REACHED, FabError.InvalidParams, "The clan has no room for another member.");
    }

    /// <summary>The clan as lists show it, with exactly the parts <paramref name="constraints"/> asks for; all of
    /// them when it is null.</summary>
    public static ClanEntity Entity(FunctionCall call, Clan clan, QuorClanConstraints? constraints = null)
    {
        constraints ??= QuorClanConstraints.Full;
        var levels = call.Services.Title.Clans.Levels;
        return new ClanEntity
        {
            ClanID = clan.Id,
            DisplayName = clan.DisplayName,
            Description = constraints.LoadDescription ? clan.Description : null,
            MembersCount = constraints.LoadMembersCount ? clan.MembersCount : 0,
            Visibility = constraints.LoadVisibility ? clan.Visibility : 0,
            Avatar = constraints.LoadAvatar ? clan.Avatar ?? new ClanAvatarInfo() : null,
            LevelInfo = constraints.LoadLevel ? new EntityLevelInfo(clan.Experience, levels.LevelOf(clan.Experience)) : null,
            // Clans keep no statistics of their own yet; the part is present, empty, when asked for.
            Statistics = constraints.LoadStatistics ? new StatisticsInfo([]) : null,
            ClanData = constraints.LoadClanData ? new DataInfo(new Dictionary<string, string>(clan.CustomData)) : null,
        };
    }

    public static LevelInfo Level(FunctionCall call, Clan clan) =>
        call.Services.Title.Clans.Levels.Describe(clan.Id, QuorEntityType.CLAN, clan.Experience);

    public static DateTime InvitationExpiry(FunctionCall call) =>
        call.Services.Clans.UtcNow.AddHours(call.Services.Title.Settings.ClanInvitationLifetimeHours);
}
