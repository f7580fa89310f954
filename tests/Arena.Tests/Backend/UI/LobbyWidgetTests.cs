/*
 * Checks small lobby parts: the bobbing island animation, the background scale, the island click
 * and the counter badges. Island movement is driven by stepping the runtime frame by frame.
 * Polling badges run on a fake clock, which must be advanced before the step that is to notice the
 * elapsed time.
 */
using System.Numerics;
using Arena.Tests.Game;
using Engine;
using Engine.UI;
using Microsoft.Extensions.Time.Testing;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public sealed class LobbyWidgetTests
{
    /// <summary>An island of amount 2, its values set before it is made, as a template's are.</summary>
    private static (GameObject, IslandAnimation) Island(Vector3 position, float speed)
    {
        var go = new GameObject("Island");
        go.SetActive(false);
        go.Transform.Position = position;
        var island = go.AddComponent<IslandAnimation>();
        island.Amount = 2f;
        island.Speed = speed;
        island.Up = true;
        go.SetActive(true);
        return (go, island);
    }

    [Fact]
    public void An_island_bobs_between_its_borders_and_turns_near_each()
    {
        using var rt = new GameRuntime();
        var (go, island) = Island(new Vector3(3f, 5f, 7f), speed: 5f);
        rt.Step();
        // The amount is the whole travel, half on each side of the start height: 5 + 1 = 6 above
        // and 5 - 1 = 4 below.
        Assert.Equal((new Vector2(3, 6), new Vector2(3, 4)), (island.UpBorder, island.BottomBorder));

        var heights = new List<float>();
        var flips = 0;
        // A flip is a change of direction between two frames, so the previous direction has to be
        // kept.
        var wasUp = island.Up;
        for (var i = 0; i < 400; i++)
        {
            rt.Step();
            heights.Add(go.Transform.Position.Y);
            flips += island.Up != wasUp ? 1 : 0;
            wasUp = island.Up;
        }

        // The island must come within 0.06 of each border, yet never pass it. The long run of 400
        // frames gives it time for several full trips.
        Assert.InRange(heights.Min(), 4f, 4.06f);
        Assert.InRange(heights.Max(), 5.94f, 6f);
        Assert.True(flips >= 4);
        // The island started at a depth of 7. The borders have only two dimensions, and moving
        // along them leaves the depth at zero.
        Assert.Equal(0f, go.Transform.Position.Z);
    }

    [Fact]
    public void A_speed_past_one_frame_lands_on_the_border_and_turns_every_frame()
    {
        using var rt = new GameRuntime();
        // At this speed one frame's step is far longer than the 2 units between the borders, so
        // the island must stop at the border and not overshoot.
        var (go, island) = Island(new Vector3(0f, 5f, 0f), speed: 1000f);
        rt.Step();

        var ups = new List<bool>();
        for (var i = 0; i < 4; i++)
        {
            rt.Step();
            ups.Add(island.Up);
        }

        // Four samples make three neighbouring pairs, and the direction must differ within each
        // pair.
        Assert.All(Enumerable.Range(0, 3), i => Assert.NotEqual(ups[i], ups[i + 1]));
        Assert.Contains(go.Transform.Position.Y, new[] { 4f, 6f });
    }

    [Fact]
    public void The_background_scale_covers_the_orthographic_view()
    {
        var scale = SpriteFitter.Fit(new Vector2(4, 2), 5f, new Vector2(1920, 1080));

        // The width works out as 5 × 1920 / 1080 / 4 = 20/9 and the height as 5 / 2 = 2.5. Each
        // axis is scaled on its own, so the sprite's proportions are not kept.
        Assert.Equal(20f / 9f, scale.X, 4);
        Assert.Equal(2.5f, scale.Y, 4);
        Assert.Equal(0f, scale.Z);
    }

    [Fact]
    public void An_island_without_a_window_opens_nothing()
    {
        using var rt = new GameRuntime();
        new GameObject("Island").AddComponent<LobbyIsland>().ClickHandler();

        Assert.Empty(UIView.Instance.WindowsDictionary);
    }

    [Theory]
    [InlineData(0, false, "0")]
    [InlineData(5, true, "5")]
    public void A_badge_shows_its_back_only_above_zero(int count, bool back, string text)
    {
        using var rt = new GameRuntime();
        var badge = new GameObject("Badge").AddComponent<ManualUpdateBadge>();
        badge.Back = new GameObject("Back");
        badge.Count = new GameObject("Count", null, new RectTransform()).AddComponent<Text>();

        // The text is written for zero as well; only the back's visibility depends on the count
        // being above zero.
        badge.UpdateManual(count);

        Assert.Equal((back, text), (badge.Back.ActiveSelf, badge.Count.Content));
    }

    /// <summary>
    /// Counts the interval callbacks, so that the polling loop can be observed without a real
    /// refresh.
    /// </summary>
    private sealed class CountingBadge : BaseBadge
    {
        public int Refreshes;

        public override void OnUpdateInterval() => Refreshes++;
    }

    [Fact]
    public void A_polling_badge_stopped_mid_wait_refreshes_once_more_and_ends()
    {
        var clock = new FakeTimeProvider();
        using var rt = new GameRuntime(clock: clock);
        var badge = new GameObject("Badge").AddComponent<CountingBadge>();
        badge.UpdateLogic = BadgeUpdateType.UPDATE_WITH_INTERVAL;

        // The first refresh comes only after a full wait: one second on, the count is 1 and not 2.
        badge.StartUpdateInterval();
        clock.Advance(TimeSpan.FromMilliseconds(1000));
        rt.Step();
        Assert.Equal(1, badge.Refreshes);
        clock.Advance(TimeSpan.FromMilliseconds(500));
        // Stopping halfway does not cut the running wait short. It ends 500 ms later with a second
        // refresh, then the loop finishes, and three more seconds add nothing.
        badge.StopUpdateInterval();
        clock.Advance(TimeSpan.FromMilliseconds(500));
        rt.Step();
        clock.Advance(TimeSpan.FromMilliseconds(3000));
        rt.Step(3);

        Assert.Equal(2, badge.Refreshes);
    }

    [Fact]
    public void A_badge_that_does_not_poll_never_refreshes()
    {
        var clock = new FakeTimeProvider();
        using var rt = new GameRuntime(clock: clock);
        var badge = new GameObject("Badge").AddComponent<CountingBadge>();

        // UpdateLogic is left at its default, which is not the interval mode, so starting has no
        // effect and ActiveUpdate stays false.
        badge.StartUpdateInterval();
        clock.Advance(TimeSpan.FromSeconds(5));
        rt.Step(3);

        Assert.False(badge.ActiveUpdate);
        Assert.Equal(0, badge.Refreshes);
    }
}
