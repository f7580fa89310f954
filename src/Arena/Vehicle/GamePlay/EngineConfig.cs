using Engine;

namespace Tavro;

/// <summary>A car's engine tuning: torque curve, speeds, rev limiter, turbo, boost and shift points.</summary>
public sealed class EngineConfig
{
    /// <summary>Total drive torque factor, shared among the drive wheels.</summary>
    public float MaxMotorTorque = 150f;

    /// <summary>Torque factor over engine speed in thousands of rpm.</summary>
    public AnimationCurve MotorTorqueFromRpmCurve = new();

    public float MaxRPM = 7000f;

    /// <summary>Idle speed.</summary>
    public float MinRPM = 700f;

    /// <summary>Rate per second of the engine speed following a higher target under throttle (and of a cut).</summary>
    public float RPMEngineToRPMWheelsFast = 15f;

    /// <summary>Rate per second otherwise.</summary>
    public float RPMEngineToRPMWheelsSlow = 4f;

    /// <summary>Engine speed that starts a rev-limiter cut.</summary>
    public float CutOffRPM = 6800f;

    /// <summary>Engine speed a cut falls to.</summary>
    public float TargetCutOffRPM = 6400f;

    public float CutOffTime = 0.1f;

    public bool EnableTurbo;

    public float TurboIncreaseSpeed = 3f;

    public float TurboDecreaseSpeed = 10f;

    /// <summary>Extra torque share at full turbo.</summary>
    public float TurboAdditionalTorque = 0.2f;

    public bool EnableBoost;

    /// <summary>Boost time available from creation, seconds.</summary>
    public float BoostAmount = 2f;

    /// <summary>Extra torque share while boosting.</summary>
    public float BoostAdditionalPower = 1f;

    /// <summary>Chance of a backfire at a cut or an upshift.</summary>
    public float ProbabilityBackfire = 0.2f;

    /// <summary>Engine speed above which the automatic gearbox shifts up.</summary>
    public float RPMToNextGear = 6500f;

    /// <summary>Margin of the downshift test.</summary>
    public float RPMToPrevGearDiff = 500f;
}
