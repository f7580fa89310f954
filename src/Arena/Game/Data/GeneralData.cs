using Engine;
using Infrastructure.Data.Scriptable;

namespace Varno.Data;

/// <summary>General game data; loaded from "Scriptable/GeneralData".</summary>
public sealed class GeneralData : ScriptableData
{
    /// <summary>Template of the vehicle package's game-controller object made for the human car.</summary>
    public GameObject? TavroPlayerController;

    /// <inheritdoc />
    public override string DataPath => "Scriptable/GeneralData";
}
