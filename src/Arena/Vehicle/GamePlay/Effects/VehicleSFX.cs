using System.Numerics;
using Engine;
using Engine.Audio;
using Engine.Physics;
using Engine.Reactive;

namespace Tavro;

/// <summary>
/// A vehicle's tyre, impact and scrape sounds. One tyre emitter per ground surface serves every wheel on it; impacts
/// are one-shots chosen and scaled by magnitude bands per layer; scrapes keep sounding until
/// <see cref="PlayFrictionTime"/> after their last contact. Reads the vehicle only.
/// </summary>
public class VehicleSFX : Component
{
    /// <summary>Largest divider an impact's magnitude is divided by to make its volume.</summary>
    public const float MaxMagnitudeDivider = 40f;

    /// <summary>Relative speed below which a contact cannot scrape, m/s.</summary>
    public const float MinFrictionSpeed = 1f;

    /// <summary>Share of the relative velocity along the contact normal below which a contact is a scrape.</summary>
    public const float GlancingDot = 0.2f;

    /// <summary>The tyre parameters "Slip" and "Speed" and the scrape parameter "Time".</summary>
    public static readonly AudioParameterId SlipID = AudioParameterId.FromName("Slip");
    public static readonly AudioParameterId SpeedID = AudioParameterId.FromName("Speed");
    public static readonly AudioParameterId FrictionTimeID = AudioParameterId.FromName("Time");

    /// <summary>Template of the tyre emitters; it also serves the surfaces whose event is its own.</summary>
    public AudioEventEmitter? WheelsEffectEmitterRef;

    /// <summary>Least game time between two impact sounds, s.</summary>
    public float MinTimeBetweenCollisions = 0.1f;

    /// <summary>Volume divider of impacts whose band has no finite upper bound.</summary>
    public float DefaultMagnitudeDivider = 20f;

    /// <summary>Impact sound when no band matches.</summary>
    public AudioEventRef DefaultCollisionEventRef;

    /// <summary>Impact bands, tried in order.</summary>
    public List<ColissionEvent> CollisionEvents = new();

    /// <summary>Template of the scrape emitters.</summary>
    public AudioEventEmitter? FrictionEffectEmotterRef;

    /// <summary>A scrape sound lasts this long after its last contact, s.</summary>
    public float PlayFrictionTime = 0.5f;

    /// <summary>Scrape sound when no band matches.</summary>
    public AudioEventRef DefaultFrictionEventRef;

    /// <summary>Scrape bands, tried in order.</summary>
    public List<ColissionEvent> FrictionEvents = new();

    /// <summary>One tyre emitter per surface event, made on first use and kept.</summary>
    [NotAuthored] public Dictionary<AudioEventRef, WheelSoundData> WheelSounds = new();

    /// <summary>One scrape emitter per scrape event, made on first use and kept.</summary>
    [NotAuthored] public Dictionary<AudioEventRef, FrictionSoundData> FrictionSounds = new();

    /// <summary>The frame subscription; ends with the component.</summary>
    [NotAuthored] protected IDisposable? UpdateInstance;

    /// <summary>The vehicle among the parents; none when the set-up failed.</summary>
    public VehicleController? Vehicle { get; private set; }

    /// <summary>The scrape event chosen last.</summary>
    public AudioEventRef CurrentFrictionEvent { get; private set; }

    /// <summary>Game time of the last impact sound.</summary>
    public float LastCollisionTime { get; private set; }

    /// <summary>The per-frame work, run in order.</summary>
    protected event Action? UpdateAction;

    protected override void OnStarted()
    {
        Vehicle = GetComponentInParent<VehicleController>();
        if (Vehicle is null)
        {
            Log.Error($"[{GameObject.Name}] VehicleSFX without VehicleController in parent");
            Enabled = false;
            return;
        }
        Vehicle.CollisionAction += PlayCollisionSound;
        Vehicle.CollisionStayAction += PlayCollisionStayAction;

        if (Alive(WheelsEffectEmitterRef) is { } tyres)
        {
            tyres.SetParameter(SlipID, 0f);
            tyres.SetParameter(SpeedID, 0f);
            WheelSounds[KeyOf(tyres.Event)] = new WheelSoundData { Emitter = tyres };
        }
        if (Alive(FrictionEffectEmotterRef) is { } scrape)
        {
            scrape.SetParameter(SpeedID, 0f);
            scrape.SetParameter(FrictionTimeID, 0f);
            FrictionSounds[KeyOf(scrape.Event)] = new FrictionSoundData { Emitter = scrape, LastFrictionTime = Time.Elapsed };
            scrape.Stop();
        }
        UpdateAction += UpdateWheels;
        UpdateAction += UpdateFriction;
        UpdateInstance = FrameStream.EveryUpdate().Subscribe(_ =>
        {
            if (IsActiveAndEnabled)
            {
                ReactiveUpdate();
            }
        });
    }

    protected override void OnDestroyed()
    {
        UpdateInstance?.Dispose();
        if (Vehicle is { } vehicle)
        {
            vehicle.CollisionAction -= PlayCollisionSound;
            vehicle.CollisionStayAction -= PlayCollisionStayAction;
        }
        foreach (var sound in WheelSounds.Values)
        {
            if (!IsNull(sound.Emitter))
            {
                sound.Emitter.Stop();
            }
        }
        foreach (var sound in FrictionSounds.Values)
        {
            if (!IsNull(sound.Emitter))
            {
                sound.Emitter.Stop();
            }
        }
    }

    /// <summary>Runs this frame's sound work.</summary>
    protected virtual void ReactiveUpdate() => UpdateAction?.Invoke();

    /// <summary>
    /// Handler of the vehicle's collision begin: an impact one-shot, or a scrape for a glancing contact. Skipped
    /// while the vehicle is out of view and within <see cref="MinTimeBetweenCollisions"/> of the last impact.
    /// </summary>
    public void PlayCollisionSound(VehicleController vehicle, Collision collision)
    {
        if (!IsActiveAndEnabled || Vehicle is not { } own || !own.VehicleIsVisible)
        {
            return;
        }
        var layer = (collision.RigidBody is { } body ? body.GameObject : collision.GameObject).Layer;
        if (Time.Elapsed - LastCollisionTime < MinTimeBetweenCollisions)
        {
            return;
        }
        LastCollisionTime = Time.Elapsed;
        var magnitude = collision.RelativeVelocity.Length();
        var direction = magnitude > 1e-5f ? collision.RelativeVelocity / magnitude : Vector3.Zero;
        var contact = collision.ContactCount > 0 ? collision.GetContact(0) : default;
        if (Vector3.Dot(direction, contact.Normal) < GlancingDot)
        {
            PlayFrictionSound(collision, magnitude);
            return;
        }
        var (eventRef, divider) = GetCollisionEvent(layer, magnitude);
        var point = collision.ContactCount > 0 ? contact.Point : own.Transform.Position;
        eventRef.PlayOneShot(ImpactVolume(magnitude, divider), point);
    }

    /// <summary>Handler of the vehicle's continuing contacts: a scrape with the relative speed.</summary>
    public void PlayCollisionStayAction(VehicleController vehicle, Collision collision)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }
        PlayFrictionSound(collision, collision.RelativeVelocity.Length());
    }

    /// <summary>
    /// The impact event for a contact with <paramref name="layer"/> at <paramref name="magnitude"/>, and the divider
    /// of its volume: the first matching band and its upper bound (the default divider for an unbounded band), else
    /// the default event and divider.
    /// </summary>
    public (AudioEventRef EventRef, float Divider) GetCollisionEvent(int layer, float magnitude)
    {
        if (FindBand(CollisionEvents, layer, magnitude) is { } band)
        {
            return (band.EventRef, float.IsPositiveInfinity(band.MaxMagnitudeCollision) ? DefaultMagnitudeDivider : band.MaxMagnitudeCollision);
        }
        return (DefaultCollisionEventRef, DefaultMagnitudeDivider);
    }

    /// <summary>The scrape event for a contact with <paramref name="layer"/> at <paramref name="magnitude"/>.</summary>
    public AudioEventRef GetFrictionEvent(int layer, float magnitude)
        => FindBand(FrictionEvents, layer, magnitude) is { } band ? band.EventRef : DefaultFrictionEventRef;

    /// <summary>
    /// An impact's volume: magnitude over the divider clamped to 0..40, clamped to 0..1. A divider of 0 or less
    /// plays at full volume.
    /// </summary>
    public static float ImpactVolume(float magnitude, float divider)
    {
        var clamped = Math.Clamp(divider, 0f, MaxMagnitudeDivider);
        return clamped > 0f ? Math.Clamp(magnitude / clamped, 0f, 1f) : 1f;
    }

    private void PlayFrictionSound(Collision collision, float magnitude)
    {
        if (Vehicle is not { } vehicle || vehicle.CurrentSpeed < MinFrictionSpeed)
        {
            return;
        }
        CurrentFrictionEvent = GetFrictionEvent(collision.Collider.GameObject.Layer, magnitude);
        var key = KeyOf(CurrentFrictionEvent);
        if (!FrictionSounds.TryGetValue(key, out var sound))
        {
            if (Alive(FrictionEffectEmotterRef) is not { } template)
            {
                return;
            }
            sound = new FrictionSoundData { Emitter = EmitterLike(template, key) };
            FrictionSounds.Add(key, sound);
        }
        if (!sound.Emitter.IsPlaying)
        {
            sound.Emitter.Play();
        }
        sound.LastFrictionTime = Time.Elapsed;
    }

    private void UpdateWheels()
    {
        if (Vehicle is not { } vehicle)
        {
            return;
        }
        foreach (var wheel in vehicle.Wheels)
        {
            if (wheel is null || IsNull(wheel) || wheel.IsDead || wheel.CurrentGroundConfig is not { } ground || ground.EventRef.Length == 0)
            {
                continue;
            }
            var key = KeyOf(AudioEventRef.FromPath(ground.EventRef));
            if (!WheelSounds.TryGetValue(key, out var sound))
            {
                if (Alive(WheelsEffectEmitterRef) is not { } template)
                {
                    continue;
                }
                sound = new WheelSoundData { Emitter = EmitterLike(template, key) };
                WheelSounds.Add(key, sound);
            }
            sound.WheelsCount++;
            sound.Slip = MathF.Max(sound.Slip, wheel.SlipNormalized);
        }
        foreach (var sound in WheelSounds.Values)
        {
            if (IsNull(sound.Emitter))
            {
                continue;
            }
            if (sound.WheelsCount > 0 && !sound.Emitter.IsPlaying)
            {
                sound.Emitter.Play();
            }
            else if (sound.WheelsCount == 0)
            {
                sound.Emitter.Stop();
            }
            sound.Emitter.SetParameter(SlipID, sound.Slip);
            sound.Emitter.SetParameter(SpeedID, vehicle.CurrentSpeed);
            sound.Slip = 0f;
            sound.WheelsCount = 0;
        }
    }

    private void UpdateFriction()
    {
        if (Vehicle is not { } vehicle)
        {
            return;
        }
        foreach (var sound in FrictionSounds.Values)
        {
            if (IsNull(sound.Emitter) || !sound.Emitter.IsPlaying)
            {
                continue;
            }
            var elapsed = Time.Elapsed - sound.LastFrictionTime;
            if (elapsed > PlayFrictionTime)
            {
                sound.Emitter.SetParameter(SpeedID, 0f);
                sound.Emitter.SetParameter(FrictionTimeID, PlayFrictionTime);
                sound.Emitter.Stop();
            }
            else
            {
                sound.Emitter.SetParameter(SpeedID, vehicle.CurrentSpeed);
                sound.Emitter.SetParameter(FrictionTimeID, elapsed);
            }
        }
    }

    private static ColissionEvent? FindBand(List<ColissionEvent> bands, int layer, float magnitude)
    {
        foreach (var band in bands)
        {
            if (band.CollisionMask.LayerInMask(layer) && band.MinMagnitudeCollision <= magnitude && magnitude < band.MaxMagnitudeCollision)
            {
                return band;
            }
        }
        return null;
    }

    /// <summary>A new emitter of <paramref name="eventRef"/> on the template's object, with the template's triggers.</summary>
    private static AudioEventEmitter EmitterLike(AudioEventEmitter template, AudioEventRef eventRef)
    {
        var emitter = template.GameObject.AddComponent<AudioEventEmitter>();
        emitter.Event = eventRef;
        emitter.PlayEvent = template.PlayEvent;
        emitter.StopEvent = template.StopEvent;
        emitter.AllowFadeout = template.AllowFadeout;
        return emitter;
    }

    /// <summary>
    /// One key per event whether it is named by identifier or by path: the loaded event's identifier (its path when
    /// it has none); the reference itself when no such event is loaded.
    /// </summary>
    protected static AudioEventRef KeyOf(AudioEventRef eventRef)
    {
        if (AudioSystem.Current.GetEvent(eventRef) is not { } description)
        {
            return eventRef;
        }
        return description.Id != Guid.Empty ? new AudioEventRef(description.Id) : AudioEventRef.FromPath(description.Path);
    }

    private static AudioEventEmitter? Alive(AudioEventEmitter? emitter) => emitter is not null && !IsNull(emitter) ? emitter : null;
}
