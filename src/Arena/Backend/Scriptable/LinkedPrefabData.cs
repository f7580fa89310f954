using Engine;

namespace Quor.Scriptable;

/// <summary>Templates linked to ids (items, for one); loaded from "LinkedPrefabData".</summary>
public sealed class LinkedPrefabData : LinkedData<GameObject>
{
    /// <inheritdoc />
    public override string ResourcePath => "LinkedPrefabData";
}
