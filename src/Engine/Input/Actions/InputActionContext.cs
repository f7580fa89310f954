using System.Numerics;

namespace Engine.Input;

/// <summary>What an action's callback receives: the action, the phase it entered, the control and its value then.</summary>
public readonly struct InputActionContext
{
    private readonly Vector3 _value;
    private readonly InputControlKind? _kind;

    internal InputActionContext(InputAction action, InputActionPhase phase, InputControl? control, Vector3 value, InputControlKind? kind)
    {
        Action = action;
        Phase = phase;
        Control = control;
        _value = value;
        _kind = kind;
    }

    public InputAction Action { get; }

    public InputActionPhase Phase { get; }

    /// <summary>The control that drove the change; none when the action was disabled or lost its devices.</summary>
    public InputControl? Control { get; }

    public bool Started => Phase == InputActionPhase.Started;

    public bool Performed => Phase == InputActionPhase.Performed;

    public bool Cancelled => Phase == InputActionPhase.Cancelled;

    /// <summary>The value at the change, as float, Vector2, Vector3 or bool (pressed); zero when cancelled at rest.</summary>
    /// <exception cref="InvalidOperationException">The value is of another shape (a 2-vector read as float).</exception>
    public T ReadValue<T>() where T : struct => InputValues.Read<T>(_value, _kind, Action);
}
