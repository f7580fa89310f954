using System.Numerics;
using Engine;
using Tavro.GameBalance;

namespace Tavro;

/// <summary>
/// A waypoint path of the scene. It caches its waypoints' positions and running distances when created and answers
/// position queries by distance along the path on a uniform Catmull–Rom spline through the waypoints, with lane
/// widths and speed limits interpolated between them. A path needs two waypoints and some length to have a route;
/// without one every query answers its first waypoint (or the origin) with zero direction, so a driver on it holds
/// still instead of driving at undefined points.
/// </summary>
public class AIPath : Component
{
    private static readonly List<AIPath> LivePaths = new();
    private static AIPath? _firstPath;

    /// <summary>The path closes from the last waypoint back to the first.</summary>
    public bool LoopedPath = true;

    /// <summary>Upper clamp of the waypoints' speed limits, m/s.</summary>
    public float MaxSpeedLimit = 150f;

    /// <summary>Tuning for the drivers on this path that bring none.</summary>
    public BaseAIConfigAsset? AIConfigAsset;

    /// <summary>The waypoints in driving order.</summary>
    public List<WaypointData> Waypoints = new();

    /// <summary>Number of waypoints, counted when the path is created.</summary>
    [NotAuthored] public int PointsCount;

    /// <summary>The waypoints' world positions; a looped path repeats the first at the end.</summary>
    [NotAuthored] public List<Vector3> Points = new();

    /// <summary>Path distance from the first waypoint to each of <see cref="Points"/>.</summary>
    [NotAuthored] public List<float> Distances = new();

    // Indices, parameter and control points of the last position query.
    [NotAuthored] public int P0n, P1n, P2n, P3n;
    [NotAuthored] public float I;
    [NotAuthored] public Vector3 P0, P1, P2, P3;

    /// <summary>The live paths, in creation order.</summary>
    public static IReadOnlyList<AIPath> AIPaths
    {
        get
        {
            LivePaths.RemoveAll(p => IsNull(p));
            return LivePaths;
        }
    }

    /// <summary>The path created when no other was live; none once it is destroyed.</summary>
    public static AIPath? FirstPath => _firstPath is not null && !IsNull(_firstPath) ? _firstPath : null;

    /// <summary>Total length of the path, m.</summary>
    public float Length { get; private set; }

    /// <summary>Whether the path has a route to follow: two waypoints or more, apart from each other.</summary>
    public bool HasRoute => Points.Count >= 2 && Length > 0f;

    protected override void OnCreated()
    {
        LivePaths.RemoveAll(p => IsNull(p));
        if (LivePaths.Count == 0)
        {
            _firstPath = this;
        }
        LivePaths.Add(this);
        CachePositionsAndDistances();
    }

    protected override void OnDestroyed() => LivePaths.Remove(this);

    /// <summary>
    /// Caches the waypoints' positions and running distances, counts them and clamps their speed limits. Runs when
    /// the path is created; a scene builder that lays things out along the path before the scene runs calls it first.
    /// </summary>
    public void CachePositionsAndDistances()
    {
        Points.Clear();
        Distances.Clear();
        Length = 0f;
        PointsCount = Waypoints.Count;
        for (var i = 0; i < Waypoints.Count; i++)
        {
            var waypoint = Waypoints[i];
            waypoint.SpeedLimit = Mathx.Clamp(waypoint.SpeedLimit, 0f, MaxSpeedLimit);
            Waypoints[i] = waypoint;
        }
        var n = Waypoints.Count;
        if (n < 2)
        {
            return;
        }
        var a = 0f;
        for (var i = 0; i < n; i++)
        {
            Points.Add(Waypoints[i].Position);
            Distances.Add(a);
            a += Vector3.Distance(Waypoints[i].Position, Waypoints[(i + 1) % n].Position);
        }
        if (LoopedPath)
        {
            Distances.Add(a);
            Points.Add(Waypoints[0].Position);
        }
        Length = Distances[^1];
    }

    /// <summary>The transform of the last waypoint, or none.</summary>
    public Transform? GetLastPoint() => Waypoints.Count > 0 ? Waypoints[^1].Point : null;

    /// <summary>
    /// The position <paramref name="dist"/> metres along the path (wrapped on a looped path, held at the end of an
    /// open one), with the lane widths and the speed limit there.
    /// </summary>
    public Vector3 GetRoutePosition(float dist, out float overtakeZoneLeft, out float overtakeZoneRight, out float speedLimit)
    {
        if (!HasRoute)
        {
            var first = Waypoints.Count > 0 ? Waypoints[0] : default;
            overtakeZoneLeft = first.OvertakeZoneLeft;
            overtakeZoneRight = first.OvertakeZoneRight;
            speedLimit = first.SpeedLimit;
            return first.Position;
        }
        var n = PointsCount;
        float d;
        if (LoopedPath)
        {
            d = dist - Length * MathF.Floor(dist / Length);
            d = MathF.Max(MathF.Min(d, Length), 0f);
        }
        else
        {
            d = MathF.Min(dist, Length);
        }

        var i = 0;
        while (i < Distances.Count && Distances[i] <= d)
        {
            i++;
        }
        P2n = i % n;
        P1n = (n + i - 1) % n;
        var from = Distances[P1n];
        var to = Distances[i % Distances.Count];
        I = to == from ? 0f : Mathx.Clamp01((d - from) / (to - from));

        var a = Waypoints[P1n];
        var b = Waypoints[P2n];
        overtakeZoneLeft = a.OvertakeZoneLeft + (b.OvertakeZoneLeft - a.OvertakeZoneLeft) * I;
        overtakeZoneRight = a.OvertakeZoneRight + (b.OvertakeZoneRight - a.OvertakeZoneRight) * I;
        speedLimit = a.SpeedLimit + (b.SpeedLimit - a.SpeedLimit) * I;

        if (LoopedPath)
        {
            P0n = (n + i - 2) % n;
            P3n = (i + 1) % n;
        }
        else
        {
            P0n = (Math.Max(i, 2) + n - 2) % n;
            P3n = Math.Min(i + 1, Points.Count - 1);
        }
        P0 = Points[P0n];
        P1 = Points[P1n];
        P2 = Points[P2n];
        P3 = Points[P3n];
        return CatmullRom(P0, P1, P2, P3, I);
    }

    /// <summary>The sample <paramref name="dist"/> metres along the path, its direction looking 0.1 m ahead.</summary>
    public RoutePoint GetRoutePoint(float dist)
    {
        var position = GetRoutePosition(dist, out var left, out var right, out var limit);
        var ahead = GetRoutePosition(dist + 0.1f, out _, out _, out _);
        var delta = ahead - position;
        var length = delta.Length();
        var direction = length > 1e-5f ? delta / length : Vector3.Zero;
        return new RoutePoint(position, direction, left, right, limit);
    }

    /// <summary>The uniform Catmull–Rom spline through four control points at parameter <paramref name="t"/> between the middle two.</summary>
    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (-p0 + 3f * p1 - 3f * p2 + p3) * (t2 * t));
    }
}
