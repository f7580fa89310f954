using System.Numerics;
using Arena.Content;
using Engine;
using Tavro;

namespace Arena.Scenarios;

/// <summary>
/// Puts one car on the test track and drives it: full throttle from standstill in a straight line, full brake from
/// top speed to a stop (measured from 100 km/h), then full throttle with full right lock.
/// </summary>
public sealed class DriveScenario
{
    /// <summary>Seconds the car stands before the throttle opens, for the suspension to settle.</summary>
    public const float SettleSeconds = 1f;

    /// <summary>Seconds of full throttle and full lock at the end.</summary>
    public const float TurnSeconds = 6f;

    /// <summary>Longest the brake phase may take.</summary>
    public const float MaxBrakeSeconds = 30f;

    private const float Step = FrameClock.DefaultFixedDelta;
    private const float StopSpeed = 0.3f;
    private const float UprightCos = 0.5f;
    private const float LockCheckKmh = 10f;
    // A wheel whose rim turns at less than a tenth of the road's speed is as good as locked.
    private const float LockedSlip = 0.9f;
    private const float GearCheckKmh = 50f;

    private readonly Runtime _runtime;
    private readonly List<DriveSample> _samples = new();
    private CarController _car = null!;
    private readonly bool _throughInput;
    private IScenarioDriver _driver = null!;
    private float _throttleStart;
    private int _nextSecond = 1;
    private bool _upright = true;
    private int _highestGear;
    private float _longestLock;
    private int _lowestBrakingGear = int.MaxValue;

    private DriveScenario(Runtime runtime, bool throughInput)
    {
        _runtime = runtime;
        _throughInput = throughInput;
    }

    /// <summary>The car ids the scenario knows: those with a template.</summary>
    public static IEnumerable<string> CarIds => CarStyles.All.Select(s => s.Name);

    /// <summary>
    /// Drives <paramref name="carId"/> on a fresh test track in <paramref name="runtime"/> (whose content is
    /// registered), with <paramref name="throttleSeconds"/> of full throttle; with <paramref name="throughInput"/>
    /// the pedals and steering are keys pressed on a scripted keyboard and read through the player's action map.
    /// </summary>
    /// <exception cref="ArgumentException">No drivable car has that id, or the time is not positive.</exception>
    public static DriveReport Run(Runtime runtime, string carId, float throttleSeconds, bool throughInput = false)
    {
        if (!(throttleSeconds > 0f) || !float.IsFinite(throttleSeconds))
        {
            throw new ArgumentException($"The throttle time must be a positive number of seconds, not {throttleSeconds}.", nameof(throttleSeconds));
        }
        return new DriveScenario(runtime, throughInput).Drive(carId, throttleSeconds);
    }

    private DriveReport Drive(string carId, float throttleSeconds)
    {
        // Room for top speed twice over (throttle and braking) plus the turn.
        var length = 80f * (throttleSeconds + MaxBrakeSeconds / 2f + TurnSeconds) + 200f;
        _runtime.Scenes.Register(TestTrack.SceneName, _ => TestTrack.Build(length));
        _runtime.Scenes.Load(TestTrack.SceneName);
        Spawn(carId);

        RunFor(SettleSeconds, "settle");
        _throttleStart = Time.Elapsed;
        _driver.Set(1f, 0f, 0f);
        var topSpeed = 0f;
        float? zeroTo100 = null;
        RunWhile("throttle", () =>
        {
            var kmh = Kmh;
            topSpeed = MathF.Max(topSpeed, kmh);
            if (zeroTo100 is null && kmh >= 100f)
            {
                zeroTo100 = Time.Elapsed - _throttleStart;
            }
            return Time.Elapsed - _throttleStart < throttleSeconds;
        });

        var braking = BrakeToStop();
        _driver.Set(0f, 0f, 0f);
        RunFor(1f, "stand");

        var turning = TurnAtFullLock();
        return new DriveReport
        {
            Car = carId,
            ThrottleSeconds = throttleSeconds,
            Samples = _samples,
            TopSpeedKmh = Round(topSpeed),
            ZeroTo100Seconds = zeroTo100 is { } z ? Round(z) : null,
            BrakingDistance100M = braking is { } b ? Round(b) : null,
            LongestWheelLockSeconds = Round(_longestLock),
            LowestGearBrakingAbove50Kmh = _lowestBrakingGear == int.MaxValue ? 0 : _lowestBrakingGear,
            TurningCircleM = turning is { } t ? Round(t) : null,
            StayedUpright = _upright,
            ForwardGears = _car.ForwardGears,
            HighestGear = _highestGear,
        };
    }

    private void Spawn(string carId)
    {
        if (CarStyles.Find(carId) is null)
        {
            throw new ArgumentException($"Unknown car '{carId}'. Cars: {string.Join(", ", CarIds)}.", nameof(carId));
        }
        var template = Resources.Load<GameObject>(CarStyles.TemplateFolder + carId);
        var car = template is null ? null : EngineObject.Instantiate(template, new Vector3(0f, 0.05f, 0f), Quaternion.Identity);
        _car = car?.GetComponent<CarController>()
            ?? throw new ArgumentException($"The car '{carId}' has no drivable template (no tuning asset).", nameof(carId));
        if (_throughInput)
        {
            _driver = new KeyboardScenarioDriver(_car);
            return;
        }
        var scripted = car.AddComponent<ScriptedCarControl>();
        _car.CarControl = scripted;
        _driver = scripted;
    }

    /// <summary>Full brake until the car stops; the distance from where it fell below 100 km/h, or none.</summary>
    private float? BrakeToStop()
    {
        _driver.Set(0f, 1f, 0f);
        var start = Time.Elapsed;
        Vector3? from = null;
        var stopped = false;
        var locked = new float[_car.Wheels.Length];
        RunWhile("brake", () =>
        {
            for (var i = 0; i < locked.Length; i++)
            {
                var skidding = _car.Wheels[i].WheelCollider.GetGroundHit(out var hit) && hit.ForwardSlip <= -LockedSlip;
                locked[i] = Kmh > LockCheckKmh && skidding ? locked[i] + Step : 0f;
                _longestLock = MathF.Max(_longestLock, locked[i]);
            }
            if (Kmh > GearCheckKmh)
            {
                _lowestBrakingGear = Math.Min(_lowestBrakingGear, _car.CurrentGear);
            }
            if (from is null && Kmh < 100f)
            {
                from = _car.Transform.Position;
            }
            stopped = _car.CurrentSpeed < StopSpeed;
            return !stopped && Time.Elapsed - start < MaxBrakeSeconds;
        });
        return stopped && from is { } mark ? Vector3.Distance(mark with { Y = 0f }, _car.Transform.Position with { Y = 0f }) : null;
    }

    /// <summary>Full throttle and full right lock; the circle's diameter from speed over yaw rate in the last two seconds.</summary>
    private float? TurnAtFullLock()
    {
        _driver.Set(1f, 0f, 1f);
        var start = Time.Elapsed;
        var speed = 0f;
        var yaw = 0f;
        var count = 0;
        RunWhile("turn", () =>
        {
            if (Time.Elapsed - start > TurnSeconds - 2f)
            {
                speed += (_car.RB.Velocity with { Y = 0f }).Length();
                yaw += MathF.Abs(_car.RB.AngularVelocity.Y);
                count++;
            }
            return Time.Elapsed - start < TurnSeconds;
        });
        return count > 0 && yaw / count > 1e-3f ? 2f * (speed / count) / (yaw / count) : null;
    }

    private float Kmh => _car.CurrentSpeed * C.KPHMult;

    private void RunFor(float seconds, string phase)
    {
        var end = Time.Elapsed + seconds;
        RunWhile(phase, () => Time.Elapsed < end);
    }

    /// <summary>Steps physics while <paramref name="keepGoing"/> holds, checking the car after every step.</summary>
    private void RunWhile(string phase, Func<bool> keepGoing)
    {
        do
        {
            _runtime.Step(Step);
            _upright &= _car.Transform.Up.Y >= UprightCos;
            _highestGear = Math.Max(_highestGear, _car.CurrentGear);
            if (_throttleStart > 0f && Time.Elapsed - _throttleStart >= _nextSecond)
            {
                _samples.Add(new DriveSample(_nextSecond, phase, Round(Kmh), _car.CurrentGear, MathF.Round(_car.EngineRPM)));
                _nextSecond++;
            }
        }
        while (keepGoing());
    }

    private static float Round(float value) => MathF.Round(value, 2);
}
