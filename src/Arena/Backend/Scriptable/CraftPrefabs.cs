using Engine;

namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/CraftPrefabs".</summary>
public sealed class CraftPrefabs : QuorScriptable
{
    /// <summary>Template of the CraftWindow window part.</summary>
    public GameObject? CraftWindow;
    /// <summary>Template of the DependencySlot window part.</summary>
    public GameObject? DependencySlot;
    /// <summary>Template of the RecipeSlot window part.</summary>
    public GameObject? RecipeSlot;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/CraftPrefabs";
}
