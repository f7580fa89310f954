/*
 * Checks how notifications are listed, counted, read, claimed and removed, and who may send them.
 * Global notifications are shared by all players, but their marks are kept per player, so Ann's
 * actions must leave Bob's view alone. A notification sent to one player is created by a caller
 * with the server role and gets an instance id, which its receiver uses to claim it.
 */
using LocalBackend.Accounts;
using Newtonsoft.Json.Linq;

namespace LocalBackend.Tests;

public sealed class NotificationTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    [Fact]
    public async Task A_global_reward_is_claimed_once_per_player_and_read_and_removed_marks_are_each_players_own()
    {
        var (ann, _) = await Api.NewPlayerAsync(backend);
        var (bob, _) = await Api.NewPlayerAsync(backend);
        var global = await Api.RunOkAsync(ann, "GetNotifications", new { Request = 1, MaxCount = 100 });
        // Request = 1 lists the shared notifications, while Request = 0 in the next test lists
        // those sent to the player.
        Assert.Equal(["season_news", "welcome_gift"], Instances(global));
        Assert.Equal(["welcome_gift"], Instances(await Api.RunOkAsync(ann, "GetNotifications", new { Request = 1, Category = "gifts" })));
        Assert.Equal(2, (int)(await Api.RunOkAsync(ann, "GetNotificationBadge", new { }))["Count"]!);

        var credits = await Api.BalanceAsync(ann, "CR");
        var claim = await Api.RunOkAsync(ann, "ClaimNotificationReward", new { ID = "welcome_gift" });
        Assert.Equal((500, "repair_kit"), ((int)claim["RewardResult"]!["GrantedCurrencies"]!["CR"]!, (string?)claim["RewardResult"]!["GrantedInstances"]![0]!["ItemId"]));
        Assert.True((bool)claim["Notification"]!["Rewarded"]!);
        Assert.Equal(credits + 500, await Api.BalanceAsync(ann, "CR"));
        // Each refusal has its own code: 36 for claiming twice, 42 for season_news, which cannot
        // be claimed, and 48 for an id that does not exist.
        Assert.Equal(36, await ProfileFunctionsTests.ErrorCode(ann, "ClaimNotificationReward", new { ID = "welcome_gift" }));
        Assert.Equal(42, await ProfileFunctionsTests.ErrorCode(ann, "ClaimNotificationReward", new { ID = "season_news" }));
        Assert.Equal(48, await ProfileFunctionsTests.ErrorCode(ann, "ReadNotification", new { ID = "nothing" }));

        await Api.RunOkAsync(ann, "ReadNotification", new { ID = "season_news" });
        // Only season_news was read explicitly, so reaching 0 from 2 shows that claiming
        // welcome_gift also took it off the badge.
        Assert.Equal(0, (int)(await Api.RunOkAsync(ann, "GetNotificationBadge", new { }))["Count"]!);
        await Api.RunOkAsync(ann, "RemoveNotificationReward", new { ID = "season_news" });
        Assert.Equal(["welcome_gift"], Instances(await Api.RunOkAsync(ann, "GetNotifications", new { Request = 1 })));

        // Bob still counts both and can claim the gift, although Ann has claimed one and removed
        // the other.
        Assert.Equal(2, (int)(await Api.RunOkAsync(bob, "GetNotificationBadge", new { }))["Count"]!);
        await Api.RunOkAsync(bob, "ClaimNotificationReward", new { ID = "welcome_gift" });
    }

    [Fact]
    public async Task Only_the_server_sends_a_notification_to_a_player_and_only_that_player_sees_it()
    {
        var (ann, annLogin) = await Api.NewPlayerAsync(backend);
        var (bob, _) = await Api.NewPlayerAsync(backend);
        var (server, serverLogin) = await Api.NewPlayerAsync(backend);
        var send = new { ProfileID = annLogin.PlayFabId, NotificationID = "tournament_prize" };
        // Sent before any role is given, so this covers the ordinary player's refusal with 60.
        Assert.Equal(60, await ProfileFunctionsTests.ErrorCode(bob, "SendNotification", send));
        backend.Roles[serverLogin.PlayFabId!] = [AccountRoles.Server];

        var sent = await Api.RunOkAsync(server, "SendNotification", send);
        var instance = (string)sent["Notification"]!["InstanceID"]!;

        Assert.Equal([instance], Instances(await Api.RunOkAsync(ann, "GetNotifications", new { Request = 0 })));
        Assert.Empty(Instances(await Api.RunOkAsync(bob, "GetNotifications", new { Request = 0 })));
        // Under his own profile Bob gets 48, as if the notification did not exist; naming Ann's
        // profile gets 60, because he may not act for her.
        Assert.Equal(48, await ProfileFunctionsTests.ErrorCode(bob, "ClaimNotificationReward", new { ID = instance }));
        Assert.Equal(60, await ProfileFunctionsTests.ErrorCode(bob, "ClaimNotificationReward", new { ProfileID = annLogin.PlayFabId, ID = instance }));
        var claim = await Api.RunOkAsync(ann, "ClaimNotificationReward", new { ID = instance });
        Assert.Equal("lootbox_silver", (string?)claim["RewardResult"]!["GrantedInstances"]![0]!["ItemId"]);
    }

    private static List<string> Instances(JObject answer) => [.. ((JArray)answer["Notifications"]!).Select(n => (string)n["InstanceID"]!)];
}
