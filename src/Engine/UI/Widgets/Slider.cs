namespace Engine.UI;

/// <summary>
/// A value between a minimum and a maximum, set by pressing or dragging along the widget or by code. The fill rect
/// stretches from the start to the value and the handle sits at the value (both by their anchors).
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    [Authored]
    private float _min;
    [Authored]
    private float _max = 1f;
    [Authored]
    private float _value;
    [Authored]
    private bool _wholeNumbers;

    public UIEvent<float> OnValueChanged { get; } = new();

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    /// <summary>Stretched from the start to the value; its anchors are set by the slider.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Placed at the value; its anchors are set by the slider.</summary>
    public RectTransform? HandleRect { get; set; }

    public float MinValue
    {
        get => _min;
        set { _min = value; Set(_value, notify: true); UpdateVisuals(); }
    }

    public float MaxValue
    {
        get => _max;
        set { _max = value; Set(_value, notify: true); UpdateVisuals(); }
    }

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set { _wholeNumbers = value; Set(_value, notify: true); UpdateVisuals(); }
    }

    /// <summary>The value, kept between the minimum and the maximum (and whole when asked).</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0 to 1.</summary>
    public float NormalizedValue
    {
        get => _min == _max ? 0f : Mathx.InverseLerp(_min, _max, _value);
        set => Value = Mathx.Lerp(_min, _max, value);
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public void OnInitializePotentialDrag(PointerEventData data) => data.UseDragThreshold = false;

    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        FollowPointer(data);
    }

    public void OnDrag(PointerEventData data) => FollowPointer(data);

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        UpdateVisuals();
    }

    private void FollowPointer(PointerEventData data)
    {
        if (data.Button != Input.MouseButton.Left || !IsInteractable())
        {
            return;
        }
        var area = (HandleRect?.Parent ?? FillRect?.Parent ?? Transform) as RectTransform;
        if (area is not null && SliderMath.TryNormalizedAt(area, data.Position, Direction, out var t))
        {
            NormalizedValue = t;
        }
    }

    private void Set(float value, bool notify)
    {
        if (float.IsNaN(value))
        {
            return;
        }
        var lo = MathF.Min(_min, _max);
        var hi = MathF.Max(_min, _max);
        var v = Math.Clamp(value, lo, hi);
        if (_wholeNumbers)
        {
            v = MathF.Round(v);
        }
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
        var t = NormalizedValue;
        if (FillRect is not null && !EngineObject.IsNull(FillRect))
        {
            SliderMath.SetSpan(FillRect, Direction, 0f, t);
        }
        if (HandleRect is not null && !EngineObject.IsNull(HandleRect))
        {
            SliderMath.SetSpan(HandleRect, Direction, t, t);
        }
    }
}
