using Engine.Rendering;

namespace Quor.Scriptable;

/// <summary>Base of the icon tables: pictures by id. Each table loads from the resource path of its own name.</summary>
public abstract class IconsData : QuorScriptable
{
    /// <summary>The table's pictures.</summary>
    public List<IconData>? AllSprites;

    /// <inheritdoc />
    public override string ResourcePath => GetType().Name;

    /// <summary>The editor folder of the asset; only editor tooling reads it.</summary>
    public virtual string EditorPath => "Assets/Quor_External/Resources";

    /// <summary>The asset's file name in the editor: its type name and ".asset".</summary>
    public virtual string EditorAssetName => GetType().Name + ".asset";

    /// <summary>The picture of the first entry with that id; none for an empty id, an absent list or no match.</summary>
    public virtual Sprite? GetSprite(string? id) => Find(AllSprites, id);

    /// <summary>The picture of the first entry of <paramref name="list"/> with that id.</summary>
    protected static Sprite? Find(List<IconData>? list, string? id)
    {
        if (string.IsNullOrEmpty(id) || list is null)
        {
            return null;
        }
        return list.Find(icon => icon.ID == id)?.Sprite;
    }
}
