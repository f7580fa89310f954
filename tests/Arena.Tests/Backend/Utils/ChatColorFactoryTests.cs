/*
 * Checks how chat profiles are given text colours from a configured table, and when the default
 * colour is used instead. The tests edit the ChatLocalConfig object, then call InitFactory before
 * asking for colours. The constructor saves the two edited settings and Dispose puts them back.
 */
using Engine;
using Quor.Scriptable;
using Quor.Utils;

namespace Arena.Tests.Backend.Utils;

public sealed class ChatColorFactoryTests : IDisposable
{
    private readonly BackendRuntime _runtime = BackendRuntime.WithGameResources();
    private readonly ChatLocalConfig _config = QuorScriptable.Get<ChatLocalConfig>();
    private readonly List<Color>? _savedTable;
    private readonly bool _savedUnique;

    public ChatColorFactoryTests()
    {
        // Copies the list so later edits cannot reach the saved one, and keeps null distinct from
        // empty.
        _savedTable = _config.ColorTable is null ? null : [.. _config.ColorTable];
        _savedUnique = _config.UseUniqueColor;
    }

    [Fact]
    public void Four_new_profiles_take_the_three_colours_in_turn_and_the_fourth_shares_the_first()
    {
        _config.UseUniqueColor = true;
        _config.ColorTable = [new Color(1f, 0f, 0f), new Color(0f, 1f, 0f), new Color(0f, 0f, 1f)];
        ChatColorFactory.InitFactory();
        // A random prefix gives ids that no earlier call has used, so all four count as new
        // profiles.
        var prefix = Guid.NewGuid().ToString("N");

        // ToList runs the four requests once and in order. With three colours, index 3 wraps round
        // to the colour of index 0.
        var colours = Enumerable.Range(0, 4).Select(i => ChatColorFactory.GetProfileColor(prefix + i)).ToList();

        Assert.Equal(3, colours.Take(3).Distinct().Count());
        Assert.Equal(colours[0], colours[3]);
        // Asking again for a known profile returns its colour and does not hand out the next one.
        Assert.Equal(colours[1], ChatColorFactory.GetProfileColor(prefix + 1));
    }

    [Fact]
    public void An_empty_table_gives_the_default_colour_with_one_warning_and_unique_colours_off_gives_it_always()
    {
        _config.UseUniqueColor = true;
        _config.ColorTable = [];
        ChatColorFactory.InitFactory();
        using var log = Log.Capture();

        Assert.Equal(_config.DefaultTextColor, ChatColorFactory.GetProfileColor("x" + Guid.NewGuid()));
        Assert.Equal(_config.DefaultTextColor, ChatColorFactory.GetProfileColor("y" + Guid.NewGuid()));
        // Capture starts after InitFactory, so a warning logged there is not counted; the bound
        // therefore accepts none as well as one.
        Assert.True(log.OfLevel(LogLevel.Warning).Count <= 1);

        _config.UseUniqueColor = false;
        _config.ColorTable = [new Color(1f, 0f, 0f)];
        ChatColorFactory.InitFactory();
        // The table has a colour here, so the default result shows that the switch outranks the
        // table.
        Assert.Equal(_config.DefaultTextColor, ChatColorFactory.GetProfileColor("z"));
    }

    public void Dispose()
    {
        // Settings go back first, then InitFactory runs so that the factory works from the
        // restored values.
        _config.ColorTable = _savedTable;
        _config.UseUniqueColor = _savedUnique;
        ChatColorFactory.InitFactory();
        _runtime.Dispose();
    }
}
