/*
 * Checks ClanTaskProgress.Advance directly, without a backend. Advance adds points to a task,
 * keeps the progress in that task's TaskState, and returns what this one call completed and which
 * payouts it earned. Progress therefore builds up over calls on the same task object, while the
 * returned result covers a single call.
 */
using LocalBackend.Clans;

namespace LocalBackend.Tests;

public sealed class ClanTaskProgressTests
{
    /// <summary>
    /// Built anew for each case because Advance changes the task. The tiers need 10, 25 and 5
    /// points, 40 in all.
    /// </summary>
    private static ClanTask Tiered() => new()
    {
        ID = "tiers",
        Type = TaskType.TIERED,
        TierList = [new() { Index = 0, StepsToComplete = 10 }, new() { Index = 1, StepsToComplete = 25 }, new() { Index = 2, StepsToComplete = 5 }],
    };

    /// <summary>
    /// With 9 and then 30 points the sum is 39: tier 0 takes 10, tier 1 takes 25, and 4 remain in
    /// tier 2. From 39, one more point pays tier 2 alone, and 1000 points pay all three tiers but
    /// stop at step 5.
    /// </summary>
    [Theory]
    // points added in turn; then tier index, step in the tier, whether the last call finished a tier / the task, tiers paid by it
    [InlineData(new[] { 4 }, 0, 4, false, false, new int[0])]
    [InlineData(new[] { 4, 6 }, 1, 0, true, false, new[] { 0 })]
    [InlineData(new[] { 9, 30 }, 2, 4, true, false, new[] { 0, 1 })]
    [InlineData(new[] { 39, 1 }, 2, 5, true, true, new[] { 2 })]
    [InlineData(new[] { 1000 }, 2, 5, true, true, new[] { 0, 1, 2 })]
    public void Points_complete_tiers_in_turn_and_carry_their_surplus(int[] points, int tier, int step, bool completeTier, bool completeTask, int[] paid)
    {
        var task = Tiered();
        ClanTaskAdvance? last = null;
        foreach (var p in points)
            last = ClanTaskProgress.Advance(task, p);

        Assert.Equal((tier, step, completeTier, completeTask), (task.TaskState!.TierIndex, task.TaskState.CurrentStep, last!.CompleteTier, last.CompleteTask));
        Assert.Equal(paid, last.Payouts.Select(p => p.Tier));
        Assert.Equal(completeTask, task.TaskState.Rewarded);
    }

    [Fact]
    public void A_steps_task_stops_at_its_step_count_and_a_one_shot_task_completes_at_once()
    {
        var steps = new ClanTask { Type = TaskType.STEPS, Steps = 5 };
        var first = ClanTaskProgress.Advance(steps, 3);
        var second = ClanTaskProgress.Advance(steps, 9);
        var once = ClanTaskProgress.Advance(new ClanTask { Type = TaskType.ONE_SHOT }, 1);

        Assert.Equal((false, 0), (first.CompleteTask, first.Payouts.Count));
        // 3 + 9 would be 12, but the step stays at 5. Tier -1 marks a payout for the whole task,
        // as there are no tiers.
        Assert.Equal((true, 5, -1), (second.CompleteTask, steps.TaskState!.CurrentStep, Assert.Single(second.Payouts).Tier));
        Assert.True(once.CompleteTask);
    }
}
