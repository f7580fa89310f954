using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The stateless adapter behind <see cref="IFabAchievements"/>: one backend request per call, the callbacks
/// handed to the client unchanged.</summary>
public class FabAchievements : FabExecuter, IFabAchievements
{
    /// <inheritdoc />
    public virtual void GetProfileAchievements(string? profileID, TasksState state,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetProfileAchievementsMethod,
            new FunctionGetAchievementsRequest { ProfileID = profileID, State = state },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void ModifyAchievementPoint(string? profileID, string? achievementID, int points,
        ModifyMethod method,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.AddAchievementPointsMethod,
            new FunctionModifyAchievementPointsRequest
            {
                ProfileID = profileID,
                AchievementID = achievementID,
                Points = points,
                Method = method,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void PickupReward(string? profileID, string? achievementID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.PickupAchievementRewardMethod,
            new FunctionIDRequest { ProfileID = profileID, ID = achievementID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void ResetAchievement(string? profileID, string? achievementID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.ResetAchievementMethod,
            new FunctionIDRequest { ProfileID = profileID, ID = achievementID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetAchievementsBadge(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetAchievementsBadgeMethod,
            new FunctionBaseRequest { ProfileID = profileID },
            onSuccess, onFailed);
}
