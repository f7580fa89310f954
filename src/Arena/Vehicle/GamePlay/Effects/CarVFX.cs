using Engine;
using Engine.Rendering;

namespace Tavro;

/// <summary>
/// A car's particle effects: those of <see cref="VehicleVFX"/>, exhaust under load, boost flames, backfire flashes,
/// engine smoke that thickens as the engine part loses health, and the explosion object shown when the car dies.
/// </summary>
public class CarVFX : VehicleVFX
{
    /// <summary>Engine load from which the exhausts smoke.</summary>
    public const float ExhaustLoad = 0.1f;

    /// <summary>Systems that each emit one particle a frame under load, on a backfire, and while boosting.</summary>
    public List<ParticleSystem> ExhaustParticles = new();
    public List<ParticleSystem> BackFireParticles = new();
    public List<ParticleSystem> BoostParticles = new();

    /// <summary>Light smoke, on while 0.5 &lt; engine health ≤ 0.75.</summary>
    public ParticleSystem? EngineHealth75Particles;

    /// <summary>Thick smoke, on while engine health ≤ 0.5.</summary>
    public ParticleSystem? EngineHealth50Particles;

    /// <summary>Black smoke, on while engine health ≤ 0.25.</summary>
    public ParticleSystem? EngineHealth25Particles;

    /// <summary>Switched on when the car (or its engine part) dies; optional.</summary>
    public GameObject? Explosion;

    /// <summary>The car; none when the vehicle is not a car.</summary>
    public CarController? Car { get; private set; }

    /// <summary>The car's damage controller, whose death explodes a car without an engine part.</summary>
    public VehicleDamageController? DamageController { get; private set; }

    [NotAuthored] private DamageableObject? _enginePart;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Vehicle is null)
        {
            return;
        }
        if (Vehicle is not CarController car)
        {
            Log.Error($"[{GameObject.Name}] VehicleVFX without VehicleController in parent");
            return;
        }
        Car = car;
        DamageController = car.GetComponent<VehicleDamageController>();
        foreach (var smoke in new[] { EngineHealth75Particles, EngineHealth50Particles, EngineHealth25Particles })
        {
            if (smoke is not null && !IsNull(smoke))
            {
                smoke.GameObject.SetActive(false);
            }
        }
        if (car.EngineDamageableObject is { } engine && !IsNull(engine))
        {
            _enginePart = engine;
            engine.OnChangeHealthAction += UpdateSmoke;
            engine.OnDeathAction += Explode;
        }
        else if (DamageController is { } damage)
        {
            damage.OnDeathAction += Explode;
        }
        car.BackFireAction += OnBackFire;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (_enginePart is { } engine)
        {
            engine.OnChangeHealthAction -= UpdateSmoke;
            engine.OnDeathAction -= Explode;
        }
        else if (DamageController is { } damage)
        {
            damage.OnDeathAction -= Explode;
        }
        if (Car is { } car)
        {
            car.BackFireAction -= OnBackFire;
        }
    }

    protected override void ReactiveUpdate()
    {
        base.ReactiveUpdate();
        if (Car is not { } car)
        {
            return;
        }
        if (ExhaustParticles.Count > 0 && car.EngineLoad >= ExhaustLoad)
        {
            EmitOne(ExhaustParticles);
        }
        if (car.InBoost && car.CurrentAcceleration > 0f)
        {
            EmitOne(BoostParticles);
        }
    }

    /// <summary>Shows the smoke objects that match the engine part's health now.</summary>
    private void UpdateSmoke(float change)
    {
        if (_enginePart is not { } engine)
        {
            return;
        }
        var health = engine.HealthPercent;
        Show(EngineHealth75Particles, health > 0.5f && health <= 0.75f);
        Show(EngineHealth50Particles, health <= 0.5f);
        Show(EngineHealth25Particles, health <= 0.25f);
    }

    private void Explode()
    {
        if (Explosion is { } explosion && !IsNull(explosion))
        {
            explosion.SetActive(true);
        }
    }

    private void OnBackFire()
    {
        if (IsActiveAndEnabled)
        {
            EmitOne(BackFireParticles);
        }
    }

    private static void EmitOne(List<ParticleSystem> systems)
    {
        foreach (var particles in systems)
        {
            if (!IsNull(particles))
            {
                particles.Emit(1);
            }
        }
    }

    private static void Show(ParticleSystem? particles, bool on)
    {
        if (particles is not null && !IsNull(particles))
        {
            particles.GameObject.SetActive(on);
        }
    }
}
