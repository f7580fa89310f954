using System.Numerics;
using Engine;

namespace Arena.Content;

/// <summary>
/// The arena's patrol: a ring of radius 31 m round the centre, clear of the inner pillars (22 m out) and of the
/// ramps in the corners, that the computer cars drive while they have no target; and four boost zones on it.
/// </summary>
public static class ArenaPatrol
{
    public const string PathName = "PatrolPath";

    /// <summary>The patrol driver's settings, carried by the path.</summary>
    public const string ConfigPath = "Scriptable/AIConfig/ArenaPatrol";

    public const float Radius = 31f;

    private const int WaypointCount = 16;

    /// <summary>Builds the path (the scene's first) and the boost zones under <paramref name="arena"/>.</summary>
    public static void Build(GameObject arena)
    {
        var waypoints = new WaypointPaths.Waypoint[WaypointCount];
        for (var i = 0; i < WaypointCount; i++)
        {
            // Counter-clockwise seen from above, so the right lane lies outward.
            var angle = -i * MathF.Tau / WaypointCount;
            waypoints[i] = new WaypointPaths.Waypoint(new Vector3(MathF.Sin(angle) * Radius, 0.2f, MathF.Cos(angle) * Radius), 3f, 3f, 12f);
        }
        WaypointPaths.Build(arena.Transform, PathName, waypoints, looped: true, ConfigPath);
        var zones = new GameObject("BoostZones", arena.Transform);
        for (var i = 0; i < 4; i++)
        {
            var angle = i * MathF.Tau / 4f;
            WaypointPaths.BoostZone(zones.Transform, $"BoostZone{i}", new Vector3(MathF.Sin(angle) * Radius, 1f, MathF.Cos(angle) * Radius),
                new Vector3(8f, 2f, 8f), 0.5f);
        }
    }
}
