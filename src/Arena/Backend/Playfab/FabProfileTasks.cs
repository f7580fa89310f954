using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;
using Quor.Utils;

namespace Quor.Playfab;

/// <summary>The stateless adapter behind <see cref="IFabProfileTasks"/>: one backend request per call, the callbacks
/// handed to the client unchanged.</summary>
public class FabProfileTasks : FabExecuter, IFabProfileTasks
{
    /// <inheritdoc />
    public virtual void GetTasksPool(string? profileID, string? tasksPoolID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetProfileTasksPoolMethod,
            new FunctionProfileTasksRequest { ProfileID = profileID, TasksPoolID = tasksPoolID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetTasksForProfile(string? profileID, string? tasksPoolID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetTasksForProfileMethod,
            new FunctionProfileTasksRequest
            {
                ProfileID = profileID,
                TasksPoolID = tasksPoolID,
                TimeZone = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void ModifyTasksPoint(string? profileID, string? taskID, string? tasksPoolID, int points,
        ModifyMethod method,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.AddProfileTaskPointsMethod,
            new FunctionModifyProfileTasksPointsRequest
            {
                ProfileID = profileID,
                TaskID = taskID,
                TasksPoolID = tasksPoolID,
                Points = points,
                Method = method,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void ModifyTasksPoint(string? profileID, string? tasksPoolID, ModifyMethod method,
        Dictionary<string, int>? modifyPair,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.AddProfileMuliplyTaskPointsMethod,
            new FunctionModifyProfileMultiplyTasksPointsRequest
            {
                ProfileID = profileID,
                TasksPoolID = tasksPoolID,
                Method = method,
                ModifyPair = modifyPair,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void PickupReward(string? profileID, string? taskID, string? tasksPoolID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.PickupProfileTaskRewardMethod,
            new FunctionProfileTasksRequest { ProfileID = profileID, TaskID = taskID, TasksPoolID = tasksPoolID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void RegenerateNewTasks(string? profileID, string? tasksPoolID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.ResetProfileTasksMethod,
            new FunctionProfileTasksRequest
            {
                ProfileID = profileID,
                TasksPoolID = tasksPoolID,
                TimeZone = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetProfileTasksBadge(string? profileID, string? tasksPoolID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetProfileTasksBadgeMethod,
            new FunctionProfileTasksRequest { ProfileID = profileID, TasksPoolID = tasksPoolID },
            onSuccess, onFailed);
}
