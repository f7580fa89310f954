/*
 * Drives AI cars through real physics and checks which state and driver AIPlayer gives them:
 * patrol, search of a last known place, pursuit, backing off after a heavy hit, and nothing after
 * death. A test builds an arena, spawns cars, puts their actors on a Gameboard and steps frames
 * until the car has searched. Searches come about a second apart, and a frame is 0.02 s, so 60
 * frames are 1.2 s and cover one search. Time limits come from AIPlayer's own constants plus a
 * little slack.
 */
using System.Numerics;
using Arena.Content;
using Arena.Scenarios;
using Engine;
using Engine.Physics;
using Infrastructure.Data.Scriptable;
using Infrastructure.Models;
using Infrastructure.Models.Requests;
using Tavro;
using Varno.Data;
using Varno.Enemy;
using Varno.Logic.Gameplay;
using Varno.Logic.UI;

namespace Arena.Tests.Game.Logic;

public class AIPlayerTests
{
    /// <summary>A flat strip 60 m wide with a patrol path round the origin well inside it: a small arena without walls.</summary>
    private static GameRuntime SmallArena()
    {
        var game = new GameRuntime();
        TestTrack.Build(400f);
        var corners = new[] { new Vector3(-20, 0.2f, -15), new Vector3(-20, 0.2f, 70), new Vector3(20, 0.2f, 70), new Vector3(20, 0.2f, -15) };
        WaypointPaths.Build(new GameObject("Paths").Transform, "Patrol", corners.Select(c => new WaypointPaths.Waypoint(c, 3f, 3f, 15f)).ToArray(),
            looped: true, ArenaPatrol.ConfigPath);
        return game;
    }

    /// <summary>
    /// Builds a car in the order the tests rely on: template first, then beforeControl, then
    /// AIPlayer, so that beforeControl can add components AIPlayer will find already there. The
    /// actor is on no board yet, so the test must make a Gameboard before other cars can choose
    /// this one. The random PlayerID keeps two cars of the same model apart.
    /// </summary>
    private static (AIPlayer Ai, PlayerActor Actor) Spawn(string id, Vector3 at, float yaw = 0f, Action<GameObject>? beforeControl = null)
    {
        var data = ScriptableData.Get<CarDatabase>()!.Get(id)!;
        var car = EngineObject.Instantiate(data.Prefab!, at, Rotations.Euler(0f, yaw, 0f));
        beforeControl?.Invoke(car);
        var ai = car.AddComponent<AIPlayer>();
        var actor = new PlayerActor(car, new PlayerAuthRequest { PlayerID = Guid.NewGuid().ToString(), CarID = id, PlayerName = id, ControlType = PlayerControlType.AI }, data);
        return (ai, actor);
    }

    /// <summary>
    /// Only the force is set, as the tests of heavy hits look at nothing else.
    /// </summary>
    private static DamageData Hit(Vector3 force) => new() { DamageForce = force };

    /// <summary>A solid box standing on the arena, centred on <paramref name="at"/>.</summary>
    private static GameObject Box(string name, Vector3 at, Vector3 size)
    {
        var box = new GameObject(name);
        box.Transform.Position = at;
        box.AddComponent<BoxCollider>().Size = size;
        return box;
    }

    [Fact]
    public void Without_a_board_the_car_patrols_and_a_board_made_later_is_found_by_a_later_search()
    {
        using var game = SmallArena();
        var (a, actorA) = Spawn("sedan1", new Vector3(0f, 0.05f, 0f));
        var (b, actorB) = Spawn("car5", new Vector3(0f, 0.05f, 40f), 180f);
        // The first frame already runs a search. With no board it finds no one, and the car falls
        // back to patrol.
        game.Step();
        Assert.Equal(EnemyState.PATROL, a.EnemyState);
        Assert.NotNull(a.GetComponent<RaceAIControl>());
        Assert.Null(a.GetComponent<PursuitAIControl>());
        game.Step(100);
        Assert.Equal(EnemyState.PATROL, a.EnemyState);

        // The result can be dropped because the cars find the board by themselves; constructing it
        // is enough.
        _ = new Gameboard([actorA, actorB]);
        game.Step(60);
        Assert.Equal(EnemyState.AGR, a.EnemyState);
        Assert.Equal(EnemyState.AGR, b.EnemyState);
        // A car has one driver at a time: the patrol driver must be gone once the pursuit driver
        // is there, or both would steer.
        Assert.Null(a.GetComponent<RaceAIControl>());
        Assert.Same(b.GetComponent<CarController>()!.RB, a.PursuitAIControl!.TargetRB);
        Assert.Same(actorA.CarData.AIConfig, a.PursuitAIControl.AIConfigAsset);
        Assert.NotNull(a.GetComponent<ActorUI>());
        Assert.NotNull(a.GetComponent<Varno.Logic.Gameplay.ResetDetect>());
    }

    [Fact]
    public void Drivers_the_template_carries_are_removed_and_the_first_search_adds_the_patrol_driver()
    {
        using var game = SmallArena();
        var (ai, _) = Spawn("sedan2", new Vector3(0f, 0.05f, 0f), beforeControl: car =>
        {
            // Both kinds of driver are put on before AIPlayer, as a template might carry them. A
            // leftover would steer beside the driver AIPlayer adds.
            car.AddComponent<PursuitAIControl>();
            car.AddComponent<RaceAIControl>();
        });
        game.Step(2);
        Assert.Empty(ai.GetComponents<PursuitAIControl>());
        var patrol = Assert.Single(ai.GetComponents<RaceAIControl>());
        Assert.Same(patrol, ai.RaceAIControl);
    }

    [Fact]
    public void A_car_hidden_behind_a_wall_is_not_a_target()
    {
        using var game = SmallArena();
        // The wall is 4 m high and stands halfway between the cars, across the straight line from
        // one to the other.
        var wall = Box("Wall", new Vector3(0f, 2f, 20f), new Vector3(30f, 4f, 1f));
        var (a, actorA) = Spawn("sedan1", new Vector3(0f, 0.05f, 0f));
        var (_, actorB) = Spawn("car5", new Vector3(0f, 0.05f, 40f), 180f);
        _ = new Gameboard([actorA, actorB]);
        Assert.Null(a.FindAnyTarget());
        wall.Transform.Position = new Vector3(100f, 2f, 20f);
        // The frame lets physics take up the wall's new place before the next search looks along
        // that line.
        game.Step();
        Assert.Same(actorB.BaseControll, a.FindAnyTarget());
    }

    [Fact]
    public void Either_of_two_opponents_in_sight_may_be_chosen()
    {
        using var game = SmallArena();
        var (a, actorA) = Spawn("sedan1", new Vector3(0f, 0.05f, 0f));
        var (_, actorB) = Spawn("car5", new Vector3(-20f, 0.05f, 30f));
        var (_, actorC) = Spawn("sedan3", new Vector3(20f, 0.05f, 30f));
        _ = new Gameboard([actorA, actorB, actorC]);
        // One call shows only one choice, so 40 are gathered into a set. Were both cars equally
        // likely, the chance of missing one would be 2 in 2^40, and the runtime's fixed seed makes
        // the outcome repeat. The set also shows that the car never picks itself or no one.
        var chosen = Enumerable.Range(0, 40).Select(_ => a.FindAnyTarget()).ToHashSet();
        Assert.Equal(new HashSet<BaseCarControll?> { actorB.BaseControll, actorC.BaseControll }, chosen);
    }

    [Fact]
    public void A_hit_of_squared_force_5_is_no_heavy_hit_and_one_above_makes_the_car_back_off_rest_and_search_again()
    {
        using var game = SmallArena();
        var (a, actorA) = Spawn("sedan1", new Vector3(0f, 0.05f, 0f));
        var (b, actorB) = Spawn("car5", new Vector3(0f, 0.05f, 40f), 180f);
        // The other car stays where it is, in sight, whatever its driver wants.
        b.GetComponent<CarController>()!.BlockControl = true;
        _ = new Gameboard([actorA, actorB]);
        // The board came after the first search; the next one, a second later, reads it.
        game.Step(60);
        Assert.Equal(EnemyState.AGR, a.EnemyState);

        // 2² + 1² = 5, which is exactly the limit and so not a heavy hit. The next one adds 0.1²
        // and reaches 5.01.
        a.OnHit(Hit(new Vector3(2f, 1f, 0f)));
        Assert.False(a.IsRestoring);

        // Taken just before the heavy hit, so the times checked below include the backing off as
        // well as the rest.
        var start = Time.Elapsed;
        a.OnHit(Hit(new Vector3(2f, 1f, 0.1f)));
        Assert.True(a.IsRestoring);
        Assert.True(a.PursuitAIControl!.Reverse);
        game.Step(100);
        // A second heavy hit while backing off changes nothing.
        a.OnHit(Hit(new Vector3(10f, 0f, 0f)));
        // Together with the 100 frames above this is 3.2 s after the hit. The reverse must be over
        // by then and the car back on patrol.
        game.Step(60);
        Assert.Equal(EnemyState.PATROL, a.EnemyState);
        Assert.NotNull(a.RaceAIControl);
        Assert.Null(a.GetComponent<PursuitAIControl>());

        // No searching during the rest of 12 to 20 s; afterwards the search finds the other car again.
        while (Time.Elapsed - start < AIPlayer.ReverseSeconds + 11.9f)
        {
            game.Step();
            Assert.True(a.IsRestoring);
            a.OnHit(Hit(new Vector3(10f, 0f, 0f)));
        }
        Assert.Equal(EnemyState.PATROL, a.EnemyState);
        while (a.IsRestoring)
        {
            Assert.True(Time.Elapsed - start <= AIPlayer.ReverseSeconds + 20.05f, "the rest lasted more than 20 s");
            game.Step();
        }
        Assert.True(Time.Elapsed - start >= AIPlayer.ReverseSeconds + 12f);
        // The search takes up again once the rest is over, so one more frame is enough to find the
        // other car.
        game.Step();
        Assert.True(a.EnemyState == EnemyState.AGR, $"a at {a.Transform.Position} b at {b.Transform.Position}");
        Assert.Same(b.GetComponent<CarController>()!.RB, a.PursuitAIControl!.TargetRB);
    }

    [Fact]
    public void A_wrecked_car_is_still_chased_and_a_dead_opponent_leaves_nothing_running()
    {
        using var game = SmallArena();
        var (a, actorA) = Spawn("sedan1", new Vector3(0f, 0.05f, 0f));
        var (b, actorB) = Spawn("car5", new Vector3(0f, 0.05f, 40f), 180f);
        _ = new Gameboard([actorA, actorB]);
        // The board came after the first search; the next one, a second later, reads it.
        game.Step(60);
        var targetBody = b.GetComponent<CarController>()!.RB;

        // The target dies while it is already being chased. The 150 frames, 3 s, give its own
        // searches time to bring a driver back, which must not happen.
        b.Death();
        game.Step(150);
        Assert.Equal(EnemyState.NONE, b.EnemyState);
        Assert.Null(b.GetComponent<PursuitAIControl>());
        Assert.Null(b.GetComponent<RaceAIControl>());
        Assert.False(b.GetComponent<CarController>()!.CarControl is BaseAIControl);
        Assert.False(b.ActorUI!.LabelView is { HealthContainer.ActiveSelf: true });
        b.OnHit(Hit(new Vector3(10f, 0f, 0f)));
        Assert.False(b.IsRestoring);
        // A target already chosen is kept although it is wrecked. Passing over wrecks is a rule
        // for choosing a new target in a hunt.
        Assert.Equal(EnemyState.AGR, a.EnemyState);
        Assert.Same(targetBody, a.PursuitAIControl!.TargetRB);
    }

    /// <summary>The flat strip with no patrol path: a patrol driver finds no path and holds its car still.</summary>
    private static GameRuntime BareStrip()
    {
        var game = new GameRuntime();
        TestTrack.Build(400f);
        return game;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_car_that_sees_no_one_patrols_then_drives_to_the_last_known_place_then_hunts_the_nearest_live_car(bool knowsAPlace)
    {
        using var game = SmallArena();
        // The other car stands far off behind a wall that hides it from every place of the patrol.
        Box("Wall", new Vector3(0f, 3f, 110f), new Vector3(80f, 6f, 2f));
        var (a, actorA) = Spawn("sedan1", new Vector3(0f, 0.05f, 0f));
        var (b, actorB) = Spawn("car5", new Vector3(0f, 0.05f, 200f), 180f);
        b.GetComponent<CarController>()!.BlockControl = true;
        var place = new Vector3(15f, 0.2f, 40f);
        if (knowsAPlace)
        {
            // Set by hand in place of a real sighting. Without a place the car must skip SEARCH
            // and go from patrol straight to the hunt.
            a.LastKnownPlace = place;
        }
        _ = new Gameboard([actorA, actorB]);
        // The wait for the hunt counts from the last sight, so this is the zero for the times
        // noted below.
        var start = a.LastSightTime;

        // Until the hunt begins: the hunter soon hits the wall, and a hit sends it back to patrolling for a rest.
        var seen = new List<(EnemyState State, float At)>();
        var nearestToPlace = float.MaxValue;
        // The time limit ends the loop if the hunt never starts, so the test fails on the states
        // below and does not hang.
        while (a.EnemyState != EnemyState.AGR && Time.Elapsed - start < AIPlayer.HuntAfterSeconds + AIPlayer.LastPlaceSeconds + 3f)
        {
            game.Step();
            // Heights are dropped from both points, since the place lies 0.2 m up and the car
            // moves on its springs.
            nearestToPlace = MathF.Min(nearestToPlace, Vector3.Distance(a.Transform.Position with { Y = 0f }, place with { Y = 0f }));
            // Notes a state only when it differs from the last one, so the list holds the order of
            // states and the time each was first seen.
            if (seen.Count == 0 || seen[^1].State != a.EnemyState)
            {
                seen.Add((a.EnemyState, Time.Elapsed - start));
            }
        }

        var expected = knowsAPlace ? new[] { EnemyState.PATROL, EnemyState.SEARCH, EnemyState.AGR } : new[] { EnemyState.PATROL, EnemyState.AGR };
        Assert.Equal(expected, seen.Select(s => s.State));
        // The change can only happen at a search, so it may come up to a second late; the other
        // 0.1 s is slack of five frames.
        Assert.InRange(seen[1].At, AIPlayer.HuntAfterSeconds, AIPlayer.HuntAfterSeconds + 1.1f);
        if (knowsAPlace)
        {
            // The lower limit is loose because the car may reach the place early and start the
            // hunt then. LastPlaceSeconds caps the drive there.
            Assert.InRange(seen[2].At, AIPlayer.HuntAfterSeconds, AIPlayer.HuntAfterSeconds + AIPlayer.LastPlaceSeconds + 1.1f);
            Assert.True(nearestToPlace <= SeekAIControl.ArrivalRadius + 1f, $"the car came no nearer than {nearestToPlace} m to the place");
        }
        // The hunt sets off at once, without the sight the pursuit driver would otherwise wait for.
        Assert.True(a.PursuitAIControl!.InPursuit);
        Assert.Same(b.GetComponent<CarController>()!.RB, a.PursuitAIControl.TargetRB);
    }

    [Fact]
    public void Two_cars_that_chose_each_other_while_facing_apart_do_not_wait_for_ever_on_the_hand_brake()
    {
        using var game = BareStrip();
        // Each sees the other by its search, but its pursuit driver waits for a sight of its own, which never comes
        // to a car behind it and farther than the distance it sees through everything.
        var (a, actorA) = Spawn("sedan1", new Vector3(0f, 0.05f, 0f));
        // At yaw 180 this car faces away from the first one, which looks along +z, so they stand
        // back to back 45 m apart.
        var (b, actorB) = Spawn("car5", new Vector3(0f, 0.05f, -45f), 180f);
        _ = new Gameboard([actorA, actorB]);
        // 180 frames, 3.6 s: both have chosen a target, yet the driver is still waiting. This
        // confirms the deadlock before the test checks that it ends.
        game.Step(60 * 3);
        Assert.Equal(EnemyState.AGR, a.EnemyState);
        Assert.False(a.PursuitAIControl!.InPursuit);

        var closest = float.MaxValue;
        // The closest distance over 36 s is kept, because the cars may meet and part again before
        // the end.
        for (var i = 0; i < 60 * 30; i++)
        {
            game.Step();
            closest = MathF.Min(closest, Vector3.Distance(a.Transform.Position, b.Transform.Position));
        }
        Assert.True(closest < 10f, $"the cars came no closer than {closest} m");
        Assert.True(actorA.CurretHealth < actorA.MaxHealth || actorB.CurretHealth < actorB.MaxHealth, "no car was hit");
    }

    [Fact]
    public void Two_cars_pushing_nose_to_nose_part_and_carry_on()
    {
        using var game = SmallArena();
        var (a, actorA) = Spawn("sedan1", new Vector3(0f, 0.05f, 0f));
        var (b, actorB) = Spawn("car5", new Vector3(0f, 0.05f, 5.2f), 180f);
        _ = new Gameboard([actorA, actorB]);
        // Both are set on each other directly, with hunt on, so neither waits for a search or a
        // sight and they push from the start.
        a.EnableAgr(b, hunt: true);
        b.EnableAgr(a, hunt: true);
        game.Step(60 * 2);
        // Measured after 2.4 s of pushing, as the distance of the jam that the later distances are
        // compared with.
        var jammed = Vector3.Distance(a.Transform.Position, b.Transform.Position);

        var farthest = 0f;
        for (var i = 0; i < 60 * 12; i++)
        {
            game.Step();
            // The farthest distance counts, not the last: the cars go on hunting after they part
            // and may be close again when the 14.4 s end.
            farthest = MathF.Max(farthest, Vector3.Distance(a.Transform.Position, b.Transform.Position));
        }
        Assert.True(farthest > jammed + 3f, $"the cars stayed within {farthest} m of each other (jammed at {jammed} m)");
    }

    [Fact]
    public void A_hunting_car_passes_over_a_wreck_in_sight_for_the_live_car_out_of_sight()
    {
        using var game = SmallArena();
        Box("Wall", new Vector3(0f, 3f, 110f), new Vector3(80f, 6f, 2f));
        var (a, actorA) = Spawn("sedan1", new Vector3(0f, 0.05f, 0f));
        var (wreck, actorWreck) = Spawn("sedan2", new Vector3(0f, 0.05f, 30f));
        var (b, actorB) = Spawn("car5", new Vector3(0f, 0.05f, 200f), 180f);
        b.GetComponent<CarController>()!.BlockControl = true;
        _ = new Gameboard([actorA, actorWreck, actorB]);
        // Wrecked before the first search, so the hunter never has this car as a live target,
        // though it stands 30 m ahead in plain sight.
        actorWreck.DamageController!.Wreck();
        game.Step();
        // Moves the last sight back by the whole waiting time, so the hunt is due at the next
        // search and the patrol need not be sat out.
        a.LastSightTime = Time.Elapsed - AIPlayer.HuntAfterSeconds;

        // 70 frames are 1.4 s, enough for the next search to come round.
        game.Step(70);
        Assert.Equal(EnemyState.AGR, a.EnemyState);
        Assert.Same(b.GetComponent<CarController>()!.RB, a.PursuitAIControl!.TargetRB);
        Assert.True(a.PursuitAIControl.InPursuit);
    }

    [Fact]
    public void A_car_hung_on_a_block_that_its_reverses_cannot_free_is_put_back_on_its_wheels()
    {
        using var game = BareStrip();
        // A block under the belly lifts the wheels off the ground: the car asks for drive and goes nowhere.
        Box("Block", new Vector3(0f, 0.6f, 0f), new Vector3(1.2f, 1.2f, 1.6f));
        var (a, actorA) = Spawn("sedan1", new Vector3(0f, 1.25f, 0f));
        var (b, actorB) = Spawn("car5", new Vector3(0f, 0.05f, 60f), 180f);
        b.GetComponent<CarController>()!.BlockControl = true;
        _ = new Gameboard([actorA, actorB]);
        var resets = 0;
        a.GetComponent<CarController>()!.ResetVehicleAction += () => resets++;
        // 0.6 s for the car to settle on the block before it is told to drive.
        game.Step(30);
        a.EnableAgr(b, hunt: true);

        var start = Time.Elapsed;
        // Ends at the first reset, or 3 s after the time at which a stuck car is due for one.
        while (resets == 0 && Time.Elapsed - start < AIPlayer.StuckResetSeconds + 3f)
        {
            game.Step();
        }
        Assert.True(resets > 0, $"the hung car at {a.Transform.Position} was never put back on its wheels");
    }
}
