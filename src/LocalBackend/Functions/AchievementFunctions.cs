/*
 * Answers the achievement calls by joining the title's definitions with the player's stored
 * progress. A request is read and its player settled, the definition is found in the title's
 * table, and AchievementStore loads it as a ClanTask carrying that player's state. Point and
 * reward rules live in TaskPoints, shared with the battle pass tasks, and the changed task must
 * then be saved through the store. Store access goes through the call's transaction.
 */
using LocalBackend.Clans;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Tasks;

namespace LocalBackend.Functions;

/// <summary>The player's achievements: points added by the client within the task caps (or set by the server), rewards
/// paid once, and a reset that starts the progress again but never makes a paid reward payable again.</summary>
internal sealed class AchievementFunctions(AchievementStore achievements) : IFunctionGroup
{
    public const string RewardAnnotation = "Achievement";

    public void Register(FunctionTable table)
    {
        table.AddReader("GetProfileAchievements", All);
        table.AddWriter("AddAchievementPoints", AddPoints);
        table.AddWriter("PickupAchievementReward", Pickup);
        table.AddWriter("ResetAchievement", Reset);
        table.AddReader("GetAchievementsBadge", Badge);
    }

    /// <summary>
    /// Filter for the list call. ALL is zero, so a request that leaves State out gets the whole
    /// list.
    /// </summary>
    private enum TasksState
    {
        ALL = 0,
        ACTIVE = 1,
        COMPLETED = 2,
    }

    private sealed class AchievementRequest : FunctionBaseRequest
    {
        public string? ID { get; set; }
        public string? AchievementID { get; set; }
        public int Points { get; set; }
        public ModifyMethod Method { get; set; }
        public TasksState State { get; set; }
    }

    private sealed record TasksResult(List<ClanTask> Tasks, bool AutoReward);

    private static AchievementTable Table(FunctionCall call) => call.Services.Title.Achievements;

    /// <summary>
    /// Reads the request and requires the named profile to be the caller's own, so handlers that
    /// use it can work with call.PlayerId.
    /// </summary>
    private AchievementRequest Own(FunctionCall call)
    {
        var request = call.Read<AchievementRequest>();
        call.RequireSelf(request.ProfileID);
        return request;
    }

    private List<ClanTask> Mine(FunctionCall call, string playerId) =>
        Table(call).Tasks.Select(t => achievements.Load(call.Tx, playerId, t)).ToList();

    /// <summary>
    /// The id is looked up in the title's table first, so progress is loaded only for an
    /// achievement the title defines. A null or unknown id ends in a refusal unless a definition
    /// carries that same id.
    /// </summary>
    private ClanTask Find(FunctionCall call, string playerId, string? id) =>
        Table(call).Tasks.FirstOrDefault(t => t.ID == id) is { } definition
            ? achievements.Load(call.Tx, playerId, definition)
            : throw new FunctionRefusal(ErrorCode.TASK_ID_NOT_FOUND, FabError.InvalidParams, $"The title has no achievement '{id}'.");

    /// <summary>
    /// A task without any state counts as active, because a null state is not complete. A State
    /// value outside the enum falls to the default arm and lists everything.
    /// </summary>
    private object All(FunctionCall call)
    {
        var request = Own(call);
        var mine = Mine(call, call.PlayerId).Where(t => request.State switch
        {
            TasksState.ACTIVE => t.TaskState?.IsComplete != true,
            TasksState.COMPLETED => t.TaskState?.IsComplete == true,
            _ => true,
        }).ToList();
        return new TasksResult(mine, Table(call).AutomaticReward);
    }

    /// <summary>
    /// Counts the tasks for which TaskRewards.Owed is not empty, so a completed task with nothing
    /// owed adds nothing to the badge.
    /// </summary>
    private object Badge(FunctionCall call)
    {
        Own(call);
        return new FunctionBadgeResult(Mine(call, call.PlayerId).Count(t => !TaskRewards.Owed(t).IsEmpty()));
    }

    private object AddPoints(FunctionCall call)
    {
        var request = call.Read<AchievementRequest>();
        // Acting receives the method and points along with the profile id and returns the player
        // whose progress changes. That id, not call.PlayerId, must be used for the load, the apply
        // and the save.
        var playerId = TaskPoints.Acting(call, request.ProfileID, request.Method, request.Points);
        var task = Find(call, playerId, request.AchievementID);
        var result = TaskPoints.Apply(call, playerId, task, request.Points, request.Method, Table(call).AutomaticReward, RewardAnnotation);
        // Apply works on the loaded task object, so its new progress has to be written back here.
        achievements.Save(call.Tx, playerId, task);
        return result;
    }

    private object Pickup(FunctionCall call)
    {
        var request = Own(call);
        var task = Find(call, call.PlayerId, request.ID);
        // The save is passed in as a callback, which lets the shared PickUp code store the task
        // without knowing the achievement store.
        return TaskPoints.PickUp(call, call.PlayerId, task, RewardAnnotation, t => achievements.Save(call.Tx, call.PlayerId, t));
    }

    // The progress starts again; what was paid stays marked paid.
    private object Reset(FunctionCall call)
    {
        var request = Own(call);
        var task = Find(call, call.PlayerId, request.ID);
        var paid = task.TaskState;
        var fresh = TaskDraw.Fresh(task);
        // Only the two payment members are carried over from the old state; the rest take their
        // defaults. A player with no state yet starts with Rewarded false.
        fresh.TaskState = new ClanTaskState { Rewarded = paid?.Rewarded ?? false, GrantedRewards = paid?.GrantedRewards };
        achievements.Save(call.Tx, call.PlayerId, fresh);
        // A reset pays nothing, hence the empty grant result.
        return new FunctionModifyTaskResult(fresh, false, false, new GrantRewardResult());
    }
}
