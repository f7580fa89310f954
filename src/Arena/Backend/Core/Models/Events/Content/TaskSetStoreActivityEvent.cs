namespace Quor.Models;

/// <summary>Content of a task event that opens or closes a store.</summary>
public sealed class TaskSetStoreActivityEvent : TaskEvent
{
    /// <summary>The store ID.</summary>
    public string? StoreID;
    /// <summary>Whether enabled.</summary>
    public bool Enabled;
}
