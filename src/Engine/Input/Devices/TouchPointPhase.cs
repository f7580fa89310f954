namespace Engine.Input;

/// <summary>Where a touch is in its life this frame.</summary>
public enum TouchPointPhase
{
    /// <summary>The finger went down this frame.</summary>
    Began,

    Moved,

    Stationary,

    /// <summary>The finger lifted this frame; the touch is listed for this one frame more.</summary>
    Ended,
}
