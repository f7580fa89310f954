using System.Reactive.Subjects;
using Engine.Physics;

namespace Engine.Reactive;

/// <summary>
/// Turns the collision-begin and collision-stay notifications of its object into streams. Derive from it to add
/// handling of your own; the streams complete when the component is destroyed.
/// </summary>
public class CollisionTrigger : Component
{
    private readonly Subject<Collision> _begin = new();
    private readonly Subject<Collision> _stay = new();

    /// <summary>Collisions that began in the last physics step.</summary>
    public IObservable<Collision> CollisionBegins => _begin;

    /// <summary>Collisions that continued through the last physics step (the record is refilled every step).</summary>
    public IObservable<Collision> CollisionStays => _stay;

    protected internal override void OnCollisionBegin(Collision collision) => _begin.OnNext(collision);

    protected internal override void OnCollisionStay(Collision collision) => _stay.OnNext(collision);

    protected internal override void OnDestroyed()
    {
        _begin.OnCompleted();
        _stay.OnCompleted();
        _begin.Dispose();
        _stay.Dispose();
    }
}
