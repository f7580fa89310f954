/*
 * Checks that Randomize returns a permutation of its input, with empty and single-element input
 * included, and that its order depends on the engine's random generator alone.
 */
namespace Arena.Tests.Game.Data;

public class RandomizeTests
{
    [Fact]
    public void Randomize_keeps_every_element_once()
    {
        Assert.Empty(Varno.Utils.Utils.Randomize(Array.Empty<int>()));
        Assert.Equal([7], Varno.Utils.Utils.Randomize([7]));

        var source = Enumerable.Range(0, 50).ToArray();
        var shuffled = Varno.Utils.Utils.Randomize(source).ToArray();

        // The source is ascending, so sorting the result must restore it; a lost or doubled
        // element would show.
        Assert.Equal(source, shuffled.Order());
    }

    [Fact]
    public void Randomize_draws_from_the_engine_generator_so_a_seed_replays_the_same_order()
    {
        var source = Enumerable.Range(0, 20).ToArray();
        Engine.Rand.Seed(42);
        var first = Varno.Utils.Utils.Randomize(source).ToArray();
        Engine.Rand.Seed(42);
        Assert.Equal(first, Varno.Utils.Utils.Randomize(source).ToArray());
        // The fixed seed makes this repeatable: no chance run can return the source order.
        Assert.NotEqual(source, first);
    }
}
