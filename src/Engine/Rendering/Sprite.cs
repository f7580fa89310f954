using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A region of a texture used as a picture: its rectangle in texture pixels (origin at the texture's top left), a
/// pivot (fraction of its size, origin lower left) and a border (left, bottom, right, top in pixels) that keeps the
/// corners unstretched when the sprite is drawn sliced. Shared, never cloned.
/// </summary>
public sealed class Sprite : ISharedResource
{
    public Sprite(Texture2D texture, Rect rect, Vector2 pivot, Vector4 border = default)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (rect.Width <= 0 || rect.Height <= 0 || rect.XMin < 0 || rect.YMin < 0 || rect.XMax > texture.Width || rect.YMax > texture.Height)
        {
            throw new ArgumentOutOfRangeException(nameof(rect), $"The sprite rectangle {rect} does not lie inside the {texture.Width}x{texture.Height} texture.");
        }
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        Border = Vector4.Max(border, Vector4.Zero);
    }

    public Texture2D Texture { get; }

    /// <summary>The region in texture pixels, origin top left.</summary>
    public Rect Rect { get; }

    public Vector2 Pivot { get; }

    /// <summary>Left, bottom, right and top border widths in pixels.</summary>
    public Vector4 Border { get; }

    public string Name { get; set; } = string.Empty;

    /// <summary>The sprite's size in pixels.</summary>
    public Vector2 Size => Rect.Size;

    /// <summary>A sprite covering the whole texture, pivot at the centre.</summary>
    public static Sprite FromTexture(Texture2D texture, Vector4 border = default)
        => new(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), border);

    /// <summary>Decodes PNG or JPEG bytes into a whole-texture sprite; none, with a reason, for unreadable data.</summary>
    public static Sprite? FromEncoded(byte[]? encoded, out string error)
        => Texture2D.TryDecode(encoded, out var texture, out error) ? FromTexture(texture!) : null;
}
