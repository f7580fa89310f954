using LocalBackend.Functions.Records;

namespace LocalBackend.Clans;

/// <summary>What finishing a task or one of its tiers pays: <paramref name="Tier"/> is the tier's index, -1 for an
/// untiered task.</summary>
internal sealed record ClanTaskPayout(int Tier, RewardObject? ClanReward, RewardObject? MemberReward);

/// <summary>The outcome of adding points to a task.</summary>
internal sealed record ClanTaskAdvance(bool CompleteTier, bool CompleteTask, List<ClanTaskPayout> Payouts);

/// <summary>Adds points to a clan task: a one-shot task completes at once, a steps task at its step count, a tiered
/// task tier by tier, surplus points carrying into the next tier.</summary>
internal static class ClanTaskProgress
{
    public static ClanTaskAdvance Advance(ClanTask task, int points)
    {
        var state = task.TaskState ??= new ClanTaskState();
        var payouts = new List<ClanTaskPayout>();
        switch (task.Type)
        {
            case TaskType.ONE_SHOT:
                Complete(task, state, payouts);
                return new ClanTaskAdvance(false, true, payouts);
            case TaskType.STEPS:
                state.CurrentStep = (int)Math.Min(task.Steps, (long)state.CurrentStep + points);
                if (state.CurrentStep >= task.Steps)
                    Complete(task, state, payouts);
                return new ClanTaskAdvance(false, state.IsComplete, payouts);
            default:
                return AdvanceTiers(task, state, points, payouts);
        }
    }

    /// <summary>Everything a finished task pays: the task's rewards, or each tier's.</summary>
    public static IEnumerable<ClanTaskPayout> AllPayouts(ClanTask task) => task.Type == TaskType.TIERED
        ? (task.TierList ?? []).Select(t => new ClanTaskPayout(t.Index, t.Reward, t.AdditionalReward))
        : [new ClanTaskPayout(-1, task.Reward, task.ProfileReward)];

    private static void Complete(ClanTask task, ClanTaskState state, List<ClanTaskPayout> payouts)
    {
        state.IsComplete = true;
        state.Rewarded = true;
        payouts.Add(new ClanTaskPayout(-1, task.Reward, task.ProfileReward));
    }

    private static ClanTaskAdvance AdvanceTiers(ClanTask task, ClanTaskState state, int points, List<ClanTaskPayout> payouts)
    {
        var tiers = task.TierList ?? [];
        var completeTier = false;
        long left = points;
        while (!state.IsComplete && state.TierIndex < tiers.Count)
        {
            var tier = tiers[state.TierIndex];
            var need = Math.Max(0, tier.StepsToComplete - state.CurrentStep);
            if (left < need)
            {
                state.CurrentStep += (int)left;
                tier.CurrentSteps = state.CurrentStep;
                break;
            }
            left -= need;
            tier.CurrentSteps = tier.StepsToComplete;
            completeTier = true;
            (state.GrantedRewards ??= []).Add(tier.Index);
            payouts.Add(new ClanTaskPayout(tier.Index, tier.Reward, tier.AdditionalReward));
            if (state.TierIndex == tiers.Count - 1)
            {
                state.IsComplete = true;
                state.Rewarded = true;
                state.CurrentStep = tier.StepsToComplete;
            }
            else
            {
                state.TierIndex++;
                state.CurrentStep = 0;
            }
        }
        if (tiers.Count == 0)
            state.IsComplete = state.Rewarded = true;
        ShowTierSteps(task);
        return new ClanTaskAdvance(completeTier, state.IsComplete, payouts);
    }

    /// <summary>Gives a tiered task the step count of its current tier (the last one once it is complete): a task row
    /// shows <c>CurrentStep</c> against <c>Steps</c>, and a tiered task's own <c>Steps</c> is otherwise 0.</summary>
    public static void ShowTierSteps(ClanTask task)
    {
        if (task.Type == TaskType.TIERED && task.TierList is { Count: > 0 } tiers)
            task.Steps = tiers[Math.Clamp(task.TaskState?.TierIndex ?? 0, 0, tiers.Count - 1)].StepsToComplete;
    }
}
