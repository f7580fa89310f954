/*
 * Checks who may write statistics and how the player, friend and clan leaderboards rank them.
 * Players are created per test but share one backend with the seeded field, so assertions on the
 * shared boards use relative order or values that clear the other rows. Writes go through a player
 * given the server role in backend.Roles, except experience, which a player earns and which feeds
 * PlayerExp. Ids turns a board answer into profile ids in ranked order.
 */
using LocalBackend.Accounts;
using Newtonsoft.Json.Linq;

namespace LocalBackend.Tests;

public sealed class LeaderboardTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    [Fact]
    public async Task A_client_cannot_write_statistics_and_experience_earned_in_a_match_ranks_on_player_exp()
    {
        var (slow, slowLogin) = await Api.NewPlayerAsync(backend);
        var (fast, fastLogin) = await Api.NewPlayerAsync(backend);
        foreach (var (function, parameter) in new (string, object)[]
        {
            ("UpdateStatisticPoint", new { StatisticName = "Wins", StatisticValue = 999 }),
            ("AddStatisticPoint", new { StatisticName = "Wins", StatisticValue = 1 }),
            ("ResetPlayerStatistics", new { }),
            ("AddClanStatisticPoint", new { ClanID = "C0FFEE0000000001", StatisticName = "Wins", StatisticValue = 1 }),
            ("UpdateClanStatisticPoint", new { ClanID = "C0FFEE0000000001", StatisticName = "Wins", StatisticValue = 1 }),
        })
        {
            // Code 60 is the answer to an ordinary player for each of these writes, whether aimed
            // at their own statistics or a clan's.
            Assert.Equal(60, await ProfileFunctionsTests.ErrorCode(slow, function, parameter));
        }

        await Api.RunOkAsync(slow, "AddExperienceToPlayer", new { ExpToAdd = 300 });
        await Api.RunOkAsync(fast, "AddExperienceToPlayer", new { ExpToAdd = 1200 });

        var board = await Api.RunOkAsync(slow, "GetLeaderboard", new { StatisticName = "PlayerExp", MaxCount = 100 });
        var ranked = Ids(board);
        // Only the relative order is checked, because seeded rows and other tests' players share
        // this board.
        Assert.True(ranked.IndexOf(fastLogin.PlayFabId!) < ranked.IndexOf(slowLogin.PlayFabId!));
        // Positions count from zero, so on a page that starts at the top the position equals the
        // index in the list.
        Assert.Equal((300, ranked.IndexOf(slowLogin.PlayFabId!)), ((int)board["ProfileEntry"]!["StatisticValue"]!, (int)board["ProfileEntry"]!["StatisticPosition"]!));
        // PlayerExp has no reset date, unlike WeeklyWins, whose next reset is checked in the
        // following test.
        Assert.Null((DateTime?)board["NextReset"]);

        var around = await Api.RunOkAsync(fast, "GetLeaderboardAroundPlayer", new { StatisticName = "PlayerExp", MaxCount = 3 });
        Assert.Contains(fastLogin.PlayFabId, Ids(around));
        Assert.True(Ids(around).Count <= 3);
    }

    [Fact]
    public async Task The_server_writes_statistics_and_friends_and_clans_are_ranked_among_themselves()
    {
        var (server, serverLogin) = await Api.NewPlayerAsync(backend);
        // The role is set after sign-in and still applies to the calls below, so no second login
        // is needed.
        backend.Roles[serverLogin.PlayFabId!] = [AccountRoles.Server];
        var (ann, annLogin) = await Api.NewPlayerAsync(backend);
        var (bob, bobLogin) = await Api.NewPlayerAsync(backend);
        var (_, carlLogin) = await Api.NewPlayerAsync(backend);
        // A friendship needs both steps: Ann asks, then Bob accepts with his own client.
        await Api.RunOkAsync(ann, "SendFriendRequest", new { FriendProfileID = bobLogin.PlayFabId });
        await Api.RunOkAsync(bob, "AcceptFriendRequest", new { FriendProfileID = annLogin.PlayFabId });

        await Api.RunOkAsync(server, "UpdateStatisticPoint", new { ProfileID = annLogin.PlayFabId, StatisticName = "WeeklyWins", StatisticValue = 400 });
        var added = await Api.RunOkAsync(server, "AddStatisticPoint", new { ProfileID = annLogin.PlayFabId, StatisticName = "WeeklyWins", StatisticValue = 300 });
        await Api.RunOkAsync(server, "UpdateStatisticPoint", new { ProfileID = bobLogin.PlayFabId, StatisticName = "WeeklyWins", StatisticValue = 900 });
        await Api.RunOkAsync(server, "UpdateStatisticPoint", new { ProfileID = carlLogin.PlayFabId, StatisticName = "WeeklyWins", StatisticValue = 5000 });
        // Add builds on the stored value, 400 + 300 = 700, and position 0 means Ann leads the
        // board at this moment, before Bob and Carl get their scores.
        Assert.Equal((700, 0), ((int)added["StatisticValue"]!, (int)added["StatisticPosition"]!));
        // Even the server may not set PlayerExp directly; it changes through earned experience.
        Assert.Equal(22, await ProfileFunctionsTests.ErrorCode(server, "UpdateStatisticPoint", new { ProfileID = annLogin.PlayFabId, StatisticName = "PlayerExp", StatisticValue = 1 }));

        // Both friends are returned despite a start of 5, so the friends board does not page by
        // it. Carl's 5000 is missing because he is no friend, which leaves Bob with 900 ahead of
        // Ann with 700.
        var circle = await Api.RunOkAsync(ann, "GetFriendsLeaderboard", new { StatisticName = "WeeklyWins", StartPostion = 5 });
        Assert.Equal([bobLogin.PlayFabId!, annLogin.PlayFabId!], Ids(circle));
        Assert.Equal(1, (int)circle["ProfileEntry"]!["StatisticPosition"]!);
        // On the full board Carl is at 0 and Bob at 1, so starting at 1 with one row gives Bob.
        // The request member must keep this spelling to be read.
        var top = await Api.RunOkAsync(ann, "GetLeaderboard", new { StatisticName = "WeeklyWins", StartPostion = 1, MaxCount = 1 });
        Assert.Equal([bobLogin.PlayFabId!], Ids(top));
        Assert.True((DateTime)top["NextReset"]! > DateTime.UtcNow);
        // One past the current version has not happened yet, so it is refused with 22.
        Assert.Equal(22, await ProfileFunctionsTests.ErrorCode(ann, "GetLeaderboard", new { StatisticName = "WeeklyWins", Version = (int)top["Version"]! + 1 }));

        await Api.RunOkAsync(server, "ResetPlayerStatistics", new { ProfileID = carlLogin.PlayFabId });
        Assert.DoesNotContain(carlLogin.PlayFabId, Ids(await Api.RunOkAsync(ann, "GetLeaderboard", new { StatisticName = "WeeklyWins" })));

        await Api.RunOkAsync(server, "AddClanStatisticPoint", new { ClanID = "C0FFEE0000000001", StatisticName = "Trophies", StatisticValue = 5 });
        var clans = await Api.RunOkAsync(ann, "GetLeaderboardAroundClan", new { ClanID = "C0FFEE0000000001", StatisticName = "Trophies" });
        Assert.Equal(("C0FFEE0000000001", 5), ((string?)clans["ClanEntry"]!["ClanID"], (int)clans["ClanEntry"]!["StatisticValue"]!));
        Assert.NotNull(clans["ClanEntry"]!["Avatar"]);
    }

    [Fact]
    public async Task A_new_backend_has_a_seeded_field_on_the_experience_and_weekly_leaderboards()
    {
        var (player, _) = await Api.NewPlayerAsync(backend);

        var experience = await Api.RunOkAsync(player, "GetLeaderboard", new { StatisticName = "PlayerExp", MaxCount = 3, Constraints = new { LoadLevel = true } });
        var weekly = await Api.RunOkAsync(player, "GetLeaderboard", new { StatisticName = "WeeklyWins", MaxCount = 100 });

        var top = (JArray)experience["Leaderboard"]!;
        Assert.Equal(3, top.Count);
        // Holds in any test order only while these three have more experience than the 1200 earned
        // by a player above.
        Assert.Equal(["Boost", "Grinder", "Rustbucket"], top.Select(e => (string)e["DisplayName"]!));
        Assert.Equal([0, 1, 2], top.Select(e => (int)e["StatisticPosition"]!));
        Assert.True((int)top[0]!["Level"]!["Level"]! > 1);
        // A lower bound, since other tests may have added their own players to the weekly board.
        Assert.True(((JArray)weekly["Leaderboard"]!).Count >= 7);
    }

    private static List<string> Ids(JObject board) => [.. ((JArray)board["Leaderboard"]!).Select(e => (string)e["ProfileID"]!)];
}
