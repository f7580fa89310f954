/*
 * Slides a content rectangle against a view rectangle by writing the content's AnchoredPosition.
 * Drag and wheel handlers move it directly, OnLateFrame applies coasting and the elastic spring
 * and measures drag speed, and the normalized setters place it for code and scrollbars. These
 * paths share _contentBounds and _viewBounds, both in the view's local space, so UpdateBounds has
 * to run before CalculateOffset or any normalized maths reads them. AfterLayout then compares the
 * result with what it saw last, updates the scrollbars and raises OnValueChanged, which is why
 * moving code does not raise the event itself.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A scroll view: content larger than its viewport, moved by dragging, the wheel or code, with inertia after a drag
/// and an elastic, clamped or free edge. The normalized position runs from 0 to 1 per axis: 0 at the left, and 1 at
/// the top for vertical lists. <see cref="OnValueChanged"/> is raised after layout in every frame in which the
/// content moved or changed size, whoever moved it. Begin and end of a drag also reach every other begin-drag and
/// end-drag handler on the same object.
/// </summary>
public sealed class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, ILayoutFollower
{
    /// <summary>
    /// Pointer in view space and content position, both taken when a drag begins; OnDrag works from
    /// this pair, not from frame-to-frame steps, so rounding and edge corrections do not add up.
    /// </summary>
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    /// <summary>
    /// Content position at the end of the last OnLateFrame that ran through; the distance from it
    /// gives the drag speed.
    /// </summary>
    private Vector2 _velocityPrevious;
    /// <summary>
    /// Content box in view space, widened by UpdateBounds to at least the view's size.
    /// </summary>
    private Rect _contentBounds;
    private Rect _viewBounds;
    /// <summary>
    /// False until the first AfterLayout with content, which records a baseline without raising
    /// OnValueChanged.
    /// </summary>
    private bool _hasSeen;
    private Rect _seenContent;
    private Rect _seenView;
    private Vector2 _seenPosition;
    /// <summary>
    /// The scrollbars that hold our listeners, which can differ from the public properties until
    /// AfterLayout hooks the new ones.
    /// </summary>
    private Scrollbar? _hookedHorizontal;
    private Scrollbar? _hookedVertical;

    public RectTransform? Content { get; set; }

    /// <summary>The visible window onto the content; the scroll view's own rectangle when none is set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>Seconds an elastic edge takes, roughly, to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>
    /// When off, speed is dropped on the next late frame, but an elastic edge still springs back.
    /// </summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Share of the speed kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Content units moved per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 35f;

    public Scrollbar? HorizontalScrollbar { get; set; }

    public Scrollbar? VerticalScrollbar { get; set; }

    /// <summary>Content speed in units per second; set it to zero to stop coasting.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>
    /// While true, OnLateFrame leaves the content to OnDrag and neither coasts nor springs.
    /// </summary>
    public bool IsDragging { get; private set; }

    public UIEvent<Vector2> OnValueChanged { get; } = new();

    public Vector2 NormalizedPosition
    {
        // Reading recomputes the bounds, so the value is current even between layouts. It can
        // leave the 0 to 1 range while content is pulled past an edge.
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalized(value.X, 0);
            SetNormalized(value.Y, 1);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(value, 0);
    }

    /// <summary>1 with the content's top at the viewport's top, 0 with its bottom at the viewport's bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(value, 1);
    }

    /// <summary>Stops any coasting at once.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnInitializePotentialDrag(PointerEventData data)
    {
        // A left press catches coasting content, even if no drag follows.
        if (data.Button == Input.MouseButton.Left)
        {
            Velocity = Vector2.Zero;
        }
    }

    public void OnBeginDrag(PointerEventData data)
    {
        if (data.Button != Input.MouseButton.Left || Content is null || ViewRect() is not { } view)
        {
            return;
        }
        UpdateBounds();
        // From the press, so the content keeps up with the finger over the drag threshold too.
        if (!view.ScreenToLocal(data.PressPosition, out _pointerStart))
        {
            // IsDragging stays false here, so the OnDrag calls that follow do nothing.
            return;
        }
        _contentStart = Content.AnchoredPosition;
        IsDragging = true;
    }

    public void OnDrag(PointerEventData data)
    {
        if (!IsDragging || data.Button != Input.MouseButton.Left || Content is null || ViewRect() is not { } view)
        {
            return;
        }
        if (!view.ScreenToLocal(data.Position, out var local))
        {
            return;
        }
        UpdateBounds();
        var position = _contentStart + (local - _pointerStart);
        // The bounds describe the content where it is now, so the offset is asked for the move
        // still to be made. Adding it puts the content exactly on the edge, which is the final
        // answer for Clamped; for Unrestricted it is zero.
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == MovementType.Elastic)
        {
            // Gives back part of the overshoot that was just removed. With a 100 unit view and a
            // pull 100 past the left edge, offset is -100 and RubberDelta about -35.5, so the
            // content ends 35.5 past the edge.
            if (offset.X != 0)
            {
                position.X -= RubberDelta(offset.X, _viewBounds.Width);
            }
            if (offset.Y != 0)
            {
                position.Y -= RubberDelta(offset.Y, _viewBounds.Height);
            }
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData data)
    {
        if (data.Button == Input.MouseButton.Left)
        {
            // Velocity is kept, so the next late frame takes over with coasting or the spring.
            IsDragging = false;
        }
    }

    public void OnScroll(PointerEventData data)
    {
        if (Content is null)
        {
            return;
        }
        UpdateBounds();
        // Vertical wheel movement is negated: a positive step lowers the content and brings its
        // top nearer.
        var delta = new Vector2(data.ScrollDelta.X, -data.ScrollDelta.Y);
        // With a single scrolling axis the larger of the two wheel movements drives it. On a
        // vertical list a delta of (3, -1) becomes (0, 3), which is 105 units at the default
        // sensitivity.
        if (Vertical && !Horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y))
            {
                delta.Y = delta.X;
            }
            delta.X = 0;
        }
        if (Horizontal && !Vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X))
            {
                delta.X = delta.Y;
            }
            delta.Y = 0;
        }
        var position = Content.AnchoredPosition + delta * ScrollSensitivity;
        // An elastic view may be wheeled past its edge; OnLateFrame pulls it back.
        if (MovementType == MovementType.Clamped)
        {
            position += CalculateOffset(position - Content.AnchoredPosition);
        }
        SetContentPosition(position);
    }

    protected internal override void OnEnabled()
    {
        UISystem.Current.AddFollower(this);
        HookScrollbars();
    }

    protected internal override void OnDisabled()
    {
        UISystem.Current.RemoveFollower(this);
        UnhookScrollbars();
        // Cleared so that enabling the view again neither resumes a drag nor goes on coasting.
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    protected internal override void OnLateFrame()
    {
        if (Content is null)
        {
            return;
        }
        var dt = Time.UnscaledDelta;
        // The speed measurement below divides by dt, so a frame without elapsed time is skipped.
        if (dt <= 0f)
        {
            return;
        }
        UpdateBounds();
        // With no planned move, this is how far the content overhangs an edge right now.
        var offset = CalculateOffset(Vector2.Zero);
        var velocity = Velocity;
        if (!IsDragging && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            var position = Content.AnchoredPosition;
            // Each axis is handled alone, so one can spring back while the other still coasts.
            for (var axis = 0; axis < 2; axis++)
            {
                var enabled = axis == 0 ? Horizontal : Vertical;
                var v = axis == 0 ? velocity.X : velocity.Y;
                var p = axis == 0 ? position.X : position.Y;
                var o = axis == 0 ? offset.X : offset.Y;
                if (!enabled)
                {
                    v = 0f;
                }
                else if (MovementType == MovementType.Elastic && o != 0f)
                {
                    // The spring takes over the current speed through v, so a fling past the edge
                    // slows and returns smoothly. The floor on Elasticity keeps SmoothDamp from
                    // dividing by zero.
                    p = SmoothDamp(p, p + o, ref v, MathF.Max(1e-3f, Elasticity), dt);
                    if (MathF.Abs(v) < 1f)
                    {
                        v = 0f;
                    }
                }
                else if (Inertia)
                {
                    // Raising the rate to the power dt makes the slowdown independent of frame
                    // rate: at 0.135, a speed of 1000 is 135 after one second however many frames
                    // that took. Speeds under 1 are cut to zero, as the decay alone would only
                    // creep towards it.
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1f)
                    {
                        v = 0f;
                    }
                    p += v * dt;
                }
                else
                {
                    v = 0f;
                }
                if (axis == 0)
                {
                    velocity.X = v;
                    position.X = p;
                }
                else
                {
                    velocity.Y = v;
                    position.Y = p;
                }
            }
            if (MovementType == MovementType.Clamped)
            {
                position += CalculateOffset(position - Content.AnchoredPosition);
            }
            Velocity = velocity;
            SetContentPosition(position);
        }
        if (IsDragging && Inertia)
        {
            // Blends the measured speed in to smooth out uneven pointer movement. At 60 frames per
            // second each frame moves about a sixth of the way to the new value; from 0.1 seconds
            // per frame on, the measured speed is taken whole.
            var measured = (Content.AnchoredPosition - _velocityPrevious) / dt;
            Velocity = Vector2.Lerp(Velocity, measured, MathF.Min(1f, dt * 10f));
        }
        // Updated without a drag too, so the first frame of a drag has a recent position to
        // measure from.
        _velocityPrevious = Content.AnchoredPosition;
    }

    void ILayoutFollower.AfterLayout()
    {
        if (Content is null || EngineObject.IsNull(Content))
        {
            return;
        }
        // The scrollbar properties are plain setters, so a swapped scrollbar is noticed here and
        // the listeners move over to it.
        if (!ReferenceEquals(HorizontalScrollbar, _hookedHorizontal) || !ReferenceEquals(VerticalScrollbar, _hookedVertical))
        {
            UnhookScrollbars();
            HookScrollbars();
        }
        UpdateBounds();
        var position = Content.AnchoredPosition;
        var moved = !_hasSeen || _contentBounds != _seenContent || _viewBounds != _seenView || position != _seenPosition;
        if (!moved)
        {
            return;
        }
        var first = !_hasSeen;
        // Recorded before listeners run, so content moved by a listener counts as a change at the
        // next layout and raises the event again.
        _hasSeen = true;
        _seenContent = _contentBounds;
        _seenView = _viewBounds;
        _seenPosition = position;
        UpdateScrollbars();
        if (!first)
        {
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    private RectTransform? ViewRect() => Viewport ?? Transform as RectTransform;

    /// <summary>
    /// Moves the content only along enabled axes and refreshes the bounds after a real change.
    /// SetNormalized does not pass through here, so it can also place the content on a disabled
    /// axis.
    /// </summary>
    private void SetContentPosition(Vector2 position)
    {
        if (Content is null)
        {
            return;
        }
        var current = Content.AnchoredPosition;
        if (!Horizontal)
        {
            position.X = current.X;
        }
        if (!Vertical)
        {
            position.Y = current.Y;
        }
        if (position != current)
        {
            Content.AnchoredPosition = position;
            UpdateBounds();
        }
    }

    private float GetNormalized(int axis)
    {
        UpdateBounds();
        var contentSize = axis == 0 ? _contentBounds.Width : _contentBounds.Height;
        var viewSize = axis == 0 ? _viewBounds.Width : _viewBounds.Height;
        var viewMin = axis == 0 ? _viewBounds.XMin : _viewBounds.YMin;
        var contentMin = axis == 0 ? _contentBounds.XMin : _contentBounds.YMin;
        // Content that fits has no hidden length to divide by, so the result is 1 if its lower
        // edge lies below the view's and 0 otherwise.
        if (contentSize <= viewSize + 1e-3f)
        {
            return viewMin > contentMin + 1e-3f ? 1f : 0f;
        }
        // Content 300 high in a view 100 high hides 200. With its bottom 200 below the view's
        // bottom the tops meet and the result is 200 / 200 = 1; with the bottoms level it is 0.
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    private void SetNormalized(float value, int axis)
    {
        if (Content is null || float.IsNaN(value))
        {
            return;
        }
        UpdateBounds();
        var contentSize = axis == 0 ? _contentBounds.Width : _contentBounds.Height;
        var viewSize = axis == 0 ? _viewBounds.Width : _viewBounds.Height;
        var viewMin = axis == 0 ? _viewBounds.XMin : _viewBounds.YMin;
        var contentMin = axis == 0 ? _contentBounds.XMin : _contentBounds.YMin;
        var hidden = contentSize - viewSize;
        // The inverse of GetNormalized. The value is not clamped, so one outside 0 to 1 places the
        // content past an edge.
        var wantedMin = viewMin - value * hidden;
        var position = Content.AnchoredPosition;
        var shift = wantedMin - contentMin;
        // Tiny shifts are ignored and leave the speed alone; a real shift stops coasting on this
        // axis so that the set position holds.
        if (MathF.Abs(shift) <= 0.01f)
        {
            return;
        }
        if (axis == 0)
        {
            position.X += shift;
            Velocity = Velocity with { X = 0f };
        }
        else
        {
            position.Y += shift;
            Velocity = Velocity with { Y = 0f };
        }
        Content.AnchoredPosition = position;
        UpdateBounds();
    }

    private void UpdateBounds()
    {
        if (ViewRect() is not { } view)
        {
            return;
        }
        _viewBounds = view.Rect;
        if (Content is null)
        {
            _contentBounds = default;
            return;
        }
        Span<Vector3> corners = stackalloc Vector3[4];
        Content.GetWorldCorners(corners);
        // Going through world space takes in the content's own scale and rotation; the result is
        // the upright box around its four corners.
        var toView = view.WorldToLocalMatrix;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var p = Vector3.Transform(c, toView);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        // Content smaller than the view is padded around its pivot, so a short list stays where its pivot puts it.
        var size = max - min;
        var excess = _viewBounds.Size - size;
        var pivot = Content.Pivot;
        // A list 60 high in a view 100 high with its pivot at the top (1) gets all 40 spare units
        // below, so it counts as resting on both edges and is not pulled down.
        if (excess.X > 0)
        {
            min.X -= excess.X * pivot.X;
            max.X += excess.X * (1 - pivot.X);
        }
        if (excess.Y > 0)
        {
            min.Y -= excess.Y * pivot.Y;
            max.Y += excess.Y * (1 - pivot.Y);
        }
        _contentBounds = Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>
    /// Returns the correction that closes a gap between content and view edge once the content has
    /// moved by delta, or zero if there is none. Needs fresh bounds.
    /// </summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (MovementType == MovementType.Unrestricted)
        {
            return offset;
        }
        var min = _contentBounds.Min + delta;
        var max = _contentBounds.Max + delta;
        if (Horizontal)
        {
            var minOffset = _viewBounds.XMin - min.X;
            var maxOffset = _viewBounds.XMax - max.X;
            // A view spanning 0 to 100 with content from 20 to 320 leaves a gap of 20 at the left,
            // giving -20. The padded content is never narrower than the view, so one side at most
            // can show a real gap and else-if is enough.
            if (minOffset < -0.001f)
            {
                offset.X = minOffset;
            }
            else if (maxOffset > 0.001f)
            {
                offset.X = maxOffset;
            }
        }
        if (Vertical)
        {
            var minOffset = _viewBounds.YMin - min.Y;
            var maxOffset = _viewBounds.YMax - max.Y;
            if (maxOffset > 0.001f)
            {
                offset.Y = maxOffset;
            }
            else if (minOffset < -0.001f)
            {
                offset.Y = minOffset;
            }
        }
        return offset;
    }

    /// <summary>
    /// Resistance grows with the pull: the result keeps the sign of the overshoot and approaches
    /// the view size without reaching it.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize)
        => viewSize <= 0f ? 0f : (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    /// <summary>
    /// One step of a critically damped spring, with exp a cheap approximation of e to the power -x.
    /// From rest, 50 units short of the target with smoothTime 0.1 and dt 0.02, omega is 20, x is
    /// 0.4 and exp about 0.67, which leaves about 46.9 units to go.
    /// </summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        // A step that would pass the target stops on it with zero speed, so the edge does not
        // bounce.
        if ((target - current > 0f) == (result > target))
        {
            result = target;
            velocity = (result - target) / dt;
        }
        return result;
    }

    private void UpdateScrollbars()
    {
        if (HorizontalScrollbar is { } h && !EngineObject.IsNull(h))
        {
            // The handle covers the visible share: a view of 100 over content of 400 gives 0.25.
            h.Size = _contentBounds.Width > 0 ? Mathx.Clamp01(_viewBounds.Width / _contentBounds.Width) : 1f;
            // Set without notifying; otherwise the scrollbar's event would come back through
            // SetNormalized, stopping the coasting and snapping the content to the scrollbar's
            // steps.
            h.SetValueWithoutNotify(HorizontalNormalizedPosition);
        }
        if (VerticalScrollbar is { } v && !EngineObject.IsNull(v))
        {
            v.Size = _contentBounds.Height > 0 ? Mathx.Clamp01(_viewBounds.Height / _contentBounds.Height) : 1f;
            v.SetValueWithoutNotify(VerticalNormalizedPosition);
        }
    }

    private void HookScrollbars()
    {
        _hookedHorizontal = HorizontalScrollbar;
        _hookedVertical = VerticalScrollbar;
        _hookedHorizontal?.OnValueChanged.AddListener(OnHorizontalScrollbar);
        _hookedVertical?.OnValueChanged.AddListener(OnVerticalScrollbar);
    }

    private void UnhookScrollbars()
    {
        // Works on the remembered scrollbars, so the listeners come off the right ones even after
        // the properties were changed.
        _hookedHorizontal?.OnValueChanged.RemoveListener(OnHorizontalScrollbar);
        _hookedVertical?.OnValueChanged.RemoveListener(OnVerticalScrollbar);
        _hookedHorizontal = null;
        _hookedVertical = null;
    }

    private void OnHorizontalScrollbar(float value) => SetNormalized(value, 0);

    private void OnVerticalScrollbar(float value) => SetNormalized(value, 1);
}
