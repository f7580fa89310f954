/*
 * Checks the vector helpers against values worked out by hand: signed angles come from a table of
 * cases, and projection, clamping, stepping and normalising share one fact.
 */
using System.Numerics;

namespace Engine.Tests.Mathematics;

public class VectorsTests
{
    /// <summary>
    /// Each row is from, to, axis and the expected degrees. (1, 0, 1) lies 45 degrees from Z
    /// towards X, which is +45 about up, so the downward axis makes it -45. A zero vector has no
    /// direction and must give 0.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3, float> SignedCases => new()
    {
        { Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, 90f },     // turning right about up is positive
        { Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY, -90f },
        { Vector3.UnitZ, -Vector3.UnitY, Vector3.UnitX, 90f },    // pitching down about right is positive
        { Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitY, 0f },
        { Vector3.UnitZ, new(1, 0, 1), -Vector3.UnitY, -45f },
        { Vector3.Zero, Vector3.UnitX, Vector3.UnitY, 0f },
    };

    [Theory]
    [MemberData(nameof(SignedCases))]
    public void SignedAngle_is_positive_clockwise_about_the_axis(Vector3 from, Vector3 to, Vector3 axis, float expected)
        => Assert.Equal(expected, Vectors.SignedAngle(from, to, axis), 3);

    [Fact]
    public void Projections_and_limits()
    {
        var v = new Vector3(3, 4, 5);
        Assert.Equal(new Vector3(3, 0, 5), Vectors.ProjectOnPlane(v, Vector3.UnitY * 2f));
        // The axis need not be unit length: dot 12 over squared length 9, times 3, gives back 4.
        Assert.Equal(new Vector3(0, 4, 0), Vectors.Project(v, Vector3.UnitY * 3f));
        Assert.Equal(Vector3.Zero, Vectors.Project(v, Vector3.Zero));
        Assert.Equal(5f, Vectors.ClampMagnitude(new Vector3(6, 8, 0), 5f).Length(), 4);
        Assert.Equal(new Vector3(1, 0, 0), Vectors.MoveTowards(Vector3.Zero, new Vector3(10, 0, 0), 1f));
        // Only 0.5 is left, less than the step of 1, so it must land on the target and not
        // overshoot.
        Assert.Equal(new Vector3(10, 0, 0), Vectors.MoveTowards(new Vector3(9.5f, 0, 0), new Vector3(10, 0, 0), 1f));
        // A length of 1e-6 counts as zero, while 1e-3 below is still normalised.
        Assert.Equal(Vector3.Zero, Vectors.Normalized(new Vector3(1e-6f, 0, 0)));
        Assert.Equal(Vector3.UnitX, Vectors.Normalized(new Vector3(1e-3f, 0, 0)));
        Assert.Equal(90f, Vectors.SignedAngle(Vector2.UnitX, Vector2.UnitY), 3);
    }
}
