using System.Numerics;
using Arena.Content;
using Arena.Scenarios;
using Arena.Tests.Game;
using Engine;
using Engine.Physics;
using Tavro;
using Varno.Logic.Gameplay;

namespace Arena.Tests.Performance;

/// <summary>Once warmed up, a frame of the game allocates nothing: the frame loop must not feed the collector.</summary>
public class FrameAllocationTests
{
    private const int WarmupFrames = 400;
    private const int MeasuredFrames = 300;

    /// <summary>Lifts a kinematic body off what it rests on and puts it back, so its collisions begin and end all along.</summary>
    private sealed class Bouncer : Component
    {
        private Vector3 _start;

        protected override void OnStarted() => _start = Transform.Position;

        protected override void OnPhysicsStep()
            => GetComponent<RigidBody>()!.MovePosition(_start + new Vector3(0f, MathF.Max(0f, MathF.Sin(Time.FixedElapsed * 4f)) * 0.5f, 0f));
    }

    public static TheoryData<string> Scenes => ["arena with cars", UIDemoScene.Name, "physics step"];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void After_warm_up_a_frame_allocates_no_bytes(string scene)
    {
        using var game = new GameRuntime();
        game.Runtime.Scenes.Register("arena with cars", ArenaWithCars);
        game.Runtime.Scenes.Register("physics step", BodiesThatTouchAndPart);
        game.Runtime.Scenes.Load(scene);
        game.Step(WarmupFrames);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(MeasuredFrames);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated == 0, $"{scene}: {allocated} bytes in {MeasuredFrames} frames ({(double)allocated / MeasuredFrames:0.#} a frame).");
    }

    /// <summary>"DM_Arena" with its eight cars on their spawn points, engines running and wheels turned.</summary>
    private static void ArenaWithCars(Scene scene)
    {
        var arena = ArenaBuilder.BuildArena(scene);
        string[] cars = [DriveDemoScene.FirstCar, .. MatchLineup.OpponentCars];
        for (var i = 0; i < cars.Length; i++)
        {
            var spawn = arena.Transform.Find($"{ArenaBuilder.SpawnPointsName}/Spawn{i}")!;
            var car = EngineObject.Instantiate(Resources.Load<GameObject>(CarStyles.TemplateFolder + cars[i])!, spawn.Position, spawn.Rotation);
            var control = car.AddComponent<ScriptedCarControl>();
            control.Set(0f, 0f, i % 2 == 0 ? 0.3f : -0.6f);
            car.GetComponent<CarController>()!.CarControl = control;
        }
    }

    /// <summary>Boxes resting on a slab, and kinematic blocks that keep lifting off boxes and landing on them again.</summary>
    private static void BodiesThatTouchAndPart(Scene scene)
    {
        var ground = new GameObject("Ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(50f, 1f, 50f);
        for (var i = 0; i < 10; i++)
        {
            var box = new GameObject($"Box{i}");
            box.Transform.Position = new Vector3(i * 2f - 9f, 0.5f, 0f);
            box.AddComponent<BoxCollider>().Size = Vector3.One;
            box.AddComponent<RigidBody>().Mass = 10f;
            var block = new GameObject($"Block{i}");
            block.Transform.Position = new Vector3(i * 2f - 9f, 1.5f, 0f);
            block.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 1f, 0.8f);
            block.AddComponent<RigidBody>().IsKinematic = true;
            block.AddComponent<Bouncer>();
        }
    }
}
