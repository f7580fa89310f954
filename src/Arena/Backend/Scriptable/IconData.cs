using Engine.Rendering;

namespace Quor.Scriptable;

/// <summary>One picture of an icon table.</summary>
public sealed class IconData
{
    /// <summary>The id the picture is found by.</summary>
    public string? ID;
    /// <summary>The picture, written in the file as its resource path.</summary>
    public Sprite? Sprite;
}
