using System.Numerics;

namespace Engine.Input;

/// <summary>
/// One finger on the touch screen this frame. Positions are screen pixels with the origin at the lower left, y up;
/// <see cref="Delta"/> is the movement since the last frame.
/// </summary>
public readonly record struct TouchPoint(int Id, TouchPointPhase Phase, Vector2 Position, Vector2 Delta, Vector2 StartPosition)
{
    /// <summary>The finger went down this frame.</summary>
    public bool BeganThisFrame => Phase == TouchPointPhase.Began;

    /// <summary>Began, moved or stationary: the finger is on the screen.</summary>
    public bool IsInProgress => Phase != TouchPointPhase.Ended;
}
