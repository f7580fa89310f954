using System.Numerics;

namespace Engine.Input;

/// <summary>
/// The touch screen: its touches in the order they began, and the controls "position" and "delta" (2-vectors of the
/// primary touch, the first one in progress) and "press" (a touch is in progress). On a desktop the mouse drives it:
/// while the left button is held a touch with the id <see cref="MouseTouchId"/> follows the mouse.
/// </summary>
public sealed class Touchscreen : InputDevice
{
    /// <summary>Id of the touch the mouse makes.</summary>
    public const int MouseTouchId = -1;

    private readonly List<TouchPoint> _touches = new();
    private readonly List<bool> _seen = new();
    private readonly InputControl _position;
    private readonly InputControl _delta;
    private readonly InputControl _press;

    internal Touchscreen()
        : base("Touchscreen", "Touchscreen", isVirtual: false)
    {
        _position = AddControl("position", InputControlKind.Vector2);
        _delta = AddControl("delta", InputControlKind.Vector2);
        _press = AddControl("press", InputControlKind.Button);
    }

    /// <summary>The current runtime's touch screen, or none.</summary>
    public static Touchscreen? Current => InputSystem.Current.Touchscreen;

    /// <summary>The touches of this frame, ended ones included for the frame they end in, in the order they began.</summary>
    public IReadOnlyList<TouchPoint> Touches => _touches;

    /// <summary>How many touches are in progress (began, moved or stationary).</summary>
    public int InProgressCount { get; private set; }

    /// <summary>The first touch in progress, if any.</summary>
    public TouchPoint? PrimaryTouch
    {
        get
        {
            foreach (var touch in _touches)
            {
                if (touch.IsInProgress)
                {
                    return touch;
                }
            }
            return null;
        }
    }

    /// <summary>The touch with an id this frame, if any.</summary>
    public TouchPoint? FindTouch(int id)
    {
        foreach (var touch in _touches)
        {
            if (touch.Id == id)
            {
                return touch;
            }
        }
        return null;
    }

    /// <summary>Whether the mouse makes a touch of its own.</summary>
    internal bool MouseDrives { get; set; }

    internal override void Read(RawInputState raw)
    {
        for (var i = _touches.Count - 1; i >= 0; i--)
        {
            if (_touches[i].Phase == TouchPointPhase.Ended)
            {
                _touches.RemoveAt(i);
            }
        }
        _seen.Clear();
        for (var i = 0; i < _touches.Count; i++)
        {
            _seen.Add(false);
        }
        var fingers = raw.Touches;
        for (var i = 0; i < fingers.Count; i++)
        {
            Track(fingers[i].Id, Mouse.ToScreen(fingers[i].Position, raw.ScreenSize));
        }
        if (MouseDrives && raw.HasMouse && raw.IsDown(MouseButton.Left))
        {
            Track(MouseTouchId, Mouse.ToScreen(raw.MousePosition, raw.ScreenSize));
        }
        var count = 0;
        TouchPoint? primary = null;
        for (var i = 0; i < _touches.Count; i++)
        {
            if (!_seen[i])
            {
                _touches[i] = _touches[i] with { Phase = TouchPointPhase.Ended, Delta = Vector2.Zero };
                continue;
            }
            count++;
            primary ??= _touches[i];
        }
        InProgressCount = count;
        _position.Set(primary?.Position ?? Vector2.Zero);
        _delta.Set(primary?.Delta ?? Vector2.Zero);
        _press.Set(count > 0 ? 1f : 0f);
    }

    private void Track(int id, Vector2 position)
    {
        for (var i = 0; i < _touches.Count; i++)
        {
            var touch = _touches[i];
            if (touch.Id != id)
            {
                continue;
            }
            var delta = position - touch.Position;
            var phase = delta == Vector2.Zero ? TouchPointPhase.Stationary : TouchPointPhase.Moved;
            _touches[i] = touch with { Phase = phase, Position = position, Delta = delta };
            _seen[i] = true;
            return;
        }
        _touches.Add(new TouchPoint(id, TouchPointPhase.Began, position, Vector2.Zero, position));
        _seen.Add(true);
    }
}
