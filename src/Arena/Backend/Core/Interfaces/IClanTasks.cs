using Quor.Models;

namespace Quor;

/// <summary>The player's clan's shared tasks.</summary>
public interface IClanTasks
{
    /// <summary>The clan's tasks and when they reset.</summary>
    void GetTasksForClan(Action<QuorGetTasksForClanResult>? callback);
    /// <summary>Adds one point to a task.</summary>
    void AddTaskPoint(string taskID, Action<QuorModifyClanTaskPointsResult>? callback);
    /// <summary>Adds points to a task.</summary>
    void AddTaskPoints(string taskID, int points, Action<QuorModifyClanTaskPointsResult>? callback);
    /// <summary>Draws the clan's next tasks once the current ones are due.</summary>
    void ResetTasksForClan(Action<QuorGetTasksForClanResult>? callback);
}
