using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Maps local rectangles and points of one rect transform to screen vertices and sprite texture coordinates, and
/// hands them to the painter.
/// </summary>
internal readonly struct QuadMapper
{
    private readonly Matrix4x4 _toWorld;
    private readonly IPainter2D _painter;
    private readonly uint _texture;
    private readonly Rect _uv;

    public QuadMapper(RectTransform rt, Sprite? sprite, IPainter2D painter)
    {
        _toWorld = rt.LocalToWorldMatrix;
        _painter = painter;
        if (sprite is null)
        {
            _texture = painter.WhiteTexture;
            _uv = new Rect(0, 0, 1, 1);
        }
        else
        {
            _texture = painter.TextureOf(sprite.Texture);
            var tw = (float)sprite.Texture.Width;
            var th = (float)sprite.Texture.Height;
            _uv = new Rect(sprite.Rect.X / tw, sprite.Rect.Y / th, sprite.Rect.Width / tw, sprite.Rect.Height / th);
        }
    }

    public QuadMapper(RectTransform rt, uint texture, Rect uv, IPainter2D painter)
    {
        _toWorld = rt.LocalToWorldMatrix;
        _painter = painter;
        _texture = texture;
        _uv = uv;
    }

    /// <summary>The whole picture over <paramref name="rect"/>.</summary>
    public void Draw(Rect rect, Color color) => DrawPart(rect, new Rect(0, 0, 1, 1), color);

    /// <summary>The part <paramref name="part"/> of <paramref name="full"/>, showing the matching part of the picture.</summary>
    public void DrawRegion(Rect full, Rect part, Color color)
    {
        var fraction = Rect.MinMaxRect(
            (part.XMin - full.XMin) / full.Width,
            (part.YMin - full.YMin) / full.Height,
            (part.XMax - full.XMin) / full.Width,
            (part.YMax - full.YMin) / full.Height);
        DrawPart(part, fraction, color);
    }

    /// <summary>
    /// Draws <paramref name="rect"/> with the picture's fraction <paramref name="fraction"/> (0 to 1, origin lower left).
    /// </summary>
    public void DrawPart(Rect rect, Rect fraction, Color color)
    {
        _painter.Quad(_texture,
            World(rect.XMin, rect.YMin), World(rect.XMin, rect.YMax), World(rect.XMax, rect.YMax), World(rect.XMax, rect.YMin),
            Uv(fraction.XMin, fraction.YMin), Uv(fraction.XMin, fraction.YMax), Uv(fraction.XMax, fraction.YMax), Uv(fraction.XMax, fraction.YMin),
            color);
    }

    /// <summary>A triangle of local points inside <paramref name="full"/>, textured by where they lie in it.</summary>
    public void Triangle(Rect full, Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        _painter.Triangle(_texture, World(a.X, a.Y), World(b.X, b.Y), World(c.X, c.Y),
            UvAt(full, a), UvAt(full, b), UvAt(full, c), color);
    }

    private Vector2 UvAt(Rect full, Vector2 p) => Uv((p.X - full.XMin) / full.Width, (p.Y - full.YMin) / full.Height);

    private Vector2 World(float x, float y)
    {
        var p = Vector3.Transform(new Vector3(x, y, 0), _toWorld);
        return new Vector2(p.X, p.Y);
    }

    // Texture rows run from the top, local y runs up.
    private Vector2 Uv(float fx, float fy) => new(_uv.X + _uv.Width * fx, _uv.Y + _uv.Height * (1f - fy));
}
