namespace Engine.UI;

/// <summary>What a scroll view's content does at the edges.</summary>
public enum MovementType
{
    /// <summary>Moves freely past the edges.</summary>
    Unrestricted,

    /// <summary>May be pulled past an edge and springs back when let go.</summary>
    Elastic,

    /// <summary>Never leaves the edges.</summary>
    Clamped,
}
