using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The profile-tasks module's road to the backend: task pools, the profile's tasks, their points and
/// rewards.</summary>
public interface IFabProfileTasks
{
    /// <summary>Sends "GetProfileTasksPool"; the answer reads as <see cref="FunctionTasksPoolResult"/>.</summary>
    void GetTasksPool(string? profileID, string? tasksPoolID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetTasksForProfile"; the answer reads as <see cref="FunctionProfileTasksResult"/>. The record
    /// carries the local zone offset.</summary>
    void GetTasksForProfile(string? profileID, string? tasksPoolID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "AddProfileTaskPoints"; the answer reads as
    /// <c>FunctionModifyTaskResult&lt;QuorProfileTask&gt;</c>. Changes one task.</summary>
    void ModifyTasksPoint(string? profileID, string? taskID, string? tasksPoolID, int points, ModifyMethod method,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "AddProfileMuliplyTaskPoints"; the answer reads as
    /// <c>FunctionModifyMultiplyTaskResult&lt;QuorProfileTask&gt;</c>. Changes several tasks at once: <paramref
    /// name="modifyPair"/> maps each task id to its points.</summary>
    void ModifyTasksPoint(string? profileID, string? tasksPoolID, ModifyMethod method,
        Dictionary<string, int>? modifyPair,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "PickupProfileTaskReward"; the answer reads as
    /// <c>FunctionModifyTaskResult&lt;QuorProfileTask&gt;</c>.</summary>
    void PickupReward(string? profileID, string? taskID, string? tasksPoolID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "ResetProfileTasks"; the answer reads as <see cref="FunctionProfileTasksResult"/>. The record
    /// carries the local zone offset.</summary>
    void RegenerateNewTasks(string? profileID, string? tasksPoolID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetProfileTasksBadge"; the answer reads as <see cref="FunctionBadgeResult"/>.</summary>
    void GetProfileTasksBadge(string? profileID, string? tasksPoolID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);
}
