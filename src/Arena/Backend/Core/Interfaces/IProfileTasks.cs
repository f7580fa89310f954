using Quor.Models;

namespace Quor;

/// <summary>The player's periodic tasks, drawn by the backend from task pools: reads, points, rewards and a reset.</summary>
public interface IProfileTasks
{
    /// <summary>Raised with a task a point change completed.</summary>
    event Action<QuorTask?>? OnCompleteTask;

    /// <summary>Raised with a task whose tier a point change completed.</summary>
    event Action<QuorTask?>? OnCompleteTaskTier;

    /// <summary>Raised with a reward the backend granted.</summary>
    event Action<GrantRewardResult>? OnRewardGranted;

    /// <summary>Raised with the new tasks after a reset.</summary>
    event Action<List<QuorProfileTask>?>? OnTasksReseted;

    /// <summary>Fetches every task of a pool.</summary>
    void GetAllTasksFromPool(string? poolID, Action<QuorGetTasksFromPoolResult>? result = null);

    /// <summary>Fetches the player's current tasks of a pool.</summary>
    void GetTasksForProfile(string? poolID, Action<QuorGetTasksForProfileResult>? result = null);

    /// <summary>Adds points to several tasks at once.</summary>
    void AddMultiplicityTasksPoint(string? poolID, Dictionary<string, int>? points, Action<QuorModifyProfileMultiplyTaskResult>? result = null);

    /// <summary>Sets the points of several tasks at once (the server's right).</summary>
    void UpdateMultiplicityTasksPoint(string? poolID, Dictionary<string, int>? points, Action<QuorModifyProfileMultiplyTaskResult>? result = null);

    /// <summary>Adds one point to a task.</summary>
    void AddTaskPoint(string? poolID, string? taskID, Action<QuorModifyProfileTaskPointsResult>? result = null);

    /// <summary>Adds points to a task.</summary>
    void AddTaskPoints(string? poolID, string? taskID, int points, Action<QuorModifyProfileTaskPointsResult>? result = null);

    /// <summary>Adds points to a task, named by its record.</summary>
    void AddTaskPoints(QuorTask task, int points, Action<QuorModifyProfileTaskPointsResult>? result = null);

    /// <summary>Sets the points of a task (the server's right).</summary>
    void UpdateTaskPoint(string? poolID, string? taskID, int points, Action<QuorModifyProfileTaskPointsResult>? result = null);

    /// <summary>Sets the points of a task, named by its record (the server's right).</summary>
    void UpdateTaskPoint(QuorTask task, int points, Action<QuorModifyProfileTaskPointsResult>? result = null);

    /// <summary>Collects the reward of a completed task.</summary>
    void PickupTaskReward(string? poolID, string? taskID, Action<QuorModifyProfileTaskPointsResult>? result = null);

    /// <summary>Draws new tasks for the player.</summary>
    void ResetAndGetNewTasks(string? poolID, Action<QuorGetTasksForProfileResult>? result = null);

    /// <summary>Counts the rewards waiting in a pool.</summary>
    void GetTasksBadge(string? poolID, Action<QuorBadgeResult>? result = null);
}
