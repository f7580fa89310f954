namespace Quor.Models;

/// <summary>Base of the lists of scripted events of one family.</summary>
public abstract class ScriptedEventContainer<TEvent, TContainer>
    where TEvent : class
    where TContainer : ScriptedEventContainer<TEvent, TContainer>
{
    /// <summary>The events.</summary>
    public List<TEvent>? Events;

    /// <summary>Appends the event.</summary>
    public void AddEvent(TEvent @event)
    {
        Events ??= new List<TEvent>();
        Events.Add(@event);
    }

    /// <summary>Removes the first occurrence of that very record.</summary>
    public void RemoveEvent(TEvent @event)
    {
        if (Events is null)
        {
            return;
        }
        var index = Events.FindIndex(e => ReferenceEquals(e, @event));
        if (index >= 0)
        {
            Events.RemoveAt(index);
            Events.TrimExcess();
        }
    }

    /// <summary>True when there are no events.</summary>
    public bool IsEmpty() => Events is not { Count: > 0 };

    /// <summary>This container with <paramref name="eventContainer"/>'s events appended; <paramref name="eventContainer"/>
    /// itself when this one has no event list; this one unchanged when the other is absent or has no list.</summary>
    public TContainer Merge(TContainer? eventContainer)
    {
        if (eventContainer?.Events is null)
        {
            return (TContainer)this;
        }
        if (Events is null)
        {
            return eventContainer;
        }
        Events = new List<TEvent>(Events.Concat(eventContainer.Events));
        return (TContainer)this;
    }
}
