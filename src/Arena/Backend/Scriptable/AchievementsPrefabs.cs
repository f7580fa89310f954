using Engine;

namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/AchievementsPrefabs".</summary>
public sealed class AchievementsPrefabs : QuorScriptable
{
    /// <summary>Template of the AchievementsWindow window part.</summary>
    public GameObject? AchievementsWindow;
    /// <summary>Template of the AchievementsSlot window part.</summary>
    public GameObject? AchievementsSlot;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/AchievementsPrefabs";
}
