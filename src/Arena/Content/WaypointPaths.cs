using System.Numerics;
using Engine;
using Tavro;
using Tavro.GameBalance;

namespace Arena.Content;

/// <summary>Lays out waypoint paths and computer drivers' boost zones in a scene.</summary>
public static class WaypointPaths
{
    /// <summary>One waypoint as authored: where, its lanes to the left and right, its speed limit (m/s).</summary>
    public readonly record struct Waypoint(Vector3 At, float Left, float Right, float SpeedLimit);

    /// <summary>
    /// A path object <paramref name="name"/> under <paramref name="parent"/> with a child per waypoint, carrying the
    /// tuning asset at <paramref name="assetPath"/>. Built inactive and then switched on, so the path caches its
    /// geometry with every waypoint in place, as an authored path would.
    /// </summary>
    public static AIPath Build(Transform parent, string name, IReadOnlyList<Waypoint> waypoints, bool looped, string assetPath)
    {
        var go = new GameObject(name, parent);
        go.SetActive(false);
        var path = go.AddComponent<AIPath>();
        path.LoopedPath = looped;
        path.AIConfigAsset = Resources.Load<BaseAIConfigAsset>(assetPath);
        if (path.AIConfigAsset is null)
        {
            Log.Error($"{name}: no driver settings at \"{assetPath}\".");
        }
        for (var i = 0; i < waypoints.Count; i++)
        {
            var point = new GameObject($"Waypoint{i}", go.Transform);
            point.Transform.LocalPosition = waypoints[i].At;
            path.Waypoints.Add(new WaypointData
            {
                Point = point.Transform,
                OvertakeZoneLeft = waypoints[i].Left,
                OvertakeZoneRight = waypoints[i].Right,
                SpeedLimit = waypoints[i].SpeedLimit,
            });
        }
        go.SetActive(true);
        // The path is created only once the scene runs; its geometry is wanted now for laying out along it.
        path.CachePositionsAndDistances();
        return path;
    }

    /// <summary>
    /// A boost zone: a trigger box of <paramref name="size"/> at <paramref name="at"/> on the layer that casts skip,
    /// so that it blocks no sight ray or search.
    /// </summary>
    public static AITrigger BoostZone(Transform parent, string name, Vector3 at, Vector3 size, float probability)
    {
        var go = new GameObject(name, parent) { Layer = Engine.Physics.Physics.IgnoreRaycastLayer };
        go.Transform.LocalPosition = at;
        var box = go.AddComponent<Engine.Physics.BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        var trigger = go.AddComponent<AITrigger>();
        trigger.BoostProbability = probability;
        return trigger;
    }
}
