using PlayFab;
using PlayFab.ClientModels;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The profile module's road to the backend: account info, display name, experience, details, data, bans and
/// avatars.</summary>
public interface IFabProfile
{
    /// <summary>Asks the client API's <c>GetAccountInfo</c> for <paramref name="playerID"/>; the library's result
    /// arrives directly.</summary>
    void GetUserAccountInfo(string? playerID, Action<GetAccountInfoResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "UpdateProfileDisplayName"; the calling module reads only the answer's error.</summary>
    void UpdateUserDisplayName(string? profileID, string? displayName,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "AddExperienceToPlayer"; the answer reads as <see cref="FunctionAddExpirienceResult"/>.</summary>
    void AddPlayerExpirience(string? profileID, int expToAdd,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetProfileExperienceData"; the answer reads as <see cref="LevelInfo"/>.</summary>
    void GetProfileExpirienceDetail(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetProfileDetail"; the answer reads as <see cref="ProfileEntity"/>.</summary>
    void GetProfileDetail(string? profileID, QuorProfileConstraints? constraints,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetProfileDetailByDisplayName"; the answer reads as <see cref="ProfileEntity"/>. No profile id
    /// is sent.</summary>
    void GetProfileDetailByDisplayName(string? displayName, QuorProfileConstraints? constraints,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "UpdateProfileImageURL"; the calling module reads only the answer's error.</summary>
    void SetAvatarUrl(string? profileID, string? imageUrl,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "SetProfilesData"; the calling module reads only the answer's error.</summary>
    void SetProfileData(string? profileID, string? key, string? value,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetProfilesData"; the answer reads as the library's user-data record.</summary>
    void GetProfileData(string? profileID, IEnumerable<string>? keys,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>The same request as <see cref="GetUserAccountInfo"/>, for the linked-accounts view.</summary>
    void GetCombinedAccountInfo(string? profileID,
        Action<GetAccountInfoResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetProfileLevelTable"; the answer reads as <see cref="LevelTable"/>. The key is always
    /// "QuorLevelTable".</summary>
    void GetLevelTable(string? profileID, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetProfilesDetails"; the answer reads as <see cref="FunctionProfilesResult"/>. No profile id is
    /// sent.</summary>
    void GetProfilesDetails(IEnumerable<string>? profilesIDs, QuorProfileConstraints? constraints,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "UpdateProfileOnlineState"; the calling module reads only the answer's error.</summary>
    void UpdateProfileOnlineState(string? profileID, int onlineThreshold,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "BanProfile"; the answer reads as <see cref="BanDetail"/>.</summary>
    void BanProfile(string? profileID, string? reason, uint hours,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "RevokeAllBansProfile"; the calling module reads only the answer's error.</summary>
    void RevokeAllBans(string? profileID, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "RevokeBanProfile"; the calling module reads only the answer's error. No profile id is
    /// sent.</summary>
    void RevokeProfileBan(string? banID, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetProfileBans"; the answer reads as <see cref="FunctionBanResult"/>.</summary>
    void GetProfileBans(string? profileID, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "UpdateProfileAvatarID"; the answer reads as <see
    /// cref="FunctionUpdateAvatarIDResult"/>.</summary>
    void UpdateProfileAvatarID(string? profileID, string? avatarID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "PurchaseProfileAvatar"; the answer reads as <see
    /// cref="FunctionPurchaseAvatarResult"/>.</summary>
    void PurchaseAvatar(string? profileID, string? avatarID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GrantProfileAvatar"; the answer reads as <see cref="FunctionGrantAvatarResult"/>.</summary>
    void GrantAvatar(string? profileID, string? avatarID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetProfileAvatarID"; the answer, taken as text, is the avatar id.</summary>
    void GetProfileAvatarID(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetProfileAvatarTable"; the answer reads as <see cref="AvatarsTable"/>. The parameter record has
    /// no field set.</summary>
    void GetProfileAvatarTable(Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetProfileAvatarTableWithStates"; the answer reads as <see
    /// cref="AvatarsTableWithStates"/>.</summary>
    void GetProfileAvatarTableWithStates(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);
}
