/*
 * Builds the answer of an experience grant by copying the level state from a LevelInfo and adding
 * two facts the caller supplies: whether a new level was reached and the reward, which may be
 * null.
 */
using LocalBackend.Functions.Records;

namespace LocalBackend.Functions;

/// <summary>The answer of an experience grant.</summary>
internal static class LevelResults
{
    public static FunctionAddExpirienceResult ToAddResult(LevelInfo info, bool newLevelReached, GrantRewardResult? reward) => new()
    {
        TargetID = info.TargetID,
        Type = info.Type,
        CurrentLevel = info.CurrentLevel,
        PrevLevelExp = info.PrevLevelExp,
        NextLevelExp = info.NextLevelExp,
        CurrentExp = info.CurrentExp,
        NextLevelReward = info.NextLevelReward,
        NewLevelReached = newLevelReached,
        NewLevelReward = reward,
    };
}
