namespace Quor.Models;

/// <summary>How points change a task.</summary>
public enum ModifyMethod
{
    /// <summary>The points are added.</summary>
    ADD = 0,
    /// <summary>The points are set.</summary>
    UPDATE = 1,
}
