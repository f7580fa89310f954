using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// Follows which collider pairs touch from one step to the next and copies what the solver did for them (points,
/// normals, impulses) out of the library's recycled contact storage right after the step. Pairs are keyed by the
/// colliders, not by the library's shapes, so a collider whose shape is rebuilt (a dented mesh) keeps its contacts
/// continuous instead of beginning a new collision.
/// </summary>
internal sealed class ContactTracker
{
    private const int MaxContactsPerPair = 16;

    /// <summary>Where one of the library's contacts lies, ordered by the two shapes it joins.</summary>
    private readonly record struct Slot(ulong Key1, ulong Key2, int Index, bool Active) : IComparable<Slot>
    {
        public int CompareTo(Slot other)
        {
            var first = Key1.CompareTo(other.Key1);
            return first != 0 ? first : Key2.CompareTo(other.Key2);
        }
    }

    private sealed class Pair
    {
        public Collider A = null!;
        public Collider B = null!;
        public int SeenStep;
        public int SeenPass;
        public bool IsNew;
        public bool Awake;
        public int Count;
        public readonly Vector3[] Points = new Vector3[MaxContactsPerPair];
        public readonly Vector3[] Normals = new Vector3[MaxContactsPerPair];
        public readonly float[] Separations = new float[MaxContactsPerPair];
        public readonly float[] Impulses = new float[MaxContactsPerPair];
        /// <summary>Total impulse applied to B (A received the opposite).</summary>
        public Vector3 ImpulseOnB;
        // The pair's records travel with it through the pool, one per kind of notification: a begin or end record
        // keeps what it said until a later collision reuses the pair, so a handler may read it after the step.
        public readonly Collision BeginA = new(MaxContactsPerPair);
        public readonly Collision BeginB = new(MaxContactsPerPair);
        public readonly Collision StayA = new(MaxContactsPerPair);
        public readonly Collision StayB = new(MaxContactsPerPair);
        public readonly Collision EndA = new(MaxContactsPerPair);
        public readonly Collision EndB = new(MaxContactsPerPair);
    }

    private readonly Dictionary<long, Pair> _pairs = new();
    private readonly List<Pair> _order = new();
    private readonly Stack<Pair> _pool = new();
    private readonly ContactPoint[] _scratch = new ContactPoint[MaxContactsPerPair];
    private Slot[] _sorted = new Slot[256];
    private int _step;
    private int _pass;

    public int TrackedPairs => _order.Count;

    /// <summary>Starts a step, which the world may split into several passes of the solver.</summary>
    public void BeginStep() => _step++;

    /// <summary>Reads the contacts after one pass of the step: a pair keeps the points of the last pass it touched
    /// in and sums the impulses of all of them.</summary>
    public void Read(Jitter2.World world, Dictionary<ulong, Collider> owners)
    {
        _pass++;
        var data = world.RawData;
        var active = data.ActiveContacts;
        var inactive = data.InactiveContacts;
        var count = active.Length + inactive.Length;
        if (_sorted.Length < count)
        {
            _sorted = new Slot[Math.Max(count, _sorted.Length * 2)];
        }
        for (var i = 0; i < active.Length; i++)
        {
            _sorted[i] = new Slot(active[i].Key.Key1, active[i].Key.Key2, i, true);
        }
        for (var i = 0; i < inactive.Length; i++)
        {
            _sorted[active.Length + i] = new Slot(inactive[i].Key.Key1, inactive[i].Key.Key2, i, false);
        }
        // The library keeps its contacts in the order its broad phase found the pairs, and that order is seeded
        // afresh in every process: read by shape instead, so that new collisions are queued, and the impulses of a
        // collider made of several shapes are summed, in the same order in every run.
        Array.Sort(_sorted, 0, count);
        for (var i = 0; i < count; i++)
        {
            var slot = _sorted[i];
            Read(ref slot.Active ? ref active[slot.Index] : ref inactive[slot.Index], slot.Active, owners);
        }
    }

    /// <summary>Queues begin, stay and end notifications for the step that just ended.</summary>
    public void Finish(List<PendingPhysicsEvent> events)
    {
        var kept = 0;
        for (var i = 0; i < _order.Count; i++)
        {
            var pair = _order[i];
            if (pair.SeenStep == _step)
            {
                if (pair.IsNew)
                {
                    pair.IsNew = false;
                    Queue(events, PhysicsEventKind.CollisionBegin, pair);
                }
                else if (pair.Awake)
                {
                    Queue(events, PhysicsEventKind.CollisionStay, pair);
                }
                _order[kept++] = pair;
                continue;
            }
            pair.Count = 0;
            pair.ImpulseOnB = Vector3.Zero;
            Queue(events, PhysicsEventKind.CollisionEnd, pair);
            _pairs.Remove(Key(pair.A, pair.B));
            _pool.Push(pair);
        }
        _order.RemoveRange(kept, _order.Count - kept);
    }

    /// <summary>Forgets every pair (the world is being cleared).</summary>
    public void Clear()
    {
        _pairs.Clear();
        _order.Clear();
    }

    private void Read(ref ContactData cd, bool active, Dictionary<ulong, Collider> owners)
    {
        var touching = Touching(ref cd);
        if (touching == 0
            || !owners.TryGetValue(cd.Key.Key1, out var first)
            || !owners.TryGetValue(cd.Key.Key2, out var second))
        {
            return;
        }
        var key = Key(first, second);
        if (!_pairs.TryGetValue(key, out var pair))
        {
            pair = _pool.Count > 0 ? _pool.Pop() : new Pair();
            (pair.A, pair.B) = first.InstanceId < second.InstanceId ? (first, second) : (second, first);
            pair.IsNew = true;
            pair.SeenStep = 0;
            _pairs.Add(key, pair);
            _order.Add(pair);
        }
        if (pair.SeenStep != _step)
        {
            pair.SeenStep = _step;
            pair.Awake = false;
            pair.ImpulseOnB = Vector3.Zero;
        }
        if (pair.SeenPass != _pass)
        {
            pair.SeenPass = _pass;
            pair.Count = 0;
        }
        pair.Awake |= active;
        // The library's normal pushes its second body; flip when our B is its first.
        var sign = ReferenceEquals(first, pair.B) ? -1f : 1f;
        var p1 = cd.Body1.Data.Position;
        var p2 = cd.Body2.Data.Position;
        Add(pair, ref cd.Contact0, cd.UsageMask, touching, 0, p1, p2, sign);
        Add(pair, ref cd.Contact1, cd.UsageMask, touching, 1, p1, p2, sign);
        Add(pair, ref cd.Contact2, cd.UsageMask, touching, 2, p1, p2, sign);
        Add(pair, ref cd.Contact3, cd.UsageMask, touching, 3, p1, p2, sign);
    }

    /// <summary>
    /// The contact slots where the two shapes meet: those that touch now, and those that broke within the pass but
    /// that the solver had to push on first. A slot the solver left alone before it broke never touched: it is no
    /// collision.
    /// </summary>
    private static uint Touching(ref ContactData cd)
    {
        var mask = cd.UsageMask;
        var touching = mask & 0xFu;
        if ((mask & 0x10u) != 0 && cd.Contact0.Impulse > 0f) touching |= 1u;
        if ((mask & 0x20u) != 0 && cd.Contact1.Impulse > 0f) touching |= 2u;
        if ((mask & 0x40u) != 0 && cd.Contact2.Impulse > 0f) touching |= 4u;
        if ((mask & 0x80u) != 0 && cd.Contact3.Impulse > 0f) touching |= 8u;
        return touching;
    }

    private static void Add(Pair pair, ref ContactData.Contact c, uint mask, uint touching, int index, JVector body1, JVector body2, float sign)
    {
        if ((mask & (0x11u << index)) == 0)
        {
            return;
        }
        var normal = c.Normal.ToN();
        var impulse = normal * c.Impulse + c.Tangent1.ToN() * c.TangentImpulse1 + c.Tangent2.ToN() * c.TangentImpulse2;
        pair.ImpulseOnB += impulse * sign;
        if (pair.Count == MaxContactsPerPair || (touching & (1u << index)) == 0)
        {
            return;
        }
        var onFirst = body1.ToN() + c.RelativePosition1.ToN();
        var onSecond = body2.ToN() + c.RelativePosition2.ToN();
        var n = pair.Count++;
        pair.Points[n] = (onFirst + onSecond) * 0.5f;
        pair.Normals[n] = normal * sign;
        pair.Separations[n] = Vector3.Dot(onSecond - onFirst, normal);
        pair.Impulses[n] = c.Impulse;
    }

    private void Queue(List<PendingPhysicsEvent> events, PhysicsEventKind kind, Pair pair)
    {
        var velocityA = pair.A.Body?.PreStepVelocity ?? Vector3.Zero;
        var velocityB = pair.B.Body?.PreStepVelocity ?? Vector3.Zero;
        var (a, b) = kind switch
        {
            PhysicsEventKind.CollisionBegin => (pair.BeginA, pair.BeginB),
            PhysicsEventKind.CollisionEnd => (pair.EndA, pair.EndB),
            _ => (pair.StayA, pair.StayB),
        };
        a.Fill(pair.A, pair.B, velocityB - velocityA, -pair.ImpulseOnB, Contacts(pair, pair.A, pair.B, -1f));
        b.Fill(pair.B, pair.A, velocityA - velocityB, pair.ImpulseOnB, Contacts(pair, pair.B, pair.A, 1f));
        events.Add(new PendingPhysicsEvent(kind, pair.A, pair.B, a));
        events.Add(new PendingPhysicsEvent(kind, pair.B, pair.A, b));
    }

    /// <summary>The pair's contacts seen from <paramref name="self"/>; the stored normals push B.</summary>
    private ReadOnlySpan<ContactPoint> Contacts(Pair pair, Collider self, Collider other, float sign)
    {
        for (var i = 0; i < pair.Count; i++)
        {
            _scratch[i] = new ContactPoint
            {
                Point = pair.Points[i],
                Normal = pair.Normals[i] * sign,
                ThisCollider = self,
                OtherCollider = other,
                Separation = pair.Separations[i],
                Impulse = pair.Impulses[i],
            };
        }
        return _scratch.AsSpan(0, pair.Count);
    }

    public static long Key(EngineObject a, EngineObject b)
    {
        var (lo, hi) = a.InstanceId < b.InstanceId ? (a.InstanceId, b.InstanceId) : (b.InstanceId, a.InstanceId);
        return ((long)lo << 32) | (uint)hi;
    }
}
