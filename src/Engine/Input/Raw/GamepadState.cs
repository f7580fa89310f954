/*
 * Holds one pad's buttons and axes in arrays indexed by enum value, plus a copy of the previous
 * frame's buttons. BeginFrame has to run before new button states are written, because presses and
 * releases are found by comparing the two button arrays.
 */
namespace Engine.Input;

/// <summary>One gamepad as read this frame.</summary>
public sealed class GamepadState
{
    /// <summary>
    /// Enum values serve directly as indexes, so both enums must stay numbered from 0 without gaps.
    /// </summary>
    private static readonly int ButtonCount = Enum.GetValues<GamepadButton>().Length;
    private static readonly int AxisCount = Enum.GetValues<GamepadAxis>().Length;

    private readonly bool[] _down = new bool[ButtonCount];
    private readonly bool[] _wasDown = new bool[ButtonCount];
    private readonly float[] _axes = new float[AxisCount];

    public GamepadState(int slot) => Slot = slot;

    /// <summary>The device slot the platform reports it in.</summary>
    public int Slot { get; }

    public string Name { get; set; } = string.Empty;

    public bool IsConnected { get; set; }

    public bool IsDown(GamepadButton button) => _down[(int)button];

    public bool WasPressed(GamepadButton button) => _down[(int)button] && !_wasDown[(int)button];

    public bool WasReleased(GamepadButton button) => !_down[(int)button] && _wasDown[(int)button];

    public float Axis(GamepadAxis axis) => _axes[(int)axis];

    public void SetButton(GamepadButton button, bool down) => _down[(int)button] = down;

    public void SetAxis(GamepadAxis axis, float value) => _axes[(int)axis] = value;

    internal void BeginFrame() => Array.Copy(_down, _wasDown, _down.Length);
}
