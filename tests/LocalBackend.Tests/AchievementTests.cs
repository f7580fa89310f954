/*
 * Checks how achievement points turn into finished tiers, completed tasks and rewards that are
 * paid once, and which callers may write points. The tests call the backend's functions through
 * signed-in clients: points go in first, then rewards are picked up, and the badge and the credit
 * balance show what was really paid. Refusals are compared by the game's error code. New players
 * are made for each test, since the backend is shared.
 */
namespace LocalBackend.Tests;

public sealed class AchievementTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    /// <summary>
    /// Method 0 adds to the present progress and 1 sets it. No ProfileID is sent, so the points go
    /// to the caller's own profile.
    /// </summary>
    private static object Add(string id, int points, int method = 0) => new { AchievementID = id, Points = points, Method = method };

    [Fact]
    public async Task Tiers_pay_once_and_a_reset_starts_the_progress_without_paying_again()
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        var credits = await Api.BalanceAsync(client, "CR");

        // Seven points finish the first tier, which takes five, and the other two carry over:
        // TierIndex becomes 1 and CurrentStep 2, while the task as a whole stays open.
        var tier = await Api.RunOkAsync(client, "AddAchievementPoints", Add("ach_veteran", 7));
        var badge = await Api.RunOkAsync(client, "GetAchievementsBadge", new { });
        var picked = await Api.RunOkAsync(client, "PickupAchievementReward", new { ID = "ach_veteran" });
        var (_, twice) = await Api.RunAsync(client, "PickupAchievementReward", new { ID = "ach_veteran" });
        var first = await Api.RunOkAsync(client, "AddAchievementPoints", Add("ach_first_match", 1));
        var completed = await Api.RunOkAsync(client, "GetProfileAchievements", new { State = 2 });
        var active = await Api.RunOkAsync(client, "GetProfileAchievements", new { State = 1 });
        // The reward is taken before the reset, so completing the task a second time meets a
        // reward that was already paid and gets code 36.
        await Api.RunOkAsync(client, "PickupAchievementReward", new { ID = "ach_first_match" });
        var reset = await Api.RunOkAsync(client, "ResetAchievement", new { ID = "ach_first_match" });
        await Api.RunOkAsync(client, "AddAchievementPoints", Add("ach_first_match", 1));
        var (_, again) = await Api.RunAsync(client, "PickupAchievementReward", new { ID = "ach_first_match" });
        var after = await Api.RunOkAsync(client, "GetAchievementsBadge", new { });

        Assert.Equal((true, false, 1, 2), ((bool)tier["CompleteTier"]!, (bool)tier["CompleteTask"]!, (int)tier["Task"]!["TaskState"]!["TierIndex"]!, (int)tier["Task"]!["TaskState"]!["CurrentStep"]!));
        Assert.Equal(1, (int)badge["Count"]!);
        Assert.Equal(500, (int)picked["RewardResult"]!["GrantedCurrencies"]!["CR"]!);
        Assert.True((bool)first["CompleteTask"]!);
        Assert.Equal(["ach_first_match"], completed["Tasks"]!.Select(t => (string)t["ID"]!));
        Assert.DoesNotContain("ach_first_match", active["Tasks"]!.Select(t => (string)t["ID"]!));
        Assert.False((bool)reset["Task"]!["TaskState"]!["IsComplete"]!);
        Assert.Equal([36, 36], new[] { Api.QuorCode(twice), Api.QuorCode(again) });
        Assert.Equal(0, (int)after["Count"]!);
        // One payment of 500 accounts for the whole change: neither the refused pickups nor the
        // reset moved any credits.
        Assert.Equal(credits + 500, await Api.BalanceAsync(client, "CR"));
    }

    [Fact]
    public async Task The_client_adds_within_the_cap_and_only_the_server_sets_points()
    {
        var (client, login) = await Api.NewPlayerAsync(backend);
        var (server, serverLogin) = await Api.NewPlayerAsync(backend);
        // Roles are keyed by player id, which is known once the login has returned, so the role is
        // given after signing in.
        backend.Roles[serverLogin.PlayFabId!] = ["server"];

        var (_, tooMany) = await Api.RunAsync(client, "AddAchievementPoints", Add("ach_hits", 11));
        var (_, update) = await Api.RunAsync(client, "AddAchievementPoints", Add("ach_hits", 50, method: 1));
        var (_, unknown) = await Api.RunAsync(client, "AddAchievementPoints", Add("ach_none", 1));
        // The server names the other player through ProfileID. The badge is then read by that
        // player's own client, which shows that the points landed there and not on the server's
        // account.
        var set = await Api.RunOkAsync(server, "AddAchievementPoints", new { ProfileID = login.PlayFabId, AchievementID = "ach_hits", Points = 50, Method = 1 });
        var badge = await Api.RunOkAsync(client, "GetAchievementsBadge", new { });

        Assert.Equal([22, 60, 27], new[] { Api.QuorCode(tooMany), Api.QuorCode(update), Api.QuorCode(unknown) });
        Assert.True((bool)set["CompleteTask"]!);
        Assert.Equal(1, (int)badge["Count"]!);
    }
}
