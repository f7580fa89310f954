using Engine;
using Engine.Physics;
using Tavro;

namespace Arena.Content;

/// <summary>
/// How one car model drives: body, wheels, suspension, tyres, brakes and the engine, gearbox and steering tuning.
/// Read from "CarTuning/&lt;car id&gt;" when the car's template is built.
/// </summary>
public sealed class CarTuning : DataAsset
{
    /// <summary>Resource folder of the tuning assets.</summary>
    public const string Folder = "CarTuning/";

    public string VehicleName = "";

    /// <summary>Body mass, kg.</summary>
    public float Mass = 1300f;

    public float Drag = 0.05f;

    public float AngularDrag = 0.5f;

    /// <summary>Centre of mass above the ground and ahead of the middle, metres.</summary>
    public float ComHeight = 0.4f;

    public float ComForward;

    public bool FrontWheelDrive;

    public bool RearWheelDrive = true;

    public float WheelMass = 20f;

    /// <summary>Suspension travel, metres.</summary>
    public float SuspensionDistance = 0.25f;

    public float Spring = 35000f;

    public float Damper = 4000f;

    /// <summary>Share of the travel compressed where the spring rests (before the car's weight).</summary>
    public float SpringTarget = 0.4f;

    public WheelFrictionCurve ForwardFriction = WheelFrictionCurve.DefaultForward;

    public WheelFrictionCurve SidewaysFriction = WheelFrictionCurve.DefaultSideways;

    /// <summary>Brake torque of one wheel at full brake, N m.</summary>
    public float FrontBrakeTorque = 2500f;

    public float RearBrakeTorque = 1800f;

    /// <summary>Force of the front anti-roll bar per unit of travel difference, newtons.</summary>
    public float AntiRoll = 5000f;

    /// <summary>Health of the engine part, whose share scales the accelerator.</summary>
    public float EngineHealth = 100f;

    public EngineConfig Engine = new();

    public GearboxConfig Gearbox = new();

    public SteerConfig Steer = new();

    protected override void Validate(DataChecks checks)
    {
        checks.Above(nameof(Mass), Mass);
        checks.Above(nameof(WheelMass), WheelMass);
        checks.Above(nameof(SuspensionDistance), SuspensionDistance);
        const string engine = nameof(Engine) + ".";
        checks.HasKeys(engine + nameof(EngineConfig.MotorTorqueFromRpmCurve), Engine.MotorTorqueFromRpmCurve);
        checks.Above(engine + nameof(EngineConfig.MaxRPM), Engine.MaxRPM);
        checks.AtMost(engine + nameof(EngineConfig.MinRPM), Engine.MinRPM, engine + nameof(EngineConfig.MaxRPM), Engine.MaxRPM);
        const string gearbox = nameof(Gearbox) + ".";
        if (Gearbox.GearsRatio.Length == 0)
        {
            checks.Fail(gearbox + nameof(GearboxConfig.GearsRatio), "empty", "a car needs at least one forward gear");
        }
        for (var i = 0; i < Gearbox.GearsRatio.Length; i++)
        {
            checks.Above(string.Create(CultureInfo.InvariantCulture, $"{gearbox}{nameof(GearboxConfig.GearsRatio)}[{i}]"), Gearbox.GearsRatio[i]);
        }
        checks.Above(gearbox + nameof(GearboxConfig.MainRatio), Gearbox.MainRatio);
        if (Gearbox.HasRGear)
        {
            checks.Above(gearbox + nameof(GearboxConfig.ReversGearRatio), Gearbox.ReversGearRatio);
        }
        const string steer = nameof(Steer) + ".";
        checks.HasKeys(steer + nameof(SteerConfig.SteerLimitCurve), Steer.SteerLimitCurve);
        checks.HasKeys(steer + nameof(SteerConfig.SteerChangeSpeedToVelocity), Steer.SteerChangeSpeedToVelocity);
        checks.HasKeys(steer + nameof(SteerConfig.SteerChangeSpeedFromVelocity), Steer.SteerChangeSpeedFromVelocity);
        checks.HasKeys(steer + nameof(SteerConfig.HandBrakeAngularHelpCurve), Steer.HandBrakeAngularHelpCurve);
        checks.HasKeys(steer + nameof(SteerConfig.AngularHelperCurve), Steer.AngularHelperCurve);
        checks.HasKeys(steer + nameof(SteerConfig.PositiveChangeIntensity), Steer.PositiveChangeIntensity);
        checks.HasKeys(steer + nameof(SteerConfig.OppositeChangeIntensity), Steer.OppositeChangeIntensity);
    }
}
