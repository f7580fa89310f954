namespace Engine.Physics;

/// <summary>
/// Per-object streams of collision and trigger notifications, for code that subscribes rather than overrides.
/// Each stream reports what the object's colliders (and its body's) meet, after the physics step; it completes
/// when the object is destroyed.
/// </summary>
public static class PhysicsStreams
{
    public static IObservable<Collision> ObserveCollisionBegin(this GameObject gameObject) => SourceOf(gameObject).CollisionBegin;

    public static IObservable<Collision> ObserveCollisionStay(this GameObject gameObject) => SourceOf(gameObject).CollisionStay;

    public static IObservable<Collision> ObserveCollisionEnd(this GameObject gameObject) => SourceOf(gameObject).CollisionEnd;

    public static IObservable<Collider> ObserveTriggerEnter(this GameObject gameObject) => SourceOf(gameObject).TriggerEnter;

    public static IObservable<Collider> ObserveTriggerExit(this GameObject gameObject) => SourceOf(gameObject).TriggerExit;

    public static IObservable<Collision> ObserveCollisionBegin(this Component component) => component.GameObject.ObserveCollisionBegin();

    public static IObservable<Collision> ObserveCollisionStay(this Component component) => component.GameObject.ObserveCollisionStay();

    public static IObservable<Collision> ObserveCollisionEnd(this Component component) => component.GameObject.ObserveCollisionEnd();

    public static IObservable<Collider> ObserveTriggerEnter(this Component component) => component.GameObject.ObserveTriggerEnter();

    public static IObservable<Collider> ObserveTriggerExit(this Component component) => component.GameObject.ObserveTriggerExit();

    /// <summary>The object's stream source, added when it has none.</summary>
    public static PhysicsEventSource SourceOf(GameObject gameObject)
        => gameObject.GetComponent<PhysicsEventSource>() ?? gameObject.AddComponent<PhysicsEventSource>();
}
