namespace Engine.UI;

/// <summary>What every event carries: the event system, and whether a handler has used the event up.</summary>
public class EventData
{
    public EventData(EventSystem eventSystem) => EventSystem = eventSystem;

    public EventSystem EventSystem { get; }

    public bool Used { get; private set; }

    public void Use() => Used = true;

    internal void Reset() => Used = false;
}
