/*
 * Tests the task and achievement modules: what they send, and the order in which they announce
 * what comes back. Each test gives an Economy canned answers, calls a module bound to it and
 * records events and callbacks as strings in one list, so that relative order can be compared
 * directly. The same kind of answer is treated differently by operation: changing points announces
 * completions, while picking up a reward or resetting does not.
 */
using Quor;
using Quor.Models;

namespace Arena.Tests.Backend.Core;

public class TasksAndAchievementsModuleTests
{
    private const string Kit = """{"ItemId":"kit","ItemInstanceId":"k1","CatalogVersion":"QuorItems"}""";

    /// <summary>
    /// Builds the answer to a point change, with a reward of 5 CR and one kit. The flags are
    /// written out by hand because a C# bool would print as True, which is not valid JSON.
    /// </summary>
    private static string Changed(bool task, bool tier) =>
        $$$"""{"Task":{"ID":"t"},"CompleteTask":{{{(task ? "true" : "false")}}},"CompleteTier":{{{(tier ? "true" : "false")}}},"RewardResult":{"GrantedCurrencies":{"CR":5},"GrantedInstances":[{{{Kit}}}]}}""";

    [Fact]
    public void Task_points_send_their_method_and_the_time_zone_goes_only_with_the_players_own_tasks()
    {
        // A fixed clock two hours ahead of UTC makes the expected offset independent of the
        // machine: 2 x 3,600,000 = 7,200,000 milliseconds.
        using var clock = InjectedClock.At(new DateTime(2030, 1, 1, 12, 0, 0), InjectedClock.FixedZone(TimeSpan.FromHours(2)));
        using var economy = new Economy();
        var tasks = new TestTasksModule(economy);

        tasks.AddTaskPoint("daily", "t");
        tasks.UpdateTaskPoint("daily", "t", 5);
        tasks.GetTasksForProfile("daily");
        tasks.ResetAndGetNewTasks("daily");
        tasks.GetAllTasksFromPool("daily");
        tasks.PickupTaskReward("daily", "t");
        tasks.GetTasksBadge("daily");
        economy.Backend.PumpUntilSent(7);

        var sent = economy.Backend.Sent.Select(s => s.Body["FunctionParameter"]!).ToList();
        // Adding without an amount sends 1 point with method 0; updating to 5 sends 5 with method
        // 1.
        Assert.Equal([(1, 0), (5, 1)], sent[..2].Select(p => ((int)p["Points"]!, (int)p["Method"]!)));
        // A missing TimeZone reads as null and is counted as 0, so an omitted zone and a zero one
        // look the same here.
        var zones = sent[2..].Select(p => (int?)p["TimeZone"] ?? 0).ToList();
        // Only the first two of these five calls, reading the profile's tasks and resetting them,
        // carry the offset.
        Assert.Equal([7_200_000, 7_200_000, 0, 0, 0], zones);
    }

    [Fact]
    public void A_point_change_announces_the_reward_before_the_inventory_and_the_completions_before_the_callback()
    {
        using var economy = new Economy();
        // The catalog has to know kit, since the granted instance refers to it.
        economy.Login([Economy.Consumable("kit")]);
        economy.Answer("AddProfileTaskPoints", Changed(task: true, tier: true));
        economy.Answer("PickupProfileTaskReward", Changed(task: true, tier: true));
        var tasks = new TestTasksModule(economy);
        var order = new List<string>();
        tasks.OnRewardGranted += _ => order.Add("reward");
        tasks.OnCompleteTask += _ => order.Add("task");
        tasks.OnCompleteTaskTier += _ => order.Add("tier");
        economy.Inventory.OnItemAdded += _ => order.Add("added");

        tasks.AddTaskPoints("daily", "t", 3, r => order.Add("callback"));
        economy.Backend.PumpUntil(() => order.Contains("callback"));
        // Divides the entries of the point change from those of the pickup.
        order.Add("|");
        QuorModifyProfileTaskPointsResult? pickup = null;
        tasks.PickupTaskReward("daily", "t", r => { pickup = r; order.Add("callback"); });
        economy.Backend.PumpUntil(() => pickup is not null);

        // The two paths differ: a point change announces the reward before the item is added, a
        // pickup adds the item first. The pickup also raises no completion events, although its
        // answer has both flags set.
        Assert.Equal(["reward", "added", "task", "tier", "callback", "|", "added", "reward", "callback"], order);
        // The flags were true in the answer, but the pickup result reports them as false.
        Assert.Equal((false, false), (pickup!.CompleteTask, pickup.CompleteTier));
    }

    [Fact]
    public void A_change_of_several_tasks_gives_one_result_per_task_and_a_reset_announces_the_new_tasks_first()
    {
        using var economy = new Economy();
        // Only b is marked complete, so exactly one completion event is due among three results.
        economy.Answer("AddProfileMuliplyTaskPoints", """{"TasksResults":{"a":{"Task":{"ID":"a"}},"b":{"Task":{"ID":"b"},"CompleteTask":true},"c":{"Task":{"ID":"c"}}}}""");
        economy.Answer("ResetProfileTasks", """{"Tasks":[{"ID":"n"}]}""");
        var tasks = new TestTasksModule(economy);
        var order = new List<string>();
        tasks.OnCompleteTask += t => order.Add("complete " + t!.ID);
        tasks.OnTasksReseted += t => order.Add("reset " + t!.Count);
        QuorModifyProfileMultiplyTaskResult? many = null;

        tasks.AddMultiplicityTasksPoint("daily", new() { ["a"] = 1, ["b"] = 2, ["c"] = 3 }, r => many = r);
        economy.Backend.PumpUntil(() => many is not null);
        tasks.ResetAndGetNewTasks("daily", r => order.Add("callback " + r.Tasks![0].ID));
        // Waits for the completion of b, the reset event and the reset callback.
        economy.Backend.PumpUntil(() => order.Count == 3);

        Assert.Equal(["a", "b", "c"], many!.TasksResults!.Keys);
        Assert.Equal(1, (int)economy.Backend.Sent[0].Body["FunctionParameter"]!["ModifyPair"]!["a"]!);
        Assert.True(many.TasksResults["b"].CompleteTask);
        // Listeners hear of the new task list before the caller's callback runs.
        Assert.Equal(["complete b", "reset 1", "callback n"], order);
    }

    [Fact]
    public void An_achievement_tier_alone_is_announced_alone_a_reset_announces_nothing_and_a_table_without_tasks_is_empty()
    {
        using var economy = new Economy();
        // Has neither a completed task nor a reward, so the tier event has to come without the
        // other two.
        economy.Answer("AddAchievementPoints", """{"Task":{"ID":"a"},"CompleteTier":true}""");
        // Carries both flags and a reward, to show that a reset announces none of them.
        economy.Answer("ResetAchievement", Changed(task: true, tier: true));
        economy.Answer("GetProfileAchievements", "{}");
        var achievements = new TestAchievementsModule(economy);
        var order = new List<string>();
        achievements.OnCompleteAchievement += _ => order.Add("complete");
        achievements.OnCompleteAchievementTier += _ => order.Add("tier");
        achievements.OnProfileRewarded += _ => order.Add("reward");
        QuorResetAchievementResult? reset = null;
        QuorGetAchievementsTableResult? table = null;

        achievements.UpdateAchievementPoint("a", 7, r => order.Add("callback"));
        achievements.ResetAchievement("a", r => reset = r);
        achievements.GetActiveAchievementsTable(r => table = r);
        economy.Backend.PumpUntil(() => order.Count == 2 && reset is not null && table is not null);
        economy.Backend.Settle();

        var sent = economy.Backend.Sent.Select(s => s.Body["FunctionParameter"]!).ToList();
        Assert.Equal((7, 1), ((int)sent[0]["Points"]!, (int)sent[0]["Method"]!));
        // The active table is requested with state 1.
        Assert.Equal(1, (int)sent[2]["State"]!);
        Assert.Equal(["tier", "callback"], order);
        Assert.Equal("t", reset!.Achievement!.ID);
        // An answer without a task list gives an empty collection, not null, so callers can
        // enumerate it.
        Assert.Empty(table!.AchievementsData!.Tasks!);
        // Three calls made three requests: the CR in the reset answer did not set off a balance
        // refresh.
        Assert.Equal(3, economy.Backend.Sent.Count);
    }

    /// <summary>
    /// Points the module at the Economy's profile, inventory and currencies, so that its item
    /// events reach the test's list.
    /// </summary>
    private sealed class TestTasksModule(Economy economy) : QuorProfileTasksModule
    {
        private readonly Economy _economy = economy;

        protected override IProfile Profile => _economy.Profile.AsProfile;
        protected override QuorInventoryModule Inventory => _economy.Inventory;
        protected override QuorCurrencyModule Currency => _economy.Currency;
    }

    private sealed class TestAchievementsModule(Economy economy) : QuorAchievementsModule
    {
        private readonly Economy _economy = economy;

        protected override IProfile Profile => _economy.Profile.AsProfile;
        protected override QuorInventoryModule Inventory => _economy.Inventory;
        protected override QuorCurrencyModule Currency => _economy.Currency;
    }
}
