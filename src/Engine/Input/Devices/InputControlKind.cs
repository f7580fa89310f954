namespace Engine.Input;

/// <summary>What a control's value is.</summary>
public enum InputControlKind
{
    /// <summary>0 or 1 (keys, buttons), or 0 to 1 for pressure-sensitive ones such as triggers.</summary>
    Button,

    /// <summary>One float, -1 to 1 for stick axes.</summary>
    Axis,

    Vector2,

    Vector3,
}
