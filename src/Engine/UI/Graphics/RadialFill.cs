/*
 * Turns a fill amount into triangles fanned out from one pivot point of a rectangle and hands them
 * to a QuadMapper. Setup picks the pivot, the start angle and the full sweep; Draw cuts the sweep
 * at the rectangle's corners, and Edge projects each cut onto the border. Angles are in degrees
 * with y up, so a clockwise fill subtracts from the start angle.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>The fan of triangles that shows a radial fill: exact, with a break wherever the sweep passes a corner.</summary>
internal static class RadialFill
{
    public static void Draw(QuadMapper quad, Rect rect, FillMethod method, int origin, float amount, bool clockwise, Color color)
    {
        var (center, start, total) = Setup(rect, method, origin & 3, clockwise);
        var sweep = total * amount;
        var dir = clockwise ? -1f : 1f;
        // Six slots hold the two ends of the sweep and at most four corners.
        Span<float> steps = stackalloc float[6];
        var count = 0;
        steps[count++] = 0f;
        Span<Vector2> corners = stackalloc Vector2[] { rect.Min, new(rect.XMin, rect.YMax), rect.Max, new(rect.XMax, rect.YMin) };
        foreach (var corner in corners)
        {
            var d = corner - center;
            // A Radial90 pivot is itself a corner, so it has no direction to measure.
            if (d.LengthSquared() < 1e-8f)
            {
                continue;
            }
            var angle = MathF.Atan2(d.Y, d.X) * Mathx.Rad2Deg;
            var s = Normalize((angle - start) * dir);
            // In a square with Radial90, origin 0, clockwise and amount 0.75, start is 90 and
            // sweep 67.5. Only the upper right corner, at 45 degrees, lies strictly inside, so the
            // steps are 0, 45 and 67.5: two triangles.
            if (s > 1e-4f && s < sweep - 1e-4f)
            {
                steps[count++] = s;
            }
        }
        steps[count++] = sweep;
        steps[..count].Sort();
        for (var i = 0; i + 1 < count; i++)
        {
            var a = Edge(rect, center, start + dir * steps[i]);
            var b = Edge(rect, center, start + dir * steps[i + 1]);
            quad.Triangle(rect, center, a, b, color);
        }
    }

    private static (Vector2 Center, float Start, float Total) Setup(Rect r, FillMethod method, int origin, bool clockwise)
    {
        switch (method)
        {
            case FillMethod.Radial90:
            {
                Vector2 corner = origin switch { 0 => r.Min, 1 => new(r.XMin, r.YMax), 2 => r.Max, _ => new(r.XMax, r.YMin) };
                float inward = origin switch { 0 => 45f, 1 => -45f, 2 => -135f, _ => 135f };
                return (corner, inward + (clockwise ? 45f : -45f), 90f);
            }
            case FillMethod.Radial180:
            {
                Vector2 edge = origin switch
                {
                    0 => new(r.Center.X, r.YMin),
                    1 => new(r.XMin, r.Center.Y),
                    2 => new(r.Center.X, r.YMax),
                    _ => new(r.XMax, r.Center.Y),
                };
                float inward = origin switch { 0 => 90f, 1 => 0f, 2 => -90f, _ => 180f };
                return (edge, inward + (clockwise ? 90f : -90f), 180f);
            }
            default:
            {
                float from = origin switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
                return (r.Center, from, 360f);
            }
        }
    }

    private static float Normalize(float degrees)
    {
        // The remainder keeps the sign of its input, so -90 has to be lifted to 270.
        var d = degrees % 360f;
        return d < 0 ? d + 360f : d;
    }

    /// <summary>Where a ray from <paramref name="c"/> at <paramref name="degrees"/> leaves the rectangle.</summary>
    private static Vector2 Edge(Rect r, Vector2 c, float degrees)
    {
        var rad = degrees * Mathx.Deg2Rad;
        var d = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        var t = float.MaxValue;
        // The nearest side wins. Near-zero components are skipped because the pivot may lie on a
        // side: a cosine of about -4e-8 at 90 degrees would give distance 0 and collapse the point
        // onto the pivot.
        if (d.X > 1e-6f) t = MathF.Min(t, (r.XMax - c.X) / d.X);
        if (d.X < -1e-6f) t = MathF.Min(t, (r.XMin - c.X) / d.X);
        if (d.Y > 1e-6f) t = MathF.Min(t, (r.YMax - c.Y) / d.Y);
        if (d.Y < -1e-6f) t = MathF.Min(t, (r.YMin - c.Y) / d.Y);
        return t == float.MaxValue ? c : c + d * MathF.Max(0f, t);
    }
}
