/*
 * Keeps the signed-in player's profile state in memory and turns profile requests into adapter
 * calls that answer through callbacks. Init subscribes OnLogin to the authentication module, so a
 * successful login fills the identity that later operations read from ProfileID; OnLogout empties
 * that identity and stops the online-status loop. Each request hands FabProfile two callbacks: one
 * for the answer, and one built by Transport for a call that failed outright. Cloud-function
 * answers are unpacked by Answer or Done, apart from the avatar id lookup, which reads a bare
 * text. On success an operation that owns cached state updates it first and only then tells its
 * caller and the event listeners, so both see the new values.
 */
using PlayFab;
using PlayFab.ClientModels;
using PlayFab.CloudScriptModels;
using Quor.Core.Auth;
using Quor.Models;
using Quor.Playfab;
using Quor.Scriptable;
using Quor.Utils;

namespace Quor;

/// <summary>
/// The signed-in player's profile: identity, display name, avatar, level and experience, profile data, linked
/// accounts and clan, filled by the login and kept up to date by the module's own operations, and the lookups of
/// other players' profiles. Another player's answer never overwrites the player's own identity; the level and
/// profile-data caches follow the rules of each operation.
/// </summary>
public class QuorProfileModule : QuorModule, IProfile
{
    /// <summary>The profile-level table's title-data key.</summary>
    public const string LevelTableKey = "QuorLevelTable";

    /// <summary>The authentication module, set by <see cref="Init"/>.</summary>
    public IAuth Auth { get; private set; } = null!;

    /// <summary>The profile adapter, set by <see cref="Init"/>.</summary>
    public IFabProfile FabProfile { get; private set; } = null!;

    /// <summary>The login configuration, set by <see cref="Init"/>.</summary>
    public AuthData AuthData { get; private set; } = null!;

    /// <summary>The profile configuration, set by <see cref="Init"/>.</summary>
    public ProfileConfigData ProfileData { get; private set; } = null!;

    /// <summary>The online-status processor of the current login, or none.</summary>
    public OnlineStatusProcessor? OnlineProcessor { get; private set; }

    /// <summary>Seconds after which the backend takes the player for offline.</summary>
    public int OnlineThreshold { get; private set; }

    /// <inheritdoc />
    public event Action<QuorUpdateDisplayNameResult>? OnDisplayNameUpdated;
    /// <inheritdoc />
    public event Action<QuorGetAccountInfoResult>? OnAcountInfoGetted;
    /// <inheritdoc />
    public event Action<QuorLevelDataResult>? OnPlayerExperienceUpdated;
    /// <inheritdoc />
    public event Action<AvatarInfo>? OnAvatarUpdated;
    /// <inheritdoc />
    public event Action<AccountLinkedInfo>? OnLinkedAccountInfoChanged;

    /// <inheritdoc />
    public string ProfileID { get; private set; } = "";
    /// <inheritdoc />
    public string DisplayName { get; private set; } = "";
    /// <inheritdoc />
    public string ClanID { get; private set; } = "";
    /// <inheritdoc />
    public string RegistrationDate { get; private set; } = "";
    /// <inheritdoc />
    public string EntityID { get; private set; } = "";
    /// <inheritdoc />
    public string EntityType { get; private set; } = "";
    /// <inheritdoc />
    public EntityKey EntityKey => new() { Id = EntityID, Type = EntityType };
    /// <inheritdoc />
    public LevelInfo CachedLevelInfo { get; private set; } = new();
    /// <inheritdoc />
    public Dictionary<string, UserDataRecord>? CachedProfileData { get; private set; }
    /// <inheritdoc />
    public AccountLinkedInfo LinkedAccounts { get; private set; } = new();
    /// <inheritdoc />
    public AvatarInfo? Avatar { get; private set; }
    /// <inheritdoc />
    public bool ExistInClan { get; private set; }
    /// <inheritdoc />
    public ClanEntity? ClanEntity { get; private set; }
    /// <inheritdoc />
    public PlayFabAuthenticationContext? AuthenticationContex { get; private set; }

    /// <inheritdoc />
    protected override void Init()
    {
        // Init runs inside the base constructor. C# runs this class's property initializers before
        // that constructor, so the values assigned here are not overwritten afterwards by the null
        // and empty defaults.
        AuthData = QuorScriptable.Get<AuthData>();
        ProfileData = QuorScriptable.Get<ProfileConfigData>();
        // Get builds the authentication module if it does not exist yet. That module's own Init
        // must therefore not ask for this one, or Get throws for the cycle.
        Auth = Get<QuorAuthModule>();
        FabProfile = FabExecuter.Get<FabProfile>();
        // Held in seconds; UpdateOnlineState multiplies it by 1000 before sending, so a configured
        // 60 goes out as 60000.
        OnlineThreshold = ProfileData.ConsiderInactiveAfter;
        // Init runs once per module instance and logout leaves the handler in place, so one
        // subscription serves every later login without OnLogin running twice for the same event.
        Auth.OnLoginEvent += OnLogin;
    }

    /// <inheritdoc />
    public override void OnLogout()
    {
        // A fresh object replaces the old one instead of being cleared in place, so a result
        // handed out earlier that still holds the old level keeps its values.
        CachedLevelInfo = new LevelInfo();
        // With ProfileID empty, IsOwn no longer matches the previous player's id. An answer to a
        // request sent under that id which arrives after the logout still reaches its caller but
        // is kept out of the level and profile-data caches.
        ProfileID = DisplayName = RegistrationDate = EntityID = EntityType = "";
        Avatar = null;
        AuthenticationContex = null;
        // The cached data and linked accounts are the last player's, and another player logs in next.
        CachedProfileData = null;
        LinkedAccounts = new AccountLinkedInfo();
        // The loop belongs to the login that started it and has to end with it; OnLogin creates a
        // new processor next time.
        StopOnlineStatus();
    }

    /// <summary>Makes <paramref name="level"/> the cached level; returns it.</summary>
    public LevelInfo ParseLevelData(LevelInfo level) => CachedLevelInfo = level;

    /// <summary>Reads the compressed JSON of a level (an empty text gives an empty level) and caches it.</summary>
    /// <exception cref="InvalidDataException">The text is not compressed JSON of a level.</exception>
    public LevelInfo ParseLevelData(string text) =>
        ParseLevelData(string.IsNullOrEmpty(text) ? new LevelInfo() : JsonPlugin.FromJsonDecompress<LevelInfo>(text) ?? new LevelInfo());

    /// <summary>Sets the avatar's id.</summary>
    public void ParseAvatarID(string? avatarID) => (Avatar ??= new AvatarInfo()).AvatarID = avatarID;

    /// <summary>Sets the avatar's picture address.</summary>
    public void ParseAvatarUrl(string? avatarUrl) => (Avatar ??= new AvatarInfo()).AvatarURL = avatarUrl;

    /// <summary>Sets the player's clan; empty for none.</summary>
    public void ParseClanInfo(string? clanID, ClanEntity? clanEntity)
    {
        // A null id is stored as the empty text, so ClanID is never null and the length test below
        // is enough to decide ExistInClan. The flag depends on the id alone: an entity passed with
        // an empty id is stored, but the player still counts as being in no clan.
        ClanID = clanID ?? "";
        ClanEntity = clanEntity;
        ExistInClan = ClanID.Length > 0;
    }

    /// <summary>Records that an outside account of <paramref name="kind"/> was linked or unlinked and tells the
    /// listeners; kinds without a flag change nothing but are told too.</summary>
    public void NotifyAboutChangingLinkedAccount(CredentialType kind, bool linked)
    {
        // The flags are changed on the existing LinkedAccounts object, so anyone already holding
        // it sees the change. GetAccountLinkedInfo and the login put a new object in its place
        // instead.
        switch (kind)
        {
            case CredentialType.GOOGLE:
                LinkedAccounts.GoogleLinked = linked;
                break;
            case CredentialType.FACEBOOK:
                LinkedAccounts.FacebookLinked = linked;
                break;
            case CredentialType.STEAM:
                LinkedAccounts.SteamLinked = linked;
                break;
            case CredentialType.APPLE:
                LinkedAccounts.AppleLinked = linked;
                break;
        }
        // Raised after the switch whichever branch ran, including none, and it passes the live
        // cached object rather than a snapshot.
        OnLinkedAccountInfoChanged?.Invoke(LinkedAccounts);
    }

    /// <inheritdoc />
    public void UpdateDisplayName(string userName, Action<QuorUpdateDisplayNameResult>? result) =>
        FabProfile.UpdateUserDisplayName(ProfileID, userName, Answer<FunctionEmptyResult, QuorUpdateDisplayNameResult>(result, _ =>
        {
            // The answer record is an empty one, so the new name is taken from the request. It is
            // stored before anyone is told, so a callback that reads DisplayName gets the new
            // name.
            DisplayName = userName;
            var done = new QuorUpdateDisplayNameResult { IsSuccess = true, DisplayName = DisplayName };
            result?.Invoke(done);
            // The caller hears first and the listeners second, both with the same result object.
            // GetAccountInfo and AddExpirienceToProfile do it the other way round, so code must
            // not rely on one order across operations.
            OnDisplayNameUpdated?.Invoke(done);
        }), Transport(result));

    /// <inheritdoc />
    public void GetAccountInfo(Action<QuorGetAccountInfoResult>? result) =>
        FabProfile.GetUserAccountInfo(ProfileID, answer =>
        {
            // Runs before the result is built because the result takes DisplayName from the cache,
            // where a missing name has become the empty text. The avatar address below comes
            // straight from the answer and can be null. Linked accounts are not refreshed here.
            ParseAccountInfo(answer.AccountInfo);
            var done = new QuorGetAccountInfoResult
            {
                IsSuccess = true,
                PlayFabResult = answer.AccountInfo,
                DisplayName = DisplayName,
                AvatarUrl = answer.AccountInfo?.TitleInfo?.AvatarUrl,
            };
            OnAcountInfoGetted?.Invoke(done);
            result?.Invoke(done);
        }, Transport(result));

    /// <inheritdoc />
    public void GetProfileAccountInfo(string userID, Action<QuorGetAccountInfoResult>? result) =>
        FabProfile.GetUserAccountInfo(userID, answer => result?.Invoke(new QuorGetAccountInfoResult
        {
            IsSuccess = true,
            PlayFabResult = answer.AccountInfo,
            DisplayName = answer.AccountInfo?.TitleInfo?.DisplayName,
            AvatarUrl = answer.AccountInfo?.TitleInfo?.AvatarUrl,
        }), Transport(result));

    /// <inheritdoc />
    public void AddExpirienceToProfile(int expToAdd, Action<QuorLevelDataResult>? result) =>
        FabProfile.AddPlayerExpirience(ProfileID, expToAdd, Answer<FunctionAddExpirienceResult, QuorLevelDataResult>(result, added =>
        {
            // The answer is a flat record that mixes level values with reward values, so the level
            // part is copied into a new LevelInfo. This replaces the whole cached level rather
            // than adding expToAdd to it: the backend's figures count, not a local sum.
            ParseLevelData(ToLevelInfo(added));
            var done = new QuorLevelDataResult
            {
                IsSuccess = true,
                LevelInfo = CachedLevelInfo,
                NewLevelReward = added.NewLevelReward,
                IsNewLevel = added.NewLevelReached,
            };
            // Both conditions are needed: reaching a level without a reward delivers nothing, and
            // a reward in an answer that reports no new level is passed on in the result but not
            // delivered to the other modules.
            if (added.NewLevelReached && added.NewLevelReward is { } reward)
            {
                // The currency and inventory modules are handed the reward before the event and
                // the callback below, so listeners run after those requests have been made.
                DeliverLevelReward(reward);
            }
            OnPlayerExperienceUpdated?.Invoke(done);
            result?.Invoke(done);
        }), Transport(result));

    /// <inheritdoc />
    public void GetProfileLevelDetail(Action<QuorLevelDataResult>? result) => GetProfileLevelDetail(ProfileID, result);

    /// <inheritdoc />
    /// <remarks>The answer becomes the cached level only when it is the player's own: another player's level must not
    /// pass for the player's.</remarks>
    public void GetProfileLevelDetail(string profileID, Action<QuorLevelDataResult>? result) =>
        FabProfile.GetProfileExpirienceDetail(profileID, Answer<LevelInfo, QuorLevelDataResult>(result, level =>
        {
            // The check runs when the answer arrives, not when the request is sent, so it compares
            // against whoever is signed in by then. The caller gets the level in either case.
            if (IsOwn(profileID))
            {
                ParseLevelData(level);
            }
            result?.Invoke(new QuorLevelDataResult { IsSuccess = true, LevelInfo = level });
        }), Transport(result));

    /// <inheritdoc />
    public void GetLevelTable(Action<QuorGetLevelTableResult>? result) =>
        FabProfile.GetLevelTable(ProfileID, Answer<LevelTable, QuorGetLevelTableResult>(result,
            table => result?.Invoke(new QuorGetLevelTableResult { IsSuccess = true, Table = table })), Transport(result));

    /// <inheritdoc />
    public void GetProfileDetail(QuorGetProfileRequest request, Action<QuorGetProfileResult>? result) =>
        FabProfile.GetProfileDetail(request.ProfileID, request.Constraints, Answer<ProfileEntity, QuorGetProfileResult>(result,
            entity => result?.Invoke(ToProfileResult(entity))), Transport(result));

    /// <inheritdoc />
    public void GetProfileDetailByDisplayName(string displayName, QuorProfileConstraints constraints, Action<QuorGetProfileResult>? result) =>
        FabProfile.GetProfileDetailByDisplayName(displayName, constraints, Answer<ProfileEntity, QuorGetProfileResult>(result,
            entity => result?.Invoke(ToProfileResult(entity))), Transport(result));

    /// <inheritdoc />
    public void GetProfilesDetails(QuorGetProfilesRequest request, Action<QuorGetProfilesResult>? result) =>
        FabProfile.GetProfilesDetails(request.ProfilesIDs, request.Constraints, Answer<FunctionProfilesResult, QuorGetProfilesResult>(result,
            profiles => result?.Invoke(new QuorGetProfilesResult { IsSuccess = true, Profiles = profiles.Profiles })), Transport(result));

    /// <inheritdoc />
    public void UpdateAvatarUrl(string url, Action<QuorUpdateAvatarUrlResult>? result) =>
        FabProfile.SetAvatarUrl(ProfileID, url, Answer<FunctionEmptyResult, QuorUpdateAvatarUrlResult>(result, _ =>
        {
            // Creates the Avatar when there is none and leaves an existing avatar id alone. This
            // is what lets the event below pass Avatar as present.
            ParseAvatarUrl(url);
            result?.Invoke(new QuorUpdateAvatarUrlResult { IsSuccess = true, Url = url });
            OnAvatarUpdated?.Invoke(Avatar!);
        }), Transport(result));

    /// <inheritdoc />
    public void UpdateAvatarID(string avatarID, Action<QuorUpdateAvatarIDResult>? result) =>
        FabProfile.UpdateProfileAvatarID(ProfileID, avatarID, Answer<FunctionUpdateAvatarIDResult, QuorUpdateAvatarIDResult>(result, updated =>
        {
            // The id comes from the request, since the answer is used only for the updated states.
            // The picture address already held in Avatar stays as it was.
            ParseAvatarID(avatarID);
            result?.Invoke(new QuorUpdateAvatarIDResult { IsSuccess = true, AvatarID = avatarID, UpdatedStates = updated.UpdatedStates });
            OnAvatarUpdated?.Invoke(Avatar!);
        }), Transport(result));

    /// <inheritdoc />
    public void PurchaseAvatar(string avatarID, Action<QuorPurchaseAvatarResult>? result) =>
        FabProfile.PurchaseAvatar(ProfileID, avatarID, Answer<FunctionPurchaseAvatarResult, QuorPurchaseAvatarResult>(result, bought =>
        {
            // An avatar whose answer carries no price, or a price without a currency id, triggers
            // no currency refresh. Buying does not change the cached Avatar either; wearing it
            // takes a separate UpdateAvatarID.
            if (bought.AvatarPrice?.CurrencyID is { } code)
            {
                RefreshCurrencies(code);
            }
            result?.Invoke(new QuorPurchaseAvatarResult
            {
                IsSuccess = true,
                PurchasedAvatarID = bought.PurchasedAvatarID,
                UpdatedStates = bought.UpdatedStates,
                AvatarPrice = bought.AvatarPrice,
            });
        }), Transport(result));

    /// <inheritdoc />
    public void GrantAvatar(string avatarID, Action<QuorGrantAvatarResult>? result) =>
        FabProfile.GrantAvatar(ProfileID, avatarID, Answer<FunctionGrantAvatarResult, QuorGrantAvatarResult>(result,
            granted => result?.Invoke(new QuorGrantAvatarResult { IsSuccess = true, GrantedAvatarID = granted.GrantedAvatarID, UpdatedStates = granted.UpdatedStates })),
            Transport(result));

    /// <inheritdoc />
    public void GetProfileData(string key, Action<QuorGetProfileDataResult>? result) => GetProfileDataByPlayerID(ProfileID, [key], result);

    /// <inheritdoc />
    public void GetProfileData(List<string> keys, Action<QuorGetProfileDataResult>? result) => GetProfileDataByPlayerID(ProfileID, keys, result);

    /// <inheritdoc />
    public void GetProfileDataByPlayerID(string playerID, string key, Action<QuorGetProfileDataResult>? result) =>
        GetProfileDataByPlayerID(playerID, [key], result);

    /// <inheritdoc />
    /// <remarks>Only the player's own entries go into <see cref="CachedProfileData"/>: another player's entries under
    /// the same keys would otherwise replace the player's own.</remarks>
    public void GetProfileDataByPlayerID(string playerID, List<string> keys, Action<QuorGetProfileDataResult>? result) =>
        FabProfile.GetProfileData(playerID, keys, Answer<GetUserDataResult, QuorGetProfileDataResult>(result, data =>
        {
            // Decided at answer time against the current ProfileID. The id in playerID was fixed
            // when the request was made, so an answer for an earlier player fails the test once
            // another one is signed in.
            if (IsOwn(playerID))
            {
                MergeProfileData(data.Data);
            }
            result?.Invoke(new QuorGetProfileDataResult { IsSuccess = true, Data = data.Data });
        }), Transport(result));

    /// <inheritdoc />
    public void SaveProfileData(string key, string value, Action<QuorBaseResult>? result) =>
        FabProfile.SetProfileData(ProfileID, key, value, Done(result), Transport(result));

    /// <inheritdoc />
    public void GetAccountLinkedInfo(Action<QuorGetAccountLinkedInfoResult>? result) =>
        FabProfile.GetCombinedAccountInfo(ProfileID, answer =>
        {
            // Replaces the whole object from the answer, so a link that is gone on the backend
            // turns false here as well. OnLinkedAccountInfoChanged is not raised; only the caller
            // is told.
            LinkedAccounts = LinkedFrom(answer.AccountInfo);
            result?.Invoke(new QuorGetAccountLinkedInfoResult { IsSuccess = true, Info = LinkedAccounts });
        }, Transport(result));

    /// <inheritdoc />
    public void UpdateOnlineState(Action<QuorBaseResult>? result) =>
        FabProfile.UpdateProfileOnlineState(ProfileID, OnlineThreshold * 1000, Done(result), Transport(result));

    /// <inheritdoc />
    public void BanProfile(QuorBanProfileRequest request, Action<QuorBanProfileResult>? result) =>
        FabProfile.BanProfile(request.ProfileIDToBan, request.Reason, request.BanHours, Answer<BanDetail, QuorBanProfileResult>(result,
            ban => result?.Invoke(new QuorBanProfileResult { IsSuccess = true, BanInfo = ban })), Transport(result));

    /// <inheritdoc />
    public void RevokeAllProfileBans(string profileID, Action<QuorBaseResult>? result) =>
        FabProfile.RevokeAllBans(profileID, Done(result), Transport(result));

    /// <inheritdoc />
    public void RevokeProfileBan(string banID, Action<QuorBaseResult>? result) =>
        FabProfile.RevokeProfileBan(banID, Done(result), Transport(result));

    /// <inheritdoc />
    public void GetProfileBanList(string profileID, Action<QuorBanListResult>? result) =>
        FabProfile.GetProfileBans(profileID, Answer<FunctionBanResult, QuorBanListResult>(result,
            bans => result?.Invoke(new QuorBanListResult { IsSuccess = true, BanList = bans.BanList })), Transport(result));

    /// <inheritdoc />
    public void GetProfileAvatarID(Action<QuorGetProfileAvatarIDResult>? result) => GetProfileAvatarID(ProfileID, result);

    /// <inheritdoc />
    /// <remarks>The function answers the compressed JSON text of the bare id, so an answer that is a JSON object is
    /// read for its error like any other.</remarks>
    public void GetProfileAvatarID(string profileID, Action<QuorGetProfileAvatarIDResult>? result) =>
        FabProfile.GetProfileAvatarID(profileID, answer =>
        {
            // Three things must hold for success: no error in the answer, a text as its result,
            // and a text that unpacks to a string. If one fails, control falls through to the
            // error path below.
            if (answer.Error is null && answer.FunctionResult is string text && TryReadText(text, out var avatarId))
            {
                result?.Invoke(new QuorGetProfileAvatarIDResult { IsSuccess = true, AvatarID = avatarId });
                return;
            }
            // An error the backend reported takes precedence. Only when none can be found in the
            // answer is the generic unreadable-answer error used, so a failed result carries an
            // error in both cases.
            var error = FunctionUtils.GetQuorError(answer) ?? QuorError.UnreadableAnswer("the avatar id is not a text.");
            result?.Invoke(new QuorGetProfileAvatarIDResult { IsSuccess = false, Error = error });
        }, Transport(result));

    /// <inheritdoc />
    public void GetProfileAvatarTable(Action<QuorGetProfileAvatarTableResult>? result) =>
        FabProfile.GetProfileAvatarTable(Answer<AvatarsTable, QuorGetProfileAvatarTableResult>(result,
            table => result?.Invoke(new QuorGetProfileAvatarTableResult { IsSuccess = true, Table = table })), Transport(result));

    /// <inheritdoc />
    public void GetProfileAvatarTableWithStates(Action<QuorGetProfileAvatarTableWithStatesResult>? result) =>
        FabProfile.GetProfileAvatarTableWithStates(ProfileID, Answer<AvatarsTableWithStates, QuorGetProfileAvatarTableWithStatesResult>(result,
            states => result?.Invoke(new QuorGetProfileAvatarTableWithStatesResult { IsSuccess = true, TableWithStates = states })), Transport(result));

    // The login event comes after the post-processing has set the level, avatar id and clan.
    private void OnLogin(QuorLoginResult login)
    {
        // A failed login, or one without a result, returns before anything is touched, so the
        // state held so far stays.
        if (!login.IsSuccess || login.Result is not { } result)
        {
            return;
        }
        // The payload can be missing, so the reads below tolerate null and fall back to empty
        // values instead of failing the login.
        var payload = result.InfoResultPayload;
        // A first value for the address. When account info is preloaded, ParseAccountInfo further
        // down overwrites it with the one from the title info, which may be null.
        ParseAvatarUrl(payload?.PlayerProfile?.AvatarUrl ?? "");
        // Must be set before UpdateOnlineState is called at the end of this method, because that
        // request is sent under ProfileID.
        ProfileID = result.PlayFabId ?? "";
        EntityID = result.EntityToken?.Entity?.Id ?? "";
        EntityType = result.EntityToken?.Entity?.Type ?? "";
        AuthenticationContex = new PlayFabAuthenticationContext
        {
            ClientSessionTicket = result.SessionTicket,
            EntityToken = result.EntityToken?.EntityToken,
            PlayFabId = result.PlayFabId,
            EntityId = EntityID,
            EntityType = EntityType,
        };
        // With this switch off, the display name, registration date and linked accounts are not
        // filled by the login; GetAccountInfo and GetAccountLinkedInfo fetch them on request.
        if (AuthData.PreloadAccountInfo)
        {
            ParseAccountInfo(payload?.AccountInfo);
            LinkedAccounts = LinkedFrom(payload?.AccountInfo);
            // A new account's account info predates the name the backend generated for it after the login; the
            // sign-in hands that name over in the player profile.
            if (DisplayName.Length == 0 && payload?.PlayerProfile?.DisplayName is { Length: > 0 } generated)
            {
                DisplayName = generated;
            }
        }
        if (AuthData.PreloadUserData)
        {
            // Called even when the payload has no user data, which still turns CachedProfileData
            // from null into an empty dictionary.
            MergeProfileData(payload?.UserData);
        }
        if (ProfileData.EnableOnlineStatus)
        {
            // A second login without a logout in between must not leave the first login's loop running.
            StopOnlineStatus();
            // Reading CoroutineRunner here creates the module's runner object if there is none, so
            // with online status disabled this method does not create one.
            OnlineProcessor = new OnlineStatusProcessor(this, ProfileData, CoroutineRunner);
            OnlineProcessor.StartUpdate();
            // Sends one state update directly at login. No callback is passed, so a failure of
            // this request is dropped silently.
            UpdateOnlineState(null);
        }
    }

    // Every granted currency is fetched again, one code at a time in the grant's order; then the granted items join
    // the inventory cache in one request.
    private static void DeliverLevelReward(GrantRewardResult reward)
    {
        // A reward without currencies has a null dictionary, which is treated as an empty list of
        // codes, so the items below are still delivered.
        foreach (var code in reward.GrantedCurrencies?.Keys ?? Enumerable.Empty<string>())
        {
            RefreshCurrencies(code);
        }
        // The pattern rejects both a missing and an empty list, so the inventory module is not
        // asked to add nothing.
        if (reward.GrantedInstances is { Count: > 0 } instances)
        {
            Get<QuorInventoryModule>().AddRequest(instances.Select(PlayfabUtils.ToQuorInventoryItem).ToList());
        }
    }

    /// <summary>
    /// The currency module is looked up at the time of use, as the inventory module is above, and
    /// not in Init. This keeps both out of the chain of modules built during Init, where a mutual
    /// dependency would throw.
    /// </summary>
    private static void RefreshCurrencies(string code) => Get<QuorCurrencyModule>().ChangeRequest(code);

    /// <summary>
    /// Can be called repeatedly and without a running processor: the field is cleared after
    /// disposal, so a second call finds nothing to do. Both logout and a repeated login rely on
    /// this.
    /// </summary>
    private void StopOnlineStatus()
    {
        OnlineProcessor?.Dispose();
        OnlineProcessor = null;
    }

    /// <summary>
    /// Takes over what the account info says, including what it lacks. With no info or no title
    /// info, the name and registration date become empty and the avatar address null, so calling
    /// this with null erases those values rather than keeping them.
    /// </summary>
    private void ParseAccountInfo(UserAccountInfo? info)
    {
        var title = info?.TitleInfo;
        ParseAvatarUrl(title?.AvatarUrl);
        DisplayName = title?.DisplayName ?? "";
        // The text is formatted for the current culture, so the same moment reads differently from
        // one device setting to another. Treat it as text to show, not as a value to parse or
        // compare.
        RegistrationDate = title is null ? "" : title.Created.ToString(System.Globalization.CultureInfo.CurrentCulture);
    }

    /// <summary>
    /// An account counts as linked when its section is present, whatever the section contains. A
    /// null info therefore gives four false flags.
    /// </summary>
    private static AccountLinkedInfo LinkedFrom(UserAccountInfo? info) => new()
    {
        FacebookLinked = info?.FacebookInfo is not null,
        AppleLinked = info?.AppleAccountInfo is not null,
        GoogleLinked = info?.GoogleInfo is not null,
        SteamLinked = info?.SteamInfo is not null,
    };

    /// <summary>
    /// Adds to the cache without clearing it, so several requests for different keys build up one
    /// dictionary. With a and b cached and an answer holding b and c, the result keeps a, takes the
    /// new b and gains c. A key the answer leaves out keeps its old record.
    /// </summary>
    private void MergeProfileData(Dictionary<string, UserDataRecord>? data)
    {
        CachedProfileData ??= new Dictionary<string, UserDataRecord>();
        if (data is null)
        {
            return;
        }
        foreach (var (key, record) in data)
        {
            CachedProfileData[key] = record;
        }
    }

    /// <summary>
    /// An empty or null id stands for the signed-in player. With ProfileID "A1", the ids null, ""
    /// and "A1" are own, while "B2" and "a1" are not, because the comparison is case-sensitive. The
    /// level and profile-data caches depend on this test to keep out other players' data.
    /// </summary>
    private bool IsOwn(string? profileID) => string.IsNullOrEmpty(profileID) || profileID == ProfileID;

    /// <summary>
    /// Copies only what describes the level itself. NewLevelReached and NewLevelReward concern this
    /// one grant and go into the operation's result instead of the cached level.
    /// </summary>
    private static LevelInfo ToLevelInfo(FunctionAddExpirienceResult added) => new()
    {
        TargetID = added.TargetID,
        Type = added.Type,
        CurrentLevel = added.CurrentLevel,
        PrevLevelExp = added.PrevLevelExp,
        NextLevelExp = added.NextLevelExp,
        CurrentExp = added.CurrentExp,
        NextLevelReward = added.NextLevelReward,
    };

    /// <summary>
    /// Shared by the lookups by id and by display name, so both answer in the same form. It only
    /// copies from the record and writes no cache, even when the profile looked up is the player's
    /// own.
    /// </summary>
    private static QuorGetProfileResult ToProfileResult(ProfileEntity entity) => new()
    {
        IsSuccess = true,
        ProfileID = entity.ProfileID,
        DisplayName = entity.DisplayName,
        ClanID = entity.ClanID,
        Avatar = entity.Avatar,
        Level = entity.Level,
        Statistics = entity.Statistics,
        ProfileData = entity.ProfileData,
        OnlineStatus = entity.OnlineStatus,
        ClanEntity = entity.ClanEntity,
    };

    /// <summary>
    /// Turns an unreadable text into false, so the caller can go on to look for an error in the
    /// same answer. Only InvalidDataException is treated this way; other exceptions pass through.
    /// </summary>
    private static bool TryReadText(string compressed, out string text)
    {
        text = "";
        try
        {
            // A text that unpacks to a JSON null counts as read and gives the empty string, so the
            // avatar lookup then succeeds with an empty id instead of failing.
            text = JsonPlugin.FromJsonDecompress<string>(compressed) ?? "";
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    // The shape of every cloud-function answer: its error first, then its record; a failure touches no cache.
    private static Action<ExecuteFunctionResult> Answer<TRecord, TResult>(Action<TResult>? result, Action<TRecord> onRecord)
        where TRecord : class where TResult : QuorBaseResult, new() =>
        answer =>
        {
            // The record handler runs only on this branch, which is why cache changes placed in
            // such handlers cannot happen on a failed answer. The handler must report success
            // itself, as this wrapper calls the callback only for errors.
            if (FunctionUtils.TryGetResult<TRecord>(answer, out var record, out var error))
            {
                onRecord(record);
            }
            else
            {
                // The new() constraint on TResult lets this one place build the failure in the
                // result type of each operation. With no callback given, the error goes
                // unreported.
                result?.Invoke(new TResult { IsSuccess = false, Error = error });
            }
        };

    /// <summary>
    /// For operations whose answer holds nothing worth passing on: the record is checked for an
    /// error and then ignored, and the caller gets a bare success.
    /// </summary>
    private static Action<ExecuteFunctionResult> Done(Action<QuorBaseResult>? result) =>
        Answer<FunctionEmptyResult, QuorBaseResult>(result, _ => result?.Invoke(new QuorBaseResult { IsSuccess = true }));

    /// <summary>
    /// Covers the failure Answer cannot see, where the request ends in a PlayFabError and there is
    /// no answer to unpack. It converts the error to the module's own type, so callers handle both
    /// kinds of failure through the same Error property.
    /// </summary>
    private static Action<PlayFabError> Transport<TResult>(Action<TResult>? result) where TResult : QuorBaseResult, new() =>
        error => result?.Invoke(new TResult { IsSuccess = false, Error = QuorError.FromTemplate(error) });
}
