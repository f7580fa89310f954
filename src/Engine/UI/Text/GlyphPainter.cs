/*
 * Scales a glyph's atlas rectangle from the rasterised size to the requested size, transforms its
 * corners by the matrix and passes one textured quad to the painter.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Draws one placed glyph from its face's atlas, at a local pen position under a rect transform's matrix.</summary>
internal static class GlyphPainter
{
    public static void Draw(IPainter2D painter, Matrix4x4 toWorld, in PlacedGlyph g, float penX, float boxTop, Color color)
    {
        if (!g.Face.TryGetGlyphQuad(g.Glyph, out var texture, out var src, out var offsetX, out var offsetY, out var atlasW, out var atlasH))
        {
            return;
        }
        var scale = g.Size / FontFace.BaseSize;
        var x0 = penX + offsetX * scale;
        // Local y grows upwards while the glyph offset runs down from the box top, hence the
        // subtraction.
        var y1 = boxTop - offsetY * scale;
        var x1 = x0 + src.Width * scale;
        var y0 = y1 - src.Height * scale;
        var u0 = src.X / atlasW;
        var u1 = (src.X + src.Width) / atlasW;
        var v0 = src.Y / atlasH;
        var v1 = (src.Y + src.Height) / atlasH;
        // Corners run lower left, upper left, upper right, lower right; the lower ones take v1
        // because atlas rows count downwards.
        painter.Quad(painter.TextureOf(texture),
            World(toWorld, x0, y0), World(toWorld, x0, y1), World(toWorld, x1, y1), World(toWorld, x1, y0),
            new Vector2(u0, v1), new Vector2(u0, v0), new Vector2(u1, v0), new Vector2(u1, v1),
            color);
    }

    private static Vector2 World(Matrix4x4 m, float x, float y)
    {
        var p = Vector3.Transform(new Vector3(x, y, 0), m);
        return new Vector2(p.X, p.Y);
    }
}
