namespace Quor.Models;

/// <summary>A task table that is just a list of tasks.</summary>
public class QuorBaseTasksData<T> : QuorTasksData<T> where T : QuorTask
{
    /// <summary>The tasks.</summary>
    public List<T>? Tasks;

    /// <inheritdoc />
    public override List<T>? GetTasks() => Tasks;

    /// <inheritdoc />
    public override void Add(T task)
    {
        Tasks ??= new List<T>();
        Tasks.Add(task);
    }

    /// <summary>Removes the first occurrence of the task.</summary>
    public override void Remove(T task)
    {
        if (Tasks is not null && Tasks.Remove(task))
        {
            Tasks.TrimExcess();
        }
    }

    /// <inheritdoc />
    public override List<T> NewInstance() => Tasks = new List<T>();
}
