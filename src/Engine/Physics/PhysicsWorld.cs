using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// The physics world of the current runtime, made on first use. Each fixed step it applies pending forces and the
/// wheel colliders, steps the simulation deterministically and single-threaded (in several passes while a body
/// marked for continuous collision moves fast), writes the bodies' poses back,
/// breaks overloaded joints, and only then sends collision and trigger notifications, so handlers may add or remove
/// bodies and joints or destroy objects and see the solved velocities with that step's impulses.
/// </summary>
public sealed class PhysicsWorld : EngineSystem
{
    private readonly World _world;
    private readonly List<RigidBody> _bodies = new();
    private readonly List<Collider> _statics = new();
    private readonly List<WheelCollider> _wheels = new();
    private readonly List<Joint> _joints = new();
    private readonly List<Joint> _broken = new();
    private readonly Dictionary<ulong, Collider> _shapeOwners = new();
    private readonly ContactTracker _contacts = new();
    private readonly TriggerTracker _triggers = new();
    private readonly List<PendingPhysicsEvent> _events = new();
    private readonly uint[] _layerIgnore = new uint[32];
    private readonly HashSet<long> _ignoredPairs = new();
    private readonly Dictionary<long, int> _jointPairs = new();
    // However thick the two, a pass moves a fast body no further than this into what it meets, so that the contact
    // lies where they met and the impulse that parts them stays that of a crash, not of a deep overlap.
    private const float MaxPassTravel = 0.4f;

    // Bounds the cost of a thin part flung fast; a car at 300 km/h (1.7 m a step) needs five passes.
    private const int MaxPasses = 8;

    // Room for what a fast car meets near a wall of props, so the search allocates nothing once warm.
    private readonly List<IDynamicTreeProxy> _nearby = new(64);

    private bool _anyDirty;
    private bool _disposed;

    public PhysicsWorld()
    {
        _world = new World { SolveMode = SolveMode.Deterministic };
        var filters = new Filters(this);
        _world.BroadPhaseFilter = filters;
        _world.NarrowPhaseFilter = filters;
        Queries = new PhysicsQueries(this);
    }

    /// <summary>The physics world of the current runtime.</summary>
    public static PhysicsWorld Current => Runtime.Current.RequireSystem<PhysicsWorld>();

    /// <summary>The current runtime's world while both live; none during and after teardown.</summary>
    internal static PhysicsWorld? Existing
        => Runtime.HasCurrent && Runtime.Current.GetSystem<PhysicsWorld>() is { _disposed: false } world ? world : null;

    /// <summary>Acceleration of gravity for bodies that use it; (0, −9.81, 0) unless set.</summary>
    public Vector3 Gravity
    {
        get => _world.Gravity.ToN();
        set
        {
            if (!JitterMath.IsFinite(value))
            {
                Log.Warning($"Gravity ignored: {value} is not finite.");
                return;
            }
            _world.Gravity = value.ToJ();
        }
    }

    /// <summary>Whether queries that follow the global setting report triggers; true unless set.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Number of physics steps simulated so far.</summary>
    public long StepCount { get; private set; }

    /// <summary>Number of rigid bodies in the world.</summary>
    public int BodyCount => _bodies.Count;

    internal World World => _world;

    internal PhysicsQueries Queries { get; }

    /// <summary>Makes colliders on the two layers pass through each other (or collide again).</summary>
    public void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        CheckLayer(layer1);
        CheckLayer(layer2);
        if (ignore)
        {
            _layerIgnore[layer1] |= 1u << layer2;
            _layerIgnore[layer2] |= 1u << layer1;
        }
        else
        {
            _layerIgnore[layer1] &= ~(1u << layer2);
            _layerIgnore[layer2] &= ~(1u << layer1);
        }
    }

    /// <summary>True when colliders on the two layers pass through each other.</summary>
    public bool GetIgnoreLayerCollision(int layer1, int layer2)
    {
        CheckLayer(layer1);
        CheckLayer(layer2);
        return (_layerIgnore[layer1] & (1u << layer2)) != 0;
    }

    /// <summary>The layers that collide with <paramref name="layer"/>, as a mask.</summary>
    public int GetCollisionMask(int layer)
    {
        CheckLayer(layer);
        return (int)~_layerIgnore[layer];
    }

    /// <summary>Makes two colliders pass through each other (or collide again).</summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        var key = ContactTracker.Key(a, b);
        if (ignore)
        {
            _ignoredPairs.Add(key);
        }
        else
        {
            _ignoredPairs.Remove(key);
        }
    }

    /// <summary>True when the two colliders were told to pass through each other.</summary>
    public bool GetIgnoreCollision(Collider a, Collider b) => _ignoredPairs.Contains(ContactTracker.Key(a, b));

    public override void Simulate(float stepSeconds)
    {
        if (_disposed || stepSeconds <= 0f)
        {
            return;
        }
        var profile = Runtime.Current.Profile;
        FlushPending();
        for (var i = 0; i < _statics.Count; i++)
        {
            FollowStatic(_statics[i]);
        }
        for (var i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].PrepareStep(stepSeconds);
        }
        var joints = profile.Start();
        for (var i = 0; i < _joints.Count; i++)
        {
            _joints[i].PrepareStep(stepSeconds);
        }
        profile.JointTicks += StepProfile.Since(joints);
        var wheels = profile.Start();
        for (var i = 0; i < _wheels.Count; i++)
        {
            _wheels[i].Simulate(stepSeconds);
        }
        for (var i = 0; i < _wheels.Count; i++)
        {
            _wheels[i].ApplyForces();
        }
        profile.WheelTicks += StepProfile.Since(wheels);
        for (var i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].SnapshotVelocity();
        }

        _triggers.BeginStep();
        _contacts.BeginStep();
        var counting = profile.Start();
        var passes = PassesFor(stepSeconds);
        var passSeconds = stepSeconds / passes;
        if (passes > 1)
        {
            SetDamping(passSeconds);
        }
        profile.ExtraPassTicks += StepProfile.Since(counting);
        var solving = profile.Start();
        for (var pass = 0; pass < passes; pass++)
        {
            var passing = profile.Start();
            _world.Step(passSeconds, false);
            if (profile.Enabled)
            {
                MeasureLibraryStep(profile, passing);
            }
            var reading = profile.Start();
            _contacts.Read(_world, _shapeOwners);
            profile.TrackingTicks += StepProfile.Since(reading);
            var checking = profile.Start();
            for (var i = 0; i < _joints.Count; i++)
            {
                if (!_broken.Contains(_joints[i]) && _joints[i].CheckBreak(passSeconds))
                {
                    _broken.Add(_joints[i]);
                }
            }
            profile.JointTicks += StepProfile.Since(checking);
            if (pass > 0)
            {
                profile.ExtraPassTicks += StepProfile.Since(passing);
            }
        }
        if (profile.Enabled)
        {
            profile.SolverPasses += passes;
            profile.SolverTicks += StepProfile.Since(solving);
        }
        if (passes > 1)
        {
            SetDamping(stepSeconds);
        }
        StepCount++;

        for (var i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].FinishStep();
        }
        var tracking = profile.Start();
        _contacts.Finish(_events);
        _triggers.Collect(_events);
        profile.TrackingTicks += StepProfile.Since(tracking);

        var breaking = profile.Start();
        for (var i = 0; i < _broken.Count; i++)
        {
            _broken[i].Break();
        }
        _broken.Clear();
        profile.JointTicks += StepProfile.Since(breaking);
        var dispatched = profile.Start();
        for (var i = 0; i < _events.Count; i++)
        {
            PhysicsEventDispatch.Send(_events[i]);
        }
        _events.Clear();
        profile.CollisionEventTicks += StepProfile.Since(dispatched);
    }

    private void MeasureLibraryStep(StepProfile profile, long started)
    {
        profile.LibraryStepTicks += StepProfile.Since(started);
        var timings = _world.DebugTimings;
        profile.LibrarySolveTicks += StepProfile.FromMilliseconds(timings[(int)World.Timings.Solve]);
        profile.LibraryCollisionTicks += StepProfile.FromMilliseconds(timings[(int)World.Timings.NarrowPhase]
            + timings[(int)World.Timings.AddArbiter] + timings[(int)World.Timings.BroadPhase]);
    }

    /// <summary>
    /// Into how many passes of the solver a step is split: enough that no body marked for continuous collision moves
    /// further in one pass than its own half thickness and that of anything within its reach (and no further than
    /// <see cref="MaxPassTravel"/>), so that a body that overlaps another after a pass has not crossed its middle yet
    /// and is pushed back out on the side it came from.
    /// The count follows from the bodies' state alone, so a replayed step splits the same way.
    /// </summary>
    private int PassesFor(float stepSeconds)
    {
        var passes = 1;
        for (var i = 0; i < _bodies.Count; i++)
        {
            var travel = _bodies[i].SweptSpeed * stepSeconds;
            if (travel > 0f)
            {
                passes = Math.Max(passes, PassesFor(_bodies[i], travel));
            }
        }
        return passes;
    }

    private int PassesFor(RigidBody body, float travel)
    {
        var native = body.Body!;
        var shapes = native.Shapes;
        if (shapes.Count == 0 || shapes[0] is not IColliderShape self)
        {
            return 1;
        }
        var own = float.MaxValue;
        var reach = shapes[0].WorldBoundingBox;
        for (var i = 0; i < shapes.Count; i++)
        {
            var box = shapes[i].WorldBoundingBox;
            own = MathF.Min(own, HalfThickness(box));
            JBoundingBox.CreateMerged(reach, box, out reach);
        }
        if (travel <= MathF.Min(own, MaxPassTravel))
        {
            return 1;
        }
        var margin = new JVector(travel);
        reach = new JBoundingBox(reach.Min - margin, reach.Max + margin);
        _nearby.Clear();
        _world.DynamicTree.Query(_nearby, in reach);
        var passes = 1;
        for (var i = 0; i < _nearby.Count; i++)
        {
            if (_nearby[i] is not RigidBodyShape shape || ReferenceEquals(shape.RigidBody, native)
                || shape is not IColliderShape other || other.Owner.IsTrigger || !ShouldCollide(self.Owner, other.Owner))
            {
                continue;
            }
            var needed = (int)MathF.Ceiling(travel / MathF.Min(own + HalfThickness(shape.WorldBoundingBox), MaxPassTravel));
            passes = Math.Max(passes, Math.Min(needed, MaxPasses));
        }
        return passes;
    }

    private static float HalfThickness(in JBoundingBox box)
    {
        var size = box.Max - box.Min;
        return 0.5f * MathF.Min(size.X, MathF.Min(size.Y, size.Z));
    }

    private void SetDamping(float passSeconds)
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].ApplyDamping(passSeconds);
        }
    }

    public override void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        _contacts.Clear();
        _world.Dispose();
        base.Dispose();
    }

    /// <summary>Rebuilds whatever shapes were changed since the last step, so queries see them.</summary>
    internal void FlushPending()
    {
        if (!_anyDirty)
        {
            return;
        }
        _anyDirty = false;
        for (var i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].RebuildShapesIfDirty();
        }
        for (var i = 0; i < _statics.Count; i++)
        {
            var c = _statics[i];
            if (c.StaticDirty)
            {
                BuildStatic(c);
            }
        }
    }

    internal void MarkDirty(Collider collider)
    {
        if (collider.Body is { } body)
        {
            body.MarkShapesDirty();
        }
        else
        {
            collider.StaticDirty = true;
        }
        _anyDirty = true;
    }

    internal void MarkDirty(RigidBody _) => _anyDirty = true;

    internal void AddBody(RigidBody body)
    {
        body.CreateBody(_world);
        _bodies.Add(body);
        foreach (var c in body.GetComponentsInChildren<Collider>())
        {
            if (c.InWorld && !c.AlwaysStatic && !ReferenceEquals(c.Body, body) && ReferenceEquals(FindBody(c), body))
            {
                RemoveCollider(c);
                body.Attach(c);
            }
        }
        body.RebuildShapesIfDirty();
    }

    internal void RemoveBody(RigidBody body)
    {
        if (body.Body is null)
        {
            return;
        }
        var colliders = body.AttachedColliders.ToArray();
        body.DestroyBody(_world);
        _bodies.Remove(body);
        foreach (var c in colliders)
        {
            if (c.IsActiveAndEnabled && !IsGoingAway(c))
            {
                AddCollider(c);
            }
        }
    }

    internal void AddCollider(Collider collider)
    {
        if (collider.InWorld)
        {
            return;
        }
        var body = collider.AlwaysStatic ? null : FindBody(collider);
        if (body is not null)
        {
            body.Attach(collider);
            _anyDirty = true;
            return;
        }
        var holder = _world.CreateRigidBody();
        holder.MotionType = MotionType.Static;
        collider.StaticBody = holder;
        collider.InWorld = true;
        _statics.Add(collider);
        BuildStatic(collider);
    }

    internal void RemoveCollider(Collider collider)
    {
        if (!collider.InWorld)
        {
            return;
        }
        if (collider.Body is { } body)
        {
            body.Detach(collider);
            _anyDirty = true;
            return;
        }
        if (collider.StaticBody is { } holder)
        {
            ForgetShapes(collider);
            _world.Remove(holder);
            collider.StaticBody = null;
        }
        _statics.Remove(collider);
        collider.InWorld = false;
    }

    /// <summary>A collider whose place in the tree changed finds its body again.</summary>
    internal void Reattach(Collider collider)
    {
        RemoveCollider(collider);
        if (collider.IsActiveAndEnabled)
        {
            AddCollider(collider);
        }
    }

    internal void RegisterShape(RigidBodyShape shape, Collider owner) => _shapeOwners[shape.ShapeId] = owner;

    internal void ForgetShapes(Collider collider)
    {
        foreach (var s in collider.Shapes)
        {
            _shapeOwners.Remove(s.ShapeId);
        }
        collider.Shapes.Clear();
    }

    internal void AddWheel(WheelCollider wheel) => _wheels.Add(wheel);

    internal void RemoveWheel(WheelCollider wheel) => _wheels.Remove(wheel);

    internal void AddJoint(Joint joint) => _joints.Add(joint);

    internal void RemoveJoint(Joint joint) => _joints.Remove(joint);

    /// <summary>Counts joints that keep the two bodies from colliding with each other.</summary>
    internal void IgnoreBodyPair(RigidBody a, RigidBody b, bool ignore)
    {
        var key = ContactTracker.Key(a, b);
        _jointPairs.TryGetValue(key, out var count);
        count += ignore ? 1 : -1;
        if (count <= 0)
        {
            _jointPairs.Remove(key);
        }
        else
        {
            _jointPairs[key] = count;
        }
    }

    /// <summary>Whether two colliders may touch: the layer matrix, per-pair ignores and joints that disable collision.</summary>
    internal bool ShouldCollide(Collider a, Collider b)
    {
        if ((_layerIgnore[a.GameObject.Layer] & (1u << b.GameObject.Layer)) != 0)
        {
            return false;
        }
        if (_ignoredPairs.Count > 0 && _ignoredPairs.Contains(ContactTracker.Key(a, b)))
        {
            return false;
        }
        if (_jointPairs.Count > 0 && a.Body is { } ba && b.Body is { } bb && _jointPairs.ContainsKey(ContactTracker.Key(ba, bb)))
        {
            return false;
        }
        return true;
    }

    /// <summary>The nearest enabled rigid body on the collider's object or its parents.</summary>
    internal static RigidBody? FindBody(Component component)
    {
        for (var t = component.Transform; t is not null; t = t.Parent)
        {
            var body = t.GameObject.GetComponent<RigidBody>();
            if (body is not null && body.IsActiveAndEnabled && body.Body is not null)
            {
                return body;
            }
        }
        return null;
    }

    private void FollowStatic(Collider c)
    {
        if (c.SourceChanged)
        {
            BuildStatic(c);
            return;
        }
        if (c.Transform.PoseVersion == c.StaticPoseVersion)
        {
            return;
        }
        if (c.Transform.LossyScale != c.BuiltScale)
        {
            BuildStatic(c);
            return;
        }
        c.StaticBody!.Position = c.Transform.Position.ToJ();
        c.StaticBody.Orientation = c.Transform.Rotation.ToJ();
        c.StaticPoseVersion = c.Transform.PoseVersion;
    }

    private readonly List<RigidBodyShape> _staticBuffer = new();

    private void BuildStatic(Collider c)
    {
        var profile = Runtime.Current.Profile;
        var started = profile.Start();
        BuildStaticShapes(c);
        if (profile.Enabled)
        {
            profile.RebuildTicks += StepProfile.Since(started);
            profile.Rebuilds++;
        }
    }

    private void BuildStaticShapes(Collider c)
    {
        var holder = c.StaticBody!;
        foreach (var s in c.Shapes)
        {
            holder.RemoveShape(s, MassInertiaUpdateMode.Preserve);
        }
        ForgetShapes(c);
        c.StaticDirty = false;
        var scale = c.Transform.LossyScale;
        c.BuiltScale = scale;
        _staticBuffer.Clear();
        c.BuildShapes(_staticBuffer, new ShapeFrame(Vector3.Zero, Quaternion.Identity, scale));
        // Placed before the shapes join, so their tree boxes start where they are.
        holder.Position = c.Transform.Position.ToJ();
        holder.Orientation = c.Transform.Rotation.ToJ();
        foreach (var s in _staticBuffer)
        {
            c.Shapes.Add(s);
            holder.AddShape(s, MassInertiaUpdateMode.Preserve);
            RegisterShape(s, c);
        }
        _staticBuffer.Clear();
        Collider.ApplyMaterial(holder, c.Material);
        c.StaticPoseVersion = c.Transform.PoseVersion;
    }

    private static bool IsGoingAway(Component c)
    {
        if (c.IsDestroyPending)
        {
            return true;
        }
        for (var t = c.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.IsDestroyPending)
            {
                return true;
            }
        }
        return false;
    }

    private static void CheckLayer(int layer)
    {
        if (layer is < 0 or > 31)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "A layer is a number from 0 to 31.");
        }
    }

    /// <summary>The library's pair filters: the layer matrix before shapes are tested, triggers after.</summary>
    private sealed class Filters(PhysicsWorld owner) : IBroadPhaseFilter, INarrowPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
            => proxyA is not IColliderShape a || proxyB is not IColliderShape b || owner.ShouldCollide(a.Owner, b.Owner);

        public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
        {
            if (shapeA is not IColliderShape a || shapeB is not IColliderShape b)
            {
                return true;
            }
            if (!a.Owner.IsTrigger && !b.Owner.IsTrigger)
            {
                return true;
            }
            owner._triggers.Touch(a.Owner, b.Owner);
            return false;
        }
    }
}
