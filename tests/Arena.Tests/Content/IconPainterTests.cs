using System.Numerics;
using Arena.Content.Icons;
using Engine;

namespace Arena.Tests.Content;

public sealed class IconPainterTests
{
    private const int Size = 32;
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2[] Samples = [new(0.25f, 0.25f), new(0.75f, 0.25f), new(0.25f, 0.75f), new(0.75f, 0.75f)];

    public static TheoryData<float, float, float> Placements => new()
    {
        { 1f, 0f, 0f },
        { 0.56f, -0.22f, -0.2f },
        { 0.56f, 0.3f, 0.35f },
        // Pushed mostly off the picture: what stays on it is still painted.
        { 1.4f, 0.45f, -0.4f },
    };

    /// <summary>A shape is painted on exactly the pixels one of whose four samples, placed as the painter places
    /// them, falls inside it: none is lost at the edges of the box a shape is painted within.</summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void Placed_shapes_cover_every_pixel_a_sample_of_theirs_falls_in(float scale, float dx, float dy)
    {
        var centre = new Vector2(0.3f, 0.6f);
        Vector2[] triangle = [new(0.1f, 0.1f), new(0.95f, 0.3f), new(0.4f, 0.9f)];
        var shapes = new (Action<IconPainter> Draw, Func<Vector2, bool> Inside)[]
        {
            (p => p.Circle(centre, 0.33f, Color.White), q => Vector2.Distance(q, centre) <= 0.33f),
            (p => p.Box(0.05f, 0.7f, 0.99f, 0.98f, Color.White), q => q.X >= 0.05f && q.X <= 0.99f && q.Y >= 0.7f && q.Y <= 0.98f),
            (p => p.Polygon(Color.White, triangle), q => InsideTriangle(q, triangle)),
        };
        var offset = new Vector2(dx, dy);
        foreach (var (draw, inside) in shapes)
        {
            var painter = new IconPainter(Size);
            painter.Placed(scale, offset, draw);
            var pixels = painter.ToSprite("shape").Texture.GetPixels32();
            for (var y = 0; y < Size; y++)
            {
                for (var x = 0; x < Size; x++)
                {
                    var hit = Samples.Any(s => inside((new Vector2((x + s.X) / Size, (y + s.Y) / Size) - Middle - offset) / scale + Middle));
                    // The picture's rows run from the top.
                    Assert.True(hit == pixels[(Size - 1 - y) * Size + x].A > 0, $"pixel {x},{y} under scale {scale} offset {offset}");
                }
            }
        }
    }

    private static bool InsideTriangle(Vector2 p, Vector2[] c)
    {
        var inside = false;
        for (int i = 0, j = c.Length - 1; i < c.Length; j = i++)
        {
            if ((c[i].Y > p.Y) != (c[j].Y > p.Y) && p.X < (c[j].X - c[i].X) * (p.Y - c[i].Y) / (c[j].Y - c[i].Y) + c[i].X)
            {
                inside = !inside;
            }
        }
        return inside;
    }
}
