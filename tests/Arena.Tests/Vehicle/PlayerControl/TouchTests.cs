/*
 * Tests touch, tilt and on-screen steering at three levels. Touch ownership is checked by handing
 * lists of touch points to UserInput.UpdateTouches, the tilt and wheel arithmetic by calling
 * static functions, and the on-screen controls by running frames on a mobile UI. The last two
 * tests use Phone to seat the phone template in a car with a chosen layout, and follow an input
 * from the control to UserInput.TargetHorizontal.
 */
using System.Numerics;
using Engine;
using Engine.Input;
using Tavro;

namespace Arena.Tests.Vehicle.PlayerControl;

public class TouchTests
{
    private static TouchPoint Began(int id, float x = 0f) => new(id, TouchPointPhase.Began, new Vector2(x, 0f), Vector2.Zero, new Vector2(x, 0f));

    /// <summary>
    /// The movement dx comes back as ViewDelta when this touch is the one that rotates the camera.
    /// </summary>
    private static TouchPoint Held(int id, float x = 0f, float dx = 0f) => new(id, TouchPointPhase.Moved, new Vector2(x, 0f), new Vector2(dx, 0f), Vector2.Zero);

    private static TouchPoint Lifted(int id) => new(id, TouchPointPhase.Ended, Vector2.Zero, Vector2.Zero, Vector2.Zero);

    [Fact]
    public void A_touch_off_the_ui_rotates_a_second_one_does_not_take_over_and_losing_it_hands_over_to_a_touch_off_the_ui()
    {
        using var rt = new PlayerRuntime();
        var input = rt.Seat(null);
        // Touches left of x = 100 lie over on-screen controls.
        bool OverUI(TouchPoint t) => t.Position.X < 100f;

        input.UpdateTouches([Began(1, 50f)], OverUI);
        Assert.False(input.ManualCameraRotation);

        // Touch 1 began at 50, over the controls, and does not rotate; touch 2 begins at 300,
        // clear of them, and takes the camera.
        input.UpdateTouches([Held(1, 50f), Began(2, 300f)], OverUI);
        Assert.True(input.ManualCameraRotation);
        Assert.Equal(2, input.RotateTouch!.Value.Id);

        input.UpdateTouches([Held(1, 50f), Held(2, 310f, 10f)], OverUI);
        Assert.Equal(new Vector2(10f, 0f), input.ViewDelta);

        // Touch 3 is also clear of the controls, but the camera stays with touch 2 while that is
        // held.
        input.UpdateTouches([Held(1, 50f), Held(2, 310f), Began(3, 500f)], OverUI);
        Assert.Equal(2, input.RotateTouch!.Value.Id);

        // With touch 2 lifted the camera passes to touch 3, which is already down, and not to
        // touch 1, although that comes first in the list.
        input.UpdateTouches([Held(1, 50f), Lifted(2), Held(3, 500f)], OverUI);
        Assert.True(input.ManualCameraRotation);
        Assert.Equal(3, input.RotateTouch!.Value.Id);

        // Touch 1 is left but may not rotate. The lifted touch is still in the list but not in
        // TouchCount.
        input.UpdateTouches([Held(1, 50f), Lifted(3)], OverUI);
        Assert.False(input.ManualCameraRotation);
        Assert.Null(input.RotateTouch);
        Assert.Equal(1, input.TouchCount);
    }

    /// <summary>
    /// The expected values read the acceleration as a share of 90 degrees, with a dead zone of 5
    /// and 45 more to full lock. 27.5 degrees less 5 is 22.5, and 22.5 / 45 = 0.5; 0.05 is 4.5
    /// degrees and stays in the dead zone; -0.9 is -81 degrees and is held at -1.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0f)]
    [InlineData(-0.05f, 0f)]
    [InlineData(50f / 90f, 1f)]
    [InlineData(-0.9f, -1f)]
    [InlineData(27.5f / 90f, 0.5f)]
    public void Tilt_has_a_dead_zone_and_full_lock_at_fifty_degrees(float accelerationX, float expected)
        => Assert.Equal(expected, AccelerometerControl.TiltTarget(accelerationX, 5f, 45f, null), 4);

    [Fact]
    public void The_tilt_slide_assist_adds_the_travel_angle_and_stays_within_lock()
    {
        // With no tilt the travel angle alone gives 30 / 90. A tilt of 0.9 is already at full
        // lock, so adding the angle must leave 1.
        Assert.Equal(30f / 90f, AccelerometerControl.TiltTarget(0f, 5f, 45f, 30f), 4);
        Assert.Equal(1f, AccelerometerControl.TiltTarget(0.9f, 5f, 45f, 30f), 4);
    }

    /// <summary>
    /// With x to the right and y up, anticlockwise is positive. A half turn comes out as 180, not
    /// -180, and a zero vector, which has no direction, gives 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 1f, 90f)]
    [InlineData(0f, 1f, 1f, 0f, -90f)]
    [InlineData(1f, 0f, -1f, 0f, 180f)]
    [InlineData(0f, 0f, 1f, 0f, 0f)]
    public void The_wheel_turns_by_the_signed_angle_between_pointer_positions(float ax, float ay, float bx, float by, float expected)
        => Assert.Equal(expected, SteerWheelControlUI.SignedAngle(new Vector2(ax, ay), new Vector2(bx, by)), 2);

    /// <summary>
    /// The value is -angle / 180 plus the assist, so 45 with an assist of 0.25 gives -0.25 + 0.25 =
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(90f, null, -0.5f)]
    [InlineData(-180f, null, 1f)]
    [InlineData(0f, 0.25f, 0.25f)]
    [InlineData(45f, 0.25f, 0f)]
    public void The_wheel_sends_minus_its_share_of_full_turn_plus_the_assist(float angle, float? assist, float expected)
        => Assert.Equal(expected, SteerWheelControlUI.WheelValue(angle, 180f, assist), 4);

    [Fact]
    public void A_released_wheel_on_a_sliding_car_rests_where_it_sends_nothing()
    {
        var assist = 30f / 90f;
        // The rest angle is the assist times the full turn, 30 / 90 * 180 = 60, where the wheel's
        // own share of -60 / 180 cancels the assist. RestAngle and WheelValue must change together
        // to keep this.
        var rest = SteerWheelControlUI.RestAngle(assist, 180f);
        Assert.Equal(60f, rest, 3);
        Assert.Equal(0f, SteerWheelControlUI.WheelValue(rest, 180f, assist), 4);
    }

    [Fact]
    public void A_button_pressed_with_the_mouse_is_released_on_the_next_frame_and_a_hidden_layout_releases_its_buttons()
    {
        using var rt = new PlayerRuntime();
        GameController.IsMobilePlatform = true;
        var ui = new GameObject("MobileUI");
        ui.SetActive(false);
        var mobile = ui.AddComponent<MobileUI>();
        var layouts = Enumerable.Range(0, 2).Select(i => new GameObject($"Layout{i}", ui.Transform)).ToList();
        var button = new GameObject("Throttle", layouts[0].Transform).AddComponent<OnScreenButtonCustom>();
        button.ControlPath = "<Gamepad>/rightTrigger";
        mobile.AllControls = [.. layouts];
        ui.SetActive(true);
        rt.Step();
        Assert.True(layouts[0].ActiveSelf);
        Assert.False(layouts[1].ActiveSelf);

        // The handler is called directly while the scripted input holds nothing down, so a single
        // frame must be enough to release the button.
        button.OnPointerDown(new Engine.UI.PointerEventData(Engine.UI.EventSystem.Current));
        Assert.True(button.Pressed);
        rt.Step();
        Assert.False(button.Pressed);

        button.OnPointerDown(new Engine.UI.PointerEventData(Engine.UI.EventSystem.Current));
        // No frame runs between this press and the check, so the release must come from hiding the
        // layout, not from the next update.
        mobile.OnSelectNextControl();
        Assert.False(button.Pressed);
        Assert.True(layouts[1].ActiveSelf);
        // With two layouts, a second switch wraps from index 1 back to 0.
        mobile.OnSelectNextControl();
        Assert.Equal(0, mobile.SelectedIndex);
    }

    /// <summary>The phone template, seated in a car, with its layout <paramref name="layout"/> shown.</summary>
    private static (UserInput Input, MobileUI Ui) Phone(PlayerRuntime rt, int layout)
    {
        GameController.IsMobilePlatform = true;
        var (car, _) = rt.Spawn();
        var player = EngineObject.Instantiate(Resources.Load<GameObject>(Arena.Content.Player.PlayerTemplates.MobilePath)!).GetComponent<PlayerController>()!;
        player.Initialize(car);
        rt.Step();
        var ui = player.GetComponentInChildren<MobileUI>()!;
        // Each call moves one layout on, so the count relies on the first layout being shown at
        // the start.
        for (var i = 0; i < layout; i++)
        {
            ui.OnSelectNextControl();
        }
        rt.Step();
        return (player.GetComponentInChildren<UserInput>()!, ui);
    }

    /// <summary>A touch at a screen point (origin lower left), as the platform reports it (origin top left).</summary>
    private static void TouchAt(PlayerRuntime rt, Vector2 screen)
        => rt.Keys.Touch(1, new Vector2(screen.X, RawInput.Current.State.ScreenSize.Y - screen.Y));

    [Fact]
    public void The_phone_buttons_layout_steers_left_and_right_through_the_action_map()
    {
        using var rt = new PlayerRuntime();
        var (input, ui) = Phone(rt, layout: 0);
        var buttons = ui.GetComponentsInChildren<OnScreenTriggerEnterExit>();
        var left = buttons.Single(b => b.Name == "Left");
        var right = buttons.Single(b => b.Name == "Right");
        var pointer = new Engine.UI.PointerEventData(Engine.UI.EventSystem.Current);

        // Each change needs a frame to pass through the action map. Leaving must bring the axis
        // back to 0, so that the next button starts from the centre.
        foreach (var (button, expected) in new[] { (left, -1f), (right, 1f) })
        {
            button.OnPointerEnter(pointer);
            rt.Step();
            Assert.Equal(expected, input.TargetHorizontal);
            button.OnPointerExit(pointer);
            rt.Step();
            Assert.Equal(0f, input.TargetHorizontal);
        }
    }

    [Fact]
    public void A_steady_quarter_turn_of_the_phone_wheel_turns_it_a_quarter_and_steers_smoothly()
    {
        using var rt = new PlayerRuntime();
        var (input, ui) = Phone(rt, layout: 1);
        var wheel = ui.GetComponentInChildren<SteerWheelControlUI>()!;
        var rect = (Engine.UI.RectTransform)wheel.Transform;
        var centre = rect.LocalToScreen(rect.Rect.Center);
        const float radius = 80f;

        // The finger lands at angle 0, to the right of the centre, so that the wheel owns the
        // touch before it starts to move.
        TouchAt(rt, centre + new Vector2(radius, 0f));
        rt.Step();
        Assert.NotNull(wheel.SteerTouch);
        var sent = new List<float>();
        // Nine moves of 10 degrees add up to 90, anticlockwise on the screen, which the wheel
        // counts as positive.
        for (var degrees = 10; degrees <= 90; degrees += 10)
        {
            var a = degrees * MathF.PI / 180f;
            TouchAt(rt, centre + radius * new Vector2(MathF.Cos(a), MathF.Sin(a)));
            rt.Step();
            sent.Add(wheel.HorizontalAxis);
        }

        Assert.Equal(90f, wheel.CurrentSteerAngle, 1f);
        Assert.Equal(-0.5f, wheel.HorizontalAxis, 0.01f);
        // An anticlockwise turn steers from 0 down towards -0.5, so the values must already be in
        // descending order; a jump back during the turn would break the match.
        Assert.Equal(sent.OrderDescending(), sent);
        // One more frame lets the last axis value reach UserInput.
        rt.Step();
        Assert.Equal(wheel.HorizontalAxis, input.TargetHorizontal, 0.01f);
        // Turning the wheel must not shift its centre, from which the test measures the angles.
        Assert.Equal(centre, rect.LocalToScreen(rect.Rect.Center));
    }
}
