/*
 * Drives the grant functions up to their limits and reads the player's or clan's holdings back to
 * see what was really paid. The title data is replaced before the backend starts, so the tasks and
 * their rewards are known exactly. Two limits are in play, one per minute and one per UTC day, and
 * both refuse with code 51; the helpers therefore advance the clock ten seconds before each
 * report, and a test that wants the minute limit calls the function directly. Moving the clock
 * just past midnight opens the next day's allowance.
 */
using Newtonsoft.Json.Linq;
using PlayFab;
using Microsoft.Extensions.DependencyInjection;

namespace LocalBackend.Tests;

/// <summary>What the game may report for a player in one UTC day, on a backend whose clock the test turns: credits,
/// experience, clan experience and task points up to a day of play, and a player's share of clan rewards once per
/// period whichever clan they found or join.</summary>
public sealed class DailyGrantTests : IAsyncLifetime
{
    // Two tasks, both drawn every day: one finished by a point, one by twenty.
    private const string ClanTasks = """
        {"DailyTasksCount":2,"UpdatePeriod":0,"RewardBehavior":0,"Tasks":[
          {"ID":"rally","Type":0,"Reward":{"BundledVirtualCurrencies":{"CR":500}},"ProfileReward":{"BundledVirtualCurrencies":{"GC":1}}},
          {"ID":"haul","Type":1,"Steps":20,"Reward":{"BundledItems":["repair_kit"]},"ProfileReward":{"BundledVirtualCurrencies":{"CR":100}}}]}
        """;

    // One daily task that no day's points can finish.
    private const string ProfileTasks = """
        {"DailyTasksCount":1,"UpdatePeriod":0,"Tasks":[{"ID":"marathon","PoolID":"Daily","Type":1,"Steps":100000}]}
        """;

    /// <summary>
    /// The initializer fills the backend's existing dictionary, and does so before InitializeAsync
    /// runs, which is when the rows are written over the seeded ones.
    /// </summary>
    private readonly ClockedBackend _backend = new(new DateTimeOffset(2030, 3, 6, 15, 0, 0, TimeSpan.Zero))
    {
        TitleData = { ["CTP_Clan"] = ClanTasks, ["PTP_Daily"] = ProfileTasks },
    };

    public Task InitializeAsync() => _backend.InitializeAsync();

    public Task DisposeAsync() => _backend.DisposeAsync();

    /// <summary>A function the game reports a match's grant through, the most one grant may carry and the most one day may.</summary>
    public static TheoryData<string, int, int> Grants => new()
    {
        { "AddProfileVirtualCurrency", 15_978, 1_597_800 },
        { "AddExperienceToPlayer", 1_591, 159_100 },
        { "AddExperienceToClan", 1_591, 159_100 },
    };

    /// <summary>
    /// Each daily cap is exactly 100 times the largest grant, for example 100 × 15,978 = 1,597,800.
    /// About a hundred grants at ten seconds each take some 17 minutes from 15:00, so the filling
    /// stays within one UTC day.
    /// </summary>
    [Theory]
    [MemberData(nameof(Grants))]
    public async Task A_days_grants_stop_at_the_cap_refusing_the_grant_that_would_pass_it_whole_and_renew_the_next_day(string function, int perGrant, int perDay)
    {
        var client = await SignInAsync();
        var clan = function == "AddExperienceToClan" ? await CreateClanAsync(client) : null;
        // Later checks use differences from this value, since a new player need not start at zero.
        var start = await ValueAsync(client, function, clan);

        // Makes 99 full grants; the next one is a point short, which leaves room for exactly 1
        // below the cap.
        for (var i = 0; i < perDay / perGrant - 1; i++)
            Assert.Null(Api.QuorCode(await GrantAsync(client, function, clan, perGrant)));
        Assert.Null(Api.QuorCode(await GrantAsync(client, function, clan, perGrant - 1)));
        var belowCap = await ValueAsync(client, function, clan);
        // Asks for 2 where 1 is left. The grant must be refused whole, not cut down to 1, so the
        // value read next has to be unchanged.
        var passing = await GrantAsync(client, function, clan, 2);
        var afterRefusal = await ValueAsync(client, function, clan);
        Assert.Null(Api.QuorCode(await GrantAsync(client, function, clan, 1)));
        var full = await GrantAsync(client, function, clan, 1);
        // Five seconds past midnight UTC; GrantAsync adds ten more before the call, which is the
        // first of the new day.
        _backend.Clock.SetUtcNow(new DateTimeOffset(2030, 3, 7, 0, 0, 5, TimeSpan.Zero));
        var nextDay = await GrantAsync(client, function, clan, perGrant);

        Assert.Equal(perDay - 1, belowCap - start);
        Assert.Equal(51, Api.QuorCode(passing));
        // The per-minute limit answers with code 51 as well, so the message is what proves that
        // the daily cap refused this grant.
        Assert.Contains("Today's allowance", (string?)passing!["Error"]!["Message"], StringComparison.Ordinal);
        Assert.Equal(belowCap, afterRefusal);
        Assert.Equal(51, Api.QuorCode(full));
        Assert.Null(Api.QuorCode(nextDay));
        // The total is one full day plus one grant of the next, so neither refused grant left
        // anything behind.
        Assert.Equal(perDay + perGrant, await ValueAsync(client, function, clan) - start);
    }

    [Fact]
    public async Task A_days_task_points_from_the_game_stop_at_the_cap_refusing_the_call_that_would_pass_it_and_renew_the_next_day()
    {
        var client = await SignInAsync();
        object Points(int points) => new { TasksPoolID = "Daily", TaskID = "marathon", Points = points };
        await Api.RunOkAsync(client, "GetTasksForProfile", new { TasksPoolID = "Daily", TimeZone = 0 });

        // Nine reports of 10 and one of 9 make 99 points. Then 2 more would give 101 and are
        // refused, 1 fills the cap of 100, and a further 1 is refused.
        for (var i = 0; i < 9; i++)
            await ReportAsync(client, "AddProfileTaskPoints", Points(10));
        await ReportAsync(client, "AddProfileTaskPoints", Points(9));
        var (_, passing) = await Api.RunAsync(client, "AddProfileTaskPoints", Points(2));
        await ReportAsync(client, "AddProfileTaskPoints", Points(1));
        var (_, full) = await Api.RunAsync(client, "AddProfileTaskPoints", Points(1));
        _backend.Clock.SetUtcNow(new DateTimeOffset(2030, 3, 7, 0, 0, 5, TimeSpan.Zero));
        var (_, nextDay) = await Api.RunAsync(client, "AddProfileTaskPoints", Points(10));

        Assert.Equal((51, 51, (int?)null), (Api.QuorCode(passing), Api.QuorCode(full), Api.QuorCode(nextDay)));
    }

    [Fact]
    public async Task The_minutes_allowance_of_grants_runs_on_the_backends_clock()
    {
        var client = await SignInAsync();
        // Calls the function directly because GrantAsync would move the clock. All 30 grants fall
        // on one instant, and at 1 CR each they stay far below the daily cap, so the refusal that
        // follows comes from the minute limit.
        for (var i = 0; i < 30; i++)
            await Api.RunOkAsync(client, "AddProfileVirtualCurrency", new { Code = "CR", Amount = 1 });
        var (_, blocked) = await Api.RunAsync(client, "AddProfileVirtualCurrency", new { Code = "CR", Amount = 1 });
        _backend.Clock.Advance(TimeSpan.FromSeconds(50));
        var (_, stillBlocked) = await Api.RunAsync(client, "AddProfileVirtualCurrency", new { Code = "CR", Amount = 1 });
        // Now 60 seconds after the 30 grants. The two refused calls in between must not have
        // pushed the renewal back.
        _backend.Clock.Advance(TimeSpan.FromSeconds(10));
        var (_, renewed) = await Api.RunAsync(client, "AddProfileVirtualCurrency", new { Code = "CR", Amount = 1 });

        Assert.Equal((51, 51, (int?)null), (Api.QuorCode(blocked), Api.QuorCode(stillBlocked), Api.QuorCode(renewed)));
    }

    /// <summary>
    /// Rounds 0 to 2 share one day and round 3 falls on the next. Each founds a new clan and earns
    /// the same rewards there, so a difference between rounds comes from what was already paid to
    /// this player in the period.
    /// </summary>
    [Fact]
    public async Task Founding_clan_after_clan_pays_the_players_share_of_task_and_level_rewards_once_a_period()
    {
        var client = await SignInAsync();
        var paid = new List<(int Credits, int Gold, int Items, int ClanCredits, int ClanItems)>();
        var before = await ProfileHoldingsAsync(client);

        for (var round = 0; round < 4; round++)
        {
            if (round == 3)
                _backend.Clock.SetUtcNow(new DateTimeOffset(2030, 3, 7, 0, 0, 5, TimeSpan.Zero));
            var clan = await CreateClanAsync(client);
            await Api.RunOkAsync(client, "GetTasksForClan", new { ClanID = clan });
            Assert.True((bool)(await ReportAsync(client, "AddClanTaskPoints", new { ClanID = clan, TaskID = "rally", Points = 1 }))["CompleteTask"]!);
            // The haul task needs 20 points: this report brings it to 10 and the next one
            // completes it.
            await ReportAsync(client, "AddClanTaskPoints", new { ClanID = clan, TaskID = "haul", Points = 10 });
            Assert.True((bool)(await ReportAsync(client, "AddClanTaskPoints", new { ClanID = clan, TaskID = "haul", Points = 10 }))["CompleteTask"]!);
            // Two matches lift the clan past its first level (2000 experience), whose reward is 1000 CR.
            await ReportAsync(client, "AddExperienceToClan", new { ClanID = clan, ExpToAdd = 1_591 });
            // 2 × 1,591 = 3,182 experience, past the 2000 that the first level needs.
            await ReportAsync(client, "AddExperienceToClan", new { ClanID = clan, ExpToAdd = 1_591 });

            var clanCredits = (int)(await Api.RunOkAsync(client, "GetClanVirtualCurrency", new { ID = clan }))["Currencies"]!["CR"]!["Value"]!;
            var clanItems = ((JArray)(await Api.RunOkAsync(client, "GetClanInventory", new { ID = clan }))["Instances"]!).Count;
            var now = await ProfileHoldingsAsync(client);
            // The player's figures are changes since the previous round's reading, while the
            // clan's are absolute because every round has a new clan.
            paid.Add((now.Credits - before.Credits, now.Gold - before.Gold, now.Items - before.Items, clanCredits, clanItems));
            before = now;
            await Api.RunOkAsync(client, "LeaveClan", new { ClanID = clan });
        }

        // In order: 100 CR from haul and 1 GC from rally for the player, no item for the player,
        // then 500 CR from rally plus 1000 CR from the level and one repair kit for the clan. In
        // rounds 1 and 2 the new clan gets nothing either.
        var once = (100, 1, 0, 500 + 1000, 1);
        Assert.Equal([once, (0, 0, 0, 0, 0), (0, 0, 0, 0, 0), once], paid);
    }

    [Fact]
    public async Task A_database_of_the_earlier_build_keeps_todays_task_points_against_the_days_allowance()
    {
        // The backend has already started once over this folder, so it is stopped to release the
        // files, and the folder is emptied to make room for a database at the older schema.
        await _backend.StopAsync();
        Directory.Delete(_backend.DataDirectory, recursive: true);
        Directory.CreateDirectory(_backend.DataDirectory);
        var today = new DateTime(2030, 3, 6);
        using (var old = Connect())
        {
            // Stops one version short of the latest, so the last migration is left for StartAsync
            // to run over the rows inserted here.
            Storage.Schema.Migrate(old, Storage.BackendKeys.Transient(), Storage.Schema.LatestVersion - 1);
            using var insert = old.CreateCommand();
            // The earlier build numbered its days from 1970-01-01.
            insert.CommandText = $"""
                INSERT INTO players (id, entity_id, created, display_name) VALUES ('P1', 'E1', 0, 'One');
                INSERT INTO client_task_points (player_id, day, points) VALUES ('P1', {(today - DateTime.UnixEpoch).Days}, 95);
                """;
            insert.ExecuteNonQuery();
        }

        await _backend.StartAsync();
        var counted = _backend.Host.Services.GetRequiredService<Functions.GrantLimiter>();
        var database = _backend.Host.Services.GetRequiredService<Storage.Database>();
        // With 95 points stored and a limit of 100, 6 more would make 101 and are refused, while 5
        // make exactly 100 and pass. The larger count goes first, so the second also shows that a
        // refusal adds nothing.
        var (sixMore, fiveMore) = await database.WriteAsync(tx =>
            (counted.TryCountToday(tx, "P1", Functions.GrantLimiter.TaskPoints, 6, 100),
             counted.TryCountToday(tx, "P1", Functions.GrantLimiter.TaskPoints, 5, 100)));

        Assert.Equal((false, true), (sixMore, fiveMore));
    }

    /// <summary>
    /// SQLite creates the file on opening if it is missing. Pooling is off so that disposing the
    /// connection really closes the file before the backend opens it.
    /// </summary>
    private Microsoft.Data.Sqlite.SqliteConnection Connect()
    {
        var connection = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={Path.Combine(_backend.DataDirectory, Storage.Database.FileName)};Pooling=False");
        connection.Open();
        return connection;
    }

    private async Task<PlayFabClient> SignInAsync()
    {
        var client = _backend.NewClient();
        await Api.LoginAsync(client, "daily-" + Guid.NewGuid().ToString("N"));
        return client;
    }

    private static async Task<string> CreateClanAsync(PlayFabClient owner) =>
        (string)(await Api.RunOkAsync(owner, "CreateClan", new { DisplayName = "Daily " + Guid.NewGuid().ToString("N")[..8] }))["ClanID"]!;

    /// <summary>A report of the game, one per ten seconds as matches are apart, so that the per-minute cap stays clear.</summary>
    private async Task<JObject> ReportAsync(PlayFabClient client, string function, object parameter)
    {
        _backend.Clock.Advance(TimeSpan.FromSeconds(10));
        return await Api.RunOkAsync(client, function, parameter);
    }

    private async Task<JObject?> GrantAsync(PlayFabClient client, string function, string? clan, int amount)
    {
        // Ten seconds between grants means about six a minute, well under the 30 the minute limit
        // lets through.
        _backend.Clock.Advance(TimeSpan.FromSeconds(10));
        // Declared as object because each arm builds a different anonymous type; the last arm
        // serves AddExperienceToPlayer.
        object parameter = function switch
        {
            "AddProfileVirtualCurrency" => new { Code = "CR", Amount = amount },
            "AddExperienceToClan" => new { ClanID = clan, ExpToAdd = amount },
            _ => new { ExpToAdd = amount },
        };
        var (result, answer) = await Api.RunAsync(client, function, parameter);
        // A refusal by the function arrives inside the answer, not as a call error, so it passes
        // here and is returned for the caller to check its code.
        Assert.Null(result.Error);
        return answer;
    }

    /// <summary>
    /// Reads back the value that the given grant function raises, so the arms must stay matched
    /// with those in GrantAsync. The clan id is used by the clan arm alone and may be null for the
    /// others.
    /// </summary>
    private static async Task<long> ValueAsync(PlayFabClient client, string function, string? clan) => function switch
    {
        "AddProfileVirtualCurrency" => await Api.BalanceAsync(client, "CR"),
        "AddExperienceToClan" => (long)(await Api.RunOkAsync(client, "GetClanExperience", new { ClanID = clan }))["CurrentExp"]!,
        _ => (long)(await Api.RunOkAsync(client, "GetProfileExperienceData", new { }))["CurrentExp"]!,
    };

    private static async Task<(int Credits, int Gold, int Items)> ProfileHoldingsAsync(PlayFabClient client) =>
        (await Api.BalanceAsync(client, "CR"), await Api.BalanceAsync(client, "GC"), (await Api.InventoryAsync(client)).Count);
}
