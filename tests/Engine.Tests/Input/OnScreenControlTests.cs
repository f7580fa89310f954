/*
 * Checks that on-screen controls feed actions through a virtual device, using ordinary binding
 * paths. A component is given a ControlPath, its Press, Release or SetValue is called, and the
 * next Step carries the value to the action. The tests also cover when that device goes away and
 * what happens with a path that cannot be used.
 */
using Engine.Input;

namespace Engine.Tests.Input;

public class OnScreenControlTests
{
    [Fact]
    public void An_on_screen_button_drives_the_same_action_as_a_gamepad_button()
    {
        using var input = new InputFixture();
        var (asset, action) = InputFixture.OneAction(InputActionType.Button);
        action.AddBinding("<Gamepad>/buttonSouth");
        var calls = new PhaseRecorder().Watch(action);
        asset.Enable();
        var button = new GameObject("Boost button").AddComponent<OnScreenButton>();
        button.ControlPath = "<Gamepad>/buttonSouth";

        button.Press();
        input.Step();
        Assert.Equal(["Act:Started=1", "Act:Performed=1"], calls.Take());
        Assert.True(action.ActiveControl!.Device.IsVirtual);
        // The virtual device drives gamepad bindings but is not listed among the gamepads, so code
        // that looks for a real pad does not find it.
        Assert.Empty(Gamepad.All);

        button.Release();
        input.Step();
        Assert.Equal(["Act:Cancelled=0"], calls.Take());

        button.Press();
        input.Step();
        // Clears the calls of the second press so that only the effect of disabling is checked.
        calls.Take();
        // Disabling a held button acts as a release on the next frame. It was the only on-screen
        // control, so the virtual device goes too.
        button.Enabled = false;
        input.Step();
        Assert.Equal(["Act:Cancelled=0"], calls.Take());
        Assert.DoesNotContain(input.Input.Devices, d => d.IsVirtual);
    }

    [Fact]
    public void An_on_screen_value_feeds_a_stick_axis_and_controls_share_one_virtual_device()
    {
        using var input = new InputFixture();
        var (asset, steer) = InputFixture.OneAction(InputActionType.Value, InputControlKind.Axis);
        steer.AddBinding("<Gamepad>/leftStick/x");
        asset.Enable();
        var wheel = new GameObject("Wheel").AddComponent<OnScreenValue>();
        wheel.ControlPath = "<Gamepad>/leftStick/x";
        var pedal = new GameObject("Pedal").AddComponent<OnScreenButton>();
        // A different control on the same kind of device, which is why both can share one virtual
        // gamepad.
        pedal.ControlPath = "<Gamepad>/rightTrigger";

        wheel.SetValue(-0.4f);
        pedal.Press();
        input.Step();

        Assert.Equal(-0.4f, steer.ReadValue<float>());
        Assert.Same(wheel.Control!.Device, pedal.Control!.Device);
        // A pressed on-screen button writes a full 1, even to a trigger that can hold values in
        // between.
        Assert.Equal(1f, ((Gamepad)pedal.Control.Device).RightTrigger.ReadFloat());
    }

    [Theory]
    [InlineData("<Touchscreen>/press")]
    [InlineData("<Gamepad>/noSuchControl")]
    [InlineData("Gamepad/buttonSouth")]
    public void An_unusable_control_path_is_logged_and_feeds_nothing(string path)
    {
        using var input = new InputFixture();
        using var log = Log.Capture();
        var button = new GameObject("Broken").AddComponent<OnScreenButton>();
        // The rows fail in different ways: a device kind that is not accepted here, a control the
        // gamepad lacks, and a path without angle brackets.
        button.ControlPath = path;

        // Pressing must be harmless with no control behind the button; a throw here would fail the
        // test.
        button.Press();
        input.Step();

        // The error names the game object, which tells the reader which control to correct.
        Assert.Contains(log.OfLevel(LogLevel.Error), e => e.Message.Contains("Broken"));
        Assert.Null(button.Control);
    }
}
