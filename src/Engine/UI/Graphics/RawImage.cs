using Engine.Rendering;

namespace Engine.UI;

/// <summary>Draws a whole texture, or the part <see cref="UvRect"/> of it, over its rectangle; the colour alone without one.</summary>
public sealed class RawImage : Graphic
{
    public Texture2D? Texture { get; set; }

    /// <summary>The part of the texture shown, in fractions of its size, origin at the texture's top left.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    internal override void Draw(IPainter2D painter, Color tint)
    {
        if (!TryBeginDraw(tint, out var rt, out var color))
        {
            return;
        }
        var quad = Texture is null
            ? new QuadMapper(rt, painter.WhiteTexture, new Rect(0, 0, 1, 1), painter)
            : new QuadMapper(rt, painter.TextureOf(Texture), UvRect, painter);
        quad.Draw(rt.Rect, color);
    }
}
