using System.Numerics;
using Engine;
using Engine.Physics;
using Tavro.GameBalance;

namespace Tavro;

/// <summary>
/// Chases a target body through a lead point ahead of it. It waits on the hand brake until it has seen the target:
/// at once within <see cref="PursuitAIConfig.VisibilityAreaIgnoreObstacle"/> metres, through walls, farther by a
/// sight ray fired at most every <see cref="PursuitAIConfig.HitDellayTime"/> seconds toward a target ahead. Once seen
/// the target stays chased for the driver's life.
/// </summary>
public class PursuitAIControl : BaseAIControl
{
    /// <summary>The body to chase; set by the owner before the first step.</summary>
    [NotAuthored] public RigidBody? TargetRB;

    /// <summary>The record in use: the asset's when it is a pursuit asset, else the defaults.</summary>
    [NotAuthored] public PursuitAIConfig PursuitAIConfig = new();

    /// <summary>The lead point steered at.</summary>
    [NotAuthored] public Vector3 TargetPoint;

    /// <summary>The lead point that sets the speed.</summary>
    [NotAuthored] public Vector3 TurnPredictionPoint;

    [NotAuthored] public float VisibilityAreaIgnoreObstacleSqr;

    /// <summary>Game time of the last sight ray.</summary>
    [NotAuthored] public float LastHitTime;

    /// <summary>How far ahead of the car's position the sight ray starts, clear of the body.</summary>
    [NotAuthored] public float StartHitPointDistance;

    /// <summary>The last sight ray's hit; empty on a miss.</summary>
    [NotAuthored] public RaycastHit Hit;

    /// <summary>The target has been seen.</summary>
    [NotAuthored] public bool InPursuit;

    protected override void OnStarted()
    {
        if (!HookUp())
        {
            return;
        }
        PursuitAIConfig = AIConfigAsset is PursuitAIConfigAsset pursuit ? pursuit.PursuitAIConfig : new PursuitAIConfig();
        VisibilityAreaIgnoreObstacleSqr = PursuitAIConfig.VisibilityAreaIgnoreObstacle * PursuitAIConfig.VisibilityAreaIgnoreObstacle;
        StartHitPointDistance = HalfLargestEdge(0.1f);
    }

    /// <summary>Starts a reverse phase now, keeping the current values for it.</summary>
    public void ForceRevers() => Reverse = true;

    /// <summary>Ends a reverse phase now.</summary>
    public void RevertRevers() => Reverse = false;

    protected override void ReactiveFixedUpdate()
    {
        if (Reverse)
        {
            ReverseMove();
            return;
        }
        ForwardStep();
        if (!InPursuit)
        {
            UpdateHit();
        }
    }

    private void ForwardStep()
    {
        if (!InPursuit || !IsLiveBody(TargetRB))
        {
            Horizontal = 0f;
            Vertical = 0f;
            HandBrake = true;
            return;
        }
        HandBrake = false;
        var v = TargetRB!.Velocity;
        var q = TargetRB.Position;
        TargetPoint = q + v * (OffsetToTargetPoint + SpeedFactorToTargetPoint);
        TurnPredictionPoint = q + v * (OffsetTurnPrediction + SpeedFactorToTurnPrediction);
        var speed = Transform.InverseTransformPoint(TargetPoint).Z < 0f
            ? MinSpeed
            : TargetSpeed(MaxSpeed, AngleTo(TurnPredictionPoint));
        DriveAt(speed);
        SteerTo(TargetPoint);
        StuckTest();
    }

    /// <summary>The sight check: in range, or a clear ray to a target ahead, starts the pursuit.</summary>
    private void UpdateHit()
    {
        if (!IsLiveBody(TargetRB))
        {
            return;
        }
        var own = Transform.Position;
        var toTarget = TargetRB!.Position - own;
        if (toTarget.LengthSquared() <= VisibilityAreaIgnoreObstacleSqr)
        {
            InPursuit = true;
            return;
        }
        if (Time.Elapsed - LastHitTime < PursuitAIConfig.HitDellayTime)
        {
            return;
        }
        LastHitTime = Time.Elapsed;
        var distance = toTarget.Length();
        var d = distance > 1e-5f ? toTarget / distance : Vector3.Zero;
        var origin = own + d * StartHitPointDistance + new Vector3(0f, PursuitAIConfig.HitPointHeight, 0f);
        Hit = Physics.Raycast(origin, d, out var hit, PursuitAIConfig.VisibilityArea, PursuitAIConfig.ObstacleHitMask) ? hit : default;
        InPursuit = Vector3.Dot(d, Transform.Forward) > 0f && Hit.Collider is not null && Hit.RigidBody == TargetRB;
    }
}
