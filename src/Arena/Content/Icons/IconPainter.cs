using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Arena.Content.Icons;

/// <summary>
/// A small square picture drawn with filled shapes in a unit space (0,0 lower left, 1,1 upper right), edges smoothed
/// by four samples a pixel; later shapes cover earlier ones.
/// </summary>
internal sealed class IconPainter
{
    /// <summary>The middle of the unit space, about which the icon sets centre their shapes.</summary>
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>The near-black and the near-white every icon set draws outlines and details in.</summary>
    public static readonly Color Dark = new(0.12f, 0.13f, 0.16f);
    public static readonly Color Pale = new(0.95f, 0.96f, 0.98f);

    private static readonly Vector2[] Samples = [new(0.25f, 0.25f), new(0.75f, 0.25f), new(0.25f, 0.75f), new(0.75f, 0.75f)];

    private readonly int _size;
    private readonly Color[] _pixels;

    public IconPainter(int size = 96)
    {
        _size = size;
        _pixels = new Color[size * size];
    }

    private float _scale = 1f;
    private Vector2 _offset;

    /// <summary>Runs <paramref name="draw"/> with its unit space shrunk by <paramref name="scale"/> about the middle
    /// and then moved by <paramref name="offset"/>; placements nest.</summary>
    public void Placed(float scale, Vector2 offset, Action<IconPainter> draw)
    {
        var (outerScale, outerOffset) = (_scale, _offset);
        (_scale, _offset) = (outerScale * scale, outerOffset + outerScale * offset);
        draw(this);
        (_scale, _offset) = (outerScale, outerOffset);
    }

    public void Circle(Vector2 centre, float radius, Color color)
        => Fill(centre - new Vector2(radius), centre + new Vector2(radius), p => Vector2.Distance(p, centre) <= radius, color);

    public void Ring(Vector2 centre, float radius, float width, Color color)
        => Fill(centre - new Vector2(radius), centre + new Vector2(radius), p => Vector2.Distance(p, centre) is var d && d <= radius && d >= radius - width, color);

    public void Box(float x0, float y0, float x1, float y1, Color color)
        => Fill(new Vector2(x0, y0), new Vector2(x1, y1), p => p.X >= x0 && p.X <= x1 && p.Y >= y0 && p.Y <= y1, color);

    public void RoundBox(float x0, float y0, float x1, float y1, float radius, Color color) => Fill(new Vector2(x0, y0), new Vector2(x1, y1), p =>
    {
        var cx = Math.Clamp(p.X, x0 + radius, x1 - radius);
        var cy = Math.Clamp(p.Y, y0 + radius, y1 - radius);
        return p.X >= x0 && p.X <= x1 && p.Y >= y0 && p.Y <= y1 && Vector2.Distance(p, new Vector2(cx, cy)) <= radius;
    }, color);

    /// <summary>A filled polygon (even-odd rule), its corners in order.</summary>
    public void Polygon(Color color, params Vector2[] corners)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var c in corners)
        {
            (min, max) = (Vector2.Min(min, c), Vector2.Max(max, c));
        }
        Fill(min, max, p => Inside(p, corners), color);
    }

    /// <summary>A five-pointed star.</summary>
    public void Star(Vector2 centre, float outer, float inner, Color color)
    {
        var corners = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var angle = MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? outer : inner;
            corners[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        Polygon(color, corners);
    }

    /// <summary>A picture of <paramref name="size"/> pixels square drawn by <paramref name="draw"/>, as a sprite named
    /// <paramref name="name"/>.</summary>
    public static Sprite Paint(string name, Action<IconPainter> draw, int size = 96)
    {
        var painter = new IconPainter(size);
        draw(painter);
        return painter.ToSprite(name);
    }

    /// <summary>The picture as a sprite with its pivot in the middle.</summary>
    public Sprite ToSprite(string name)
    {
        var texture = new Texture2D(_size, _size) { Name = name };
        for (var y = 0; y < _size; y++)
        {
            for (var x = 0; x < _size; x++)
            {
                texture.SetPixel(x, _size - 1 - y, _pixels[y * _size + x]);
            }
        }
        texture.Apply();
        return Sprite.Create(texture);
    }

    /// <summary>Covers the pixels with samples inside a shape that lies within <paramref name="min"/> and
    /// <paramref name="max"/> (in its own unit space); only the pixels over that box are sampled, a picture being
    /// dozens of shapes.</summary>
    private void Fill(Vector2 min, Vector2 max, Func<Vector2, bool> inside, Color color)
    {
        // Where the box lands in pixels once placed, a pixel wider all round for the samples' spread and rounding.
        var low = ((min - Centre) * _scale + Centre + _offset) * _size;
        var high = ((max - Centre) * _scale + Centre + _offset) * _size;
        var (x0, y0) = (Math.Max(0, (int)MathF.Floor(low.X) - 1), Math.Max(0, (int)MathF.Floor(low.Y) - 1));
        var (x1, y1) = (Math.Min(_size - 1, (int)MathF.Ceiling(high.X) + 1), Math.Min(_size - 1, (int)MathF.Ceiling(high.Y) + 1));
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var hits = 0;
                foreach (var s in Samples)
                {
                    var point = new Vector2((x + s.X) / _size, (y + s.Y) / _size);
                    if (inside((point - Centre - _offset) / _scale + Centre))
                    {
                        hits++;
                    }
                }
                if (hits > 0)
                {
                    Blend(ref _pixels[y * _size + x], color, color.A * hits / 4f);
                }
            }
        }
    }

    private static void Blend(ref Color under, Color over, float alpha)
    {
        var outAlpha = alpha + under.A * (1 - alpha);
        if (outAlpha <= 0f)
        {
            return;
        }
        under = new Color(
            (over.R * alpha + under.R * under.A * (1 - alpha)) / outAlpha,
            (over.G * alpha + under.G * under.A * (1 - alpha)) / outAlpha,
            (over.B * alpha + under.B * under.A * (1 - alpha)) / outAlpha,
            outAlpha);
    }

    private static bool Inside(Vector2 p, Vector2[] corners)
    {
        var inside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var a = corners[i];
            var b = corners[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
            {
                inside = !inside;
            }
        }
        return inside;
    }
}
