using System.Text.Json;
using LocalBackend.Clans;
using LocalBackend.Functions;
using LocalBackend.Functions.Records;
using LocalBackend.Profiles;
using LocalBackend.Protocol;
using LocalBackend.Storage;

namespace LocalBackend.Tasks;

/// <summary>A player's task boards (the current tasks drawn from a pool, and when they next reset) and how many task
/// points the player's own client added per day. A board is named after its pool for the profile tasks, after its pass
/// for a battle pass's tasks.</summary>
internal sealed class ProfileTaskStore(TimeProvider clock)
{
    public DateTime UtcNow => clock.GetUtcNow().UtcDateTime;

    /// <summary>Whether the player has tasks of the pool, and when they reset (null: never).</summary>
    public (bool Drawn, DateTime? NextReset) Board(Tx tx, string playerId, string poolId)
    {
        var row = tx.Single("SELECT next_reset FROM profile_task_boards WHERE player_id = $p AND pool_id = $o",
            r => new DateTime?[] { r.IsDBNull(0) ? null : Time(r.GetInt64(0)) }, ("$p", playerId), ("$o", poolId));
        return row is null ? (false, null) : (true, row[0]);
    }

    /// <summary>The player's tasks of the board, drawn afresh from <paramref name="pool"/> when there are none yet or
    /// their period is over.</summary>
    public FunctionClanTasksResult Current(Tx tx, string playerId, string boardId, ProfileTaskPool pool, ZoneHistory zones)
    {
        var (drawn, nextReset) = Board(tx, playerId, boardId);
        if (!drawn || IsDue(nextReset))
            nextReset = Draw(tx, playerId, boardId, pool, zones);
        return new FunctionClanTasksResult(Tasks(tx, playerId, boardId), nextReset);
    }

    public bool IsDue(DateTime? nextReset) => nextReset is { } at && UtcNow >= at;

    /// <summary>Draws the board's tasks for the period now running in the player's zones; returns when that period
    /// ends, in UTC. A period's end is fixed when it begins, so a board is never drawn again within it.</summary>
    public DateTime? Draw(Tx tx, string playerId, string boardId, ProfileTaskPool pool, ZoneHistory zones)
    {
        // The task pools' periods are numbered as the stores' are.
        var nextReset = zones.Period((Store.DatePeriod)pool.UpdatePeriod, clock.GetUtcNow()).End?.UtcDateTime;
        Replace(tx, playerId, boardId, TaskDraw.Pick(pool.Tasks, pool.DailyTasksCount), nextReset);
        return nextReset;
    }

    /// <summary>Forgets the board, so its tasks are drawn afresh when next asked for.</summary>
    public void Clear(Tx tx, string playerId, string boardId)
    {
        tx.Execute("DELETE FROM profile_tasks WHERE player_id = $p AND pool_id = $o", ("$p", playerId), ("$o", boardId));
        tx.Execute("DELETE FROM profile_task_boards WHERE player_id = $p AND pool_id = $o", ("$p", playerId), ("$o", boardId));
    }

    public List<ClanTask> Tasks(Tx tx, string playerId, string poolId) =>
        tx.Query("SELECT body FROM profile_tasks WHERE player_id = $p AND pool_id = $o ORDER BY position",
            r => JsonSerializer.Deserialize<ClanTask>(r.GetString(0), Wire.Json)!, ("$p", playerId), ("$o", poolId));

    public void Replace(Tx tx, string playerId, string poolId, List<ClanTask> tasks, DateTime? nextReset)
    {
        tx.Execute("DELETE FROM profile_tasks WHERE player_id = $p AND pool_id = $o", ("$p", playerId), ("$o", poolId));
        for (var i = 0; i < tasks.Count; i++)
        {
            tx.Execute("INSERT INTO profile_tasks (player_id, pool_id, task_id, position, body) VALUES ($p, $o, $t, $i, $b)",
                ("$p", playerId), ("$o", poolId), ("$t", tasks[i].ID), ("$i", i), ("$b", Json(tasks[i])));
        }
        tx.Execute("""
            INSERT INTO profile_task_boards (player_id, pool_id, next_reset) VALUES ($p, $o, $n)
            ON CONFLICT (player_id, pool_id) DO UPDATE SET next_reset = $n
            """, ("$p", playerId), ("$o", poolId), ("$n", nextReset is { } at ? Millis(at) : null));
    }

    public void Save(Tx tx, string playerId, string poolId, ClanTask task) =>
        tx.Execute("UPDATE profile_tasks SET body = $b WHERE player_id = $p AND pool_id = $o AND task_id = $t",
            ("$b", Json(task)), ("$p", playerId), ("$o", poolId), ("$t", task.ID));

    private static string Json(ClanTask task) => JsonSerializer.Serialize(task, Wire.Json);

    private static long Millis(DateTime time) => new DateTimeOffset(DateTime.SpecifyKind(time, DateTimeKind.Utc)).ToUnixTimeMilliseconds();

    private static DateTime Time(long unixMilliseconds) => DateTimeOffset.FromUnixTimeMilliseconds(unixMilliseconds).UtcDateTime;
}
