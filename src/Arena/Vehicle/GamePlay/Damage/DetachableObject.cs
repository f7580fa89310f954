using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Reactive;
using Varno.Reactive;
using Varno.Utils;

namespace Tavro;

/// <summary>
/// A part of a car (door, bonnet, bumper) that hits first work loose, so that it swings on a hinge to the car body,
/// and then tear off: attached → loose → detached. A loose part's own collisions count as the car's.
/// </summary>
public sealed class DetachableObject : Component
{
    /// <summary>Mass of the part's own body once it is loose.</summary>
    public float Mass = 0.1f;
    /// <summary>Linear drag of the loose part.</summary>
    public float Drag;
    /// <summary>Angular drag of the loose part.</summary>
    public float AngularDrag = 0.05f;
    /// <summary>Force budget before the part comes loose; 0 makes it loose from the start.</summary>
    public float LooseForce = 1f;
    /// <summary>Break force of the hinge; the explosion pushes with twice this.</summary>
    public float BreakForce = 25f;
    /// <summary>Hinge variants; one is chosen at random when the part comes loose.</summary>
    public PartJoint[] Joints = [];
    /// <summary>Local points where the distance to a hit is measured.</summary>
    public Vector3[] DamageCheckPoints = [Vector3.Zero];
    /// <summary>Accumulate forces (true) or compare each force on its own (false).</summary>
    public bool UseLoseHealth = true;

    [NotAuthored] private DamageableObject[] _destroyableChilds = [];
    [NotAuthored] private Collider[] _colliders = [];
    [NotAuthored] private IDisposable? _updateInstance;

    /// <summary>The damageable parts under this one have been killed.</summary>
    public bool ChildsIsDestroyed { get; private set; }

    /// <summary>Damageable parts under this one, found at start.</summary>
    public IReadOnlyList<DamageableObject> DestroyableChilds => _destroyableChilds;

    /// <summary>Colliders under this one, found at start.</summary>
    public IReadOnlyList<Collider> Colliders => _colliders;

    /// <summary>The part's transform.</summary>
    public Transform TR => Transform;

    /// <summary>The part's own body, added when it comes loose.</summary>
    public RigidBody? RB { get; private set; }

    /// <summary>The topmost rigid body above the part: the car body.</summary>
    public RigidBody? ParentBody { get; private set; }

    /// <summary>The car's damage controller.</summary>
    public VehicleDamageController? VehicleDamageController { get; private set; }

    /// <summary>The car's vehicle component.</summary>
    public VehicleController? Vehicle { get; private set; }

    /// <summary>The hinge anchor in the parent's space when the part came loose.</summary>
    public Vector3 OnStartJointPos { get; private set; }

    /// <summary>The force budget left.</summary>
    public float LooseHealth { get; private set; }

    /// <summary>The part hangs on its hinge (or, without one, waits to tear off).</summary>
    public bool IsLoose { get; private set; }

    /// <summary>The part has torn off.</summary>
    public bool IsDetached { get; private set; }

    /// <summary>The hinge added when the part came loose; none once it broke.</summary>
    public HingeJoint? Hinge { get; private set; }

    /// <summary>The part's local position at start.</summary>
    public Vector3 InitialPos { get; private set; }

    /// <summary>The collision bridge added to the part at start.</summary>
    public ReactivePhysicsEvent? CollisionEnterTrigger { get; private set; }

    /// <inheritdoc />
    protected override void OnStarted()
    {
        _destroyableChilds = GetComponentsInChildren<DamageableObject>();
        _colliders = GetComponentsInChildren<Collider>(includeInactive: true);
        var parents = Transform.Parent is { } parent ? parent.GameObject.GetComponentsInParent<RigidBody>() : [];
        ParentBody = parents.Length > 0 ? parents[^1] : null;
        VehicleDamageController = GetComponentInParent<VehicleDamageController>();
        Vehicle = VehicleDamageController?.GetComponent<VehicleController>();
        CollisionEnterTrigger = GameObject.AddComponent<ReactivePhysicsEvent>();
        CollisionEnterTrigger.CollisionEntered += ReactiveOnCollisionEnter;
        InitialPos = Transform.LocalPosition;
        LooseHealth = LooseForce;
        if (LooseForce == 0f)
        {
            SetAsLoose();
        }
        _updateInstance = FrameStream.EveryUpdate().Subscribe(_ => ReactiveUpdate());
    }

    /// <inheritdoc />
    protected override void OnDestroyed()
    {
        _updateInstance?.Dispose();
        if (CollisionEnterTrigger is not null)
        {
            CollisionEnterTrigger.CollisionEntered -= ReactiveOnCollisionEnter;
        }
    }

    /// <summary>
    /// Offers a hit's force: with <see cref="UseLoseHealth"/> forces add up until the budget is spent, without it a
    /// single force of at least <see cref="LooseForce"/> is needed. Ignored once loose.
    /// </summary>
    public void SetDamageForce(float force)
    {
        if (IsLoose || LooseForce <= 0f)
        {
            return;
        }
        if (UseLoseHealth)
        {
            LooseHealth -= force;
            if (LooseHealth <= 0f)
            {
                SetAsLoose();
            }
        }
        else if (force >= LooseForce)
        {
            SetAsLoose();
        }
    }

    /// <summary>
    /// Lets the part come loose: it gets a body of its own moving with the car and, when it has hinge variants,
    /// hangs on one of them, chosen at random. A part above no car body falls off at once.
    /// </summary>
    public void SetAsLoose()
    {
        if (IsLoose)
        {
            return;
        }
        IsLoose = true;
        RB = GameObject.AddComponent<RigidBody>();
        RB.Mass = Mass;
        RB.Drag = Drag;
        RB.AngularDrag = AngularDrag;
        // A thin panel thrown by a blast or a ram moves further than its own thickness in a step.
        RB.ContinuousCollision = true;
        foreach (var collider in _colliders)
        {
            if (collider != null)
            {
                collider.Enabled = true;
            }
        }
        if (ParentBody == null)
        {
            Transform.SetParent(null, worldPositionStays: true);
            return;
        }
        RB.Interpolation = ParentBody.Interpolation;
        ParentBody.Mass -= Mass;
        RB.Velocity = ParentBody.GetPointVelocity(Transform.Position);
        RB.AngularVelocity = ParentBody.AngularVelocity;
        if (Joints.Length == 0)
        {
            return;
        }
        var joint = Joints[Runtime.Current.Random.Range(0, Joints.Length)];
        Hinge = GameObject.AddComponent<HingeJoint>();
        Hinge.AutoConfigureConnectedAnchor = false;
        Hinge.ConnectedBody = ParentBody;
        Hinge.Anchor = joint.hingeAnchor;
        Hinge.Axis = joint.hingeAxis;
        Hinge.ConnectedAnchor = InitialPos + joint.hingeAnchor;
        Hinge.EnableCollision = false;
        Hinge.UseLimits = joint.useLimits;
        Hinge.Limits = new JointLimits { Min = joint.minLimit, Max = joint.maxLimit, Bounciness = joint.bounciness };
        Hinge.UseSpring = joint.useSpring;
        Hinge.Spring = new JointSpring { Spring = joint.springForce, Damper = joint.springDamper, TargetPosition = joint.springTargetPosition };
        Hinge.BreakForce = BreakForce;
        Hinge.BreakTorque = float.PositiveInfinity;
        if (Transform.Parent is { } parent)
        {
            OnStartJointPos = parent.InverseTransformPoint(Transform.TransformPoint(joint.hingeAnchor));
        }
    }

    /// <summary>Tears the part off: its hinge goes at once, whatever rule tore it, so it flies free of the car; it
    /// leaves the car onto the loose-parts layer and its own work ends.</summary>
    public void OnJointBreak()
    {
        if (Hinge != null)
        {
            // Disabling takes the joint out of the physics world now; the component itself goes at the frame's end.
            Hinge.Enabled = false;
            Destroy(Hinge);
        }
        Hinge = null;
        Enabled = false;
        _updateInstance?.Dispose();
        _updateInstance = null;
        IsDetached = true;
        SetLayerRecursively(Transform, CarUtils.PART_LAYER_AFTER_DEATACH);
        Transform.SetParent(null, worldPositionStays: true);
    }

    private void ReactiveUpdate()
    {
        if (!IsActiveAndEnabled || !IsLoose || IsDetached)
        {
            return;
        }
        if (!ChildsIsDestroyed)
        {
            foreach (var child in _destroyableChilds)
            {
                if (child != null)
                {
                    child.Kill();
                }
            }
            ChildsIsDestroyed = true;
        }
        if (Hinge == null)
        {
            OnJointBreak();
            return;
        }
        if (Transform.Parent is { } parent
            && Vector3.DistanceSquared(parent.TransformPoint(OnStartJointPos), Transform.TransformPoint(Hinge.Anchor)) > 0.25f)
        {
            OnJointBreak();
        }
    }

    private void ReactiveOnCollisionEnter(Collision collision)
    {
        if (!IsLoose || IsDetached)
        {
            return;
        }
        if (VehicleDamageController != null)
        {
            VehicleDamageController.ProcessCollision(collision);
        }
        if (Vehicle != null)
        {
            Vehicle.ReactiveOnCollisionEnter(collision);
        }
    }

    private static void SetLayerRecursively(Transform transform, int layer)
    {
        transform.GameObject.Layer = layer;
        foreach (var child in transform.Children)
        {
            SetLayerRecursively(child, layer);
        }
    }
}
