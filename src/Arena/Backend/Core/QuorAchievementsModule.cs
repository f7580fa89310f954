using Quor.Models;
using Quor.Playfab;
using Quor.Utils;

namespace Quor;

/// <summary>The achievements module: relays the backend's achievements, and after a point change or a pick-up hands
/// what the backend granted to the currency and inventory modules and announces completions.</summary>
public class QuorAchievementsModule : QuorModule, IAchievements
{
    /// <inheritdoc />
    public event Action<QuorTask?>? OnCompleteAchievement;

    /// <inheritdoc />
    public event Action<QuorTask?>? OnCompleteAchievementTier;

    /// <inheritdoc />
    public event Action<GrantRewardResult>? OnProfileRewarded;

    /// <summary>The adapter every request goes through.</summary>
    protected virtual IFabAchievements Fab => FabExecuter.Get<FabAchievements>();

    /// <summary>The module the signed-in player's id comes from.</summary>
    protected virtual IProfile Profile => Get<QuorProfileModule>();

    /// <summary>The inventory module that receives granted instances.</summary>
    protected virtual QuorInventoryModule Inventory => Get<QuorInventoryModule>();

    /// <summary>The currency module that refreshes granted currencies.</summary>
    protected virtual QuorCurrencyModule Currency => Get<QuorCurrencyModule>();

    /// <inheritdoc />
    public void GetAchievementsTable(Action<QuorGetAchievementsTableResult>? result = null) => Table(TasksState.ALL, result);

    /// <inheritdoc />
    public void GetActiveAchievementsTable(Action<QuorGetAchievementsTableResult>? result = null) => Table(TasksState.ACTIVE, result);

    /// <inheritdoc />
    public void GetCompletedAchievementsTable(Action<QuorGetAchievementsTableResult>? result = null) => Table(TasksState.COMPLETED, result);

    /// <inheritdoc />
    public void AddAchievementPoint(string? achievementID, Action<QuorModifyAchievementPointResult>? result = null) =>
        Modify(achievementID, 1, ModifyMethod.ADD, result);

    /// <inheritdoc />
    public void AddAchievementPoint(string? achievementID, int points, Action<QuorModifyAchievementPointResult>? result = null) =>
        Modify(achievementID, points, ModifyMethod.ADD, result);

    /// <inheritdoc />
    public void UpdateAchievementPoint(string? achievementID, int points, Action<QuorModifyAchievementPointResult>? result = null) =>
        Modify(achievementID, points, ModifyMethod.UPDATE, result);

    /// <inheritdoc />
    public void PickupAchievementReward(string? achievementID, Action<QuorPickupAchievementRewardResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorPickupAchievementRewardResult { Error = error });
        Fab.PickupReward(Profile.ProfileID, achievementID, FunctionAnswers.Read<FunctionModifyTaskResult<QuorTask>>(data =>
        {
            GrantedRewards.RefreshCurrencies(Currency, data.RewardResult);
            GrantedRewards.AddInstances(Inventory, data.RewardResult);
            if (data.RewardResult is { } reward)
            {
                OnProfileRewarded?.Invoke(reward);
            }
            result?.Invoke(new QuorPickupAchievementRewardResult { IsSuccess = true, Achievement = data.Task, ReceivedReward = data.RewardResult });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void ResetAchievement(string? achievementID, Action<QuorResetAchievementResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorResetAchievementResult { Error = error });
        Fab.ResetAchievement(Profile.ProfileID, achievementID, FunctionAnswers.Read<FunctionModifyTaskResult<QuorTask>>(
            data => result?.Invoke(new QuorResetAchievementResult { IsSuccess = true, Achievement = data.Task }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetAchievementsBadge(Action<QuorBadgeResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorBadgeResult { Error = error });
        Fab.GetAchievementsBadge(Profile.ProfileID, FunctionAnswers.Read<FunctionBadgeResult>(
            data => result?.Invoke(new QuorBadgeResult { IsSuccess = true, Count = data.Count }), Fail), FunctionAnswers.Failed(Fail));
    }

    private void Table(TasksState state, Action<QuorGetAchievementsTableResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetAchievementsTableResult { Error = error });
        Fab.GetProfileAchievements(Profile.ProfileID, state, FunctionAnswers.Read<FunctionTasksResult<QuorTask>>(
            data => result?.Invoke(new QuorGetAchievementsTableResult { IsSuccess = true, AchievementsData = new AchievementsData { Tasks = data.Tasks ?? [] } }),
            Fail), FunctionAnswers.Failed(Fail));
    }

    private void Modify(string? achievementID, int points, ModifyMethod method, Action<QuorModifyAchievementPointResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorModifyAchievementPointResult { Error = error });
        Fab.ModifyAchievementPoint(Profile.ProfileID, achievementID, points, method, FunctionAnswers.Read<FunctionModifyTaskResult<QuorTask>>(data =>
        {
            if (data.RewardResult is { } reward)
            {
                GrantedRewards.RefreshCurrencies(Currency, reward);
                OnProfileRewarded?.Invoke(reward);
                GrantedRewards.AddInstances(Inventory, reward);
            }
            if (data.CompleteTask)
            {
                OnCompleteAchievement?.Invoke(data.Task);
            }
            if (data.CompleteTier)
            {
                OnCompleteAchievementTier?.Invoke(data.Task);
            }
            result?.Invoke(new QuorModifyAchievementPointResult
            {
                IsSuccess = true,
                Achievement = data.Task,
                CompleteAchievement = data.CompleteTask,
                CompleteTier = data.CompleteTier,
                ReceivedReward = data.RewardResult,
            });
        }, Fail), FunctionAnswers.Failed(Fail));
    }
}
