/*
 * Tests UserInput with scripted keys: a key change made through rt.Keys takes effect when a frame
 * is stepped, and the result is read from the input or from the car. Seat creates and initialises
 * the input in each test. Frame counts matter here, because steering moves gradually while key
 * presses act within a frame or two.
 */
using System.Numerics;
using Engine;
using Engine.Input;
using Tavro;
using Varno.Game.Gameplay;

namespace Arena.Tests.Vehicle.PlayerControl;

public class UserInputTests
{
    [Fact]
    public void Steering_swings_from_full_left_to_full_right_in_a_fifth_of_a_second_and_back_to_centre()
    {
        using var rt = new PlayerRuntime();
        var input = rt.Seat(rt.Spawn().Car);
        rt.Keys.Press(Key.A);
        // 15 frames are enough to reach full left, so the swing below is timed from exactly -1.
        rt.Step(15);
        Assert.Equal(-1f, input.Horizontal);

        // The target jumps to 1 in one frame while Horizontal moves towards it. The swing of 2
        // takes 1 + 8 + 1 = 10 frames; at an even 0.2 a frame it would stand at 0.8 after nine.
        rt.Keys.Release(Key.A).Press(Key.D);
        rt.Step(1);
        Assert.Equal(1f, input.TargetHorizontal);
        rt.Step(8);
        Assert.InRange(input.Horizontal, 0.5f, 0.99f);
        rt.Step(1);
        Assert.Equal(1f, input.Horizontal, 4);

        rt.Keys.Release(Key.D);
        rt.Step(6);
        Assert.Equal(0f, input.Horizontal, 4);
    }

    [Fact]
    public void The_seated_input_drives_the_car_and_hand_brake_and_boost_last_from_press_to_release()
    {
        using var rt = new PlayerRuntime();
        var (car, _) = rt.Spawn();
        var input = rt.Seat(car);
        // Seating replaces the scripted driver that Spawn gave the car.
        Assert.Same(input, car.CarControl);

        rt.Keys.Press(Key.Space).Press(Key.F).Press(Key.W);
        rt.Step(3);
        Assert.True(input.HandBrake);
        Assert.True(input.Boost);
        Assert.Equal(1f, input.Acceleration);
        rt.Keys.Release(Key.Space).Release(Key.F).Release(Key.W);
        rt.Step(1);
        Assert.False(input.HandBrake);
        Assert.False(input.Boost);
        Assert.Equal(0f, input.Acceleration);
    }

    [Fact]
    public void A_held_gear_key_shifts_once_and_each_new_press_shifts_again()
    {
        using var rt = new PlayerRuntime();
        var (car, _) = rt.Spawn();
        // An automatic gearbox could change gear by itself and spoil the count.
        car.Gearbox.AutomaticGearBox = false;
        rt.Seat(car);
        var start = car.CurrentGear;
        rt.Keys.Press(Key.LeftShift);
        rt.Step(60);
        Assert.Equal(start + 1, car.CurrentGear);
        rt.Keys.Release(Key.LeftShift);
        rt.Step(2);
        rt.Keys.Press(Key.LeftShift);
        rt.Step(2);
        Assert.Equal(start + 2, car.CurrentGear);
    }

    [Fact]
    public void Initialising_again_replaces_the_subscriptions_and_destroying_removes_them()
    {
        using var rt = new PlayerRuntime();
        var (car, _) = rt.Spawn();
        var input = rt.Seat(car);
        // Kept so that the action set made by Seat can still be checked after the second
        // Initialize has replaced it.
        var first = input.PlayerInputActions!;
        input.Initialize(car);
        Assert.False(first.Enabled);
        var views = 0;
        input.OnChangeViewAction += () => views++;

        rt.Keys.Press(Key.C);
        rt.Step(2);
        Assert.Equal(1, views);

        var second = input.PlayerInputActions!;
        EngineObject.DestroyImmediate(input.GameObject);
        Assert.False(second.Enabled);
        // Released first so that the next press is a new one; the count staying at 1 shows that
        // the destroyed input no longer listens.
        rt.Keys.Release(Key.C);
        rt.Step(1);
        rt.Keys.Press(Key.C);
        rt.Step(1);
        Assert.Equal(1, views);
    }

    [Fact]
    public void The_reset_key_puts_a_car_on_its_wheels_at_once_but_leaves_a_wreck_where_it_lies()
    {
        using var rt = new PlayerRuntime();
        var (car, _) = rt.Spawn();
        var player = car.GameObject.AddComponent<Player>();
        rt.Seat(car);
        // Lets the car settle, so that y is its rest height and the rise of 1.5 in one frame can
        // be put down to the reset.
        rt.Step(20);
        var y = car.Transform.Position.Y;
        rt.Keys.Press(Key.R);
        rt.Step(1);
        Assert.True(car.Transform.Position.Y > y + 1.5f);

        rt.Keys.Release(Key.R);
        // Gives the lifted car time to come down before its height is measured again.
        rt.Step(80);
        player.Death();
        y = car.Transform.Position.Y;
        rt.Keys.Press(Key.R);
        rt.Step(1);
        Assert.InRange(car.Transform.Position.Y, y - 0.2f, y + 0.2f);
    }

    [Fact]
    public void A_vehicle_that_is_not_a_car_is_refused_with_the_error_and_the_action_set_still_runs()
    {
        using var rt = new PlayerRuntime();
        // Capture starts before Seat, because the error is logged while the input is initialised.
        using var log = Log.Capture();
        var input = rt.Seat(null);
        Assert.False(input.IsInitialized);
        Assert.Contains(log.Entries, e => e.Message.Contains("Error initialize player: Car is null"));
        Assert.True(input.PlayerInputActions!.Enabled);
        // There is no car for these keys to act on; the test passes if the frames run without an
        // exception.
        rt.Keys.Press(Key.R).Press(Key.L);
        rt.Step(2);
    }
}
