using System.Numerics;

namespace Engine.Input;

/// <summary>
/// A scripted keyboard, mouse and gamepads for tests and demos: changes queued now take effect at the next poll,
/// exactly as a real device's would.
/// </summary>
public sealed class ScriptedInputSource : IRawInputSource
{
    private readonly List<Action<RawInputState>> _pending = new();

    public ScriptedInputSource Press(Key key) => Queue(s => s.SetKey(key, true));

    public ScriptedInputSource Release(Key key) => Queue(s => s.SetKey(key, false));

    public ScriptedInputSource Press(MouseButton button) => Queue(s => s.SetMouseButton(button, true));

    public ScriptedInputSource Release(MouseButton button) => Queue(s => s.SetMouseButton(button, false));

    public ScriptedInputSource MoveMouse(Vector2 position) => Queue(s => s.SetMousePosition(position));

    public ScriptedInputSource Scroll(Vector2 delta) => Queue(s => s.AddScroll(delta));

    public ScriptedInputSource Type(string text) => Queue(s => s.AddTypedText(text));

    public ScriptedInputSource ConnectGamepad(int slot, string name) => Queue(s =>
    {
        s.Gamepads[slot].IsConnected = true;
        s.Gamepads[slot].Name = name;
    });

    public ScriptedInputSource DisconnectGamepad(int slot) => Queue(s => s.Gamepads[slot].IsConnected = false);

    public ScriptedInputSource Press(int slot, GamepadButton button) => Queue(s => s.Gamepads[slot].SetButton(button, true));

    public ScriptedInputSource Release(int slot, GamepadButton button) => Queue(s => s.Gamepads[slot].SetButton(button, false));

    public ScriptedInputSource Axis(int slot, GamepadAxis axis, float value) => Queue(s => s.Gamepads[slot].SetAxis(axis, value));

    /// <summary>Puts a finger of the (scripted) touch screen down, or moves it; positions in pixels, origin top left.</summary>
    public ScriptedInputSource Touch(int id, Vector2 position) => Queue(s =>
    {
        s.HasTouchscreen = true;
        s.SetTouch(id, position);
    });

    public ScriptedInputSource LiftTouch(int id) => Queue(s => s.LiftTouch(id));

    /// <summary>Feeds the (scripted) accelerometer, in units of gravity.</summary>
    public ScriptedInputSource Tilt(Vector3 acceleration) => Queue(s =>
    {
        s.HasAccelerometer = true;
        s.Acceleration = acceleration;
    });

    public void Poll(RawInputState state)
    {
        state.HasMouse = true;
        foreach (var change in _pending)
        {
            change(state);
        }
        _pending.Clear();
    }

    private ScriptedInputSource Queue(Action<RawInputState> change)
    {
        _pending.Add(change);
        return this;
    }
}
