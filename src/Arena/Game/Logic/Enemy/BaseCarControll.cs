using Engine;
using Infrastructure.Models;
using Tavro;
using Varno.Game;

namespace Varno.Enemy;

/// <summary>
/// The control component of a car in a match, base of the human <c>Player</c> and the computer drivers. It links the
/// car to its match actor, through which hits by this car are credited, and turns the car into a wreck when the
/// actor dies.
/// </summary>
public class BaseCarControll : Component
{
    /// <summary>The car's match actor; none until <see cref="Init"/>.</summary>
    public PlayerActor? Actor { get; private set; }

    /// <summary>The car's explosion effect, when it has one.</summary>
    public CarExplodeEffect? ExplodeEffect { get; private set; }

    /// <summary>Set when the car has died.</summary>
    public bool IsDead { get; private set; }

    /// <summary>Raised with this component when the car dies.</summary>
    public event Action<BaseCarControll>? OnDeath;

    /// <inheritdoc />
    protected override void OnCreated() => ExplodeEffect = GetComponent<CarExplodeEffect>();

    /// <summary>Binds the car to its actor and listens for the actor's death.</summary>
    public virtual void Init(PlayerActor actor)
    {
        ArgumentNullException.ThrowIfNull(actor);
        Actor = actor;
        actor.OnDeath += Death;
    }

    /// <summary>Stops the car's own driving; the base has none.</summary>
    public virtual void DisableControl()
    {
    }

    /// <summary>Reports the death, explodes the car when it can and leaves it to the wrecked-car driver.</summary>
    public virtual void Death()
    {
        OnDeath?.Invoke(this);
        if (ExplodeEffect != null)
        {
            ExplodeEffect.Explode();
        }
        IsDead = true;
        if (GetComponent<CarController>() is { } car)
        {
            car.CarControl = new CarDefeatControl();
        }
    }

    /// <inheritdoc />
    protected override void OnDestroyed()
    {
        if (Actor is not null)
        {
            Actor.OnDeath -= Death;
        }
    }
}
