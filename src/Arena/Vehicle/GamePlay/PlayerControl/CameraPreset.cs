using System.Numerics;
using Engine;

namespace Tavro;

/// <summary>
/// One view of the follow camera: the lens pose for the smallest and the largest car (read from marker objects),
/// and how the view follows, turns, leans, widens and shakes.
/// </summary>
public sealed class CameraPreset
{
    public string PresetName = "";

    /// <summary>Marker of the lens pose for the smallest car; read and destroyed at creation.</summary>
    public Transform? MinCameraLocalPosition;

    /// <summary>Marker of the lens pose for the largest car; optional, read and destroyed at creation.</summary>
    public Transform? MaxCameraLocalPosition;

    /// <summary>Car sizes mapped to the two poses.</summary>
    public float MinTargetVehicleSize = 5f, MaxTargetVehicleSize = 40f;

    /// <summary>Lean the lens with acceleration and braking.</summary>
    public bool EnableGForceOffset;

    /// <summary>Lean per unit of speed change when speeding up and when slowing down.</summary>
    public float AccelerationGForceMultiplier = 20f, BrakeGForceMultiplier = 10f;

    /// <summary>Smoothing of the speed change per physics step.</summary>
    public float GForceLerp = 0.01f;

    /// <summary>Lead the target point by the velocity and follow it with a lag.</summary>
    public bool EnableVelocityOffset = true;

    /// <summary>Follow speed normally and while rotated by hand.</summary>
    public float SetPositionSpeed = 10f, RotatedManuallySetPositionSpeed = 50f;

    /// <summary>Seconds of velocity added to the target point.</summary>
    public float VelocityMultiplier;

    /// <summary>Turn with the car; otherwise the view keeps world yaw and zero pitch.</summary>
    public bool EnableRotation;

    /// <summary>Pitch limits, degrees.</summary>
    public float MinVerticalAngle = -15f, MaxVerticalAngle = 40f;

    /// <summary>Least lag before the view turns toward the travel direction, m.</summary>
    public float MinDistanceForRotation = 0.1f;

    public float SetRotationSpeed = 5f;

    /// <summary>Extra turn per degree of slide.</summary>
    public float AdditionalRotationMultiplier = 0.5f;

    /// <summary>Field of view normally and at full boost, degrees.</summary>
    public float StandardFOV = 60f, BoostFOV = 75f;

    public float ChangeFovSpeed = 5f;

    /// <summary>Field-of-view factor in split screen.</summary>
    public float SplitScreenFOVMultiplayer = 0.66f;

    public bool EnableShake = true;

    /// <summary>Shake amplitude, sideways and vertical.</summary>
    public Vector2 ShakeCameraRadius = new(0.08f, 0.08f);

    public float ShakeSpeed = 1f;

    /// <summary>Speed range of the shake strength 0..1, m/s.</summary>
    public float MinSpeedForStartShake = 15f, MaxSpeedForMaxShake = 60f;

    /// <summary>The lens pose for the smallest car, read from its marker.</summary>
    public Vector3 GetMinLocalPosition { get; set; }

    public Quaternion GetMinLocalRotation { get; set; } = Quaternion.Identity;

    /// <summary>The lens pose for the largest car (the smallest car's without a marker).</summary>
    public Vector3 GetMaxLocalPosition { get; set; }

    public Quaternion GetMaxLocalRotation { get; set; } = Quaternion.Identity;

    /// <summary>Reads the poses from the markers and destroys them.</summary>
    public void Init()
    {
        if (MinCameraLocalPosition is { } min && !EngineObject.IsNull(min))
        {
            GetMinLocalPosition = min.LocalPosition;
            GetMinLocalRotation = min.LocalRotation;
            EngineObject.Destroy(min.GameObject);
        }
        if (MaxCameraLocalPosition is { } max && !EngineObject.IsNull(max))
        {
            GetMaxLocalPosition = max.LocalPosition;
            GetMaxLocalRotation = max.LocalRotation;
            EngineObject.Destroy(max.GameObject);
        }
        else
        {
            GetMaxLocalPosition = GetMinLocalPosition;
            GetMaxLocalRotation = GetMinLocalRotation;
        }
        MinCameraLocalPosition = null;
        MaxCameraLocalPosition = null;
    }

    /// <summary>The lens pose for a car (and trailer) of size <paramref name="size"/>, blended between the two poses.</summary>
    public (Vector3 Position, Quaternion Rotation) GetPose(float size)
    {
        var range = MaxTargetVehicleSize - MinTargetVehicleSize;
        var t = range > 0f ? Math.Clamp((Math.Clamp(size, MinTargetVehicleSize, MaxTargetVehicleSize) - MinTargetVehicleSize) / range, 0f, 1f) : 0f;
        return (Vector3.Lerp(GetMinLocalPosition, GetMaxLocalPosition, t), Quaternion.Normalize(Quaternion.Lerp(GetMinLocalRotation, GetMaxLocalRotation, t)));
    }

    /// <summary>Shake strength 0..1 at <paramref name="speed"/>; 1 (with a still lens) below the start speed.</summary>
    public float ShakeStrength(float speed)
    {
        var range = MaxSpeedForMaxShake - MinSpeedForStartShake;
        return speed < MinSpeedForStartShake || !(range > 0f) ? 1f : Math.Clamp((speed - MinSpeedForStartShake) / range, 0f, 1f);
    }

    /// <summary>The extra yaw into a slide, degrees: only on the ground and for travel angles between 1° and 120°.</summary>
    public float SlideTurn(float velocityAngle, bool grounded)
    {
        var a = MathF.Abs(velocityAngle);
        return grounded && a > 1f && a < 120f ? -velocityAngle * AdditionalRotationMultiplier : 0f;
    }
}
