/*
 * Checks the geometry of waypoint paths and how path-following drivers behave when a path or its
 * tuning is missing. MakePath builds a path from a table of waypoints, and the tests query it by
 * distance along the route in metres. Each test first creates a VehicleRuntime, since the path's
 * objects live in it, and steps it where destruction or a driver's updates must take effect. The
 * live paths are static state on AIPath, so a path left over from elsewhere would upset the
 * registry test.
 */
using System.Numerics;
using Engine;
using Tavro;
using Tavro.GameBalance;

namespace Arena.Tests.Vehicle.AI;

public class AIPathTests
{
    /// <summary>A path through <paramref name="points"/>, each waypoint with lanes left/right and a speed limit.</summary>
    internal static AIPath MakePath(bool looped, (Vector3 At, float Left, float Right, float Limit)[] points, BaseAIConfigAsset? asset = null)
    {
        // The object stays inactive until its waypoints are in place, and is activated last;
        // callers read Length and Distances straight after this method, with no step in between.
        var go = new GameObject("Path");
        go.SetActive(false);
        var path = go.AddComponent<AIPath>();
        path.LoopedPath = looped;
        path.AIConfigAsset = asset;
        for (var i = 0; i < points.Length; i++)
        {
            var point = new GameObject($"Waypoint{i}", go.Transform);
            point.Transform.Position = points[i].At;
            path.Waypoints.Add(new WaypointData
            {
                Point = point.Transform, OvertakeZoneLeft = points[i].Left, OvertakeZoneRight = points[i].Right, SpeedLimit = points[i].Limit,
            });
        }
        go.SetActive(true);
        return path;
    }

    /// <summary>
    /// A square with 20 m sides; each entry is position, left lane, right lane and speed limit. The
    /// second corner's lanes and limit differ from its neighbours', so that interpolation shows,
    /// and the limit of 500 is there to be capped.
    /// </summary>
    private static readonly (Vector3, float, float, float)[] Square =
    [
        (new Vector3(0, 0, 0), 2, 1, 10), (new Vector3(20, 0, 0), 4, 3, 30), (new Vector3(20, 0, 20), 2, 1, 500), (new Vector3(0, 0, 20), 2, 1, 10),
    ];

    [Fact]
    public void A_looped_path_passes_its_waypoints_wraps_its_distance_and_interpolates_lanes_and_limits_between_them()
    {
        using var rt = new VehicleRuntime(ground: false);
        var path = MakePath(looped: true, Square);
        // Four sides of 20 m give 80 m. The closing point repeats the first waypoint, hence five
        // distances and five points for four waypoints.
        Assert.Equal(80f, path.Length, 4);
        Assert.Equal([0f, 20f, 40f, 60f, 80f], path.Distances);
        Assert.Equal(5, path.Points.Count);
        // Square asks for 500, yet the waypoint itself reads back 150.
        Assert.Equal(150f, path.Waypoints[2].SpeedLimit);

        AssertNear(new Vector3(20, 0, 0), path.GetRoutePosition(20f, out _, out _, out _));
        AssertNear(new Vector3(0, 0, 20), path.GetRoutePosition(60f, out _, out _, out _));
        AssertNear(Vector3.Zero, path.GetRoutePosition(80f, out _, out _, out _));
        // Distances wrap both ways on a loop of 80 m: 83 is the same place as 3, and -3 the same
        // as 77.
        AssertNear(path.GetRoutePosition(3f, out _, out _, out _), path.GetRoutePosition(path.Length + 3f, out _, out _, out _));
        AssertNear(path.GetRoutePosition(77f, out _, out _, out _), path.GetRoutePosition(-3f, out _, out _, out _));

        // 5 m is a quarter of the first side: left 2 + 0.25 × 2 = 2.5, right 1 + 0.25 × 2 = 1.5,
        // limit 10 + 0.25 × 20 = 15.
        path.GetRoutePosition(5f, out var left, out var right, out var limit);
        Assert.Equal((2.5f, 1.5f, 15f), (left, right, limit));
        // The closing segment runs from the last waypoint back to the first.
        path.GetRoutePosition(70f, out left, out _, out limit);
        // Halfway between the fourth waypoint and the first, which share a left lane of 2 and a
        // limit of 10. Blending with the second waypoint instead would give a left lane of 3.
        Assert.Equal((2f, 10f), (left, limit));

        // Midway along the first side, the corners before and after it both lie at z = 20. The
        // curve therefore bends to negative z, while symmetry keeps its direction along X.
        var sample = path.GetRoutePoint(10f);
        AssertNear(Vector3.UnitX, sample.Direction, 0.01f);
        Assert.True(sample.Position.Z < 0f, "the spline bows outward before the corner");
    }

    [Fact]
    public void An_open_path_ends_at_its_last_waypoint_with_no_direction()
    {
        using var rt = new VehicleRuntime(ground: false);
        var path = MakePath(looped: false, Square);
        // Without the closing side only three sides count, 60 m, and a distance beyond that stays
        // at the end instead of wrapping.
        Assert.Equal(60f, path.Length, 4);
        AssertNear(new Vector3(0, 0, 20), path.GetRoutePosition(1000f, out _, out _, out _));
        var end = path.GetRoutePoint(path.Length);
        AssertNear(new Vector3(0, 0, 20), end.Position);
        Assert.Equal(Vector3.Zero, end.Direction);
        Assert.Equal("Waypoint3", path.GetLastPoint()!.GameObject.Name);
        // The first segment's spline starts along the first waypoint pair, not back from the last waypoint.
        AssertNear(Vector3.UnitX, path.GetRoutePoint(0f).Direction, 0.05f);
    }

    /// <summary>
    /// Samples lie 0.5 m apart, so the tie between 15 and 15.5 is at 15.25, with 15.2 and 15.3 on
    /// either side of it. Positions beyond either end give that end, 0 or 30. The 1 m sideways
    /// offset is the same for every sample on the line and does not change which is nearest.
    /// </summary>
    [Theory]
    [InlineData(15.2f, 15f)]
    [InlineData(15.3f, 15.5f)]
    [InlineData(-4f, 0f)]
    [InlineData(40f, 30f)]
    public void The_start_is_the_nearest_half_metre_sample(float x, float expected)
    {
        using var rt = new VehicleRuntime(ground: false);
        // Evenly spaced points in a line: the middle segment of the spline is straight and evenly paced.
        var path = MakePath(looped: false, [(Vector3.Zero, 1, 1, 10), (new Vector3(10, 0, 0), 1, 1, 10), (new Vector3(20, 0, 0), 1, 1, 10), (new Vector3(30, 0, 0), 1, 1, 10)]);
        Assert.Equal(expected, PositioningAIControl.NearestSample(path, new Vector3(x, 0f, 1f)), 4);
    }

    [Fact]
    public void The_first_path_is_the_one_made_when_none_was_live_and_destroyed_paths_are_forgotten()
    {
        using var rt = new VehicleRuntime(ground: false);
        var first = MakePath(true, Square);
        var second = MakePath(true, Square);
        // The second path was made while the first was live, so it does not take over. It is not
        // promoted when the first goes either: FirstPath is then null although the second is still
        // listed.
        Assert.Same(first, AIPath.FirstPath);
        Assert.Equal([first, second], AIPath.AIPaths);
        EngineObject.Destroy(first.GameObject);
        // The destroyed object is looked for only after a step, which lets the destruction take
        // effect.
        rt.Step();
        Assert.Null(AIPath.FirstPath);
        Assert.Equal([second], AIPath.AIPaths);
        EngineObject.Destroy(second.GameObject);
        rt.Step();
        var third = MakePath(true, Square);
        Assert.Same(third, AIPath.FirstPath);
    }

    public static TheoryData<string, (Vector3, float, float, float)[]> RoutelessPaths => new()
    {
        { "no waypoint", [] },
        { "one waypoint", [(new Vector3(3, 0, 4), 1, 1, 10)] },
        { "all in one place", [(new Vector3(3, 0, 4), 1, 1, 10), (new Vector3(3, 0, 4), 1, 1, 10)] },
    };

    [Theory]
    [MemberData(nameof(RoutelessPaths))]
    public void A_path_without_a_route_answers_finite_points_and_its_driver_holds_still(string _, (Vector3, float, float, float)[] points)
    {
        using var rt = new VehicleRuntime();
        using var log = Log.Capture();
        var path = MakePath(true, points, new RaceAIConfigAsset());
        Assert.False(path.HasRoute);
        var sample = path.GetRoutePoint(12f);
        Assert.True(float.IsFinite(sample.Position.X) && float.IsFinite(sample.Position.Z));
        Assert.Equal(Vector3.Zero, sample.Direction);

        var (car, scripted) = rt.Spawn();
        // Removed before the driver is added, so that only the driver under test commands the car.
        EngineObject.Destroy(scripted);
        var driver = car.GameObject.AddComponent<RaceAIControl>();
        rt.Step(50);
        Assert.False(driver.Enabled);
        // A disabled driver gets no further updates, so the values it leaves behind must
        // themselves hold the car: hand brake on, no throttle, wheels straight.
        Assert.Equal((true, 0f, 0f), (driver.HandBrake, driver.Acceleration, driver.Horizontal));
        Assert.True(car.CurrentSpeed < 0.5f);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("has no route"));
    }

    [Fact]
    public void A_path_driver_without_a_path_or_without_tuning_is_disabled_with_its_error()
    {
        using var rt = new VehicleRuntime();
        using var log = Log.Capture();
        var (car, scripted) = rt.Spawn();
        EngineObject.Destroy(scripted);
        var lost = car.GameObject.AddComponent<RaceAIControl>();
        rt.Step(2);
        Assert.False(lost.Enabled);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message == "AIPath not found");

        var (other, otherScripted) = rt.Spawn(position: new Vector3(10f, 0.05f, 0f));
        EngineObject.Destroy(otherScripted);
        // Made only now, because the first half needs a world without a path. It carries no config
        // asset, which is what the second driver must report.
        MakePath(true, Square);
        var untuned = other.GameObject.AddComponent<DriftAIControl>();
        rt.Step(2);
        Assert.False(untuned.Enabled);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message == "AIConfig not found");
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
        => Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
