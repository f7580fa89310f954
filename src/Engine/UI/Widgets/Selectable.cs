namespace Engine.UI;

/// <summary>
/// Base of the widgets the pointer and keyboard act on: whether it takes input (its own flag and the canvas groups
/// above), and a colour transition of its target graphic between normal, highlighted, pressed, selected and
/// disabled, faded over <see cref="ColorBlock.FadeDuration"/> of real time.
/// </summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, ISelectHandler, IDeselectHandler
{
    private Color _tintFrom = Color.White;
    private Color _tintTo = Color.White;
    private float _fade = 1f;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted by the transition; usually the widget's background.</summary>
    public Graphic? TargetGraphic { get; set; }

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>True while the pointer is over the widget.</summary>
    protected bool IsPointerInside { get; private set; }

    /// <summary>True from a press on the widget to its release.</summary>
    protected bool IsPointerDown { get; private set; }

    /// <summary>True while the widget has keyboard focus.</summary>
    protected bool HasSelection { get; private set; }

    /// <summary>Whether the widget takes input now: its own flag and every canvas group above allow it.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(GameObject);

    /// <summary>Gives the widget keyboard focus.</summary>
    public void Select() => EventSystem.Current.SetSelected(GameObject);

    public virtual void OnPointerEnter(PointerEventData data) => IsPointerInside = true;

    public virtual void OnPointerExit(PointerEventData data) => IsPointerInside = false;

    public virtual void OnPointerDown(PointerEventData data)
    {
        if (data.Button == Input.MouseButton.Left)
        {
            IsPointerDown = true;
        }
    }

    public virtual void OnPointerUp(PointerEventData data)
    {
        if (data.Button == Input.MouseButton.Left)
        {
            IsPointerDown = false;
        }
    }

    public virtual void OnSelect(EventData data) => HasSelection = true;

    public virtual void OnDeselect(EventData data) => HasSelection = false;

    protected internal override void OnEnabled() => ApplyTint(instant: true);

    protected internal override void OnDisabled()
    {
        IsPointerInside = false;
        IsPointerDown = false;
        HasSelection = false;
        if (TargetGraphic is not null)
        {
            TargetGraphic.TransitionTint = Color.White;
        }
    }

    protected internal override void OnFrame() => ApplyTint(instant: false);

    private Color StateColor()
    {
        var colors = Colors;
        if (!IsInteractable())
        {
            return colors.Disabled;
        }
        if (IsPointerDown && IsPointerInside)
        {
            return colors.Pressed;
        }
        if (HasSelection)
        {
            return colors.Selected;
        }
        return IsPointerInside ? colors.Highlighted : colors.Normal;
    }

    private void ApplyTint(bool instant)
    {
        if (TargetGraphic is null || EngineObject.IsNull(TargetGraphic))
        {
            return;
        }
        var wanted = StateColor();
        if (wanted != _tintTo)
        {
            _tintFrom = TargetGraphic.TransitionTint;
            _tintTo = wanted;
            _fade = 0f;
        }
        var duration = Colors.FadeDuration;
        _fade = instant || duration <= 0f ? 1f : MathF.Min(1f, _fade + Time.UnscaledDelta / duration);
        TargetGraphic.TransitionTint = Color.Lerp(_tintFrom, _tintTo, _fade);
    }
}
