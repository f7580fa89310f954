using System.Numerics;
using Arena.Tests.Vehicle.Damage;
using Engine;
using Engine.Rendering;
using Varno.Enemy;
using Varno.Logic.UI;

namespace Arena.Tests.Game.UI;

public sealed class TargetLabelTests
{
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
        var radians = bearing * MathF.PI / 180f;
        var label = new Vector3(MathF.Sin(radians) * distance, height, MathF.Cos(radians) * distance);

        Assert.Equal(shown, GUIViewComponent.IsInView(Vector3.Zero, Vector3.UnitZ, label));
    }

    [Fact]
    public void A_label_straight_above_or_below_the_camera_counts_as_in_view()
    {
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

        game.Step();
        Assert.Equal("250/250", view.m_HealthText!.Content);
        Assert.Equal(1f, view.m_HealthSlider!.FillAmount);

        labels.UpdateHealth(156.25f);
        Assert.Equal("156/250", view.m_HealthText.Content);
        Assert.Equal(0.625f, view.m_HealthSlider.FillAmount, 4);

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
        cameraObject.Transform.Position = new Vector3(0f, 2f, -20f);
        var car = DamageFixture.Car("Bot", Vector3.Zero);
        var labels = car.GameObject.AddComponent<ActorUI>();
        labels.Setup(DamageFixture.InMatch(car, human: false));
        var root = labels.LabelView!.m_RootView!;
        game.Step(2);
        Assert.True(root.ActiveSelf);

        cameraObject.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        game.Step();
        Assert.False(root.ActiveSelf);

        cameraObject.Transform.Rotation = Quaternion.Identity;
        game.Step();
        Assert.True(root.ActiveSelf);
    }
}
