using System.Numerics;
using Engine;
using Engine.Physics;
using Tavro.GameBalance;

namespace Tavro;

/// <summary>
/// Drifts along a waypoint path: steers at the midpoint of two lead points and, in turns sharper than half the
/// look angle, never brakes with the pedal but pulls the hand brake while it is much too fast. A stuck spell too soon
/// after a reverse puts the car back on its wheels.
/// </summary>
public class DriftAIControl : PositioningAIControl
{
    /// <summary>The record in use: the asset's when it is a drift asset, else the defaults.</summary>
    [NotAuthored] public DriftAIConfig DriftAIConfig = new();

    /// <summary>Body of the obstacle the probe ray found, or none.</summary>
    [NotAuthored] public RigidBody? AheadRB;

    /// <summary>Distance to the obstacle the probe ray found, m.</summary>
    [NotAuthored] public float DistanceToAheadRB = float.MaxValue;

    /// <summary>The last probe ray's hit; empty on a miss.</summary>
    [NotAuthored] public RaycastHit MainHit;

    /// <summary>Game time of the last probe ray.</summary>
    [NotAuthored] public float LastMainHitTime;

    /// <summary>How far ahead of the car the probe ray starts, clear of the body.</summary>
    [NotAuthored] public float StartPointDistance;

    /// <summary>The point steered at: midway between the two lead points.</summary>
    public Vector3 TargetPointResult { get; private set; }

    /// <summary>The near lead point on the path.</summary>
    public RoutePoint TargetPoint { get; private set; }

    /// <summary>The far lead point on the path.</summary>
    public RoutePoint TurnPredictionPoint { get; private set; }

    protected override void OnStarted()
    {
        if (!StartOnPath())
        {
            return;
        }
        DriftAIConfig = AIConfigAsset is DriftAIConfigAsset drift ? drift.DriftAIConfig : new DriftAIConfig();
        StartPointDistance = HalfLargestEdge(0.5f);
    }

    protected override void ReactiveFixedUpdate()
    {
        if (Finished)
        {
            HandBrake = true;
            Acceleration = 0f;
            BrakeReverse = 0f;
            Horizontal = 0f;
            return;
        }
        UpdateProgress();
        if (Reverse)
        {
            ReverseMove();
            return;
        }
        var path = AIPath!;
        TargetPoint = path.GetRoutePoint(ProgressDistance + OffsetToTargetPoint + SpeedFactorToTargetPoint * CurrentSpeed);
        TurnPredictionPoint = path.GetRoutePoint(ProgressDistance + OffsetTurnPrediction + SpeedFactorToTurnPrediction * CurrentSpeed);
        TargetPointResult = (TargetPoint.Position + TurnPredictionPoint.Position) / 2f;
        var angle = AngleTo(TargetPointResult);

        var target = TargetSpeed(MaxSpeed, angle);
        var speed = target;
        if (IsLiveBody(AheadRB))
        {
            var v = AheadRB!.Velocity.Length();
            speed = MathF.Min(v + (target - v) * Mathx.Clamp01(DistanceToAheadRB / DriftAIConfig.ObstacleHitDistance), target);
        }
        speed = MathF.Min(speed, SpeedLimit);
        Vertical = Pedals(angle, DriveDemandUnclamped(speed), LookAngleSppedFactor, out var handBrake);
        HandBrake = handBrake;
        SteerTo(TargetPointResult);
        StuckTest();
        UpdateMainHit();
    }

    private float DriveDemandUnclamped(float speed)
    {
        var q = speed / CurrentSpeed - 1f;
        return float.IsNaN(q) ? 0f : q;
    }

    /// <summary>
    /// The pedal value for the speed ratio <paramref name="q"/> (wanted / current − 1) with the target
    /// <paramref name="angle"/> degrees off: in a turn sharper than half <paramref name="lookAngle"/> the driver only
    /// accelerates or coasts and pulls the hand brake while the wanted speed is below 0.8 of the current one;
    /// elsewhere the usual demand without hand brake.
    /// </summary>
    public static float Pedals(float angle, float q, float lookAngle, out bool handBrake)
    {
        if (MathF.Abs(angle) > lookAngle / 2f)
        {
            handBrake = q < -0.2f;
            return Mathx.Clamp01(q);
        }
        handBrake = false;
        return q.Clamp(-1f, 1f);
    }

    protected override void StartReverse()
    {
        Acceleration = 0f;
        BrakeReverse = 1f;
        Horizontal = -Horizontal;
    }

    protected override void ReversedTooSoon()
    {
        Acceleration = 0f;
        BrakeReverse = 0f;
        Horizontal = 0f;
        Car!.ResetVehicle();
    }

    private void UpdateMainHit()
    {
        if (Time.Elapsed - LastMainHitTime < DriftAIConfig.HitDellayTime)
        {
            return;
        }
        AheadRB = null;
        LastMainHitTime = Time.Elapsed;
        DistanceToAheadRB = float.MaxValue;
        var velocity = Car!.RB.Velocity;
        var unitVelocity = velocity.Length() > 1e-5f ? Vector3.Normalize(velocity) : Vector3.Zero;
        var w = (Transform.Forward + unitVelocity) / 2f;
        var origin = Transform.TransformPoint(new Vector3(0f, DriftAIConfig.HitPointHeight, 0f)) + w * StartPointDistance;
        // A car sliding exactly backwards has no probe direction; it sees nothing ahead.
        MainHit = w.LengthSquared() > 1e-10f
            && Physics.Raycast(origin, w, out var hit, DriftAIConfig.ObstacleHitDistance, DriftAIConfig.ObstacleHitMask) ? hit : default;
        if (MainHit.Collider is not null)
        {
            DistanceToAheadRB = MainHit.Distance;
            AheadRB = MainHit.RigidBody;
        }
    }
}
