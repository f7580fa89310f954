namespace Quor.Scriptable;

/// <summary>Base of the link tables: assets or templates by id.</summary>
public abstract class LinkedData<T> : QuorScriptable where T : class
{
    /// <summary>The table's entries.</summary>
    public List<BaseLinkedAsset<T>>? AssetList;

    /// <summary>The editor folder of the asset; only editor tooling reads it.</summary>
    public virtual string EditorPath => "Assets/Quor_External/Resources";

    /// <summary>The asset's file name in the editor: its type name and ".asset".</summary>
    public virtual string EditorAssetName => GetType().Name + ".asset";

    /// <summary>The asset of the first entry with that id; none for an absent list, an empty id or no match.</summary>
    public virtual T? GetLinkedData(string? id)
    {
        if (AssetList is null || string.IsNullOrEmpty(id))
        {
            return null;
        }
        return AssetList.Find(entry => entry.ID == id)?.Asset;
    }
}
