using Engine;

namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/EventsPrefabs".</summary>
public sealed class EventsPrefabs : QuorScriptable
{
    /// <summary>Template of the EventWindow window part.</summary>
    public GameObject? EventWindow;
    /// <summary>Template of the EventSlot window part.</summary>
    public GameObject? EventSlot;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/EventsPrefabs";
}
