using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Varno.Enemy;
using Varno.Game.Gameplay;
using Varno.Logic.Gameplay;
using Varno.Reactive;
using Varno.Utils;

namespace Tavro;

/// <summary>
/// Turns a car's collisions into damage: keeps the car's hit points, works out how hard each hit was and who dealt
/// it, dents the car's meshes around the point of impact, passes damage on to the car's damageable, movable and
/// detachable parts, and reports every applied hit through four events.
/// </summary>
public sealed class VehicleDamageController : Component
{
    private const int GizmoCount = 20;

    /// <summary>Scales speed into hit strength; also used in the hit test, the part damage and the dent depth.</summary>
    public float DamageFactor = 0.5f;
    /// <summary>Longest damage force vector; longer ones are shortened to this length.</summary>
    public float MaxCollisionMagnitude = 50f;
    /// <summary>Dent radius, in metres, of a hit whose scaled strength equals <see cref="MaxCollisionMagnitude"/>.</summary>
    public float MaxDeformRadiusInMaxMag = 3f;
    /// <summary>Scales vertex and movable-part displacement.</summary>
    public float DeformMultiplier = 0.5f;
    /// <summary>Contacts read per collision, and records applied per drain of the queue.</summary>
    public int MaxContactPoints = 1;
    /// <summary>Fall-off of the effect over the squared distance ratio 0 (hit point) .. 1 (radius).</summary>
    public AnimationCurve DamageDistanceCurve = AnimationCurve.Linear(0f, 1f, 1f, 0f);
    /// <summary>Queue length above which new collisions are ignored.</summary>
    public int MaxDamageQueueCount = 200;
    /// <summary>Multiply vertex displacement by Perlin noise.</summary>
    public bool UseNoise = true;
    /// <summary>Noise frequency: vertex coordinates are multiplied by it before sampling.</summary>
    public int NoiseSize = 10;
    /// <summary>Recompute mesh normals after a dent.</summary>
    public bool CalculateNormals = true;
    /// <summary>Meshes that are never deformed.</summary>
    public List<MeshFilter> IgnoreDeformMeshes = new();
    /// <summary>Collider parts that are never deformed.</summary>
    public List<CarCollider> IgnoreDeformColliders = new();
    /// <summary>Transforms whose descendants' meshes and collider parts are never deformed.</summary>
    public List<Transform> IgnoreFindInChildsMeshesAndColliders = new();
    /// <summary>Multiplier of all damage this car takes.</summary>
    public float CarDamageMultiplayer = 1f;
    /// <summary>Debug: log each collision's speed and keep a ring of recent contacts.</summary>
    public bool EnableLogAndGizmo;

    [Authored] private float maxCarHp;

    [NotAuthored] private readonly Queue<DamageData> _damageQueue = new();
    [NotAuthored] private readonly GizmoData[] _gizmosData = new GizmoData[GizmoCount];
    [NotAuthored] private DamageMeshData[] _damageableMeshes = [];
    [NotAuthored] private DetachableObject[] _detachableObjects = [];
    [NotAuthored] private DamageableObjectData[] _damageableObjects = [];
    [NotAuthored] private MoveableDO[] _moveObjects = [];
    [NotAuthored] private bool _isSetUp;

    /// <summary>Raised after every applied hit, with its receiver and the hit points removed.</summary>
    public event Action<DamageData>? OnDamageAction;
    /// <summary>Raised after every applied hit with the hit points left, or 0 when the car is wrecked.</summary>
    public event Action<float>? OnHealthAction;
    /// <summary>Raised after the hit points change through a hit by a rigid body.</summary>
    public event Action<DamageInfo>? OnDamageInfo;
    /// <summary>Raised once, when the hit points first fall below 1.</summary>
    public event Action? OnDeathAction;

    /// <summary>The maximum hit points; setting it also fills the current hit points to the new maximum.</summary>
    public float MaxCarHp
    {
        get => maxCarHp;
        set
        {
            maxCarHp = value;
            CarHp = value;
        }
    }

    /// <summary>The current hit points; they only ever decrease.</summary>
    public float CarHp { get; private set; }

    /// <summary>Set once, when the hit points first fall below 1; never cleared.</summary>
    public bool isDead { get; private set; }

    /// <summary>The car's transform.</summary>
    public Transform TR => Transform;

    /// <summary>The car's rigid body.</summary>
    public RigidBody? RB { get; private set; }

    /// <summary>The car's vehicle component.</summary>
    public VehicleController? VehicleController { get; private set; }

    /// <summary>The car's collision bridge.</summary>
    public ReactivePhysicsEvent? RXPhysics { get; private set; }

    /// <summary>The deformable meshes, fixed at start.</summary>
    public ReadOnlySpan<DamageMeshData> DamageableMeshes => _damageableMeshes;

    /// <summary>The detachable parts found at start.</summary>
    public IReadOnlyList<DetachableObject> DetachableObjects => _detachableObjects;

    /// <summary>One pending-damage record per damageable part found at start.</summary>
    public IReadOnlyList<DamageableObjectData> DamageableObjects => _damageableObjects;

    /// <summary>The movable parts found at start, inactive ones included.</summary>
    public IReadOnlyList<MoveableDO> MoveObjects => _moveObjects;

    /// <summary>The car's centre in its local space, computed at start.</summary>
    public Vector3 LocalCenterPoint { get; private set; }

    /// <summary>Collisions waiting to be applied.</summary>
    public int DamageQueueCount => _damageQueue.Count;

    /// <summary>The debug ring of recent contacts.</summary>
    public ReadOnlySpan<GizmoData> GizmosData => _gizmosData;

    /// <summary>The last written slot of <see cref="GizmosData"/>.</summary>
    public int CurrentGizmoIndex { get; private set; }

    private Vector3 CenterPoint => TR.TransformPoint(LocalCenterPoint);

    /// <inheritdoc />
    protected override void OnStarted()
    {
        RB = GetComponent<RigidBody>();
        VehicleController = GetComponent<VehicleController>();
        RXPhysics = GetComponent<ReactivePhysicsEvent>() ?? GameObject.AddComponent<ReactivePhysicsEvent>();
        if (RB is null)
        {
            Log.Error($"[{GameObject.Name}.VehicleDamageController] Without Rigidbody");
            Enabled = false;
            return;
        }
        CollectMeshes();
        _detachableObjects = GetComponentsInChildren<DetachableObject>();
        _moveObjects = GetComponentsInChildren<MoveableDO>(includeInactive: true);
        _damageableObjects = Array.ConvertAll(GetComponentsInChildren<DamageableObject>(), part => new DamageableObjectData(part));
        LocalCenterPoint = MeanVertex();
        CarHp = maxCarHp;
        RXPhysics.CollisionEntered += ReactiveOnCollisionEnter;
        _isSetUp = true;
    }

    /// <inheritdoc />
    protected override void OnPhysicsStep() => ChecDamageQueue();

    /// <inheritdoc />
    protected override void OnDestroyed()
    {
        if (RXPhysics is not null)
        {
            RXPhysics.CollisionEntered -= ReactiveOnCollisionEnter;
        }
    }

    /// <summary>Handler of the bridge's collision-begin event.</summary>
    public void ReactiveOnCollisionEnter(Collision collision) => ProcessCollision(collision);

    /// <summary>
    /// Takes in one collision that has just begun: a hit fast and hard enough is queued, and the queue is drained at
    /// once. Loose parts of the car hand their own collisions here too.
    /// </summary>
    public void ProcessCollision(Collision collision)
    {
        ArgumentNullException.ThrowIfNull(collision);
        if (!_isSetUp || !IsActiveAndEnabled || _damageQueue.Count > MaxDamageQueueCount)
        {
            return;
        }
        var contacts = Math.Min(collision.ContactCount, MaxContactPoints);
        var massFactor = MassFactorOf(collision.RigidBody);
        var relativeVelocity = collision.RelativeVelocity;
        if (relativeVelocity.Length() * DamageFactor <= 1f)
        {
            return;
        }
        var force = Vector3.Zero;
        var normal = Vector3.Zero;
        for (var i = 0; i < contacts; i++)
        {
            var contact = collision.GetContact(i);
            var reducer = contact.ThisCollider != null ? contact.ThisCollider.GetComponentInChildren<DamageReducer>() : null;
            var percent = reducer?.DamageReduceRercent ?? 0f;
            var contactForce = relativeVelocity * ((100f - percent) / 100f);
            force += contactForce;
            normal = contact.Normal;
            if (EnableLogAndGizmo)
            {
                CurrentGizmoIndex = (CurrentGizmoIndex + 1) % GizmoCount;
                _gizmosData[CurrentGizmoIndex] = new GizmoData { ContactPoint = contact.Point, Normal = contact.Normal, Force = contactForce };
            }
        }
        if (force.Length() > CarUtils.MIN_DAMAGE_AMPLITUDE)
        {
            _damageQueue.Enqueue(new DamageData
            {
                WhoSetDamage = collision,
                DamagePoint = collision.GetContact(0).Point,
                DamageForce = force,
                SurfaceNormal = normal,
                MassFactor = massFactor,
                Collision = collision,
            });
        }
        if (EnableLogAndGizmo)
        {
            Log.Info($"relativeVelocity {relativeVelocity.Length()}");
        }
        ChecDamageQueue();
    }

    /// <summary>Applies up to <see cref="MaxContactPoints"/> queued hits, then uploads the dents once.</summary>
    public void ChecDamageQueue()
    {
        if (_damageQueue.Count == 0)
        {
            return;
        }
        for (var i = 0; i < MaxContactPoints && _damageQueue.Count > 0; i++)
        {
            DoSetDamage(_damageQueue.Dequeue());
        }
        FinalizeDamage();
    }

    /// <summary>
    /// Applies one hit: removes hit points (scaled, for a hit by another car, by that car's share of the closing speed
    /// and by the factor of a human or computer car), reports them, dents the meshes and offers damage and pushes to
    /// the parts near the hit. A glancing hit (angle factor 0.02 or less) has no effect.
    /// </summary>
    public void DoSetDamage(DamageData data)
    {
        var force = Vectors.ClampMagnitude(data.DamageForce, MaxCollisionMagnitude);
        var magnitude = force.Length();
        var direction = Vectors.Normalized(force);
        var toCenter = Vectors.Normalized(CenterPoint - data.DamagePoint);
        var angle = Math.Clamp(Vector3.Dot(direction, data.SurfaceNormal), 0f, 1f) * (Vector3.Dot(direction, toCenter) + 1f) * 0.3f;
        if (!(angle > 0.02f))
        {
            return;
        }
        var strength = magnitude * DamageFactor * data.MassFactor;
        var removed = HitPointsRemoved(data, angle, strength);
        CarHp -= removed;
        if (data.Collision?.RigidBody is not null)
        {
            OnDamageInfo?.Invoke(new DamageInfo { EnemyName = GameObject.Name, CountDamage = removed });
        }
        if (CarHp < 1f)
        {
            CarHp = 0f;
            OnHealthAction?.Invoke(0f);
            if (!isDead)
            {
                isDead = true;
                OnDeathAction?.Invoke();
            }
        }
        else
        {
            OnHealthAction?.Invoke(CarHp);
        }

        var radius = MaxDeformRadiusInMaxMag * strength / MaxCollisionMagnitude;
        var depth = DamageFactor * angle * 0.01f;
        Dent(data.DamagePoint, force, radius, depth);
        OfferToParts(data.DamagePoint, force, radius, depth, angle * strength);

        data.DamageReciver = GetComponent<BaseCarControll>()?.Actor;
        data.Damage = removed;
        OnDamageAction?.Invoke(data);
    }

    /// <summary>Wrecks the car at once, as a hit that took its last hit points would: the hit points drop to 0, are
    /// reported, and the death is raised; nothing for a car already wrecked.</summary>
    public void Wreck()
    {
        if (isDead)
        {
            return;
        }
        CarHp = 0f;
        OnHealthAction?.Invoke(0f);
        isDead = true;
        OnDeathAction?.Invoke();
    }

    /// <summary>Uploads every dented mesh (and rebuilds the collider parts that share them), then deals the pending
    /// part damage.</summary>
    public void FinalizeDamage()
    {
        for (var i = 0; i < _damageableMeshes.Length; i++)
        {
            ref var entry = ref _damageableMeshes[i];
            if (!entry.Damaged)
            {
                continue;
            }
            if (entry.Mesh is { } mesh)
            {
                entry.Verts.AsSpan().CopyTo(mesh.Vertices);
                mesh.Vertices = mesh.Vertices;
                if (CalculateNormals)
                {
                    mesh.RecalculateNormals();
                }
                mesh.RecalculateBounds();
            }
            if (entry.MeshCollider != null)
            {
                entry.MeshCollider.Mesh = null;
                entry.MeshCollider.Mesh = entry.Mesh;
            }
            entry.Damaged = false;
        }
        foreach (var record in _damageableObjects)
        {
            if (record.DamageableObject != null)
            {
                record.ApplyDamage();
            }
        }
    }

    /// <summary>Copies the deformation settings of another controller.</summary>
    public void CopySettings(VehicleDamageController other)
    {
        ArgumentNullException.ThrowIfNull(other);
        DamageDistanceCurve = new AnimationCurve(other.DamageDistanceCurve.Keys);
        DamageFactor = other.DamageFactor;
        MaxCollisionMagnitude = other.MaxCollisionMagnitude;
        MaxDeformRadiusInMaxMag = other.MaxDeformRadiusInMaxMag;
        DeformMultiplier = other.DeformMultiplier;
        MaxContactPoints = other.MaxContactPoints;
        UseNoise = other.UseNoise;
        NoiseSize = other.NoiseSize;
        CalculateNormals = other.CalculateNormals;
    }

    /// <summary>
    /// The speeds of this car (u) and of the other body (w) just before the impact, rebuilt from their velocities
    /// after it and the impulse the solver applied.
    /// </summary>
    public static (float This, float Other) ComputeIncidentVelocity(RigidBody body, Collision collision)
    {
        ArgumentNullException.ThrowIfNull(body);
        ArgumentNullException.ThrowIfNull(collision);
        var impulse = collision.Impulse;
        if (collision.ContactCount > 0 && Vector3.Dot(impulse, collision.GetContact(0).Normal) < 0f)
        {
            impulse = -impulse;
        }
        var other = collision.RigidBody switch
        {
            null => Vector3.Zero,
            { IsKinematic: true } kinematic => kinematic.Velocity,
            { } dynamic => dynamic.Velocity + impulse / dynamic.Mass,
        };
        var own = body.Velocity - impulse / body.Mass;
        return (own.Length(), other.Length());
    }

    /// <summary>
    /// The share of the closing speed that the other car brought: 1 − u / (u + w), at least
    /// <see cref="CarUtils.MIN_DAMAGE_REDUCER"/>; the floor too when neither moved, where the ratio has no value.
    /// </summary>
    public static float ClosingSpeedShare(float ownSpeed, float otherSpeed)
    {
        var total = ownSpeed + otherSpeed;
        var share = total > 0f ? 1f - ownSpeed / total : CarUtils.MIN_DAMAGE_REDUCER;
        return float.IsFinite(share) ? MathF.Max(share, CarUtils.MIN_DAMAGE_REDUCER) : CarUtils.MIN_DAMAGE_REDUCER;
    }

    private float HitPointsRemoved(in DamageData data, float angle, float strength)
    {
        if (data.DamageSender is null)
        {
            return CarDamageMultiplayer * angle * strength;
        }
        var body = VehicleController?.RB ?? RB!;
        var share = 1f;
        if (data.Collision is { } collision)
        {
            var (own, other) = ComputeIncidentVelocity(body, collision);
            share = ClosingSpeedShare(own, other);
        }
        var factor = GetComponent<Player>() is not null ? 1.8f : 3.2f;
        var damage = CarDamageMultiplayer * angle * strength * share * factor;
        return CarHp <= 0f ? 0f : MathF.Min(damage, CarHp);
    }

    private void Dent(Vector3 worldPoint, Vector3 force, float radius, float depth)
    {
        var radiusSqr = radius * radius;
        var half = radius / 2f;
        for (var i = 0; i < _damageableMeshes.Length; i++)
        {
            ref var entry = ref _damageableMeshes[i];
            if (entry.Transform == null || entry.Mesh is null)
            {
                continue;
            }
            var q = entry.Transform.InverseTransformPoint(worldPoint);
            var bounds = entry.Mesh.Bounds;
            var gap = Vector3.Abs(q - bounds.Center) - bounds.Extents;
            if (gap.X > half || gap.Y > half || gap.Z > half)
            {
                continue;
            }
            var push = entry.Transform.InverseTransformDirection(force) * (depth * DeformMultiplier);
            var verts = entry.Verts;
            for (var v = 0; v < verts.Length; v++)
            {
                var distanceSqr = Vector3.DistanceSquared(verts[v], q);
                if (distanceSqr >= radiusSqr)
                {
                    continue;
                }
                var noise = UseNoise ? Perlin.Noise(verts[v].X * NoiseSize, verts[v].Y * NoiseSize) + 0.5f : 1f;
                verts[v] += push * (DamageDistanceCurve.Evaluate(distanceSqr / radiusSqr) * noise);
                entry.Damaged = true;
            }
        }
    }

    private void OfferToParts(Vector3 worldPoint, Vector3 force, float radius, float depth, float partDamage)
    {
        var radiusSqr = radius * radius;
        foreach (var record in _damageableObjects)
        {
            var part = record.DamageableObject;
            if (part == null || part.Health <= 0f)
            {
                continue;
            }
            var distanceSqr = Vector3.DistanceSquared(worldPoint, part.Transform.TransformPoint(part.LocalCenterPoint));
            if (distanceSqr < radiusSqr)
            {
                record.TrySetMaxDamage(partDamage * DamageDistanceCurve.Evaluate(distanceSqr / radiusSqr));
            }
        }
        foreach (var part in _moveObjects)
        {
            if (part == null || part.Health <= 0f)
            {
                continue;
            }
            var distanceSqr = Vector3.DistanceSquared(worldPoint, part.Transform.TransformPoint(part.LocalCenterPoint));
            if (distanceSqr < radiusSqr)
            {
                var push = part.Transform.InverseTransformDirection(force) * (depth * DamageDistanceCurve.Evaluate(distanceSqr / radiusSqr) * DeformMultiplier);
                part.MoveObject(push);
            }
        }
        foreach (var part in _detachableObjects)
        {
            if (part == null)
            {
                continue;
            }
            var local = part.Transform.InverseTransformPoint(worldPoint);
            foreach (var checkPoint in part.DamageCheckPoints)
            {
                var distanceSqr = Vector3.DistanceSquared(local, checkPoint);
                if (distanceSqr < radiusSqr)
                {
                    part.SetDamageForce(partDamage * DamageDistanceCurve.Evaluate(distanceSqr / radiusSqr));
                }
            }
        }
    }

    private float MassFactorOf(RigidBody? other)
    {
        if (other is null || other.IsKinematic || RB is null)
        {
            return 1f;
        }
        var ratio = Math.Clamp(other.Mass / RB.Mass, 0f, 1f);
        return ratio <= 0.1f ? MathF.Sqrt(ratio) : 1f;
    }

    private void CollectMeshes()
    {
        var entries = new List<DamageMeshData>();
        foreach (var filter in GetComponentsInChildren<MeshFilter>())
        {
            if (IgnoreDeformMeshes.Contains(filter) || filter.SharedMesh is null || IsIgnoredDescendant(filter.Transform))
            {
                continue;
            }
            var mesh = filter.Mesh!;
            var entry = new DamageMeshData { Transform = filter.Transform, Mesh = mesh, Verts = (Vector3[])mesh.Vertices.Clone() };
            if (filter.GetComponent<CarCollider>() is { } collider && !IgnoreDeformColliders.Contains(collider))
            {
                collider.Mesh = mesh;
                entry.MeshCollider = collider;
            }
            entries.Add(entry);
        }
        foreach (var collider in GetComponentsInChildren<CarCollider>())
        {
            if (IgnoreDeformColliders.Contains(collider) || collider.Mesh is not { } own || IsIgnoredDescendant(collider.Transform)
                || entries.Exists(e => ReferenceEquals(e.MeshCollider, collider)))
            {
                continue;
            }
            entries.Add(new DamageMeshData { Transform = collider.Transform, MeshCollider = collider, Mesh = own.Clone(), Verts = (Vector3[])own.Vertices.Clone() });
        }
        _damageableMeshes = entries.ToArray();
    }

    private bool IsIgnoredDescendant(Transform transform)
    {
        for (var t = transform.Parent; t is not null; t = t.Parent)
        {
            if (IgnoreFindInChildsMeshesAndColliders.Contains(t))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The mean of every deformable vertex offset by its mesh's local position; the car's origin when there
    /// is no vertex at all.</summary>
    private Vector3 MeanVertex()
    {
        var sum = Vector3.Zero;
        var count = 0;
        foreach (var entry in _damageableMeshes)
        {
            var offset = entry.Transform.LocalPosition;
            foreach (var v in entry.Mesh.Vertices)
            {
                sum += v + offset;
                count++;
            }
        }
        return count == 0 ? Vector3.Zero : sum / count;
    }
}
