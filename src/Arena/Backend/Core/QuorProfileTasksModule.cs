using Quor.Models;
using Quor.Playfab;
using Quor.Utils;

namespace Quor;

/// <summary>The profile-tasks module: relays the backend's task pools, and after a point change or a pick-up hands
/// what the backend granted to the currency and inventory modules and announces completions.</summary>
public class QuorProfileTasksModule : QuorModule, IProfileTasks
{
    /// <inheritdoc />
    public event Action<QuorTask?>? OnCompleteTask;

    /// <inheritdoc />
    public event Action<QuorTask?>? OnCompleteTaskTier;

    /// <inheritdoc />
    public event Action<GrantRewardResult>? OnRewardGranted;

    /// <inheritdoc />
    public event Action<List<QuorProfileTask>?>? OnTasksReseted;

    /// <summary>The adapter every request goes through.</summary>
    protected virtual IFabProfileTasks Fab => FabExecuter.Get<FabProfileTasks>();

    /// <summary>The module the signed-in player's id comes from.</summary>
    protected virtual IProfile Profile => Get<QuorProfileModule>();

    /// <summary>The inventory module that receives granted instances.</summary>
    protected virtual QuorInventoryModule Inventory => Get<QuorInventoryModule>();

    /// <summary>The currency module that refreshes granted currencies.</summary>
    protected virtual QuorCurrencyModule Currency => Get<QuorCurrencyModule>();

    /// <inheritdoc />
    public void GetAllTasksFromPool(string? poolID, Action<QuorGetTasksFromPoolResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetTasksFromPoolResult { Error = error });
        Fab.GetTasksPool(Profile.ProfileID, poolID, FunctionAnswers.Read<FunctionTasksPoolResult>(
            data => result?.Invoke(new QuorGetTasksFromPoolResult { IsSuccess = true, Tasks = data.Tasks }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetTasksForProfile(string? poolID, Action<QuorGetTasksForProfileResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetTasksForProfileResult { Error = error });
        Fab.GetTasksForProfile(Profile.ProfileID, poolID, FunctionAnswers.Read<FunctionProfileTasksResult>(
            data => result?.Invoke(new QuorGetTasksForProfileResult { IsSuccess = true, Tasks = data.Tasks, ResetDate = data.NextResetDate }), Fail),
            FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void AddMultiplicityTasksPoint(string? poolID, Dictionary<string, int>? points, Action<QuorModifyProfileMultiplyTaskResult>? result = null) =>
        ModifyMany(poolID, points, ModifyMethod.ADD, result);

    /// <inheritdoc />
    public void UpdateMultiplicityTasksPoint(string? poolID, Dictionary<string, int>? points, Action<QuorModifyProfileMultiplyTaskResult>? result = null) =>
        ModifyMany(poolID, points, ModifyMethod.UPDATE, result);

    /// <inheritdoc />
    public void AddTaskPoint(string? poolID, string? taskID, Action<QuorModifyProfileTaskPointsResult>? result = null) =>
        Modify(poolID, taskID, 1, ModifyMethod.ADD, result);

    /// <inheritdoc />
    public void AddTaskPoints(string? poolID, string? taskID, int points, Action<QuorModifyProfileTaskPointsResult>? result = null) =>
        Modify(poolID, taskID, points, ModifyMethod.ADD, result);

    /// <inheritdoc />
    public void AddTaskPoints(QuorTask task, int points, Action<QuorModifyProfileTaskPointsResult>? result = null) =>
        Modify(task?.PoolID, task?.ID, points, ModifyMethod.ADD, result);

    /// <inheritdoc />
    public void UpdateTaskPoint(string? poolID, string? taskID, int points, Action<QuorModifyProfileTaskPointsResult>? result = null) =>
        Modify(poolID, taskID, points, ModifyMethod.UPDATE, result);

    /// <inheritdoc />
    public void UpdateTaskPoint(QuorTask task, int points, Action<QuorModifyProfileTaskPointsResult>? result = null) =>
        Modify(task?.PoolID, task?.ID, points, ModifyMethod.UPDATE, result);

    /// <inheritdoc />
    public void PickupTaskReward(string? poolID, string? taskID, Action<QuorModifyProfileTaskPointsResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorModifyProfileTaskPointsResult { Error = error });
        Fab.PickupReward(Profile.ProfileID, taskID, poolID, FunctionAnswers.Read<FunctionModifyTaskResult<QuorProfileTask>>(data =>
        {
            GrantedRewards.RefreshCurrencies(Currency, data.RewardResult);
            GrantedRewards.AddInstances(Inventory, data.RewardResult);
            if (data.RewardResult is { } reward)
            {
                OnRewardGranted?.Invoke(reward);
            }
            result?.Invoke(new QuorModifyProfileTaskPointsResult { IsSuccess = true, Task = data.Task, ReceivedReward = data.RewardResult });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void ResetAndGetNewTasks(string? poolID, Action<QuorGetTasksForProfileResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetTasksForProfileResult { Error = error });
        Fab.RegenerateNewTasks(Profile.ProfileID, poolID, FunctionAnswers.Read<FunctionProfileTasksResult>(data =>
        {
            OnTasksReseted?.Invoke(data.Tasks);
            result?.Invoke(new QuorGetTasksForProfileResult { IsSuccess = true, Tasks = data.Tasks, ResetDate = data.NextResetDate });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetTasksBadge(string? poolID, Action<QuorBadgeResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorBadgeResult { Error = error });
        Fab.GetProfileTasksBadge(Profile.ProfileID, poolID, FunctionAnswers.Read<FunctionBadgeResult>(
            data => result?.Invoke(new QuorBadgeResult { IsSuccess = true, Count = data.Count }), Fail), FunctionAnswers.Failed(Fail));
    }

    private void Modify(string? poolID, string? taskID, int points, ModifyMethod method, Action<QuorModifyProfileTaskPointsResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorModifyProfileTaskPointsResult { Error = error });
        Fab.ModifyTasksPoint(Profile.ProfileID, taskID, poolID, points, method, FunctionAnswers.Read<FunctionModifyTaskResult<QuorProfileTask>>(
            data => result?.Invoke(Applied(data)), Fail), FunctionAnswers.Failed(Fail));
    }

    private void ModifyMany(string? poolID, Dictionary<string, int>? points, ModifyMethod method, Action<QuorModifyProfileMultiplyTaskResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorModifyProfileMultiplyTaskResult { Error = error });
        Fab.ModifyTasksPoint(Profile.ProfileID, poolID, method, points, FunctionAnswers.Read<FunctionModifyMultiplyTaskResult<QuorProfileTask>>(data =>
        {
            var results = new Dictionary<string, QuorModifyProfileTaskPointsResult>();
            foreach (var (taskID, entry) in data.TasksResults ?? [])
            {
                results[taskID] = Applied(entry);
            }
            result?.Invoke(new QuorModifyProfileMultiplyTaskResult { IsSuccess = true, TasksResults = results });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    // A point change: the currencies refresh, the reward is announced, the inventory takes the instances, then the
    // completions are announced.
    private QuorModifyProfileTaskPointsResult Applied(FunctionModifyTaskResult<QuorProfileTask> data)
    {
        if (data.RewardResult is { } reward)
        {
            GrantedRewards.RefreshCurrencies(Currency, reward);
            OnRewardGranted?.Invoke(reward);
            GrantedRewards.AddInstances(Inventory, reward);
        }
        if (data.CompleteTask)
        {
            OnCompleteTask?.Invoke(data.Task);
        }
        if (data.CompleteTier)
        {
            OnCompleteTaskTier?.Invoke(data.Task);
        }
        return new QuorModifyProfileTaskPointsResult
        {
            IsSuccess = true,
            Task = data.Task,
            CompleteTask = data.CompleteTask,
            CompleteTier = data.CompleteTier,
            ReceivedReward = data.RewardResult,
        };
    }
}
