/*
 * Equips a car with sound and particles by building child objects and handing them to two
 * components, CarSFX and CarVFX, which hold the references for use while driving. Add works out
 * where the engine and exhaust are, then AddSound fills the first component and AddParticles the
 * second. Small factory methods below make the emitters, bands and particle systems, so their
 * shared defaults live in one place. Impacts are sorted by what was hit, through two layer masks
 * that do not overlap, and by how hard.
 */
using System.Numerics;
using Engine;
using Engine.Audio;
using Engine.Rendering;
using Tavro;
using Varno.Utils;

namespace Arena.Content;

/// <summary>
/// Gives a car template its sound and particle effects: a "Sound" object with the car's sounds and their emitters
/// (engine, tyres, scrapes) and impact and scrape bands for cars and for scenery, and an "Effects" object with the
/// skid trail, exhaust, backfire and boost particles, engine smoke, collision sparks and dust, and the explosion.
/// </summary>
public static class CarEffects
{
    /// <summary>The events the car templates use.</summary>
    public const string EngineEvent = "event:/Vehicles/Engine";
    /// <summary>
    /// Plain joining of two constants, so the folder text has to bring its own separator at the
    /// end.
    /// </summary>
    public const string DefaultTyreEvent = GroundSurfaces.TyreEventFolder + "Asphalt";
    public const string ScrapeEvent = "event:/Vehicles/Scrape";
    public const string ConcreteScrapeEvent = "event:/Vehicles/Scrape/Concrete";
    public const string LightImpactEvent = "event:/Vehicles/Impact/Light";
    public const string MediumImpactEvent = "event:/Vehicles/Impact/Medium";
    public const string HeavyImpactEvent = "event:/Vehicles/Impact/Heavy";
    public const string GlassEvent = "event:/Effects/Glass";
    public const string ExplosionEvent = "event:/Effects/Explosion";

    /// <summary>Layers of other cars and of their torn-off parts.</summary>
    public const int CarsMask = 1 << CarUtils.VEHICLE_LAYER | 1 << CarUtils.PART_LAYER_AFTER_DEATACH;

    /// <summary>Every other layer: the arena's ground, walls, ramps, pillars and props.</summary>
    public const int SceneryMask = ~CarsMask;

    /// <summary>Adds the "Sound" and "Effects" objects to a car root that has its engine part.</summary>
    public static void Add(GameObject root, CarStyle style)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(style);
        // Uses the model's engine part if there is one. Otherwise it takes a point 0.2 m under the
        // belt line and 0.8 m behind the nose: on a car 4.4 m long that is z = 1.4.
        var engine = root.Transform.Find("Engine")?.LocalPosition ?? new Vector3(0f, style.BeltLine - 0.2f, style.Length / 2f - 0.8f);
        // To one side by 30% of the width, just above the ground clearance and 5 cm behind the
        // tail, so the puffs start outside the body. A length of 4.4 m gives z = -2.25.
        var exhaust = new Vector3(style.Width * 0.3f, style.Clearance + 0.05f, -style.Length / 2f - 0.05f);
        AddSound(root, engine);
        AddParticles(root, style, engine, exhaust);
    }

    private static void AddSound(GameObject root, Vector3 engine)
    {
        var sound = new GameObject("Sound", root.Transform);
        var sfx = sound.AddComponent<CarSFX>();
        // Only the engine starts by itself with the object. Tyres and scrape have no trigger and
        // stay silent until something plays them.
        sfx.EngineEmitter = Emitter(sound, "Engine", engine, EngineEvent, EmitterTrigger.ObjectStart);
        sfx.WheelsEffectEmitterRef = Emitter(sound, "Tyres", Vector3.Zero, DefaultTyreEvent, EmitterTrigger.None);
        sfx.FrictionEffectEmotterRef = Emitter(sound, "Scrape", Vector3.Zero, ScrapeEvent, EmitterTrigger.None);
        sfx.DefaultCollisionEventRef = Ref(MediumImpactEvent);
        sfx.DefaultFrictionEventRef = Ref(ScrapeEvent);
        // For each mask the bands join up from 0 to infinity, so no strength falls into a gap;
        // when moving an edge, move it in both neighbours. Scenery needs harder hits than cars for
        // the same sound: 7 is medium against a car but light against a wall, and 16 is heavy
        // against a car but medium against a wall.
        sfx.CollisionEvents =
        [
            Band(CarsMask, 0f, 6f, LightImpactEvent),
            Band(CarsMask, 6f, 14f, MediumImpactEvent),
            Band(CarsMask, 14f, float.PositiveInfinity, HeavyImpactEvent),
            Band(SceneryMask, 0f, 8f, LightImpactEvent),
            Band(SceneryMask, 8f, 18f, MediumImpactEvent),
            Band(SceneryMask, 18f, float.PositiveInfinity, HeavyImpactEvent),
        ];
        // One unbounded band per mask, so the kind of surface alone chooses the scrape sound,
        // whatever the strength.
        sfx.FrictionEvents =
        [
            Band(CarsMask, 0f, float.PositiveInfinity, ScrapeEvent),
            Band(SceneryMask, 0f, float.PositiveInfinity, ConcreteScrapeEvent),
        ];
    }

    private static void AddParticles(GameObject root, CarStyle style, Vector3 engine, Vector3 exhaust)
    {
        var effects = new GameObject("Effects", root.Transform);
        var vfx = effects.AddComponent<CarVFX>();

        var trail = new GameObject("SkidTrail", effects.Transform).AddComponent<TrailRenderer>();
        trail.Time = 4f;
        // Slightly narrower than the tyre, so the mark does not stick out beside the wheel.
        trail.StartWidth = trail.EndWidth = style.WheelWidth * 0.9f;
        trail.StartColor = new Color(0.05f, 0.05f, 0.05f, 0.75f);
        // Same colour as the start but with zero alpha, so the mark fades out along its length
        // without changing hue.
        trail.EndColor = new Color(0.05f, 0.05f, 0.05f, 0f);
        trail.MinVertexDistance = 0.2f;
        trail.SharedMaterial = new Material("Skid mark", Color.White);
        vfx.TrailRef = trail;

        // Speed times lifetime gives the reach: about 0.56 m for exhaust smoke, 0.36 m for
        // backfire and 1 m for boost.
        vfx.ExhaustParticles = [Emitted(effects, "ExhaustSmoke", exhaust, new Color(0.55f, 0.55f, 0.58f, 0.25f), size: 0.18f, lifetime: 0.7f, speed: 0.8f)];
        vfx.BackFireParticles = [Emitted(effects, "BackFire", exhaust, new Color(1f, 0.55f, 0.1f, 0.9f), size: 0.35f, lifetime: 0.12f, speed: 3f, additive: true)];
        vfx.BoostParticles = [Emitted(effects, "Boost", exhaust, new Color(0.35f, 0.6f, 1f, 0.8f), size: 0.3f, lifetime: 0.2f, speed: 5f, additive: true)];
        // Concat only walks over the three arrays, so the rotation lands on the very systems
        // stored in the component.
        foreach (var particles in vfx.ExhaustParticles.Concat(vfx.BackFireParticles).Concat(vfx.BoostParticles))
        {
            // The exhaust points backwards.
            particles.Transform.LocalRotation = Rotations.Euler(0f, 180f, 0f);
        }

        // Three stages for falling engine health, each darker, denser and less transparent than
        // the one before. With a lifetime of 2.2 seconds the rates keep roughly 13, 26 and 40
        // particles in the air.
        vfx.EngineHealth75Particles = Smoke(effects, "Smoke75", engine, new Color(0.75f, 0.75f, 0.75f, 0.3f), rate: 6f);
        vfx.EngineHealth50Particles = Smoke(effects, "Smoke50", engine, new Color(0.4f, 0.4f, 0.4f, 0.45f), rate: 12f);
        vfx.EngineHealth25Particles = Smoke(effects, "Smoke25", engine, new Color(0.08f, 0.08f, 0.08f, 0.6f), rate: 18f);

        // One spark system is shared by the default and two list entries, so a change to it shows
        // in all of them.
        var sparks = Burst(effects, "Sparks", new Color(1f, 0.8f, 0.35f, 1f), size: 0.06f, speed: 6f, gravity: 1f, additive: true);
        var dust = Burst(effects, "Debris", new Color(0.6f, 0.58f, 0.55f, 0.6f), size: 0.25f, speed: 2.5f, gravity: 0.3f, additive: false);
        vfx.DefaultCollisionParticles = sparks;
        // Against scenery a strength of 6 divides dust from sparks: a hit of 4 raises dust, one of
        // 9 throws sparks. Against cars sparks start at 1. A bound not given here keeps the
        // entry's default.
        vfx.CollisionParticlesList =
        [
            new CollissionParticles { Particles = sparks, CollisionLayer = CarsMask, MinMagnitudeCollision = 1f },
            new CollissionParticles { Particles = dust, CollisionLayer = SceneryMask, MaxMagnitudeCollision = 6f },
            new CollissionParticles { Particles = sparks, CollisionLayer = SceneryMask, MinMagnitudeCollision = 6f },
        ];

        vfx.Explosion = Explosion(effects, engine);
    }

    private static AudioEventEmitter Emitter(GameObject parent, string name, Vector3 position, string eventPath, EmitterTrigger play)
    {
        // A child of its own lets each emitter sit at its own place, such as the engine sound at
        // the engine.
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = position;
        var emitter = go.AddComponent<AudioEventEmitter>();
        emitter.Event = Ref(eventPath);
        emitter.PlayEvent = play;
        return emitter;
    }

    /// <summary>
    /// A strength range for one set of layers; positive infinity as the maximum leaves the band
    /// open at the top.
    /// </summary>
    private static ColissionEvent Band(int mask, float min, float max, string eventPath) => new()
    {
        EventRef = Ref(eventPath),
        CollisionMask = mask,
        MinMagnitudeCollision = min,
        MaxMagnitudeCollision = max,
    };

    private static AudioEventRef Ref(string path) => AudioEventRef.FromPath(path);

    /// <summary>A system that sends particles only when asked to, one at a time.</summary>
    private static ParticleSystem Emitted(GameObject parent, string name, Vector3 position, Color color, float size, float lifetime, float speed, bool additive = false)
    {
        var particles = Particles(parent, name, position, color, size);
        particles.EmissionRate = 0f;
        particles.StartLifetime = lifetime;
        particles.StartSpeed = speed;
        particles.SpreadAngle = 12f;
        // Puffs grow as they age: exhaust smoke starts at 0.18 and ends at 0.45.
        particles.EndSizeMultiplier = 2.5f;
        particles.Additive = additive;
        return particles;
    }

    /// <summary>Rising smoke that pours while its object is on.</summary>
    private static ParticleSystem Smoke(GameObject parent, string name, Vector3 position, Color color, float rate)
    {
        var particles = Particles(parent, name, position, color, 0.45f);
        particles.EmissionRate = rate;
        particles.StartLifetime = 2.2f;
        particles.StartSpeed = 1.2f;
        particles.SpreadAngle = 20f;
        particles.EndSizeMultiplier = 4f;
        // A negative factor turns gravity into a slight lift, so the smoke keeps climbing after
        // its starting speed. The rotation below turns the emission direction, local +Z, straight
        // up.
        particles.GravityModifier = -0.05f;
        particles.Transform.LocalRotation = Rotations.Euler(-90f, 0f, 0f);
        return particles;
    }

    /// <summary>A short spray played at a contact point.</summary>
    private static ParticleSystem Burst(GameObject parent, string name, Color color, float size, float speed, float gravity, bool additive)
    {
        var particles = Particles(parent, name, Vector3.Zero, color, size);
        // Contact sprays must wait for a collision, so they neither play on enable nor loop. A run
        // of 0.12 seconds at 160 per second gives about 19 particles.
        particles.PlayOnEnable = false;
        particles.Looping = false;
        particles.Duration = 0.12f;
        particles.EmissionRate = 160f;
        particles.StartLifetime = 0.5f;
        particles.StartSpeed = speed;
        particles.SpreadAngle = 70f;
        particles.GravityModifier = gravity;
        particles.Additive = additive;
        return particles;
    }

    /// <summary>Fire, a flash of light and the blast's sound, all started when the object is switched on.</summary>
    private static GameObject Explosion(GameObject parent, Vector3 engine)
    {
        var explosion = new GameObject("Explosion", parent.Transform);
        explosion.Transform.LocalPosition = engine;
        // Emits for 0.4 seconds at 120 per second, about 48 particles, which then live up to 1.4
        // seconds, so the fire outlasts its emission by that time.
        var fire = explosion.AddComponent<ParticleSystem>();
        fire.Looping = false;
        fire.Duration = 0.4f;
        fire.EmissionRate = 120f;
        fire.StartLifetime = 1.4f;
        fire.StartSpeed = 4f;
        fire.StartSize = 0.9f;
        fire.EndSizeMultiplier = 3f;
        fire.SpreadAngle = 80f;
        fire.StartColor = new Color(1f, 0.45f, 0.08f, 0.9f);
        fire.GravityModifier = -0.1f;
        fire.Additive = true;
        fire.Transform.LocalRotation = Rotations.Euler(-90f, 0f, 0f);
        var flash = explosion.AddComponent<Light>();
        flash.Type = LightType.Point;
        flash.Color = new Color(1f, 0.6f, 0.2f);
        flash.Intensity = 3f;
        flash.Range = 18f;
        var blast = explosion.AddComponent<AudioEventEmitter>();
        blast.Event = Ref(ExplosionEvent);
        // Tied to enabling, not to the object's start, so the blast sounds again if the object is
        // switched off and on.
        blast.PlayEvent = EmitterTrigger.ObjectEnable;
        // Switched off last, once its components are set up, so that the light and fire stay
        // hidden until the car blows up.
        explosion.SetActive(false);
        return explosion;
    }

    /// <summary>
    /// Common base of the emitted, smoke and burst systems. It sets only place, colour and starting
    /// size; a caller has to set rate, lifetime and speed itself.
    /// </summary>
    private static ParticleSystem Particles(GameObject parent, string name, Vector3 position, Color color, float size)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = position;
        var particles = go.AddComponent<ParticleSystem>();
        particles.StartColor = color;
        particles.StartSize = size;
        return particles;
    }
}
