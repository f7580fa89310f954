using System.Reactive.Subjects;

namespace Engine.Physics;

/// <summary>
/// Turns the collision and trigger notifications of its object into streams. Added on first use by
/// <see cref="PhysicsStreams"/>; the streams complete when the object is destroyed.
/// </summary>
public sealed class PhysicsEventSource : Component
{
    private readonly Subject<Collision> _begin = new();
    private readonly Subject<Collision> _stay = new();
    private readonly Subject<Collision> _end = new();
    private readonly Subject<Collider> _enter = new();
    private readonly Subject<Collider> _exit = new();

    /// <summary>Collisions that began in the last step.</summary>
    public IObservable<Collision> CollisionBegin => _begin;

    /// <summary>Collisions that continued through the last step.</summary>
    public IObservable<Collision> CollisionStay => _stay;

    /// <summary>Collisions that ended in the last step.</summary>
    public IObservable<Collision> CollisionEnd => _end;

    /// <summary>Trigger overlaps that began in the last step (the other collider).</summary>
    public IObservable<Collider> TriggerEnter => _enter;

    /// <summary>Trigger overlaps that ended in the last step (the other collider).</summary>
    public IObservable<Collider> TriggerExit => _exit;

    protected internal override void OnCollisionBegin(Collision collision) => _begin.OnNext(collision);

    protected internal override void OnCollisionStay(Collision collision) => _stay.OnNext(collision);

    protected internal override void OnCollisionEnd(Collision collision) => _end.OnNext(collision);

    protected internal override void OnTriggerEnter(Collider other) => _enter.OnNext(other);

    protected internal override void OnTriggerExit(Collider other) => _exit.OnNext(other);

    protected internal override void OnDestroyed()
    {
        _begin.OnCompleted();
        _stay.OnCompleted();
        _end.OnCompleted();
        _enter.OnCompleted();
        _exit.OnCompleted();
        _begin.Dispose();
        _stay.Dispose();
        _end.Dispose();
        _enter.Dispose();
        _exit.Dispose();
    }
}
