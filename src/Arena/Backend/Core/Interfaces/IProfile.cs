using PlayFab;
using PlayFab.ClientModels;
using Quor.Models;

namespace Quor;

/// <summary>
/// The signed-in player's profile and the lookups of other profiles. The cached properties answer at once; every
/// operation returns at once and calls its callback, when one is given, exactly once later. Events fire only on
/// success.
/// </summary>
public interface IProfile
{
    /// <summary>After <see cref="UpdateDisplayName"/>, once its callback has run.</summary>
    event Action<QuorUpdateDisplayNameResult>? OnDisplayNameUpdated;

    /// <summary>After <see cref="GetAccountInfo"/>, before its callback.</summary>
    event Action<QuorGetAccountInfoResult>? OnAcountInfoGetted;

    /// <summary>After <see cref="AddExpirienceToProfile"/>, before its callback.</summary>
    event Action<QuorLevelDataResult>? OnPlayerExperienceUpdated;

    /// <summary>After the avatar's address or id changed, once the callback has run.</summary>
    event Action<AvatarInfo>? OnAvatarUpdated;

    /// <summary>After every successful link or unlink of an outside account.</summary>
    event Action<AccountLinkedInfo>? OnLinkedAccountInfoChanged;

    /// <summary>The signed-in profile's id; empty before the first login and after logout.</summary>
    string ProfileID { get; }

    string DisplayName { get; }

    /// <summary>The player's clan; empty in no clan. Kept through logout until the next login.</summary>
    string ClanID { get; }

    /// <summary>The account's creation time in the device's default format.</summary>
    string RegistrationDate { get; }

    string EntityID { get; }

    string EntityType { get; }

    /// <summary>A new entity key of the player on every read.</summary>
    PlayFab.EntityKey EntityKey { get; }

    LevelInfo CachedLevelInfo { get; }

    /// <summary>Profile data read so far, the player's own and other players' alike; none before the first fill.</summary>
    Dictionary<string, UserDataRecord>? CachedProfileData { get; }

    AccountLinkedInfo LinkedAccounts { get; }

    AvatarInfo? Avatar { get; }

    bool ExistInClan { get; }

    ClanEntity? ClanEntity { get; }

    PlayFabAuthenticationContext? AuthenticationContex { get; }

    void UpdateDisplayName(string userName, Action<QuorUpdateDisplayNameResult>? result);

    void GetAccountInfo(Action<QuorGetAccountInfoResult>? result);

    void GetProfileAccountInfo(string userID, Action<QuorGetAccountInfoResult>? result);

    void AddExpirienceToProfile(int expToAdd, Action<QuorLevelDataResult>? result);

    void GetProfileLevelDetail(Action<QuorLevelDataResult>? result);

    void GetProfileLevelDetail(string profileID, Action<QuorLevelDataResult>? result);

    void GetLevelTable(Action<QuorGetLevelTableResult>? result);

    void GetProfileDetail(QuorGetProfileRequest request, Action<QuorGetProfileResult>? result);

    void GetProfileDetailByDisplayName(string displayName, QuorProfileConstraints constraints, Action<QuorGetProfileResult>? result);

    void GetProfilesDetails(QuorGetProfilesRequest request, Action<QuorGetProfilesResult>? result);

    void UpdateAvatarUrl(string url, Action<QuorUpdateAvatarUrlResult>? result);

    void UpdateAvatarID(string avatarID, Action<QuorUpdateAvatarIDResult>? result);

    void PurchaseAvatar(string avatarID, Action<QuorPurchaseAvatarResult>? result);

    void GrantAvatar(string avatarID, Action<QuorGrantAvatarResult>? result);

    void GetProfileData(string key, Action<QuorGetProfileDataResult>? result);

    void GetProfileData(List<string> keys, Action<QuorGetProfileDataResult>? result);

    void GetProfileDataByPlayerID(string playerID, string key, Action<QuorGetProfileDataResult>? result);

    void GetProfileDataByPlayerID(string playerID, List<string> keys, Action<QuorGetProfileDataResult>? result);

    void SaveProfileData(string key, string value, Action<QuorBaseResult>? result);

    void GetAccountLinkedInfo(Action<QuorGetAccountLinkedInfoResult>? result);

    void UpdateOnlineState(Action<QuorBaseResult>? result);

    void BanProfile(QuorBanProfileRequest request, Action<QuorBanProfileResult>? result);

    void RevokeAllProfileBans(string profileID, Action<QuorBaseResult>? result);

    void RevokeProfileBan(string banID, Action<QuorBaseResult>? result);

    void GetProfileBanList(string profileID, Action<QuorBanListResult>? result);

    void GetProfileAvatarID(Action<QuorGetProfileAvatarIDResult>? result);

    void GetProfileAvatarID(string profileID, Action<QuorGetProfileAvatarIDResult>? result);

    void GetProfileAvatarTable(Action<QuorGetProfileAvatarTableResult>? result);

    void GetProfileAvatarTableWithStates(Action<QuorGetProfileAvatarTableWithStatesResult>? result);
}
