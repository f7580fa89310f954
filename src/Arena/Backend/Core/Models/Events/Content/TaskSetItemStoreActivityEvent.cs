namespace Quor.Models;

/// <summary>Content of a task event that shows or hides a store item.</summary>
public sealed class TaskSetItemStoreActivityEvent : TaskEvent
{
    /// <summary>The store ID.</summary>
    public string? StoreID;
    /// <summary>The item ID.</summary>
    public string? ItemID;
    /// <summary>Whether enabled.</summary>
    public bool Enabled;
}
