/*
 * Delivers one physics event to the components concerned. Send chooses up to two target objects
 * from the event's own collider, first the body's object and then the collider's, and Deliver
 * walks the target's components and invokes the callback matching the event kind. No state is kept
 * between calls, and an exception from one handler is logged so that the remaining components
 * still get the event.
 */
namespace Engine.Physics;

/// <summary>
/// Sends collision and trigger notifications to the components of the object owning the body and of the collider's
/// object, calling only the components whose type overrides the callback (see <see cref="ComponentCallbacks"/>).
/// </summary>
internal static class PhysicsEventDispatch
{
    public static void Send(in PendingPhysicsEvent e)
    {
        var self = e.Self;
        if (self.IsDestroyed)
        {
            return;
        }
        // Without a body this is null, which differs from the collider's own object, so the second
        // delivery still runs.
        var bodyObject = self.Body?.GameObject;
        if (bodyObject is not null && !bodyObject.IsDestroyed)
        {
            Deliver(bodyObject, e);
        }
        // When body and collider share one object, a second delivery would call its components
        // twice.
        if (!ReferenceEquals(bodyObject, self.GameObject))
        {
            Deliver(self.GameObject, e);
        }
    }

    private static void Deliver(GameObject target, in PendingPhysicsEvent e)
    {
        var flag = FlagOf(e.Kind);
        var components = target.Components;
        var count = components.Count;
        // Handlers may change the list during the walk: the count taken beforehand leaves out
        // components they append, and the live count keeps the index in range after removals.
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled || (c.Callbacks & flag) == 0)
            {
                continue;
            }
            try
            {
                switch (e.Kind)
                {
                    case PhysicsEventKind.CollisionBegin:
                        c.OnCollisionBegin(e.Record!);
                        break;
                    case PhysicsEventKind.CollisionStay:
                        c.OnCollisionStay(e.Record!);
                        break;
                    case PhysicsEventKind.CollisionEnd:
                        c.OnCollisionEnd(e.Record!);
                        break;
                    case PhysicsEventKind.TriggerEnter:
                        c.OnTriggerEnter(e.Other);
                        break;
                    case PhysicsEventKind.TriggerExit:
                        c.OnTriggerExit(e.Other);
                        break;
                }
            }
            catch (Exception ex)
            {
                Log.Error($"{c.GetType().Name} on '{target.Name}' failed in {e.Kind}: {ex.Message}", ex);
            }
        }
    }

    private static ComponentCallbacks FlagOf(PhysicsEventKind kind) => kind switch
    {
        PhysicsEventKind.CollisionBegin => ComponentCallbacks.CollisionBegin,
        PhysicsEventKind.CollisionStay => ComponentCallbacks.CollisionStay,
        PhysicsEventKind.CollisionEnd => ComponentCallbacks.CollisionEnd,
        PhysicsEventKind.TriggerEnter => ComponentCallbacks.TriggerEnter,
        _ => ComponentCallbacks.TriggerExit,
    };
}
