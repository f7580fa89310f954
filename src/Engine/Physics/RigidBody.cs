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
public sealed class RigidBody : Component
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
            ApplyDamping();
        }
    }

    /// <summary>Angular drag per second, applied like <see cref="Drag"/>.</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = MathF.Max(0f, value);
            ApplyDamping();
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

    /// <summary>Sweeps fast bodies between steps so they do not pass through thin colliders.</summary>
    public bool ContinuousCollision
    {
        get => _continuousCollision;
        set
        {
            _continuousCollision = value;
            if (_body is not null)
            {
                _body.EnableCcd = value;
            }
        }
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

    internal void AddWheel(WheelCollider wheel)
    {
        _wheels.Add(wheel);
        _sprungStep = -1;
    }

    internal void RemoveWheel(WheelCollider wheel)
    {
        _wheels.Remove(wheel);
        _sprungStep = -1;
    }

    /// <summary>
    /// The mass a wheel carries: the distribution closest to an even share that puts the body's weight over its
    /// centre of mass (no net moment about it), found from the wheels' places in the body's horizontal plane.
    /// </summary>
    internal float SprungMassOf(WheelCollider wheel)
    {
        var step = PhysicsWorld.Existing?.StepCount ?? 0;
        if (_sprungStep != step)
        {
            _sprungStep = step;
            DistributeMass();
        }
        var index = _wheels.IndexOf(wheel);
        return index < 0 ? 0f : _sprungMasses[index];
    }

    private void DistributeMass()
    {
        var n = _wheels.Count;
        if (_sprungMasses.Length != n)
        {
            _sprungMasses = new float[n];
        }
        if (n == 0)
        {
            return;
        }
        var even = _mass / n;
        var inverse = Quaternion.Inverse(Rotation);
        var com = WorldCenterOfMass;
        double sx = 0, sz = 0, sxx = 0, sxz = 0, szz = 0;
        Span<float> xs = n <= 16 ? stackalloc float[n] : new float[n];
        Span<float> zs = n <= 16 ? stackalloc float[n] : new float[n];
        for (var i = 0; i < n; i++)
        {
            var local = Vector3.Transform(_wheels[i].Transform.Position - com, inverse);
            xs[i] = local.X;
            zs[i] = local.Z;
            sx += local.X;
            sz += local.Z;
            sxx += local.X * local.X;
            sxz += local.X * local.Z;
            szz += local.Z * local.Z;
        }
        // m_i = even + a + b x_i + c z_i with the total and both moments fixed (least-norm solution).
        var m = new Matrix4x4(
            n, (float)sx, (float)sz, 0,
            (float)sx, (float)sxx, (float)sxz, 0,
            (float)sz, (float)sxz, (float)szz, 0,
            0, 0, 0, 1);
        if (!Matrix4x4.Invert(m, out var inv) || MathF.Abs(m.GetDeterminant()) < 1e-6f)
        {
            for (var i = 0; i < n; i++)
            {
                _sprungMasses[i] = even;
            }
            return;
        }
        var rhs = new Vector3(0f, -even * (float)sx, -even * (float)sz);
        var abc = Vector3.Transform(rhs, Matrix4x4.Transpose(inv));
        var sum = 0f;
        for (var i = 0; i < n; i++)
        {
            var share = MathF.Max(0f, even + abc.X + abc.Y * xs[i] + abc.Z * zs[i]);
            _sprungMasses[i] = share;
            sum += share;
        }
        if (sum > 0f)
        {
            for (var i = 0; i < n; i++)
            {
                _sprungMasses[i] *= _mass / sum;
            }
        }
    }

    protected internal override void OnEnabled() => PhysicsWorld.Current.AddBody(this);

    protected internal override void OnDisabled() => PhysicsWorld.Existing?.RemoveBody(this);

    internal void CreateBody(Jitter2.World world)
    {
        _body = world.CreateRigidBody();
        _body.Tag = this;
        _body.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        _body.AffectedByGravity = _useGravity;
        _body.EnableCcd = _continuousCollision;
        ApplyDamping();
        ApplyConstraints();
        _shapesDirty = true;
        RebuildShapes();
        _body.Velocity = _velocity.ToJ();
        _body.AngularVelocity = _angularVelocity.ToJ();
    }

    internal void DestroyBody(Jitter2.World world)
    {
        if (_body is null)
        {
            return;
        }
        _velocity = _body.Velocity.ToN();
        _angularVelocity = _body.AngularVelocity.ToN();
        foreach (var c in _colliders)
        {
            PhysicsWorld.Existing?.ForgetShapes(c);
            c.Body = null;
            c.InWorld = false;
        }
        _colliders.Clear();
        world.Remove(_body);
        _body = null;
        _writtenPoseVersion = -1;
    }

    internal void Attach(Collider collider)
    {
        collider.Body = this;
        collider.InWorld = true;
        _colliders.Add(collider);
        MarkShapesDirty();
    }

    internal void Detach(Collider collider)
    {
        if (!_colliders.Remove(collider))
        {
            return;
        }
        if (_body is not null)
        {
            foreach (var s in collider.Shapes)
            {
                _body.RemoveShape(s, MassInertiaUpdateMode.Preserve);
            }
        }
        PhysicsWorld.Existing?.ForgetShapes(collider);
        collider.Body = null;
        collider.InWorld = false;
        MarkShapesDirty();
    }

    internal void MarkShapesDirty()
    {
        _shapesDirty = true;
        if (_body is not null)
        {
            PhysicsWorld.Existing?.MarkDirty(this);
        }
    }

    internal void RefreshMaterial()
    {
        if (_body is null)
        {
            return;
        }
        PhysicMaterial? material = null;
        foreach (var c in _colliders)
        {
            if (c.Material is not null)
            {
                material = c.Material;
                break;
            }
        }
        Collider.ApplyMaterial(_body, material);
    }

    /// <summary>Rebuilds the shapes, the centre of mass and the inertia when something asked for it.</summary>
    internal void RebuildShapesIfDirty()
    {
        if (_shapesDirty)
        {
            RebuildShapes();
        }
    }

    private void RebuildShapes()
    {
        if (_body is null)
        {
            return;
        }
        _shapesDirty = false;
        var world = PhysicsWorld.Existing;
        var bodyScale = Transform.LossyScale;
        _builtScale = bodyScale;
        foreach (var c in _colliders)
        {
            foreach (var s in c.Shapes)
            {
                _body.RemoveShape(s, MassInertiaUpdateMode.Preserve);
            }
            world?.ForgetShapes(c);
        }

        // First place every shape around the object's origin to find the centre of mass, then shift by it.
        var fromTransform = Transform.PoseVersion != _writtenPoseVersion;
        var rotation = fromTransform ? Transform.Rotation : _body.Orientation.ToN();
        var objectPosition = fromTransform ? Transform.Position : Position;
        _shapeBuffer.Clear();
        var massSum = 0f;
        var weighted = Vector3.Zero;
        foreach (var c in _colliders)
        {
            RelativePose.TryCompose(c.Transform, Transform, out var pose);
            c.BuiltPose = pose;
            var start = _shapeBuffer.Count;
            c.BuildShapes(_shapeBuffer, pose.ToFrame(bodyScale, Vector3.Zero));
            for (var i = start; i < _shapeBuffer.Count; i++)
            {
                c.Shapes.Add(_shapeBuffer[i]);
                if (!c.IsTrigger)
                {
                    _shapeBuffer[i].CalculateMassInertia(out _, out var com, out var m);
                    massSum += m;
                    weighted += com.ToN() * m;
                }
            }
        }
        _centerOfMass = _hasExplicitCenterOfMass
            ? _explicitCenterOfMass * bodyScale
            : massSum > 0f ? weighted / massSum : Vector3.Zero;
        if (_centerOfMass != Vector3.Zero)
        {
            foreach (var s in _shapeBuffer)
            {
                ((TransformedShape)s).Translation -= _centerOfMass.ToJ();
            }
        }
        // Placed before the shapes join, so their tree boxes start where they are.
        _body.Orientation = rotation.ToJ();
        _body.Position = (objectPosition + Vector3.Transform(_centerOfMass, rotation)).ToJ();
        foreach (var c in _colliders)
        {
            foreach (var s in c.Shapes)
            {
                _body.AddShape(s, MassInertiaUpdateMode.Preserve);
                world?.RegisterShape(s, c);
            }
        }
        SetMassAndInertia();
        RefreshMaterial();
        _writtenPoseVersion = Transform.PoseVersion;
        _shapeBuffer.Clear();
    }

    private void SetMassAndInertia()
    {
        var inertia = JSymmetricMatrix.Zero;
        var massSum = 0f;
        foreach (var c in _colliders)
        {
            if (c.IsTrigger)
            {
                continue;
            }
            foreach (var s in c.Shapes)
            {
                s.CalculateMassInertia(out var shapeInertia, out _, out var m);
                JSymmetricMatrix.Add(in inertia, in shapeInertia, out inertia);
                massSum += m;
            }
        }
        if (massSum > 0f)
        {
            JSymmetricMatrix.Multiply(in inertia, _mass / massSum, out inertia);
            try
            {
                _body!.SetMassInertia(in inertia, _mass, false);
                return;
            }
            catch (ArgumentException)
            {
                Log.Warning($"The colliders of '{Name}' give no usable inertia; a sphere-like inertia is used.");
            }
        }
        var fallback = JSymmetricMatrix.Identity;
        JSymmetricMatrix.Multiply(in fallback, _mass * 0.4f, out fallback);
        _body!.SetMassInertia(in fallback, _mass, false);
    }

    /// <summary>Before a step: picks up edits to the transform and to the colliders' places, and applies pending forces.</summary>
    internal void PrepareStep(float dt)
    {
        var body = _body!;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c.SourceChanged)
            {
                _shapesDirty = true;
                continue;
            }
            if (ReferenceEquals(c.Transform, Transform))
            {
                continue;
            }
            if (!RelativePose.TryCompose(c.Transform, Transform, out var pose))
            {
                PhysicsWorld.Existing?.Reattach(c);
                i--;
                continue;
            }
            if (pose != c.BuiltPose)
            {
                _shapesDirty = true;
            }
        }
        if (_shapesDirty)
        {
            RebuildShapes();
        }
        else if (Transform.PoseVersion != _writtenPoseVersion)
        {
            SyncFromTransform();
        }

        if (_isKinematic)
        {
            PrepareKinematicMove(body, dt);
            return;
        }

        var dv = _force * (dt / _mass) + _acceleration * dt;
        var dw = ApplyInverseInertia(_torque * dt) + _angularAcceleration * dt;
        _force = _torque = _acceleration = _angularAcceleration = Vector3.Zero;
        if (dv != Vector3.Zero)
        {
            ChangeVelocity(dv);
        }
        if (dw != Vector3.Zero)
        {
            ChangeAngularVelocity(MaskAngular(dw));
        }
    }

    internal void SnapshotVelocity() => PreStepVelocity = _body!.Velocity.ToN();

    /// <summary>After a step: writes the simulated pose into the transform.</summary>
    internal void FinishStep()
    {
        var body = _body!;
        if (_isKinematic && (_moveTarget.HasValue || _rotateTarget.HasValue))
        {
            _moveTarget = null;
            _rotateTarget = null;
            body.Velocity = JVector.Zero;
            body.AngularVelocity = JVector.Zero;
        }
        if (Transform.PoseVersion == _writtenPoseVersion && !body.IsActive)
        {
            return;
        }
        var rotation = body.Orientation.ToN();
        var position = body.Position.ToN() - Vector3.Transform(_centerOfMass, rotation);
        var t = Transform;
        if (t.Parent is null)
        {
            t.SetLocalPositionAndRotation(position, rotation);
        }
        else
        {
            t.SetPositionAndRotation(position, rotation);
        }
        _writtenPoseVersion = t.PoseVersion;
    }

    /// <summary>Puts the body where the transform is (a teleport).</summary>
    internal void SyncFromTransform()
    {
        if (_body is null)
        {
            return;
        }
        var rotation = Transform.Rotation;
        _body.Orientation = rotation.ToJ();
        _body.Position = (Transform.Position + Vector3.Transform(_centerOfMass, rotation)).ToJ();
        _writtenPoseVersion = Transform.PoseVersion;
        Wake();
    }

    private void PrepareKinematicMove(JBody body, float dt)
    {
        if (_moveTarget is { } target)
        {
            var current = Position;
            body.Velocity = ((target - current) / dt).ToJ();
        }
        if (_rotateTarget is { } targetRotation)
        {
            var delta = Quaternion.Normalize(targetRotation * Quaternion.Inverse(body.Orientation.ToN()));
            if (delta.W < 0f)
            {
                delta = -delta;
            }
            var angle = 2f * MathF.Acos(Math.Clamp(delta.W, -1f, 1f));
            var axis = new Vector3(delta.X, delta.Y, delta.Z);
            body.AngularVelocity = axis.LengthSquared() > 1e-12f
                ? (Vector3.Normalize(axis) * (angle / dt)).ToJ()
                : JVector.Zero;
        }
    }

    private void ChangeVelocity(Vector3 delta)
    {
        delta = MaskLinear(delta);
        if (_body is null)
        {
            _velocity += delta;
            return;
        }
        if (_isKinematic)
        {
            return;
        }
        _body.Velocity = (_body.Velocity.ToN() + delta).ToJ();
        Wake();
    }

    private void ChangeAngularVelocity(Vector3 delta)
    {
        delta = MaskAngular(delta);
        if (_body is null)
        {
            _angularVelocity += delta;
            return;
        }
        if (_isKinematic)
        {
            return;
        }
        _body.AngularVelocity = (_body.AngularVelocity.ToN() + delta).ToJ();
        Wake();
    }

    /// <summary>Adds an impulse at a world point at once (wheel and joint forces).</summary>
    internal void ApplyImpulseAt(Vector3 impulse, Vector3 point)
    {
        if (_body is null || _isKinematic || !JitterMath.IsFinite(impulse))
        {
            return;
        }
        ChangeVelocity(impulse / _mass);
        ChangeAngularVelocity(ApplyInverseInertia(Vector3.Cross(point - _body.Position.ToN(), impulse)));
    }

    private Vector3 ApplyInverseInertia(Vector3 angularImpulse)
    {
        if (_body is null)
        {
            return angularImpulse / _mass;
        }
        var j = angularImpulse.ToJ();
        ref var data = ref _body.Data;
        return JVector.Transform(in j, in data.InverseInertiaWorld).ToN();
    }

    private void Wake()
    {
        if (_body is not null && !_body.IsActive)
        {
            _body.SetActivationState(true);
        }
    }

    private void ApplyDamping()
    {
        if (_body is null)
        {
            return;
        }
        var dt = Runtime.HasCurrent ? Runtime.Current.Clock.FixedDelta : 0.02f;
        _body.Damping = (DampingPerStep(_drag, dt), DampingPerStep(_angularDrag, dt));
    }

    private static float DampingPerStep(float drag, float dt) => Mathx.Clamp01(1f - 1f / (1f + drag * dt));

    private void ApplyConstraints()
    {
        if (_body is null)
        {
            return;
        }
        var allowed = MotionAxes.None;
        if ((_constraints & RigidBodyConstraints.FreezePositionX) == 0) allowed |= MotionAxes.LinearX;
        if ((_constraints & RigidBodyConstraints.FreezePositionY) == 0) allowed |= MotionAxes.LinearY;
        if ((_constraints & RigidBodyConstraints.FreezePositionZ) == 0) allowed |= MotionAxes.LinearZ;
        if ((_constraints & RigidBodyConstraints.FreezeRotationX) == 0) allowed |= MotionAxes.AngularX;
        if ((_constraints & RigidBodyConstraints.FreezeRotationY) == 0) allowed |= MotionAxes.AngularY;
        if ((_constraints & RigidBodyConstraints.FreezeRotationZ) == 0) allowed |= MotionAxes.AngularZ;
        _body.AllowedMotion = allowed;
    }

    private Vector3 MaskLinear(Vector3 v)
    {
        if ((_constraints & RigidBodyConstraints.FreezePosition) == 0)
        {
            return v;
        }
        return new Vector3(
            (_constraints & RigidBodyConstraints.FreezePositionX) != 0 ? 0f : v.X,
            (_constraints & RigidBodyConstraints.FreezePositionY) != 0 ? 0f : v.Y,
            (_constraints & RigidBodyConstraints.FreezePositionZ) != 0 ? 0f : v.Z);
    }

    private Vector3 MaskAngular(Vector3 v)
    {
        if ((_constraints & RigidBodyConstraints.FreezeRotation) == 0)
        {
            return v;
        }
        return new Vector3(
            (_constraints & RigidBodyConstraints.FreezeRotationX) != 0 ? 0f : v.X,
            (_constraints & RigidBodyConstraints.FreezeRotationY) != 0 ? 0f : v.Y,
            (_constraints & RigidBodyConstraints.FreezeRotationZ) != 0 ? 0f : v.Z);
    }

    private bool Rejected(Vector3 v, string what)
    {
        if (JitterMath.IsFinite(v))
        {
            return false;
        }
        Log.Warning($"{what} on '{Name}' ignored: {v} is not finite.");
        return true;
    }

    private static Vector3 NonZero(Vector3 v) => new(v.X == 0f ? 1f : v.X, v.Y == 0f ? 1f : v.Y, v.Z == 0f ? 1f : v.Z);
}
