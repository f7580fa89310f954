using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Reactive;

namespace Tavro;

/// <summary>
/// A car's wheel over one wheel collider on the same object: passes torques and steering to the collider, and each
/// physics step turns its ground contact into smoothed slips, a normalised slip for effects, a tyre temperature and
/// the surface under it (whose stiffness it gives the tyre). A damaged wheel wobbles; a dead one falls off.
/// </summary>
public class Wheel : MoveableDO
{
    /// <summary>Rate per second at which the temperature follows its target.</summary>
    public const float TemperatureChangeSpeed = 0.1f;

    /// <summary>Share of the car's steer angle this wheel takes (negative counter-steers).</summary>
    public float SteerPercent;

    /// <summary>The engine drives this wheel.</summary>
    public bool DriveWheel;

    /// <summary>Brake torque at full brake input, N m.</summary>
    public float MaxBrakeTorque = 2000f;

    /// <summary>The hand brake acts on this wheel.</summary>
    public bool HandBrakeWheel;

    /// <summary>The visual wheel that follows the collider.</summary>
    public Transform? WheelView;

    /// <summary>Caliper that follows position and steering but not spin.</summary>
    public Transform? BrakeSupport;

    /// <summary>Degrees the visual wheel turns per full initial health of damage.</summary>
    public float MaxVisualDamageAngle = 5f;

    [NotAuthored] private GroundConfig? _currentGroundConfig;
    private IDisposable? _fixedUpdateSubscription;
    private IDisposable? _updateSubscription;

    /// <summary>Smoothed magnitude of the longitudinal slip.</summary>
    public float CurrentForwardSlip { get; private set; }

    /// <summary>Smoothed magnitude of the lateral slip.</summary>
    public float CurrentSidewaysSlip { get; private set; }

    /// <summary>Slip normalised to 0..1 for effects.</summary>
    public float SlipNormalized { get; private set; }

    /// <summary>Heat from slipping, 0..1.</summary>
    public float WheelTemperature { get; private set; }

    /// <summary>World contact point of the last ground hit.</summary>
    public Vector3 HitPoint { get; private set; }

    /// <summary>Flag for the effects: stop emitting.</summary>
    public bool StopEmitFX;

    /// <summary>Local position at creation.</summary>
    public Vector3 LocalPositionOnAwake { get; private set; }

    /// <summary>Children of <see cref="WheelView"/> at creation.</summary>
    public Transform[] ViewChilds { get; private set; } = [];

    public WheelCollider WheelCollider { get; private set; } = null!;

    /// <summary>Last world position read from the collider.</summary>
    public Vector3 Position { get; protected set; }

    /// <summary>Last world rotation read from the collider.</summary>
    public Quaternion Rotation { get; protected set; } = Quaternion.Identity;

    /// <summary>The nearest vehicle among the parents.</summary>
    public VehicleController Vehicle { get; private set; } = null!;

    /// <summary>The last ground contact (a default record while airborne).</summary>
    public WheelHit Hit { get; private set; }

    public float RPM => WheelCollider.Rpm;

    public float Radius => WheelCollider.Radius;

    /// <summary>False when dead, else the collider's grounded state.</summary>
    public bool IsGrounded => !IsDead && WheelCollider is not null && WheelCollider.IsGrounded;

    public float CurrentMaxSlip => MathF.Max(CurrentForwardSlip, CurrentSidewaysSlip);

    public bool HasForwardSlip => CurrentForwardSlip > WheelCollider.ForwardFriction.AsymptoteSlip;

    public bool HasSideSlip => CurrentSidewaysSlip > WheelCollider.SidewaysFriction.AsymptoteSlip;

    public WheelHit GetHit => Hit;

    /// <summary><see cref="SteerPercent"/> is not approximately 0.</summary>
    public bool IsSteeringWheel => !Approximately(SteerPercent, 0f);

    public GroundConfig? DefaultGroundConfig => GroundDetection.GetDefaultGroundConfig;

    /// <summary>The surface under the wheel; a different surface gives both friction curves its stiffness.</summary>
    public GroundConfig? CurrentGroundConfig
    {
        get => _currentGroundConfig;
        set
        {
            if (value is not null && !ReferenceEquals(value, _currentGroundConfig) && WheelCollider is not null)
            {
                WheelCollider.ForwardFriction = WheelCollider.ForwardFriction with { Stiffness = value.WheelStiffness };
                WheelCollider.SidewaysFriction = WheelCollider.SidewaysFriction with { Stiffness = value.WheelStiffness };
            }
            _currentGroundConfig = value;
        }
    }

    protected override void OnCreated()
    {
        if (GetComponentInParent<VehicleController>() is not { } vehicle)
        {
            Log.Error("[Wheel] Parents without CarController");
            Destroy(this);
            return;
        }
        Vehicle = vehicle;
        if (GetComponent<WheelCollider>() is not { } collider)
        {
            Log.Error($"[Wheel] '{GameObject.Name}' without WheelCollider");
            Enabled = false;
            return;
        }
        WheelCollider = collider;
        WheelCollider.ConfigureVehicleSubsteps(40f, 13, 8);
        LocalPositionOnAwake = Transform.LocalPosition;
        InitDamageObject();
        if (WheelView is not null)
        {
            var children = new Transform[WheelView.ChildCount];
            for (var i = 0; i < children.Length; i++)
            {
                children[i] = WheelView.GetChild(i);
            }
            ViewChilds = children;
        }
        CurrentGroundConfig = DefaultGroundConfig;
        Vehicle.ResetVehicleAction += OnVehicleReset;
        _fixedUpdateSubscription = FrameStream.EveryFixedUpdate().Subscribe(_ =>
        {
            if (IsActiveAndEnabled) ReactiveFixedUpdate();
        });
        _updateSubscription = FrameStream.EveryUpdate().Subscribe(_ =>
        {
            if (IsActiveAndEnabled) ReactiveUpdate();
        });
    }

    protected override void OnDestroyed()
    {
        _fixedUpdateSubscription?.Dispose();
        _updateSubscription?.Dispose();
    }

    /// <summary>Sets the collider's motor torque when this is a drive wheel or <paramref name="forceSetTroque"/> is set.</summary>
    public void SetMotorTorque(float motorTorque, bool forceSetTroque)
    {
        if (DriveWheel || forceSetTroque)
        {
            WheelCollider.MotorTorque = motorTorque;
        }
    }

    /// <summary>Brake torque = <see cref="MaxBrakeTorque"/> × <paramref name="brake"/> (the brake input 0..1).</summary>
    public void SetBrakeTorque(float brake) => WheelCollider.BrakeTorque = MaxBrakeTorque * brake;

    /// <summary>Steer angle = <see cref="SteerPercent"/> × <paramref name="angle"/> on a steering wheel.</summary>
    public void SetSteerAngle(float angle)
    {
        if (IsSteeringWheel)
        {
            WheelCollider.SteerAngle = SteerPercent * angle;
        }
    }

    /// <summary>Full brake when the hand brake is held and acts on this wheel, else none.</summary>
    public void SetHandBrake(bool handBrake) => WheelCollider.BrakeTorque = handBrake && HandBrakeWheel ? MaxBrakeTorque : 0f;

    /// <summary>Damage through the base, then the visual wheel turns a little about its up axis.</summary>
    public override void SetDamage(float damage)
    {
        var clamped = GetClampedDamage(damage);
        base.SetDamage(clamped);
        var angle = InitHealth > 0f ? MaxVisualDamageAngle * (clamped / InitHealth) : 0f;
        var wobble = Rotations.Euler(0f, angle, 0f);
        foreach (var child in ViewChilds)
        {
            if (child is not null && !IsNull(child))
            {
                child.LocalRotation = child.LocalRotation * wobble;
            }
        }
    }

    /// <summary>The wheel comes off: its visual gets its collider back and a body of its own.</summary>
    public override void DoDeath()
    {
        base.DoDeath();
        if (WheelView is null || IsNull(WheelView))
        {
            return;
        }
        if (WheelView.GetComponentInChildren<MeshCollider>(includeInactive: true) is { } meshCollider)
        {
            meshCollider.Enabled = true;
        }
        var body = WheelView.GameObject.GetComponent<RigidBody>() ?? WheelView.GameObject.AddComponent<RigidBody>();
        body.Mass = WheelCollider.Mass;
    }

    /// <summary>Samples ground and slip; runs in the wheel's own physics-step subscription.</summary>
    protected virtual void ReactiveFixedUpdate()
    {
        WheelHit hit = default;
        var grounded = !IsDead && WheelCollider.GetGroundHit(out hit);
        Hit = grounded ? hit : default;
        float target;
        if (grounded)
        {
            CurrentForwardSlip = (CurrentForwardSlip + MathF.Abs(hit.ForwardSlip)) / 2f;
            CurrentSidewaysSlip = (CurrentSidewaysSlip + MathF.Abs(hit.SidewaysSlip)) / 2f;
            HitPoint = hit.Point;
            var forward = WheelCollider.ForwardFriction;
            var sideways = WheelCollider.SidewaysFriction;
            var forwardShare = SlipShare(CurrentForwardSlip, forward.ExtremumSlip, forward.ExtremumSlip, forward.AsymptoteSlip);
            // Sideways the share starts at the asymptote, not the extremum.
            var sidewaysShare = SlipShare(CurrentSidewaysSlip, sideways.AsymptoteSlip, sideways.ExtremumSlip, sideways.AsymptoteSlip);
            SlipNormalized = MathF.Max(forwardShare, sidewaysShare);
            var entity = hit.Collider is { } ground ? GroundDetection.GetGroundEntity(ground.GameObject) : null;
            var config = entity is not null ? entity.GetGroundConfig(hit.Point) : DefaultGroundConfig;
            target = HasForwardSlip || HasSideSlip ? 1f : 0f;
            CurrentGroundConfig = config;
        }
        else
        {
            CurrentForwardSlip = 0f;
            CurrentSidewaysSlip = 0f;
            SlipNormalized = 0f;
            CurrentGroundConfig = DefaultGroundConfig;
            target = 0f;
        }
        WheelTemperature = Mathx.MoveTowards(WheelTemperature, target, TemperatureChangeSpeed * Time.FixedDelta);
    }

    /// <summary>Moves the visual wheel (and the caliper) to the collider's pose while the vehicle is seen.</summary>
    protected virtual void ReactiveUpdate()
    {
        if (!Vehicle.VehicleIsVisible)
        {
            return;
        }
        WheelCollider.GetWorldPose(out var position, out var rotation);
        Position = position;
        Rotation = rotation;
        if (WheelView is not null)
        {
            WheelView.Position = position;
            WheelView.Rotation = rotation;
        }
        if (BrakeSupport is not null)
        {
            BrakeSupport.Position = position;
            BrakeSupport.LocalRotation = Rotations.Euler(0f, WheelCollider.SteerAngle, 0f);
        }
    }

    /// <summary>
    /// clamp01((slip − start) / (asymptote − extremum)). A curve whose two slips coincide has no ramp: the share
    /// steps from 0 to 1 once the slip passes <paramref name="start"/>.
    /// </summary>
    public static float SlipShare(float slip, float start, float extremumSlip, float asymptoteSlip)
    {
        var span = asymptoteSlip - extremumSlip;
        if (span == 0f)
        {
            return slip > start ? 1f : 0f;
        }
        return Math.Clamp((slip - start) / span, 0f, 1f);
    }

    private void OnVehicleReset()
    {
        CurrentForwardSlip = 0f;
        CurrentSidewaysSlip = 0f;
        SlipNormalized = 0f;
        CurrentGroundConfig = DefaultGroundConfig;
    }

    /// <summary>Magnitude below the larger of 1e-6 × the magnitude and eight times the smallest positive float.</summary>
    public static bool Approximately(float a, float b)
        => MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
