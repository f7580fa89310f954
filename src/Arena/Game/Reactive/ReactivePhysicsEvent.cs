using Engine;
using Engine.Physics;
using Engine.Reactive;

namespace Varno.Reactive;

/// <summary>
/// The collision bridge of a car or a loose part: one instance per object to which the car, its damage, its parts and
/// the computer drivers all subscribe. It re-raises its object's collisions and trigger overlaps as events.
/// </summary>
public class ReactivePhysicsEvent : CollisionTrigger
{
    public event Action<Collision>? CollisionStayed;

    public event Action<Collision>? CollisionEntered;

    public event Action<Collider>? TriggerExited;

    public event Action<Collider>? TriggerEntered;

    protected override void OnStarted()
    {
        CollisionStays.Subscribe(ReactiveCollisionStay).AddTo(this);
        CollisionBegins.Subscribe(ReactiveCollisionEnter).AddTo(this);
        GameObject.ObserveTriggerEnter().Subscribe(ReactiveTriggerEnter).AddTo(this);
        GameObject.ObserveTriggerExit().Subscribe(ReactiveTriggerExit).AddTo(this);
    }

    public void ReactiveCollisionEnter(Collision collision)
    {
        if (Enabled)
        {
            CollisionEntered?.Invoke(collision);
        }
    }

    public void ReactiveCollisionStay(Collision collision)
    {
        if (Enabled)
        {
            CollisionStayed?.Invoke(collision);
        }
    }

    public void ReactiveTriggerEnter(Collider other)
    {
        if (Enabled)
        {
            TriggerEntered?.Invoke(other);
        }
    }

    public void ReactiveTriggerExit(Collider other)
    {
        if (Enabled)
        {
            TriggerExited?.Invoke(other);
        }
    }
}
