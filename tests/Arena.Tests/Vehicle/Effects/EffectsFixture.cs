using System.Numerics;
using Arena.Content;
using Engine;
using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;
using Tavro;

namespace Arena.Tests.Vehicle.Effects;

/// <summary>Small scenes for the sound and particle tests: a box vehicle with tyre-less sounds, walls, two-surface
/// ground, and a camera so that the vehicle counts as in view.</summary>
internal static class EffectsFixture
{
    public const string Scrape = "event:/Vehicles/Scrape";
    public const string Impact = "event:/Vehicles/Impact/Light";

    /// <summary>A 2 × 1 × 4 m box vehicle without gravity, with a <see cref="VehicleSFX"/> whose only sounds are the
    /// default impact and scrape, seen by a camera.</summary>
    public static (VehicleController Vehicle, VehicleSFX Sound) BoxVehicle(Vector3 position)
    {
        var go = new GameObject("Box car");
        go.Transform.Position = position;
        go.AddComponent<BoxCollider>().Size = new Vector3(2f, 1f, 4f);
        var body = go.AddComponent<RigidBody>();
        body.Mass = 1000f;
        body.UseGravity = false;
        go.AddComponent<MeshFilter>().SharedMesh = MeshBuilder.Box(new Vector3(2f, 1f, 4f));
        go.AddComponent<MeshRenderer>().SharedMaterial = new Material("Box");
        var vehicle = go.AddComponent<VehicleController>();

        var sound = new GameObject("Sound", go.Transform);
        var sfx = sound.AddComponent<VehicleSFX>();
        var scrape = new GameObject("Scrape", sound.Transform).AddComponent<AudioEventEmitter>();
        scrape.Event = AudioEventRef.FromPath(Scrape);
        sfx.FrictionEffectEmotterRef = scrape;
        sfx.DefaultFrictionEventRef = AudioEventRef.FromPath(Scrape);
        sfx.DefaultCollisionEventRef = AudioEventRef.FromPath(Impact);
        Watch(go.Transform);
        return (vehicle, sfx);
    }

    /// <summary>A static wall box on the default layer.</summary>
    public static void Wall(Vector3 center, Vector3 size)
    {
        var wall = new GameObject("Wall");
        wall.Transform.Position = center;
        wall.AddComponent<BoxCollider>().Size = size;
    }

    /// <summary>Flat ground of two surfaces meeting along x = 0: asphalt on the left, dirt on the right.</summary>
    public static void TwoSurfaceGround()
    {
        var holder = new GameObject("Surfaces");
        Slab(new Vector3(-50f, -0.5f, 0f), GroundSurfaces.Make(holder, GroundSurfaces.Asphalt));
        Slab(new Vector3(50f, -0.5f, 0f), GroundSurfaces.Make(holder, GroundSurfaces.Dirt));
    }

    /// <summary>A camera 15 m behind and above the target, looking at it.</summary>
    public static Camera Watch(Transform target)
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = target.Position + new Vector3(0f, 6f, -15f);
        camera.Transform.LookAt(target.Position);
        return camera;
    }

    /// <summary>The number of event instances the mixer is playing (emitters and one-shots).</summary>
    public static int Playing => AudioSystem.Current.Mixer.PlayingCount;

    private static void Slab(Vector3 center, GroundConfig ground)
    {
        var slab = new GameObject(ground.Caption) { Layer = ArenaLayers.Ground };
        slab.Transform.Position = center;
        slab.AddComponent<BoxCollider>().Size = new Vector3(100f, 1f, 400f);
        slab.AddComponent<ObjectGroundEntity>().GroundConfig = ground;
    }
}
