namespace Quor.Models;

/// <summary>A list of scripted task events.</summary>
public sealed class TaskEventContainer
{
    /// <summary>The events.</summary>
    public List<TaskEvent>? Events;

    /// <summary>Appends the event.</summary>
    public void AddEvent(TaskEvent @event)
    {
        Events ??= new List<TaskEvent>();
        Events.Add(@event);
    }

    /// <summary>Removes the first occurrence of that very record.</summary>
    public void RemoveEvent(TaskEvent @event) => RecordLists.RemoveSame(Events, @event, shrink: true);

    /// <summary>True when there are no events.</summary>
    public bool IsEmpty() => Events is not { Count: > 0 };

    /// <summary>This container with <paramref name="eventContainer"/>'s events appended; <paramref name="eventContainer"/>
    /// itself when this one has no event list; this one unchanged when the other is absent or has no list.</summary>
    public TaskEventContainer Merge(TaskEventContainer? eventContainer)
    {
        if (eventContainer?.Events is null)
        {
            return this;
        }
        if (Events is null)
        {
            return eventContainer;
        }
        Events = new List<TaskEvent>(Events.Concat(eventContainer.Events));
        return this;
    }
}
