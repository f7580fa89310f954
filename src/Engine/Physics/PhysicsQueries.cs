/*
 * Answers ray, sphere-sweep and overlap queries by searching the physics world's dynamic tree and
 * turning accepted shapes into hits or colliders. Casts go through Prepare, which validates the
 * input, flushes the world's pending work and stores the query's settings in fields; the sphere
 * overlap does the same for itself. The filter delegates then read those fields while the tree is
 * searched. Because the settings and scratch lists are shared by the whole instance, one query
 * must finish before the next begins.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// Ray casts, sphere casts and overlaps against the world's colliders. The filters are made once and read the
/// current query's settings from fields, so a query allocates nothing (apart from the arrays the "All" queries
/// return). A cast that starts inside a collider does not report that collider.
/// </summary>
internal sealed class PhysicsQueries
{
    private readonly PhysicsWorld _world;
    private readonly DynamicTree.RayCastFilterPre _rayPre;
    private readonly DynamicTree.RayCastFilterPost _rayPost;
    private readonly DynamicTree.RayCastFilterPost _rayCollect;
    private readonly DynamicTree.SweepCastFilterPre _sweepPre;
    private readonly DynamicTree.SweepCastFilterPost _sweepPost;
    private readonly List<IDynamicTreeProxy> _candidates = new();
    private readonly List<RaycastHit> _hits = new();
    private readonly List<Collider> _overlaps = new();
    private int _mask;
    private bool _hitTriggers;
    private JBody? _ignoreBody;
    private JVector _origin;
    private JVector _direction;

    public PhysicsQueries(PhysicsWorld world)
    {
        _world = world;
        _rayPre = Accept;
        // A hit at Lambda 0 means the ray started inside the shape; rejecting it lets the search
        // go on to shapes further along.
        _rayPost = static r => r.Lambda > 0f;
        _rayCollect = Collect;
        _sweepPre = Accept;
        _sweepPost = static r => r.Lambda > 0f;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask,
        bool hitTriggers, JBody? ignoreBody = null)
    {
        hit = default;
        if (!Prepare(origin, direction, maxDistance, layerMask, hitTriggers, ignoreBody))
        {
            return false;
        }
        var tree = _world.World.DynamicTree;
        // Accept screens shapes before the intersection test and the post filter judges the
        // result. An infinite distance takes the overload that has no length limit.
        bool found = float.IsPositiveInfinity(maxDistance)
            ? tree.RayCast(_origin, _direction, _rayPre, _rayPost, out var proxy, out var normal, out var lambda)
            : tree.RayCast(_origin, _direction, maxDistance, _rayPre, _rayPost, out proxy, out normal, out lambda);
        if (!found || proxy is not IColliderShape shape)
        {
            return false;
        }
        // Prepare normalised the direction, so lambda is already a distance in world units and
        // also locates the hit point.
        hit = new RaycastHit
        {
            Point = (_origin + lambda * _direction).ToN(),
            Normal = normal.ToN(),
            Distance = lambda,
            Collider = shape.Owner,
        };
        return true;
    }

    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool hitTriggers)
    {
        _hits.Clear();
        if (!Prepare(origin, direction, maxDistance, layerMask, hitTriggers, null))
        {
            return [];
        }
        var tree = _world.World.DynamicTree;
        // The outputs are discarded because Collect gathers the hits in _hits as a side effect of
        // the search.
        if (float.IsPositiveInfinity(maxDistance))
        {
            tree.RayCast(_origin, _direction, _rayPre, _rayCollect, out _, out _, out _);
        }
        else
        {
            tree.RayCast(_origin, _direction, maxDistance, _rayPre, _rayCollect, out _, out _, out _);
        }
        // Sorting has to come before the duplicate removal, which keeps the first hit it sees for
        // a collider.
        _hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        // A collider made of many shapes (a terrain) is reported once, at its nearest hit.
        var kept = 0;
        // Compacts the list in place. With hits A at 2, B at 3 and A at 5, the first two are kept,
        // the third finds A among them, and RemoveRange(2, 1) drops the tail. Since kept never
        // exceeds i, no unread hit is overwritten.
        for (var i = 0; i < _hits.Count; i++)
        {
            var seen = false;
            for (var j = 0; j < kept && !seen; j++)
            {
                seen = ReferenceEquals(_hits[j].Collider, _hits[i].Collider);
            }
            if (!seen)
            {
                _hits[kept++] = _hits[i];
            }
        }
        _hits.RemoveRange(kept, _hits.Count - kept);
        var result = _hits.ToArray();
        _hits.Clear();
        return result;
    }

    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance,
        int layerMask, bool hitTriggers, JBody? ignoreBody = null)
    {
        hit = default;
        // Writing the test as !(radius > 0f) also turns away NaN, for which every comparison is
        // false.
        if (!(radius > 0f) || !float.IsFinite(radius) || !Prepare(origin, direction, maxDistance, layerMask, hitTriggers, ignoreBody))
        {
            return false;
        }
        var tree = _world.World.DynamicTree;
        var found = float.IsPositiveInfinity(maxDistance)
            ? tree.SweepCastSphere(radius, in _origin, in _direction, _sweepPre, _sweepPost, out var proxy, out _, out var pointB, out var normal, out var lambda)
            : tree.SweepCastSphere(radius, in _origin, in _direction, maxDistance, _sweepPre, _sweepPost, out proxy, out _, out pointB, out normal, out lambda);
        if (!found || proxy is not IColliderShape shape)
        {
            return false;
        }
        // The sweep reports its normal along the direction of travel; a hit normal faces the caster.
        var n = -normal.ToN();
        // Point is the contact on the shape that was hit, while Distance is the travel of the
        // sphere's centre, so the two differ by the radius offset. A normal too short to normalise
        // is replaced by the reversed cast direction.
        hit = new RaycastHit
        {
            Point = pointB.ToN(),
            Normal = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : -direction,
            Distance = lambda,
            Collider = shape.Owner,
        };
        return true;
    }

    public int OverlapSphere(Vector3 position, float radius, int layerMask, bool hitTriggers, List<Collider> results)
    {
        // Clearing comes before validation, so rejected input leaves an empty list rather than the
        // previous results.
        results.Clear();
        if (!JitterMath.IsFinite(position) || !float.IsFinite(radius) || radius < 0f)
        {
            return 0;
        }
        FlushPending();
        _mask = layerMask;
        _hitTriggers = hitTriggers;
        _ignoreBody = null;
        var center = position.ToJ();
        // The tree is searched with the sphere's bounding box, which also catches shapes near its
        // corners; the narrow-phase test below discards those.
        var box = new JBoundingBox(center - new JVector(radius), center + new JVector(radius));
        _candidates.Clear();
        _world.World.DynamicTree.Query(_candidates, in box);
        // A radius of 0 is allowed and acts as a point query, with a tiny positive radius given to
        // the support shape.
        var sphere = SupportPrimitives.CreateSphere(MathF.Max(radius, 1e-6f));
        foreach (var proxy in _candidates)
        {
            // A collider is skipped only once one of its shapes has overlapped, so a shape that
            // misses does not hide its siblings.
            if (!Accept(proxy) || proxy is not RigidBodyShape shape || proxy is not IColliderShape owned || results.Contains(owned.Owner))
            {
                continue;
            }
            var body = shape.RigidBody;
            var orientation = body.Orientation;
            // The test treats the sphere as centred at the origin, so the body's position is given
            // relative to the sphere's centre.
            var offset = body.Position - center;
            if (NarrowPhase.Overlap(in sphere, in shape, in orientation, in offset))
            {
                results.Add(owned.Owner);
            }
        }
        _candidates.Clear();
        return results.Count;
    }

    public Collider[] OverlapSphere(Vector3 position, float radius, int layerMask, bool hitTriggers)
    {
        OverlapSphere(position, radius, layerMask, hitTriggers, _overlaps);
        // The caller gets its own copy, and clearing the scratch list afterwards avoids keeping
        // colliders referenced between queries.
        var result = _overlaps.ToArray();
        _overlaps.Clear();
        return result;
    }

    /// <summary>
    /// Returns false, leaving the stored settings untouched, for non-finite vectors, a NaN or
    /// non-positive distance, or a direction of almost no length. Infinity is a valid distance.
    /// </summary>
    private bool Prepare(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool hitTriggers, JBody? ignoreBody)
    {
        if (!JitterMath.IsFinite(origin) || !JitterMath.IsFinite(direction) || float.IsNaN(maxDistance) || maxDistance <= 0f)
        {
            return false;
        }
        var length = direction.Length();
        if (length < 1e-12f)
        {
            return false;
        }
        FlushPending();
        _origin = origin.ToJ();
        // A direction of (0, 0, 5) becomes (0, 0, 1), so a hit three units away has Lambda 3
        // whatever length the caller passed.
        _direction = (direction / length).ToJ();
        _mask = layerMask;
        _hitTriggers = hitTriggers;
        _ignoreBody = ignoreBody;
        return true;
    }

    /// <summary>
    /// Has to run before the tree is searched. Its time and the query count are recorded only while
    /// profiling is enabled.
    /// </summary>
    private void FlushPending()
    {
        var profile = Runtime.Current.Profile;
        var started = profile.Start();
        _world.FlushPending();
        if (profile.Enabled)
        {
            profile.QueryPrepareTicks += StepProfile.Since(started);
            profile.Queries++;
        }
    }

    private bool Accept(IDynamicTreeProxy proxy)
    {
        if (proxy is not IColliderShape shape)
        {
            return false;
        }
        var c = shape.Owner;
        // Layer 3 tests bit 8. The default cast mask ~(1 << 2) lacks bit 4, so a collider on layer
        // 2 gives 0 and is rejected.
        if ((_mask & (1 << c.GameObject.Layer)) == 0 || (c.IsTrigger && !_hitTriggers))
        {
            return false;
        }
        return _ignoreBody is null || proxy is not RigidBodyShape rs || !ReferenceEquals(rs.RigidBody, _ignoreBody);
    }

    /// <summary>
    /// Returning false refuses every hit after recording it, so no nearest hit is settled on and
    /// the search carries on through the remaining shapes.
    /// </summary>
    private bool Collect(DynamicTree.RayCastResult result)
    {
        if (result.Lambda > 0f && result.Entity is IColliderShape shape)
        {
            _hits.Add(new RaycastHit
            {
                Point = (_origin + result.Lambda * _direction).ToN(),
                Normal = result.Normal.ToN(),
                Distance = result.Lambda,
                Collider = shape.Owner,
            });
        }
        return false;
    }
}
