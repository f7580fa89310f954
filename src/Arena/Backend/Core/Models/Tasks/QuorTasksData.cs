namespace Quor;

/// <summary>Base of the task tables the backend returns.</summary>
public abstract class QuorTasksData<T> where T : QuorTask
{
    /// <summary>Whether rewards are granted without a pick-up.</summary>
    public bool AutomaticReward;
    /// <summary>How rewards are delivered.</summary>
    public RewardDelivery? RewardDelivery;

    /// <summary>The table's tasks (absent until filled).</summary>
    public abstract List<T>? GetTasks();

    /// <summary>Appends a task.</summary>
    public abstract void Add(T task);

    /// <summary>Removes a task when listed.</summary>
    public abstract void Remove(T task);

    /// <summary>Replaces the tasks with a new empty list and returns it.</summary>
    public abstract List<T> NewInstance();
}
