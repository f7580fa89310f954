using Engine;

namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/MatchmakingPrefabs".</summary>
public sealed class MatchmakingPrefabs : QuorScriptable
{
    /// <summary>Template of the MatchmalingWindow window part.</summary>
    public GameObject? MatchmalingWindow;
    /// <summary>Template of the MatchmalingQueue window part.</summary>
    public GameObject? MatchmalingQueue;
    /// <summary>Template of the WaitOpponentWindow window part.</summary>
    public GameObject? WaitOpponentWindow;
    /// <summary>Template of the DuelPreview window part.</summary>
    public GameObject? DuelPreview;
    /// <summary>Template of the SinglePreview window part.</summary>
    public GameObject? SinglePreview;
    /// <summary>Template of the TeamPreview window part.</summary>
    public GameObject? TeamPreview;
    /// <summary>Template of the SinglePlayer window part.</summary>
    public GameObject? SinglePlayer;
    /// <summary>Template of the TeamLayer window part.</summary>
    public GameObject? TeamLayer;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/MatchmakingPrefabs";
}
