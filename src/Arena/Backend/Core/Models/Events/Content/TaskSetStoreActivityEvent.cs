namespace Quor.Models;

/// <summary>Content of a task event that opens or closes a store.</summary>
public sealed class TaskSetStoreActivityEvent : TaskEvent
{
    /// <summary>The store ID.</summary>
    public string? StoreID;
    /// <summary>Whether it is switched on.</summary>
    public bool Enabled;
}
