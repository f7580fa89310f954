using LocalBackend.Accounts;
using LocalBackend.Clans;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Tasks;

namespace LocalBackend.Functions;

/// <summary>Point changes on a player's tasks and achievements: who may make them and what they do.</summary>
internal static class TaskPoints
{
    /// <summary>Whose tasks a point change acts on: the player's own, within the caps, for an ADD; any player's for the
    /// server's UPDATE.</summary>
    public static string Acting(FunctionCall call, string? profileId, ModifyMethod method, int points)
    {
        if (method == ModifyMethod.UPDATE)
        {
            call.RequireRole(AccountRoles.Server);
            if (points < 0)
                throw FunctionRefusal.InvalidInput("Task points cannot be negative.");
            return call.Target(profileId).Id;
        }
        call.RequireSelf(profileId);
        var settings = call.Services.Title.Settings;
        if (points <= 0 || points > settings.MaxProfileTaskPointsPerCall)
            throw FunctionRefusal.InvalidInput($"A call adds 1 to {settings.MaxProfileTaskPointsPerCall} task points.");
        if (!call.Services.Grants.TryCountToday(call.Tx, call.PlayerId, GrantLimiter.TaskPoints, points, settings.MaxProfileTaskPointsPerDay))
            throw new FunctionRefusal(ErrorCode.ACTION_BLOCKED, FabError.RateLimitExceeded, "Today's task points are used up; try again tomorrow.");
        return call.PlayerId;
    }

    /// <summary>Adds (or, for UPDATE, raises to) <paramref name="points"/>; with <paramref name="payNow"/> what that
    /// finishes is granted at once. The caller saves the task.</summary>
    public static FunctionModifyTaskResult Apply(FunctionCall call, string playerId, ClanTask task, int points, ModifyMethod method, bool payNow, string annotation)
    {
        if (task.TaskState?.IsComplete == true)
            throw new FunctionRefusal(ErrorCode.TASK_ALREADY_COMPLETED, FabError.InvalidParams, $"The task '{task.ID}' is already complete.");
        var add = method == ModifyMethod.UPDATE ? points - TaskRewards.Progress(task) : points;
        if (add <= 0)
            return new FunctionModifyTaskResult(task, false, false, new GrantRewardResult());
        var advance = TaskRewards.Advance(task, add, payNow);
        var granted = payNow && advance.Paid is { } reward && !reward.IsEmpty()
            ? call.Services.Rewards.Grant(call.Tx, playerId, reward, annotation)
            : new GrantRewardResult();
        return new FunctionModifyTaskResult(task, advance.CompleteTask, advance.CompleteTier, granted);
    }

    /// <summary>Pays a finished task's waiting reward to the player. The task is saved as paid before the grant, so a
    /// grant that fails takes the mark back with the transaction instead of leaving it payable twice.</summary>
    public static FunctionModifyTaskResult PickUp(FunctionCall call, string playerId, ClanTask task, string annotation, Action<ClanTask> save)
    {
        var reward = TaskRewards.Claim(task);
        save(task);
        return new FunctionModifyTaskResult(task, false, false, call.Services.Rewards.Grant(call.Tx, playerId, reward, annotation));
    }
}
