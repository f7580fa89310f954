namespace Engine.Physics;

/// <summary>
/// Follows which trigger pairs overlap. Overlaps are reported by the narrow phase during the step (which then
/// drops the contact); a pair that was not reported ends, unless both bodies sleep, since sleeping bodies are not
/// tested at all.
/// </summary>
internal sealed class TriggerTracker
{
    private sealed class Pair
    {
        public Collider Trigger = null!;
        public Collider Other = null!;
        public int SeenStep;
        public bool IsNew;
    }

    private readonly Dictionary<long, Pair> _pairs = new();
    private readonly List<Pair> _order = new();
    private readonly Stack<Pair> _pool = new();
    private int _step;
    private int _firstNew;

    /// <summary>Starts a new step: overlaps reported from now on belong to it.</summary>
    public void BeginStep()
    {
        _step++;
        _firstNew = _order.Count;
    }

    /// <summary>Records that two colliders, at least one a trigger, overlap in this step.</summary>
    public void Touch(Collider a, Collider b)
    {
        var key = ContactTracker.Key(a, b);
        if (!_pairs.TryGetValue(key, out var pair))
        {
            pair = _pool.Count > 0 ? _pool.Pop() : new Pair();
            (pair.Trigger, pair.Other) = a.IsTrigger ? (a, b) : (b, a);
            pair.IsNew = true;
            _pairs.Add(key, pair);
            _order.Add(pair);
        }
        pair.SeenStep = _step;
    }

    /// <summary>Queues enter and exit notifications for the step that just ended.</summary>
    public void Collect(List<PendingPhysicsEvent> events)
    {
        // The narrow phase reports overlaps in the order its broad phase found the pairs, which is seeded afresh in
        // every process: the step's new pairs enter in the order of their colliders instead.
        if (_order.Count - _firstNew > 1)
        {
            System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_order)[_firstNew..].Sort(
                static (a, b) => ContactTracker.Key(a.Trigger, a.Other).CompareTo(ContactTracker.Key(b.Trigger, b.Other)));
        }
        var kept = 0;
        for (var i = 0; i < _order.Count; i++)
        {
            var pair = _order[i];
            var seen = pair.SeenStep == _step;
            if (!seen && Alive(pair.Trigger) && Alive(pair.Other) && Asleep(pair.Trigger) && Asleep(pair.Other))
            {
                pair.SeenStep = _step;
                seen = true;
            }
            if (seen)
            {
                if (pair.IsNew)
                {
                    pair.IsNew = false;
                    events.Add(new PendingPhysicsEvent(PhysicsEventKind.TriggerEnter, pair.Trigger, pair.Other, null));
                    events.Add(new PendingPhysicsEvent(PhysicsEventKind.TriggerEnter, pair.Other, pair.Trigger, null));
                }
                _order[kept++] = pair;
                continue;
            }
            events.Add(new PendingPhysicsEvent(PhysicsEventKind.TriggerExit, pair.Trigger, pair.Other, null));
            events.Add(new PendingPhysicsEvent(PhysicsEventKind.TriggerExit, pair.Other, pair.Trigger, null));
            _pairs.Remove(ContactTracker.Key(pair.Trigger, pair.Other));
            _pool.Push(pair);
        }
        _order.RemoveRange(kept, _order.Count - kept);
    }

    private static bool Alive(Collider c) => c.InWorld && !c.IsDestroyed;

    private static bool Asleep(Collider c) => c.Body?.Body is not { } body || !body.IsActive;
}
