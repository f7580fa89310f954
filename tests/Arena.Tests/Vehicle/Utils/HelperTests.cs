/*
 * Pins down the edge cases of small helper extension methods, such as wrapping, rounding,
 * clamping, layer masks and parent checks, and the loading of the shared settings. The number
 * cases are plain calls, while the tests that need game objects or resources open a ContentRuntime
 * first.
 */
using Engine;
using Tavro;

namespace Arena.Tests.Vehicle.Utils;

public class HelperTests
{
    /// <summary>
    /// Both ends count, so 0 to 3 holds 4 values: 5 - 4 = 1 and -9 + 12 = 3. int.MaxValue leaves 3
    /// modulo 4 and must not overflow on the way.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 3, 1)]
    [InlineData(-1, 0, 3, 3)]
    [InlineData(2, 0, 3, 2)]
    [InlineData(-9, 0, 3, 3)]
    [InlineData(int.MaxValue, 0, 3, 3)]
    [InlineData(7, 4, 4, 4)]
    [InlineData(7, 5, 2, 5)]
    public void Int_repeat_wraps_into_the_inclusive_range_and_gives_the_minimum_of_an_inverted_one(int value, int min, int max, int expected)
        => Assert.Equal(expected, value.Repeat(min, max));

    /// <summary>
    /// Here max is excluded, so 3 wraps to 0, and 7.5 - 2 * 3 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 3f, 0f)]
    [InlineData(-1f, 0f, 3f, 2f)]
    [InlineData(7.5f, 0f, 3f, 1.5f)]
    [InlineData(1e30f, 0f, 3f, null)]
    [InlineData(2f, 1f, 1f, 1f)]
    [InlineData(2f, 4f, 1f, 4f)]
    public void Float_repeat_wraps_into_the_half_open_range_and_gives_the_minimum_of_an_empty_one(float value, float min, float max, float? expected)
    {
        var wrapped = value.Repeat(min, max);
        // The 1e30 row expects null: neighbouring floats lie far more than 3 apart there, so no
        // exact remainder is asked for, only a result within the bounds.
        if (expected is { } e)
        {
            Assert.Equal(e, wrapped, 4);
        }
        else
        {
            Assert.InRange(wrapped, min, max);
        }
    }

    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    public void ToInt_rounds_halves_to_even(float value, int expected) => Assert.Equal(expected, value.ToInt());

    /// <summary>
    /// With min 5 and max 2, -1 is below min and gives 5, while 6 is not below min and gives 2.
    /// </summary>
    [Theory]
    [InlineData(-1f, 5f, 2f, 5f)]
    [InlineData(6f, 5f, 2f, 2f)]
    [InlineData(1.5f, 1f, 2f, 1.5f)]
    public void Clamp_with_min_above_max_gives_min_below_min_and_max_otherwise(float value, float min, float max, float expected)
        => Assert.Equal(expected, value.Clamp(min, max));

    [Fact]
    public void LayerInMask_tests_the_layer_modulo_32()
    {
        // 0b10 has only bit 1 set: 33 modulo 32 is 1 and matches, while 32 becomes 0 and does not.
        Assert.True(0b10.LayerInMask(33));
        Assert.False(0b10.LayerInMask(32));
    }

    [Fact]
    public void CheckParent_walks_the_parent_chain_only()
    {
        using var content = new Content.ContentRuntime();
        var root = new GameObject("Root");
        var child = new GameObject("Child", root.Transform);
        var grandChild = new GameObject("GrandChild", child.Transform);
        Assert.True(child.Transform.CheckParent(root.Transform));
        Assert.True(grandChild.Transform.CheckParent(root.Transform));
        // A transform is not its own parent, and the walk goes up, not down to the children.
        Assert.False(root.Transform.CheckParent(root.Transform));
        Assert.False(root.Transform.CheckParent(child.Transform));
    }

    [Fact]
    public void SafeInvoke_of_an_absent_delegate_does_nothing()
    {
        Action? none = null;
        // An extension method can be called on null, so callers need no check of their own.
        none.SafeInvoke();
        var got = 0;
        Action<int> set = v => got = v;
        set.SafeInvoke(4);
        Assert.Equal(4, got);
    }

    [Fact]
    public void Settings_load_from_their_resource_path_with_both_parts()
    {
        using var content = new Content.ContentRuntime();
        Assert.NotNull(B.Settings);
        // Two reads must give the same object, so a change made through one is seen through the
        // other.
        Assert.Same(B.Settings, B.Settings);
        Assert.Equal(MeasurementSystem.KM, B.GameSettings!.EnumMeasurementSystem);
        Assert.NotNull(B.ResourcesSettings!.DefaultGroundDetection!.GetComponent<GroundDetection>());
    }
}
