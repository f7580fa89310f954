using System.Numerics;

namespace Tavro;

/// <summary>One sample of a path: its position, the unit direction of travel (zero where undefined), the lane widths and the speed limit there.</summary>
public readonly record struct RoutePoint(Vector3 Position, Vector3 Direction, float OvertakeZoneLeft, float OvertakeZoneRight, float SpeedLimit);
