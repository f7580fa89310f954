/*
 * Turns pointer positions on a track into a value from 0 to 1 and lays the handle out from value
 * and size. Presses and drags go through FollowPointer to Value, and value changes meet in Set,
 * which clamps, snaps, redraws and, if asked, raises OnValueChanged. The handle's leading edge
 * lies at value * (1 - size), and FollowPointer solves that same relation backwards.
 */
namespace Engine.UI;

/// <summary>
/// A handle sliding along a track: its value (0 to 1) is where the handle is, its size (0 to 1) how much of the
/// track the handle covers. Dragging the handle or pressing the track moves it.
/// </summary>
public sealed class Scrollbar : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    [Authored]
    private float _value;
    [Authored]
    private float _size = 0.2f;
    /// <summary>
    /// Distance along the track from the handle's centre to the point where it was pressed; 0 for a
    /// press beside the handle, which centres the handle on the pointer.
    /// </summary>
    private float _grabOffset;

    public UIEvent<float> OnValueChanged { get; } = new();

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    /// <summary>The handle; its anchors are set by the scrollbar. Its parent is the track.</summary>
    public RectTransform? HandleRect { get; set; }

    /// <summary>Steps the value snaps to (0 or 1 for none).</summary>
    public int NumberOfSteps { get; set; }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public float Size
    {
        get => _size;
        // Only the handle is redrawn; the value stays and no event is raised.
        set { _size = Mathx.Clamp01(value); UpdateVisuals(); }
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public void OnInitializePotentialDrag(PointerEventData data) => data.UseDragThreshold = false;

    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        _grabOffset = 0f;
        if (HandleRect is not null && HandleRect.ContainsScreenPoint(data.Position) && Track() is { } track
            && SliderMath.TryNormalizedAt(track, data.Position, Direction, out var at))
        {
            // With value 0.5 and size 0.2 the centre is at 0.5, so a press at 0.55 stores 0.05 and
            // FollowPointer gets 0.5 again: the handle does not jump.
            _grabOffset = at - (_value * (1f - _size) + _size * 0.5f);
        }
        FollowPointer(data);
    }

    public void OnDrag(PointerEventData data) => FollowPointer(data);

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        UpdateVisuals();
    }

    private RectTransform? Track() => (HandleRect?.Parent ?? Transform) as RectTransform;

    private void FollowPointer(PointerEventData data)
    {
        if (data.Button != Input.MouseButton.Left || !IsInteractable() || Track() is not { } track)
        {
            return;
        }
        if (SliderMath.TryNormalizedAt(track, data.Position, Direction, out var at))
        {
            var free = 1f - _size;
            // A handle that fills the track has no room to move, so the value is 0 and the
            // division is avoided.
            Value = free <= 0f ? 0f : (at - _grabOffset - _size * 0.5f) / free;
        }
    }

    private void Set(float value, bool notify)
    {
        if (float.IsNaN(value))
        {
            return;
        }
        var v = Mathx.Clamp01(value);
        if (NumberOfSteps > 1)
        {
            // With 5 steps, 0.6 becomes round(2.4) / 4 = 0.5.
            v = MathF.Round(v * (NumberOfSteps - 1)) / (NumberOfSteps - 1);
        }
        // Compared after snapping, so a drag within one step raises nothing.
        if (v == _value)
        {
            return;
        }
        _value = v;
        UpdateVisuals();
        if (notify)
        {
            OnValueChanged.Invoke(v);
        }
    }

    private void UpdateVisuals()
    {
        if (HandleRect is null || EngineObject.IsNull(HandleRect))
        {
            return;
        }
        var start = _value * (1f - _size);
        SliderMath.SetSpan(HandleRect, Direction, start, start + _size);
        var delta = HandleRect.SizeDelta;
        // Leaves the handle's length to its anchors alone, while its thickness across the track is
        // kept.
        HandleRect.SizeDelta = SliderMath.Axis(Direction) == 0 ? delta with { X = 0f } : delta with { Y = 0f };
    }
}
