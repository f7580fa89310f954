/*
 * Tests the roulette window from loading its table to the end of a spin, against a RecordingModule
 * that plays the roulette service. The window sends a request, the module records it with its
 * callback, and the test completes it through Answer; frames then advance by stepping the runtime.
 * The runtime and the module are fields, but xUnit builds a new instance of the class for each
 * test case, so no state passes between cases. The order is fixed: open the window, answer the
 * table, click spin, answer the spin, step until the animation ends.
 */
using Arena.Content.UI;
using Arena.Tests.Game;
using Engine;
using Engine.UI;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public sealed class RouletteWindowTests : IDisposable
{
    private readonly GameRuntime _rt = new();
    private readonly RecordingModule<IRoulette> _roulette = RecordingModule<IRoulette>.Create();

    private static List<RoulettePosition> Positions(int count)
        => Enumerable.Range(0, count).Select(i => new RoulettePosition { ID = $"p{i}" }).ToList();

    /// <summary>
    /// Opens the window with the recording module assigned and completes its table request. Answer
    /// looks up the latest recorded call and throws if there is none, so this also proves that
    /// opening the window asks for the table.
    /// </summary>
    private RouletteWindow OpenWheel(int positions = 8)
    {
        var window = InventoryWindowTests.Open(_rt, QuorScriptable.Get<RoulettePrefabs>().RouletteWindow!,
            w => w.GetComponent<RouletteWindow>()!.Roulette = _roulette.Module).GetComponent<RouletteWindow>()!;
        _roulette.Answer("GetRouletteTable", new QuorGetRouletteTableResult { IsSuccess = true, Table = new RouletteTable { Positions = Positions(positions) } });
        _rt.Step();
        return window;
    }

    /// <summary>
    /// The pool is made of whole copies of the table. With a minimum of 30, 8 positions are taken
    /// five times (40) and 7 six times (42), while tables of 30 or 40 are long enough to be used
    /// once.
    /// </summary>
    [Theory]
    [InlineData(8, 40)]
    [InlineData(7, 42)]
    [InlineData(30, 30)]
    [InlineData(40, 40)]
    public void The_pool_repeats_the_positions_until_it_holds_more_than_the_minimum(int positions, int pooled)
    {
        var pool = RouletteWindow.PoolList(Positions(positions), 30);

        Assert.Equal(pooled, pool.Count);
        // The modulo checks that the copies follow each other without a seam: with 8 positions, p7
        // is followed by p0.
        Assert.Equal(Enumerable.Range(0, pooled).Select(i => $"p{i % positions}"), pool.Select(p => p.ID));
    }

    [Fact]
    public void A_loaded_table_spawns_the_pool_and_its_extra_rounds_and_enables_the_spin()
    {
        var wheel = OpenWheel();

        // The cached strip is the pool of 40 plus another 40 for each animation circle, while the
        // active slots stay at 40.
        Assert.Equal(40 * (1 + wheel.AnimationCircleCount), wheel.CachePositions.Count);
        Assert.Equal(40, wheel.Scroller!.PoolCount);
        Assert.Equal(40, wheel.CacheSlots.Count(s => s.ActiveSelf));
        Assert.True(wheel.SpinButton!.Interactable);
    }

    [Fact]
    public void A_failed_table_or_spin_is_reported_and_only_the_spin_comes_back()
    {
        // OpenWheel is not used here because it would answer the table request with success.
        var wheel = InventoryWindowTests.Open(_rt, QuorScriptable.Get<RoulettePrefabs>().RouletteWindow!,
            w => w.GetComponent<RouletteWindow>()!.Roulette = _roulette.Module).GetComponent<RouletteWindow>()!;
        _roulette.Answer("GetRouletteTable", new QuorGetRouletteTableResult { Error = new QuorError { Message = "Wheel closed" } });
        Assert.False(wheel.SpinButton!.Interactable);
        Assert.Equal("Wheel closed", Popup().Body!.Content);

        wheel.GameObject.SetActive(false);
        wheel.GameObject.SetActive(true);
        _roulette.Answer("GetRouletteTable", new QuorGetRouletteTableResult { IsSuccess = true, Table = new RouletteTable { Positions = Positions(8) } });
        wheel.OnSpinClick();
        // The button is locked from the click until the answer, so a second spin cannot be sent
        // meanwhile. The failed answer below must release it without starting the animation.
        Assert.False(wheel.SpinButton.Interactable);
        _roulette.Answer("Spin", new QuorSpinRouletteResult { Error = new QuorError { Message = "Not enough gold" } });

        Assert.True(wheel.SpinButton.Interactable);
        Assert.False(wheel.IsAnimationNow);
        Assert.Equal((RouletteWindow.SpinFailedTitle, "Not enough gold"), (Popup().Title!.Content, Popup().Body!.Content));
    }

    /// <summary>
    /// The won positions include both ends of the table, p0 and p7, where the strip wraps round,
    /// and the speeds vary so that the motion checks are not tied to one value.
    /// </summary>
    [Theory]
    [InlineData("p5", 1000f)]
    [InlineData("p0", 1600f)]
    [InlineData("p7", 1600f)]
    [InlineData("p3", 1300f)]
    public void A_spin_runs_at_constant_speed_eases_to_a_stop_and_lights_the_won_position_under_the_marker(string wonID, float speed)
    {
        var wheel = OpenWheel();
        wheel.AnimationSpeed = speed;
        wheel.OnSpinClick();
        _roulette.Answer("Spin", new QuorSpinRouletteResult { IsSuccess = true, Position = new RoulettePosition { ID = wonID, DisplayName = "Five" } });
        Assert.True(wheel.IsAnimationNow);
        Assert.Equal("", wheel.WonLabel!.Content);

        var xs = new List<float> { wheel.Scroller!.GetPositionX() };
        var frames = 0;
        // The cap of 5000 frames turns an animation that does not stop into a failed assertion
        // below instead of a hanging test.
        while (wheel.IsAnimationNow && frames++ < 5000)
        {
            // Closing is tried in every frame of the spin and must have no effect until the wheel
            // has stopped.
            wheel.OnCloseWindow();
            Assert.True(wheel.GameObject.ActiveSelf);
            Assert.False(wheel.SpinButton!.Interactable);
            _rt.Step();
            xs.Add(wheel.Scroller.GetPositionX());
        }

        Assert.False(wheel.IsAnimationNow);
        // The first steps of the free run move 0.02 s x the speed; the last steps each close the same share of what is left.
        Assert.Equal(-0.02f * speed, xs[3] - xs[2], 0.01f);
        // Frames without movement are dropped, so the last two entries are real easing steps and
        // their ratio is defined.
        var steps = xs.Zip(xs.Skip(1), (a, b) => b - a).Where(d => d != 0).ToList();
        // At speed 1000 the share is 0.02 x 1000 x 0.001 = 0.02, so each step should be about 0.98
        // of the one before; at 1600 the ratio is 0.968.
        var share = 0.02f * speed * 0.001f;
        Assert.InRange(steps[^1] / steps[^2], 1 - share - 0.01f, 1 - share + 0.01f);
        var lit = wheel.CacheSlots.Select(s => s.GetComponent<RouletteSlot>()!).Where(s => s.Background!.GameObject.ActiveSelf).ToList();
        var won = Assert.Single(lit);
        Assert.Equal(wonID, won.ID);
        var marker = wheel.GetComponentsInChildren<RectTransform>().Single(r => r.GameObject.Name == RouletteTemplates.MarkerName).ScreenBounds();
        var centre = ((RectTransform)won.Transform).ScreenBounds().Center;
        // The slot may stop up to 12 units to either side of the marker's centre.
        Assert.InRange(centre.X, marker.Center.X - 12, marker.Center.X + 12);
        // The strip still reads the wheel's positions in turn: no element was relabelled to fake the landing.
        var strip = wheel.Scroller.PoolItems.Where(o => o.ActiveSelf).Select(o => int.Parse(o.GetComponent<RouletteSlot>()!.ID![1..], System.Globalization.CultureInfo.InvariantCulture)).ToList();
        // Each neighbour must be the next position modulo 8, so 3 is followed by 4 and 7 by 0.
        Assert.All(strip.Zip(strip.Skip(1)), pair => Assert.Equal((pair.First + 1) % 8, pair.Second));
        Assert.True(wheel.SpinButton!.Interactable);
        Assert.Equal(RouletteWindow.WonPrefix + "Five", wheel.WonLabel.Content);

        wheel.OnCloseWindow();
        Assert.False(wheel.GameObject.ActiveSelf);
    }

    private static SimplePopup Popup() => UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!)!.GetComponent<SimplePopup>()!;

    public void Dispose() => _rt.Dispose();
}
