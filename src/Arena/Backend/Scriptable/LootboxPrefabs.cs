using Engine;

namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/LootboxPrefabs".</summary>
public sealed class LootboxPrefabs : QuorScriptable
{
    /// <summary>Template of the LootBoxes window part.</summary>
    public GameObject? LootBoxes;
    /// <summary>Template of the LootBoxSlot window part.</summary>
    public GameObject? LootBoxSlot;
    /// <summary>Template of the LootBoxResult window part.</summary>
    public GameObject? LootBoxResult;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/LootboxPrefabs";
}
