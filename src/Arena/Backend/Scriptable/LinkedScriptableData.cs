using Engine;

namespace Quor.Scriptable;

/// <summary>Data assets linked to ids; loaded from "LinkedScriptableData".</summary>
public sealed class LinkedScriptableData : LinkedData<DataAsset>
{
    /// <inheritdoc />
    public override string ResourcePath => "LinkedScriptableData";

    /// <summary>The asset linked to that id as a <typeparamref name="T"/>, or none when nothing is linked.</summary>
    /// <exception cref="InvalidCastException">The linked asset is of another class (a configuration fault).</exception>
    public T? GetScriptableData<T>(string? id) where T : DataAsset => (T?)GetLinkedData(id);
}
