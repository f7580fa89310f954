/*
 * Checks how ChatColorDataProvider gives profiles their chat colour as six hex digits. Two tests
 * fill ColorsData by hand through ProviderWith, and the last takes the provider from the module
 * with its shipped table. Each test opens a GameRuntime before it touches a provider.
 */
using Engine;
using Varno.Data;

namespace Arena.Tests.Game.Data;

public class ChatColorTests
{
    private static ChatColorDataProvider ProviderWith(params Color[] colors)
        => new() { ColorsData = new ChatColors { Colors = colors } };

    [Fact]
    public void Profiles_take_the_colours_in_turn_and_keep_their_first_one()
    {
        using var game = new GameRuntime();
        var provider = ProviderWith(new Color(1f, 0f, 0f), new Color(0f, 0.5f, 1f), new Color(0.2f, 0.8f, 0.4f));

        // Channels scale to 255 and round: 0.5 gives 127.5, written as 80 (128), and 0.2 gives 51,
        // written as 33.
        Assert.Equal("FF0000", provider.GetProfileColor("a"));
        Assert.Equal("0080FF", provider.GetProfileColor("b"));
        Assert.Equal("33CC66", provider.GetProfileColor("c"));
        Assert.Equal("FF0000", provider.GetProfileColor("d"));
        Assert.Equal("FF0000", provider.GetProfileColor("a"));
        Assert.Equal("0080FF", provider.GetProfileColor("b"));
        // Only new profiles move the index: a, b and c use up three colours, d wraps round to the
        // first and leaves it at 1.
        Assert.Equal(1, provider.ColorIndexer);
    }

    [Fact]
    public void An_empty_colour_table_is_a_clear_error()
    {
        using var game = new GameRuntime();
        var provider = ProviderWith();

        var error = Assert.Throws<InvalidOperationException>(() => provider.GetProfileColor("a"));

        Assert.Contains("holds no colours", error.Message);
        // The failed request must leave no entry behind for "a".
        Assert.Empty(provider.PlayerColors);
    }

    [Fact]
    public void The_shipped_table_is_loaded_by_the_module()
    {
        using var game = new GameRuntime();

        var provider = Quor.QuorModule.Get<ChatColorDataProvider>();

        Assert.NotEmpty(provider.ColorsData.Colors);
        Assert.Matches("^[0-9A-F]{6}$", provider.GetProfileColor("profile-x"));
    }
}
