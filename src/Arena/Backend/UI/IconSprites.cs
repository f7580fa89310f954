using Engine.Rendering;

namespace Quor.UI;

/// <summary>Turns an icon table's picture path into the sprite it names.</summary>
public static class IconSprites
{
    /// <summary>The sprite at <paramref name="path"/>, or none for an absent path.</summary>
    public static Sprite? Load(string? path) => string.IsNullOrEmpty(path) ? null : Engine.Resources.Load<Sprite>(path);
}
