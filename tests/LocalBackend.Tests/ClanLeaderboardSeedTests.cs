/*
 * Checks that the ClanExp leaderboard holds the seeded clans after a start and follows the
 * experience clans gain. Each test starts real hosts on its own data folder, because the exact
 * board can only be asserted where no other test adds clans. TopAsync reads the board as pairs of
 * id and value, which are compared in order with SeededClans.
 */
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;
using PlayFab;

namespace LocalBackend.Tests;

/// <summary>The clan leaderboards rank the seeded clans from the start and every clan by the experience it holds.</summary>
public sealed class ClanLeaderboardSeedTests : IDisposable
{
    /// <summary>
    /// Listed by falling experience, the order of the board, since the asserts compare position by
    /// position.
    /// </summary>
    private static readonly (string Id, int Experience)[] SeededClans =
        [("C0FFEE0000000002", 21000), ("C0FFEE0000000001", 7500), ("C0FFEE0000000003", 900)];

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each test gets a folder of its
    /// own.
    /// </summary>
    private readonly DataFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public async Task A_new_backend_ranks_the_seeded_clans_and_a_new_clan_once_it_has_experience()
    {
        await using var host = await _data.StartAsync();
        using var player = new PlayFabClient(DataFolder.Settings(host));
        var profileId = (await Api.LoginAsync(player, "clanboard-" + Guid.NewGuid().ToString("N"))).PlayFabId!;

        Assert.Equal(SeededClans, await TopAsync(player));

        var clan = (string)(await Api.RunOkAsync(player, "CreateClan", new { DisplayName = "Fresh Paint", Visibility = 0 }))["ClanID"]!;
        // Founding a clan alone does not put it on the board; it appears with its first
        // experience.
        Assert.Equal(SeededClans, await TopAsync(player));

        await Api.RunOkAsync(player, "AddExperienceToClan", new { ProfileID = profileId, ClanID = clan, ExpToAdd = 1000 });
        // The value is read back instead of assumed. For the third place expected below it has to
        // lie between 900 and 7500.
        var experience = (int)(await Api.RunOkAsync(player, "GetClanExperience", new { ClanID = clan }))["CurrentExp"]!;
        Assert.Equal([SeededClans[0], SeededClans[1], (clan, experience), SeededClans[2]], await TopAsync(player));
        var around = await Api.RunOkAsync(player, "GetLeaderboardAroundClan", new { ClanID = clan, StatisticName = "ClanExp", MaxCount = 20 });
        // Three seeded clans and the new one.
        Assert.Equal(4, ((JArray)around["Leaderboard"]!).Count);
        Assert.Equal((clan, experience), ((string)around["ClanEntry"]!["ClanID"]!, (int)around["ClanEntry"]!["StatisticValue"]!));
    }

    [Fact]
    public async Task Clans_planted_by_an_older_build_are_ranked_at_the_next_start()
    {
        // Started and disposed at once, only so that the folder holds a database with the seeded
        // clans.
        await using (var _ = await _data.StartAsync())
        {
        }
        // Leaves the clans in place but without their ranking rows, which the next start has to
        // restore.
        _data.Execute("DELETE FROM clan_statistics WHERE name = 'ClanExp'");
        // Pooled connections would otherwise keep the database file open across the restart.
        SqliteConnection.ClearAllPools();

        await using var host = await _data.StartAsync();
        using var player = new PlayFabClient(DataFolder.Settings(host));
        await Api.LoginAsync(player, "clanboard-" + Guid.NewGuid().ToString("N"));
        Assert.Equal(SeededClans, await TopAsync(player));
    }

    private static async Task<(string, int)[]> TopAsync(PlayFabClient client)
    {
        var board = await Api.RunOkAsync(client, "GetClansLeaderboard", new { StatisticName = "ClanExp", MaxCount = 50 });
        return [.. ((JArray)board["Leaderboard"]!).Select(e => ((string)e["ClanID"]!, (int)e["StatisticValue"]!))];
    }
}
