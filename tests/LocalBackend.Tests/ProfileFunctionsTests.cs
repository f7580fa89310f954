using Newtonsoft.Json.Linq;
using PlayFab;

namespace LocalBackend.Tests;

public sealed class ProfileFunctionsTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    [Fact]
    public async Task Avatars_free_priced_and_level_locked_follow_the_players_rights_and_money()
    {
        var (player, login) = await Api.NewPlayerAsync(backend);

        var states = (JArray)(await Api.RunOkAsync(player, "GetProfileAvatarTableWithStates", new { }))["AvatarStates"]!;
        Assert.Equal((await Api.RunOkAsync(player, "GetProfileAvatarTable", new { }))["Avatars"]!.Count(), states.Count);
        JToken State(string id) => states.First(s => (string)s["ID"]! == id);
        Assert.Equal((true, false, false), ((bool)State("avatar_helmet")["IsAvailable"]!, (bool)State("avatar_flame")["IsAvailable"]!, (bool)State("avatar_bolt")["IsAvailable"]!));
        Assert.True((bool)State("avatar_bolt")["LockedByLevel"]!);
        Assert.True((bool)State("avatar_flame")["HasPri\u0441e"]!);

        var selected = await Api.RunOkAsync(player, "UpdateProfileAvatarID", new { ID = "avatar_helmet" });
        Assert.Equal("avatar_helmet", (string?)selected["SelectedAvatarID"]);
        Assert.Equal("\"avatar_helmet\"", await AnswerText(player, "GetProfileAvatarID", new { ProfileID = login.PlayFabId }));

        Assert.Equal(6, await ErrorCode(player, "UpdateProfileAvatarID", new { ID = "avatar_flame" }));
        Assert.Equal(6, await ErrorCode(player, "UpdateProfileAvatarID", new { ID = "avatar_bolt" }));
        Assert.Equal(5, await ErrorCode(player, "UpdateProfileAvatarID", new { ID = "no_such_avatar" }));
        Assert.Equal(7, await ErrorCode(player, "PurchaseProfileAvatar", new { ID = "avatar_helmet" }));
        Assert.Equal(6, await ErrorCode(player, "PurchaseProfileAvatar", new { ID = "avatar_dragon" }));
        Assert.Equal(9, await ErrorCode(player, "PurchaseProfileAvatar", new { ID = "avatar_star" }));

        var credits = await Api.BalanceAsync(player, "CR");
        var bought = await Api.RunOkAsync(player, "PurchaseProfileAvatar", new { ID = "avatar_flame" });
        Assert.Equal(("CR", 2500), ((string)bought["AvatarPrice"]!["CurrencyID"]!, (int)bought["AvatarPrice"]!["CurrencyValue"]!));
        Assert.Equal(credits - 2500, await Api.BalanceAsync(player, "CR"));
        Assert.Equal(8, await ErrorCode(player, "PurchaseProfileAvatar", new { ID = "avatar_flame" }));
        Assert.Equal(credits - 2500, await Api.BalanceAsync(player, "CR"));
        await Api.RunOkAsync(player, "UpdateProfileAvatarID", new { ID = "avatar_flame" });
    }

    [Fact]
    public async Task Profile_data_keeps_to_the_players_own_keys_outside_the_reserved_ones()
    {
        var (player, login) = await Api.NewPlayerAsync(backend);
        var (other, _) = await Api.NewPlayerAsync(backend);

        await Api.RunOkAsync(player, "SetProfilesData", new { Key = "Motto", Value = "Full throttle" });
        Assert.Equal(60, await ErrorCode(player, "SetProfilesData", new { Key = "QuorBattlePassState", Value = "{}" }));
        Assert.Equal(22, await ErrorCode(player, "SetProfilesData", new { Key = "Long", Value = new string('x', 10_001) }));
        Assert.Equal(22, await ErrorCode(player, "SetProfilesData", new { Key = "", Value = "x" }));
        Assert.Equal(60, await ErrorCode(other, "SetProfilesData", new { ProfileID = login.PlayFabId, Key = "Motto", Value = "hacked" }));

        var seenByOther = await Api.RunOkAsync(other, "GetProfilesData", new { ProfileID = login.PlayFabId, Keys = new[] { "Motto" } });
        Assert.Equal("Full throttle", (string?)seenByOther["Data"]!["Motto"]!["Value"]);
    }

    [Fact]
    public async Task A_profile_detail_holds_exactly_the_parts_asked_for_and_the_online_state_follows_the_last_update()
    {
        var (player, login) = await Api.NewPlayerAsync(backend);
        var (other, _) = await Api.NewPlayerAsync(backend);
        await Api.RunOkAsync(player, "UpdateProfileOnlineState", new { OnlineThreshold = int.MaxValue });

        var some = await Api.RunOkAsync(other, "GetProfileDetail", new { ProfileID = login.PlayFabId, Constraints = new { LoadLevel = true, LoadOnlineStatus = true } });
        Assert.Equal(["ProfileID", "DisplayName", "Level", "OnlineStatus"], some.Properties().Select(p => p.Name));
        Assert.True((bool)some["OnlineStatus"]!["IsOnline"]!);
        Assert.InRange((long)some["OnlineStatus"]!["LastSeenOnlineTimeStamp"]!, 0, 60_000);
        Assert.Equal(1, (int)some["Level"]!["Level"]!);

        var none = await Api.RunOkAsync(other, "GetProfileDetail", new { ProfileID = login.PlayFabId });
        Assert.Equal(["ProfileID", "DisplayName"], none.Properties().Select(p => p.Name));

        var never = await Api.RunOkAsync(player, "GetProfilesDetails", new { ProfilesIDs = new[] { "unknown-id" }, Constraints = new { LoadOnlineStatus = true } });
        Assert.Empty((JObject)never["Profiles"]!);
    }

    [Fact]
    public async Task A_taken_display_name_is_refused_with_code_57_and_the_name_then_finds_its_owner()
    {
        var (first, firstLogin) = await Api.NewPlayerAsync(backend);
        var (second, _) = await Api.NewPlayerAsync(backend);
        var name = "Racer" + Random.Shared.Next(100_000, 999_999);

        await Api.RunOkAsync(first, "UpdateProfileDisplayName", new { DisplayName = name });
        Assert.Equal(57, await ErrorCode(second, "UpdateProfileDisplayName", new { DisplayName = name }));

        var found = await Api.RunOkAsync(second, "GetProfileDetailByDisplayName", new { DisplayName = name, Constraints = new { } });
        Assert.Equal(firstLogin.PlayFabId, (string?)found["ProfileID"]);
    }

    [Fact]
    public async Task Title_data_answers_every_key_compressed_and_one_key_or_a_clear_error()
    {
        var (player, _) = await Api.NewPlayerAsync(backend);

        var all = (JObject)(await Api.RunOkAsync(player, "GetAllTitleData", new { }))["Data"]!;
        var levels = JObject.Parse(Api.Decompress((string)all["QuorLevelTable"]!));
        Assert.Equal("LevelTable", (string?)levels["CustomDataClassName"]);

        var one = await Api.RunOkAsync(player, "GetTitleDataByKey", new { Key = "QuorAvatarsTable" });
        Assert.Equal("AvatarsTable", (string?)JObject.Parse(Api.Decompress((string)one["RawData"]!))["CustomDataClassName"]);
        Assert.Equal(47, await ErrorCode(player, "GetTitleDataByKey", new { Key = "Nothing" }));
        Assert.Equal(3, await ErrorCode(player, "GetProfileLevelTable", new { Key = "QuorCategories" }));
        Assert.NotEmpty((JArray)(await Api.RunOkAsync(player, "GetProfileLevelTable", new { Key = "QuorLevelTable" }))["Table"]!);
    }

    internal static async Task<int?> ErrorCode(PlayFabClient client, string function, object parameter)
    {
        var (result, answer) = await Api.RunAsync(client, function, parameter);
        Assert.Null(result.Error);
        return (int?)answer?["Error"]?["QuorCode"];
    }

    private static async Task<string> AnswerText(PlayFabClient client, string function, object parameter)
    {
        var result = (await Api.Call<PlayFab.CloudScriptModels.ExecuteFunctionRequest, PlayFab.CloudScriptModels.ExecuteFunctionResult>(client.ExecuteFunction,
            new PlayFab.CloudScriptModels.ExecuteFunctionRequest { FunctionName = function, FunctionParameter = parameter })).Ok;
        return Api.Decompress((string)result.FunctionResult!);
    }
}
