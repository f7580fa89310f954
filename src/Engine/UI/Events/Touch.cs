using System.Numerics;

namespace Engine.UI;

/// <summary>Where a touch is in its life this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>One finger on the screen this frame (or the mouse's left button standing in for one).</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, Vector2 StartPosition, TouchPhase Phase, bool IsEmulated)
{
    /// <summary>True until the frame the finger lifts.</summary>
    public bool IsPressed => Phase != TouchPhase.Ended;
}
