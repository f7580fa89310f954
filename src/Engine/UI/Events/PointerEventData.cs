using System.Numerics;
using Engine.Input;

namespace Engine.UI;

/// <summary>
/// The state of one pointer (a mouse button or a touch) as the event system tracks it. Positions are screen pixels
/// with the origin at the lower left and y up, the same space canvases are laid out in.
/// </summary>
public sealed class PointerEventData : EventData
{
    private readonly List<GameObject> _hovered = new();

    public PointerEventData(EventSystem eventSystem) : base(eventSystem) { }

    /// <summary>The mouse buttons' ids (<see cref="EventSystem.MouseLeftId"/> and the rest) or a touch's finger id.</summary>
    public int PointerId { get; internal set; }

    /// <summary>True for a touch (not a mouse, and not a touch made up from the mouse).</summary>
    public bool IsTouch { get; internal set; }

    public MouseButton Button { get; internal set; }

    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel movement this frame; positive Y scrolls up.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>Presses in quick succession on the same object (2 for a double click).</summary>
    public int ClickCount { get; internal set; }

    internal float ClickTime { get; set; } = float.NegativeInfinity;

    /// <summary>The object the pointer is over (the one hit, not its handler).</summary>
    public GameObject? PointerEnter { get; internal set; }

    /// <summary>The object that took the press (its down or click handler), while pressed.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object hit at the press, handler or not.</summary>
    public GameObject? RawPointerPress { get; internal set; }

    /// <summary>The object that takes drag events for this press.</summary>
    public GameObject? PointerDrag { get; internal set; }

    internal GameObject? PointerClick { get; set; }

    public RaycastResult CurrentRaycast { get; internal set; }

    public RaycastResult PressRaycast { get; internal set; }

    public bool IsPressed { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Whether releasing now would still count as a click.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>A handler of the potential drag may clear this to start dragging on the first movement.</summary>
    public bool UseDragThreshold { get; set; } = true;

    /// <summary>Every object the pointer is inside, from the one hit upwards.</summary>
    public IReadOnlyList<GameObject> Hovered => _hovered;

    internal List<GameObject> HoveredList => _hovered;
}
