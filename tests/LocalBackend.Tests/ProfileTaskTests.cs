/*
 * Drives daily tasks, and the achievements and battle pass tasks that share their progress rules,
 * through backend calls on a clock the tests move by hand. Each test gets its own backend, started
 * at 15:00 UTC on 6 March 2030, so advancing nine hours lands exactly on the next UTC midnight.
 * The tests sign in fresh players, give the server role to one where needed, make calls in a fixed
 * order, and assert on the collected answers at the end. Because the asserts come last, the order
 * of the calls decides what each answer shows.
 */
using Newtonsoft.Json.Linq;
using PlayFab;

namespace LocalBackend.Tests;

/// <summary>The seeded daily task pool on a backend whose clock the test turns.</summary>
public sealed class ProfileTaskTests : IAsyncLifetime
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test, so neither the clock nor the
    /// players carry over from one test to another.
    /// </summary>
    private readonly ClockedBackend _backend = new(new DateTimeOffset(2030, 3, 6, 15, 0, 0, TimeSpan.Zero));

    public Task InitializeAsync() => _backend.InitializeAsync();

    public Task DisposeAsync() => _backend.DisposeAsync();

    /// <summary>
    /// The random custom id gives each call a new player. The returned id is what tests use to
    /// assign a role or to name this player in another player's call.
    /// </summary>
    private async Task<(PlayFabClient Client, string Id)> SignInAsync()
    {
        var client = _backend.NewClient();
        return (client, (await Api.LoginAsync(client, "tasks-" + Guid.NewGuid())).PlayFabId!);
    }

    /// <summary>
    /// Leaves out ProfileID, so the points go to the caller. Method 0 adds to the progress and
    /// Method 1 sets it.
    /// </summary>
    private static object Add(string task, int points, int method = 0) => new { TasksPoolID = "Daily", TaskID = task, Points = points, Method = method };

    /// <summary>
    /// Single throws unless exactly one task has the id, so a missing or doubled task fails the
    /// test. Inside this class an expression such as Task.WhenAll would find this method instead of
    /// the framework type.
    /// </summary>
    private static JToken Task(JObject answer, string id) => answer["Tasks"]!.Single(t => (string?)t["ID"] == id);

    [Fact]
    public async Task Finished_tasks_owe_their_reward_until_it_is_picked_up_once()
    {
        var (client, _) = await SignInAsync();
        var tasks = await Api.RunOkAsync(client, "GetTasksForProfile", new { TasksPoolID = "Daily", TimeZone = 0 });
        var credits = await Api.BalanceAsync(client, "CR");

        // Five points finish daily_hits, but the answer grants nothing yet: the reward waits and
        // shows up as 1 in the badge.
        var hits = await Api.RunOkAsync(client, "AddProfileTaskPoints", Add("daily_hits", 5));
        var badge = await Api.RunOkAsync(client, "GetProfileTasksBadge", new { TasksPoolID = "Daily" });
        var picked = await Api.RunOkAsync(client, "PickupProfileTaskReward", new { TasksPoolID = "Daily", TaskID = "daily_hits" });
        var (_, twice) = await Api.RunAsync(client, "PickupProfileTaskReward", new { TasksPoolID = "Daily", TaskID = "daily_hits" });
        // Has to run before the next points call, which finishes daily_match and would turn this
        // refusal into a payout.
        var (_, unfinished) = await Api.RunAsync(client, "PickupProfileTaskReward", new { TasksPoolID = "Daily", TaskID = "daily_match" });
        var (_, more) = await Api.RunAsync(client, "AddProfileTaskPoints", Add("daily_hits", 1));
        // Three points on daily_rounds fill its first tier of two and carry one over, giving
        // TierIndex 1 and CurrentStep 1. The task as a whole stays open, yet the finished tier can
        // already be picked up.
        var multiply = await Api.RunOkAsync(client, "AddProfileMuliplyTaskPoints",
            new { TasksPoolID = "Daily", ModifyPair = new Dictionary<string, int> { ["daily_rounds"] = 3, ["daily_match"] = 1 }, Method = 0 });
        var tier = await Api.RunOkAsync(client, "PickupProfileTaskReward", new { TasksPoolID = "Daily", TaskID = "daily_rounds" });
        var after = await Api.RunOkAsync(client, "GetProfileTasksBadge", new { TasksPoolID = "Daily" });

        Assert.Equal(3, tasks["Tasks"]!.Count());
        Assert.Equal(new DateTime(2030, 3, 7, 0, 0, 0, DateTimeKind.Utc), (DateTime)tasks["NextResetDate"]!);
        Assert.Equal(1, (int)(await Api.RunOkAsync(client, "GetProfileTasksPool", new { TasksPoolID = "Daily" }))["Tasks"]!.Count(t => (string?)t["ID"] == "daily_hits"));
        Assert.Equal((true, false), ((bool)hits["CompleteTask"]!, (bool)hits["Task"]!["TaskState"]!["Rewarded"]!));
        Assert.Empty(hits["RewardResult"]!["GrantedCurrencies"]!);
        Assert.Equal(1, (int)badge["Count"]!);
        Assert.Equal(400, (int)picked["RewardResult"]!["GrantedCurrencies"]!["CR"]!);
        // In order: reward already picked up, task not finished, and points added to a task that
        // is already complete.
        Assert.Equal([36, 37, 29], new[] { Api.QuorCode(twice), Api.QuorCode(unfinished), Api.QuorCode(more) });
        var rounds = multiply["TasksResults"]!["daily_rounds"]!;
        Assert.Equal((true, false, 1, 1), ((bool)rounds["CompleteTier"]!, (bool)rounds["CompleteTask"]!, (int)rounds["Task"]!["TaskState"]!["TierIndex"]!, (int)rounds["Task"]!["TaskState"]!["CurrentStep"]!));
        Assert.True((bool)multiply["TasksResults"]!["daily_match"]!["CompleteTask"]!);
        Assert.Equal(300, (int)tier["RewardResult"]!["GrantedCurrencies"]!["CR"]!);
        // The one reward still waiting is that of daily_match, which was finished but not picked
        // up.
        Assert.Equal(1, (int)after["Count"]!);
        // 400 for daily_hits plus 300 for the first tier of daily_rounds. The refused second
        // pickup must add nothing.
        Assert.Equal(credits + 700, await Api.BalanceAsync(client, "CR"));
    }

    [Fact]
    public async Task The_client_adds_within_its_caps_and_only_the_server_sets_points()
    {
        var (client, clientId) = await SignInAsync();
        var (server, serverId) = await SignInAsync();
        // Roles are keyed by player id, which is known only after sign-in, so the role is given to
        // a player who is already signed in.
        _backend.Roles[serverId] = ["server"];
        await Api.RunOkAsync(client, "GetTasksForProfile", new { TasksPoolID = "Daily", TimeZone = 0 });

        var (_, tooMany) = await Api.RunAsync(client, "AddProfileTaskPoints", Add("daily_rounds", 11));
        var (_, none) = await Api.RunAsync(client, "AddProfileTaskPoints", Add("daily_rounds", 0));
        var (_, update) = await Api.RunAsync(client, "AddProfileTaskPoints", Add("daily_rounds", 5, method: 1));
        // Even with the server role, a call on another player's profile that leaves out Method is
        // refused with 60. The next call differs in setting Method to 1, and in its points, and
        // goes through.
        var (_, other) = await Api.RunAsync(server, "AddProfileTaskPoints", new { ProfileID = clientId, TasksPoolID = "Daily", TaskID = "daily_rounds", Points = 1 });
        var set = await Api.RunOkAsync(server, "AddProfileTaskPoints", new { ProfileID = clientId, TasksPoolID = "Daily", TaskID = "daily_rounds", Points = 5, Method = 1 });
        var badge = await Api.RunOkAsync(client, "GetProfileTasksBadge", new { TasksPoolID = "Daily" });

        // 11 and 0 points both fall outside what a client may add in one call and give 22. The two
        // calls refused for lack of rights give 60.
        Assert.Equal([22, 22, 60, 60], new[] { Api.QuorCode(tooMany), Api.QuorCode(none), Api.QuorCode(update), Api.QuorCode(other) });
        Assert.Equal((true, true), ((bool)set["CompleteTask"]!, (bool)set["CompleteTier"]!));
        Assert.Equal(1, (int)badge["Count"]!);
    }

    [Fact]
    public async Task Tasks_reset_only_when_their_day_is_over_in_the_players_time_zone()
    {
        var (client, _) = await SignInAsync();
        await Api.RunOkAsync(client, "GetTasksForProfile", new { TasksPoolID = "Daily", TimeZone = 0 });
        await Api.RunOkAsync(client, "AddProfileTaskPoints", Add("daily_hits", 5));
        // At 15:00 the day is not over, so this reset must be refused with 46 and leave the
        // finished task alone.
        var (_, early) = await Api.RunAsync(client, "ResetProfileTasks", new { TasksPoolID = "Daily", TimeZone = 0 });

        _backend.Clock.Advance(TimeSpan.FromHours(9));
        // TimeZone is an offset in milliseconds, here three hours. Midnight UTC is then 03:00 on 7
        // March for the player, whose next midnight is 21:00 UTC on the same date, the value
        // asserted below.
        var reset = await Api.RunOkAsync(client, "ResetProfileTasks", new { TasksPoolID = "Daily", TimeZone = 3 * 3_600_000 });

        Assert.Equal(46, Api.QuorCode(early));
        Assert.Equal(new DateTime(2030, 3, 7, 21, 0, 0, DateTimeKind.Utc), (DateTime)reset["NextResetDate"]!);
        Assert.Equal((false, 0), ((bool)Task(reset, "daily_hits")["TaskState"]!["IsComplete"]!, (int)Task(reset, "daily_hits")["TaskState"]!["CurrentStep"]!));
    }

    private static JToken Step(JObject answer, string id) => Task(answer, id)["TaskState"]!;

    [Fact]
    public async Task A_reported_match_counts_on_the_match_tasks_achievements_and_open_pass_tasks_only()
    {
        var (client, clientId) = await SignInAsync();
        var (server, serverId) = await SignInAsync();
        _backend.Roles[serverId] = ["server"];
        await Api.RunOkAsync(server, "GrantPremiumAccessToBattlePass", new { ProfileID = clientId, BattlePassID = "season_1" });

        // No task list was asked for before the match: the match draws today's.
        await Api.RunOkAsync(client, "AddExperienceToPlayer", new { ExpToAdd = 180 });
        await Api.RunOkAsync(client, "AddExperienceToPlayer", new { ExpToAdd = 200 });
        // Too much experience for one match. It must not count as a match either, so the totals
        // below stay at two matches and 180 + 200 = 380 experience.
        var (_, refused) = await Api.RunAsync(client, "AddExperienceToPlayer", new { ExpToAdd = 1_000_000 });
        var tasks = await Api.RunOkAsync(client, "GetTasksForProfile", new { TasksPoolID = "Daily", TimeZone = 0 });
        var achievements = await Api.RunOkAsync(client, "GetProfileAchievements", new { State = 0 });
        var pass = await Api.RunOkAsync(client, "GetBattlePassTasks", new { BattlePassID = "season_1", TimeZone = 0 });
        var picked = await Api.RunOkAsync(client, "PickupProfileTaskReward", new { TasksPoolID = "Daily", TaskID = "daily_match" });

        Assert.NotNull(refused?["Error"]);
        Assert.Equal(new DateTime(2030, 3, 7, 0, 0, 0, DateTimeKind.Utc), (DateTime)tasks["NextResetDate"]!);
        // Two matches fill the two steps of the first daily_rounds tier exactly, so TierIndex is 1
        // with nothing carried over. Hits are not reported by a match and stay at 0.
        Assert.Equal((true, 1, 0, 0), ((bool)Step(tasks, "daily_match")["IsComplete"]!, (int)Step(tasks, "daily_rounds")["TierIndex"]!,
            (int)Step(tasks, "daily_rounds")["CurrentStep"]!, (int)Step(tasks, "daily_hits")["CurrentStep"]!));
        Assert.Equal((true, 2, 0), ((bool)Step(achievements, "ach_first_match")["IsComplete"]!,
            (int)Step(achievements, "ach_veteran")["CurrentStep"]!, (int)Step(achievements, "ach_hits")["CurrentStep"]!));
        Assert.Equal((2, 380, 2), ((int)Step(pass, "bp_matches")["CurrentStep"]!, (int)Step(pass, "bp_experience")["CurrentStep"]!,
            (int)Step(pass, "bp_regular")["CurrentStep"]!));
        Assert.Equal(200, (int)picked["RewardResult"]!["GrantedCurrencies"]!["CR"]!);
    }

    [Fact]
    public async Task The_clients_daily_allowance_is_shared_by_tasks_achievements_and_pass_tasks_and_renews_at_utc_midnight()
    {
        var (client, clientId) = await SignInAsync();
        var (server, serverId) = await SignInAsync();
        _backend.Roles[serverId] = ["server"];
        await Api.RunOkAsync(server, "GrantPremiumAccessToBattlePass", new { ProfileID = clientId, BattlePassID = "season_1" });
        await Api.RunOkAsync(client, "GetTasksForProfile", new { TasksPoolID = "Daily", TimeZone = 0 });

        // A refused call uses none of the allowance.
        var (_, unknown) = await Api.RunAsync(client, "AddBattlePassTasksPoints", new { BattlePassID = "season_1", TaskID = "bp_nothing", Points = 10 });
        // The successful calls add 40 and 50 achievement points and 10 pass points, 100 in all.
        // The single points tried next, on a daily task and on a pass task, are then refused with
        // 51.
        for (var i = 0; i < 4; i++)
            await Api.RunOkAsync(client, "AddAchievementPoints", new { AchievementID = "ach_hits", Points = 10, Method = 0 });
        for (var i = 0; i < 5; i++)
            await Api.RunOkAsync(client, "AddAchievementPoints", new { AchievementID = "ach_veteran", Points = 10, Method = 0 });
        await Api.RunOkAsync(client, "AddBattlePassTasksPoints", new { BattlePassID = "season_1", TaskID = "bp_experience", Points = 10 });
        var (_, task) = await Api.RunAsync(client, "AddProfileTaskPoints", Add("daily_hits", 1));
        var (_, pass) = await Api.RunAsync(client, "AddBattlePassTasksPoints", new { BattlePassID = "season_1", TaskID = "bp_matches", Points = 1 });
        // A match still counts: its progress is the server's, not the client's.
        await Api.RunOkAsync(client, "AddExperienceToPlayer", new { ExpToAdd = 150 });

        // Nine hours from 15:00 reach midnight UTC, when the allowance starts again and the same
        // one-point call succeeds.
        _backend.Clock.Advance(TimeSpan.FromHours(9));
        var tomorrow = await Api.RunOkAsync(client, "AddProfileTaskPoints", Add("daily_hits", 1));
        var passTasks = await Api.RunOkAsync(client, "GetBattlePassTasks", new { BattlePassID = "season_1", TimeZone = 0 });

        Assert.Equal([27, 51, 51], new[] { Api.QuorCode(unknown), Api.QuorCode(task), Api.QuorCode(pass) });
        Assert.Equal(1, (int)tomorrow["Task"]!["TaskState"]!["CurrentStep"]!);
        // 10 points from the client plus 150 from the match make 160. bp_matches is 1 from the
        // match alone, as the client's own point was refused.
        Assert.Equal((160, 1), ((int)Step(passTasks, "bp_experience")["CurrentStep"]!, (int)Step(passTasks, "bp_matches")["CurrentStep"]!));
    }
}
