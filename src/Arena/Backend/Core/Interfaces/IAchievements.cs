using Quor.Models;

namespace Quor;

/// <summary>The player's achievements: the table, points, rewards and a reset.</summary>
public interface IAchievements
{
    /// <summary>Raised with an achievement a point change completed.</summary>
    event Action<QuorTask?>? OnCompleteAchievement;

    /// <summary>Raised with an achievement whose tier a point change completed.</summary>
    event Action<QuorTask?>? OnCompleteAchievementTier;

    /// <summary>Raised with a reward the backend granted.</summary>
    event Action<GrantRewardResult>? OnProfileRewarded;

    /// <summary>Fetches every achievement.</summary>
    void GetAchievementsTable(Action<QuorGetAchievementsTableResult>? result = null);

    /// <summary>Fetches the achievements still running.</summary>
    void GetActiveAchievementsTable(Action<QuorGetAchievementsTableResult>? result = null);

    /// <summary>Fetches the completed achievements.</summary>
    void GetCompletedAchievementsTable(Action<QuorGetAchievementsTableResult>? result = null);

    /// <summary>Adds one point to an achievement.</summary>
    void AddAchievementPoint(string? achievementID, Action<QuorModifyAchievementPointResult>? result = null);

    /// <summary>Adds points to an achievement.</summary>
    void AddAchievementPoint(string? achievementID, int points, Action<QuorModifyAchievementPointResult>? result = null);

    /// <summary>Sets the points of an achievement (the server's right).</summary>
    void UpdateAchievementPoint(string? achievementID, int points, Action<QuorModifyAchievementPointResult>? result = null);

    /// <summary>Collects the reward of an achievement.</summary>
    void PickupAchievementReward(string? achievementID, Action<QuorPickupAchievementRewardResult>? result = null);

    /// <summary>Starts an achievement over.</summary>
    void ResetAchievement(string? achievementID, Action<QuorResetAchievementResult>? result = null);

    /// <summary>Counts the rewards waiting.</summary>
    void GetAchievementsBadge(Action<QuorBadgeResult>? result = null);
}
