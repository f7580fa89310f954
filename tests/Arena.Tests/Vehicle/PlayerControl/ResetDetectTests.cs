/*
 * Tests when a car stuck off the ground is reset, mostly by feeding times and a grounded flag
 * straight to Check instead of simulating the wait. LastRestoreTime is the evidence of a reset: it
 * starts at 0 and takes the time of the check that reset the car. MakePlayerDetect builds the
 * player's detector together with the mobile button it shows and hides. The last test also lets a
 * real car lie on its roof through the physics steps.
 */
using Engine;
using Engine.UI;
using Tavro;
using Varno.Game.Gameplay;
using Varno.Logic.Gameplay;

namespace Arena.Tests.Vehicle.PlayerControl;

public class ResetDetectTests
{
    /// <summary>A detector on a plain object (no car), with a mobile reset button in the scene; the button's state after each check.</summary>
    private static (PlayerResetDetect Detect, Button Button, Player Player) MakePlayerDetect(PlayerRuntime rt)
    {
        GameController.IsMobilePlatform = true;
        var ui = new GameObject("MobileUI");
        // Kept inactive while the fields are filled, so that MobileUI does not wake before its
        // button and layouts are set.
        ui.SetActive(false);
        var mobile = ui.AddComponent<MobileUI>();
        mobile.playerResetCar = new GameObject("Reset", ui.Transform, new RectTransform()).AddComponent<Button>();
        mobile.AllControls = [new GameObject("Layout", ui.Transform)];
        ui.SetActive(true);
        var car = new GameObject("Car");
        var player = car.AddComponent<Player>();
        var detect = car.AddComponent<PlayerResetDetect>();
        // One frame lets the new components start before a test calls Check.
        rt.Step();
        return (detect, mobile.playerResetCar, player);
    }

    /// <summary>Seconds off the ground since 0 and since the last reset; whether the button shows and whether the car was reset.</summary>
    [Theory]
    [InlineData(4f, false, false)]
    [InlineData(4.5f, false, false)]
    [InlineData(7.5f, true, false)]
    [InlineData(12.5f, true, false)]
    [InlineData(20.5f, true, true)]
    public void The_player_car_button_needs_4_and_7_seconds_and_the_automatic_reset_12_and_20(float t, bool shown, bool reset)
    {
        using var rt = new PlayerRuntime();
        var (detect, button, _) = MakePlayerDetect(rt);
        // A fresh detector counts from 0, so t is both the time off the ground and the time since
        // the last reset. At 4.5 the limit of 4 is passed but not 7, so the button stays hidden;
        // at 12.5 the 12 is passed but not 20, so no reset follows.
        detect.Check(t, grounded: false);
        Assert.Equal(shown, button.GameObject.ActiveSelf);
        Assert.Equal(reset ? t : 0f, detect.LastRestoreTime);
    }

    [Fact]
    public void The_button_resets_at_once_and_shows_again_only_after_4_s_off_the_ground_and_7_s_since()
    {
        using var rt = new PlayerRuntime();
        var (detect, button, _) = MakePlayerDetect(rt);
        detect.Check(10f, grounded: false);
        Assert.True(button.GameObject.ActiveSelf);
        button.OnClick.Invoke();
        Assert.False(button.GameObject.ActiveSelf);
        // Read back rather than assumed to be 10, since the click passes no time to the detector.
        var pressed = detect.LastRestoreTime;
        // 5 s after the press is past the 4 but short of the 7; the 7.5 s below passes both.
        detect.Check(pressed + 5f, grounded: false);
        Assert.False(button.GameObject.ActiveSelf);
        detect.Check(pressed + 7.5f, grounded: false);
        Assert.True(button.GameObject.ActiveSelf);
        // Being on the ground hides the button, though 8 s have gone by since the press.
        detect.Check(pressed + 8f, grounded: true);
        Assert.False(button.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_human_car_gets_its_detector_when_it_joins_the_match()
    {
        using var rt = new PlayerRuntime();
        var (car, _) = rt.Spawn();
        car.GameObject.AddComponent<Player>();
        var request = new Infrastructure.Models.Requests.PlayerAuthRequest { CarID = "sedan1", PlayerName = "Player" };
        // The actor is built only for its effect on the car object, so the result is discarded.
        _ = new Infrastructure.Models.PlayerActor(car.GameObject, request, new Varno.Data.CarData { ID = "sedan1", MaxHealth = 100f });
        Assert.NotNull(car.GetComponent<PlayerResetDetect>());
    }

    [Fact]
    public void A_wrecked_player_car_is_never_reset_and_its_button_never_shows()
    {
        using var rt = new PlayerRuntime();
        var (detect, button, player) = MakePlayerDetect(rt);
        player.Death();
        // 30 s is past all the limits, so only the death can hold back the button and the reset.
        detect.Check(30f, grounded: false);
        Assert.False(button.GameObject.ActiveSelf);
        Assert.Equal(0f, detect.LastRestoreTime);
    }

    /// <summary>
    /// In the third row the reset at 20.5 starts a new count: 30 and 40 come 9.5 and 19.5 s later
    /// and do nothing, while 41 comes 20.5 s later and resets again.
    /// </summary>
    [Theory]
    [InlineData(new[] { 12.5f }, new float[0])]
    [InlineData(new[] { 20.5f }, new[] { 20.5f })]
    [InlineData(new[] { 20.5f, 30f, 40f, 41f }, new[] { 20.5f, 41f })]
    public void A_computer_car_is_reset_after_12_s_off_the_ground_then_at_most_every_20_s(float[] checks, float[] resets)
    {
        using var rt = new PlayerRuntime();
        var detect = new GameObject("Car").AddComponent<ResetDetect>();
        rt.Step();
        var seen = new List<float>();
        foreach (var t in checks)
        {
            var before = detect.LastRestoreTime;
            detect.Check(t, grounded: false);
            if (detect.LastRestoreTime != before)
            {
                seen.Add(t);
            }
        }
        Assert.Equal(resets, seen);
    }

    [Fact]
    public void A_wrecked_computer_car_is_never_reset_and_a_real_car_on_its_roof_is_put_back_up()
    {
        using var rt = new PlayerRuntime();
        var wreck = new GameObject("Wreck");
        var control = wreck.AddComponent<Varno.Enemy.BaseCarControll>();
        var detect = wreck.AddComponent<ResetDetect>();
        rt.Step();
        control.Death();
        // 25 s would reset a living car, as the 20.5 s row above shows.
        detect.Check(25f, grounded: false);
        Assert.Equal(0f, detect.LastRestoreTime);

        var (car, _) = rt.Spawn(position: new System.Numerics.Vector3(0f, 1.5f, 0f));
        car.Transform.Rotation = Rotations.Euler(0f, 0f, 180f);
        car.GameObject.AddComponent<ResetDetect>();
        // 21 s of fixed steps goes just past the 20 s limit, and well past the 12 s one.
        rt.Step((int)(21f / Time.FixedDelta));
        Assert.True(car.Transform.Up.Y > 0.9f);
    }
}
