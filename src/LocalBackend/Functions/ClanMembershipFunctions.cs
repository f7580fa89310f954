/*
 * Moves players into, within and out of clans. There are three ways in: Invite then
 * AcceptInvitation, Join for an open clan, and SendJoinRequest then AcceptJoinRequest. The first
 * two end in Enter, while the third adds the member itself because the caller is not the one
 * joining. Whether the player is clanless and the clan has room is checked when an offer is made
 * and again when it is taken up, since either can change in between. Leave, Kick and Disband lead
 * out, and Leave also keeps a clan from being left without an owner. State lives in the clan store
 * and is reached through the call's transaction.
 */
using LocalBackend.Clans;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Title;

namespace LocalBackend.Functions;

/// <summary>Who belongs to a clan: invitations and join requests (both expire), joining, leaving, kicking, roles,
/// disbanding, the member list and the badge counts. A player belongs to one clan at most.</summary>
internal sealed class ClanMembershipFunctions : IFunctionGroup
{
    public void Register(FunctionTable table)
    {
        table.AddReader("GetClanMembers", GetMembers);
        table.AddWriter("InviteToClan", Invite);
        table.AddReader("GetProfileInvations", GetInvitations);
        table.AddWriter("AcceptClanInvation", AcceptInvitation);
        table.AddWriter("DeclineClanInvation", DeclineInvitation);
        table.AddWriter("JoinToClan", Join);
        table.AddWriter("SendClanJoinRequest", SendJoinRequest);
        table.AddReader("GetClanJoinRequestList", GetJoinRequests);
        table.AddWriter("AcceptClanJoinRequest", AcceptJoinRequest);
        table.AddWriter("DeclineClanJoinRequest", DeclineJoinRequest);
        table.AddWriter("LeaveClan", Leave);
        table.AddWriter("KickClanMember", Kick);
        table.AddWriter("ChangeClanMemberRole", ChangeRole);
        table.AddWriter("DisbandClan", Disband);
        table.AddReader("GetClanBadge", GetBadge);
    }

    private static object GetMembers(FunctionCall call)
    {
        var request = call.Read<FunctionGetClanProfilesRequest>();
        var clan = ClanAccess.RequireClan(call, request.ClanID);
        var rules = call.Services.Title.Clans;
        // A role the title does not know leaves the role's display name null, and an account that
        // is not found leaves the profile null; the member is listed either way.
        var members = call.Services.Clans.Members(call.Tx, clan.Id).Select(m => new ClanMember(m.PlayerId, m.RoleId,
            rules.FindRole(m.RoleId)?.DisplayName, Profile(call, m.PlayerId, request.Constraints))).ToList();
        return new FunctionGetClanMembersResult(clan.Id, rules.Roles, members);
    }

    private static object Invite(FunctionCall call)
    {
        var request = call.Read<FunctionIDRequest>();
        call.RequireSelf(request.ProfileID);
        // The clan is taken from the caller's own membership, not from the request, so an
        // invitation can only be to the clan the caller is in.
        var membership = call.Services.Clans.MembershipOf(call.Tx, call.PlayerId)
            ?? throw new FunctionRefusal(ErrorCode.PROFILE_IS_NOT_MEMBER_OF_CLAN, FabError.NotAuthorized, "The player belongs to no clan.");
        var (clan, _) = ClanAccess.RequirePermission(call, membership.ClanId, ClanRolePermission.SEND_INVITE);
        // An empty id skips the lookup and gets the same refusal as an unknown profile.
        var invited = (string.IsNullOrEmpty(request.ID) ? null : call.Services.Accounts.Find(call.Tx, request.ID))
            ?? throw new FunctionRefusal(ErrorCode.INVALID_INPUT, FabError.AccountNotFound, "No such profile.");
        // An early check only: an invitation reserves no place, so Enter repeats this one and the
        // next when the invited player accepts.
        ClanAccess.RequireClanless(call, invited.Id, "The player already belongs to a clan.");
        ClanAccess.RequireRoom(call, clan);
        var expires = ClanAccess.InvitationExpiry(call);
        // The role is fixed here and stored with the invitation; AcceptInvitation later admits the
        // player with that stored role.
        call.Services.Clans.Invite(call.Tx, clan.Id, invited.Id, ClanMetaData.MemberRoleID, expires);
        return new FunctionInviteToClanResult(invited.Id, ClanMetaData.MemberRoleID, expires);
    }

    private static object GetInvitations(FunctionCall call)
    {
        var request = call.Read<FunctionGetInvationsRequest>();
        call.RequireSelf(request.ProfileID);
        var clans = call.Services.Clans;
        // An invitation whose clan is not found is still listed, with a null entity in place of
        // the clan.
        var invitations = clans.InvitationsOf(call.Tx, call.PlayerId)
            .Select(i => new ClanInvitationInfo(i.ClanId, i.Expires, clans.Find(call.Tx, i.ClanId) is { } clan
                ? ClanAccess.Entity(call, clan, request.Constraints ?? new()) : null))
            .ToList();
        return new FunctionGetInvationsResult(invitations);
    }

    private static object AcceptInvitation(FunctionCall call)
    {
        var request = call.Read<FunctionClanRequest>();
        call.RequireSelf(request.ProfileID);
        var clan = ClanAccess.RequireClan(call, request.ClanID);
        // This record is the player's right to enter, whatever the clan's visibility, and it also
        // supplies the role.
        var invitation = call.Services.Clans.Invitation(call.Tx, clan.Id, call.PlayerId)
            ?? throw FunctionRefusal.InvalidInput("The player has no open invitation to this clan.");
        return Enter(call, clan, invitation.RoleId);
    }

    private static object DeclineInvitation(FunctionCall call)
    {
        var request = call.Read<FunctionClanRequest>();
        call.RequireSelf(request.ProfileID);
        // The clan itself is not loaded: the store's answer whether an invitation was removed
        // decides between success and refusal. An empty clan id is refused before the store is
        // asked.
        if (string.IsNullOrEmpty(request.ClanID) || !call.Services.Clans.RemoveInvitation(call.Tx, request.ClanID, call.PlayerId))
            throw FunctionRefusal.InvalidInput("The player has no invitation to this clan.");
        return new FunctionEmptyResult();
    }

    private static object Join(FunctionCall call)
    {
        var request = call.Read<FunctionClanRequest>();
        call.RequireSelf(request.ProfileID);
        var clan = ClanAccess.RequireClan(call, request.ClanID);
        // Visibility guards only this direct way in; a clan of the other kind is entered by
        // invitation or by an accepted request.
        if (clan.Visibility != ClanVisibility.Open)
            throw new FunctionRefusal(ErrorCode.CLAN_IS_CLOSED, FabError.NotAuthorized, "This clan takes members by request only.");
        return Enter(call, clan, ClanMetaData.MemberRoleID);
    }

    /// <summary>
    /// Last step for a caller who joins on their own behalf. It does not ask why they may enter, so
    /// the calling method must first have found an invitation or an open clan.
    /// </summary>
    private static FunctionAcceptInvationResult Enter(FunctionCall call, Clan clan, string roleId)
    {
        ClanAccess.RequireClanless(call, call.PlayerId, "The player already belongs to a clan.");
        ClanAccess.RequireRoom(call, clan);
        call.Services.Clans.AddMember(call.Tx, clan.Id, call.PlayerId, roleId);
        // The clan passed in was read before the member was added, so it is read again to build
        // the answer from its present state.
        return new FunctionAcceptInvationResult(clan.Id, ClanAccess.Entity(call, call.Services.Clans.Find(call.Tx, clan.Id)!));
    }

    private static object SendJoinRequest(FunctionCall call)
    {
        var request = call.Read<FunctionClanRequest>();
        call.RequireSelf(request.ProfileID);
        var clan = ClanAccess.RequireClan(call, request.ClanID);
        ClanAccess.RequireClanless(call, call.PlayerId, "The player already belongs to a clan.");
        // A request to an open clan would wait for an approval that Join does not need, so it is
        // turned away.
        if (clan.Visibility == ClanVisibility.Open)
            throw FunctionRefusal.InvalidInput("This clan is open: join it directly.");
        ClanAccess.RequireRoom(call, clan);
        // Requests get their expiry from the same rule as invitations.
        call.Services.Clans.Request(call.Tx, clan.Id, call.PlayerId, ClanAccess.InvitationExpiry(call));
        return new FunctionEmptyResult();
    }

    // The clan's members see who asks to join; nobody else does.
    private static object GetJoinRequests(FunctionCall call)
    {
        var request = call.Read<FunctionGetClanProfilesRequest>();
        // Membership alone is enough to read the list, while accepting or declining an entry needs
        // the ACCEPT_JOIN_REQUEST permission.
        var (clan, _) = ClanAccess.RequireMember(call, request.ClanID);
        var requests = call.Services.Clans.RequestsOf(call.Tx, clan.Id)
            .Select(r => new ClanRequestInfo(r.PlayerId, r.Expires, Profile(call, r.PlayerId, request.Constraints))).ToList();
        return new FunctionGetJoinRequestListResult(requests);
    }

    private static object AcceptJoinRequest(FunctionCall call)
    {
        var (request, clan) = JoinRequestDecision(call);
        var clans = call.Services.Clans;
        // JoinRequestDecision has already refused an empty ProfileIDToJoin, which is what the
        // null-forgiving mark relies on.
        var joinRequest = clans.JoinRequest(call.Tx, clan.Id, request.ProfileIDToJoin!)
            ?? throw FunctionRefusal.InvalidInput("The player has no open request to join this clan.");
        // The player may have entered another clan since asking; without this check, accepting an
        // old request would break the rule of one clan per player.
        ClanAccess.RequireClanless(call, joinRequest.PlayerId, "The player has joined another clan meanwhile.");
        ClanAccess.RequireRoom(call, clan);
        clans.AddMember(call.Tx, clan.Id, joinRequest.PlayerId, ClanMetaData.MemberRoleID);
        // Null constraints select DefaultProfile. The null-forgiving mark relies on the joining
        // player's account still existing.
        return new FunctionAcceptJoinRequestResult(Profile(call, joinRequest.PlayerId, null)!);
    }

    private static object DeclineJoinRequest(FunctionCall call)
    {
        var (request, clan) = JoinRequestDecision(call);
        if (!call.Services.Clans.RemoveRequest(call.Tx, clan.Id, request.ProfileIDToJoin!))
            throw FunctionRefusal.InvalidInput("The player has no request to join this clan.");
        return new FunctionEmptyResult();
    }

    /// <summary>
    /// Shared start of accepting and declining. It checks the caller's right and that a player is
    /// named, but not that a request exists; each handler finds that out from the store.
    /// </summary>
    private static (FunctionAcceptJoinRequest Request, Clan Clan) JoinRequestDecision(FunctionCall call)
    {
        var request = call.Read<FunctionAcceptJoinRequest>();
        call.RequireSelf(request.ProfileID);
        var (clan, _) = ClanAccess.RequirePermission(call, request.ClanID, ClanRolePermission.ACCEPT_JOIN_REQUEST);
        if (string.IsNullOrEmpty(request.ProfileIDToJoin))
            throw FunctionRefusal.InvalidInput("ProfileIDToJoin names no player.");
        return (request, clan);
    }

    // When the owner leaves, the longest-serving admin takes the clan over, else the longest-serving member; the
    // last member to leave dissolves the clan.
    private static object Leave(FunctionCall call)
    {
        var request = call.Read<FunctionClanRequest>();
        call.RequireSelf(request.ProfileID);
        var (clan, _) = ClanAccess.RequireMember(call, request.ClanID);
        var clans = call.Services.Clans;
        // Removal comes before the member list is read, so the list holds only those who stay and
        // the leaver cannot be picked as successor. The clan record was loaded earlier and still
        // names the old owner.
        clans.RemoveMember(call.Tx, call.PlayerId);
        var rest = clans.Members(call.Tx, clan.Id);
        if (rest.Count == 0)
        {
            clans.Delete(call.Tx, clan.Id);
        }
        else if (clan.OwnerId == call.PlayerId)
        {
            // Choosing by length of service depends on Members returning the longest-serving
            // first. If B (member), C (admin) and D (admin) remain in that order, C takes over;
            // with only plain members left, it is the first of them.
            var successor = rest.FirstOrDefault(m => m.RoleId == ClanMetaData.AdminRoleID) ?? rest[0];
            // The successor is given the admin role before ownership, so a plain member who
            // inherits the clan also gains an admin's rights.
            clans.SetRole(call.Tx, successor.PlayerId, ClanMetaData.AdminRoleID);
            clans.SetOwner(call.Tx, clan.Id, successor.PlayerId);
        }
        return new FunctionEmptyResult();
    }

    private static object Kick(FunctionCall call)
    {
        var request = call.Read<FunctionKickClanMemberRequest>();
        call.RequireSelf(request.ProfileID);
        var (clan, me) = ClanAccess.RequirePermission(call, request.ClanID, ClanRolePermission.KICK_MEMBER);
        // Refuses outsiders, the caller and the owner, so the rank comparison below deals only
        // with another member who does not own the clan.
        var target = OtherMember(call, clan, request.ProfileIDToKick, "kick");
        // The owner stands above the admins they made; everyone else kicks only below their own role.
        var rules = call.Services.Title.Clans;
        var theirs = call.Services.Clans.MembershipOf(call.Tx, target)!.RoleId;
        // A smaller rank number stands higher. A member of rank 1 may kick rank 2, since 2 <= 1 is
        // false, but not rank 1 or 0. The owner skips the comparison and can therefore kick
        // admins.
        if (call.PlayerId != clan.OwnerId && rules.Rank(theirs) <= rules.Rank(me.RoleId))
            throw FunctionRefusal.NotEnoughRights("A member may kick only a member of lower rank.");
        call.Services.Clans.RemoveMember(call.Tx, target);
        return new FunctionEmptyResult();
    }

    // Nobody changes the owner's role or their own, and only an admin makes or unmakes an admin, so no role can
    // lift itself, or reach past, what it was given.
    private static object ChangeRole(FunctionCall call)
    {
        var request = call.Read<FunctionChangeRoleRequest>();
        call.RequireSelf(request.ProfileID);
        var (clan, me) = ClanAccess.RequirePermission(call, request.ClanID, ClanRolePermission.CHANGE_ROLE);
        var target = OtherMember(call, clan, request.ProfileIDToChange, "change the role of");
        var rules = call.Services.Title.Clans;
        var role = rules.FindRole(request.NewRoleID) ?? throw FunctionRefusal.InvalidInput($"The clan has no role '{request.NewRoleID}'.");
        // The present role is needed as well as the new one, because taking the admin role away is
        // restricted just like giving it.
        var current = call.Services.Clans.MembershipOf(call.Tx, target)!.RoleId;
        // A non-admin with the CHANGE_ROLE permission can move others between the lesser roles
        // only. An admin may demote a fellow admin here, although Kick refuses a target of equal
        // rank unless the caller owns the clan.
        if ((role.RoleID == ClanMetaData.AdminRoleID || current == ClanMetaData.AdminRoleID) && me.RoleId != ClanMetaData.AdminRoleID)
            throw FunctionRefusal.NotEnoughRights("Only an admin may make or unmake an admin.");
        call.Services.Clans.SetRole(call.Tx, target, role.RoleID);
        return new FunctionChangeClanRoleResult(target, role);
    }

    private static object Disband(FunctionCall call)
    {
        var request = call.Read<FunctionClanRequest>();
        call.RequireSelf(request.ProfileID);
        // The right comes from the role's permission. Other members may still be in the clan when
        // it is deleted, unlike in Leave, which deletes only an empty one.
        var (clan, _) = ClanAccess.RequirePermission(call, request.ClanID, ClanRolePermission.DISBAND_CLAN);
        call.Services.Clans.Delete(call.Tx, clan.Id);
        return new FunctionEmptyResult();
    }

    // Join requests count only for a member who may answer them.
    private static object GetBadge(FunctionCall call)
    {
        call.RequireSelf(call.Read<FunctionBaseRequest>().ProfileID);
        var clans = call.Services.Clans;
        var invitations = clans.InvitationsOf(call.Tx, call.PlayerId).Count;
        var membership = clans.MembershipOf(call.Tx, call.PlayerId);
        // A clanless player, or one whose role lacks the permission, gets 0 without the request
        // list being read.
        var requests = membership is not null && call.Services.Title.Clans.HasPermissionForAction(membership.RoleId, ClanRolePermission.ACCEPT_JOIN_REQUEST)
            ? clans.RequestsOf(call.Tx, membership.ClanId).Count
            : 0;
        return new FunctionGetClanBadgeResult(invitations, requests);
    }

    /// <summary>Another member of the clan, never its owner.</summary>
    private static string OtherMember(FunctionCall call, Clan clan, string? profileId, string action)
    {
        // A player without a clan yields null here, which differs from the clan's id, so an empty
        // id, a clanless player and a member of another clan all get the same refusal.
        if (string.IsNullOrEmpty(profileId) || call.Services.Clans.MembershipOf(call.Tx, profileId)?.ClanId != clan.Id)
            throw new FunctionRefusal(ErrorCode.PROFILE_IS_NOT_MEMBER_OF_CLAN, FabError.InvalidParams, "That player is not a member of this clan.");
        // Tested before ownership, so an owner who targets themselves is told about that and not
        // about the owner's protection.
        if (profileId == call.PlayerId)
            throw FunctionRefusal.InvalidInput($"A member cannot {action} themselves.");
        if (profileId == clan.OwnerId)
            throw FunctionRefusal.NotEnoughRights($"Nobody may {action} the clan's owner.");
        return profileId;
    }

    /// <summary>
    /// Returns null when the account is not found, which lists pass on as a missing profile.
    /// </summary>
    private static ProfileEntity? Profile(FunctionCall call, string playerId, QuorProfileConstraints? constraints) =>
        call.Services.Accounts.Find(call.Tx, playerId) is { } player
            ? ProfileEntities.Build(call, player, constraints ?? DefaultProfile)
            : null;

    /// <summary>
    /// Builds a new object on each access, so no two calls share one set of constraints.
    /// </summary>
    private static QuorProfileConstraints DefaultProfile => new() { LoadAvatar = true, LoadClan = true, LoadLevel = true, LoadOnlineStatus = true };
}
