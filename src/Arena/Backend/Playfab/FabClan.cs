using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The stateless adapter behind <see cref="IFabClan"/>: one backend request per call, the callbacks handed to
/// the client unchanged.</summary>
public class FabClan : FabExecuter, IFabClan
{
    /// <inheritdoc />
    public virtual void CreateClan(FunctionCreateClanRequest? clanRequest,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.CreateClanMethod, clanRequest, onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetClanFullInfo(string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetClanFullInformationMethod,
            new FunctionClanRequest { ClanID = clanID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void DisbandClan(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.DisbandClanMethod,
            new FunctionClanRequest { ProfileID = profileID, ClanID = clanID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void AcceptInvite(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.AcceptClanInvationMethod,
            new FunctionClanRequest { ProfileID = profileID, ClanID = clanID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void DeclineInvite(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.DeclineClanInvationMethod,
            new FunctionClanRequest { ProfileID = profileID, ClanID = clanID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void JoinToClan(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.JoinToClanMethod,
            new FunctionClanRequest { ProfileID = profileID, ClanID = clanID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetClanMembers(string? clanID, QuorProfileConstraints? constraints,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetClanMembersMethod,
            new FunctionGetClanProfilesRequest { ClanID = clanID, Constraints = constraints },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void SearchClan(string? clanName,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.FindClanMethod, new FunctionIDRequest { ID = clanName }, onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetClanEntity(string? clanID, QuorClanConstraints? constraints,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetClanEntityMethod,
            new GetClanEntityRequest { ClanID = clanID, Constraints = constraints },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetClanOfProfile(string? profileID, QuorClanConstraints? constraints,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetClanOfProfileMethod,
            new GetClanEntityRequest { ProfileID = profileID, Constraints = constraints },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void InviteToClan(string? profileID, string? profileIDToInvite,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.InviteToClanMethod,
            new FunctionIDRequest { ProfileID = profileID, ID = profileIDToInvite },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetProfileInvations(string? profileID, QuorClanConstraints? constraints,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetProfileInvationsMethod,
            new FunctionGetInvationsRequest { ProfileID = profileID, Constraints = constraints },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void SendJoinRequest(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.SendClanJoinRequestMethod,
            new FunctionClanRequest { ProfileID = profileID, ClanID = clanID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetJoinRequestList(string? clanID, QuorProfileConstraints? constraints,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetClanJoinRequestListMethod,
            new FunctionGetClanProfilesRequest { ClanID = clanID, Constraints = constraints },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void AcceptJoinRequest(string? profileID, string? profileIDToAccept, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.AcceptClanJoinRequestMethod,
            new FunctionAcceptJoinRequest
            {
                ProfileID = profileID,
                ProfileIDToJoin = profileIDToAccept,
                ClanID = clanID,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void DeclineJoinRequest(string? profileID, string? profileIDToDecline, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.DeclineClanJoinRequestMethod,
            new FunctionAcceptJoinRequest
            {
                ProfileID = profileID,
                ProfileIDToJoin = profileIDToDecline,
                ClanID = clanID,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void LeaveClan(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.LeaveClanMethod,
            new FunctionClanRequest { ProfileID = profileID, ClanID = clanID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void UpdateDisplayName(string? profileID, string? clanID, string? displayName,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.UpdateClanDisplayNameMethod,
            new FunctionUpdateClanMetaDataRequest { ProfileID = profileID, ClanID = clanID, DisplayName = displayName },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void UpdateDescription(string? profileID, string? clanID, string? description,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.UpdateClanDescriptionMethod,
            new FunctionUpdateClanMetaDataRequest { ProfileID = profileID, ClanID = clanID, Description = description },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void UpdateVisibility(string? profileID, string? clanID, ClanVisibility visibility,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.UpdateClanVisibilityMethod,
            new FunctionUpdateClanMetaDataRequest { ProfileID = profileID, ClanID = clanID, Visibility = visibility },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void UpdateAvatar(string? profileID, string? clanID, ClanAvatarInfo? avatarInfo,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.UpdateClanAvatarMethod,
            new FunctionUpdateClanMetaDataRequest { ProfileID = profileID, ClanID = clanID, AvatarInfo = avatarInfo },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void UpdateCustomData(string? profileID, string? clanID, Dictionary<string, string>? updateRequest,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.UpdateClanCustomDataMethod,
            new FunctionUpdateCustomDataRequest
            {
                ProfileID = profileID,
                ClanID = clanID,
                UpdateRequest = updateRequest,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetCustomData(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetClanCustomDataMethod,
            new FunctionClanRequest { ProfileID = profileID, ClanID = clanID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetBadge(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetClanBadgeMethod,
            new FunctionBaseRequest { ProfileID = profileID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void KickMember(string? profileID, string? profileIDToKick, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.KickClanMemberMethod,
            new FunctionKickClanMemberRequest
            {
                ProfileID = profileID,
                ProfileIDToKick = profileIDToKick,
                ClanID = clanID,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void ChangeMemberRole(string? profileID, string? profileIDToChange, string? clanID,
        string? newRoleID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.ChangeClanMemberRoleMethod,
            new FunctionChangeRoleRequest
            {
                ProfileID = profileID,
                ProfileIDToChange = profileIDToChange,
                ClanID = clanID,
                NewRoleID = newRoleID,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void AddExpirience(string? profileID, string? clanID, int expToAdd,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.AddExperienceToClanMethod,
            new FunctionAddClanExpRequest { ProfileID = profileID, ClanID = clanID, ExpToAdd = expToAdd },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetLevelInfo(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetClanExperienceMethod,
            new FunctionClanRequest { ProfileID = profileID, ClanID = clanID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetInventory(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetClanInventoryMethod,
            new FunctionIDRequest { ProfileID = profileID, ID = clanID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GrantItems(string? profileID, string? clanID, IEnumerable<string>? itemsIDs, bool containPack,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GrantItemsToClanMethod,
            new GrantItemsToClanRequest
            {
                ProfileID = profileID,
                ClanID = clanID,
                ItemsIDs = itemsIDs?.ToArray(),
                ContainPack = containPack,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetCurrency(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetClanCurrencyMethod,
            new FunctionIDRequest { ProfileID = profileID, ID = clanID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void AddCurrency(string? profileID, string? clanID, string? code, int amount,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.AddClanCurrencyMethod,
            new FunctionChangeClanCurrencyRequest
            {
                ProfileID = profileID,
                ClanID = clanID,
                Code = code,
                Amount = amount,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void SubtractCurrency(string? profileID, string? clanID, string? code, int amount,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.SubtractClanCurrencyMethod,
            new FunctionChangeClanCurrencyRequest
            {
                ProfileID = profileID,
                ClanID = clanID,
                Code = code,
                Amount = amount,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void TransferItemFromProfileToClan(string? profileID, string? clanID,
        PlayFabAuthenticationContext? auth, string? itemInstanceID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.TransferItemFromProfileToClanMethod,
            new FunctionClanTransferItemRequest
            {
                ProfileID = profileID,
                ClanID = clanID,
                ProfileAuthContext = auth,
                ItemInstanceID = itemInstanceID,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void TransferItemFromClanToProfile(string? profileID, string? clanID,
        PlayFabAuthenticationContext? auth, string? itemInstanceID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.TransferItemFromClanToProfileMethod,
            new FunctionClanTransferItemRequest
            {
                ProfileID = profileID,
                ClanID = clanID,
                ProfileAuthContext = auth,
                ItemInstanceID = itemInstanceID,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetTasksForClan(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetTasksForClanMethod,
            new FunctionClanTasksRequest { ProfileID = profileID, ClanID = clanID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void ModifyTasksPoint(string? profileID, string? clanID, string? taskID, int points,
        ModifyMethod method,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.AddClanTaskPointsMethod,
            new FunctionModifyClanTasksPointsRequest
            {
                ProfileID = profileID,
                ClanID = clanID,
                TaskID = taskID,
                Points = points,
                Method = method,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void ResetTasksForClan(string? profileID, string? clanID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.ResetClanTasksMethod,
            new FunctionClanTasksRequest { ProfileID = profileID, ClanID = clanID },
            onSuccess, onFailed);
}
