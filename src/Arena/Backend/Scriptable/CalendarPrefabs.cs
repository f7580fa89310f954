using Engine;

namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/CalendarPrefabs".</summary>
public sealed class CalendarPrefabs : QuorScriptable
{
    /// <summary>Template of the CalendarWindow window part.</summary>
    public GameObject? CalendarWindow;
    /// <summary>Template of the CalendarTitle window part.</summary>
    public GameObject? CalendarTitle;
    /// <summary>Template of the CalendarSlot window part.</summary>
    public GameObject? CalendarSlot;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/CalendarPrefabs";
}
