/*
 * Turns one gamepad's per-frame state into input controls that bindings find by path. The
 * constructor registers the controls once; after that, Read copies the state into them each frame
 * and Feed writes into the state of a virtual pad. Both kinds of pad share the same Read path and
 * differ only in where the GamepadState comes from: the raw input slot, or one the pad owns. The
 * input system calls BeginFrame before Read, so the controls still hold last frame's values for
 * the pressed and released checks.
 */
using System.Numerics;

namespace Engine.Input;

/// <summary>
/// A gamepad. Controls: "buttonSouth", "buttonEast", "buttonWest", "buttonNorth", "leftShoulder", "rightShoulder",
/// "select", "start", "leftStickPress", "rightStickPress", "leftTrigger" and "rightTrigger" (0 to 1); "leftStick" and
/// "rightStick" (2-vectors, up positive) with their parts "x", "y", "up", "down", "left", "right" (the directions
/// 0 to 1); "dpad" (a 2-vector) with "up", "down", "left", "right", "x", "y".
/// </summary>
public sealed class Gamepad : InputDevice
{
    /// <summary>
    /// The enum values double as indexes into _buttons, so they must run from 0 without gaps; a
    /// value at or beyond the count would overrun the array.
    /// </summary>
    private static readonly GamepadButton[] AllButtons = Enum.GetValues<GamepadButton>();

    private readonly InputControl[] _buttons = new InputControl[AllButtons.Length];
    private readonly Stick _left;
    private readonly Stick _right;
    private readonly InputControl _leftTrigger;
    private readonly InputControl _rightTrigger;
    private readonly InputControl _dpad;
    private readonly InputControl _dpadX;
    private readonly InputControl _dpadY;
    /// <summary>
    /// Non-null only for a virtual pad, where it holds what Feed stored until Read copies it into
    /// the controls.
    /// </summary>
    private readonly GamepadState? _fed;

    /// <summary>
    /// Each path must be unique ignoring case, because AddControl puts it in a dictionary whose Add
    /// throws on a duplicate.
    /// </summary>
    internal Gamepad(int slot, string displayName, bool isVirtual)
        : base("Gamepad", displayName, isVirtual)
    {
        Slot = slot;
        foreach (var button in AllButtons)
        {
            _buttons[(int)button] = AddControl(ButtonPath(button), InputControlKind.Button);
        }
        _left = new Stick(this, "leftStick");
        _right = new Stick(this, "rightStick");
        // The triggers are button-kind controls outside _buttons, so they keep their analog value
        // and count as pressed from 0.5.
        _leftTrigger = AddControl("leftTrigger", InputControlKind.Button);
        _rightTrigger = AddControl("rightTrigger", InputControlKind.Button);
        _dpad = AddControl("dpad", InputControlKind.Vector2);
        _dpadX = AddControl("dpad/x", InputControlKind.Axis);
        _dpadY = AddControl("dpad/y", InputControlKind.Axis);
        _fed = isVirtual ? new GamepadState(slot) : null;
    }

    /// <summary>The gamepad used last, or the first connected one; none without gamepads.</summary>
    public static Gamepad? Current => InputSystem.Current.CurrentGamepad;

    /// <summary>The connected gamepads (not the virtual ones), in slot order.</summary>
    public static IReadOnlyList<Gamepad> All => InputSystem.Current.Gamepads;

    /// <summary>The platform's slot; -1 for a virtual gamepad.</summary>
    public int Slot { get; }

    public InputControl Button(GamepadButton button) => _buttons[(int)button];

    public InputControl LeftStick => _left.Vector;

    public InputControl RightStick => _right.Vector;

    public InputControl LeftTrigger => _leftTrigger;

    public InputControl RightTrigger => _rightTrigger;

    public InputControl Dpad => _dpad;

    public bool IsDown(GamepadButton button) => _buttons[(int)button].IsPressed;

    public bool WasPressedThisFrame(GamepadButton button) => _buttons[(int)button].WasPressedThisFrame;

    public bool WasReleasedThisFrame(GamepadButton button) => _buttons[(int)button].WasReleasedThisFrame;

    /// <summary>Whether any control moved away from rest this frame (makes it the current gamepad).</summary>
    internal bool HadActivity { get; private set; }

    /// <summary>
    /// D-pad directions need explicit names to sit under "dpad/"; the fallback only lowers the
    /// first letter of the enum name, so LeftShoulder becomes "leftShoulder".
    /// </summary>
    private static string ButtonPath(GamepadButton button) => button switch
    {
        GamepadButton.South => "buttonSouth",
        GamepadButton.East => "buttonEast",
        GamepadButton.West => "buttonWest",
        GamepadButton.North => "buttonNorth",
        GamepadButton.DpadUp => "dpad/up",
        GamepadButton.DpadDown => "dpad/down",
        GamepadButton.DpadLeft => "dpad/left",
        GamepadButton.DpadRight => "dpad/right",
        _ => char.ToLowerInvariant(button.ToString()[0]) + button.ToString()[1..],
    };

    internal override void Read(RawInputState raw)
    {
        // A virtual pad has slot -1, so its own state must be chosen before the raw array is
        // indexed.
        var state = _fed ?? raw.Gamepads[Slot];
        var activity = false;
        foreach (var button in AllButtons)
        {
            _buttons[(int)button].Set(state.IsDown(button) ? 1f : 0f);
            activity |= state.WasPressed(button);
        }
        _left.Set(new Vector2(state.Axis(GamepadAxis.LeftX), state.Axis(GamepadAxis.LeftY)));
        _right.Set(new Vector2(state.Axis(GamepadAxis.RightX), state.Axis(GamepadAxis.RightY)));
        _leftTrigger.Set(state.Axis(GamepadAxis.LeftTrigger));
        _rightTrigger.Set(state.Axis(GamepadAxis.RightTrigger));
        // Opposite directions cancel: left and right together give 1 - 1 = 0. Diagonals are not
        // shortened, so up and right give (1, 1), about 1.41 long.
        var dpad = new Vector2(
            (state.IsDown(GamepadButton.DpadRight) ? 1f : 0f) - (state.IsDown(GamepadButton.DpadLeft) ? 1f : 0f),
            (state.IsDown(GamepadButton.DpadUp) ? 1f : 0f) - (state.IsDown(GamepadButton.DpadDown) ? 1f : 0f));
        _dpad.Set(dpad);
        _dpadX.Set(dpad.X);
        _dpadY.Set(dpad.Y);
        // Small stick or trigger values do not count as activity. The test uses the stick's
        // length, so (0.15, 0.15), about 0.21 long, passes although neither axis does. A stick
        // held past the limit counts again on each read, not just when it first moves.
        HadActivity = activity
            || _left.Vector.Magnitude > 0.2f || _right.Vector.Magnitude > 0.2f
            || _leftTrigger.Magnitude > 0.2f || _rightTrigger.Magnitude > 0.2f;
    }

    /// <summary>
    /// Changes only the stored state; the control itself keeps its value until the next Read. Real
    /// pads refuse, since their values come from the raw input.
    /// </summary>
    internal override bool Feed(InputControl control, float value)
    {
        if (_fed is null)
        {
            return false;
        }
        // The constructor stored each control at its enum value, so the index found here converts
        // straight back to the button. Analog input is cut at the press point: 0.5 presses, 0.49
        // releases.
        var index = Array.IndexOf(_buttons, control);
        if (index >= 0)
        {
            _fed.SetButton((GamepadButton)index, value >= InputControl.PressPoint);
            return true;
        }
        // Sticks can be fed only through their x and y parts. The whole vectors, the stick
        // directions and the d-pad's vector and axes match nothing here and give false; the d-pad
        // directions were already handled as buttons.
        GamepadAxis? axis = control switch
        {
            _ when control == _leftTrigger => GamepadAxis.LeftTrigger,
            _ when control == _rightTrigger => GamepadAxis.RightTrigger,
            _ when control == _left.X => GamepadAxis.LeftX,
            _ when control == _left.Y => GamepadAxis.LeftY,
            _ when control == _right.X => GamepadAxis.RightX,
            _ when control == _right.Y => GamepadAxis.RightY,
            _ => null,
        };
        if (axis is null)
        {
            return false;
        }
        _fed.SetAxis(axis.Value, value);
        return true;
    }

    /// <summary>A stick's vector control and its axis and direction parts.</summary>
    private sealed class Stick
    {
        private readonly InputControl _up;
        private readonly InputControl _down;
        private readonly InputControl _leftward;
        private readonly InputControl _rightward;

        public Stick(Gamepad pad, string name)
        {
            Vector = pad.AddControl(name, InputControlKind.Vector2);
            X = pad.AddControl(name + "/x", InputControlKind.Axis);
            Y = pad.AddControl(name + "/y", InputControlKind.Axis);
            _up = pad.AddControl(name + "/up", InputControlKind.Button);
            _down = pad.AddControl(name + "/down", InputControlKind.Button);
            _leftward = pad.AddControl(name + "/left", InputControlKind.Button);
            _rightward = pad.AddControl(name + "/right", InputControlKind.Button);
        }

        public InputControl Vector { get; }

        public InputControl X { get; }

        public InputControl Y { get; }

        /// <summary>
        /// Splits one vector over all seven controls so they agree within a frame. Each direction
        /// keeps only its own side: y = -0.6 gives down 0.6 and up 0, so down also counts as
        /// pressed.
        /// </summary>
        public void Set(Vector2 value)
        {
            Vector.Set(value);
            X.Set(value.X);
            Y.Set(value.Y);
            _up.Set(MathF.Max(value.Y, 0f));
            _down.Set(MathF.Max(-value.Y, 0f));
            _leftward.Set(MathF.Max(-value.X, 0f));
            _rightward.Set(MathF.Max(value.X, 0f));
        }
    }
}
