using Engine;

namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/NotificationPrefabs".</summary>
public sealed class NotificationPrefabs : QuorScriptable
{
    /// <summary>Template of the NotificationWindow window part.</summary>
    public GameObject? NotificationWindow;
    /// <summary>Template of the NotificationTitle window part.</summary>
    public GameObject? NotificationTitle;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/NotificationPrefabs";
}
