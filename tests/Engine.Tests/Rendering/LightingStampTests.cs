/*
 * Checks when LightingStamp.Value moves as Update is given sun, ambient and lamp values. One test
 * changes a single input at a time and expects a different stamp; the other changes only a lamp
 * beyond the count and expects the same stamp. Both start from the static arrays below, which must
 * stay unmodified between cases.
 */
using System.Numerics;
using Engine.Rendering.Raylib;

namespace Engine.Tests.Rendering;

public class LightingStampTests
{
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f));
    private static readonly Vector3 SunColor = new(1f, 0.95f, 0.9f);
    private static readonly Vector3 Ambient = new(0.42f, 0.44f, 0.48f);
    /// <summary>
    /// X, Y and Z place a lamp and W is its range. The tests pass a count of 2, so the third entry
    /// lies past the lamps in use.
    /// </summary>
    private static readonly Vector4[] Lamps = [new(1, 2, 3, 8), new(-4, 1, 0, 5), new(9, 9, 9, 2)];
    private static readonly Vector3[] LampColors = [new(1, 0.8f, 0.5f), new(0.2f, 0.2f, 1f), new(1, 0, 0)];

    public static TheoryData<string> Changes => new() { "sun turned", "sun dimmed", "ambient", "lamp moved", "lamp range", "lamp colour", "lamp gone", "lamp added" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_stamp_changes_with_any_part_of_the_lighting(string change)
    {
        var stamp = new LightingStamp();
        stamp.Update(Sun, SunColor, Ambient, 2, Lamps, LampColors);
        var before = stamp.Value;

        var (sun, sunColor, ambient, count) = (Sun, SunColor, Ambient, 2);
        // The arrays are cloned because the cases write into them, and the static ones serve the
        // other cases too.
        var lamps = (Vector4[])Lamps.Clone();
        var colors = (Vector3[])LampColors.Clone();
        switch (change)
        {
            case "sun turned": sun = -Vector3.UnitY; break;
            case "sun dimmed": sunColor *= 0.5f; break;
            case "ambient": ambient = Vector3.Zero; break;
            // A millimetre is enough: the stamp has to notice small moves.
            case "lamp moved": lamps[1].X += 0.001f; break;
            case "lamp range": lamps[0].W = 9; break;
            case "lamp colour": colors[1].Z = 0.9f; break;
            case "lamp gone": count = 1; break;
            // The third lamp is already in the array, so raising the count alone brings it in.
            case "lamp added": count = 3; break;
        }
        stamp.Update(sun, sunColor, ambient, count, lamps, colors);

        Assert.NotEqual(before, stamp.Value);
    }

    [Fact]
    public void The_same_lighting_again_keeps_the_stamp_whatever_lies_past_the_lamps_in_use()
    {
        var stamp = new LightingStamp();
        stamp.Update(Sun, SunColor, Ambient, 2, Lamps, LampColors);
        var first = stamp.Value;

        var lamps = (Vector4[])Lamps.Clone();
        lamps[2] = new Vector4(100, 0, 0, 1);
        stamp.Update(Sun, SunColor, Ambient, 2, lamps, LampColors);
        // The comparison follows both updates, so neither the altered spare lamp nor the return to
        // the first array may leave the stamp changed.
        stamp.Update(Sun, SunColor, Ambient, 2, Lamps, LampColors);

        Assert.Equal(first, stamp.Value);
    }
}
