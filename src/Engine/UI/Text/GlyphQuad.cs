using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// One glyph placed on the screen: its face's atlas, the four screen corners and their atlas coordinates, and its
/// colour. A label keeps its quads and draws them again until its text, style, rectangle, pose or colour changes.
/// </summary>
internal readonly record struct GlyphQuad(
    Texture2D Atlas,
    Vector2 LowerLeft, Vector2 UpperLeft, Vector2 UpperRight, Vector2 LowerRight,
    Vector2 UvLowerLeft, Vector2 UvUpperLeft, Vector2 UvUpperRight, Vector2 UvLowerRight,
    Color Color)
{
    /// <summary>Places a glyph at a local pen position under a rect transform's matrix; false when its font has no atlas.</summary>
    public static bool TryPlace(Matrix4x4 toWorld, in PlacedGlyph g, float penX, float boxTop, Color color, out GlyphQuad quad)
    {
        quad = default;
        if (!g.Face.TryGetGlyphQuad(g.Glyph, out var texture, out var src, out var offsetX, out var offsetY, out var atlasW, out var atlasH))
        {
            return false;
        }
        var scale = g.Size / FontFace.BaseSize;
        var x0 = penX + offsetX * scale;
        var y1 = boxTop - offsetY * scale;
        var x1 = x0 + src.Width * scale;
        var y0 = y1 - src.Height * scale;
        var u0 = src.X / atlasW;
        var u1 = (src.X + src.Width) / atlasW;
        var v0 = src.Y / atlasH;
        var v1 = (src.Y + src.Height) / atlasH;
        quad = new GlyphQuad(texture,
            World(toWorld, x0, y0), World(toWorld, x0, y1), World(toWorld, x1, y1), World(toWorld, x1, y0),
            new Vector2(u0, v1), new Vector2(u0, v0), new Vector2(u1, v0), new Vector2(u1, v1),
            color);
        return true;
    }

    public void Draw(IPainter2D painter)
        => painter.Quad(painter.TextureOf(Atlas), LowerLeft, UpperLeft, UpperRight, LowerRight,
            UvLowerLeft, UvUpperLeft, UvUpperRight, UvLowerRight, Color);

    private static Vector2 World(Matrix4x4 m, float x, float y)
    {
        var p = Vector3.Transform(new Vector3(x, y, 0), m);
        return new Vector2(p.X, p.Y);
    }
}
