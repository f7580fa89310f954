/*
 * Checks, table by table, what value an action reads for a given binding and device state. Each
 * row of FloatCases and VectorCases holds a label, a step that binds, a step that scripts the
 * devices and the expected value. The theories run those steps in that order around enabling the
 * asset and stepping a frame. The remaining tests cover path lookup, malformed paths and reading
 * with the wrong type.
 */
using System.Numerics;
using Engine.Input;

namespace Engine.Tests.Input;

public class BindingTableTests
{
    /// <summary>
    /// The dead zone rows use 0.3 to 0.6: 0.25 is inside and gives 0, 0.45 gives (0.45 - 0.3) / 0.3
    /// = 0.5, and 0.8 is past the end and gives 1. Processors run in the order listed: -0.5 scaled
    /// by 3 is -1.5, clamped to -1; clamping first would leave -1.5. With several bindings the
    /// strongest wins, so a key at 1 beats a trigger at 0.3. A direction part such as down reads
    /// positive when the stick moves its way.
    /// </summary>
    public static TheoryData<string, Action<InputAction>, Action<ScriptedInputSource>, float> FloatCases => new()
    {
        { "key", a => a.AddBinding("<Keyboard>/w"), s => s.Press(Key.W), 1f },
        { "key names ignore case", a => a.AddBinding("<keyboard>/UPARROW"), s => s.Press(Key.UpArrow), 1f },
        { "numpad key added to the raw layer", a => a.AddBinding("<Keyboard>/numpadMultiply"), s => s.Press(Key.NumpadMultiply), 1f },
        { "stick axis", a => a.AddBinding("<Gamepad>/leftStick/x"), s => s.ConnectGamepad(0, "Pad").Axis(0, GamepadAxis.LeftX, -0.7f), -0.7f },
        { "trigger", a => a.AddBinding("<Gamepad>/rightTrigger"), s => s.ConnectGamepad(0, "Pad").Axis(0, GamepadAxis.RightTrigger, 0.4f), 0.4f },
        { "stick direction part", a => a.AddBinding("<Gamepad>/leftStick/down"), s => s.ConnectGamepad(0, "Pad").Axis(0, GamepadAxis.LeftY, -0.8f), 0.8f },
        { "dpad part", a => a.AddBinding("<Gamepad>/dpad/left"), s => s.ConnectGamepad(0, "Pad").Press(0, GamepadButton.DpadLeft), 1f },
        { "strongest of two bindings", a => { a.AddBinding("<Gamepad>/rightTrigger"); a.AddBinding("<Keyboard>/w"); },
            s => s.Press(Key.W).ConnectGamepad(0, "Pad").Axis(0, GamepadAxis.RightTrigger, 0.3f), 1f },
        { "axis: negative", a => Axis(a, "a", "d"), s => s.Press(Key.A), -1f },
        { "axis: positive", a => Axis(a, "a", "d"), s => s.Press(Key.D), 1f },
        { "axis: both cancel out", a => Axis(a, "a", "d"), s => s.Press(Key.A).Press(Key.D), 0f },
        { "axis: two composites, the held one wins", a => { Axis(a, "a", "d"); Axis(a, "leftArrow", "rightArrow"); }, s => s.Press(Key.RightArrow), 1f },
        { "axis with dead zone: inside", PadPitch, s => s.ConnectGamepad(0, "Pad").Axis(0, GamepadAxis.LeftY, -0.25f), 0f },
        { "axis with dead zone: linear part", PadPitch, s => s.ConnectGamepad(0, "Pad").Axis(0, GamepadAxis.LeftY, -0.45f), -0.5f },
        { "axis with dead zone: beyond max", PadPitch, s => s.ConnectGamepad(0, "Pad").Axis(0, GamepadAxis.LeftY, 0.8f), 1f },
        { "scale", a => a.AddBinding("<Gamepad>/leftTrigger", null, new ScaleProcessor(0.5f)), s => s.ConnectGamepad(0, "Pad").Axis(0, GamepadAxis.LeftTrigger, 0.8f), 0.4f },
        { "invert", a => a.AddBinding("<Gamepad>/leftStick/x", null, new InvertProcessor()), s => s.ConnectGamepad(0, "Pad").Axis(0, GamepadAxis.LeftX, 0.6f), -0.6f },
        { "clamp after scale", a => a.AddBinding("<Gamepad>/leftStick/x", null, new ScaleProcessor(3f), new ClampProcessor(-1f, 1f)),
            s => s.ConnectGamepad(0, "Pad").Axis(0, GamepadAxis.LeftX, -0.5f), -1f },
        { "on a composite: processors of the whole", a => a.AddComposite(new AxisComposite(), null, new ScaleProcessor(0.25f)).With("negative", "<Keyboard>/a").With("positive", "<Keyboard>/d"),
            s => s.Press(Key.D), 0.25f },
    };

    /// <summary>
    /// The radial dead zone works on length: (0.33, 0.44) is 0.55 long, which maps to (0.55 - 0.2)
    /// / 0.7 = 0.5 along (0.6, 0.8), giving (0.3, 0.4). Delta rows start from the (100, 200) set in
    /// the test, and y is flipped to point up. The mouse at (110, 240) moved (10, 40), read as (10,
    /// -40) and halved to (5, -20). The finger at (20, 30) gives (-80, 170).
    /// </summary>
    public static TheoryData<string, Action<InputAction>, Action<ScriptedInputSource>, Vector2> VectorCases => new()
    {
        { "stick scaled", a => a.AddBinding("<Gamepad>/rightStick", null, new ScaleProcessor(5f)),
            s => s.ConnectGamepad(0, "Pad").Axis(0, GamepadAxis.RightX, 0.5f).Axis(0, GamepadAxis.RightY, -0.2f), new Vector2(2.5f, -1f) },
        { "stick dead zone: inside", a => a.AddBinding("<Gamepad>/leftStick", null, new StickDeadZoneProcessor(0.2f, 0.9f)),
            s => s.ConnectGamepad(0, "Pad").Axis(0, GamepadAxis.LeftX, 0.1f).Axis(0, GamepadAxis.LeftY, 0.1f), Vector2.Zero },
        { "stick dead zone: radial, direction kept", a => a.AddBinding("<Gamepad>/leftStick", null, new StickDeadZoneProcessor(0.2f, 0.9f)),
            s => s.ConnectGamepad(0, "Pad").Axis(0, GamepadAxis.LeftX, 0.33f).Axis(0, GamepadAxis.LeftY, 0.44f), new Vector2(0.6f, 0.8f) * (0.55f - 0.2f) / 0.7f },
        { "2D vector: diagonal normalized", a => a.AddComposite(new Vector2Composite()).With("up", "<Keyboard>/w").With("down", "<Keyboard>/s").With("left", "<Keyboard>/a").With("right", "<Keyboard>/d"),
            s => s.Press(Key.W).Press(Key.D), Vector2.Normalize(new Vector2(1f, 1f)) },
        { "mouse delta scaled, y up", a => a.AddBinding("<Mouse>/delta", null, new ScaleProcessor(0.5f)),
            s => s.MoveMouse(new Vector2(110f, 240f)), new Vector2(5f, -20f) },
        { "touch delta from the mouse dragging", a => a.AddBinding("<Touchscreen>/delta"),
            s => s.LiftTouch(3).MoveMouse(new Vector2(110f, 240f)), new Vector2(10f, -40f) },
        { "real touch delta", a => a.AddBinding("<Touchscreen>/delta"),
            s => s.Touch(3, new Vector2(20f, 30f)), new Vector2(-80f, 170f) },
    };

    [Theory]
    [MemberData(nameof(FloatCases))]
    public void Float_bindings_read_device_states(string name, Action<InputAction> bind, Action<ScriptedInputSource> state, float expected)
    {
        using var input = new InputFixture();
        var (asset, action) = InputFixture.OneAction(InputActionType.Value);
        // The binding is added before the asset is enabled, and the device state is scripted only
        // after that, so the single step below carries the whole change.
        bind(action);
        asset.Enable();
        state(input.Script);
        input.Step();
        // The label goes into the message because the delegates in a row do not identify it in a
        // failure.
        Assert.True(MathF.Abs(expected - action.ReadValue<float>()) < 1e-5f, $"{name}: {action.ReadValue<float>()} instead of {expected}");
    }

    [Theory]
    [MemberData(nameof(VectorCases))]
    public void Vector_bindings_read_device_states(string name, Action<InputAction> bind, Action<ScriptedInputSource> state, Vector2 expected)
    {
        using var input = new InputFixture();
        var (asset, action) = InputFixture.OneAction(InputActionType.Value, InputControlKind.Vector2);
        bind(action);
        asset.Enable();
        // Deltas are measured from here: the mouse at (100, 200) with its left button held, a finger at (100, 200).
        input.Script.MoveMouse(new Vector2(100f, 200f)).Press(MouseButton.Left).Touch(3, new Vector2(100f, 200f));
        // This frame delivers the starting positions. Without it they would merge with the row's
        // changes into one frame, and the deltas would not be measured from (100, 200).
        input.Step();
        state(input.Script);
        // The row in which the finger is lifted depends on the left button still being held here:
        // the mouse then stands in for the touch.
        input.Step();
        var value = action.ReadValue<Vector2>();
        Assert.True(Vector2.Distance(expected, value) < 1e-4f, $"{name}: {value} instead of {expected}");
    }

    [Theory]
    [InlineData("<Keyboard>/w", "<Keyboard>/upArrow", "<Keyboard>/downArrow", "<Keyboard>/leftArrow", "<Keyboard>/rightArrow")]
    [InlineData("<Keyboard>/space", "<Keyboard>/leftShift", "<Keyboard>/rightShift", "<Keyboard>/leftCtrl", "<Keyboard>/rightCtrl")]
    [InlineData("<Keyboard>/numpad0", "<Keyboard>/numpad9", "<Keyboard>/numpadPlus", "<Keyboard>/numpadMinus", "<Keyboard>/numpadEnter")]
    [InlineData("<Keyboard>/numpadMultiply", "<Keyboard>/numpadDivide", "<Mouse>/delta", "<Touchscreen>/delta", "<Mouse>/leftButton")]
    [InlineData("<Gamepad>/rightTrigger", "<Gamepad>/leftTrigger", "<Gamepad>/leftStick/x", "<Gamepad>/leftStick/up", "<Gamepad>/leftStick/down")]
    [InlineData("<Gamepad>/buttonSouth", "<Gamepad>/buttonEast", "<Gamepad>/buttonWest", "<Gamepad>/buttonNorth", "<Gamepad>/leftStickPress")]
    [InlineData("<Gamepad>/rightShoulder", "<Gamepad>/leftShoulder", "<Gamepad>/dpad/up", "<Gamepad>/dpad/down", "<Gamepad>/rightStick")]
    public void Every_path_the_game_binds_names_a_control(params string[] paths)
    {
        using var input = new InputFixture();
        // Gamepad paths can only resolve once a pad is connected and a frame has brought it into
        // the device list.
        input.Script.ConnectGamepad(0, "Pad");
        input.Step();
        foreach (var path in paths)
        {
            var parsed = ControlPath.Parse(path);
            // One device having the control is enough. The path is the failure message, since a
            // row tests several.
            Assert.True(input.Input.Devices.Any(d => parsed.Find(d) is not null), path);
        }
    }

    [Fact]
    public void Reading_a_vector_action_as_float_is_refused()
    {
        using var input = new InputFixture();
        var (asset, action) = InputFixture.OneAction(InputActionType.Value, InputControlKind.Vector2);
        action.AddBinding("<Gamepad>/rightStick");
        asset.Enable();
        // The stick is pushed so that the action has a live value; the refusal comes from the type
        // asked for, not from a lack of input.
        input.Script.ConnectGamepad(0, "Pad").Axis(0, GamepadAxis.RightX, 1f);
        input.Step();
        Assert.Throws<InvalidOperationException>(() => action.ReadValue<float>());
    }

    [Theory]
    [InlineData("Keyboard/w")]
    [InlineData("<Keyboard>")]
    [InlineData("<>/w")]
    public void Malformed_paths_are_refused_when_bound(string path)
    {
        using var input = new InputFixture();
        var (_, action) = InputFixture.OneAction(InputActionType.Button);
        // The error comes from AddBinding, before anything is enabled. The three rows lack the
        // angle brackets, the control part and the device name.
        Assert.Throws<FormatException>(() => action.AddBinding(path));
    }

    /// <summary>
    /// Takes bare key names and adds the keyboard prefix itself, so "a" becomes
    /// "&lt;Keyboard&gt;/a".
    /// </summary>
    private static void Axis(InputAction action, string negative, string positive)
        => action.AddComposite(new AxisComposite()).With("negative", $"<Keyboard>/{negative}").With("positive", $"<Keyboard>/{positive}");

    /// <summary>
    /// The dead zone sits on each part, not on the composite, so it sees a positive push: with the
    /// stick at -0.45 the down part reads 0.45, becomes 0.5, and counts as -0.5 because it is the
    /// negative side.
    /// </summary>
    private static void PadPitch(InputAction action)
        => action.AddComposite(new AxisComposite())
            .With("negative", "<Gamepad>/leftStick/down", null, new AxisDeadZoneProcessor(0.3f, 0.6f))
            .With("positive", "<Gamepad>/leftStick/up", null, new AxisDeadZoneProcessor(0.3f, 0.6f));
}
