namespace Quor.Models;

/// <summary>Content of a task event that stops a special offer for all.</summary>
public sealed class TaskStopSpecialOfferEvent : TaskEvent
{
    /// <summary>The item ID.</summary>
    public string? ItemID;
}
