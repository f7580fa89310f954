/*
 * Profile calls mostly pair a function name from AzureFunctions with a small request record and
 * hand both to ExecuteFunction, while the two account reads go straight to the PlayFab client
 * through SendAccountInfo. Several operations share one request type, so the function name alone
 * tells them apart: updating, purchasing and granting an avatar send the same profile id and
 * avatar id. The two detail lookups also share a type, one filling the profile id and the other
 * the display name. Key and id sequences are copied to arrays before sending, and a null sequence
 * stays null instead of becoming an empty array.
 */
using PlayFab;
using PlayFab.ClientModels;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The stateless adapter behind <see cref="IFabProfile"/>: one backend request per call, the callbacks handed
/// to the client unchanged.</summary>
public class FabProfile : FabExecuter, IFabProfile
{
    /// <summary>The title-data key of the profile level table.</summary>
    public const string LevelTableKey = "QuorLevelTable";

    /// <inheritdoc />
    public virtual void GetUserAccountInfo(string? playerID,
        Action<GetAccountInfoResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        SendAccountInfo(playerID, onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void UpdateUserDisplayName(string? profileID, string? displayName,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.UpdateProfileDisplayNameMethod,
            new FunctionUpdateDisplayNameRequest { ProfileID = profileID, DisplayName = displayName },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void AddPlayerExpirience(string? profileID, int expToAdd,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.AddExperienceToPlayerMethod,
            new FunctionAddExpRequest { ProfileID = profileID, ExpToAdd = expToAdd },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetProfileExpirienceDetail(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetProfileExperienceMethod,
            new FunctionBaseRequest { ProfileID = profileID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetProfileDetail(string? profileID, QuorProfileConstraints? constraints,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetProfileDetailMethod,
            new FunctionGetProfileDetailRequest { ProfileID = profileID, Constraints = constraints },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetProfileDetailByDisplayName(string? displayName, QuorProfileConstraints? constraints,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetProfileDetailByDisplayNameMethod,
            new FunctionGetProfileDetailRequest { DisplayName = displayName, Constraints = constraints },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void SetAvatarUrl(string? profileID, string? imageUrl,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.UpdateProfileImageURLMethod,
            new FunctionUpdateURLRequest { ProfileID = profileID, URL = imageUrl },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void SetProfileData(string? profileID, string? key, string? value,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.SetProfilesDataMethod,
            new FunctionKeyPairRequest { ProfileID = profileID, Key = key, Value = value },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetProfileData(string? profileID, IEnumerable<string>? keys,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetProfilesDataMethod,
            new FunctionKeysRequest { ProfileID = profileID, Keys = keys?.ToArray() },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetCombinedAccountInfo(string? profileID,
        Action<GetAccountInfoResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        SendAccountInfo(profileID, onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetLevelTable(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetProfileLevelTableMethod,
            new FunctionKeyRequest { ProfileID = profileID, Key = LevelTableKey },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetProfilesDetails(IEnumerable<string>? profilesIDs, QuorProfileConstraints? constraints,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetProfilesDetailsMethod,
            new FunctionGetProfilesDetailsRequest { ProfilesIDs = profilesIDs?.ToArray(), Constraints = constraints },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void UpdateProfileOnlineState(string? profileID, int onlineThreshold,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.UpdateProfileOnlineStateMethod,
            new FunctionUpdateOnlineRequest { ProfileID = profileID, OnlineThreshold = onlineThreshold },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void BanProfile(string? profileID, string? reason, uint hours,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.BanProfileMethod,
            new FunctionBanProfileRequest { ProfileID = profileID, Reason = reason, Hours = hours },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void RevokeAllBans(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.RevokeAllBansProfileMethod,
            new FunctionBaseRequest { ProfileID = profileID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void RevokeProfileBan(string? banID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.RevokeBanProfileMethod,
            new FunctionRevokeBanRequest { BanID = banID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetProfileBans(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetProfileBansMethod,
            new FunctionBaseRequest { ProfileID = profileID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void UpdateProfileAvatarID(string? profileID, string? avatarID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.UpdateProfileAvatarIDMethod,
            new FunctionIDRequest { ProfileID = profileID, ID = avatarID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void PurchaseAvatar(string? profileID, string? avatarID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.PurchaseProfileAvatarMethod,
            new FunctionIDRequest { ProfileID = profileID, ID = avatarID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GrantAvatar(string? profileID, string? avatarID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GrantProfileAvatarMethod,
            new FunctionIDRequest { ProfileID = profileID, ID = avatarID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetProfileAvatarID(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetProfileAvatarIDMethod,
            new FunctionBaseRequest { ProfileID = profileID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetProfileAvatarTable(
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetProfileAvatarTableMethod, new FunctionBaseRequest(), onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetProfileAvatarTableWithStates(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetProfileAvatarTableWithStatesMethod,
            new FunctionBaseRequest { ProfileID = profileID },
            onSuccess, onFailed);

    /// <summary>
    /// GetUserAccountInfo and GetCombinedAccountInfo both end here, so they send the same request
    /// and differ only in name; a change made here alters both. The answer is the client's own
    /// GetAccountInfoResult, not the ExecuteFunctionResult that the other operations of this class
    /// deliver, so a caller reads the account from it directly, with no function answer to unpack.
    /// Nothing is returned: the outcome reaches the caller only through the two callbacks. The
    /// method is static because it works from its arguments alone.
    /// </summary>
    private static void SendAccountInfo(string? playerID,
        Action<GetAccountInfoResult>? onSuccess, Action<PlayFabError>? onFailed)
    {
        // PlayFabId is the only lookup field set, so neither account read can find a player by
        // name or e-mail; a caller holding just a display name needs GetProfileDetailByDisplayName
        // instead. The callers name their argument differently, playerID in one and profileID in
        // the other, yet both values land in this field and must therefore be PlayFab ids. A null
        // id is not stopped here: the request then names no player, and PlayFab answers such a
        // request with the account of the signed-in player.
        var request = new GetAccountInfoRequest { PlayFabId = playerID };
        // Send supplies the client and the lambda decides which call is made on it, so the request
        // and both callbacks are captured rather than passed along as arguments. The success
        // callback goes only to the client call, as its type belongs to this one operation. The
        // failure callback goes to the client call and to Send as well, since Send takes it as an
        // argument of its own; keep the two the same so that the caller has a single place to hear
        // of errors.
        Send(client => client.GetAccountInfo(request, onSuccess, onFailed), onFailed);
    }
}
