/*
 * Checks the rotation helpers: Euler angles both ways, look rotations, axis and angle turns, and
 * stepping between rotations. Angles are in degrees, and the frame is left-handed with x right, y
 * up and z forward. Results are compared by what they do, through turned vectors or the angle
 * between two rotations, because different angles or quaternions can stand for the same turn.
 */
using System.Numerics;

namespace Engine.Tests.Mathematics;

public class RotationsTests
{
    /// <summary>
    /// Compares by distance, since turned vectors carry rounding error, and reports both vectors on
    /// failure.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f)
        => Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    public static TheoryData<Vector3, Vector3, Vector3> EulerCases => new()
    {
        // euler angles, input vector, expected turned vector
        { new(0, 90, 0), Vector3.UnitZ, Vector3.UnitX },     // heading right turns forward into right
        { new(0, -90, 0), Vector3.UnitZ, -Vector3.UnitX },
        { new(90, 0, 0), Vector3.UnitZ, -Vector3.UnitY },    // positive pitch looks down
        { new(0, 0, 90), Vector3.UnitX, Vector3.UnitY },     // positive roll lifts right
        { new(0, 180, 0), Vector3.UnitX, -Vector3.UnitX },
        // z first, then x, then y: the roll turns right into up, the pitch leaves... up tilts to forward, the heading turns it.
        { new(90, 90, 90), Vector3.UnitX, Vector3.UnitX },
        { new(90, 90, 0), Vector3.UnitY, Vector3.UnitX },
        { new(30, 0, 0), Vector3.UnitZ, new(0, -0.5f, 0.8660254f) },
    };

    /// <summary>
    /// For the 30 degree pitch, forward (0, 0, 1) becomes (0, -sin 30, cos 30), that is (0, -0.5,
    /// 0.866).
    /// </summary>
    [Theory]
    [MemberData(nameof(EulerCases))]
    public void Euler_turns_vectors_in_the_left_handed_frame(Vector3 euler, Vector3 input, Vector3 expected)
        => AssertNear(expected, Rotations.Rotate(Rotations.Euler(euler), input));

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(10f, 20f, 30f)]
    [InlineData(350f, 200f, 5f)]
    [InlineData(45f, 300f, 270f)]
    [InlineData(80f, 120f, 100f)]
    [InlineData(280f, 10f, 359f)]
    public void ToEuler_returns_angles_in_range_that_rebuild_the_rotation(float x, float y, float z)
    {
        var q = Rotations.Euler(x, y, z);
        var back = Rotations.ToEuler(q);
        // The bound lies just under 360, so a full turn must come back as 0.
        Assert.InRange(back.X, 0f, 359.9999f);
        Assert.InRange(back.Y, 0f, 359.9999f);
        Assert.InRange(back.Z, 0f, 359.9999f);
        // The angles themselves are not compared, because (x, y, z) and (180 - x, y + 180, z +
        // 180) describe the same turn.
        Assert.True(Rotations.Angle(q, Rotations.Euler(back)) < 0.01f, $"{back}");
    }

    [Fact]
    public void ToEuler_at_straight_down_pitch_puts_the_heading_into_y()
    {
        // At a pitch of 90, heading and roll turn about the same line and cannot be told apart.
        // Only x is checked by itself; the rest is judged by the rebuilt rotation.
        var q = Rotations.Euler(90f, 30f, 0f);
        var back = Rotations.ToEuler(q);
        Assert.Equal(90f, back.X, 2);
        Assert.True(Rotations.Angle(q, Rotations.Euler(back)) < 0.05f, $"{back}");
    }

    /// <summary>
    /// The forward vectors need not have unit length. In one row forward is parallel to up, so up
    /// gives no hint of the roll.
    /// </summary>
    public static TheoryData<Vector3, Vector3> LookCases => new()
    {
        { Vector3.UnitZ, Vector3.UnitY },
        { Vector3.UnitX, Vector3.UnitY },
        { new(1, 1, 0), Vector3.UnitY },
        { new(-3, 0.5f, -2), Vector3.UnitY },
        { Vector3.UnitY, Vector3.UnitY },           // parallel to up
        { new(0, -1, 0), Vector3.UnitZ },
    };

    [Theory]
    [MemberData(nameof(LookCases))]
    public void LookRotation_points_z_along_forward_with_up_kept_upward(Vector3 forward, Vector3 up)
    {
        var q = Rotations.LookRotation(forward, up);
        AssertNear(Vector3.Normalize(forward), Rotations.Forward(q));
        var u = Rotations.Up(q);
        Assert.True(MathF.Abs(Vector3.Dot(u, Rotations.Forward(q))) < 1e-4f);
        // When forward and up are parallel their cross product is zero and no upward side exists,
        // so this check is skipped while the others still apply.
        if (Vector3.Cross(forward, up).LengthSquared() > 1e-6f) Assert.True(Vector3.Dot(u, up) > 0f);
        // In this frame right is up cross forward: UnitY cross UnitZ is UnitX. Swapping the
        // operands would give left.
        AssertNear(Vector3.Cross(u, Rotations.Forward(q)), Rotations.Right(q));
    }

    [Fact]
    public void LookRotation_of_right_matches_a_quarter_heading()
        => Assert.True(Rotations.Angle(Rotations.Euler(0, 90, 0), Rotations.LookRotation(Vector3.UnitX, Vector3.UnitY)) < 0.01f);

    /// <summary>
    /// A zero vector has no direction and normalizing it would give NaN, so identity is the agreed
    /// answer.
    /// </summary>
    [Fact]
    public void LookRotation_of_zero_is_identity()
        => Assert.Equal(Quaternion.Identity, Rotations.LookRotation(Vector3.Zero, Vector3.UnitY));

    [Fact]
    public void AngleAxis_FromTo_and_RotateTowards_agree()
    {
        // The axis has length 5, yet the turn must still be 90 degrees, so the axis length must
        // not affect the result.
        var q = Rotations.AngleAxis(90f, Vector3.UnitY * 5f);
        AssertNear(Vector3.UnitX, Rotations.Rotate(q, Vector3.UnitZ));
        Assert.Equal(90f, Rotations.Angle(Quaternion.Identity, q), 3);

        var ft = Rotations.FromToRotation(Vector3.UnitZ, Vector3.UnitX);
        Assert.True(Rotations.Angle(q, ft) < 0.01f);
        // Opposite vectors have no single axis between them. Any half turn that reaches the target
        // will do, so only the turned vector is checked.
        AssertNear(-Vector3.UnitZ, Rotations.Rotate(Rotations.FromToRotation(Vector3.UnitZ, -Vector3.UnitZ), Vector3.UnitZ));

        var step = Rotations.RotateTowards(Quaternion.Identity, q, 30f);
        Assert.Equal(30f, Rotations.Angle(Quaternion.Identity, step), 2);
        // The limit of 100 exceeds the 90 degrees left, so the target comes back exactly, without
        // overshoot.
        Assert.Equal(q, Rotations.RotateTowards(Quaternion.Identity, q, 100f));

        var half = Rotations.Slerp(Quaternion.Identity, q, 0.5f);
        Assert.Equal(45f, Rotations.Angle(Quaternion.Identity, half), 2);
        // A factor of 3 is clamped to 1, which stops at 90 degrees instead of going on to 270.
        Assert.Equal(90f, Rotations.Angle(Quaternion.Identity, Rotations.Slerp(Quaternion.Identity, q, 3f)), 2);
    }
}
