/*
 * Checks the scalar maths helpers, mostly at the inputs where plausible versions differ: ties,
 * NaN, negative zero, wrap points and equal ends. The helpers are called with literal values and
 * compared with hand-worked results. Only SmoothDamp carries state between calls, through a
 * velocity that the caller keeps.
 */
namespace Engine.Tests.Mathematics;

public class MathxTests
{
    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 1e-45f, true)]            // below eight times the smallest float
    [InlineData(0f, 1e-40f, false)]
    [InlineData(1000000f, 1000000.5f, true)]   // relative tolerance of 1e-6
    [InlineData(1000000f, 1000002f, false)]
    [InlineData(1f, 1.0000009f, true)]
    [InlineData(1f, 1.000002f, false)]
    [InlineData(-1f, 1f, false)]
    public void Approximately_uses_relative_tolerance_with_tiny_absolute_floor(float a, float b, bool expected)
    {
        Assert.Equal(expected, Mathx.Approximately(a, b));
        // The answer must not depend on argument order. At one million the tolerance is about 1,
        // so a gap of 0.5 passes and a gap of 2 does not.
        Assert.Equal(expected, Mathx.Approximately(b, a));
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-0.5f, 0)]
    [InlineData(-1.5f, -2)]
    [InlineData(-2.5f, -2)]
    [InlineData(2.4999998f, 2)]
    [InlineData(2.6f, 3)]
    public void Rounding_sends_halves_to_the_even_neighbour(float value, int expected)
    {
        // A tie goes to the even side, so 1.5 and 2.5 both give 2; 2.4999998 is no tie and simply
        // rounds down.
        Assert.Equal(expected, Mathx.RoundToInt(value));
        Assert.Equal(expected, Mathx.Round(value));
    }

    [Fact]
    public void Min_and_max_follow_the_comparison_with_nan()
    {
        // A comparison with NaN is false, so the second argument comes back: the number here, NaN
        // when the order is swapped.
        Assert.Equal(2f, Mathx.Min(float.NaN, 2f));
        Assert.True(float.IsNaN(Mathx.Min(2f, float.NaN)));
        Assert.Equal(2f, Mathx.Max(float.NaN, 2f));
        Assert.True(float.IsNaN(Mathx.Max(2f, float.NaN)));
        Assert.Equal(-3f, Mathx.Min(4f, -3f, 7f));
        Assert.Equal(7f, Mathx.Max(4f, -3f, 7f));
        // An empty array gives 0 instead of throwing.
        Assert.Equal(0f, Mathx.Max(Array.Empty<float>()));
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(3f, 1f)]
    [InlineData(-2f, -1f)]
    public void Sign_counts_zero_as_positive(float value, float expected) => Assert.Equal(expected, Mathx.Sign(value));

    /// <summary>
    /// Negative zero compares equal to zero, so it falls on the positive side too.
    /// </summary>
    [Fact]
    public void Sign_counts_negative_zero_as_positive() => Assert.Equal(1f, Mathx.Sign(-0f));

    /// <summary>
    /// Unlike the % operator, a negative input wraps upward: -0.5 with length 2 gives 1.5, not
    /// -0.5.
    /// </summary>
    [Theory]
    [InlineData(370f, 360f, 10f)]
    [InlineData(-10f, 360f, 350f)]
    [InlineData(5.5f, 2f, 1.5f)]
    [InlineData(-0.5f, 2f, 1.5f)]
    public void Repeat_wraps_into_the_length(float t, float length, float expected)
        => Assert.Equal(expected, Mathx.Repeat(t, length), 4);

    /// <summary>
    /// The range includes 180 but not -180, so 540 gives 180. From 10 to 350 is 340, which is
    /// shorter as -20.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 90f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(0f, 540f, 180f)]
    public void DeltaAngle_takes_the_shorter_way(float current, float target, float expected)
        => Assert.Equal(expected, Mathx.DeltaAngle(current, target), 4);

    [Fact]
    public void Angle_helpers_cross_the_wrap_point()
    {
        // The result is not wrapped: 350 plus half of the 20 degree gap is 360, not 0.
        Assert.Equal(360f, Mathx.LerpAngle(350f, 10f, 0.5f), 4);
        Assert.Equal(355f, Mathx.MoveTowardsAngle(350f, 10f, 5f), 4);
        // A step of 50 is more than the gap of 20, so the target itself comes back, as 10 and not
        // 370.
        Assert.Equal(10f, Mathx.MoveTowardsAngle(350f, 10f, 50f), 4);
    }

    [Fact]
    public void Interpolation_clamps_where_documented()
    {
        Assert.Equal(10f, Mathx.Lerp(0f, 10f, 2f));
        Assert.Equal(20f, Mathx.LerpUnclamped(0f, 10f, 2f));
        Assert.Equal(0.25f, Mathx.InverseLerp(0f, 8f, 2f));
        // Equal ends would mean dividing by zero, so the answer is 0.
        Assert.Equal(0f, Mathx.InverseLerp(3f, 3f, 5f));
        Assert.Equal(1f, Mathx.InverseLerp(0f, 8f, 20f));
        Assert.Equal(0.5f, Mathx.SmoothStep(0f, 1f, 0.5f), 5);
        Assert.Equal(4f, Mathx.MoveTowards(3f, 10f, 1f));
        Assert.Equal(10f, Mathx.MoveTowards(9.5f, 10f, 1f));
        // 2.5 passes the length 2 by 0.5 and folds back to 1.5.
        Assert.Equal(1.5f, Mathx.PingPong(2.5f, 2f), 5);
        Assert.Equal(-1, Mathx.FloorToInt(-0.5f));
        Assert.Equal(0, Mathx.CeilToInt(-0.5f));
    }

    [Fact]
    public void SmoothDamp_approaches_without_overshooting()
    {
        // SmoothDamp updates this by reference, and it must be handed back on each call for the
        // motion to stay continuous.
        var velocity = 0f;
        var value = 0f;
        var previous = 0f;
        // 200 steps of 0.02 s make 4 s, over 13 times the smoothing time of 0.3, which is long
        // enough to settle at 10.
        for (var i = 0; i < 200; i++)
        {
            value = Mathx.SmoothDamp(value, 10f, ref velocity, 0.3f, 0.02f);
            Assert.True(value <= 10f);
            Assert.True(value >= previous);
            previous = value;
        }
        Assert.Equal(10f, value, 2);
    }
}
