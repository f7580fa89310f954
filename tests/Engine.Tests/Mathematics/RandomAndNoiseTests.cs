/*
 * Checks the seeded generator, the shared Rand source and Perlin noise. Most generator tests fix a
 * seed, so their draws, and even the statistical counts, come out the same on each run. The pure
 * mappings UnitFromBits and RangeFromUnit are tested apart from the generator, since their end
 * values would hardly ever turn up in random draws.
 */
namespace Engine.Tests.Mathematics;

public class RandomSourceTests
{
    [Fact]
    public void Same_seed_gives_the_same_sequence_and_known_values()
    {
        var a = new RandomSource(7);
        var b = new RandomSource(7);
        var c = new RandomSource(8);
        // ToArray takes the draws once; left lazy, the query would draw fresh numbers each time it
        // was read.
        var sa = Enumerable.Range(0, 64).Select(_ => a.NextUInt()).ToArray();
        Assert.Equal(sa, Enumerable.Range(0, 64).Select(_ => b.NextUInt()).ToArray());
        Assert.NotEqual(sa, Enumerable.Range(0, 64).Select(_ => c.NextUInt()).ToArray());

        // Reseeding must discard the 64 draws already made and start again from the first value.
        a.Reseed(7);
        Assert.Equal(sa[0], a.NextUInt());
    }

    [Fact]
    public void Sequence_is_pinned_so_a_seeded_run_replays_on_any_machine()
    {
        // Values of the reference xoshiro128** seeded by SplitMix64; a change here breaks replay of recorded seeded runs.
        var r = new RandomSource(12345);
        var first = Enumerable.Range(0, 4).Select(_ => r.NextUInt()).ToArray();
        Assert.Equal(PinnedSequence, first);
    }

    private static readonly uint[] PinnedSequence = [2314518269u, 2498321016u, 2055377852u, 4042509560u];

    [Fact]
    public void Float_range_is_closed_by_construction()
    {
        Assert.Equal(0f, RandomSource.UnitFromBits(0u));
        // The low eight bits alone still give 0, while all bits set give exactly 1, so both ends
        // can be reached.
        Assert.Equal(0f, RandomSource.UnitFromBits(0xFFu));
        Assert.Equal(1f, RandomSource.UnitFromBits(uint.MaxValue));
        Assert.Equal(-3.7f, RandomSource.RangeFromUnit(-3.7f, 11.1f, 0f));
        // Unit 1 must give the upper bound itself, not a neighbour left by rounding in min + (max
        // - min).
        Assert.Equal(11.1f, RandomSource.RangeFromUnit(-3.7f, 11.1f, 1f));
        Assert.Equal(0.3f, RandomSource.RangeFromUnit(0.1f, 0.3f, 1f));
        // Reversed bounds are accepted, and unit 1 still gives the second argument.
        Assert.Equal(5f, RandomSource.RangeFromUnit(9f, 5f, 1f));
        Assert.InRange(RandomSource.RangeFromUnit(0.1f, 0.7f, 0.9999999f), 0.1f, 0.7f);

        var r = new RandomSource(1);
        for (var i = 0; i < 10_000; i++) Assert.InRange(r.Range(2f, 3f), 2f, 3f);
    }

    [Fact]
    public void Int_range_is_half_open_and_covers_every_value()
    {
        var r = new RandomSource(3);
        var seen = new int[5];
        for (var i = 0; i < 10_000; i++)
        {
            var v = r.Range(-2, 3);
            Assert.InRange(v, -2, 2);
            // Shifting by 2 maps -2 to 2 onto indexes 0 to 4. 10,000 draws over five values
            // average 2,000 each, so the range below allows 15 percent either way.
            seen[v + 2]++;
        }
        Assert.All(seen, count => Assert.InRange(count, 1700, 2300));
        Assert.Equal(4, r.Range(4, 4));
        // An empty or reversed range gives back its first argument.
        Assert.Equal(4, r.Range(4, -10));
        // The width here is 2^32 - 1, which does not fit in an int, so the span must not be
        // computed as one.
        Assert.InRange(r.Range(int.MinValue, int.MaxValue), int.MinValue, int.MaxValue - 1);
    }

    [Fact]
    public void Geometric_draws_stay_in_their_shapes()
    {
        var r = new RandomSource(11);
        for (var i = 0; i < 1000; i++)
        {
            Assert.InRange(r.InsideUnitSphere.Length(), 0f, 1.0001f);
            Assert.InRange(r.OnUnitSphere.Length(), 0.9999f, 1.0001f);
            Assert.InRange(r.InsideUnitCircle.Length(), 0f, 1.0001f);
            Assert.InRange(r.RotationUniform.Length(), 0.9999f, 1.0001f);
        }
    }

    [Fact]
    public void Shared_source_replays_after_reseeding()
    {
        // Rand is shared state, so each of the two runs has to seed it first.
        Rand.Seed(42);
        var first = Enumerable.Range(0, 8).Select(_ => Rand.Range(0, 1000)).ToArray();
        Rand.Seed(42);
        Assert.Equal(first, Enumerable.Range(0, 8).Select(_ => Rand.Range(0, 1000)).ToArray());
    }
}

public class PerlinTests
{
    [Fact]
    public void Noise_is_deterministic_in_range_and_varies()
    {
        // The limits start at the opposite ends, so the first samples replace them.
        var min = 1f;
        var max = 0f;
        for (var i = 0; i < 200; i++)
        {
            for (var j = 0; j < 200; j++)
            {
                // Fractional steps keep the samples off the whole-number grid, and x runs from -17
                // to about 17.4 to take in negative coordinates.
                float x = i * 0.173f - 17f, y = j * 0.131f + 3f;
                var n = Perlin.Noise(x, y);
                Assert.InRange(n, 0f, 1f);
                Assert.Equal(n, Perlin.Noise(x, y));
                min = MathF.Min(min, n);
                max = MathF.Max(max, n);
            }
        }
        Assert.True(max - min > 0.5f, $"range {min}..{max}");
        // Gradient noise vanishes at whole coordinates, which lands in the middle of the 0 to 1
        // range.
        Assert.Equal(0.5f, Perlin.Noise(3f, 4f));
        // The pattern repeats after 256 along x. Only four decimals are compared because 256.3 is
        // stored more coarsely than 0.3.
        Assert.Equal(Perlin.Noise(0.3f, 0.7f), Perlin.Noise(256.3f, 0.7f), 4);
        Assert.NotEqual(Perlin.Noise(0.3f, 0.7f), Perlin.Noise(0.7f, 0.3f));
    }
}
