using System.Numerics;
using Jitter2.Collision.Shapes;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// A solid (or, as a trigger, a sensing) volume on an object. It belongs to the nearest enabled rigid body among its
/// object and parents; without one it is static scenery. Several colliders on one body make a compound body.
/// </summary>
public abstract class Collider : Component
{
    [Authored] private Vector3 _center;
    [Authored] private bool _isTrigger;
    [Authored] private PhysicMaterial? _material;

    // The shape built last and what it was built from; a copy of the component builds its own.
    private ColliderShape? _built;
    private int _definition;
    private int _builtDefinition = -1;
    private Vector3 _builtShapeScale;

    /// <summary>Centre of the volume in the object's local space.</summary>
    public Vector3 Center
    {
        get => _center;
        set
        {
            if (_center == value)
            {
                return;
            }
            _center = value;
            ShapeChanged();
        }
    }

    /// <summary>A trigger reports overlaps through trigger callbacks and never pushes anything.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set => _isTrigger = value;
    }

    /// <summary>Friction and bounciness; none uses the defaults (friction 0.6, no bounce).</summary>
    public PhysicMaterial? Material
    {
        get => _material;
        set
        {
            _material = value;
            Body?.RefreshMaterial();
            if (StaticBody is not null)
            {
                ApplyMaterial(StaticBody, value);
            }
        }
    }

    /// <summary>The rigid body this collider belongs to, or none for static scenery.</summary>
    public RigidBody? AttachedRigidbody => Body is { } b && b.IsActiveAndEnabled ? b : null;

    /// <summary>The world-space box around the volume as of the last physics step (empty while not in the world).</summary>
    public Bounds Bounds
    {
        get
        {
            PhysicsWorld.Existing?.FlushPending();
            if (Shapes.Count == 0)
            {
                return new Bounds(Transform.Position, Vector3.Zero);
            }
            var box = Shapes[0].WorldBoundingBox;
            for (var i = 1; i < Shapes.Count; i++)
            {
                var other = Shapes[i].WorldBoundingBox;
                box = Jitter2.LinearMath.JBoundingBox.CreateMerged(in box, in other);
            }
            var min = box.Min.ToN();
            var max = box.Max.ToN();
            return new Bounds((min + max) * 0.5f, max - min);
        }
    }

    /// <summary>The body this collider's shapes are part of (none while static or not in the world).</summary>
    internal RigidBody? Body { get; set; }

    /// <summary>The static body holding this collider's shapes when it belongs to no rigid body.</summary>
    internal JBody? StaticBody { get; set; }

    /// <summary>Shapes currently in the physics world for this collider.</summary>
    internal List<RigidBodyShape> Shapes { get; } = new();

    /// <summary>True while the world knows this collider.</summary>
    internal bool InWorld { get; set; }

    /// <summary>The collider's pose relative to its body as composed from local poses when its shapes were built.</summary>
    internal RelativePose BuiltPose { get; set; }

    internal int StaticPoseVersion { get; set; } = -1;

    /// <summary>A static collider's shapes wait to be rebuilt.</summary>
    internal bool StaticDirty { get; set; }

    /// <summary>World scale a static collider's shapes were built with.</summary>
    internal Vector3 BuiltScale { get; set; }

    /// <summary>Colliders that never join a rigid body (height fields) say so.</summary>
    internal virtual bool AlwaysStatic => false;

    /// <summary>True when the data the shapes were built from (a mesh, a height field) changed since.</summary>
    internal virtual bool SourceChanged => false;

    /// <summary>
    /// Builds the collider's shapes at <paramref name="frame"/> into <paramref name="shapes"/>. The shape built last
    /// is placed again when nothing it was made from changed, or when it can follow its changed source in place:
    /// a body rebuilt for a dent on one collider makes no new shapes.
    /// </summary>
    internal virtual void BuildShapes(List<RigidBodyShape> shapes, in ShapeFrame frame)
    {
        var placed = frame with { Translation = frame.PointInBody(_center) };
        var unchanged = _builtDefinition == _definition && !SourceChanged;
        _builtDefinition = _definition;
        if (_built is { RigidBody: null } kept && frame.Scale == _builtShapeScale
            && (unchanged || RefreshShape(kept.OriginalShape, frame.Scale)))
        {
            kept.MoveTo(placed);
            shapes.Add(kept);
            return;
        }
        _builtShapeScale = frame.Scale;
        var shape = CreateShape(frame.Scale);
        _built = shape is null ? null : ColliderShape.Place(this, shape, placed);
        if (_built is not null)
        {
            shapes.Add(_built);
        }
    }

    /// <summary>The volume as a shape centred on the collider's origin, scaled by <paramref name="scale"/>; none when empty.</summary>
    private protected abstract RigidBodyShape? CreateShape(Vector3 scale);

    /// <summary>Brings a shape made by <see cref="CreateShape"/> up to date with what it is made from, after that
    /// changed; false when it has to be made again.</summary>
    private protected virtual bool RefreshShape(RigidBodyShape shape, Vector3 scale) => false;

    /// <summary>Asks for the shapes to be rebuilt before the next physics step or query.</summary>
    protected void ShapeChanged()
    {
        _definition++;
        if (!InWorld)
        {
            return;
        }
        PhysicsWorld.Existing?.MarkDirty(this);
    }

    protected internal override void OnEnabled() => PhysicsWorld.Current.AddCollider(this);

    protected internal override void OnDisabled() => PhysicsWorld.Existing?.RemoveCollider(this);

    internal static void ApplyMaterial(JBody body, PhysicMaterial? material)
    {
        body.Friction = material?.SolverFriction ?? 0.6f;
        body.Restitution = material?.SolverRestitution ?? 0f;
    }

    /// <summary>Mean of the largest absolute scale components on the two axes other than <paramref name="axis"/>.</summary>
    private protected static float RadiusScale(Vector3 scale, int axis)
    {
        var a = Vector3.Abs(scale);
        return axis switch
        {
            0 => MathF.Max(a.Y, a.Z),
            1 => MathF.Max(a.X, a.Z),
            _ => MathF.Max(a.X, a.Y),
        };
    }
}
