using System.Numerics;

namespace Engine.Input;

/// <summary>
/// The mouse: "position", "delta" and "scroll" (2-vectors) and "leftButton", "rightButton", "middleButton".
/// Screen positions are in pixels with the origin at the lower left and y up, so moving the mouse up gives a
/// positive delta y.
/// </summary>
public sealed class Mouse : InputDevice
{
    private readonly InputControl _position;
    private readonly InputControl _delta;
    private readonly InputControl _scroll;
    private readonly InputControl[] _buttons = new InputControl[3];
    private readonly bool[] _fed = new bool[3];

    internal Mouse(bool isVirtual)
        : base("Mouse", isVirtual ? "On-screen mouse" : "Mouse", isVirtual)
    {
        _position = AddControl("position", InputControlKind.Vector2);
        _delta = AddControl("delta", InputControlKind.Vector2);
        _scroll = AddControl("scroll", InputControlKind.Vector2);
        _buttons[(int)MouseButton.Left] = AddControl("leftButton", InputControlKind.Button);
        _buttons[(int)MouseButton.Right] = AddControl("rightButton", InputControlKind.Button);
        _buttons[(int)MouseButton.Middle] = AddControl("middleButton", InputControlKind.Button);
    }

    /// <summary>The current runtime's mouse, or none when there is no mouse.</summary>
    public static Mouse? Current => InputSystem.Current.Mouse;

    public Vector2 Position => _position.ReadVector2();

    /// <summary>Movement since the last frame, in pixels.</summary>
    public Vector2 Delta => _delta.ReadVector2();

    public Vector2 Scroll => _scroll.ReadVector2();

    public InputControl Button(MouseButton button) => _buttons[(int)button];

    public bool IsDown(MouseButton button) => _buttons[(int)button].IsPressed;

    public bool WasPressedThisFrame(MouseButton button) => _buttons[(int)button].WasPressedThisFrame;

    public bool WasReleasedThisFrame(MouseButton button) => _buttons[(int)button].WasReleasedThisFrame;

    /// <summary>A raw position (origin top left, y down) in screen units (origin lower left, y up).</summary>
    internal static Vector2 ToScreen(Vector2 raw, Vector2 screenSize) => new(raw.X, screenSize.Y - raw.Y);

    internal override void Read(RawInputState raw)
    {
        for (var i = 0; i < _buttons.Length; i++)
        {
            var down = IsVirtual ? _fed[i] : raw.IsDown((MouseButton)i);
            _buttons[i].Set(down ? 1f : 0f);
        }
        if (IsVirtual)
        {
            return;
        }
        _position.Set(ToScreen(raw.MousePosition, raw.ScreenSize));
        _delta.Set(new Vector2(raw.MouseDelta.X, -raw.MouseDelta.Y));
        _scroll.Set(raw.Scroll);
    }

    internal override bool Feed(InputControl control, float value)
    {
        var index = Array.IndexOf(_buttons, control);
        if (index < 0)
        {
            return false;
        }
        _fed[index] = value >= InputControl.PressPoint;
        return true;
    }
}
