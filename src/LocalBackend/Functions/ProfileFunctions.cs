using System.Security.Cryptography;
using System.Text;
using LocalBackend.Accounts;
using LocalBackend.Title;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;

namespace LocalBackend.Functions;

/// <summary>The profile's functions: the post-login record, the display name and the player's experience.</summary>
internal sealed class ProfileFunctions : IFunctionGroup
{
    private const int MaxNamePrefixLength = 16;
    private const string DefaultNamePrefix = "Player";

    public void Register(FunctionTable table)
    {
        table.AddWriter("GetPostAuthData", GetPostAuthData);
        table.AddWriter("UpdateProfileDisplayName", UpdateDisplayName);
        table.AddWriter("AddExperienceToPlayer", AddExperience);
    }

    private static object GetPostAuthData(FunctionCall call)
    {
        var request = call.Read<FunctionPostLoginRequest>();
        call.RequireSelf(request.ProfileID);
        var (title, accounts) = (call.Services.Title, call.Services.Accounts);
        var player = accounts.Find(call.Tx, call.PlayerId)!;

        var displayName = player.DisplayName;
        if (request.NewlyCreated && request.AuthGenerateName && displayName is null)
        {
            displayName = GenerateName(call, request.RandomNamePrefix);
            accounts.SetDisplayName(call.Tx, player.Id, displayName);
        }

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
            ProfileChatData = new ProfileChatData(false, []),
            ClanEntity = request.PreloadClan && clan is not null ? ClanFunctions.Entity(call, clan) : null,
            Recipes = title.Recipes,
            Upgrades = title.Upgrades,
        };
    }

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

    private static object AddExperience(FunctionCall call)
    {
        var request = call.Read<FunctionAddExpRequest>();
        call.RequireSelf(request.ProfileID);
        call.CheckExperience(request.ExpToAdd);
        call.TakeGrant();

        var (levels, accounts) = (call.Services.Title.Levels, call.Services.Accounts);
        var player = accounts.Find(call.Tx, call.PlayerId)!;
        long experience = player.Experience + (long)Math.Round(request.ExpToAdd * (levels.ExpMultiply ?? 1f));
        var reachedLevel = levels.LevelOf(player.Experience);
        GrantRewardResult? granted = null;
        // A level's reward may itself carry experience, which can reach the next level in turn.
        while (levels.LevelOf(experience) > reachedLevel)
        {
            reachedLevel++;
            if (levels.Table[reachedLevel - 1].Reward is not { } reward)
                continue;
            granted = Merge(granted, call.Services.Rewards.Grant(call.Tx, player.Id, reward, $"Reward of level {reachedLevel}"));
            if (reward.AddExpirience && reward.ExpirienceValue > 0)
                experience += reward.ExpirienceValue;
        }
        if (experience > int.MaxValue)
            throw FunctionRefusal.InvalidInput("The experience would pass the largest value.");
        accounts.SetExperience(call.Tx, player.Id, (int)experience);

        var info = levels.Describe(player.Id, QuorEntityType.PLAYER, (int)experience);
        return LevelResults.ToAddResult(info, reachedLevel > levels.LevelOf(player.Experience), granted);
    }

    private static GrantRewardResult Merge(GrantRewardResult? into, GrantRewardResult next)
    {
        if (into is null)
            return next;
        into.OriginReward = RewardObjects.Merge(into.OriginReward, next.OriginReward);
        into.GrantedInstances.AddRange(next.GrantedInstances);
        foreach (var (code, amount) in next.GrantedCurrencies)
            into.GrantedCurrencies[code] = into.GrantedCurrencies.GetValueOrDefault(code) + amount;
        return into;
    }

    private static string GenerateName(FunctionCall call, string? prefix)
    {
        var cleaned = new StringBuilder();
        foreach (var c in prefix ?? "")
            if (char.IsLetterOrDigit(c) || c == '_')
                cleaned.Append(c);
        var stem = cleaned.Length == 0 ? DefaultNamePrefix : cleaned.ToString()[..Math.Min(cleaned.Length, MaxNamePrefixLength)];
        for (var attempt = 0; attempt < 50; attempt++)
        {
            var name = stem + RandomNumberGenerator.GetInt32(1000, attempt < 25 ? 10_000 : 100_000_000);
            if (DisplayNames.Problem(name) is null && !call.Services.Accounts.DisplayNameTaken(call.Tx, name, null))
                return name;
        }
        throw new InvalidOperationException("No free display name could be generated.");
    }
}
