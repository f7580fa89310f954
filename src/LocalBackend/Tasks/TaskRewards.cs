using LocalBackend.Clans;
using LocalBackend.Functions;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;

namespace LocalBackend.Tasks;

/// <summary>What advancing a player's task did: whether it finished a tier or the task, and what it paid at once.</summary>
internal sealed record TaskAdvance(bool CompleteTier, bool CompleteTask, RewardObject? Paid);

/// <summary>A player's task progress and the rewards it owes. A reward counts as paid in the task's state
/// (<c>Rewarded</c>, or the tier in <c>GrantedRewards</c>), so it is paid once.</summary>
internal static class TaskRewards
{
    /// <summary>The points the task holds, over all its tiers.</summary>
    public static int Progress(ClanTask task)
    {
        var state = task.TaskState ?? new ClanTaskState();
        return task.Type switch
        {
            TaskType.ONE_SHOT => state.IsComplete ? 1 : 0,
            TaskType.STEPS => state.CurrentStep,
            _ => (task.TierList ?? []).Take(state.TierIndex).Sum(t => t.StepsToComplete) + (state.IsComplete ? 0 : state.CurrentStep),
        };
    }

    /// <summary>Adds points; with <paramref name="payNow"/> what they finish is paid (and marked so), otherwise it is
    /// left owed for a pick-up.</summary>
    public static TaskAdvance Advance(ClanTask task, int points, bool payNow)
    {
        var granted = task.TaskState?.GrantedRewards?.ToList();
        var rewarded = task.TaskState?.Rewarded ?? false;
        var advance = ClanTaskProgress.Advance(task, points);
        if (payNow)
            return new TaskAdvance(advance.CompleteTier, advance.CompleteTask, advance.Payouts.Aggregate((RewardObject?)null, (a, p) => RewardObjects.Merge(a, p.ClanReward)));
        var state = task.TaskState!;
        state.Rewarded = rewarded;
        state.GrantedRewards = granted;
        return new TaskAdvance(advance.CompleteTier, advance.CompleteTask, null);
    }

    /// <summary>The reward finished but not yet paid (empty when none).</summary>
    public static RewardObject Owed(ClanTask task)
    {
        if (task.TaskState is not { } state)
            return new RewardObject();
        if (task.Type != TaskType.TIERED)
            return state.IsComplete && !state.Rewarded ? task.Reward ?? new RewardObject() : new RewardObject();
        return Finished(task, state).Aggregate(new RewardObject(), (a, t) => RewardObjects.Merge(a, t.Reward)!);
    }

    /// <summary>Marks the owed reward paid and returns it; refused when nothing is owed.</summary>
    public static RewardObject Claim(ClanTask task)
    {
        var owed = Owed(task);
        if (owed.IsEmpty())
        {
            var paid = task.TaskState is { IsComplete: true, Rewarded: true } || (task.TaskState?.GrantedRewards?.Count ?? 0) > 0;
            throw paid
                ? new FunctionRefusal(ErrorCode.ALREADY_REWARDED, FabError.InvalidRequest, $"The reward of '{task.ID}' is already collected.")
                : new FunctionRefusal(ErrorCode.REWARD_NOT_AVAILAVLE, FabError.InvalidRequest, $"The task '{task.ID}' has no reward to collect yet.");
        }
        var state = task.TaskState!;
        if (task.Type == TaskType.TIERED)
            (state.GrantedRewards ??= []).AddRange(Finished(task, state).Select(t => t.Index));
        state.Rewarded = state.IsComplete;
        return owed;
    }

    private static IEnumerable<ClanTaskTier> Finished(ClanTask task, ClanTaskState state)
    {
        var tiers = task.TierList ?? [];
        return (state.IsComplete ? tiers : tiers.Take(state.TierIndex)).Where(t => state.GrantedRewards?.Contains(t.Index) != true);
    }
}
