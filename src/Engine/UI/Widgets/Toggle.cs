namespace Engine.UI;

/// <summary>
/// An on-off widget. A click flips it (in a group that does not allow switching off, a click on the one that is on
/// keeps it on); switching on a member of a group switches the others off. <see cref="OnValueChanged"/> is raised
/// only for real changes, and not at all by <see cref="SetIsOnWithoutNotify"/>.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    [Authored]
    private bool _isOn;
    [Authored]
    private ToggleGroup? _group;

    /// <summary>The graphic shown while the toggle is on (a checkmark), or none.</summary>
    public Graphic? Checkmark { get; set; }

    public UIEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The group that keeps at most one of its toggles on.</summary>
    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (ReferenceEquals(_group, value))
            {
                return;
            }
            _group?.Unregister(this);
            _group = value;
            if (_group is not null && IsActiveAndEnabled)
            {
                _group.Register(this);
                if (_isOn)
                {
                    _group.NotifyToggleOn(this);
                }
            }
        }
    }

    /// <summary>Sets the state without raising <see cref="OnValueChanged"/> (group rules still apply, silently).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData data)
    {
        if (data.Button == Input.MouseButton.Left && IsInteractable())
        {
            IsOn = !IsOn;
        }
    }

    internal void Set(bool value, bool notify)
    {
        if (_isOn == value)
        {
            return;
        }
        var group = _group is not null && _group.IsActiveAndEnabled && IsActiveAndEnabled ? _group : null;
        if (!value && group is not null && !group.AllowSwitchOff && !group.AnyOtherOn(this))
        {
            return;
        }
        _isOn = value;
        if (value)
        {
            group?.NotifyToggleOn(this, notify);
        }
        ShowCheckmark();
        if (notify)
        {
            OnValueChanged.Invoke(_isOn);
        }
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        ShowCheckmark();
        if (_group is not null)
        {
            _group.Register(this);
            if (_isOn && _group.IsActiveAndEnabled)
            {
                _group.NotifyToggleOn(this);
            }
        }
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        _group?.Unregister(this);
    }

    private void ShowCheckmark()
    {
        if (Checkmark is not null && !EngineObject.IsNull(Checkmark))
        {
            Checkmark.Enabled = _isOn;
        }
    }
}
