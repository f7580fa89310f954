using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The achievements module's road to the backend.</summary>
public interface IFabAchievements
{
    /// <summary>Sends "GetProfileAchievements"; the answer reads as
    /// <c>FunctionTasksResult&lt;QuorTask&gt;</c>.</summary>
    void GetProfileAchievements(string? profileID, TasksState state,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "AddAchievementPoints"; the answer reads as
    /// <c>FunctionModifyTaskResult&lt;QuorTask&gt;</c>.</summary>
    void ModifyAchievementPoint(string? profileID, string? achievementID, int points, ModifyMethod method,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "PickupAchievementReward"; the answer reads as
    /// <c>FunctionModifyTaskResult&lt;QuorTask&gt;</c>.</summary>
    void PickupReward(string? profileID, string? achievementID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "ResetAchievement"; the answer reads as
    /// <c>FunctionModifyTaskResult&lt;QuorTask&gt;</c>.</summary>
    void ResetAchievement(string? profileID, string? achievementID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetAchievementsBadge"; the answer reads as <see cref="FunctionBadgeResult"/>.</summary>
    void GetAchievementsBadge(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);
}
