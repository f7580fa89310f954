using System.Numerics;

namespace Engine.Input;

/// <summary>
/// One control of a device ("leftStick/x" of a gamepad, "w" of a keyboard): its value this frame and last frame.
/// Values change only in the input system's update at the start of a frame.
/// </summary>
public sealed class InputControl
{
    /// <summary>Magnitude from which a control counts as pressed.</summary>
    public const float PressPoint = 0.5f;

    private Vector3 _value;
    private Vector3 _previous;

    internal InputControl(InputDevice device, string path, InputControlKind kind)
    {
        Device = device;
        Path = path;
        Kind = kind;
        FullPath = $"<{device.Layout}>/{path}";
    }

    public InputDevice Device { get; }

    /// <summary>The control's path inside its device, as bindings name it ("leftStick/x").</summary>
    public string Path { get; }

    /// <summary>The path with the device's layout ("&lt;Gamepad&gt;/leftStick/x").</summary>
    public string FullPath { get; }

    public InputControlKind Kind { get; }

    public float ReadFloat() => _value.X;

    public Vector2 ReadVector2() => new(_value.X, _value.Y);

    public Vector3 ReadVector3() => _value;

    /// <summary>How far the control is actuated: the absolute value of a float, the length of a vector.</summary>
    public float Magnitude => MagnitudeOf(_value, Kind);

    public bool IsPressed => Magnitude >= PressPoint;

    public bool WasPressedThisFrame => IsPressed && MagnitudeOf(_previous, Kind) < PressPoint;

    public bool WasReleasedThisFrame => !IsPressed && MagnitudeOf(_previous, Kind) >= PressPoint;

    public override string ToString() => FullPath;

    internal Vector3 Value => _value;

    internal static float MagnitudeOf(Vector3 value, InputControlKind kind) => kind switch
    {
        InputControlKind.Vector2 => new Vector2(value.X, value.Y).Length(),
        InputControlKind.Vector3 => value.Length(),
        _ => MathF.Abs(value.X),
    };

    internal void BeginFrame() => _previous = _value;

    internal void Set(float value) => _value = new Vector3(value, 0f, 0f);

    internal void Set(Vector2 value) => _value = new Vector3(value, 0f);

    internal void Set(Vector3 value) => _value = value;
}
