/*
 * Checks the labels that float over cars, from the bare view rule and the scale by distance up to
 * what is painted in a running game. The painted tests build their scene with Watched, which gives
 * a camera and a painter that records the text drawn. They then add cars with Label, step the game
 * and look up a label's text or its bounds on the screen. ActorUI.Setup makes the label from an
 * actor bound to its car, but the label gets its place on the screen as the game steps, so these
 * tests step before they look.
 */
using System.Numerics;
using Arena.Tests.Vehicle.Damage;
using Engine;
using Engine.Rendering;
using Varno.Enemy;
using Varno.Logic.UI;

namespace Arena.Tests.Game.UI;

public sealed class TargetLabelTests
{
    /// <summary>
    /// The camera stands at the origin and looks along +Z. Both limits are exclusive: 249.9 away
    /// shows and 250 does not, 44 degrees shows and 45 does not. With height 200 and distance 100
    /// the label is about 224 away and shows, though it is some 63 degrees up; with height 240 it
    /// is 260 away and is hidden.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 100f, true)]
    [InlineData(0f, 0f, 249.9f, true)]
    [InlineData(0f, 0f, 250f, false)]
    [InlineData(44f, 0f, 100f, true)]
    [InlineData(45f, 0f, 100f, false)]
    [InlineData(-60f, 0f, 50f, false)]
    [InlineData(180f, 0f, 50f, false)]
    [InlineData(0f, 200f, 100f, true)] // high above: only the level direction counts for the angle
    [InlineData(0f, 240f, 100f, false)] // ... but the straight-line distance counts in three dimensions
    public void A_label_shows_when_near_and_within_the_view_angle(float bearing, float height, float distance, bool shown)
    {
        // Bearing 0 lies straight ahead on +Z and positive bearings turn towards +X. The distance
        // is measured on the level, so height comes on top of it.
        var radians = bearing * MathF.PI / 180f;
        var label = new Vector3(MathF.Sin(radians) * distance, height, MathF.Cos(radians) * distance);

        Assert.Equal(shown, GUIViewComponent.IsInView(Vector3.Zero, Vector3.UnitZ, label));
    }

    [Fact]
    public void A_label_straight_above_or_below_the_camera_counts_as_in_view()
    {
        // These points have no level offset from the camera, so there is no level direction whose
        // angle could be measured; the rule has to accept them instead of working with a
        // zero-length vector.
        Assert.True(GUIViewComponent.IsInView(Vector3.Zero, Vector3.UnitZ, new Vector3(0f, 12f, 0f)));
        Assert.True(GUIViewComponent.IsInView(Vector3.Zero, Vector3.UnitZ, new Vector3(0f, -3f, 0f)));
    }

    [Fact]
    public void A_computer_cars_label_shows_its_name_and_real_hit_points_and_follows_health()
    {
        using var game = new GameRuntime();
        var car = DamageFixture.Car("Bot", Vector3.Zero, hp: 100f);
        var labels = car.GameObject.AddComponent<ActorUI>();
        // The label is made while the car is bound to its actor, when the damage controller still has its
        // template's hit points; the car's data gives it 250.
        var actor = DamageFixture.InMatch(car, human: false, hp: 250f);
        labels.Setup(actor);
        var view = labels.LabelView!;
        Assert.Equal("Bot", view.m_NameText!.Content);

        // The numbers are read after a frame, once the label has had the chance to replace the
        // template's 100 with the car's 250.
        game.Step();
        Assert.Equal("250/250", view.m_HealthText!.Content);
        Assert.Equal(1f, view.m_HealthSlider!.FillAmount);

        // 156.25 of 250 is a fill of 0.625, while the text shows the health as a whole number.
        labels.UpdateHealth(156.25f);
        Assert.Equal("156/250", view.m_HealthText.Content);
        Assert.Equal(0.625f, view.m_HealthSlider.FillAmount, 4);

        // This takes away the health part alone: the name's own active flag must stay set.
        labels.HideHealthbar();
        Assert.False(view.HealthContainer!.ActiveSelf);
        Assert.True(view.m_NameText.GameObject.ActiveSelf);
        // No camera in this scene: the label has no place on the screen and waits hidden.
        Assert.False(view.m_RootView!.ActiveSelf);
    }

    [Fact]
    public void The_label_hides_when_the_camera_turns_away_and_shows_again_when_it_looks_back()
    {
        using var game = new GameRuntime();
        var cameraObject = new GameObject("Camera") { Tag = Camera.MainCameraTag };
        cameraObject.AddComponent<Camera>();
        // The camera is 20 behind the car and 2 above the ground, so with no rotation it looks
        // along +Z straight over the car.
        cameraObject.Transform.Position = new Vector3(0f, 2f, -20f);
        var car = DamageFixture.Car("Bot", Vector3.Zero);
        var labels = car.GameObject.AddComponent<ActorUI>();
        labels.Setup(DamageFixture.InMatch(car, human: false));
        var root = labels.LabelView!.m_RootView!;
        game.Step(2);
        Assert.True(root.ActiveSelf);

        // A quarter turn about the vertical axis points the camera along X and leaves the car 90
        // degrees to the side, well past the 45 degree limit.
        cameraObject.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        game.Step();
        Assert.False(root.ActiveSelf);

        cameraObject.Transform.Rotation = Quaternion.Identity;
        game.Step();
        Assert.True(root.ActiveSelf);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose it. The painter is handed over as a
    /// device when the game is created, and the camera needs the main camera tag for the labels to
    /// be placed by it.
    /// </summary>
    private static (GameObject Camera, RecordingPainter2D Painter, GameRuntime Game) Watched()
    {
        var painter = new RecordingPainter2D();
        var game = new GameRuntime(devices: new Engine.Hosting.EngineDevices(Painter: painter));
        var cameraObject = new GameObject("Camera") { Tag = Camera.MainCameraTag };
        cameraObject.AddComponent<Camera>();
        cameraObject.Transform.Position = new Vector3(0f, 2f, -20f);
        return (cameraObject, painter, game);
    }

    /// <summary>
    /// Makes a computer-driven car with its label at the given place. InMatch has to come before
    /// Setup takes the actor, and a runtime has to exist already, so call Watched first.
    /// </summary>
    private static GUIViewComponent Label(string name, Vector3 at)
    {
        var car = DamageFixture.Car(name, at);
        var labels = car.GameObject.AddComponent<ActorUI>();
        labels.Setup(DamageFixture.InMatch(car, human: false));
        return labels.LabelView!;
    }

    [Fact]
    public void The_label_of_a_wreck_stays_hidden_while_the_camera_looks_at_it()
    {
        var (_, painter, game) = Watched();
        // The underscore in the line above is a discard, but this one is a real variable that
        // holds the game until the method ends.
        using var _ = game;
        var view = Label("Wrecked", Vector3.Zero);
        game.Step(2);
        // Proves that the label was painted at first, so that its absence below can be put down to
        // Hide.
        Assert.NotNull(painter.FindText("Wrecked"));

        view.Hide();
        // The camera still sees the car during these frames, so the check of the view must not
        // bring the hidden label back.
        game.Step(3);
        Assert.False(view.m_RootView!.ActiveSelf);
        Assert.Null(painter.FindText("Wrecked"));
    }

    /// <summary>
    /// The rows fit 18 / distance held between 0.7 and 1: 18 / 24 gives 0.75, 18 / 60 would give
    /// 0.3 and is raised to 0.7, and 18 / 5 is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f)]
    [InlineData(18f, 1f)]
    [InlineData(24f, 0.75f)]
    [InlineData(60f, 0.7f)]
    [InlineData(240f, 0.7f)]
    public void A_label_is_drawn_smaller_the_farther_its_car_is(float distance, float scale)
        => Assert.Equal(scale, TargetLabelLayout.ScaleAt(distance), 3);

    [Fact]
    public void A_far_label_is_painted_smaller_than_a_near_one()
    {
        var (_, painter, game) = Watched();
        using var _ = game;
        // The cars are 12 and 80 ahead of the camera, so by the scale rule one label has full size
        // and the other 0.7 of it. Their offsets of -3 / 12 and 20 / 80 put them equally far left
        // and right of the middle, where they do not push each other away.
        Label("Near", new Vector3(-3f, 0f, -8f));
        Label("Far", new Vector3(20f, 0f, 60f));
        game.Step(2);
        Assert.True(painter.FindText("Far")!.Value.Bounds.Height < painter.FindText("Near")!.Value.Bounds.Height * 0.9f);
    }

    [Fact]
    public void Labels_of_cars_side_by_side_stand_clear_of_each_other()
    {
        var (_, painter, game) = Watched();
        using var _ = game;
        // The cars are 1.2 apart and seen from about 20 away, so their labels compete for nearly
        // the same place.
        Label("Left", new Vector3(-0.6f, 0f, 0f));
        Label("Right", new Vector3(0.6f, 0f, 0.5f));
        game.Step(2);
        var left = painter.FindText("Left")!.Value.Bounds;
        var right = painter.FindText("Right")!.Value.Bounds;
        Assert.False(left.Overlaps(right), $"{left} overlaps {right}");
    }

    // A row of cars straight ahead puts every label over the same spot: each farther one has to climb past all the
    // nearer ones, and the climb is given up after a few lifts.
    [Fact]
    public void A_pile_of_labels_is_stacked_clear_and_the_farthest_are_left_out()
    {
        var (_, painter, game) = Watched();
        using var _ = game;
        // The cars stand 4 apart from z = 0 to 28, nearest first. ToList creates them at once and
        // in that order; without it the query would make new cars each time it was read.
        var views = Enumerable.Range(0, 8).Select(i => Label($"Row{i}", new Vector3(0f, 0f, 4f * i))).ToList();
        game.Step(2);

        var shown = views.Where(v => v.m_RootView!.ActiveSelf).ToList();
        Assert.Contains(views[0], shown);
        // At least one label besides the nearest must find a place, and the upper bound is the
        // nearest label plus one for each permitted lift.
        Assert.InRange(shown.Count, 2, TargetLabelLayout.MostLifts + 1);
        // A label's active flag and what is painted must agree, for the labels left out as well as
        // for those shown.
        Assert.All(views, v => Assert.Equal(v.m_RootView!.ActiveSelf, painter.FindText(v.m_NameText!.Content) is not null));
        var bounds = shown.Select(v => ((Engine.UI.RectTransform)v.m_RootView!.Transform).ScreenBounds()).ToList();
        for (var a = 0; a < bounds.Count; a++)
        {
            // Starting after a compares each pair once and no label with itself.
            for (var b = a + 1; b < bounds.Count; b++)
            {
                Assert.False(bounds[a].Overlaps(bounds[b]), $"{bounds[a]} overlaps {bounds[b]}");
            }
        }
    }

    public static TheoryData<string> LoneChanges => new() { "label point", "camera" };

    // Labels are placed only when something they depend on changed: each of these alone must move the label to where
    // the label's point now appears.
    [Theory]
    [MemberData(nameof(LoneChanges))]
    public void A_label_follows_when_only_its_point_or_the_camera_moved(string change)
    {
        var (camera, painter, game) = Watched();
        using var _ = game;
        var view = Label("Mover", new Vector3(0f, 0f, 0f));
        // Lets the label settle. The two further frames below change nothing and must leave the
        // bounds exactly equal, which makes them a sound base for the comparison.
        game.Step(3);
        var before = painter.FindText("Mover")!.Value.Bounds;
        Engine.UI.UISystem.Current.TryWorldToScreen(view.Transform.Position, out var from);
        game.Step(2);
        Assert.Equal(before, painter.FindText("Mover")!.Value.Bounds);

        if (change == "camera")
        {
            // Moving the camera 1.5 to the left shifts the point on the screen the same way as
            // moving the point 1.5 to the right, so both cases share the checks below.
            camera.Transform.Position += new Vector3(-1.5f, 0f, 0f);
        }
        else
        {
            // Moves the label's point relative to its car; the car and the camera stay where they
            // are.
            view.Transform.LocalPosition += new Vector3(1.5f, 0f, 0f);
        }
        game.Step(2);

        var after = painter.FindText("Mover")!.Value.Bounds;
        Engine.UI.UISystem.Current.TryWorldToScreen(view.Transform.Position, out var to);
        // Without a clear movement of the point, a label that stood still could pass the next
        // check within its tolerance of 1.5.
        Assert.True(MathF.Abs(to.X - from.X) > 10f, $"the label's point moved only {to - from} on the screen");
        Assert.Equal(to.X - from.X, after.Center.X - before.Center.X, 1.5f);
    }

    /// <summary>
    /// The place is searched for, not fixed: 60 by 60 points, x from -30 to 29 and y from -20 to
    /// 39, on a plane 40 ahead of the camera. The first one seen inside the panel and allowed by
    /// the view rule is taken, and First throws if there is none, so a changed panel layout cannot
    /// make the test pass by accident.
    /// </summary>
    [Fact]
    public void A_label_that_would_cover_a_panel_of_the_head_up_display_is_not_drawn()
    {
        var (camera, painter, game) = Watched();
        using var _ = game;
        // The player's car stands 180 behind the camera, so its own label is out of view and
        // cannot disturb the result.
        var human = DamageFixture.InMatch(DamageFixture.Car("Player", new Vector3(0f, 0f, -200f)), human: true);
        var hud = new Varno.Factory.UIFactory().SpawnGameUI([human])!;
        game.Step(2);
        var panel = ((Engine.UI.RectTransform)hud.GetComponentsInChildren<HudPanel>()[0].Transform).ScreenBounds();
        // A point of the world that the camera sees inside the panel, low enough in front of the camera to pass the
        // label's view rule.
        var spot = Enumerable.Range(0, 60 * 60).Select(i => new Vector3(-30f + i % 60, -20f + i / 60 * 1f, 20f))
            .First(p => Engine.UI.UISystem.Current.TryWorldToScreen(p, out var s) && panel.Contains(s)
                && GUIViewComponent.IsInView(camera.Transform.Position, camera.Transform.Forward, p));
        // The label's point is LabelHeight above its car, so the car is put that much lower to
        // bring the point onto the spot.
        var view = Label("Covered", spot - new Vector3(0f, Arena.Content.Match.MatchTemplates.LabelHeight, 0f));
        game.Step(2);
        Assert.Null(painter.FindText("Covered"));
        Assert.False(view.m_RootView!.ActiveSelf);
    }
}
