using Engine;
using Infrastructure.Data.Scriptable;

namespace Varno.Data;

/// <summary>Templates of the match and shell windows; loaded from "Scriptable/UIData".</summary>
public sealed class UIData : ScriptableData
{
    /// <summary>The match's head-up display.</summary>
    public GameObject? GameUI;
    /// <summary>On-screen driving controls.</summary>
    public GameObject? PlayerInputUI;
    /// <summary>Opponent row of the head-up display.</summary>
    public GameObject? TargetHeealthbarUI;
    /// <summary>Floating label over a computer car.</summary>
    public GameObject? TargetLabelUI;
    /// <summary>The shell's lobby window.</summary>
    public GameObject? LobbyUI;
    /// <summary>Loading bar window.</summary>
    public GameObject? LoadingUI;
    /// <summary>Floating damage number.</summary>
    public GameObject? DamagePopup;
    /// <summary>Result window.</summary>
    public GameObject? GameEnd;

    /// <inheritdoc />
    public override string DataPath => "Scriptable/UIData";
}
