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
    private const string CollidingCars = "arena with colliding cars";

    /// <summary>Lifts a kinematic body off what it rests on and puts it back, so its collisions begin and end all along.</summary>
    private sealed class Bouncer : Component
    {
        private Vector3 _start;

        protected override void OnStarted() => _start = Transform.Position;

        protected override void OnPhysicsStep()
            => GetComponent<RigidBody>()!.MovePosition(_start + new Vector3(0f, MathF.Max(0f, MathF.Sin(Time.FixedElapsed * 4f)) * 0.5f, 0f));
    }

    /// <summary>Puts its car back on its start, at rest, every <see cref="Cycle"/> seconds, so the crash repeats.</summary>
    private sealed class Rerun : Component
    {
        public const float Cycle = 6f;

        private Vector3 _start;
        private Quaternion _rotation;
        private float _next = Cycle;

        protected override void OnStarted()
        {
            _start = Transform.Position;
            _rotation = Transform.Rotation;
        }

        protected override void OnPhysicsStep()
        {
            if (Time.FixedElapsed < _next)
            {
                return;
            }
            _next += Cycle;
            var body = GetComponent<RigidBody>()!;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            body.Position = _start;
            body.Rotation = _rotation;
        }
    }

    /// <summary>The scenes, and the frames each runs first: the crashing cars fill their pools of trails, contacts and
    /// sounds over a few crashes.</summary>
    public static TheoryData<string, int> Scenes => new()
    {
        { "arena with cars", WarmupFrames },
        { CollidingCars, 4 * (int)(Rerun.Cycle / FrameClock.DefaultFixedDelta) },
        { DriveDemoScene.SceneName, WarmupFrames },
        { UIDemoScene.Name, WarmupFrames },
        { "physics step", WarmupFrames },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void After_warm_up_a_frame_allocates_no_bytes(string scene, int warmup)
    {
        using var game = new GameRuntime();
        game.Runtime.Scenes.Register("arena with cars", ArenaWithCars);
        game.Runtime.Scenes.Register(CollidingCars, CarsCrashingInLanes);
        game.Runtime.Scenes.Register("physics step", BodiesThatTouchAndPart);
        game.Runtime.Scenes.Load(scene);
        game.Step(warmup);
        var cars = EngineObject.FindAll<VehicleDamageController>();
        var hitPoints = cars.Sum(c => c.CarHp);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(MeasuredFrames);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated == 0, $"{scene}: {allocated} bytes in {MeasuredFrames} frames ({(double)allocated / MeasuredFrames:0.#} a frame).");
        if (scene == CollidingCars)
        {
            // The frames measured are the ones of a crash, with the damage it deals.
            Assert.True(cars.Sum(c => c.CarHp) < hitPoints, "the cars did not hurt each other in the frames measured");
        }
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

    /// <summary>
    /// "DM_Arena" with its eight cars in pairs on four lanes, nose to nose ten metres apart, driving into each other
    /// with damage on (hit points, dents and hull rebuilds, sparks, impact and scrape sounds, skid trails) and put back
    /// every cycle. Their parts are made unbreakable: a part that comes off, or a wheel that falls off, gets a body
    /// of its own once, which is no cost of a frame.
    /// </summary>
    private static void CarsCrashingInLanes(Scene scene)
    {
        ArenaBuilder.BuildArena(scene);
        string[] cars = [DriveDemoScene.FirstCar, .. MatchLineup.OpponentCars];
        for (var i = 0; i < cars.Length; i++)
        {
            var west = i % 2 == 0;
            var start = new Vector3(west ? -10f : 10f, 0.1f, -12f + i / 2 * 8f);
            var car = EngineObject.Instantiate(Resources.Load<GameObject>(CarStyles.TemplateFolder + cars[i])!, start,
                Rotations.Euler(0f, west ? 90f : -90f, 0f));
            var control = car.AddComponent<ScriptedCarControl>();
            control.Set(0.5f, 0f, 0f);
            car.GetComponent<CarController>()!.CarControl = control;
            car.AddComponent<Rerun>();
            foreach (var part in car.GetComponentsInChildren<DamageableObject>(includeInactive: true))
            {
                part.Health = 1e9f;
            }
            foreach (var part in car.GetComponentsInChildren<DetachableObject>(includeInactive: true))
            {
                part.UseLoseHealth = false;
                part.LooseForce = float.PositiveInfinity;
            }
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
