using LocalBackend.Clans;
using LocalBackend.Functions;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Storage;
using LocalBackend.Tasks;
using LocalBackend.Title;

namespace LocalBackend.BattlePasses;

/// <summary>The passes' tasks: each player has a board per pass, drawn from the pass's task pool and reset with the
/// pool's period, open while the pass runs to a player holding a ticket with task access.</summary>
internal sealed class BattlePassTasks(BattlePassService passes, ProfileTaskStore boards, TitleData title)
{
    /// <summary>The board of <paramref name="pass"/>'s tasks, named with the pass's item prefix to keep it apart from
    /// the profile pools' boards, which are named by their pool ids.</summary>
    public static string BoardId(BattlePassDefinition pass) => $"quorbp.{pass.ID}.tasks";

    /// <summary>The running pass's task pool when the player may work on its tasks; refused otherwise.</summary>
    public ProfileTaskPool Open(Tx tx, string playerId, BattlePassDefinition pass)
    {
        if (!pass.TasksEnabled)
            throw new FunctionRefusal(ErrorCode.TASKS_NOT_AVAILABLE, FabError.InvalidRequest, $"The battle pass '{pass.ID}' has no tasks.");
        if (!HasAccess(tx, playerId, pass))
            throw new FunctionRefusal(ErrorCode.TASKS_NOT_AVAILABLE, FabError.InvalidRequest, $"The tasks of '{pass.ID}' need a ticket that opens them.");
        return title.TaskPool(pass.TasksPoolID)
            ?? throw new FunctionRefusal(ErrorCode.TASKS_POOL_NOT_CONFIGURED, FabError.InvalidParams, $"The battle pass '{pass.ID}' names no task pool of the title.");
    }

    /// <summary>The running passes whose tasks are open to the player, each with its pool.</summary>
    public IEnumerable<(BattlePassDefinition Pass, ProfileTaskPool Pool)> OpenTo(Tx tx, string playerId)
    {
        var owned = passes.OwnedTicketItems(tx, playerId);
        foreach (var pass in passes.Table.Instances)
        {
            if (pass.TasksEnabled && pass.IsActive(passes.Now) && HasAccess(pass, owned) && title.TaskPool(pass.TasksPoolID) is { } pool)
                yield return (pass, pool);
        }
    }

    public FunctionClanTasksResult Current(Tx tx, string playerId, BattlePassDefinition pass, ProfileTaskPool pool, Profiles.ZoneHistory zones) =>
        boards.Current(tx, playerId, BoardId(pass), pool, zones);

    /// <summary>The player's current task <paramref name="taskId"/> of the pass; refused when the board has none.</summary>
    public ClanTask Find(Tx tx, string playerId, BattlePassDefinition pass, ProfileTaskPool pool, Profiles.ZoneHistory zones, string? taskId) =>
        Current(tx, playerId, pass, pool, zones).Tasks.FirstOrDefault(t => t.ID == taskId)
        ?? throw new FunctionRefusal(ErrorCode.TASK_ID_NOT_FOUND, FabError.InvalidParams, $"The pass has no current task '{taskId}'.");

    public void Save(Tx tx, string playerId, BattlePassDefinition pass, ClanTask task) => boards.Save(tx, playerId, BoardId(pass), task);

    public void Clear(Tx tx, string playerId, BattlePassDefinition pass) => boards.Clear(tx, playerId, BoardId(pass));

    private bool HasAccess(Tx tx, string playerId, BattlePassDefinition pass) => HasAccess(pass, passes.OwnedTicketItems(tx, playerId));

    private static bool HasAccess(BattlePassDefinition pass, IReadOnlySet<string> ownedItems) =>
        BattlePassService.OwnedTickets(pass, ownedItems).Any(t => t.TasksAccess);
}
