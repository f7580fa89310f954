using System.Numerics;
using Engine;

namespace Tavro;

/// <summary>One authored waypoint of a path: where it lies, how wide its lanes are on either side and how fast cars may pass it.</summary>
public struct WaypointData
{
    /// <summary>The waypoint's object in the scene.</summary>
    public Transform? Point;

    /// <summary>Lane width to the left of the path, m (positive).</summary>
    public float OvertakeZoneLeft;

    /// <summary>Lane width to the right of the path, m (positive).</summary>
    public float OvertakeZoneRight;

    /// <summary>Speed limit at the waypoint, m/s.</summary>
    public float SpeedLimit;

    /// <summary>The waypoint's world position; the origin without a transform.</summary>
    public readonly Vector3 Position => Point is not null ? Point.Position : Vector3.Zero;

    /// <summary>The waypoint's local position; the origin without a transform.</summary>
    public readonly Vector3 LocalPosition => Point is not null ? Point.LocalPosition : Vector3.Zero;
}
