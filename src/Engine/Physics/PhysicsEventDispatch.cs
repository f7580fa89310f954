using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Physics;

/// <summary>
/// Sends collision and trigger notifications to the components of the object owning the body and of the collider's
/// object. Which callbacks a component type overrides is found once per type, so a step reflects nothing.
/// </summary>
internal static class PhysicsEventDispatch
{
    [Flags]
    private enum Overrides
    {
        None = 0,
        Begin = 1,
        Stay = 2,
        End = 4,
        Enter = 8,
        Exit = 16,
    }

    private static readonly ConcurrentDictionary<Type, Overrides> Cache = new();

    public static void Send(in PendingPhysicsEvent e)
    {
        var self = e.Self;
        if (self.IsDestroyed)
        {
            return;
        }
        var bodyObject = self.Body?.GameObject;
        if (bodyObject is not null && !bodyObject.IsDestroyed)
        {
            Deliver(bodyObject, e);
        }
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
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled || (Of(c.GetType()) & flag) == 0)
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

    private static Overrides FlagOf(PhysicsEventKind kind) => kind switch
    {
        PhysicsEventKind.CollisionBegin => Overrides.Begin,
        PhysicsEventKind.CollisionStay => Overrides.Stay,
        PhysicsEventKind.CollisionEnd => Overrides.End,
        PhysicsEventKind.TriggerEnter => Overrides.Enter,
        _ => Overrides.Exit,
    };

    private static Overrides Of(Type type) => Cache.GetOrAdd(type, Find);

    private static Overrides Find(Type type)
    {
        var flags = Overrides.None;
        if (Overridden(type, nameof(Component.OnCollisionBegin), typeof(Collision))) flags |= Overrides.Begin;
        if (Overridden(type, nameof(Component.OnCollisionStay), typeof(Collision))) flags |= Overrides.Stay;
        if (Overridden(type, nameof(Component.OnCollisionEnd), typeof(Collision))) flags |= Overrides.End;
        if (Overridden(type, nameof(Component.OnTriggerEnter), typeof(Collider))) flags |= Overrides.Enter;
        if (Overridden(type, nameof(Component.OnTriggerExit), typeof(Collider))) flags |= Overrides.Exit;
        return flags;
    }

    private static bool Overridden(Type type, string name, Type parameter)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [parameter]);
        return method is not null && method.DeclaringType != typeof(Component);
    }
}
