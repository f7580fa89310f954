using System.Numerics;

namespace Engine.UI;

/// <summary>One object under a screen point: a user-interface graphic, or a world object found by a world raycaster.</summary>
public readonly record struct RaycastResult
{
    public GameObject GameObject { get; init; }

    /// <summary>The graphic hit; none for a world object.</summary>
    public Graphic? Graphic { get; init; }

    /// <summary>The screen point tested (origin lower left, y up).</summary>
    public Vector2 ScreenPosition { get; init; }

    /// <summary>For world objects: the point hit and its distance from the camera.</summary>
    public Vector3 WorldPosition { get; init; }

    public float Distance { get; init; }

    /// <summary>Sorting order of the canvas the graphic is drawn in.</summary>
    public int SortingOrder { get; init; }

    /// <summary>Draw position of the graphic inside its canvas: higher is drawn later, on top.</summary>
    public int Depth { get; init; }

    /// <summary>True for an object hit by a world raycaster.</summary>
    public bool IsWorldObject { get; init; }

    public bool IsValid => GameObject is not null;
}
