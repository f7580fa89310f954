using System.Numerics;
using Jitter2.Dynamics.Constraints;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// Ties the rigid body on this object to a connected body, or to the world when there is none. A joint whose
/// constraint force exceeds <see cref="BreakForce"/> (or torque <see cref="BreakTorque"/>) in a step breaks: its
/// constraints leave the world at once, <see cref="Broken"/> is raised after that step and the component is
/// destroyed at the end of the frame.
/// </summary>
public abstract class Joint : Component
{
    [Authored] private RigidBody? _connectedBody;
    [Authored] private Vector3 _anchor;
    [Authored] private Vector3 _axis = Vector3.UnitX;
    [Authored] private bool _autoConfigureConnectedAnchor = true;
    [Authored] private Vector3 _connectedAnchor;
    [Authored] private bool _enableCollision;

    private readonly List<Constraint> _constraints = new();
    private JBody? _builtOwn;
    private JBody? _builtOther;
    private RigidBody? _ignoredWith;
    private bool _dirty = true;
    private bool _broken;

    /// <summary>The body at the other end, or none for the world.</summary>
    public RigidBody? ConnectedBody
    {
        get => _connectedBody;
        set
        {
            _connectedBody = value;
            _dirty = true;
        }
    }

    /// <summary>The joint's point in this object's local space.</summary>
    public Vector3 Anchor
    {
        get => _anchor;
        set
        {
            _anchor = value;
            _dirty = true;
        }
    }

    /// <summary>The joint's main axis in this object's local space.</summary>
    public Vector3 Axis
    {
        get => _axis;
        set
        {
            _axis = value;
            _dirty = true;
        }
    }

    /// <summary>When set, the connected anchor is wherever the anchor is when the joint is made.</summary>
    public bool AutoConfigureConnectedAnchor
    {
        get => _autoConfigureConnectedAnchor;
        set
        {
            _autoConfigureConnectedAnchor = value;
            _dirty = true;
        }
    }

    /// <summary>
    /// The joint's point on the connected body in its local space (in world space when there is none); the
    /// solver pulls the two anchors together.
    /// </summary>
    public Vector3 ConnectedAnchor
    {
        get => _connectedAnchor;
        set
        {
            _connectedAnchor = value;
            _dirty = true;
        }
    }

    /// <summary>Whether the two joined bodies still collide with each other; false unless set.</summary>
    public bool EnableCollision
    {
        get => _enableCollision;
        set
        {
            _enableCollision = value;
            _dirty = true;
        }
    }

    /// <summary>Force in newtons above which the joint breaks; infinity (never) unless set.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>Torque in newton metres above which the joint breaks; infinity (never) unless set.</summary>
    public float BreakTorque { get; set; } = float.PositiveInfinity;

    /// <summary>Raised once when the joint breaks, with the force (or torque) that broke it.</summary>
    public event Action<Joint, float>? Broken;

    /// <summary>Force the constraints applied in the last step, in newtons.</summary>
    public float CurrentForce { get; private set; }

    /// <summary>Torque the constraints applied in the last step, in newton metres.</summary>
    public float CurrentTorque { get; private set; }

    /// <summary>True once the joint has broken.</summary>
    public bool IsBroken => _broken;

    protected internal override void OnEnabled()
    {
        _dirty = true;
        PhysicsWorld.Current.AddJoint(this);
    }

    protected internal override void OnDisabled()
    {
        var world = PhysicsWorld.Existing;
        world?.RemoveJoint(this);
        if (world is not null)
        {
            Teardown(world);
        }
    }

    /// <summary>Marks the joint for rebuilding from its settings before the next step.</summary>
    protected void SettingsChanged() => _dirty = true;

    /// <summary>Adds the joint's constraints between <paramref name="other"/> (first) and <paramref name="own"/> (second).</summary>
    private protected abstract void Build(Jitter2.World world, JBody other, JBody own, in JointFrame frame, List<Constraint> constraints);

    /// <summary>Linear and angular impulses the constraints applied in the last step.</summary>
    private protected abstract (Vector3 Linear, Vector3 Angular) ReadImpulses();

    /// <summary>Per-step work of a built joint (springs, live limits).</summary>
    private protected virtual void Drive(float dt, RigidBody own, RigidBody? other, in JointFrame frame)
    {
    }

    internal void PrepareStep(float dt)
    {
        if (_broken)
        {
            return;
        }
        var own = GetComponent<RigidBody>();
        var world = PhysicsWorld.Current;
        if (own?.Body is not { } ownBody)
        {
            Teardown(world);
            return;
        }
        var other = _connectedBody is { } cb && cb.IsActiveAndEnabled ? cb : null;
        var otherBody = other?.Body ?? world.World.NullBody;
        if (_dirty || !ReferenceEquals(ownBody, _builtOwn) || !ReferenceEquals(otherBody, _builtOther) || !AllValid())
        {
            Teardown(world);
            _dirty = false;
            if (ReferenceEquals(ownBody, otherBody))
            {
                Log.Warning($"Joint on '{Name}' connects its body to itself; it does nothing.");
                return;
            }
            var frame = Frame(own, other, building: true);
            Build(world.World, otherBody, ownBody, frame, _constraints);
            _builtOwn = ownBody;
            _builtOther = otherBody;
            if (!_enableCollision && other is not null)
            {
                world.IgnoreBodyPair(own, other, true);
                _ignoredWith = other;
            }
        }
        if (_constraints.Count > 0)
        {
            Drive(dt, own, other, Frame(own, other, building: false));
        }
    }

    internal bool CheckBreak(float dt)
    {
        if (_broken || _constraints.Count == 0 || !AllValid())
        {
            return false;
        }
        var (linear, angular) = ReadImpulses();
        CurrentForce = linear.Length() / dt;
        CurrentTorque = angular.Length() / dt;
        return CurrentForce > BreakForce || CurrentTorque > BreakTorque;
    }

    internal void Break()
    {
        _broken = true;
        var world = PhysicsWorld.Existing;
        if (world is not null)
        {
            Teardown(world);
            world.RemoveJoint(this);
        }
        var measure = CurrentForce > BreakForce ? CurrentForce : CurrentTorque;
        try
        {
            Broken?.Invoke(this, measure);
        }
        catch (Exception e)
        {
            Log.Error($"A joint-broken handler on '{Name}' failed: {e.Message}", e);
        }
        Destroy(this);
    }

    private bool AllValid()
    {
        foreach (var c in _constraints)
        {
            if (!c.IsValid)
            {
                return false;
            }
        }
        return true;
    }

    private void Teardown(PhysicsWorld world)
    {
        foreach (var c in _constraints)
        {
            if (c.IsValid)
            {
                world.World.Remove(c);
            }
        }
        _constraints.Clear();
        _builtOwn = null;
        _builtOther = null;
        if (_ignoredWith is not null)
        {
            var own = GetComponent<RigidBody>();
            if (own is not null)
            {
                world.IgnoreBodyPair(own, _ignoredWith, false);
            }
            _ignoredWith = null;
        }
    }

    private JointFrame Frame(RigidBody own, RigidBody? other, bool building)
    {
        var t = own.Transform;
        var anchor = t.TransformPoint(_anchor);
        var axis = t.TransformDirection(_axis.LengthSquared() > 1e-12f ? Vector3.Normalize(_axis) : Vector3.UnitX);
        Vector3 connected;
        if (_autoConfigureConnectedAnchor && building)
        {
            connected = anchor;
            _connectedAnchor = other is not null ? other.Transform.InverseTransformPoint(anchor) : anchor;
        }
        else
        {
            connected = other is not null ? other.Transform.TransformPoint(_connectedAnchor) : _connectedAnchor;
        }
        return new JointFrame(anchor, connected, axis, t.Rotation);
    }
}

/// <summary>A joint's anchors and axis in world space when it is built, and its body's rotation.</summary>
internal readonly record struct JointFrame(Vector3 Anchor, Vector3 ConnectedAnchor, Vector3 Axis, Quaternion OwnRotation);
