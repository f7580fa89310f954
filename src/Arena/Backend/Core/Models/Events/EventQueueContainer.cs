namespace Quor.Models;

/// <summary>The events waiting in the backend's queues (stored by the backend).</summary>
public sealed class EventQueueContainer
{
    /// <summary>Event ids waiting to run.</summary>
    public List<string>? ExecuteMessages;
    /// <summary>Event ids waiting to start.</summary>
    public List<string>? StartMessages;
    /// <summary>Event ids waiting to stop.</summary>
    public List<string>? StopMessages;

    /// <summary>Whether the event waits in any of the three queues.</summary>
    public bool IsEventInQueue(string eventID)
        => (ExecuteMessages?.Contains(eventID) ?? false) || (StartMessages?.Contains(eventID) ?? false) || (StopMessages?.Contains(eventID) ?? false);
}
