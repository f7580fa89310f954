namespace Quor.Models;

/// <summary>The task ids saved for each pool of a profile (stored by the backend).</summary>
public sealed class ActiveProfileTasksPoolContainer
{
    /// <summary>Pool id to the task ids saved for it.</summary>
    public Dictionary<string, List<string>>? PoolStates;

    /// <summary>The ids saved for the pool, or a new empty list (not kept) when there are none.</summary>
    public List<string> GetSavedForPool(string poolID)
        => PoolStates is not null && PoolStates.TryGetValue(poolID, out var ids) && ids is not null ? ids : new List<string>();

    /// <summary>Sets the ids saved for the pool.</summary>
    public void AddState(string poolID, List<string> tasksIDs)
    {
        PoolStates ??= new Dictionary<string, List<string>>();
        PoolStates[poolID] = tasksIDs;
    }
}
