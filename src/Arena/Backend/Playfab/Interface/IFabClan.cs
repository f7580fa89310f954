using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The clan module's road to the backend: clans, membership, invitations and requests, metadata, inventory,
/// currencies, item transfers and clan tasks.</summary>
public interface IFabClan
{
    /// <summary>Sends "CreateClan"; the answer reads as <see cref="FunctionCreateClanResult"/>. The module's record is
    /// sent unchanged.</summary>
    void CreateClan(FunctionCreateClanRequest? clanRequest,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetClanFullInformation"; the answer reads as <see cref="QuorGetClanFullInfoResult"/>. No profile
    /// id is sent.</summary>
    void GetClanFullInfo(string? clanID, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "DisbandClan"; the calling module reads only the answer's error.</summary>
    void DisbandClan(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "AcceptClanInvation"; the answer reads as <see cref="FunctionAcceptInvationResult"/>.</summary>
    void AcceptInvite(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "DeclineClanInvation"; the calling module reads only the answer's error.</summary>
    void DeclineInvite(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "JoinToClan"; the answer reads as <see cref="FunctionAcceptInvationResult"/>.</summary>
    void JoinToClan(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetClanMembers"; the answer reads as <see cref="FunctionGetClanMembersResult"/>. No profile id
    /// is sent.</summary>
    void GetClanMembers(string? clanID, QuorProfileConstraints? constraints,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "FindClan"; the answer reads as <see cref="FunctionGetClanEntityResult"/>. The searched name
    /// travels in <c>ID</c>; no profile id is sent.</summary>
    void SearchClan(string? clanName, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetClanEntity"; the answer reads as <see cref="FunctionGetClanEntityResult"/>. No profile id is
    /// sent.</summary>
    void GetClanEntity(string? clanID, QuorClanConstraints? constraints,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetClanOfProfile"; the answer reads as <see cref="FunctionGetClanEntityResult"/>.</summary>
    void GetClanOfProfile(string? profileID, QuorClanConstraints? constraints,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "InviteToClan"; the answer reads as <see cref="FunctionInviteToClanResult"/>.</summary>
    void InviteToClan(string? profileID, string? profileIDToInvite,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetProfileInvations"; the answer reads as <see cref="FunctionGetInvationsResult"/>.</summary>
    void GetProfileInvations(string? profileID, QuorClanConstraints? constraints,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "SendClanJoinRequest"; the calling module reads only the answer's error.</summary>
    void SendJoinRequest(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetClanJoinRequestList"; the answer reads as <see cref="FunctionGetJoinRequestListResult"/>. No
    /// profile id is sent.</summary>
    void GetJoinRequestList(string? clanID, QuorProfileConstraints? constraints,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "AcceptClanJoinRequest"; the answer reads as <see
    /// cref="FunctionAcceptJoinRequestResult"/>.</summary>
    void AcceptJoinRequest(string? profileID, string? profileIDToAccept, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "DeclineClanJoinRequest"; the calling module reads only the answer's error. The accept record
    /// carries the declined profile in <c>ProfileIDToJoin</c>.</summary>
    void DeclineJoinRequest(string? profileID, string? profileIDToDecline, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "LeaveClan"; the calling module reads only the answer's error.</summary>
    void LeaveClan(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "UpdateClanDisplayName"; the calling module reads only the answer's error.</summary>
    void UpdateDisplayName(string? profileID, string? clanID, string? displayName,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "UpdateClanDescription"; the calling module reads only the answer's error.</summary>
    void UpdateDescription(string? profileID, string? clanID, string? description,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "UpdateClanVisibility"; the calling module reads only the answer's error.</summary>
    void UpdateVisibility(string? profileID, string? clanID, ClanVisibility visibility,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "UpdateClanAvatar"; the calling module reads only the answer's error.</summary>
    void UpdateAvatar(string? profileID, string? clanID, ClanAvatarInfo? avatarInfo,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "UpdateClanCustomData"; the calling module reads only the answer's error.</summary>
    void UpdateCustomData(string? profileID, string? clanID, Dictionary<string, string>? updateRequest,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetClanCustomData"; the answer reads as <see cref="FunctionCustomDataResult"/>.</summary>
    void GetCustomData(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetClanBadge"; the answer reads as <see cref="FunctionGetClanBadgeResult"/>.</summary>
    void GetBadge(string? profileID, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "KickClanMember"; the calling module reads only the answer's error.</summary>
    void KickMember(string? profileID, string? profileIDToKick, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "ChangeClanMemberRole"; the answer reads as <see cref="FunctionChangeClanRoleResult"/>.</summary>
    void ChangeMemberRole(string? profileID, string? profileIDToChange, string? clanID, string? newRoleID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "AddExperienceToClan"; the answer reads as <see cref="FunctionAddExpirienceResult"/>.</summary>
    void AddExpirience(string? profileID, string? clanID, int expToAdd,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetClanExperience"; the answer reads as <see cref="LevelInfo"/>.</summary>
    void GetLevelInfo(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetClanInventory"; the answer reads as <see cref="FunctionGetInventoryResult"/>.</summary>
    void GetInventory(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GrantItemsToClan"; the answer reads as <see cref="FunctionGrantItemsResult"/>.</summary>
    void GrantItems(string? profileID, string? clanID, IEnumerable<string>? itemsIDs, bool containPack,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetClanVirtualCurrency"; the answer reads as <see cref="FunctionCurrenciesResult"/>.</summary>
    void GetCurrency(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "AddClanVirtualCurrency"; the answer reads as <see
    /// cref="FunctionChangeCurrencyResult"/>.</summary>
    void AddCurrency(string? profileID, string? clanID, string? code, int amount,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "SubtractClanVirtualCurrency"; the answer reads as <see
    /// cref="FunctionChangeCurrencyResult"/>.</summary>
    void SubtractCurrency(string? profileID, string? clanID, string? code, int amount,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "TransferItemFromProfileToClan"; the answer reads as <see cref="QuorClanTransferItemResult"/>.
    /// <paramref name="auth"/> is the signed-in player's authentication context; it goes to the backend and nowhere
    /// else.</summary>
    void TransferItemFromProfileToClan(string? profileID, string? clanID, PlayFabAuthenticationContext? auth,
        string? itemInstanceID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "TransferItemFromClanToProfile"; the answer reads as <see cref="QuorClanTransferItemResult"/>.
    /// <paramref name="auth"/> is the signed-in player's authentication context; it goes to the backend and nowhere
    /// else.</summary>
    void TransferItemFromClanToProfile(string? profileID, string? clanID, PlayFabAuthenticationContext? auth,
        string? itemInstanceID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetTasksForClan"; the answer reads as <see cref="FunctionClanTasksResult"/>.</summary>
    void GetTasksForClan(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "AddClanTaskPoints"; the answer reads as
    /// <c>FunctionModifyTaskResult&lt;QuorClanTask&gt;</c>.</summary>
    void ModifyTasksPoint(string? profileID, string? clanID, string? taskID, int points, ModifyMethod method,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "ResetClanTasks"; the answer reads as <see cref="FunctionClanTasksResult"/>.</summary>
    void ResetTasksForClan(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);
}
