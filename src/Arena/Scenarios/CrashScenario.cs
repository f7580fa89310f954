using System.Numerics;
using Engine;
using Infrastructure.Data.Scriptable;
using Infrastructure.Models;
using Infrastructure.Models.Requests;
using Tavro;
using Varno.Data;
using Varno.Enemy;
using Varno.Game.Gameplay;

namespace Arena.Scenarios;

/// <summary>
/// Two match cars on the test track: car A, the human player's, accelerates to the asked speed and rams car B, a
/// computer car parked ahead of it, from behind; the report tells what the damage did to both.
/// </summary>
public sealed class CrashScenario
{
    /// <summary>Seconds the cars stand before A sets off.</summary>
    public const float SettleSeconds = 1f;

    /// <summary>Seconds simulated after the first hit.</summary>
    public const float AfterSeconds = 3f;

    /// <summary>Longest run-up before giving up on a meeting.</summary>
    public const float MaxRunUpSeconds = 60f;

    private const float Step = FrameClock.DefaultFixedDelta;

    /// <summary>The fastest ramming speed, km/h.</summary>
    public const float MaxSpeedKmh = 300f;
    private const float Acceleration = 3f;

    private readonly Runtime _runtime;
    private CrashCar[] _cars = [];

    private CrashScenario(Runtime runtime) => _runtime = runtime;

    /// <summary>Runs the crash in <paramref name="runtime"/> (whose content is registered).</summary>
    /// <param name="runtime">The runtime the test track is loaded into.</param>
    /// <param name="rammer">The id of the car that rams, carrying the human player's component.</param>
    /// <param name="standing">The id of the parked computer car that is rammed.</param>
    /// <param name="speedKmh">The speed the rammer accelerates to, km/h.</param>
    /// <param name="throttleAfter">Keep the rammer's throttle down after the hit (it brakes otherwise), pressing
    /// whatever came loose between the cars.</param>
    /// <exception cref="ArgumentException">A car id has no record in the car database or no drivable template, or the
    /// speed is not a positive number of at most 300 km/h.</exception>
    public static CrashReport Run(Runtime runtime, string rammer, string standing, float speedKmh, bool throttleAfter = false)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        if (!(speedKmh > 0f && speedKmh <= MaxSpeedKmh))
        {
            throw new ArgumentException($"The speed must be more than 0 and at most {MaxSpeedKmh} km/h, not {speedKmh}.", nameof(speedKmh));
        }
        return new CrashScenario(runtime).Crash(rammer, standing, speedKmh, throttleAfter);
    }

    private CrashReport Crash(string rammerId, string standingId, float speedKmh, bool throttleAfter)
    {
        var speed = speedKmh / 3.6f;
        var gap = MathF.Max(40f, speed * speed / (2f * Acceleration) + 20f);
        _runtime.Scenes.Register(TestTrack.SceneName, _ => TestTrack.Build(gap + 300f));
        _runtime.Scenes.Load(TestTrack.SceneName);
        var database = ScriptableData.Get<CarDatabase>() ?? throw new ArgumentException("The car database is missing.");
        var rammer = Spawn<Player>(database, rammerId, Vector3.Zero, PlayerControlType.PLAYER);
        var standing = Spawn<BaseCarControll>(database, standingId, new Vector3(0f, 0f, gap), PlayerControlType.AI);
        standing.Driver.HandBrake = true;

        RunFor(SettleSeconds);
        rammer.Watch();
        standing.Watch();
        _cars = [rammer, standing];

        float? impactSpeed = null;
        var start = Time.Elapsed;
        while (impactSpeed is null && Time.Elapsed - start < MaxRunUpSeconds)
        {
            var before = rammer.Car.RB.Velocity.Length();
            rammer.Driver.Set(before < speed ? 1f : 0f, 0f, 0f);
            StepAndSample();
            if (standing.HitByOther)
            {
                impactSpeed = MathF.Round(before * 3.6f, 2);
            }
        }
        rammer.Driver.Set(throttleAfter ? 1f : 0f, throttleAfter ? 0f : 1f, 0f);
        RunFor(AfterSeconds);
        return new CrashReport
        {
            SpeedKmh = speedKmh,
            ImpactSpeedKmh = impactSpeed,
            Rammer = rammer.Report(),
            Standing = standing.Report(),
        };
    }

    private CrashCar Spawn<TControl>(CarDatabase database, string carId, Vector3 position, PlayerControlType control)
        where TControl : BaseCarControll, new()
    {
        var data = database.Get(carId) ?? throw new ArgumentException(
            $"Unknown car '{carId}'. Cars: {string.Join(", ", database.AllCars.Where(c => c is not null).Select(c => c!.ID))}.");
        var car = data.Prefab is { } template ? EngineObject.Instantiate(template, position + new Vector3(0f, 0.05f, 0f), Quaternion.Identity) : null;
        if (car?.GetComponent<CarController>() is not { } controller || car.GetComponent<VehicleDamageController>() is not { } damage)
        {
            throw new ArgumentException($"The car '{carId}' has no drivable, damageable template.");
        }
        car.AddComponent<TControl>();
        var driver = car.AddComponent<ScriptedCarControl>();
        controller.CarControl = driver;
        var request = new PlayerAuthRequest { PlayerID = Guid.NewGuid().ToString(), CarID = carId, PlayerName = carId, ControlType = control };
        return new CrashCar(carId, controller, damage, driver, new PlayerActor(car, request, data));
    }

    private void RunFor(float seconds)
    {
        var end = Time.Elapsed + seconds;
        while (Time.Elapsed < end)
        {
            StepAndSample();
        }
    }

    private void StepAndSample()
    {
        _runtime.Step(Step);
        foreach (var car in _cars)
        {
            car.SampleParts();
        }
    }

    private static float Round(float value) => MathF.Round(value, 4);

    /// <summary>One car of the crash and what happened to it.</summary>
    private sealed class CrashCar(string id, CarController car, VehicleDamageController damage, ScriptedCarControl driver, PlayerActor actor)
    {
        private readonly List<(Vector3[] Mesh, Vector3[] InCar)> _original = new();
        private float _damageTaken;
        private int _hits;
        private Vector3? _firstImpact;
        private float? _lowestPart;

        public CarController Car { get; } = car;

        public ScriptedCarControl Driver { get; } = driver;

        public bool HitByOther { get; private set; }

        /// <summary>Keeps the undented vertices and starts counting hits; the car must have started.</summary>
        public void Watch()
        {
            foreach (var entry in damage.DamageableMeshes)
            {
                var mesh = entry.Mesh.Vertices.ToArray();
                var inCar = Array.ConvertAll(mesh, v => Car.Transform.InverseTransformPoint(entry.Transform.TransformPoint(v)));
                _original.Add((mesh, inCar));
            }
            actor.OnDamageData += hit =>
            {
                _damageTaken += hit.Damage;
                _hits++;
                _firstImpact ??= Car.Transform.InverseTransformPoint(hit.DamagePoint);
                HitByOther |= hit.DamageSender is not null;
            };
        }

        /// <summary>Notes how low the car's loosened and torn-off parts have gone.</summary>
        public void SampleParts()
        {
            foreach (var part in damage.DetachableObjects)
            {
                if (part != null && part.IsLoose)
                {
                    _lowestPart = MathF.Min(_lowestPart ?? float.PositiveInfinity, part.Transform.Position.Y);
                }
            }
        }

        public CarCrashReport Report()
        {
            var front = _firstImpact is not { } impact || impact.Z >= 0f;
            float near = 0f, far = 0f;
            var meshes = damage.DamageableMeshes;
            for (var m = 0; m < meshes.Length; m++)
            {
                var now = meshes[m].Mesh.Vertices;
                var (mesh, inCar) = _original[m];
                for (var v = 0; v < mesh.Length; v++)
                {
                    var shift = Vector3.Distance(now[v], mesh[v]);
                    if (inCar[v].Z >= 0f == front)
                    {
                        near = MathF.Max(near, shift);
                    }
                    else
                    {
                        far = MathF.Max(far, shift);
                    }
                }
            }
            return new CarCrashReport
            {
                Car = id,
                MaxHp = damage.MaxCarHp,
                HpLeft = Round(damage.CarHp),
                DamageTaken = Round(_damageTaken),
                Hits = _hits,
                Dead = actor.IsDead,
                PartsLoosened = damage.DetachableObjects.Where(p => p.IsLoose && !p.IsDetached).Select(p => p.GameObject.Name).ToArray(),
                PartsDetached = damage.DetachableObjects.Where(p => p.IsDetached).Select(p => p.GameObject.Name).ToArray(),
                VertexShiftNearImpactM = Round(near),
                VertexShiftFarSideM = Round(far),
                LowestPartHeightM = _lowestPart is { } lowest ? Round(lowest) : null,
            };
        }
    }
}
