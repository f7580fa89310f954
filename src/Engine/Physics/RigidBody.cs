using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// Puts its object under physical simulation. The object's transform stays the source of truth for edits made by
/// game code between steps (moving the transform teleports the body) and for kinematic bodies; after each step a
/// dynamic body writes its pose back. Forces given in the force and acceleration modes act over the next physics
/// step; impulses and velocity changes act at once. Forces, torques and velocities that are not finite are ignored
/// with a warning.
/// </summary>
public sealed partial class RigidBody : Component
{
    [Authored] private float _mass = 1f;
    [Authored] private float _drag;
    [Authored] private float _angularDrag = 0.05f;
    [Authored] private bool _useGravity = true;
    [Authored] private bool _isKinematic;
    [Authored] private RigidBodyConstraints _constraints;
    [Authored] private bool _continuousCollision;
    [Authored] private bool _hasExplicitCenterOfMass;
    [Authored] private Vector3 _explicitCenterOfMass;

    private readonly List<Collider> _colliders = new();
    private readonly List<WheelCollider> _wheels = new();
    private float[] _sprungMasses = [];
    private long _sprungStep = -1;
    private readonly List<RigidBodyShape> _shapeBuffer = new();
    private JBody? _body;
    private Vector3 _centerOfMass;
    private Vector3 _builtScale = Vector3.One;
    private bool _shapesDirty;
    private int _writtenPoseVersion = -1;
    private Vector3 _force;
    private Vector3 _torque;
    private Vector3 _acceleration;
    private Vector3 _angularAcceleration;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3? _moveTarget;
    private Quaternion? _rotateTarget;

    /// <summary>Mass in kilograms (at least 1e-7); the inertia follows the colliders' shapes.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!float.IsFinite(value))
            {
                Log.Warning($"Mass of '{Name}' ignored: {value} is not finite.");
                return;
            }
            _mass = MathF.Max(1e-7f, value);
            if (_body is not null)
            {
                _shapesDirty = true;
                PhysicsWorld.Existing?.MarkDirty(this);
            }
        }
    }

    /// <summary>Linear drag per second: velocity shrinks by the factor 1 / (1 + drag × step) each step.</summary>
    public float Drag
    {
        get => _drag;
        set
        {
            _drag = MathF.Max(0f, value);
            ApplyDamping(FixedStep);
        }
    }

    /// <summary>Angular drag per second, applied like <see cref="Drag"/>.</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = MathF.Max(0f, value);
            ApplyDamping(FixedStep);
        }
    }

    /// <summary>Whether the world's gravity pulls this body.</summary>
    public bool UseGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            if (_body is not null)
            {
                _body.AffectedByGravity = value;
            }
        }
    }

    /// <summary>A kinematic body follows its transform and <see cref="MovePosition"/>, pushes dynamic bodies and is pushed by nothing.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            _isKinematic = value;
            if (_body is not null)
            {
                _body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
                if (value)
                {
                    _body.Velocity = JVector.Zero;
                    _body.AngularVelocity = JVector.Zero;
                }
            }
        }
    }

    /// <summary>How the drawn pose relates to the simulated one; stored for renderers, the transform always holds the last step's pose.</summary>
    public RigidBodyInterpolation Interpolation { get; set; }

    /// <summary>World axes along which the body may not move or about which it may not turn.</summary>
    public RigidBodyConstraints Constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            ApplyConstraints();
        }
    }

    /// <summary>
    /// Keeps a fast body from passing through other colliders: while it moves fast, the world splits its steps so that
    /// it travels only a short way in each.
    /// </summary>
    public bool ContinuousCollision
    {
        get => _continuousCollision;
        set => _continuousCollision = value;
    }

    /// <summary>
    /// Centre of mass in the object's local space: the volume-weighted centre of its solid colliders unless set.
    /// </summary>
    public Vector3 CenterOfMass
    {
        get
        {
            PhysicsWorld.Existing?.FlushPending();
            return _hasExplicitCenterOfMass ? _explicitCenterOfMass : _centerOfMass / NonZero(_builtScale);
        }
        set
        {
            if (!JitterMath.IsFinite(value))
            {
                Log.Warning($"Centre of mass of '{Name}' ignored: {value} is not finite.");
                return;
            }
            _hasExplicitCenterOfMass = true;
            _explicitCenterOfMass = value;
            MarkShapesDirty();
        }
    }

    /// <summary>Goes back to the centre of mass computed from the colliders.</summary>
    public void ResetCenterOfMass()
    {
        _hasExplicitCenterOfMass = false;
        MarkShapesDirty();
    }

    /// <summary>The centre of mass in world space.</summary>
    public Vector3 WorldCenterOfMass
    {
        get
        {
            PhysicsWorld.Existing?.FlushPending();
            return _body is not null ? _body.Position.ToN() : Transform.TransformPoint(CenterOfMass);
        }
    }

    /// <summary>Velocity of the centre of mass in metres per second.</summary>
    [NotAuthored]
    public Vector3 Velocity
    {
        get => _body is not null ? _body.Velocity.ToN() : _velocity;
        set
        {
            if (Rejected(value, "Velocity"))
            {
                return;
            }
            value = MaskLinear(value);
            if (_body is null)
            {
                _velocity = value;
                return;
            }
            _body.Velocity = value.ToJ();
            Wake();
        }
    }

    /// <summary>Angular velocity in radians per second about world axes.</summary>
    [NotAuthored]
    public Vector3 AngularVelocity
    {
        get => _body is not null ? _body.AngularVelocity.ToN() : _angularVelocity;
        set
        {
            if (Rejected(value, "Angular velocity"))
            {
                return;
            }
            value = MaskAngular(value);
            if (_body is null)
            {
                _angularVelocity = value;
                return;
            }
            _body.AngularVelocity = value.ToJ();
            Wake();
        }
    }

    /// <summary>World position of the object's origin as the physics world holds it.</summary>
    [NotAuthored]
    public Vector3 Position
    {
        get => _body is null ? Transform.Position : _body.Position.ToN() - Vector3.Transform(_centerOfMass, _body.Orientation.ToN());
        set
        {
            if (Rejected(value, "Position"))
            {
                return;
            }
            Transform.Position = value;
            SyncFromTransform();
        }
    }

    /// <summary>World rotation of the object as the physics world holds it.</summary>
    [NotAuthored]
    public Quaternion Rotation
    {
        get => _body is null ? Transform.Rotation : _body.Orientation.ToN();
        set
        {
            if (!JitterMath.IsFinite(value))
            {
                Log.Warning($"Rotation of '{Name}' ignored: {value} is not finite.");
                return;
            }
            Transform.Rotation = value;
            SyncFromTransform();
        }
    }

    /// <summary>True while the body rests and is not simulated until something wakes it.</summary>
    public bool IsSleeping => _body is not null && !_body.IsActive && !_isKinematic;

    /// <summary>Lets the body rest from the next step on, until something touches or moves it.</summary>
    public void Sleep() => _body?.SetActivationState(false);

    /// <summary>Wakes the body at the next step.</summary>
    public void WakeUp() => Wake();

    /// <summary>The colliders that make up this body.</summary>
    public IReadOnlyList<Collider> Colliders => _colliders;

    /// <summary>Adds a force (or another quantity, by <paramref name="mode"/>) at the centre of mass, in world axes.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Rejected(force, "Force"))
        {
            return;
        }
        force = MaskLinear(force);
        switch (mode)
        {
            case ForceMode.Force:
                _force += force;
                break;
            case ForceMode.Acceleration:
                _acceleration += force;
                break;
            case ForceMode.Impulse:
                ChangeVelocity(force / _mass);
                break;
            case ForceMode.VelocityChange:
                ChangeVelocity(force);
                break;
        }
    }

    /// <summary>Adds a force given in the object's local axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Rejected(force, "Force"))
        {
            return;
        }
        AddForce(Vector3.Transform(force, Rotation), mode);
    }

    /// <summary>Adds a torque about world axes.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (Rejected(torque, "Torque"))
        {
            return;
        }
        torque = MaskAngular(torque);
        switch (mode)
        {
            case ForceMode.Force:
                _torque += torque;
                break;
            case ForceMode.Acceleration:
                _angularAcceleration += torque;
                break;
            case ForceMode.Impulse:
                ChangeAngularVelocity(ApplyInverseInertia(torque));
                break;
            case ForceMode.VelocityChange:
                ChangeAngularVelocity(torque);
                break;
        }
    }

    /// <summary>Adds a torque given in the object's local axes.</summary>
    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (Rejected(torque, "Torque"))
        {
            return;
        }
        AddTorque(Vector3.Transform(torque, Rotation), mode);
    }

    /// <summary>Adds a force acting at a world point: the force at the centre of mass plus the torque it makes.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        if (Rejected(force, "Force") || Rejected(position, "Force position"))
        {
            return;
        }
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - WorldCenterOfMass, force), mode);
    }

    /// <summary>
    /// Pushes the body away from <paramref name="explosionPosition"/>: the force fades linearly to zero at
    /// <paramref name="explosionRadius"/> (no fade when the radius is 0) and acts at the body's centre of mass, its
    /// direction taken from a centre lowered by <paramref name="upwardsModifier"/> so the push lifts.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius,
        float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        if (!float.IsFinite(explosionForce) || !float.IsFinite(explosionRadius) || !float.IsFinite(upwardsModifier)
            || Rejected(explosionPosition, "Explosion centre"))
        {
            Log.Warning($"Explosion force on '{Name}' ignored: a value is not finite.");
            return;
        }
        var target = WorldCenterOfMass;
        var distance = Vector3.Distance(target, explosionPosition);
        if (explosionRadius > 0f && distance > explosionRadius)
        {
            return;
        }
        var origin = explosionPosition - new Vector3(0f, upwardsModifier, 0f);
        var direction = target - origin;
        direction = direction.LengthSquared() > 1e-12f ? Vector3.Normalize(direction) : Vector3.UnitY;
        var falloff = explosionRadius > 0f ? 1f - distance / explosionRadius : 1f;
        AddForce(direction * (explosionForce * falloff), mode);
    }

    /// <summary>Velocity of the body at a world point (linear plus angular contribution).</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint)
        => Velocity + Vector3.Cross(AngularVelocity, worldPoint - WorldCenterOfMass);

    /// <summary>
    /// Moves the body to a world position: a kinematic body travels there during the next step (pushing what is in
    /// the way); a dynamic body is placed there.
    /// </summary>
    public void MovePosition(Vector3 position)
    {
        if (Rejected(position, "Move position"))
        {
            return;
        }
        if (_isKinematic && _body is not null)
        {
            _moveTarget = position;
            return;
        }
        Position = position;
    }

    /// <summary>Turns the body to a world rotation, during the next step for a kinematic body, at once otherwise.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        if (!JitterMath.IsFinite(rotation))
        {
            Log.Warning($"Move rotation of '{Name}' ignored: {rotation} is not finite.");
            return;
        }
        if (_isKinematic && _body is not null)
        {
            _rotateTarget = Quaternion.Normalize(rotation);
            return;
        }
        Rotation = rotation;
    }

    internal JBody? Body => _body;

    /// <summary>Centre of mass, velocity and angular velocity in one read, for per-step callers.</summary>
    internal void ReadMotion(out Vector3 centerOfMass, out Vector3 velocity, out Vector3 angularVelocity)
    {
        ref var data = ref _body!.Data;
        centerOfMass = data.Position.ToN();
        velocity = data.Velocity.ToN();
        angularVelocity = data.AngularVelocity.ToN();
    }

    /// <summary>Velocity when the current step began, before the solver ran.</summary>
    internal Vector3 PreStepVelocity { get; private set; }

    internal List<Collider> AttachedColliders => _colliders;

    protected internal override void OnEnabled() => PhysicsWorld.Current.AddBody(this);

    protected internal override void OnDisabled() => PhysicsWorld.Existing?.RemoveBody(this);

}
