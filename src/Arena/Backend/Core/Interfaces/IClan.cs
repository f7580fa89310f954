using Quor.Models;

namespace Quor;

/// <summary>The clan module: creating, finding and reading clans, membership, invitations and join requests, the
/// clan's data, members and roles. Every callback may be absent; a failed answer raises no event.</summary>
public interface IClan
{
    /// <summary>Raised after the callback of a successful <see cref="CreateClan"/>.</summary>
    event Action<QuorCreateClanResult>? OnCreateClan;
    /// <summary>Raised when the player joined a clan (joining or accepting an invitation).</summary>
    event Action<QuorJoinToClanResult>? OnJoinClan;
    /// <summary>Raised when the player left a clan (leaving or disbanding).</summary>
    event Action? OnLeaveClan;
    /// <summary>Raised after <see cref="OnLeaveClan"/> when the player disbanded the clan.</summary>
    event Action? OnDisbandClan;
    /// <summary>Raised when the player accepted someone's join request.</summary>
    event Action<QuorAcceptDeclineClanRequestResult>? OnProfileAccepted;
    /// <summary>Raised when the player declined someone's join request.</summary>
    event Action<QuorAcceptDeclineClanRequestResult>? OnProfileDeclined;
    /// <summary>Raised when the player declined an invitation.</summary>
    event Action<QuorDeclineInviteResult>? OnDeclineInvation;
    /// <summary>Raised, before <see cref="OnJoinClan"/>, when the player accepted an invitation.</summary>
    event Action<QuorJoinToClanResult>? OnProfileAcceptInvation;

    /// <summary>The player's clan id; empty outside a clan.</summary>
    string CurrentClanID { get; }
    /// <summary>The role the module recorded for the player: "admins" after creating, "members" after joining.</summary>
    string CurrentRoleID { get; }
    /// <summary>Whether the player belongs to a clan.</summary>
    bool ExistInClan { get; }
    /// <summary>The player's clan as the last state-writing answer described it.</summary>
    ClanEntity? CurrentClanEntity { get; }

    /// <summary>Creates a clan with the player as its owner.</summary>
    void CreateClan(QuorCreateClanRequest request, Action<QuorCreateClanResult>? callback);
    /// <summary>Finds the clan of exactly this name.</summary>
    void SearchClanByName(string clanName, Action<QuorGetClanEntityResult>? callback);
    /// <summary>A clan's public view with the parts <paramref name="constraints"/> asks for.</summary>
    void GetClanEntity(string clanID, QuorClanConstraints constraints, Action<QuorGetClanEntityResult>? callback);
    /// <summary>The clan a profile belongs to.</summary>
    void GetClanOfProfile(string profileID, QuorClanConstraints constraints, Action<QuorGetClanEntityResult>? callback);
    /// <summary>A clan's full information with its roles and custom data.</summary>
    void GetClanFullInformation(string clanID, Action<QuorGetClanFullInfoResult>? callback);
    /// <summary>Asks a by-request clan to take the player.</summary>
    void SendJoinRequest(string clanID, Action<QuorBaseResult>? callback);
    /// <summary>Leaves the player's clan.</summary>
    void LeaveClan(Action<QuorBaseResult>? callback);
    /// <summary>Disbands the player's clan.</summary>
    void DisbandClan(Action<QuorBaseResult>? callback);
    /// <summary>Invites a player into the player's clan.</summary>
    void InviteToClan(string profileIDToInvite, Action<QuorInviteToClanResult>? callback);
    /// <summary>The player's open invitations.</summary>
    void GetProfileInvitations(QuorClanConstraints constraints, Action<QuorGetProfileInvationsResult>? callback);
    /// <summary>Declines an invitation.</summary>
    void DeclineInvite(string clanID, Action<QuorDeclineInviteResult>? callback);
    /// <summary>Accepts an invitation and joins the clan.</summary>
    void AcceptInvite(string clanID, Action<QuorJoinToClanResult>? callback);
    /// <summary>Joins an open clan.</summary>
    void JoinToClan(string clanID, Action<QuorJoinToClanResult>? callback);
    /// <summary>Changes the player's clan's description.</summary>
    void UpdateClanDescription(string description, Action<QuorBaseResult>? callback);
    /// <summary>Changes the player's clan's emblem.</summary>
    void UpdateClanAvatar(ClanAvatarInfo avatarInfo, Action<QuorBaseResult>? callback);
    /// <summary>Changes who may join the player's clan.</summary>
    void UpdateClanVisibility(ClanVisibility visibility, Action<QuorBaseResult>? callback);
    /// <summary>Renames the player's clan.</summary>
    void UpdateClanDisplayName(string displayName, Action<QuorBaseResult>? callback);
    /// <summary>Sets keys of a clan's custom data.</summary>
    void UpdateClanCustomData(string clanID, Dictionary<string, string> updateRequest, Action<QuorBaseResult>? callback);
    /// <summary>A clan's custom data.</summary>
    void GetClanCustomData(string clanID, Action<QuorGetClanCustomDataResult>? callback);
    /// <summary>The open join requests of the player's clan.</summary>
    void GetClanJoinRequestsList(QuorProfileConstraints constraints, Action<QuorGetClanJoinRequestListResult>? callback);
    /// <summary>Accepts a player's join request.</summary>
    void AcceptProfileJoinRequest(string profileIDToAccept, Action<QuorAcceptDeclineClanRequestResult>? callback);
    /// <summary>Declines a player's join request.</summary>
    void DeclineProfileJoinRequest(string profileIDToDecline, Action<QuorAcceptDeclineClanRequestResult>? callback);
    /// <summary>A clan's members and roles.</summary>
    void GetClanMemberships(string clanID, QuorProfileConstraints constraints, Action<QuorGetClanMembersResult>? callback);
    /// <summary>The counts of the player's invitations and of the join requests the player may answer.</summary>
    void GetClanBadge(Action<QuorGetClanBadgeResult>? callback);
    /// <summary>Removes a member from the player's clan.</summary>
    void KickClanMember(string profileIDToKick, Action<QuorBaseResult>? callback);
    /// <summary>Gives a member of the player's clan another role.</summary>
    void ChangeMemberRole(string profileID, string newRoleID, Action<QuorChangeRoleResult>? callback);
}
