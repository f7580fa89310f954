using Engine;

namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/ProfileTasksPrefabs".</summary>
public sealed class ProfileTasksPrefabs : QuorScriptable
{
    /// <summary>Template of the ProfileTasksWindow window part.</summary>
    public GameObject? ProfileTasksWindow;
    /// <summary>Template of the TaskSlot window part.</summary>
    public GameObject? TaskSlot;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/ProfileTasksPrefabs";
}
