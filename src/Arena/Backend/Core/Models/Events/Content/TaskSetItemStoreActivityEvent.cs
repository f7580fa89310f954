namespace Quor.Models;

/// <summary>Content of a task event that shows or hides a store item.</summary>
public sealed class TaskSetItemStoreActivityEvent : TaskEvent
{
    /// <summary>The store ID.</summary>
    public string? StoreID;
    /// <summary>The item ID.</summary>
    public string? ItemID;
    /// <summary>Whether it is switched on.</summary>
    public bool Enabled;
}
