/*
 * Covers the season pass from the player's side and the server's: experience and levels, free and
 * premium rewards, buying or granting tickets, and the pass's own tasks. The tests drive backend
 * functions through signed-in clients, and a second account with the "server" role makes the
 * changes that a player may not. State builds up from call to call within a test, so the same
 * request is often sent twice, refused before a step and accepted after it, or the other way
 * round. Most checks come after the calls and compare error codes in the order the calls were
 * made.
 */
using Newtonsoft.Json.Linq;
using PlayFab.ClientModels;

namespace LocalBackend.Tests;

public sealed class BattlePassTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    [Fact]
    public async Task A_match_feeds_the_pass_a_reached_level_is_claimed_once_and_premium_needs_the_ticket()
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        var before = await Api.RunOkAsync(client, "GetPlayerBattlePassStates", new { BattlePassID = "" });
        // The pass is not named here: experience given to the player also feeds it. 150 points
        // give level 1 with 50 points into it, so the first level takes 100.
        await Api.RunOkAsync(client, "AddExperienceToPlayer", new { ExpToAdd = 150 });
        var after = await Api.RunOkAsync(client, "GetBattlePassFullInformation", new { BattlePassID = "season_1" });

        // Level 1 has been reached and its free reward is due. The three calls after it are
        // refused for different reasons: the reward was already taken (36), level 2 is not reached
        // yet (37), and level 0 is reached but its premium reward needs a ticket (37).
        var claimed = await Api.RunOkAsync(client, "GetRewardFromBattlePassInstance", new { BattlePassID = "season_1", LevelIndex = 1, IsPremium = false });
        var (_, twice) = await Api.RunAsync(client, "GetRewardFromBattlePassInstance", new { BattlePassID = "season_1", LevelIndex = 1, IsPremium = false });
        var (_, ahead) = await Api.RunAsync(client, "GetRewardFromBattlePassInstance", new { BattlePassID = "season_1", LevelIndex = 2, IsPremium = false });
        var (_, locked) = await Api.RunAsync(client, "GetRewardFromBattlePassInstance", new { BattlePassID = "season_1", LevelIndex = 0, IsPremium = true });

        var state = before["ProfileStates"]!.Single();
        Assert.Equal(("season_1", 0, 0), ((string?)state["BattlePassID"], (int)state["PlayerExp"]!, (int)state["PlayerLevel"]!));
        Assert.Equal((150, 1, 50), ((int)after["ProfileState"]!["PlayerExp"]!, (int)after["ProfileState"]!["PlayerLevel"]!, (int)after["ProfileState"]!["ExpOfCurrentLevel"]!));
        Assert.Equal((10, true), (after["Instance"]!["LevelTree"]!.Count(), (bool)after["Instance"]!["IsActive"]!));
        Assert.Equal(("season_1", "repair_kit"), ((string?)claimed["InstanceID"], (string?)claimed["RewardResult"]!["GrantedInstances"]![0]!["ItemId"]));
        Assert.Equal([36, 37, 37], new[] { Api.QuorCode(twice), Api.QuorCode(ahead), Api.QuorCode(locked) });

        // The premium ticket is a catalog item at the pass's price; owning it opens the premium rewards.
        await Api.RunOkAsync(client, "PreTicketPurchaseProccess", new { BattlePassID = "season_1", TicketID = "premium" });
        // A ticket the pass does not have is turned away with code 45 at this step, before any
        // purchase is tried.
        var (_, unknown) = await Api.RunAsync(client, "PreTicketPurchaseProccess", new { BattlePassID = "season_1", TicketID = "gold" });
        // The purchase itself is an ordinary PurchaseItem call between the Pre and Post functions.
        // The client must send the currency and price along, here 40 GC from the QuorBattlePass
        // catalog.
        var bought = await Api.Call<PurchaseItemRequest, PurchaseItemResult>(client.PurchaseItem,
            new PurchaseItemRequest { ItemId = "quorbp.season_1.premium", VirtualCurrency = "GC", Price = 40, CatalogVersion = "QuorBattlePass" });
        var post = await Api.RunOkAsync(client, "PostTicketPurchaseProccess", new { BattlePassID = "season_1", TicketID = "premium" });
        // The same request was refused as locked above; owning the ticket is what changed in
        // between.
        var premium = await Api.RunOkAsync(client, "GetRewardFromBattlePassInstance", new { BattlePassID = "season_1", LevelIndex = 0, IsPremium = true });
        // Asking again for a ticket the player already owns is refused with code 8, which keeps it
        // from being paid for twice.
        var (_, again) = await Api.RunAsync(client, "PreTicketPurchaseProccess", new { BattlePassID = "season_1", TicketID = "premium" });

        Assert.Equal(45, Api.QuorCode(unknown));
        Assert.NotNull(bought.Result);
        Assert.Equal("quorbp.season_1.premium", (string?)post["TicketCatalogID"]);
        Assert.Equal(5, (int)premium["RewardResult"]!["GrantedCurrencies"]!["GC"]!);
        Assert.Equal(8, Api.QuorCode(again));
    }

    [Fact]
    public async Task Experience_grants_and_resets_from_the_client_are_refused_and_the_server_may_make_them()
    {
        var (client, login) = await Api.NewPlayerAsync(backend);
        var (server, serverLogin) = await Api.NewPlayerAsync(backend);
        // Gives the second account the role that lets it act on other players' profiles; the first
        // account stays an ordinary player.
        backend.Roles[serverLogin.PlayFabId!] = ["server"];

        var (_, exp) = await Api.RunAsync(client, "AddBattlePassExpirience", new { BattlePassID = "", ExpToAdd = 500 });
        var (_, grant) = await Api.RunAsync(client, "GrantTicket", new { BattlePassID = "season_1", TicketID = "premium" });
        var (_, reset) = await Api.RunAsync(client, "ResetPlayerStateForBattlePass", new { BattlePassID = "season_1" });
        // 5000 points are asked for and the answer reports 1000, so a grant beyond what the pass
        // can hold is cut rather than refused.
        var added = await Api.RunOkAsync(server, "AddBattlePassExpirience", new { ProfileID = login.PlayFabId, BattlePassID = "", ExpToAdd = 5000 });
        var granted = await Api.RunOkAsync(server, "GrantTicket", new { ProfileID = login.PlayFabId, BattlePassID = "season_1", TicketID = "boost" });
        // The player holds the boost ticket but not the premium one, so confirming a premium
        // purchase that never happened gives code 45.
        var (_, post) = await Api.RunAsync(client, "PostTicketPurchaseProccess", new { BattlePassID = "season_1", TicketID = "premium" });
        // Runs after the experience and the ticket were granted, so the state read next shows what
        // a reset clears and what it keeps: experience returns to 0, while the boost ticket
        // remains.
        await Api.RunOkAsync(server, "ResetPlayerStateForBattlePass", new { ProfileID = login.PlayFabId, BattlePassID = "season_1" });
        var state = (await Api.RunOkAsync(client, "GetPlayerBattlePassStates", new { BattlePassID = "season_1" }))["ProfileStates"]!.Single();

        Assert.Equal([60, 60, 60], new[] { Api.QuorCode(exp), Api.QuorCode(grant), Api.QuorCode(reset) });
        Assert.Equal(1000, (int)added["ExpTable"]!["season_1"]!);
        Assert.Equal("boost", (string?)granted["TicketID"]);
        Assert.Equal(45, Api.QuorCode(post));
        Assert.Equal((0, "quorbp.season_1.boost"), ((int)state["PlayerExp"]!, (string?)state["PurchasedTickets"]!.Single()));
    }

    /// <summary>
    /// Finds a task by id in an answer; Single throws when the id is missing or appears twice, so a
    /// wrong list fails here.
    /// </summary>
    private static JToken Row(JObject answer, string id) => answer["Tasks"]!.Single(t => (string?)t["ID"] == id);

    [Fact]
    public async Task Pass_tasks_open_with_a_ticket_pay_their_reward_once_and_start_again_after_a_reset()
    {
        var (client, login) = await Api.NewPlayerAsync(backend);
        var (server, serverLogin) = await Api.NewPlayerAsync(backend);
        backend.Roles[serverLogin.PlayFabId!] = ["server"];
        // Builds the parameter for the task functions. Calls that list tasks leave the task null,
        // and pickups leave the points at 0.
        object Pass(string? task = null, int points = 0) => new { BattlePassID = "season_1", TaskID = task, Points = points, TimeZone = 0 };

        // Without access the tasks can be neither read nor advanced (46), and a player cannot
        // grant that access to themselves (60).
        var (_, closed) = await Api.RunAsync(client, "GetBattlePassTasks", Pass());
        var (_, closedAdd) = await Api.RunAsync(client, "AddBattlePassTasksPoints", Pass("bp_matches", 1));
        var (_, selfGrant) = await Api.RunAsync(client, "GrantPremiumAccessToBattlePass", new { BattlePassID = "season_1" });
        // The pass's pool must not be reachable through the general task function either, or the
        // ticket could be bypassed; that gives code 31.
        var (_, asProfileTasks) = await Api.RunAsync(client, "GetTasksForProfile", new { TasksPoolID = "Season1", TimeZone = 0 });
        await Api.RunOkAsync(server, "GrantPremiumAccessToBattlePass", new { ProfileID = login.PlayFabId, BattlePassID = "season_1" });
        var state = (await Api.RunOkAsync(client, "GetPlayerBattlePassStates", new { BattlePassID = "season_1" }))["ProfileStates"]!.Single();
        var open = await Api.RunOkAsync(client, "GetBattlePassTasks", Pass());
        // Read before any pickup, so the final balance measures the whole test: one reward of 600,
        // with nothing added by the early or the repeated pickup and nothing taken back by the
        // reset.
        var credits = await Api.BalanceAsync(client, "CR");

        var (_, early) = await Api.RunAsync(client, "PickupBattlePassTaskReward", Pass("bp_matches"));
        // Three points complete bp_matches. The pickup just before was too early (37), a second
        // pickup is refused (36), and so are further points on the finished task (29).
        var done = await Api.RunOkAsync(client, "AddBattlePassTasksPoints", Pass("bp_matches", 3));
        var picked = await Api.RunOkAsync(client, "PickupBattlePassTaskReward", Pass("bp_matches"));
        var (_, twice) = await Api.RunAsync(client, "PickupBattlePassTaskReward", Pass("bp_matches"));
        var (_, more) = await Api.RunAsync(client, "AddBattlePassTasksPoints", Pass("bp_matches", 1));
        // Six points against a first tier of five steps finish that tier and leave one over:
        // TierIndex 1, CurrentStep 1, now counted against the next tier's 10 steps.
        var tier = await Api.RunOkAsync(client, "AddBattlePassTasksPoints", Pass("bp_regular", 6));
        var (_, unknownPass) = await Api.RunAsync(client, "GetBattlePassTasks", new { BattlePassID = "season_9" });
        await Api.RunOkAsync(server, "ResetPlayerStateForBattlePass", new { ProfileID = login.PlayFabId, BattlePassID = "season_1" });
        var after = await Api.RunOkAsync(client, "GetBattlePassTasks", Pass());

        // The codes stand in the same order as the answers in the array below, so a new call has
        // to be added at the same place in both.
        Assert.Equal([46, 46, 60, 31, 37, 36, 29, 43],
            new[] { closed, closedAdd, selfGrant, asProfileTasks, early, twice, more, unknownPass }.Select(Api.QuorCode));
        Assert.Equal((true, true), ((bool)state["PremiumAccess"]!, (bool)state["TasksAccess"]!));
        // The ids are sorted before comparing, so the test does not fix the order in which the
        // backend lists the tasks.
        Assert.Equal(["bp_experience", "bp_matches", "bp_regular"], open["Tasks"]!.Select(t => (string)t["ID"]!).Order());
        Assert.Equal(DayOfWeek.Monday, ((DateTime)open["NextResetDate"]!).DayOfWeek);
        Assert.Equal((true, false), ((bool)done["CompleteTask"]!, (bool)done["Task"]!["TaskState"]!["Rewarded"]!));
        // CompleteTask and CompleteTier tell what this call brought about, not how the task
        // stands: the pickup completes nothing, so both are false although the task is done, and
        // Rewarded is what changes.
        Assert.Equal((false, false, true), ((bool)picked["CompleteTask"]!, (bool)picked["CompleteTier"]!, (bool)picked["Task"]!["TaskState"]!["Rewarded"]!));
        Assert.Equal(credits + 600, await Api.BalanceAsync(client, "CR"));
        // A tiered task's progress reads against its current tier's steps.
        Assert.Equal((5, true, 1, 1, 10), ((int)Row(open, "bp_regular")["Steps"]!, (bool)tier["CompleteTier"]!,
            (int)tier["Task"]!["TaskState"]!["TierIndex"]!, (int)tier["Task"]!["TaskState"]!["CurrentStep"]!, (int)tier["Task"]!["Steps"]!));
        // The list could still be read after the reset, so the reset takes the progress back to 0
        // but leaves the access to the tasks in place.
        Assert.All(after["Tasks"]!, t => Assert.Equal(0, (int)t["TaskState"]!["CurrentStep"]!));
    }
}
