using Engine;
using Engine.Audio;

namespace Tavro;

/// <summary>
/// A car's sounds: those of <see cref="VehicleSFX"/> and the engine, whose event follows the engine's rpm and load,
/// turbo pressure with blow-offs on lifting off or shifting, boost and backfires.
/// </summary>
public class CarSFX : VehicleSFX
{
    /// <summary>Turbo pressure a blow-off needs to exceed.</summary>
    public const float BlowOffTurbo = 0.2f;

    /// <summary>Throttle below which the driver counts as lifting off.</summary>
    public const float BlowOffThrottle = 0.2f;

    /// <summary>The engine sound.</summary>
    public AudioEventEmitter? EngineEmitter;

    /// <summary>Least real time between two blow-offs, s.</summary>
    public float MinTimeBetweenBlowOffSounds = 1f;

    /// <summary>The engine event's parameters, looked up at start; zero for one the event lacks.</summary>
    [NotAuthored] public AudioParameterId RPMID, LoadID, TurboID, TurboBlowOffID, BackFireID, Boost;

    /// <summary>The car; none when the vehicle is not a car.</summary>
    public CarController? Car { get; private set; }

    /// <summary>Real time of the last blow-off.</summary>
    public float LastBlowOffTime { get; private set; }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (Vehicle is null)
        {
            return;
        }
        if (Vehicle is not CarController car)
        {
            Log.Error($"[{GameObject.Name}] CarSFX without CarController in parent");
            return;
        }
        Car = car;
        if (EngineEmitter is not { } engine || IsNull(engine))
        {
            Log.Error($"[{GameObject.Name}] CarSFX without EngineEmitter");
            return;
        }
        var description = engine.EventDescription;
        RPMID = Id(description, "RPM");
        LoadID = Id(description, "Load");
        TurboID = Id(description, "Turbo");
        TurboBlowOffID = Id(description, "TurboBlowOff");
        BackFireID = Id(description, "BackFire");
        Boost = Id(description, "Boost");
        engine.SetParameter(RPMID, car.MinRPM);
        engine.SetParameter(LoadID, 1f);
        if (!BackFireID.IsNone)
        {
            car.BackFireAction += OnBackFire;
        }
        UpdateAction += UpdateEngine;
        if (car.Engine.EnableTurbo)
        {
            if (TurboID.IsNone)
            {
                Log.Error($"EngineEmitter has no parameter 'Turbo' for Car: {car.GameObject.Name}");
            }
            else
            {
                UpdateAction += UpdateTurbo;
            }
        }
        if (car.Engine.EnableBoost)
        {
            if (Boost.IsNone)
            {
                Log.Error($"EngineEmitter has no parameter 'Boost' for Car: {car.GameObject.Name}");
            }
            else
            {
                UpdateAction += UpdateBoost;
            }
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (Car is { } car)
        {
            car.BackFireAction -= OnBackFire;
        }
    }

    private void UpdateEngine()
    {
        EngineEmitter!.SetParameter(RPMID, Car!.EngineRPM);
        EngineEmitter.SetParameter(LoadID, Math.Clamp(Car.EngineLoad, -1f, 1f));
    }

    private void UpdateTurbo()
    {
        var car = Car!;
        EngineEmitter!.SetParameter(TurboID, car.CurrentTurbo);
        if (car.CurrentTurbo > BlowOffTurbo
            && (car.CurrentAcceleration < BlowOffThrottle || car.InChangeGear)
            && Time.RealTime - LastBlowOffTime > MinTimeBetweenBlowOffSounds)
        {
            EngineEmitter.SetParameter(TurboBlowOffID, 0f);
            EngineEmitter.SetParameter(TurboBlowOffID, car.CurrentTurbo);
            LastBlowOffTime = Time.RealTime;
        }
    }

    private void UpdateBoost() => EngineEmitter!.SetParameter(Boost, Car!.InBoost ? 1f : 0f);

    private void OnBackFire()
    {
        if (!IsActiveAndEnabled || EngineEmitter is not { } engine || IsNull(engine))
        {
            return;
        }
        engine.SetParameter(BackFireID, Runtime.Current.Random.Range(0.1f, 1f));
        engine.SetParameter(BackFireID, 0f);
    }

    private static AudioParameterId Id(AudioEventDescription? description, string name)
        => description?.GetParameterId(name) ?? default;
}
