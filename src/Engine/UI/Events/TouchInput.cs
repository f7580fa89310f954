using System.Numerics;
using Engine.Input;

namespace Engine.UI;

/// <summary>
/// The touches of this frame, by finger id, in the order they began. Fed by tests and touch devices through
/// <see cref="Begin"/>, <see cref="Move"/> and <see cref="End"/> (changes take effect at the next frame, as a real
/// device's would) and, on a desktop, by the mouse: while its left button is held a touch with the finger id
/// <see cref="MouseFingerId"/> stands for it. The event system delivers that touch once, as the mouse.
/// Positions are screen pixels, origin lower left, y up.
/// </summary>
public sealed class TouchInput
{
    /// <summary>Finger id of the touch that stands for the mouse: the same id as the mouse's left button pointer.</summary>
    public const int MouseFingerId = EventSystem.MouseLeftId;

    private readonly List<Touch> _touches = new();
    private readonly List<(int Id, Vector2 Position, TouchPhase Phase)> _pending = new();
    private readonly HashSet<int> _platformFingers = new();

    /// <summary>Whether the mouse's left button makes a touch of its own.</summary>
    public bool EmulateFromMouse { get; set; } = true;

    /// <summary>The touches of this frame, ended ones included for the frame they end in.</summary>
    public IReadOnlyList<Touch> Active => _touches;

    public int Count => _touches.Count;

    public Touch this[int index] => _touches[index];

    public bool TryGet(int fingerId, out Touch touch)
    {
        foreach (var t in _touches)
        {
            if (t.FingerId == fingerId)
            {
                touch = t;
                return true;
            }
        }
        touch = default;
        return false;
    }

    /// <summary>Puts a finger down at the next frame.</summary>
    public void Begin(int fingerId, Vector2 position) => _pending.Add((fingerId, position, TouchPhase.Began));

    /// <summary>Moves a finger at the next frame; nothing for a finger that is not down.</summary>
    public void Move(int fingerId, Vector2 position) => _pending.Add((fingerId, position, TouchPhase.Moved));

    /// <summary>Lifts a finger at the next frame; nothing for a finger that is not down.</summary>
    public void End(int fingerId) => _pending.Add((fingerId, default, TouchPhase.Ended));

    internal void BeginFrame(RawInputState raw, float screenHeight)
    {
        _touches.RemoveAll(static t => t.Phase == TouchPhase.Ended);
        for (var i = 0; i < _touches.Count; i++)
        {
            _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        }
        foreach (var (id, position, phase) in _pending)
        {
            Apply(id, position, phase, emulated: false);
        }
        _pending.Clear();
        FollowPlatformTouches(raw, screenHeight);
        if (EmulateFromMouse && raw.HasMouse)
        {
            var mouse = new Vector2(raw.MousePosition.X, screenHeight - raw.MousePosition.Y);
            var down = raw.IsDown(MouseButton.Left);
            var has = TryGet(MouseFingerId, out _);
            if (down)
            {
                Apply(MouseFingerId, mouse, has ? TouchPhase.Moved : TouchPhase.Began, emulated: true);
            }
            else if (has)
            {
                Apply(MouseFingerId, mouse, TouchPhase.Ended, emulated: true);
            }
        }
    }

    /// <summary>
    /// Takes the platform's own fingers from the raw input layer (the one source the input actions read too):
    /// new ids begin, known ones move, and ids no longer reported end.
    /// </summary>
    private void FollowPlatformTouches(RawInputState raw, float screenHeight)
    {
        for (var i = 0; i < _touches.Count; i++)
        {
            var t = _touches[i];
            if (_platformFingers.Contains(t.FingerId) && t.Phase != TouchPhase.Ended && !IsReported(raw, t.FingerId))
            {
                _touches[i] = t with { Phase = TouchPhase.Ended, Delta = Vector2.Zero };
                _platformFingers.Remove(t.FingerId);
            }
        }
        foreach (var finger in raw.Touches)
        {
            _platformFingers.Add(finger.Id);
            var position = new Vector2(finger.Position.X, screenHeight - finger.Position.Y);
            Apply(finger.Id, position, TryGet(finger.Id, out _) ? TouchPhase.Moved : TouchPhase.Began, emulated: false);
        }
    }

    private static bool IsReported(RawInputState raw, int fingerId)
    {
        foreach (var finger in raw.Touches)
        {
            if (finger.Id == fingerId)
            {
                return true;
            }
        }
        return false;
    }

    private void Apply(int id, Vector2 position, TouchPhase phase, bool emulated)
    {
        var index = -1;
        for (var i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].FingerId == id)
            {
                index = i;
                break;
            }
        }
        if (index < 0)
        {
            if (phase == TouchPhase.Began)
            {
                _touches.Add(new Touch(id, position, Vector2.Zero, position, TouchPhase.Began, emulated));
            }
            return;
        }
        var t = _touches[index];
        switch (phase)
        {
            case TouchPhase.Ended:
                _touches[index] = t with { Phase = TouchPhase.Ended, Delta = Vector2.Zero };
                break;
            default:
                var delta = position - t.Position;
                var next = t.Phase == TouchPhase.Began ? TouchPhase.Began : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
                _touches[index] = t with { Position = position, Delta = t.Delta + delta, Phase = next };
                break;
        }
    }
}
