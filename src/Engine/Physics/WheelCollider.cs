using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A wheel on the rigid body among its object's parents. Each physics step it casts along its down axis from its
/// object's position (the top of the suspension travel), pushes the body up with a spring and damper, turns the
/// slip of the tyre into forward and sideways forces from the friction curves and the suspension load, and
/// integrates its own spin from motor, brake and road torques in sub-steps. Layers the wheel's layer ignores, the
/// body's own colliders and triggers are not driven on.
/// </summary>
public sealed class WheelCollider : Component
{
    private const float SlowSpeed = 0.1f;
    private const float MaxSpin = 400f;

    [Authored] private float _radius = 0.5f;
    [Authored] private float _mass = 20f;
    [Authored] private float _suspensionDistance = 0.3f;
    [Authored] private float _forceAppPointDistance = float.MaxValue;
    [Authored] private JointSpring _suspensionSpring = new() { Spring = 35000f, Damper = 4500f, TargetPosition = 0.5f };
    [Authored] private WheelFrictionCurve _forwardFriction = WheelFrictionCurve.DefaultForward;
    [Authored] private WheelFrictionCurve _sidewaysFriction = WheelFrictionCurve.DefaultSideways;
    [Authored] private bool _useSphereCast;
    [Authored] private float _substepSpeedThreshold = 5f;
    [Authored] private int _substepsBelow = 5;
    [Authored] private int _substepsAbove = 5;

    private RigidBody? _body;
    private WheelHit _hit;
    private bool _grounded;
    private float _compression;
    private bool _wasGrounded;
    private float _spin;
    private float _spinAngle;
    private PendingImpulses? _pending;

    private readonly record struct PendingImpulses(RigidBody Body, RigidBody? Ground, Vector3 Suspension, Vector3 SuspensionPoint,
        Vector3 Tyre, Vector3 TyrePoint, Vector3 GroundPoint, float GroundShare);

    /// <summary>Tyre radius in metres.</summary>
    public float Radius { get => _radius; set => _radius = MathF.Max(1e-3f, value); }

    /// <summary>Mass of the wheel in kilograms; with the radius it sets how quickly torques spin it.</summary>
    public float Mass { get => _mass; set => _mass = MathF.Max(1e-3f, value); }

    /// <summary>Length of the suspension travel in metres.</summary>
    public float SuspensionDistance { get => _suspensionDistance; set => _suspensionDistance = MathF.Max(0f, value); }

    /// <summary>
    /// Height above the contact point, along the wheel's up axis, at which the tyre forces act; never above the
    /// body's centre of mass. The default (the largest float) means at the centre of mass's height, which keeps a
    /// car from rocking under its own tyre forces.
    /// </summary>
    public float ForceAppPointDistance { get => _forceAppPointDistance; set => _forceAppPointDistance = MathF.Max(0f, value); }

    /// <summary>Suspension spring (N/m), damper (N s/m) and the share of the travel compressed where the spring rests.</summary>
    public JointSpring SuspensionSpring { get => _suspensionSpring; set => _suspensionSpring = value; }

    /// <summary>Grip along the rolling direction over longitudinal slip.</summary>
    public WheelFrictionCurve ForwardFriction { get => _forwardFriction; set => _forwardFriction = value; }

    /// <summary>Grip across the rolling direction over the slip angle in radians.</summary>
    public WheelFrictionCurve SidewaysFriction { get => _sidewaysFriction; set => _sidewaysFriction = value; }

    /// <summary>Sweep a sphere of the wheel's radius instead of casting a ray, so kerbs and edges are met by the tyre's face.</summary>
    public bool UseSphereCast { get => _useSphereCast; set => _useSphereCast = value; }

    /// <summary>Drive torque on the wheel in newton metres, positive forward.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Brake torque in newton metres (0 or more); it slows the spin down to a stop, never past it.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Steer angle in degrees about the wheel's up axis, positive to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Spin in revolutions per minute, positive rolling forward.</summary>
    public float Rpm => _spin * 60f / (2f * MathF.PI);

    /// <summary>Whether the wheel touched the ground in the last physics step.</summary>
    public bool IsGrounded => _grounded;

    /// <summary>The share of the body's mass this wheel carries at rest, found from where the wheels sit around the centre of mass.</summary>
    public float SprungMass => _body is { } body && body.IsActiveAndEnabled ? body.SprungMassOf(this) : 0f;

    /// <summary>The rigid body the wheel drives, or none.</summary>
    public RigidBody? AttachedRigidbody => _body is { } body && body.IsActiveAndEnabled ? body : null;

    /// <summary>The last step's ground contact; false (and a default record) while airborne.</summary>
    public bool GetGroundHit(out WheelHit hit)
    {
        hit = _grounded ? _hit : default;
        return _grounded;
    }

    /// <summary>The wheel's centre on its suspension and its rotation with steering and spin, in world space.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        var t = Transform;
        var steered = SteeredRotation(t.Rotation);
        var drop = _grounded ? Math.Clamp(_suspensionDistance - _compression, 0f, _suspensionDistance) : _suspensionDistance;
        position = t.Position - Vector3.Transform(Vector3.UnitY, t.Rotation) * drop;
        rotation = steered * Quaternion.CreateFromAxisAngle(Vector3.UnitX, _spinAngle);
    }

    /// <summary>
    /// How many sub-steps integrate the wheel's spin per physics step: <paramref name="stepsBelowThreshold"/> below
    /// <paramref name="speedThreshold"/> (m/s), <paramref name="stepsAboveThreshold"/> above (each at least 1).
    /// </summary>
    public void ConfigureVehicleSubsteps(float speedThreshold, int stepsBelowThreshold, int stepsAboveThreshold)
    {
        _substepSpeedThreshold = speedThreshold;
        _substepsBelow = Math.Max(1, stepsBelowThreshold);
        _substepsAbove = Math.Max(1, stepsAboveThreshold);
    }

    protected internal override void OnEnabled() => PhysicsWorld.Current.AddWheel(this);

    protected internal override void OnDisabled()
    {
        PhysicsWorld.Existing?.RemoveWheel(this);
        _body?.RemoveWheel(this);
        _body = null;
        _grounded = false;
    }

    /// <summary>
    /// Applies what <see cref="Simulate"/> worked out. All wheels first read the bodies as the step found them and
    /// only then push, so the first wheel's push does not skew what the others measure.
    /// </summary>
    internal void ApplyForces()
    {
        if (_pending is not { } p)
        {
            return;
        }
        _pending = null;
        p.Body.ApplyImpulseAt(p.Suspension, p.SuspensionPoint);
        p.Body.ApplyImpulseAt(p.Tyre, p.TyrePoint);
        p.Ground?.ApplyImpulseAt(-(p.Suspension + p.Tyre) * p.GroundShare, p.GroundPoint);
    }

    internal void Simulate(float dt)
    {
        _pending = null;
        var body = ResolveBody();
        var t = Transform;
        var rotation = t.Rotation;
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var origin = t.Position;
        _wasGrounded = _grounded;
        RaycastHit ground = default;
        var compression = 0f;
        _grounded = body is not null && Cast(body, origin, up, out ground, out compression);
        if (!_grounded || body is null)
        {
            _compression = 0f;
            SpinFreely(dt);
            return;
        }

        var hitPoint = ground.Point;
        var normal = ground.Normal;
        var compressionSpeed = _wasGrounded ? (compression - _compression) / dt : 0f;
        _compression = compression;
        var load = MathF.Max(0f, _suspensionSpring.Spring * (compression - _suspensionSpring.TargetPosition * _suspensionDistance)
            + _suspensionSpring.Damper * compressionSpeed);

        var steered = SteeredRotation(rotation);
        var forward = Vectors.ProjectOnPlane(Vector3.Transform(Vector3.UnitZ, steered), normal);
        forward = forward.LengthSquared() > 1e-12f ? Vector3.Normalize(forward) : Vector3.Transform(Vector3.UnitZ, steered);
        var side = Vector3.Cross(normal, forward);

        var groundBody = ground.Collider.AttachedRigidbody;
        body.ReadMotion(out var centerOfMass, out var linear, out var angular);
        var velocity = linear + Vector3.Cross(angular, hitPoint - centerOfMass)
            - (groundBody?.GetPointVelocity(hitPoint) ?? Vector3.Zero);
        var vx = Vector3.Dot(velocity, forward);
        var vy = Vector3.Dot(velocity, side);
        var sprung = MathF.Max(body.SprungMassOf(this), 1e-3f);

        var slipAngle = MathF.Atan2(vy, MathF.Max(MathF.Abs(vx), SlowSpeed));
        var lateralLimit = _sidewaysFriction.Evaluate(slipAngle) * load;
        var lateral = Math.Clamp(-vy * sprung / dt, -lateralLimit, lateralLimit);

        var longitudinal = IntegrateSpin(dt, vx, load, sprung, out var forwardSlip);

        var comHeight = MathF.Max(0f, Vector3.Dot(centerOfMass - hitPoint, up));
        var tyrePoint = hitPoint + up * MathF.Min(_forceAppPointDistance, comHeight);
        var suspensionImpulse = up * (load * dt);
        var tyreImpulse = (forward * longitudinal + side * lateral) * dt;
        if (JitterMath.IsFinite(suspensionImpulse) && JitterMath.IsFinite(tyreImpulse))
        {
            // The spring and damper push the ground body explicitly, which is stable only while it is about as heavy as
            // the load it carries: a light body (a torn-off panel under a wheel) takes its share of the push and the
            // world under it carries the rest, instead of being shot away at hundreds of metres a second.
            var groundShare = groundBody is null ? 0f : MathF.Min(1f, groundBody.Mass / sprung);
            _pending = new PendingImpulses(body, groundBody, suspensionImpulse, origin, tyreImpulse, tyrePoint, hitPoint, groundShare);
        }
        else
        {
            Log.Warning($"Wheel '{Name}' skipped a step: its forces are not finite.");
        }

        _spinAngle = WrapAngle(_spinAngle + _spin * dt);
        _hit = new WheelHit
        {
            Point = hitPoint,
            Normal = normal,
            ForwardDir = forward,
            SidewaysDir = side,
            Force = load,
            ForwardSlip = forwardSlip,
            SidewaysSlip = slipAngle,
            Collider = ground.Collider,
        };
    }

    /// <summary>Sub-steps the spin against the road; returns the mean forward force on the ground.</summary>
    private float IntegrateSpin(float dt, float vx, float load, float sprung, out float slip)
    {
        var steps = MathF.Abs(vx) < _substepSpeedThreshold ? _substepsBelow : _substepsAbove;
        var h = dt / steps;
        var inertia = WheelInertia;
        var spinPerTorque = h / inertia;
        var drive = MotorTorque * spinPerTorque;
        var brake = MathF.Max(0f, BrakeTorque) * spinPerTorque;
        var rimMass = inertia / (_radius * _radius * h);
        var lockedNeed = -vx * sprung / dt;
        var absVx = MathF.Abs(vx);
        var spin = _spin;
        var total = 0f;
        slip = 0f;
        for (var i = 0; i < steps; i++)
        {
            spin += drive;
            var locked = MathF.Abs(spin) <= brake;
            spin = locked ? 0f : spin - MathF.Sign(spin) * brake;

            var rim = spin * _radius;
            slip = (rim - vx) / MathF.Max(MathF.Max(absVx, MathF.Abs(rim)), SlowSpeed);
            var limit = _forwardFriction.Evaluate(slip) * load;
            // The force that would bring the rim to the ground's speed in this sub-step, never more: no overshoot.
            var needed = locked ? lockedNeed : (rim - vx) * rimMass;
            var force = Math.Clamp(needed, -limit, limit);
            spin = Math.Clamp(spin - force * _radius * spinPerTorque, -MaxSpin, MaxSpin);
            total += force;
        }
        _spin = spin;
        return total / steps;
    }

    private void SpinFreely(float dt)
    {
        var inertia = WheelInertia;
        var spin = _spin + MotorTorque * dt / inertia;
        var brake = MathF.Max(0f, BrakeTorque) * dt / inertia;
        spin = MathF.Abs(spin) <= brake ? 0f : spin - MathF.Sign(spin) * brake;
        _spin = Math.Clamp(spin, -MaxSpin, MaxSpin);
        _spinAngle = WrapAngle(_spinAngle + _spin * dt);
    }

    private bool Cast(RigidBody body, Vector3 origin, Vector3 up, out RaycastHit hit, out float compression)
    {
        var world = PhysicsWorld.Current;
        var mask = world.GetCollisionMask(GameObject.Layer);
        var jbody = body.Body;
        if (_useSphereCast)
        {
            var lift = up * _radius;
            if (world.Queries.SphereCast(origin + lift, _radius, -up, out hit, _suspensionDistance + _radius, mask, false, jbody))
            {
                compression = _suspensionDistance + _radius - hit.Distance;
                return true;
            }
        }
        else if (world.Queries.Raycast(origin, -up, out hit, _suspensionDistance + _radius, mask, false, jbody))
        {
            compression = _suspensionDistance + _radius - hit.Distance;
            return true;
        }
        compression = 0f;
        return false;
    }

    private RigidBody? ResolveBody()
    {
        if (_body is { } body && body.IsActiveAndEnabled && body.Body is not null)
        {
            return body;
        }
        _body?.RemoveWheel(this);
        _body = PhysicsWorld.FindBody(this);
        _body?.AddWheel(this);
        return _body;
    }

    private Quaternion SteeredRotation(Quaternion rotation)
        => rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, SteerAngle * Mathx.Deg2Rad);

    private float WheelInertia => MathF.Max(0.5f * _mass * _radius * _radius, 1e-4f);

    private static float WrapAngle(float radians) => MathF.IEEERemainder(radians, 2f * MathF.PI);
}
