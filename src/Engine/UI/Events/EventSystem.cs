/*
 * Each frame, Process refreshes the touch list, runs every active pointer through ProcessPointer,
 * and delivers keyboard input last. ProcessPointer raycasts once, then drives hover, press, drag,
 * release and scroll in that fixed order. What must outlive a frame sits in one PointerEventData
 * per pointer id, reused from press to press. FindHandler picks a receiver by walking up from the
 * hit object, and Dispatch calls the matching components on it. The event data objects are shared
 * and refilled, so a handler that needs values later must copy them.
 */
using System.Numerics;
using Engine.Input;

namespace Engine.UI;

/// <summary>
/// Turns the mouse, touches and the keyboard into events on user-interface and world objects, once a frame before
/// the components' frame callbacks. Per pointer: enter and exit as it moves, down, up and click, begin drag, drag,
/// end drag and drop, and scroll; plus selection (keyboard focus) and text entry for the selected object. Events go
/// to every enabled handler component of the receiving object. Positions are screen pixels, origin lower left.
/// </summary>
public sealed class EventSystem
{
    /// <summary>
    /// Mouse buttons and fingers share the _pointers dictionary, so a finger reported with one of
    /// these ids would land on that button's pointer. TouchInput uses the left id for the touch it
    /// makes from the mouse.
    /// </summary>
    public const int MouseLeftId = -1;
    public const int MouseRightId = -2;
    public const int MouseMiddleId = -3;

    /// <summary>
    /// Measured from press to press in unscaled time, not from release to press.
    /// </summary>
    private const float DoubleClickSeconds = 0.3f;

    /// <summary>
    /// The order here is the order in which keys pressed in the same frame appear in the event. A
    /// key missing from this table reaches the selected object only through InjectKey.
    /// </summary>
    private static readonly Key[] EditingKeys =
    {
        Key.LeftArrow, Key.RightArrow, Key.Home, Key.End, Key.Backspace, Key.Delete,
        Key.Enter, Key.NumpadEnter, Key.Escape, Key.Tab,
    };

    private readonly UISystem _ui;
    private readonly Dictionary<int, PointerEventData> _pointers = new();
    private readonly List<IWorldRaycaster> _worldRaycasters = new();
    /// <summary>
    /// Scratch list, overwritten by each ProcessPointer call; the top hit is copied into the
    /// pointer before handlers run.
    /// </summary>
    private readonly List<RaycastResult> _hits = new();
    private readonly List<int> _touchIds = new();
    private readonly List<Key> _injectedKeys = new();
    private readonly System.Text.StringBuilder _injectedText = new();
    private readonly TextInputEventData _textData;
    /// <summary>
    /// Serves both the deselect and the select of one focus change.
    /// </summary>
    private readonly EventData _selectData;

    internal EventSystem(UISystem ui)
    {
        _ui = ui;
        _textData = new TextInputEventData(this);
        _selectData = new EventData(this);
    }

    /// <summary>The event system of the current runtime.</summary>
    public static EventSystem Current => UISystem.Current.Events;

    /// <summary>The touches of this frame, fed by tests, touch devices and the mouse.</summary>
    public TouchInput Touches { get; } = new();

    /// <summary>Pixels a pressed pointer must move before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The object with keyboard focus, or none.</summary>
    public GameObject? CurrentSelected { get; private set; }

    /// <summary>Whether keyboard text is going to a selected object.</summary>
    public bool IsEditingText => CurrentSelected is not null && CurrentSelected.GetComponent<ITextInputHandler>() is not null;

    /// <summary>The pointers seen so far (mouse buttons and touches), by id.</summary>
    public IReadOnlyDictionary<int, PointerEventData> Pointers => _pointers;

    public void AddWorldRaycaster(IWorldRaycaster raycaster)
    {
        // A raycaster registered twice would append its hits twice.
        if (!_worldRaycasters.Contains(raycaster))
        {
            _worldRaycasters.Add(raycaster);
        }
    }

    public void RemoveWorldRaycaster(IWorldRaycaster raycaster) => _worldRaycasters.Remove(raycaster);

    /// <summary>
    /// Every object under a screen point (origin lower left, y up): user-interface graphics topmost first, as laid
    /// out by the last layout, then world objects nearest first.
    /// </summary>
    public void RaycastAll(Vector2 screenPoint, List<RaycastResult> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        _ui.DrawList.Raycast(screenPoint, results);
        // Marks where user-interface hits end. With two of them and one world hit, only index 2 is
        // flagged below, whatever the raycaster itself put in IsWorldObject.
        var uiCount = results.Count;
        foreach (var raycaster in _worldRaycasters)
        {
            // The try is inside the loop so that one failing raycaster costs neither the others
            // nor the hits already gathered. A raycaster must not register or unregister from
            // within Raycast, because the list is being enumerated.
            try
            {
                raycaster.Raycast(screenPoint, results);
            }
            catch (Exception e)
            {
                Log.Error($"A world raycaster failed: {e.Message}", e);
            }
        }
        for (var i = uiCount; i < results.Count; i++)
        {
            results[i] = results[i] with { IsWorldObject = true };
        }
    }

    /// <summary>Whether the pointer (the mouse by default, or a touch's finger id) is over a user-interface object.</summary>
    public bool IsPointerOverGameObject(int pointerId = MouseLeftId)
        => _pointers.TryGetValue(pointerId, out var data) && data.CurrentRaycast is { IsValid: true, IsWorldObject: false } hit
           && !EngineObject.IsNull(hit.GameObject);

    /// <summary>Gives keyboard focus to an object (none clears it): the old one is deselected, the new one selected.</summary>
    public void SetSelected(GameObject? target)
    {
        // A reference can be non-null and still count as null to the engine; turning it into a
        // real null lets the plain checks below work.
        if (EngineObject.IsNull(target))
        {
            target = null;
        }
        if (ReferenceEquals(target, CurrentSelected))
        {
            return;
        }
        var old = CurrentSelected;
        // Set before the events go out, so handlers that read CurrentSelected already see the new
        // object, and one that selects the same target again returns at the check above.
        CurrentSelected = target;
        // Reset once for both events: a Used set by a deselect handler is still set when the
        // select handlers run.
        _selectData.Reset();
        if (!EngineObject.IsNull(old))
        {
            Dispatch<IDeselectHandler, EventData>(old!, _selectData, static (h, d) => h.OnDeselect(d));
        }
        if (target is not null)
        {
            Dispatch<ISelectHandler, EventData>(target, _selectData, static (h, d) => h.OnSelect(d));
        }
    }

    /// <summary>Text that reaches the selected object at the next frame, as if typed.</summary>
    public void InjectText(string text) => _injectedText.Append(text);

    /// <summary>An editing key press that reaches the selected object at the next frame.</summary>
    public void InjectKey(Key key) => _injectedKeys.Add(key);

    /// <summary>
    /// The order matters: touches must be refreshed before they are read, and pointers come before
    /// the keyboard so that text typed in the frame of a click goes to the object that click
    /// selected.
    /// </summary>
    internal void Process()
    {
        var raw = RawInput.Current.State;
        var height = _ui.ScreenSize.Y;
        Touches.BeginFrame(raw, height);
        if (raw.HasMouse)
        {
            // Raw mouse positions count y downwards from the top; events count it upwards. On a
            // screen 1080 high, a raw y of 100 becomes 980.
            var position = new Vector2(raw.MousePosition.X, height - raw.MousePosition.Y);
            ProcessPointer(Pointer(MouseLeftId, false, MouseButton.Left), position,
                raw.WasPressed(MouseButton.Left), raw.WasReleased(MouseButton.Left), raw.IsDown(MouseButton.Left), hover: true, raw.Scroll);
            ProcessButton(MouseRightId, MouseButton.Right, raw, position);
            ProcessButton(MouseMiddleId, MouseButton.Middle, raw, position);
        }
        ProcessTouches();
        ProcessKeyboard(raw);
    }

    // The other buttons share the left button's hovering; they are looked at only while in use.
    private void ProcessButton(int id, MouseButton button, RawInputState raw, Vector2 position)
    {
        // The release test lets the frame in which the button comes up through, so that the press
        // gets closed.
        if (raw.IsDown(button) || raw.WasReleased(button))
        {
            ProcessPointer(Pointer(id, false, button), position, raw.WasPressed(button), raw.WasReleased(button), raw.IsDown(button), hover: false, Vector2.Zero);
        }
    }

    /// <summary>
    /// Button and touch flag are set only on creation. The entry stays after a release, which is
    /// what lets Press compare with the previous click.
    /// </summary>
    private PointerEventData Pointer(int id, bool touch, MouseButton button)
    {
        if (!_pointers.TryGetValue(id, out var data))
        {
            data = new PointerEventData(this) { PointerId = id, IsTouch = touch, Button = button };
            _pointers[id] = data;
        }
        return data;
    }

    private void ProcessTouches()
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            var touch = Touches[i];
            // The mouse pointer has already delivered this one; handling it again would double its
            // events.
            if (touch.IsEmulated)
            {
                continue;
            }
            var known = _pointers.TryGetValue(touch.FingerId, out var existing) && existing.IsPressed;
            var data = Pointer(touch.FingerId, true, MouseButton.Left);
            // An unpressed finger counts as beginning whatever its phase. A finger put down and
            // lifted between two frames arrives as Ended only, and so still gets its press and
            // release in one call.
            var began = touch.Phase == TouchPhase.Began || !known;
            var ended = touch.Phase == TouchPhase.Ended;
            if (began && !known)
            {
                // Keeps the first Delta at zero. Otherwise a finger lifted at (500, 300) and put
                // down at (100, 100) would report a move of (-400, -200).
                data.Position = touch.Position;
            }
            ProcessPointer(data, touch.Position, began, ended, !ended, hover: true, Vector2.Zero);
            if (ended)
            {
                // A lifted finger hovers over nothing, unlike a mouse, so exits are sent and the
                // raycast is cleared, which also makes IsPointerOverGameObject false for it.
                EnterExit(data, null);
                data.CurrentRaycast = default;
            }
        }
        // A finger that vanished without an end (the touch list was cleared) is released where it was.
        _touchIds.Clear();
        foreach (var (id, data) in _pointers)
        {
            if (data.IsTouch && data.IsPressed && !Touches.TryGet(id, out _))
            {
                // Ids are collected first so that no handler runs while the dictionary is being
                // enumerated.
                _touchIds.Add(id);
            }
        }
        foreach (var id in _touchIds)
        {
            var data = _pointers[id];
            ProcessPointer(data, data.Position, false, true, false, hover: true, Vector2.Zero);
            EnterExit(data, null);
        }
    }

    /// <summary>
    /// Press, move and release are separate ifs, not alternatives, so a press and release within
    /// one frame pass through all three. With hover false, PointerEnter and the hovered list stay
    /// untouched.
    /// </summary>
    private void ProcessPointer(PointerEventData data, Vector2 position, bool pressed, bool released, bool down, bool hover, Vector2 scroll)
    {
        // Clears Used once per call, so the events this call sends share the flag.
        data.Reset();
        data.Delta = position - data.Position;
        data.Position = position;
        data.ScrollDelta = scroll;
        RaycastAll(position, _hits);
        data.CurrentRaycast = _hits.Count > 0 ? _hits[0] : default;
        var hit = data.CurrentRaycast.IsValid ? data.CurrentRaycast.GameObject : null;
        if (hover)
        {
            EnterExit(data, hit);
        }
        if (pressed && !data.IsPressed)
        {
            Press(data, hit);
        }
        if (data.IsPressed)
        {
            Move(data);
        }
        // A button found up closes the press even if no release was reported.
        if ((released || !down) && data.IsPressed)
        {
            Release(data, hit);
        }
        if (scroll != Vector2.Zero)
        {
            var target = FindHandler<IScrollHandler>(hit);
            if (target is not null)
            {
                Dispatch<IScrollHandler, PointerEventData>(target, data, static (h, d) => h.OnScroll(d));
            }
        }
    }

    /// <summary>
    /// Records the press and picks its receivers, which are kept until release even if the pointer
    /// leaves them.
    /// </summary>
    private void Press(PointerEventData data, GameObject? hit)
    {
        data.IsPressed = true;
        data.EligibleForClick = true;
        data.Dragging = false;
        // Must be restored before the potential-drag event below, whose handler may clear it for
        // this press.
        data.UseDragThreshold = true;
        data.PressPosition = data.Position;
        data.PressRaycast = data.CurrentRaycast;
        data.RawPointerPress = hit;

        // Pressing where nothing selectable is found clears the focus. It runs before the down
        // event, so a down handler can still choose another selection.
        SetSelected(FindHandler<ISelectHandler>(hit));

        var down = FindHandler<IPointerDownHandler>(hit);
        var click = FindHandler<IPointerClickHandler>(hit);
        var now = Time.UnscaledElapsed;
        // PointerClick and ClickTime still hold the previous press here, so they must be
        // overwritten only afterwards. Presses on one object at 1.0, 1.2 and 1.6 seconds count 1,
        // 2 and 1, since the last gap of 0.4 is too long.
        data.ClickCount = click is not null && ReferenceEquals(click, data.PointerClick) && now - data.ClickTime < DoubleClickSeconds
            ? data.ClickCount + 1
            : 1;
        data.ClickTime = now;
        // Falls back to the click handler because Release sends a click only when PointerPress is
        // set.
        data.PointerPress = down ?? click;
        data.PointerClick = click;
        if (down is not null)
        {
            Dispatch<IPointerDownHandler, PointerEventData>(down, data, static (h, d) => h.OnPointerDown(d));
        }
        // Only an IDragHandler makes an object draggable; begin, end and potential-drag handlers
        // are called on that same object.
        data.PointerDrag = FindHandler<IDragHandler>(hit);
        if (data.PointerDrag is not null)
        {
            Dispatch<IInitializePotentialDragHandler, PointerEventData>(data.PointerDrag, data, static (h, d) => h.OnInitializePotentialDrag(d));
        }
    }

    private void Move(PointerEventData data)
    {
        if (EngineObject.IsNull(data.PointerDrag))
        {
            data.PointerDrag = null;
            return;
        }
        var drag = data.PointerDrag!;
        if (!data.Dragging)
        {
            // Compares squares to avoid a root. With a threshold of 10, a move of (6, 8) gives 100
            // and starts the drag, while (6, 7) gives 85 and does not.
            var moved = (data.Position - data.PressPosition).LengthSquared() >= DragThreshold * DragThreshold;
            if (!moved && data.UseDragThreshold)
            {
                return;
            }
            Dispatch<IBeginDragHandler, PointerEventData>(drag, data, static (h, d) => h.OnBeginDrag(d));
            // Set after the event, so begin-drag handlers still see Dragging as false.
            data.Dragging = true;
            // A drag taken by another object (a list under a button) cancels the press on the first one.
            if (!ReferenceEquals(data.PointerPress, drag))
            {
                if (data.PointerPress is { } press && !EngineObject.IsNull(press))
                {
                    Dispatch<IPointerUpHandler, PointerEventData>(press, data, static (h, d) => h.OnPointerUp(d));
                }
                // Reached only when another object took the drag; an object that drags itself can
                // still be clicked on release.
                data.EligibleForClick = false;
                data.PointerPress = null;
                data.RawPointerPress = null;
            }
        }
        // A pointer held still during a drag sends no drag events.
        if (data.Delta != Vector2.Zero)
        {
            Dispatch<IDragHandler, PointerEventData>(drag, data, static (h, d) => h.OnDrag(d));
        }
    }

    /// <summary>
    /// Sends up, click, drop and end drag in that order, and clears the press state only afterwards
    /// so that handlers can still read it. PointerClick is kept for counting the next click.
    /// </summary>
    private void Release(PointerEventData data, GameObject? hit)
    {
        if (data.PointerPress is { } press && !EngineObject.IsNull(press))
        {
            Dispatch<IPointerUpHandler, PointerEventData>(press, data, static (h, d) => h.OnPointerUp(d));
            // Compares handlers, not hit objects: pressing one child of a button and releasing
            // over another still clicks, as both searches end at the button.
            var clickNow = FindHandler<IPointerClickHandler>(hit);
            if (data.EligibleForClick && clickNow is not null && ReferenceEquals(clickNow, data.PointerClick))
            {
                Dispatch<IPointerClickHandler, PointerEventData>(clickNow, data, static (h, d) => h.OnPointerClick(d));
            }
        }
        if (data.Dragging)
        {
            var drop = FindHandler<IDropHandler>(hit);
            if (drop is not null)
            {
                Dispatch<IDropHandler, PointerEventData>(drop, data, static (h, d) => h.OnDrop(d));
            }
            if (data.PointerDrag is { } drag && !EngineObject.IsNull(drag))
            {
                Dispatch<IEndDragHandler, PointerEventData>(drag, data, static (h, d) => h.OnEndDrag(d));
            }
        }
        data.IsPressed = false;
        data.Dragging = false;
        data.EligibleForClick = false;
        data.PointerPress = null;
        data.RawPointerPress = null;
        data.PointerDrag = null;
    }

    /// <summary>
    /// Sends events only for the part of the hierarchy that changed. Moving between two children of
    /// a panel exits one and enters the other, and the panel hears nothing. Exit handlers still see
    /// the old PointerEnter, enter handlers the new one.
    /// </summary>
    private static void EnterExit(PointerEventData data, GameObject? hit)
    {
        var old = data.PointerEnter;
        if (ReferenceEquals(old, hit) && (hit is null || !EngineObject.IsNull(hit)))
        {
            return;
        }
        var common = CommonAncestor(old, hit);
        var hovered = data.HoveredList;
        if (old is not null)
        {
            // A destroyed object gets no exit and its transform is not touched; the RemoveAll
            // below drops it from the list.
            for (var t = old.IsDestroyed ? null : old.Transform; t is not null && !ReferenceEquals(t, common); t = t.Parent)
            {
                Dispatch<IPointerExitHandler, PointerEventData>(t.GameObject, data, static (h, d) => h.OnPointerExit(d));
                hovered.Remove(t.GameObject);
            }
            hovered.RemoveAll(static g => g.IsDestroyed);
        }
        data.PointerEnter = hit;
        if (hit is null)
        {
            hovered.Clear();
            return;
        }
        for (var t = hit.Transform; t is not null && !ReferenceEquals(t, common); t = t.Parent)
        {
            Dispatch<IPointerEnterHandler, PointerEventData>(t.GameObject, data, static (h, d) => h.OnPointerEnter(d));
            // When the old object was destroyed there is no common ancestor, so the walk reaches
            // parents that are already listed.
            if (!hovered.Contains(t.GameObject))
            {
                hovered.Add(t.GameObject);
            }
        }
    }

    /// <summary>
    /// Null, meaning no shared parent, makes the callers' walks run all the way to the root.
    /// </summary>
    private static Transform? CommonAncestor(GameObject? a, GameObject? b)
    {
        if (a is null || b is null || a.IsDestroyed || b.IsDestroyed)
        {
            return null;
        }
        for (var t = a.Transform; t is not null; t = t.Parent)
        {
            if (b.Transform.IsChildOf(t))
            {
                return t;
            }
        }
        return null;
    }

    private void ProcessKeyboard(RawInputState raw)
    {
        var typed = raw.TypedText;
        var keys = _textData.KeyList;
        keys.Clear();
        foreach (var key in EditingKeys)
        {
            if (raw.WasPressed(key))
            {
                keys.Add(key);
            }
        }
        // Injected input is drained before the focus is checked, so with nothing selected it is
        // dropped, not saved for a later selection.
        keys.AddRange(_injectedKeys);
        _injectedKeys.Clear();
        if (_injectedText.Length > 0)
        {
            typed += _injectedText.ToString();
            _injectedText.Clear();
        }
        if (CurrentSelected is null)
        {
            return;
        }
        if (CurrentSelected.IsDestroyed || !CurrentSelected.ActiveInHierarchy)
        {
            SetSelected(null);
            return;
        }
        if (typed.Length == 0 && keys.Count == 0)
        {
            return;
        }
        _textData.Reset();
        _textData.Text = typed;
        Dispatch<ITextInputHandler, TextInputEventData>(CurrentSelected, _textData, static (h, d) => h.OnTextInput(d));
    }

    /// <summary>The nearest object from <paramref name="start"/> upwards with an enabled handler of the kind.</summary>
    private static GameObject? FindHandler<T>(GameObject? start) where T : class
    {
        // Handlers run earlier in the same frame may have destroyed the hit object.
        if (start is null || start.IsDestroyed)
        {
            return null;
        }
        for (var t = start.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                // Disabled handlers are passed over, letting the search go on to a parent.
                if (components[i] is T && components[i].IsActiveAndEnabled)
                {
                    return t.GameObject;
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Calls every matching enabled component, and Used does not stop the loop. The callbacks are
    /// static lambdas, which capture nothing, so the data is passed as an argument.
    /// </summary>
    private static void Dispatch<T, TData>(GameObject target, TData data, Action<T, TData> call) where T : class
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !components[i].IsActiveAndEnabled)
            {
                continue;
            }
            // An exception is logged per component, so the remaining handlers still run and the
            // pointer's state changes are carried through.
            try
            {
                call(handler, data);
            }
            catch (Exception e)
            {
                Log.Error($"{components[i].GetType().Name} on '{target.Name}' failed handling {typeof(T).Name}: {e.Message}", e);
            }
        }
    }
}
