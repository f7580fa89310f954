using System.Numerics;

namespace Engine.Input;

/// <summary>
/// A named action of a map ("Steer"): its bindings, its phase and value, and the started, performed and cancelled
/// callbacks. The input system evaluates enabled actions once a frame, after reading the devices, and raises the
/// callbacks then, on the main thread. A callback that throws is logged; the other actions still run.
/// </summary>
public sealed class InputAction
{
    /// <summary>A pressed button action re-arms when its magnitude falls to this value.</summary>
    public const float ReleasePoint = InputControl.PressPoint * 0.75f;

    private readonly List<InputBinding> _bindings = new();
    private BindingState[] _states = [];
    private bool _statesDirty = true;
    private int _resolvedAt = -1;
    private Vector3 _value;
    private InputControlKind? _valueKind;

    internal InputAction(InputActionMap map, string name, InputActionType type, InputControlKind? expectedKind)
    {
        Map = map;
        Name = name;
        Type = type;
        ExpectedKind = expectedKind;
    }

    public event Action<InputActionContext>? Started;

    public event Action<InputActionContext>? Performed;

    public event Action<InputActionContext>? Cancelled;

    public InputActionMap Map { get; }

    public string Name { get; }

    public InputActionType Type { get; }

    /// <summary>The kind of value the action is meant to give (checked by <see cref="ReadValue{T}"/>); none for any.</summary>
    public InputControlKind? ExpectedKind { get; }

    /// <summary>The top-level bindings (composites hold their parts).</summary>
    public IReadOnlyList<InputBinding> Bindings => _bindings;

    public bool Enabled { get; private set; }

    public InputActionPhase Phase { get; private set; } = InputActionPhase.Disabled;

    /// <summary>The control that drives the action now; none at rest.</summary>
    public InputControl? ActiveControl { get; private set; }

    /// <summary>Adds a binding to one control path ("&lt;Keyboard&gt;/w"), in the given scheme groups.</summary>
    /// <exception cref="FormatException">The path is not of the form &lt;Layout&gt;/control.</exception>
    public InputBinding AddBinding(string path, string? groups = null, params InputProcessor[] processors)
    {
        var binding = new InputBinding(this, path, null, null, groups).WithProcessors(processors);
        _bindings.Add(binding);
        BindingsChanged();
        return binding;
    }

    /// <summary>Adds a composite binding; add its parts with <see cref="InputBinding.With"/>.</summary>
    public InputBinding AddComposite(InputComposite composite, string? groups = null, params InputProcessor[] processors)
    {
        ArgumentNullException.ThrowIfNull(composite);
        var binding = new InputBinding(this, null, composite, null, groups).WithProcessors(processors);
        _bindings.Add(binding);
        BindingsChanged();
        return binding;
    }

    public void Enable()
    {
        if (Enabled)
        {
            return;
        }
        Enabled = true;
        Phase = InputActionPhase.Waiting;
        InputSystem.Current.Register(this);
    }

    /// <summary>Stops the action; one that is started or performed is cancelled first.</summary>
    public void Disable()
    {
        if (!Enabled)
        {
            return;
        }
        if (Phase is InputActionPhase.Started or InputActionPhase.Performed)
        {
            Cancel(null, Vector3.Zero, _valueKind);
        }
        Enabled = false;
        Phase = InputActionPhase.Disabled;
        ActiveControl = null;
        _value = Vector3.Zero;
        foreach (var state in _states)
        {
            state.LastReported = Vector3.Zero;
        }
        if (Runtime.HasCurrent)
        {
            InputSystem.Current.Unregister(this);
        }
    }

    /// <summary>The current value as float, Vector2, Vector3 or bool (pressed); zero at rest.</summary>
    /// <exception cref="InvalidOperationException">The value is of another shape (a 2-vector read as float).</exception>
    public T ReadValue<T>() where T : struct => InputValues.Read<T>(_value, _valueKind ?? ExpectedKind, this);

    public override string ToString() => $"{Map.Name}/{Name}";

    internal void BindingsChanged() => _statesDirty = true;

    internal void Evaluate(InputSystem system)
    {
        if (!Enabled)
        {
            return;
        }
        if (_statesDirty)
        {
            _states = _bindings.Select(b => new BindingState(b)).ToArray();
            _statesDirty = false;
            _resolvedAt = -1;
        }
        if (_resolvedAt != system.Version)
        {
            var asset = Map.Asset;
            foreach (var state in _states)
            {
                state.Resolve(system.Devices, asset.BindingMask, asset.Sees);
            }
            _resolvedAt = system.Version;
        }

        if (Type == InputActionType.PassThrough)
        {
            EvaluatePassThrough();
            return;
        }

        var best = 0f;
        var value = Vector3.Zero;
        InputControl? control = null;
        InputControlKind? kind = null;
        foreach (var state in _states)
        {
            state.Read(out var v, out var m, out var c, out var k);
            if (c is null)
            {
                continue;
            }
            kind ??= k;
            if (m > best || (m == best && m > 0f && ReferenceEquals(c, ActiveControl)))
            {
                best = m;
                value = v;
                control = c;
                kind = k;
            }
        }

        if (Type == InputActionType.Value)
        {
            EvaluateValue(best, value, control, kind);
        }
        else
        {
            EvaluateButton(best, value, control, kind);
        }
    }

    private void EvaluateValue(float magnitude, Vector3 value, InputControl? control, InputControlKind? kind)
    {
        if (magnitude <= 0f)
        {
            if (Phase is InputActionPhase.Started or InputActionPhase.Performed)
            {
                Cancel(control, value, kind);
            }
            SetValue(value, control, kind);
            return;
        }
        var changed = value != _value;
        SetValue(value, control, kind);
        if (Phase == InputActionPhase.Waiting)
        {
            Raise(InputActionPhase.Started);
            if (Enabled)
            {
                Raise(InputActionPhase.Performed);
            }
        }
        else if (changed)
        {
            Raise(InputActionPhase.Performed);
        }
    }

    private void EvaluateButton(float magnitude, Vector3 value, InputControl? control, InputControlKind? kind)
    {
        if (magnitude <= 0f)
        {
            if (Phase is InputActionPhase.Started or InputActionPhase.Performed)
            {
                Cancel(control, value, kind);
            }
            SetValue(value, control, kind);
            return;
        }
        SetValue(value, control, kind);
        switch (Phase)
        {
            case InputActionPhase.Waiting:
                Raise(InputActionPhase.Started);
                if (Enabled && magnitude >= InputControl.PressPoint)
                {
                    Raise(InputActionPhase.Performed);
                }
                break;
            case InputActionPhase.Started when magnitude >= InputControl.PressPoint:
                Raise(InputActionPhase.Performed);
                break;
            case InputActionPhase.Performed when magnitude <= ReleasePoint:
                Phase = InputActionPhase.Started;
                break;
        }
    }

    private void EvaluatePassThrough()
    {
        foreach (var state in _states)
        {
            state.Read(out var v, out _, out var c, out var k);
            if (v == state.LastReported || !Enabled)
            {
                continue;
            }
            state.LastReported = v;
            SetValue(v, c, k);
            Raise(InputActionPhase.Performed);
        }
    }

    private void SetValue(Vector3 value, InputControl? control, InputControlKind? kind)
    {
        _value = value;
        ActiveControl = control;
        if (kind is not null)
        {
            _valueKind = kind;
        }
    }

    private void Cancel(InputControl? control, Vector3 value, InputControlKind? kind)
    {
        SetValue(value, control, kind);
        Raise(InputActionPhase.Cancelled);
        if (Enabled)
        {
            Phase = InputActionPhase.Waiting;
        }
    }

    private void Raise(InputActionPhase phase)
    {
        Phase = phase;
        var handlers = phase switch
        {
            InputActionPhase.Started => Started,
            InputActionPhase.Performed => Performed,
            _ => Cancelled,
        };
        if (handlers is null)
        {
            return;
        }
        var context = new InputActionContext(this, phase, ActiveControl, _value, _valueKind ?? ExpectedKind);
        try
        {
            handlers(context);
        }
        catch (Exception e)
        {
            Log.Error($"A {phase} callback of the input action {this} failed: {e.Message}", e);
        }
    }
}
