using LocalBackend.Clans;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Title;

namespace LocalBackend.Functions;

/// <summary>A clan's shared tasks: drawn from the title's clan task table per period, advanced by members whose
/// role may add points, and reset by an admin once the period is over. A finished task (or tier) pays its clan
/// reward into the clan and its member reward to each member, once.</summary>
internal sealed class ClanTaskFunctions : IFunctionGroup
{
    public void Register(FunctionTable table)
    {
        table.AddWriter("GetTasksForClan", GetTasks);
        table.AddWriter("AddClanTaskPoints", AddPoints);
        table.AddWriter("ResetClanTasks", Reset);
    }

    // The first read of a clan's tasks draws its first set.
    private static object GetTasks(FunctionCall call)
    {
        var request = call.Read<FunctionClanTasksRequest>();
        var (clan, _) = ClanAccess.RequireMember(call, request.ClanID);
        var board = call.Services.Clans.Board(call.Tx, clan.Id) ?? Draw(call, clan.Id);
        return new FunctionClanTasksResult(call.Services.Clans.Tasks(call.Tx, clan.Id), board.NextReset);
    }

    private static object Reset(FunctionCall call)
    {
        var request = call.Read<FunctionClanTasksRequest>();
        call.RequireSelf(request.ProfileID);
        var (clan, member) = ClanAccess.RequireMember(call, request.ClanID);
        if (member.RoleId != ClanMetaData.AdminRoleID)
            throw FunctionRefusal.NotEnoughRights("Only a clan admin may reset the clan's tasks.");
        var board = call.Services.Clans.Board(call.Tx, clan.Id);
        if (board is not null && !IsDue(call, board))
        {
            throw new FunctionRefusal(ErrorCode.TASKS_NOT_AVAILABLE, FabError.InvalidParams,
                board.NextReset is { } at ? $"The clan's tasks are not due for a reset before {at:u}." : "The clan's tasks never reset.");
        }
        board = Draw(call, clan.Id);
        return new FunctionClanTasksResult(call.Services.Clans.Tasks(call.Tx, clan.Id), board.NextReset);
    }

    private static object AddPoints(FunctionCall call)
    {
        var request = call.Read<FunctionModifyClanTasksPointsRequest>();
        call.RequireSelf(request.ProfileID);
        var (clan, _) = ClanAccess.RequirePermission(call, request.ClanID, ClanRolePermission.ADD_TASKS_POINTS);
        var cap = call.Services.Title.Settings.MaxClanTaskPointsPerCall;
        if (request.Method != ModifyMethod.ADD)
            throw FunctionRefusal.InvalidInput("Points on clan tasks can only be added.");
        if (request.Points <= 0 || request.Points > cap)
            throw FunctionRefusal.InvalidInput($"A call adds 1 to {cap} points.");
        var clans = call.Services.Clans;
        var board = clans.Board(call.Tx, clan.Id);
        if (board is null || IsDue(call, board))
            throw new FunctionRefusal(ErrorCode.TASKS_NOT_AVAILABLE, FabError.InvalidParams, "The clan's tasks are due for a reset.");
        var task = clans.Tasks(call.Tx, clan.Id).FirstOrDefault(t => t.ID == request.TaskID)
            ?? throw new FunctionRefusal(ErrorCode.TASK_ID_NOT_FOUND, FabError.InvalidParams, $"The clan has no task '{request.TaskID}'.");
        if (task.TaskState?.IsComplete == true)
            throw new FunctionRefusal(ErrorCode.TASK_ALREADY_COMPLETED, FabError.InvalidParams, "The task is already complete.");
        call.TakeGrant();

        var advance = ClanTaskProgress.Advance(task, request.Points);
        clans.SaveTask(call.Tx, clan.Id, task);
        var received = new GrantRewardResult();
        foreach (var (paid, payout) in Payouts(call, clan.Id, task, advance))
        {
            if (Pay(call, clan, board, paid, payout) is { } own)
                received = RewardObjects.MergeGranted(received, own);
        }
        return new FunctionModifyTaskResult(task, advance.CompleteTask, advance.CompleteTier, received);
    }

    // A table that pays when all are complete pays every task of the period with the call that finishes the last.
    private static IEnumerable<(ClanTask Task, ClanTaskPayout Payout)> Payouts(FunctionCall call, string clanId, ClanTask task, ClanTaskAdvance advance)
    {
        if (call.Services.Title.ClanTasks?.RewardBehavior != TaskRewardBehavior.WHEN_COMPLETE_ALL)
            return advance.Payouts.Select(p => (task, p));
        var tasks = call.Services.Clans.Tasks(call.Tx, clanId);
        return advance.CompleteTask && tasks.All(t => t.TaskState?.IsComplete == true)
            ? tasks.SelectMany(t => ClanTaskProgress.AllPayouts(t).Select(p => (t, p)))
            : [];
    }

    /// <summary>Pays one finished task or tier; returns what the caller received of it, if anything. Each player has
    /// one share of a task's rewards per period, whichever clan they are in, so founding clan after clan pays once:
    /// the member reward once to each member, the clan reward once for the player whose points finished the task.</summary>
    private static GrantRewardResult? Pay(FunctionCall call, Clan clan, ClanTaskBoard board, ClanTask task, ClanTaskPayout payout)
    {
        var clans = call.Services.Clans;
        var (reward, period) = ($"task {task.ID} tier {payout.Tier}", ClanStore.Period(board));
        if (payout.ClanReward is { } clanReward && clans.TakeShare(call.Tx, call.PlayerId, reward + " for the clan", period))
            clans.Rewards.Grant(call.Tx, clan.Id, clanReward, $"Clan task {task.ID}");
        if (payout.MemberReward is not { } memberReward)
            return null;
        GrantRewardResult? own = null;
        foreach (var member in clans.Members(call.Tx, clan.Id))
        {
            if (!clans.MarkPaid(call.Tx, board.Generation, task.ID!, payout.Tier, member.PlayerId)
                || !clans.TakeShare(call.Tx, member.PlayerId, reward, period))
            {
                continue;
            }
            var granted = call.Services.Rewards.Grant(call.Tx, member.PlayerId, memberReward, $"Clan task {task.ID}");
            if (member.PlayerId == call.PlayerId)
                own = granted;
        }
        return own;
    }

    private static bool IsDue(FunctionCall call, ClanTaskBoard board) =>
        board.NextReset is { } at && call.Services.Clans.UtcNow >= at;

    /// <summary>Starts a new period: the table's tasks drawn by weight, without repeats, each with a fresh state.</summary>
    private static ClanTaskBoard Draw(FunctionCall call, string clanId)
    {
        var table = call.Services.Title.ClanTasks
            ?? throw new FunctionRefusal(ErrorCode.TASKS_POOL_NOT_FOUND, FabError.InvalidParams, "The title has no clan tasks.");
        var drawn = Tasks.TaskDraw.Pick(table.Tasks, table.DailyTasksCount);
        return call.Services.Clans.ReplaceTasks(call.Tx, clanId, drawn, NextReset(call.Services.Clans.UtcNow, table.UpdatePeriod));
    }

    /// <summary>The start (UTC) of the period after the one <paramref name="now"/> is in; none for all time.</summary>
    public static DateTime? NextReset(DateTime now, DatePeriod period)
    {
        var today = now.Date;
        return period switch
        {
            DatePeriod.Day => today.AddDays(1),
            DatePeriod.Week => today.AddDays(7 - ((int)today.DayOfWeek + 6) % 7),
            DatePeriod.Month => new DateTime(today.Year, today.Month, 1, 0, 0, 0, DateTimeKind.Utc).AddMonths(1),
            DatePeriod.Year => new DateTime(today.Year + 1, 1, 1, 0, 0, 0, DateTimeKind.Utc),
            _ => null,
        };
    }
}
