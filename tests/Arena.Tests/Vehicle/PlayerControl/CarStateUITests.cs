/*
 * Checks the driving display: first its static rules for gear text, rev bands, speed rounding and
 * part colours, then the real dashboard from the desktop player template. For the dashboard tests
 * a player is initialized with a spawned car and stepped before the texts and screen positions are
 * read.
 */
using System.Numerics;
using Engine;
using Tavro;

namespace Arena.Tests.Vehicle.PlayerControl;

public class CarStateUITests
{
    [Theory]
    [InlineData(-1, "R")]
    [InlineData(-2, "R")]
    [InlineData(0, "N")]
    [InlineData(3, "3")]
    public void Gears_show_as_reverse_neutral_or_their_number(int gear, string text) => Assert.Equal(text, CarStateUI.GearText(gear));

    /// <summary>
    /// For a cut-off of 7000 the bands begin 300 and 1500 below it. A value exactly on an edge
    /// belongs to the lower band, so 6700 is still Medium.
    /// </summary>
    [Theory]
    [InlineData(6701f, RpmState.High)]
    [InlineData(6700f, RpmState.Medium)]
    [InlineData(5501f, RpmState.Medium)]
    [InlineData(5500f, RpmState.Low)]
    public void Rev_bands_lie_below_the_cut_off(float rpm, RpmState band) => Assert.Equal(band, CarStateUI.RpmBand(rpm, 7000f));

    /// <summary>
    /// Halves go to the even neighbour: 17.5 becomes 18, but 16.5 becomes 16.
    /// </summary>
    [Theory]
    [InlineData(17.5f, "18")]
    [InlineData(16.5f, "16")]
    [InlineData(0.4f, "0")]
    public void Speeds_round_halves_to_even(float speed, string text) => Assert.Equal(text, CarStateUI.SpeedText(speed));

    [Fact]
    public void Part_colours_go_from_full_through_the_low_high_mix_to_dead()
    {
        Color full = Color.White, high = new(0f, 1f, 0f), low = new(1f, 0f, 0f), dead = Color.Black;
        Assert.Equal(full, CarStateUI.PartColor(1f, full, high, low, dead));
        Assert.Equal(dead, CarStateUI.PartColor(0f, full, high, low, dead));
        // Full and dead apply at exactly 1 and 0. Between them the colour mixes low and high, so
        // half health takes 0.5 red from low and 0.5 green from high.
        var half = CarStateUI.PartColor(0.5f, full, high, low, dead);
        Assert.Equal(0.5f, half.R, 4);
        Assert.Equal(0.5f, half.G, 4);
    }

    [Fact]
    public void The_dashboard_of_a_bound_car_shows_its_gear_and_one_marker_per_wheel()
    {
        using var rt = new PlayerRuntime();
        var (car, driver) = rt.Spawn();
        var player = EngineObject.Instantiate(Resources.Load<GameObject>(Arena.Content.Player.PlayerTemplates.DesktopPath)!).GetComponent<PlayerController>()!;
        player.Initialize(car);
        var hud = player.GetComponentInChildren<CarStateUI>()!;
        Assert.Equal(car.Wheels.Length, hud.WheelImages.Count);
        // The reference image is the pattern for the wheel markers, so it must stay hidden and not
        // appear as an extra wheel.
        Assert.False(hud.WheelImageRef!.GameObject.ActiveSelf);
        rt.Keys.Press(Engine.Input.Key.W);
        rt.Step(150);
        // After 150 steps the gearbox may be in the middle of a shift, during which the display
        // shows neutral, so the expected text depends on the car's state.
        Assert.Equal(car.InChangeGear ? CarStateUI.NeutralGear : CarStateUI.GearText(car.CurrentGear), hud.CurrentGearText!.Content);
        Assert.NotEqual("0", hud.CurrentSpeedText!.Content);
    }

    [Fact]
    public void At_1280x720_the_dashboard_shows_large_speed_and_gear_inside_it_and_names_its_gauges()
    {
        using var rt = new PlayerRuntime();
        var (car, _) = rt.Spawn();
        var player = EngineObject.Instantiate(Resources.Load<GameObject>(Arena.Content.Player.PlayerTemplates.DesktopPath)!).GetComponent<PlayerController>()!;
        player.Initialize(car);
        rt.Step(2);
        var hud = player.GetComponentInChildren<CarStateUI>()!;
        var dashboard = ((Engine.UI.RectTransform)hud.Transform).ScreenBounds();

        foreach (var text in new[] { hud.CurrentSpeedText!, hud.CurrentGearText! })
        {
            var bounds = text.RectTransform!.ScreenBounds();
            Assert.True(text.FontSize >= 32f && bounds.Height >= 32f, $"{text.Name}: size {text.FontSize}, {bounds.Height} px high");
            // Both rectangles are aligned to the screen axes, so two opposite corners inside mean
            // the whole text is inside.
            Assert.True(dashboard.Contains(bounds.Min) && dashboard.Contains(bounds.Max), $"{text.Name} at {bounds} leaves the dashboard {dashboard}");
        }
        var labels = hud.GetComponentsInChildren<Engine.UI.Text>(includeInactive: true).Select(t => t.Content).ToList();
        Assert.Contains("RPM x1000", labels);
        Assert.Contains("GEAR", labels);
        Assert.Contains("TURBO", labels);
        Assert.Contains("BOOST", labels);
        // The needle turns about the dial's centre.
        var dial = hud.FillTachometrImage!.RectTransform!.ScreenBounds();
        // Local zero is the point the arrow rotates about. It must match the dial's centre within
        // one pixel, or the needle would swing off the dial.
        var hub = ((Engine.UI.RectTransform)hud.ArrowRotateTransform!).LocalToScreen(Vector2.Zero);
        Assert.Equal(dial.Center.X, hub.X, 1f);
        Assert.Equal(dial.Center.Y, hub.Y, 1f);
    }
}
