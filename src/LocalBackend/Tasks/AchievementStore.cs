/*
 * Keeps a player's achievement progress as one JSON row per player and achievement, and lays it
 * over the title's current definition on load. Texts, rewards and step goals thus follow the title
 * data, while only the state and the tiers' steps come from the row. MatchProgress loads, advances
 * and saves each task in one transaction.
 */
using System.Text.Json;
using LocalBackend.Clans;
using LocalBackend.Protocol;
using LocalBackend.Storage;

namespace LocalBackend.Tasks;

/// <summary>Each player's progress in the title's achievements.</summary>
internal sealed class AchievementStore
{
    /// <summary>The player's copy of <paramref name="definition"/>, holding the player's progress.</summary>
    public ClanTask Load(Tx tx, string playerId, ClanTask definition)
    {
        var task = TaskDraw.Fresh(definition);
        var body = tx.Scalar<string>("SELECT body FROM player_achievements WHERE player_id = $p AND achievement_id = $a",
            ("$p", playerId), ("$a", definition.ID));
        if (body is not null && JsonSerializer.Deserialize<ClanTask>(body, Wire.Json) is { } saved)
        {
            task.TaskState = saved.TaskState;
            // Tiers pair up by position and Zip stops at the shorter list: with three tiers
            // defined and two saved, the third keeps 0 steps.
            foreach (var (tier, steps) in (task.TierList ?? []).Zip(saved.TierList ?? []))
                tier.CurrentSteps = steps.CurrentSteps;
        }
        // Fresh called this for the empty state; the saved state is in place only now, so it has
        // to run again.
        ClanTaskProgress.ShowTierSteps(task);
        return task;
    }

    public void Save(Tx tx, string playerId, ClanTask task) =>
        tx.Execute("""
            INSERT INTO player_achievements (player_id, achievement_id, body) VALUES ($p, $a, $b)
            ON CONFLICT (player_id, achievement_id) DO UPDATE SET body = $b
            """, ("$p", playerId), ("$a", task.ID), ("$b", JsonSerializer.Serialize(task, Wire.Json)));
}
