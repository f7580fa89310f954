/*
 * Answers the profile calls of a signed-in player. Register ties each function name to a handler,
 * and each handler reads its typed request, checks it, and then works through the call's services
 * and transaction. Handlers that change something first require that the request names the caller,
 * while most reads accept another player's id and return the public part. Refusals are thrown as
 * FunctionRefusal, so the checks stand before the writes they guard. AddExperience is the widest
 * path: it pays level rewards and also moves battle passes and match tasks.
 */
using System.Security.Cryptography;
using System.Text;
using LocalBackend.Accounts;
using LocalBackend.Profiles;
using LocalBackend.Title;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;

namespace LocalBackend.Functions;

/// <summary>The profile's functions: the post-login record, display name, picture address, experience and levels,
/// profile details of any player, the player's own data and online state.</summary>
internal sealed class ProfileFunctions(BattlePasses.BattlePassService passes, Tasks.MatchProgress matches) : IFunctionGroup
{
    /// <summary>
    /// Limits the stem of a generated name; with a suffix of up to eight digits the whole name has
    /// at most 24 characters.
    /// </summary>
    private const int MaxNamePrefixLength = 16;
    private const string DefaultNamePrefix = "Player";
    private const int MaxProfilesPerRead = 100;
    private const int MaxKeysPerRead = 100;
    private const int MaxKeyLength = 64;
    private const int MaxValueLength = 10_000;
    /// <summary>
    /// Ten minutes; UpdateOnlineState lowers longer thresholds to this.
    /// </summary>
    private const int MaxOnlineThresholdMilliseconds = 600_000;

    /// <summary>Profile-data keys beginning so belong to the title's own records; players cannot write them.</summary>
    public const string ReservedKeyPrefix = "Quor";

    /// <summary>
    /// Handlers that store something are added as writers and the others as readers.
    /// GetPostAuthData counts as a writer despite its name, because it may save a generated display
    /// name.
    /// </summary>
    public void Register(FunctionTable table)
    {
        table.AddWriter("GetPostAuthData", GetPostAuthData);
        table.AddWriter("UpdateProfileDisplayName", UpdateDisplayName);
        table.AddWriter("AddExperienceToPlayer", AddExperience);
        table.AddReader("GetProfileExperienceData", GetExperience);
        table.AddReader("GetProfileLevelTable", GetLevelTable);
        table.AddReader("GetProfileDetail", GetDetail);
        table.AddReader("GetProfileDetailByDisplayName", GetDetailByDisplayName);
        table.AddReader("GetProfilesDetails", GetDetails);
        table.AddWriter("UpdateProfileImageURL", UpdateImageUrl);
        table.AddReader("GetProfilesData", GetData);
        table.AddWriter("SetProfilesData", SetData);
        table.AddWriter("UpdateProfileOnlineState", UpdateOnlineState);
    }

    private static object GetPostAuthData(FunctionCall call)
    {
        var request = call.Read<FunctionPostLoginRequest>();
        call.RequireSelf(request.ProfileID);
        var (title, accounts) = (call.Services.Title, call.Services.Accounts);
        // The caller's own account is taken to exist, so a missing one is not handled here.
        var player = accounts.Find(call.Tx, call.PlayerId)!;

        var displayName = player.DisplayName;
        // A name is generated only when the account is new, the client asks for it and no name is
        // set, so a chosen name is not overwritten. The local variable carries the new name into
        // the result, since player was read before it was saved.
        if (request.NewlyCreated && request.AuthGenerateName && displayName is null)
        {
            displayName = GenerateName(call, request.RandomNamePrefix);
            accounts.SetDisplayName(call.Tx, player.Id, displayName);
        }

        // Membership is read even when the clan is not preloaded, because the answer carries the
        // clan and role ids in both cases; PreloadClan decides only about ClanEntity.
        var membership = call.Services.Clans.MembershipOf(call.Tx, player.Id);
        var clan = membership is null ? null : call.Services.Clans.Find(call.Tx, membership.ClanId);
        return new FunctionPostLoginResult
        {
            ProfileID = player.Id,
            DisplayName = displayName ?? "",
            AvatarID = player.AvatarId ?? "",
            ClanID = membership?.ClanId ?? "",
            ClanRoleID = membership?.RoleId ?? "",
            PlayerLevelInfo = request.PreloadPlayerLevel ? title.Levels.Describe(player.Id, QuorEntityType.PLAYER, player.Experience) : null,
            ItemsResult = new GetCatalogItemsResult([.. title.Catalog(TitleData.ItemsCatalog)]),
            CategoriesResult = title.Categories,
            ProfileChatData = new ProfileChatData(call.Services.Roles.Has(player.Id, AccountRoles.Moderator),
                Social.ChatStore.ActiveBans(call.Tx, player.Id, call.Services.Clock.GetUtcNow())),
            ClanEntity = request.PreloadClan && clan is not null ? ClanAccess.Entity(call, clan) : null,
            Recipes = title.Recipes,
            Upgrades = title.Upgrades,
        };
    }

    /// <summary>
    /// The form of the name is checked before the search for a holder, and the later uses of
    /// DisplayName without a null check rest on DisplayNames.Problem refusing a missing name.
    /// </summary>
    private static object UpdateDisplayName(FunctionCall call)
    {
        var request = call.Read<FunctionUpdateDisplayNameRequest>();
        call.RequireSelf(request.ProfileID);
        if (DisplayNames.Problem(request.DisplayName) is { } problem)
            throw FunctionRefusal.InvalidInput(problem);
        if (call.Services.Accounts.DisplayNameTaken(call.Tx, request.DisplayName!, call.PlayerId))
            throw new FunctionRefusal(ErrorCode.DISPLAY_NAME_NOT_AVAILABLE, FabError.NameNotAvailable, "The display name is taken.");
        call.Services.Accounts.SetDisplayName(call.Tx, call.PlayerId, request.DisplayName!);
        return new FunctionEmptyResult();
    }

    /// <summary>
    /// Adds experience to the caller, pays the reward of each level passed on the way, and stores
    /// the total once at the end. The daily allowance is charged with the amount in the request,
    /// before the title's multiplier.
    /// </summary>
    private object AddExperience(FunctionCall call)
    {
        var request = call.Read<FunctionAddExpRequest>();
        call.RequireSelf(request.ProfileID);
        call.CheckExperience(request.ExpToAdd);
        call.TakeGrant("experience", request.ExpToAdd, call.Services.Title.Settings.MaxExperiencePerDay);

        var (levels, accounts) = (call.Services.Title.Levels, call.Services.Accounts);
        var player = accounts.Find(call.Tx, call.PlayerId)!;
        // The sum is a long so that it can pass the int range and be refused below instead of
        // wrapping. Math.Round takes halves to the even number: 3 points at a multiplier of 1.5
        // make 4.5 and add 4. A title without a multiplier uses 1.
        long experience = player.Experience + (long)Math.Round(request.ExpToAdd * (levels.ExpMultiply ?? 1f));
        var reachedLevel = levels.LevelOf(player.Experience);
        GrantRewardResult? granted = null;
        // A level's reward may itself carry experience, which can reach the next level in turn.
        while (levels.LevelOf(experience) > reachedLevel)
        {
            // Levels count from 1 and the table from 0. Going from level 2 to level 4 runs the
            // loop twice and looks at Table[2] for level 3 and Table[3] for level 4. The step
            // comes before the reward check, so a level without a reward still moves the loop on.
            reachedLevel++;
            if (levels.Table[reachedLevel - 1].Reward is not { } reward)
                continue;
            // Rewards of several levels are merged into one result, which stays null when no level
            // paid anything.
            granted = RewardObjects.MergeGranted(granted, call.Services.Rewards.Grant(call.Tx, player.Id, reward, $"Reward of level {reachedLevel}"));
            // The reward's experience joins the running total, so the loop condition sees it and
            // SetExperience stores it. It is added as it stands, without the multiplier.
            if (reward.AddExpirience && reward.ExpirienceValue > 0)
                experience += reward.ExpirienceValue;
        }
        // This must come before the cast to int below, which would otherwise cut the value off
        // silently.
        if (experience > int.MaxValue)
            throw FunctionRefusal.InvalidInput("The experience would pass the largest value.");
        accounts.SetExperience(call.Tx, player.Id, (int)experience);
        // A match's experience also feeds every running battle pass and counts on the tasks that count matches, so
        // passes, tasks and achievements progress by playing.
        passes.AddToActive(call.Tx, player.Id, request.ExpToAdd);
        // Passes and tasks get the requested amount, without the multiplier or the experience from
        // level rewards.
        matches.Record(call, player.Id, request.ExpToAdd);

        var info = levels.Describe(player.Id, QuorEntityType.PLAYER, (int)experience);
        // The level-up flag compares with the experience held in player, so that object must still
        // carry the value read at the start.
        return LevelResults.ToAddResult(info, reachedLevel > levels.LevelOf(player.Experience), granted);
    }

    // Levels are public: another player's level is shown on their profile card.
    private static object GetExperience(FunctionCall call)
    {
        var player = call.Target(call.Read<FunctionBaseRequest>().ProfileID);
        return call.Services.Title.Levels.Describe(player.Id, QuorEntityType.PLAYER, player.Experience);
    }

    private static object GetLevelTable(FunctionCall call)
    {
        var key = call.Read<FunctionKeyRequest>().Key ?? "";
        // An entry that exists but holds another class is refused just like a missing one, before
        // its raw data is parsed as a level table.
        if (!call.Services.Title.Entries.TryGetValue(key, out var entry) || entry.CustomDataClassName != nameof(Title.LevelTable))
            throw new FunctionRefusal(ErrorCode.LEVEL_TABLE_NOT_FOUND, FabError.InvalidParams, $"There is no level table '{key}'.");
        // Raw data that is the JSON literal null gives an empty table instead of a null answer.
        return System.Text.Json.JsonSerializer.Deserialize<Title.LevelTable>(entry.CustomRawData, Wire.Json) ?? new Title.LevelTable();
    }

    private static object GetDetail(FunctionCall call)
    {
        var request = call.Read<FunctionGetProfileDetailRequest>();
        return ProfileEntities.Build(call, call.Target(request.ProfileID), request.Constraints);
    }

    private static object GetDetailByDisplayName(FunctionCall call)
    {
        var request = call.Read<FunctionGetProfileDetailRequest>();
        // An empty name skips the search and ends in the same refusal as an unknown one.
        var player = string.IsNullOrEmpty(request.DisplayName) ? null : call.Services.Accounts.FindByDisplayName(call.Tx, request.DisplayName);
        return ProfileEntities.Build(call, player ?? throw FunctionRefusal.InvalidInput("No profile has this display name."), request.Constraints);
    }

    // Unknown ids are left out of the answer rather than failing the whole read.
    private static object GetDetails(FunctionCall call)
    {
        var request = call.Read<FunctionGetProfilesDetailsRequest>();
        // Blank and repeated ids are dropped before the limit is checked, so 150 ids with 60
        // different ones among them pass. A missing list gives an empty answer.
        var ids = (request.ProfilesIDs ?? []).Where(id => !string.IsNullOrEmpty(id)).Distinct().ToList();
        if (ids.Count > MaxProfilesPerRead)
            throw FunctionRefusal.InvalidInput($"At most {MaxProfilesPerRead} profiles can be read at once.");
        var profiles = new Dictionary<string, ProfileEntity>();
        foreach (var id in ids)
        {
            if (call.Services.Accounts.Find(call.Tx, id) is { } player)
                profiles[id] = ProfileEntities.Build(call, player, request.Constraints);
        }

        return new FunctionProfilesResult(profiles);
    }

    private static object UpdateImageUrl(FunctionCall call)
    {
        var request = call.Read<FunctionUpdateURLRequest>();
        call.RequireSelf(request.ProfileID);
        // An empty address takes the picture away.
        var url = request.URL ?? "";
        if (url.Length > 0 && PictureAddressRule.Problem(url) is { } problem)
            throw FunctionRefusal.InvalidInput(problem);
        // Clearing stores an empty string, not null; ProfileEntities shows both as "".
        call.Tx.Execute("UPDATE players SET avatar_url = $u WHERE id = $p", ("$u", url), ("$p", call.PlayerId));
        return new FunctionEmptyResult();
    }

    // Another player's data reads as far as it is public, which is what their profile shows.
    private static object GetData(FunctionCall call)
    {
        var request = call.Read<FunctionKeysRequest>();
        var player = call.Target(request.ProfileID);
        // A missing key list does not match this pattern and goes to the store as null, as it does
        // in ProfileEntities.Build. Exactly 100 keys are still accepted.
        if (request.Keys is { Count: > MaxKeysPerRead })
            throw FunctionRefusal.InvalidInput($"At most {MaxKeysPerRead} keys can be read at once.");
        // Private entries are included only when the target is the caller.
        var data = call.Services.ProfileData.Read(call.Tx, player.Id, request.Keys, includePrivate: player.Id == call.PlayerId);
        return new GetUserDataResult(data, 0);
    }

    private static object SetData(FunctionCall call)
    {
        var request = call.Read<FunctionKeyPairRequest>();
        call.RequireSelf(request.ProfileID);
        var key = request.Key ?? "";
        if (key.Length is 0 or > MaxKeyLength)
            throw FunctionRefusal.InvalidInput($"A key must have 1 to {MaxKeyLength} characters.");
        // Case is ignored, so "quorStats" is refused as well as "QuorStats".
        if (key.StartsWith(ReservedKeyPrefix, StringComparison.OrdinalIgnoreCase))
            throw FunctionRefusal.NotEnoughRights($"Keys beginning with '{ReservedKeyPrefix}' belong to the title.");
        var value = request.Value ?? "";
        if (value.Length > MaxValueLength)
            throw FunctionRefusal.InvalidInput($"A value may have at most {MaxValueLength} characters.");
        // Key and value pass the player-text check after their length checks, and nothing is
        // written until both have passed.
        FunctionRefusal.RequirePlayerText(key, "A key");
        FunctionRefusal.RequirePlayerText(value, "A value");
        call.Services.ProfileData.Write(call.Tx, call.PlayerId, key, value);
        return new FunctionEmptyResult();
    }

    private static object UpdateOnlineState(FunctionCall call)
    {
        var request = call.Read<FunctionUpdateOnlineRequest>();
        call.RequireSelf(request.ProfileID);
        if (request.OnlineThreshold <= 0)
            throw FunctionRefusal.InvalidInput("The online threshold must be positive.");
        // Too long a threshold is lowered, not refused: 900,000 becomes 600,000. Zero and negative
        // values were refused above.
        call.Services.Online.Update(call.Tx, call.PlayerId, Math.Min(request.OnlineThreshold, MaxOnlineThresholdMilliseconds));
        return new FunctionEmptyResult();
    }

    /// <summary>
    /// Makes a free name from the client's prefix and a random number. "Ann-Marie!" is cleaned to
    /// "AnnMarie" and may become "AnnMarie4821"; a prefix with no usable character falls back to
    /// "Player".
    /// </summary>
    private static string GenerateName(FunctionCall call, string? prefix)
    {
        var cleaned = new StringBuilder();
        foreach (var c in prefix ?? "")
        {
            if (char.IsLetterOrDigit(c) || c == '_')
                cleaned.Append(c);
        }

        var stem = cleaned.Length == 0 ? DefaultNamePrefix : cleaned.ToString()[..Math.Min(cleaned.Length, MaxNamePrefixLength)];
        for (var attempt = 0; attempt < 50; attempt++)
        {
            // The upper bound is exclusive. The first 25 attempts draw 1000 to 9999, and the next
            // 25 draw up to 99,999,999, which leaves far more room when the short names of a
            // common stem are used up.
            var name = stem + RandomNumberGenerator.GetInt32(1000, attempt < 25 ? 10_000 : 100_000_000);
            // The prefix comes from the client, so the finished name must pass the same rules as
            // one the player types.
            if (DisplayNames.Problem(name) is null && !call.Services.Accounts.DisplayNameTaken(call.Tx, name, null))
                return name;
        }
        // After 50 failed attempts the call ends with an ordinary exception, not a refusal.
        throw new InvalidOperationException("No free display name could be generated.");
    }
}
