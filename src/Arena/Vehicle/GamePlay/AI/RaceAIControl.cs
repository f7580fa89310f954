using System.Numerics;
using Engine;
using Engine.Physics;
using Tavro.GameBalance;

namespace Tavro;

/// <summary>
/// Keeps to a waypoint path at the path's speeds, slows behind a slower car, and moves sideways into the path's
/// overtaking lanes when its front rays find obstacles; it returns to the path once the side ray on that side is clear.
/// </summary>
public class RaceAIControl : PositioningAIControl
{
    private const int Left = 0, Right = 1, Centre = 2;

    /// <summary>The record in use: the asset's when it is a race asset, else the defaults.</summary>
    [NotAuthored] public RaceAIConfig RaceAIConfig = new();

    /// <summary>Current lane offset from the path, m, positive to the right.</summary>
    [NotAuthored] public float CurrentHorizontalOffset;

    /// <summary>The lane offset as a world vector.</summary>
    [NotAuthored] public Vector3 HorizontalOffset;

    /// <summary>Body of the nearest obstacle the front rays found, or none.</summary>
    [NotAuthored] public RigidBody? AheadRB;

    /// <summary>Distance to the nearest obstacle the front rays found, m.</summary>
    [NotAuthored] public float DistanceToAheadCollider = float.MaxValue;

    /// <summary>Front rays: left corner, right corner, centre.</summary>
    [NotAuthored] public RaycastHit[] MainHits = new RaycastHit[3];

    /// <summary>Side rays: left, right.</summary>
    [NotAuthored] public RaycastHit[] AdditionalHits = new RaycastHit[2];

    /// <summary>Local origins of the front rays.</summary>
    [NotAuthored] public Vector3[] MainHitPoints = new Vector3[3];

    /// <summary>Local origins of the side rays.</summary>
    [NotAuthored] public Vector3[] AdditionalHitPoints = new Vector3[2];

    [NotAuthored] public float LastMainHitsTime, LastAdditionalHitsTime;

    [NotAuthored] private Vector3 _edges;

    /// <summary>The path sample steered at.</summary>
    public RoutePoint TargetPoint { get; private set; }

    /// <summary>The path sample that sets the speed.</summary>
    public RoutePoint TurnPredictionPoint { get; private set; }

    protected override void OnStarted()
    {
        if (!StartOnPath())
        {
            return;
        }
        RaceAIConfig = AIConfigAsset is RaceAIConfigAsset race ? race.RaceAIConfig : new RaceAIConfig();
        StartHits();
    }

    private void StartHits()
    {
        var bounds = Car!.Bounds;
        _edges = bounds.Size;
        var e = _edges;
        var c = RaceAIConfig;
        MainHitPoints[Left] = new Vector3(-(e.X / 2f + c.OffsetForMainHitPoints), c.HitPointHeight, e.Z / 2f);
        MainHitPoints[Right] = new Vector3(e.X / 2f + c.OffsetForMainHitPoints, c.HitPointHeight, e.Z / 2f);
        MainHitPoints[Centre] = new Vector3(bounds.Center.X, c.HitPointHeight, e.Z / 2f + 1f);
        AdditionalHitPoints[Left] = new Vector3(-(e.X / 2f + c.OffsetForAdditionalHitPoints), c.HitPointHeight, -e.Z / 2f);
        AdditionalHitPoints[Right] = new Vector3(e.X / 2f + c.OffsetForAdditionalHitPoints, c.HitPointHeight, -e.Z / 2f);
    }

    protected override void ReactiveFixedUpdate()
    {
        HandBrake = Finished;
        if (Finished)
        {
            Horizontal = 0f;
            Vertical = 0f;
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

        var target = TargetSpeed(SpeedLimit, AngleTo(TurnPredictionPoint.Position));
        var speed = IsLiveBody(AheadRB)
            ? SpeedBehind(target, AheadRB!.Velocity.Length(), DistanceToAheadCollider, RaceAIConfig)
            : target;
        DriveAt(MathF.Min(speed, SpeedLimit));

        var desired = DesiredOffset();
        CurrentHorizontalOffset = MoveOffset(CurrentHorizontalOffset, desired);
        var u = TargetPoint.Direction;
        u = u.Length() > 1e-5f ? Vector3.Normalize(u) : Vector3.Zero;
        HorizontalOffset = CurrentHorizontalOffset * new Vector3(u.Z, 0f, -u.X);
        SteerTo(TargetPoint.Position + HorizontalOffset);
        StuckTest();

        UpdateMainHits();
        UpdateAdditionalHits();
    }

    /// <summary>
    /// The speed behind a car ahead moving at <paramref name="aheadSpeed"/>: blended from that car's speed toward
    /// <paramref name="target"/> by the aggressiveness, then toward the target again the farther the car is; never
    /// above the target.
    /// </summary>
    public static float SpeedBehind(float target, float aheadSpeed, float distance, RaceAIConfig config)
    {
        var s1 = aheadSpeed + (target - aheadSpeed) * Mathx.Clamp01(config.Aggressiveness);
        var s2 = s1 + (target - s1) * Mathx.Clamp01((distance - 2f) / config.ObstacleHitDistance);
        return MathF.Min(s2, target);
    }

    /// <summary>The lane offset the last rays ask for.</summary>
    private float DesiredOffset()
    {
        var o = CurrentHorizontalOffset;
        var right = TargetPoint.OvertakeZoneRight;
        var left = -TargetPoint.OvertakeZoneLeft;
        return ChooseOffset(MainHits[Left], MainHits[Right], MainHits[Centre], AdditionalHits[Left], AdditionalHits[Right], o,
            OffsetToTargetPoint, right, left);
    }

    /// <summary>
    /// The lane table: which way to swerve (<paramref name="right"/> or <paramref name="left"/>) for the front rays
    /// <paramref name="l"/>, <paramref name="r"/>, <paramref name="c"/>, and whether to hold offset <paramref name="o"/>
    /// or return to the path by the side rays <paramref name="bl"/>, <paramref name="br"/> when the front is clear.
    /// </summary>
    public static float ChooseOffset(RaycastHit l, RaycastHit r, RaycastHit c, RaycastHit bl, RaycastHit br, float o,
        float offsetToTargetPoint, float right, float left)
    {
        bool hitL = l.Collider is not null, hitR = r.Collider is not null, hitC = c.Collider is not null;
        if (hitL && hitR)
        {
            if (offsetToTargetPoint == 0f)
            {
                return Rand.Value < 0.5f ? right : left;
            }
            return l.Distance < r.Distance ? right : left;
        }
        if (hitL)
        {
            return right;
        }
        if (hitR)
        {
            return left;
        }
        if (hitC)
        {
            return o > 0f ? right : left;
        }
        if (o > 0f)
        {
            return bl.Collider is null ? 0f : o;
        }
        if (o < 0f)
        {
            return br.Collider is null ? 0f : o;
        }
        return o;
    }

    private float MoveOffset(float o, float g)
    {
        // The nearer the car ahead, the faster the swerve.
        var k = IsLiveBody(AheadRB) ? 1f - DistanceToAheadCollider / RaceAIConfig.ObstacleHitDistance : 0.2f;
        return MoveOffset(o, g, k * RaceAIConfig.ChangeHorizontalOffsetSpeed * Time.FixedDelta, TargetPoint.OvertakeZoneLeft, TargetPoint.OvertakeZoneRight);
    }

    /// <summary>
    /// Offset <paramref name="o"/> moved by at most <paramref name="maxStep"/> toward <paramref name="g"/>, then kept
    /// within the lanes: <paramref name="left"/> metres to the left and <paramref name="right"/> to the right.
    /// </summary>
    public static float MoveOffset(float o, float g, float maxStep, float left, float right)
    {
        o = MathF.Abs(g - o) > maxStep ? o + MathF.Sign(g - o) * maxStep : g;
        return o.Clamp(-left, right);
    }

    private void UpdateMainHits()
    {
        if (Time.Elapsed - LastMainHitsTime < RaceAIConfig.MainHitDellayTime)
        {
            return;
        }
        AheadRB = null;
        LastMainHitsTime = Time.Elapsed;
        DistanceToAheadCollider = float.MaxValue;
        var c = RaceAIConfig;
        for (var i = 0; i < MainHits.Length; i++)
        {
            var local = MainHitPoints[i];
            var origin = Transform.TransformPoint(local);
            var direction = Transform.TransformDirection(Vector3.Normalize(new Vector3(-local.X * c.OffsetForMainHitDirections, 0f, c.ObstacleHitDistance)));
            var length = i == Centre ? c.ObstacleHitDistance / 2f : c.ObstacleHitDistance;
            MainHits[i] = Physics.Raycast(origin, direction, out var hit, length, c.ObstacleHitMask) ? hit : default;
            if (MainHits[i].Collider is not null && hit.Distance < DistanceToAheadCollider)
            {
                DistanceToAheadCollider = hit.Distance;
                AheadRB = hit.RigidBody;
            }
        }
    }

    private void UpdateAdditionalHits()
    {
        if (Time.Elapsed - LastAdditionalHitsTime < RaceAIConfig.AdditionalHitDellayTime)
        {
            return;
        }
        LastAdditionalHitsTime = Time.Elapsed;
        var length = RaceAIConfig.ObstacleHitDistance + _edges.Z;
        for (var i = 0; i < AdditionalHits.Length; i++)
        {
            var origin = Transform.TransformPoint(AdditionalHitPoints[i]);
            AdditionalHits[i] = Physics.Raycast(origin, Transform.Forward, out var hit, length, RaceAIConfig.ObstacleHitMask) ? hit : default;
        }
    }
}
