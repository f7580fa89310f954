/*
 * Serves the periodic tasks of a player: listing a pool, drawing and resetting its tasks, adding
 * points and collecting rewards. Handlers resolve the title's pool first, then take the player's
 * current tasks from the store, which keeps them per player and pool. Point rules and reward
 * payment lie in TaskPoints, and the handlers here save the task it worked on. Functions on the
 * caller's own tasks start with Own, while the two that add points let TaskPoints.Acting decide
 * whose tasks change.
 */
using LocalBackend.Accounts;
using LocalBackend.Clans;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Tasks;

namespace LocalBackend.Functions;

/// <summary>The player's periodic tasks: each pool's tasks drawn per period in the player's time zone, points added by
/// the player's client within a cap per call and per day (or set by the server), and rewards paid once, at completion
/// for a pool that pays automatically, otherwise when the player picks them up.</summary>
internal sealed class ProfileTaskFunctions(ProfileTaskStore store) : IFunctionGroup
{
    public const string RewardAnnotation = "ProfileTask";

    public void Register(FunctionTable table)
    {
        table.AddReader("GetProfileTasksPool", Pool);
        table.AddWriter("GetTasksForProfile", ForProfile);
        table.AddWriter("AddProfileTaskPoints", AddPoints);
        table.AddWriter("AddProfileMuliplyTaskPoints", AddMultiplyPoints);
        table.AddWriter("PickupProfileTaskReward", Pickup);
        table.AddWriter("ResetProfileTasks", Reset);
        table.AddWriter("GetProfileTasksBadge", Badge);
    }

    /// <summary>
    /// One request shape serves all the functions here, so fields that a call does not use keep
    /// their defaults; Method, for example, falls back to ADD.
    /// </summary>
    private sealed class TasksRequest : FunctionBaseRequest
    {
        public string? TaskID { get; set; }
        public string? TasksPoolID { get; set; }
        public long TimeZone { get; set; }
        public int Points { get; set; }
        public ModifyMethod Method { get; set; }
        public Dictionary<string, int>? ModifyPair { get; set; }
    }

    private sealed record PoolResult(List<ClanTask> Tasks);

    private sealed record MultiplyResult(Dictionary<string, FunctionModifyTaskResult> TasksResults);

    /// <summary>
    /// Checks that the request names the caller, then finds the pool. Callers use TasksPoolID
    /// afterwards without a null check, relying on a missing id finding no pool and being refused
    /// here.
    /// </summary>
    private (TasksRequest Request, ProfileTaskPool Pool) Own(FunctionCall call)
    {
        var request = call.Read<TasksRequest>();
        call.RequireSelf(request.ProfileID);
        return (request, FindPool(call, request.TasksPoolID));
    }

    private static ProfileTaskPool FindPool(FunctionCall call, string? poolId) =>
        call.Services.Title.ProfileTaskPool(poolId)
        ?? throw new FunctionRefusal(ErrorCode.TASKS_POOL_NOT_FOUND, FabError.InvalidParams, $"The title has no task pool '{poolId}'.");

    /// <summary>
    /// Returns the tasks defined in the title's pool, not a player's drawn ones, so no profile
    /// check is made.
    /// </summary>
    private static object Pool(FunctionCall call)
    {
        var request = call.Read<TasksRequest>();
        return new PoolResult(FindPool(call, request.TasksPoolID).Tasks);
    }

    private object ForProfile(FunctionCall call)
    {
        var (request, pool) = Own(call);
        return store.Current(call.Tx, call.PlayerId, request.TasksPoolID!, pool, call.Zones(call.PlayerId, request.TimeZone));
    }

    private object Reset(FunctionCall call)
    {
        var (request, pool) = Own(call);
        var (drawn, nextReset) = store.Board(call.Tx, call.PlayerId, request.TasksPoolID!);
        // A reset goes ahead if nothing has been drawn yet, if the reset time has come, or if the
        // caller has the server role. Otherwise it is refused, and a missing reset time is
        // reported as tasks that never reset.
        if (drawn && !store.IsDue(nextReset) && !call.Services.Roles.Has(call.PlayerId, AccountRoles.Server))
        {
            throw new FunctionRefusal(ErrorCode.TASKS_NOT_AVAILABLE, FabError.InvalidParams,
                nextReset is { } at ? $"The tasks are not due for a reset before {at:u}." : "These tasks never reset.");
        }
        var zones = call.Zones(call.PlayerId, request.TimeZone);
        // The new draw must come before Current, so that the answer shows the new tasks; both use
        // the same time zones.
        store.Draw(call.Tx, call.PlayerId, request.TasksPoolID!, pool, zones);
        return store.Current(call.Tx, call.PlayerId, request.TasksPoolID!, pool, zones);
    }

    private object Badge(FunctionCall call)
    {
        var (request, pool) = Own(call);
        var tasks = store.Current(call.Tx, call.PlayerId, request.TasksPoolID!, pool, call.Zones(call.PlayerId)).Tasks;
        // The badge counts tasks with a reward still owed, not completed tasks.
        return new FunctionBadgeResult(tasks.Count(t => !TaskRewards.Owed(t).IsEmpty()));
    }

    private object AddPoints(FunctionCall call)
    {
        var request = call.Read<TasksRequest>();
        var pool = FindPool(call, request.TasksPoolID);
        // The acting player may be chosen from the requested profile, so the store and zone
        // lookups below use this id and not call.PlayerId.
        var playerId = TaskPoints.Acting(call, request.ProfileID, request.Method, request.Points);
        var tasks = store.Current(call.Tx, playerId, request.TasksPoolID!, pool, call.Zones(playerId)).Tasks;
        return Modify(call, playerId, request, pool, tasks, request.TaskID, request.Points);
    }

    private object AddMultiplyPoints(FunctionCall call)
    {
        var request = call.Read<TasksRequest>();
        var pool = FindPool(call, request.TasksPoolID);
        var pairs = request.ModifyPair is { Count: > 0 } given ? given : throw FunctionRefusal.InvalidInput("No task points are given.");
        // One bad amount refuses the whole batch before any task changes. Other methods than ADD
        // may carry zero or negative amounts past this check.
        if (pairs.Values.Any(p => p <= 0 && request.Method == ModifyMethod.ADD))
            throw FunctionRefusal.InvalidInput("Points to add must be positive.");
        // The amounts are summed as long and capped. Two amounts of 2,000,000,000 reach Acting as
        // 2,147,483,647, where an int sum would throw an overflow exception.
        var playerId = TaskPoints.Acting(call, request.ProfileID, request.Method, (int)Math.Min(int.MaxValue, pairs.Values.Sum(p => (long)p)));
        var tasks = store.Current(call.Tx, playerId, request.TasksPoolID!, pool, call.Zones(playerId)).Tasks;
        // The pairs are applied one after another to the same loaded task list, and an unknown
        // task id throws and ends the batch.
        return new MultiplyResult(pairs.ToDictionary(p => p.Key, p => Modify(call, playerId, request, pool, tasks, p.Key, p.Value)));
    }

    private FunctionModifyTaskResult Modify(FunctionCall call, string playerId, TasksRequest request, ProfileTaskPool pool, List<ClanTask> tasks, string? taskId, int points)
    {
        var task = tasks.FirstOrDefault(t => t.ID == taskId)
            ?? throw new FunctionRefusal(ErrorCode.TASK_ID_NOT_FOUND, FabError.InvalidParams, $"The pool has no current task '{taskId}'.");
        var result = TaskPoints.Apply(call, playerId, task, points, request.Method, pool.AutomaticReward, RewardAnnotation);
        // Saving follows Apply, so that the changes it makes to the task are stored.
        store.Save(call.Tx, playerId, request.TasksPoolID!, task);
        return result;
    }

    private object Pickup(FunctionCall call)
    {
        var (request, pool) = Own(call);
        var tasks = store.Current(call.Tx, call.PlayerId, request.TasksPoolID!, pool, call.Zones(call.PlayerId)).Tasks;
        var task = tasks.FirstOrDefault(t => t.ID == request.TaskID)
            ?? throw new FunctionRefusal(ErrorCode.TASK_ID_NOT_FOUND, FabError.InvalidParams, $"The pool has no current task '{request.TaskID}'.");
        // Saving is handed over as a callback, which leaves it to PickUp when the task is stored.
        return TaskPoints.PickUp(call, call.PlayerId, task, RewardAnnotation, t => store.Save(call.Tx, call.PlayerId, request.TasksPoolID!, t));
    }
}
