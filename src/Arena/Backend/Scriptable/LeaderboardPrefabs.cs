using Engine;

namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/LeaderboardPrefabs".</summary>
public sealed class LeaderboardPrefabs : QuorScriptable
{
    /// <summary>Template of the LeaderboardsWindow window part.</summary>
    public GameObject? LeaderboardsWindow;
    /// <summary>Template of the LeaderboardUser window part.</summary>
    public GameObject? LeaderboardUser;
    /// <summary>Template of the LeaderboardClan window part.</summary>
    public GameObject? LeaderboardClan;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/LeaderboardPrefabs";
}
