using Engine;

namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/InventoryPrefabs".</summary>
public sealed class InventoryPrefabs : QuorScriptable
{
    /// <summary>Template of the Inventory window part.</summary>
    public GameObject? Inventory;
    /// <summary>Template of the InventorySlot window part.</summary>
    public GameObject? InventorySlot;
    /// <summary>Template of the ItemInfo window part.</summary>
    public GameObject? ItemInfo;
    /// <summary>Template of the CategoryTab window part.</summary>
    public GameObject? CategoryTab;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/InventoryPrefabs";
}
