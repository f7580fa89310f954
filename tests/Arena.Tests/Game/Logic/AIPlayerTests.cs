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

    private static (AIPlayer Ai, PlayerActor Actor) Spawn(string id, Vector3 at, float yaw = 0f, Action<GameObject>? beforeControl = null)
    {
        var data = ScriptableData.Get<CarDatabase>()!.Get(id)!;
        var car = EngineObject.Instantiate(data.Prefab!, at, Rotations.Euler(0f, yaw, 0f));
        beforeControl?.Invoke(car);
        var ai = car.AddComponent<AIPlayer>();
        var actor = new PlayerActor(car, new PlayerAuthRequest { PlayerID = Guid.NewGuid().ToString(), CarID = id, PlayerName = id, ControlType = PlayerControlType.AI }, data);
        return (ai, actor);
    }

    private static DamageData Hit(Vector3 force) => new() { DamageForce = force };

    [Fact]
    public void Without_a_board_the_car_patrols_and_a_board_made_later_is_found_by_a_later_search()
    {
        using var game = SmallArena();
        var (a, actorA) = Spawn("sedan1", new Vector3(0f, 0.05f, 0f));
        var (b, actorB) = Spawn("car5", new Vector3(0f, 0.05f, 40f), 180f);
        game.Step();
        Assert.Equal(EnemyState.PATROL, a.EnemyState);
        Assert.NotNull(a.GetComponent<RaceAIControl>());
        Assert.Null(a.GetComponent<PursuitAIControl>());
        game.Step(100);
        Assert.Equal(EnemyState.PATROL, a.EnemyState);

        _ = new Gameboard([actorA, actorB]);
        game.Step(60);
        Assert.Equal(EnemyState.AGR, a.EnemyState);
        Assert.Equal(EnemyState.AGR, b.EnemyState);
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
        var wall = new GameObject("Wall");
        wall.Transform.Position = new Vector3(0f, 2f, 20f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(30f, 4f, 1f);
        var (a, actorA) = Spawn("sedan1", new Vector3(0f, 0.05f, 0f));
        var (_, actorB) = Spawn("car5", new Vector3(0f, 0.05f, 40f), 180f);
        _ = new Gameboard([actorA, actorB]);
        Assert.Null(a.FindAnyTarget());
        wall.Transform.Position = new Vector3(100f, 2f, 20f);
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

        a.OnHit(Hit(new Vector3(2f, 1f, 0f)));
        Assert.False(a.IsRestoring);

        var start = Time.Elapsed;
        a.OnHit(Hit(new Vector3(2f, 1f, 0.1f)));
        Assert.True(a.IsRestoring);
        Assert.True(a.PursuitAIControl!.Reverse);
        game.Step(100);
        // A second heavy hit while backing off changes nothing.
        a.OnHit(Hit(new Vector3(10f, 0f, 0f)));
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

        b.Death();
        game.Step(150);
        Assert.Equal(EnemyState.NONE, b.EnemyState);
        Assert.Null(b.GetComponent<PursuitAIControl>());
        Assert.Null(b.GetComponent<RaceAIControl>());
        Assert.False(b.GetComponent<CarController>()!.CarControl is BaseAIControl);
        Assert.False(b.ActorUI!.LabelView is { HealthContainer.ActiveSelf: true });
        b.OnHit(Hit(new Vector3(10f, 0f, 0f)));
        Assert.False(b.IsRestoring);
        Assert.Equal(EnemyState.AGR, a.EnemyState);
        Assert.Same(targetBody, a.PursuitAIControl!.TargetRB);
    }
}
