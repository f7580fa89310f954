namespace Quor.Models;

/// <summary>Content of a task event that starts a special offer for all.</summary>
public sealed class TaskStartSpecialOfferEvent : TaskEvent
{
    /// <summary>The item ID.</summary>
    public string? ItemID;
}
