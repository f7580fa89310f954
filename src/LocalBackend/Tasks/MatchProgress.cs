using LocalBackend.BattlePasses;
using LocalBackend.Clans;
using LocalBackend.Functions;
using LocalBackend.Functions.Records;

namespace LocalBackend.Tasks;

/// <summary>What a match the server accepted advances: every task whose <c>Tag</c> says it counts matches
/// (<see cref="MatchTag"/>: a point per match) or match experience (<see cref="ExperienceTag"/>: the experience the
/// match earned), on the player's profile task boards, achievements and the boards of the passes whose tasks are open
/// to the player. The server knows nothing else of a match, so no other task moves with it.</summary>
internal sealed class MatchProgress(ProfileTaskStore boards, AchievementStore achievements, BattlePassTasks passTasks)
{
    public const string MatchTag = "match";
    public const string ExperienceTag = "match_exp";

    /// <summary>Counts a match that earned <paramref name="experience"/>; in the transaction that accepted it.</summary>
    public void Record(FunctionCall call, string playerId, int experience)
    {
        var title = call.Services.Title;
        // The match carries no time zone; a board it has to draw follows the player's kept zones.
        var zone = call.Zones(playerId);
        foreach (var poolId in title.ProfileTaskPoolIds)
        {
            var pool = title.TaskPool(poolId)!;
            foreach (var task in boards.Current(call.Tx, playerId, poolId, pool, zone).Tasks)
            {
                if (Advance(call, playerId, task, experience, pool.AutomaticReward, ProfileTaskFunctions.RewardAnnotation))
                    boards.Save(call.Tx, playerId, poolId, task);
            }
        }
        foreach (var definition in title.Achievements.Tasks)
        {
            var task = achievements.Load(call.Tx, playerId, definition);
            if (Advance(call, playerId, task, experience, title.Achievements.AutomaticReward, AchievementFunctions.RewardAnnotation))
                achievements.Save(call.Tx, playerId, task);
        }
        foreach (var (pass, pool) in passTasks.OpenTo(call.Tx, playerId).ToList())
        {
            foreach (var task in passTasks.Current(call.Tx, playerId, pass, pool, zone).Tasks)
            {
                if (Advance(call, playerId, task, experience, pool.AutomaticReward, BattlePassFunctions.RewardAnnotation))
                    passTasks.Save(call.Tx, playerId, pass, task);
            }
        }
    }

    private static bool Advance(FunctionCall call, string playerId, ClanTask task, int experience, bool payNow, string annotation)
    {
        var points = task.Tag switch
        {
            MatchTag => 1,
            ExperienceTag => experience,
            _ => 0,
        };
        if (points <= 0 || task.TaskState?.IsComplete == true)
            return false;
        TaskPoints.Apply(call, playerId, task, points, ModifyMethod.ADD, payNow, annotation);
        return true;
    }
}
