namespace Quor.Models;

/// <summary>The events waiting in the backend's queues.</summary>
public sealed class FunctionGetEventQueueResult
{
    /// <summary>The queue container.</summary>
    public EventQueueContainer? QueueContainer;
}
