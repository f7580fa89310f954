using Newtonsoft.Json;

namespace Quor.Models;

/// <summary>The level of a profile or clan: where it began, where the next begins, the experience and the next reward.</summary>
public class LevelInfo
{
    /// <summary>The profile or clan.</summary>
    public string? TargetID;
    /// <summary>Whether a profile or a clan.</summary>
    public QuorEntityType Type;
    /// <summary>The current level.</summary>
    public int CurrentLevel;
    /// <summary>The experience at which the current level began.</summary>
    public int PrevLevelExp;
    /// <summary>The experience at which the next level begins.</summary>
    public int NextLevelExp;
    /// <summary>The current experience.</summary>
    public int CurrentExp;
    /// <summary>What the next level grants.</summary>
    public RewardObject? NextLevelReward;

    /// <summary>Whether there is experience and it has reached the next level's mark (the last level is full).</summary>
    [JsonIgnore]
    public bool ReachMaxLevel => CurrentExp != 0 && CurrentExp >= NextLevelExp;

    /// <summary>An add-experience result holding every field of this level and what a new level granted.</summary>
    public FunctionAddExpirienceResult ToAddExpResult(bool reachNewLevel, GrantRewardResult? newLevelReward) => new()
    {
        TargetID = TargetID,
        Type = Type,
        CurrentLevel = CurrentLevel,
        PrevLevelExp = PrevLevelExp,
        NextLevelExp = NextLevelExp,
        CurrentExp = CurrentExp,
        NextLevelReward = NextLevelReward,
        NewLevelReached = reachNewLevel,
        NewLevelReward = newLevelReward,
    };
}
