/*
 * Finds by reflection which loop and physics callbacks a component type overrides, and caches the
 * answer per type as a set of bits. Component.Attach asks for the set through Of and stores it on
 * the component. On a cache miss, Find checks each listed callback through Flag and combines the
 * results. A new callback needs both a bit in the enum and a line in Find; without the line its
 * bit is never set.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Engine.Physics;

namespace Engine;

/// <summary>
/// Which loop and physics callbacks a component type overrides, found once per type and kept on each component, so
/// neither the loop nor the delivery of collision events reflects or looks anything up.
/// </summary>
[Flags]
internal enum ComponentCallbacks
{
    /// <summary>
    /// Each value is its own power of two, so sets combine without clashing: Frame with LateFrame
    /// is 5.
    /// </summary>
    None = 0,
    Frame = 1,
    PhysicsStep = 2,
    LateFrame = 4,
    CollisionBegin = 8,
    CollisionStay = 16,
    CollisionEnd = 32,
    TriggerEnter = 64,
    TriggerExit = 128,
}

internal static class ComponentCallbacksCache
{
    private static readonly ConcurrentDictionary<Type, ComponentCallbacks> Cache = new();

    public static ComponentCallbacks Of(Type type) => Cache.GetOrAdd(type, Find);

    private static ComponentCallbacks Find(Type type)
    {
        var flags = ComponentCallbacks.None;
        flags |= Flag(type, nameof(Component.OnFrame), null, ComponentCallbacks.Frame);
        flags |= Flag(type, nameof(Component.OnPhysicsStep), null, ComponentCallbacks.PhysicsStep);
        flags |= Flag(type, nameof(Component.OnLateFrame), null, ComponentCallbacks.LateFrame);
        flags |= Flag(type, nameof(Component.OnCollisionBegin), typeof(Collision), ComponentCallbacks.CollisionBegin);
        flags |= Flag(type, nameof(Component.OnCollisionStay), typeof(Collision), ComponentCallbacks.CollisionStay);
        flags |= Flag(type, nameof(Component.OnCollisionEnd), typeof(Collision), ComponentCallbacks.CollisionEnd);
        flags |= Flag(type, nameof(Component.OnTriggerEnter), typeof(Collider), ComponentCallbacks.TriggerEnter);
        flags |= Flag(type, nameof(Component.OnTriggerExit), typeof(Collider), ComponentCallbacks.TriggerExit);
        return flags;
    }

    private static ComponentCallbacks Flag(Type type, string name, Type? parameter, ComponentCallbacks flag)
    {
        Type[] parameters = parameter is null ? Type.EmptyTypes : [parameter];
        // Matching on the parameter type as well passes over an unrelated overload of the same
        // name.
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, parameters);
        // The base definition traces an override back to its first declaration, so a method that
        // merely hides the callback with "new" fails the first test. An inherited, untouched
        // callback is still declared by Component and fails the second. An override in an
        // intermediate base class passes both and counts for its subclasses too.
        var overridden = method is not null
            && method.GetBaseDefinition().DeclaringType == typeof(Component)
            && method.DeclaringType != typeof(Component);
        return overridden ? flag : ComponentCallbacks.None;
    }
}
