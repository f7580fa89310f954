using Engine;

namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/RoulettePrefabs".</summary>
public sealed class RoulettePrefabs : QuorScriptable
{
    /// <summary>Template of the RouletteWindow window part.</summary>
    public GameObject? RouletteWindow;
    /// <summary>Template of the RouletteSlot window part.</summary>
    public GameObject? RouletteSlot;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/RoulettePrefabs";
}
