namespace Quor.Models;

/// <summary>The list of profile task pools.</summary>
public sealed class ProfileTasksData
{
    /// <summary>The title-data key prefix of a stored pool.</summary>
    public const string ProfileTasksTitlePrefix = "PTP_";
    /// <summary>The storage key prefix of a stored pool.</summary>
    public const string ProfileTasksTablePrefix = "ptp";

    /// <summary>The pool ids.</summary>
    public List<string>? TasksList;

    /// <summary>Appends a pool id, listed already or not.</summary>
    public void AddNewID(string id)
    {
        TasksList ??= new List<string>();
        TasksList.Add(id);
    }

    /// <summary>Removes the first occurrence of the pool id.</summary>
    public void RemoveID(string id) => TasksList?.Remove(id);

    /// <summary>True when there is no pool.</summary>
    public bool IsEmpty() => TasksList is not { Count: > 0 };
}
