/*
 * Runs whole drives on real content and checks their outcome rather than single decisions: hunts,
 * laps of the demo track, the arena's patrol path and a full race grid. The first three tests hand
 * a GameRuntime to a scenario runner and judge the report it returns. The last two load a scene
 * into a ContentRuntime, step it and inspect the live objects. Each run gets a fresh runtime, so
 * nothing carries over from one to the next, which the replay test depends on.
 */
using System.Numerics;
using Arena.Content;
using Arena.Scenarios;
using Arena.Tests.Content;
using Arena.Tests.Game;
using Engine;
using Engine.Physics;
using Tavro;
using Tavro.GameBalance;

namespace Arena.Tests.Vehicle.AI;

public class ScenarioTests
{
    [Theory]
    [InlineData("sedan1")]
    [InlineData("sedan2")]
    [InlineData("sedan3")]
    [InlineData("car5")]
    [InlineData("muscle_1")]
    public void Each_car_as_pursuer_sees_and_touches_the_lapping_target_within_60_s(string pursuer)
    {
        using var game = new GameRuntime();
        var report = PursuitScenario.Run(game.Runtime, pursuer, "sedan1", 60f, seed: 4);
        Assert.True(report.StartDistanceM >= PursuitScenario.MinStartGap);
        // Both times are nullable, and comparing a null with <= gives false, so these checks come
        // first to tell a missing event from a wrong order.
        Assert.NotNull(report.FirstSightSeconds);
        Assert.NotNull(report.FirstContactSeconds);
        Assert.True(report.FirstSightSeconds <= report.FirstContactSeconds);
        Assert.True(report.Hits >= 1);
        Assert.True(report.ClosestApproachM < 6f);
    }

    [Fact]
    public void The_same_seed_replays_the_same_hunt_and_another_seed_starts_elsewhere()
    {
        PursuitReport Hunt(int seed)
        {
            using var game = new GameRuntime();
            return PursuitScenario.Run(game.Runtime, "car5", "sedan2", 8f, seed);
        }
        var first = Hunt(11);
        // Compares whole reports from two separate runs, so PursuitReport has to compare by value,
        // and any randomness in the hunt has to come from the seed.
        Assert.Equal(first, Hunt(11));
        Assert.NotEqual(first.StartDistanceM, Hunt(12).StartDistanceM);
    }

    [Fact]
    public void A_race_driver_laps_the_demo_track_within_its_lanes()
    {
        using var game = new GameRuntime();
        var report = PathScenario.Run(game.Runtime, "sedan1", 50f);
        // Two laps in 50 s need an average of at most 25 s, which is stricter than the 30 s
        // allowed for a single lap below.
        Assert.True(report.Laps >= 2, $"{report.Laps} laps");
        Assert.All(report.LapTimes, t => Assert.InRange(t, 12f, 30f));
        Assert.True(report.LargestDistanceFromCentreM < RaceDemoScene.TrackWidth / 2f, $"strayed {report.LargestDistanceFromCentreM} m");
        Assert.Equal(0f, report.ReversingSeconds);
    }

    [Fact]
    public void The_arena_patrol_is_its_first_path_a_loop_with_race_tuning_clear_of_walls_pillars_and_ramps()
    {
        using var content = new ContentRuntime();
        // The arena alone, without the match that its scene starts.
        content.Runtime.Scenes.Register("ArenaOnly", scene => ArenaBuilder.BuildArena(scene));
        content.Runtime.Scenes.Load("ArenaOnly");
        content.Runtime.Step(0.02f);
        var path = AIPath.FirstPath!;
        Assert.Equal(ArenaPatrol.PathName, path.GameObject.Name);
        Assert.True(path.LoopedPath);
        Assert.IsType<RaceAIConfigAsset>(path.AIConfigAsset);
        // Takes the ground and vehicle bits out of the obstacle mask. The probe spheres below
        // reach 0.2 m under the path (1 m up, radius 1.2 m), so the floor would otherwise count as
        // a hit.
        const int solid = ArenaLayers.ObstacleMask & ~(1 << ArenaLayers.Ground) & ~(1 << ArenaLayers.Vehicle);
        for (var d = 0f; d < path.Length; d += 1f)
        {
            var sample = path.GetRoutePoint(d);
            // The direction turned a quarter to the right in the ground plane: (0, 0, 1) gives (1,
            // 0, 0). The left edge is therefore passed as a negative distance.
            var right = new Vector3(sample.Direction.Z, 0f, -sample.Direction.X);
            // A car's half width past the outer edge of either lane.
            foreach (var edge in new[] { -sample.OvertakeZoneLeft, sample.OvertakeZoneRight })
            {
                var at = sample.Position + right * edge + Vector3.UnitY;
                Assert.True(Physics.OverlapSphere(at, 1.2f, solid, QueryTriggerInteraction.Ignore).Length == 0, $"the patrol's lane at {d} m touches scenery");
            }
        }
        var zones = EngineObject.FindAll<AITrigger>();
        // Assert.All passes on an empty array, so the count has to be checked as well.
        Assert.True(zones.Length >= 3);
        Assert.All(zones, z => Assert.True(z.Boost && z.GetComponent<Collider>()!.IsTrigger && z.GameObject.Layer == Physics.IgnoreRaycastLayer));
    }

    [Fact]
    public void In_the_race_demo_every_race_and_drift_car_gets_round_the_track()
    {
        using var content = new ContentRuntime();
        content.Runtime.Scenes.Load(RaceDemoScene.SceneName);
        content.Runtime.Step(0.02f);
        var drivers = EngineObject.FindAll<PositioningAIControl>();
        Assert.Equal(RaceDemoScene.Grid.Length, drivers.Length);
        Assert.Equal(2, drivers.Count(d => d is DriftAIControl));
        // The cars start from different places on the grid, so each one's progress is measured
        // from its own start.
        var start = drivers.ToDictionary(d => d, d => d.ProgressDistance);
        // 2000 steps of 0.02 s make the 40 s named in the failure message.
        for (var i = 0; i < 2000; i++)
        {
            content.Runtime.Step(0.02f);
        }
        var track = AIPath.FirstPath!.Length;
        Assert.All(drivers, d => Assert.True(d.ProgressDistance - start[d] > track, $"{d.GameObject.Name} drove {d.ProgressDistance - start[d]:0} m in 40 s"));
    }
}
