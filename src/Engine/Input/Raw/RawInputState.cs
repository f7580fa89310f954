using System.Numerics;
using System.Text;

namespace Engine.Input;

/// <summary>
/// Keyboard, typed text, mouse and gamepads as read once this frame. Written by a source (the window, or a script in
/// tests); read by the UI event system and the input actions. Screen positions are in pixels, origin top left.
/// </summary>
public sealed class RawInputState
{
    public const int MaxGamepads = 4;

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] _keys = new bool[KeyCount];
    private readonly bool[] _keysBefore = new bool[KeyCount];
    private readonly bool[] _mouse = new bool[3];
    private readonly bool[] _mouseBefore = new bool[3];
    private readonly StringBuilder _typed = new();
    private readonly List<RawTouch> _touches = new();
    private readonly List<GamepadState> _gamepads = Enumerable.Range(0, MaxGamepads).Select(i => new GamepadState(i)).ToList();
    private Vector2 _mousePosition;
    private Vector2 _mousePositionBefore;

    public bool IsDown(Key key) => _keys[(int)key];

    public bool WasPressed(Key key) => _keys[(int)key] && !_keysBefore[(int)key];

    public bool WasReleased(Key key) => !_keys[(int)key] && _keysBefore[(int)key];

    public bool IsDown(MouseButton button) => _mouse[(int)button];

    public bool WasPressed(MouseButton button) => _mouse[(int)button] && !_mouseBefore[(int)button];

    public bool WasReleased(MouseButton button) => !_mouse[(int)button] && _mouseBefore[(int)button];

    /// <summary>Text typed this frame, in order.</summary>
    public string TypedText => _typed.ToString();

    public Vector2 MousePosition => _mousePosition;

    public Vector2 MouseDelta => _mousePosition - _mousePositionBefore;

    /// <summary>Wheel movement this frame; positive Y scrolls up.</summary>
    public Vector2 Scroll { get; private set; }

    /// <summary>Whether a mouse is present (false on a machine with touch only, or headless without a script).</summary>
    public bool HasMouse { get; set; }

    /// <summary>Size of the screen or window in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public ReadOnlyListView<GamepadState> Gamepads => new(_gamepads);

    /// <summary>Whether the platform has a touch screen of its own (not the mouse standing in for one).</summary>
    public bool HasTouchscreen { get; set; }

    /// <summary>The fingers down now, in the order they went down. A finger keeps its id while it stays down.</summary>
    public ReadOnlyListView<RawTouch> Touches => new(_touches);

    /// <summary>Whether the platform has an accelerometer; desktops have none.</summary>
    public bool HasAccelerometer { get; set; }

    /// <summary>Acceleration in units of gravity, device axes (x right, y up, z out of the screen).</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>Puts a finger down, or moves it when it is down already.</summary>
    public void SetTouch(int id, Vector2 position)
    {
        for (var i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].Id == id)
            {
                _touches[i] = new RawTouch(id, position);
                return;
            }
        }
        _touches.Add(new RawTouch(id, position));
    }

    /// <summary>Lifts a finger; nothing when it is not down.</summary>
    public void LiftTouch(int id)
    {
        for (var i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].Id == id)
            {
                _touches.RemoveAt(i);
                return;
            }
        }
    }

    public void SetKey(Key key, bool down) => _keys[(int)key] = down;

    public void SetMouseButton(MouseButton button, bool down) => _mouse[(int)button] = down;

    public void SetMousePosition(Vector2 position) => _mousePosition = position;

    public void AddScroll(Vector2 delta) => Scroll += delta;

    public void AddTypedText(string text) => _typed.Append(text);

    public void AddTypedChar(char c) => _typed.Append(c);

    /// <summary>Keeps this frame's values as "before" so that pressed and released compare against them.</summary>
    internal void BeginFrame()
    {
        Array.Copy(_keys, _keysBefore, _keys.Length);
        Array.Copy(_mouse, _mouseBefore, _mouse.Length);
        _mousePositionBefore = _mousePosition;
        _typed.Clear();
        Scroll = Vector2.Zero;
        foreach (var pad in Gamepads)
        {
            pad.BeginFrame();
        }
    }
}
