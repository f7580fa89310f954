using Engine;

namespace Tavro;

/// <summary>A car's steering tuning: range, rates and the drift and yaw helps.</summary>
public sealed class SteerConfig
{
    /// <summary>Largest steer angle, degrees.</summary>
    public float MaxSteerAngle = 25f;

    /// <summary>Narrow the steering range with speed when moving forward.</summary>
    public bool EnableSteerLimit = true;

    /// <summary>Steering-range factor over speed (m/s); also scales the steering rate.</summary>
    public AnimationCurve SteerLimitCurve = new();

    /// <summary>Steering rate (degrees per second) over the gap to the travel angle, toward it or without drift help.</summary>
    public AnimationCurve SteerChangeSpeedToVelocity = new();

    /// <summary>Steering rate away from the travel angle under drift help.</summary>
    public AnimationCurve SteerChangeSpeedFromVelocity = new();

    /// <summary>Drift help only below this travel angle, degrees.</summary>
    public float MaxVelocityAngleForHelp = 120f;

    /// <summary>Drift help only above this speed (m/s); spin mode only below it.</summary>
    public float MinSpeedForHelp = 1.5f;

    /// <summary>Share of the travel angle used as counter-steer.</summary>
    public float HelpDriftIntensity = 0.8f;

    /// <summary>Yaw rate of the spin mode and of the hand-brake boost.</summary>
    public AnimationCurve HandBrakeAngularHelpCurve = new();

    /// <summary>Yaw-help gain over the travel angle.</summary>
    public AnimationCurve AngularHelperCurve = new();

    /// <summary>Yaw-help gain over the yaw rate when steering with the rotation.</summary>
    public AnimationCurve PositiveChangeIntensity = new();

    /// <summary>Yaw-help gain over the yaw rate when steering against it.</summary>
    public AnimationCurve OppositeChangeIntensity = new();
}
