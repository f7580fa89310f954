/*
 * Checks the value types for curves, boxes, colours and rectangles against numbers that can be
 * worked out by hand. The classes share no state, and each test builds its own values. Much of the
 * weight is on edges: times outside the keys, touching faces, malformed text and channels beyond 0
 * to 1.
 */
using System.Numerics;

namespace Engine.Tests.Mathematics;

public class AnimationCurveTests
{
    [Fact]
    public void Ends_are_clamped_to_the_outer_keys()
    {
        // The keys are given in reverse, and the curve sorts them by time. The tangents of 10 must
        // not extend the curve beyond its outer keys.
        var curve = new AnimationCurve(new Keyframe(2f, 5f, 0f, 10f), new Keyframe(1f, 3f, 0f, 10f));
        Assert.Equal(1f, curve[0].Time);
        Assert.Equal(3f, curve.Evaluate(-100f));
        Assert.Equal(3f, curve.Evaluate(1f));
        Assert.Equal(5f, curve.Evaluate(2f));
        Assert.Equal(5f, curve.Evaluate(100f));
        // A curve with no keys gives 0.
        Assert.Equal(0f, new AnimationCurve().Evaluate(1f));
        Assert.Equal(7f, new AnimationCurve(new Keyframe(0f, 7f)).Evaluate(-1f));
    }

    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.9f, 0.9f)]
    public void Linear_curve_is_a_straight_line(float t, float expected)
        => Assert.Equal(expected, AnimationCurve.Linear(0f, 0f, 1f, 1f).Evaluate(t), 5);

    [Theory]
    // flat tangents: 3s^2 - 2s^3
    [InlineData(0f, 0f, 0.25f, 0.15625f)]
    [InlineData(0f, 0f, 0.5f, 0.5f)]
    // out tangent 2 at the first key over a segment of length 2: h10(s) * 2 * 2 added
    [InlineData(2f, 0f, 0.5f, 1f)]
    [InlineData(2f, 0f, 0.25f, 0.71875f)]
    // in tangent -4 at the last key: h11(0.5) * 2 * -4 = 1 added
    [InlineData(0f, -4f, 0.5f, 1.5f)]
    public void Segments_are_cubic_hermite_in_the_key_tangents(float outTangent, float inTangent, float t, float expected)
    {
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 0f, outTangent), new Keyframe(2f, 1f, inTangent, 0f));
        // The parameter t is the position within the segment, so it is doubled to get the time.
        // For out tangent 2 at 0.25, h10 is 0.140625; times 4 that is 0.5625, and adding the flat
        // curve's 0.15625 gives 0.71875.
        Assert.Equal(expected, curve.Evaluate(t * 2f), 5);
    }

    [Fact]
    public void Keys_are_added_in_order_and_infinite_tangents_step()
    {
        var curve = AnimationCurve.Constant(0f, 1f, 2f);
        // Constant made keys at 0 and 1, so the new one lands between them at index 1.
        Assert.Equal(1, curve.AddKey(0.5f, 8f));
        // A time that is already taken is refused with -1, and the earlier value 8 stays.
        Assert.Equal(-1, curve.AddKey(0.5f, 9f));
        Assert.Equal(3, curve.Length);
        Assert.Equal(8f, curve.Evaluate(0.5f));

        var step = new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 4f));
        // An infinite out tangent holds the first value right up to the next key.
        Assert.Equal(1f, step.Evaluate(0.99f));
    }
}

public class BoundsTests
{
    [Fact]
    public void Encapsulate_grows_to_points_and_boxes()
    {
        // The second argument is the full size, so this box runs from -1 to 1 on each axis.
        var b = new Bounds(Vector3.Zero, Vector3.One * 2f);
        b.Encapsulate(new Vector3(3, 0, 0));
        Assert.Equal(new Vector3(-1, -1, -1), b.Min);
        Assert.Equal(new Vector3(3, 1, 1), b.Max);
        b.Encapsulate(new Bounds(new Vector3(0, 10, 0), Vector3.One));
        Assert.Equal(10.5f, b.Max.Y);
        // This is the box's highest corner, so the upper faces count as inside.
        Assert.True(b.Contains(new Vector3(3, 10.5f, 1)));
        Assert.False(b.Contains(new Vector3(3.01f, 0, 0)));
        Assert.Equal(new Vector3(3, 0, 0), b.ClosestPoint(new Vector3(7, 0, 0)));
        // This box starts at x = 3, exactly where b ends, so touching faces intersect; the next
        // one starts at 4 and does not.
        Assert.True(b.Intersects(new Bounds(new Vector3(4, 0, 0), Vector3.One * 2f)));
        Assert.False(b.Intersects(new Bounds(new Vector3(5, 0, 0), Vector3.One * 2f)));
    }

    [Fact]
    public void Transform_gives_the_box_around_the_turned_corners()
    {
        var b = new Bounds(new Vector3(1, 0, 0), new Vector3(2, 2, 4));
        // Vectors are rows here, so the left matrix acts first: turn, then lift by 5. The centre
        // (1, 0, 0) turns to (0, 0, -1) and ends at (0, 5, -1), while the extents (1, 1, 2) swap x
        // and z to give (2, 1, 1).
        var m = Matrix4x4.CreateFromQuaternion(Rotations.Euler(0, 90, 0)) * Matrix4x4.CreateTranslation(0, 5, 0);
        var t = b.Transform(m);

        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var i = 0; i < 8; i++)
        {
            // Each bit of i picks the low or high side of one axis; i = 5 gives high x, low y and
            // high z.
            var corner = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
            var p = Vector3.Transform(corner, m);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        Assert.True(Vector3.Distance(min, t.Min) < 1e-4f, $"{t.Min} vs {min}");
        Assert.True(Vector3.Distance(max, t.Max) < 1e-4f, $"{t.Max} vs {max}");
        Assert.True(Vector3.Distance(new Vector3(0, 5, -1), t.Center) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(2, 1, 1), t.Extents) < 1e-4f);
    }
}

public class ColorTests
{
    [Theory]
    [InlineData("#FF8000", 255, 128, 0, 255)]
    [InlineData("#ff800080", 255, 128, 0, 128)]
    [InlineData("#F80", 255, 136, 0, 255)]
    [InlineData("red", 255, 0, 0, 255)]
    [InlineData("Grey", 128, 128, 128, 255)]
    public void TryParseHtml_reads_hex_and_names(string text, byte r, byte g, byte b, byte a)
    {
        Assert.True(Color.TryParseHtml(text, out var color));
        // A short form doubles each digit, so the 8 in "#F80" is hex 88, or 136, where "80" is
        // 128. Without alpha digits the colour is opaque, and names ignore case.
        Assert.Equal(new Color32(r, g, b, a), (Color32)color);
    }

    [Theory]
    [InlineData("")]
    [InlineData("#12345")]
    [InlineData("#GG0000")]
    [InlineData("FF0000")]
    [InlineData("notacolour")]
    [InlineData(null)]
    public void TryParseHtml_rejects_malformed_text(string? text)
    {
        Assert.False(Color.TryParseHtml(text, out var color));
        // On failure the out value is Clear, not a partly read colour.
        Assert.Equal(Color.Clear, color);
    }

    [Fact]
    public void Html_printing_rounds_clamps_and_round_trips()
    {
        // 0.5 of 255 is 127.5, which rounds up to 128, hex 80.
        Assert.Equal("FF8000", new Color(1f, 0.5f, 0f).ToHtmlRgb());
        Assert.Equal("00FF00", new Color(-1f, 2f, 0f).ToHtmlRgb());
        // The pattern always matches and serves only to name the value within the expression.
        Assert.Equal("0A0B0C80", new Color32(10, 11, 12, 128) is var c ? ((Color)c).ToHtmlRgba() : "");
        // Printing leaves out the # that parsing requires, so it is put back here.
        Assert.True(Color.TryParseHtml("#" + new Color(0.2f, 0.4f, 0.6f).ToHtmlRgb(), out var back));
        Assert.Equal(new Color32(51, 102, 153, 255), (Color32)back);
    }

    [Fact]
    public void Operators_and_lerp_are_channel_wise()
    {
        Assert.Equal(new Color(0.5f, 0f, 0f, 1f), Color.Red * new Color(0.5f, 1f, 1f, 1f));
        // Addition does not clamp: the two alphas of 1 add up to 2.
        Assert.Equal(new Color(1f, 1f, 0f, 2f), Color.Red + Color.Green);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), Color.Lerp(Color.Black, Color.White, 0.5f));
        Assert.Equal(Color.White, Color.Lerp(Color.Black, Color.White, 4f));
    }
}

public class RectTests
{
    [Fact]
    public void Contains_includes_low_edges_and_overlaps_needs_area()
    {
        var r = Rect.MinMaxRect(0, 0, 10, 5);
        Assert.Equal(new Vector2(5, 2.5f), r.Center);
        Assert.True(r.Contains(new Vector2(0, 0)));
        Assert.False(r.Contains(new Vector2(10, 2)));
        Assert.True(r.Overlaps(new Rect(9, 4, 5, 5)));
        // The two share only the edge x = 10, which has no area.
        Assert.False(r.Overlaps(new Rect(10, 0, 5, 5)));
    }
}
