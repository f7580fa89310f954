using Engine;

namespace Tavro;

/// <summary>
/// The car: every physics step it reads its driver, runs the engine and the gearbox, sends torque to the drive
/// wheels, then brakes and steers. Exposes the engine state (speed, load, turbo, boost, gear) to sounds, effects,
/// lights and the dashboard.
/// </summary>
public partial class CarController : VehicleController
{
    /// <summary>Layers of the trailer connectors the car can hook onto.</summary>
    public int TrailerConnectorMask;

    /// <summary>The car's hitch.</summary>
    public Transform? TrailerConnectorPosition;

    /// <summary>Degrees the steering-wheel mesh turns at full steer.</summary>
    public float SteerWheelMaxAngle = 180f;

    /// <summary>The steering-wheel mesh, optional.</summary>
    public Transform? SteerWheel;

    /// <summary>The steering-wheel mesh's resting tilt about x, degrees.</summary>
    public float SteerWheelStartXAngle;

    /// <summary>Ignore the driver (its input reads as released).</summary>
    public bool BlockControl;

    /// <summary>Engine tuning.</summary>
    public EngineConfig Engine = new();

    /// <summary>The engine part whose health scales the accelerator; optional.</summary>
    public DamageableObject? EngineDamageableObject;

    /// <summary>Steering tuning.</summary>
    public SteerConfig Steer = new();

    /// <summary>Gearbox tuning.</summary>
    public GearboxConfig Gearbox = new();

    [NotAuthored] private ICarControl? _carControl;
    [NotAuthored] private int _currentGear;

    /// <summary>A backfire happened.</summary>
    public event Action? BackFireAction;

    /// <summary>Raised with the new gear whenever it changes.</summary>
    public event Action<int>? OnChangeGearAction;

    /// <summary>The driver; may be absent.</summary>
    public ICarControl? CarControl
    {
        get => _carControl is Component c && IsNull(c) ? null : _carControl;
        set => _carControl = value;
    }

    public float EngineRPM { get; set; }

    /// <summary>Engine speed the engine is pulled toward.</summary>
    public float TargetRPM { get; set; }

    /// <summary>Load for the engine sound, -1..1.</summary>
    public float EngineLoad { get; set; }

    /// <summary>Torque per drive wheel: the engine's torque factor over the number of drive wheels.</summary>
    public float MaxMotorTorque { get; set; }

    /// <summary>Remaining time of a rev-limiter cut.</summary>
    public float CutOffTimer { get; set; }

    public bool InCutOff { get; set; }

    /// <summary>Effective accelerator of this step.</summary>
    public float CurrentAcceleration { get; set; }

    /// <summary>Turbo pressure, 0..1.</summary>
    public float CurrentTurbo { get; set; }

    /// <summary>Effective brake of this step.</summary>
    public float CurrentBrake { get; set; }

    /// <summary>Remaining boost, seconds.</summary>
    public float BoostAmount { get; set; }

    /// <summary>Boost active in this step.</summary>
    public bool InBoost { get; set; }

    /// <summary>Remaining time of a gear change; drive torque is cut meanwhile.</summary>
    public float ChangeGearTimer { get; set; }

    /// <summary>Total ratios by gear + 1: reverse (negative), neutral (0), then the forward gears.</summary>
    public float[] AllGearsRatio { get; private set; } = [];

    /// <summary>The wheels the engine drives, in <see cref="VehicleController.Wheels"/> order.</summary>
    public Wheel[] DriveWheels { get; private set; } = [];

    /// <summary>-1 reverse, 0 neutral, 1..n forward. Setting another gear raises <see cref="OnChangeGearAction"/>.</summary>
    public int CurrentGear
    {
        get => _currentGear;
        set
        {
            if (value == _currentGear)
            {
                return;
            }
            _currentGear = value;
            OnChangeGearAction?.Invoke(value);
        }
    }

    /// <summary><see cref="CurrentGear"/> + 1 (0 = reverse).</summary>
    public int CurrentGearIndex => _currentGear + 1;

    /// <summary>Number of forward gears.</summary>
    public int ForwardGears => Math.Max(0, AllGearsRatio.Length - 2);

    public bool InChangeGear => ChangeGearTimer > 0f;

    public float MaxRPM => Engine.MaxRPM;

    public float MinRPM => Engine.MinRPM;

    /// <summary>Health share of the engine part; 1 without one.</summary>
    public float EngineHealth => EngineDamageableObject is { } part && !IsNull(part) ? part.HealthPercent : 1f;

    /// <summary>Driver present and not blocked, and its hand brake held.</summary>
    public bool InHandBrake => CarControl is { HandBrake: true } && !BlockControl;

    /// <summary>The driver's steering, or 0 without a driver or while blocked.</summary>
    public float HorizontalControl => CarControl is { } control && !BlockControl ? control.Horizontal : 0f;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!Enabled)
        {
            return;
        }
        CarControl ??= GetComponent<ICarControl>();

        var ratios = new float[Gearbox.GearsRatio.Length + 2];
        ratios[0] = -(Gearbox.ReversGearRatio * Gearbox.MainRatio);
        for (var i = 0; i < Gearbox.GearsRatio.Length; i++)
        {
            ratios[i + 2] = Gearbox.GearsRatio[i] * Gearbox.MainRatio;
        }
        AllGearsRatio = ratios;
        DriveWheels = Array.FindAll(Wheels, w => w is not null && w.DriveWheel);
        if (DriveWheels.Length == 0)
        {
            Log.Error($"[{GameObject.Name}.CarController] No drive wheels: the engine only idles");
        }
        MaxMotorTorque = DriveWheels.Length > 0 ? Engine.MaxMotorTorque / DriveWheels.Length : 0f;
        BoostAmount = Engine.BoostAmount;

        SetUpSteering();
        if (SteerWheel is not null)
        {
            SteerWheelStartXAngle = SteerWheel.LocalEulerAngles.X;
        }
    }

    /// <summary>The vehicle base's step, then engine, transmission, brakes, steering and the steering-wheel mesh.</summary>
    protected override void ReactiveFixedUpdate()
    {
        base.ReactiveFixedUpdate();
        var dt = Time.FixedDelta;
        UpdateEngine(dt);
        UpdateTransmission(dt);
        UpdateBrakes();
        UpdateSteering(dt);
        UpdateSteerWheel();
    }

    /// <summary>The base reset, then the engine idles in neutral.</summary>
    public override void ResetVehicle()
    {
        base.ResetVehicle();
        EngineRPM = MinRPM;
        CurrentGear = 0;
    }

    /// <summary>The total ratio of <paramref name="gear"/>.</summary>
    public float GearRatio(int gear) => AllGearsRatio[gear + 1];

    /// <summary>Magnitude below the larger of 1e-6 × itself and eight times the smallest positive float.</summary>
    private static bool IsZero(float value) => Wheel.Approximately(value, 0f);

    private bool HasDriver => CarControl is not null && !BlockControl;

    private void RaiseBackfireChance()
    {
        if (Runtime.Current.Random.Value <= Engine.ProbabilityBackfire)
        {
            BackFireAction?.Invoke();
        }
    }
}
