/*
 * Sets up a scene that puts the renderer's different jobs on screen together: lit meshes,
 * transparent smoke, lamps, an emissive material and a trail. Build lays the arena first, then
 * adds a fixed camera, two rows of four cars and an orbiting drone. Each car is instantiated from
 * its template and passes through AddExhaust, and the third also through SwitchHeadLamps. The car
 * list drives the loop, so its order decides where a model stands. No reference is kept once Build
 * returns; movement comes from the components it attached.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Tavro;

namespace Arena.Content;

/// <summary>
/// "RenderDemo": the arena with eight parked cars of every model, exhaust smoke, one car with its head lamps on, and
/// a lamp circling with a trail, seen from a raised camera. Used to check and time the renderer.
/// </summary>
public static class RenderDemoScene
{
    public const string SceneName = "RenderDemo";

    /// <summary>The cars parked in the demo, front row first.</summary>
    public static readonly string[] Cars = ["sedan1", "sedan2", "sedan3", "car5", "muscle_1", "sedan2", "car5", "muscle_1"];

    public static void Build(Scene scene)
    {
        ArenaBuilder.Build(scene);

        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var view = camera.AddComponent<Camera>();
        view.FieldOfView = 55f;
        view.BackgroundColor = new Color(0.55f, 0.68f, 0.82f);
        camera.Transform.Position = new Vector3(0f, 8.5f, -21f);
        camera.Transform.LocalRotation = Rotations.LookRotation(new Vector3(0f, 0.6f, 1.5f) - camera.Transform.Position);

        // A name in Cars needs both a template under CarStyles.TemplateFolder and an entry that
        // CarStyles.Find returns, because both results are used without a null check.
        for (var i = 0; i < Cars.Length; i++)
        {
            // The grid holds eight cars: an index of 8 would give row 1, column 0 again and land
            // on the fifth car.
            var row = i < 4 ? 0 : 1;
            var column = i % 4;
            // Columns are centred on x = 0 and the back row is shifted 1.2 to the side so that it
            // shows between the front cars. Index 0 stands at (-9.3, 0, -4) with yaw 159, index 7
            // at (10.5, 0, 4) with yaw 226.
            var position = new Vector3((column - 1.5f) * 6.2f + row * 1.2f, 0f, row * 8f - 4f);
            var yaw = 180f + (column - 1.5f) * 14f + row * 25f;
            var car = EngineObject.Instantiate(Resources.Load<GameObject>(CarStyles.TemplateFolder + Cars[i])!, position, Rotations.Euler(0, yaw, 0));
            car.Name = $"{Cars[i]} #{i + 1}";
            AddExhaust(car, CarStyles.Find(Cars[i])!);
            if (i == 2)
            {
                SwitchHeadLamps(car, true);
            }
        }

        var drone = new GameObject("Drone");
        drone.AddComponent<MeshFilter>().SharedMesh = MeshBuilder.Sphere(0.35f, 10, 6);
        drone.AddComponent<MeshRenderer>().SharedMaterial = new Material("Drone", new Color(0.2f, 0.2f, 0.2f)) { EmissionColor = new Color(0.2f, 0.9f, 1f) };
        var orbit = drone.AddComponent<DemoOrbit>();
        orbit.Center = new Vector3(0f, 1.2f, 0f);
        orbit.Radius = 13f;
        var trail = drone.AddComponent<TrailRenderer>();
        trail.Time = 1.5f;
        trail.StartWidth = 0.5f;
        trail.EndWidth = 0.05f;
        trail.StartColor = new Color(0.3f, 0.9f, 1f, 0.9f);
        // Same colour as the start but with alpha 0, so the tail fades out without changing hue.
        trail.EndColor = new Color(0.3f, 0.9f, 1f, 0f);
        var lamp = drone.AddComponent<Light>();
        lamp.Type = LightType.Point;
        lamp.Color = new Color(0.3f, 0.9f, 1f);
        lamp.Range = 8f;
    }

    private static void AddExhaust(GameObject car, CarStyle style)
    {
        var exhaust = new GameObject("Exhaust", car.Transform);
        // The offsets come from the car's own style, so the emitter sits just behind the rear end,
        // right of the middle and slightly above the underside, whatever the model's size.
        exhaust.Transform.LocalPosition = new Vector3(style.Width * 0.3f, style.Clearance + 0.05f, -style.Length / 2 - 0.15f);
        exhaust.Transform.LocalRotation = Rotations.Euler(-20f, 180f, 0f);
        var smoke = exhaust.AddComponent<ParticleSystem>();
        // At 12 particles a second living 1.6 seconds, a car keeps about 19 alive, or roughly 154
        // for the eight cars; raising either value raises the transparent drawing load in
        // proportion.
        smoke.EmissionRate = 12f;
        smoke.StartLifetime = 1.6f;
        smoke.StartSpeed = 1.2f;
        smoke.StartSize = 0.35f;
        smoke.EndSizeMultiplier = 3f;
        smoke.StartColor = new Color(0.75f, 0.75f, 0.75f, 0.55f);
        smoke.GravityModifier = -0.05f;
        smoke.SpreadAngle = 15f;
    }

    /// <summary>The car's head lamps light up as the car starts.</summary>
    private static void SwitchHeadLamps(GameObject car, bool on)
    {
        // Inactive children are searched too, so a lamp object that is switched off still gets the
        // flag. Only the flag changes here, so this has to run before the lamps start.
        foreach (var lamp in car.GetComponentsInChildren<LightObject>(includeInactive: true))
        {
            if (lamp.CarLightType == CarLightType.Main)
            {
                lamp.EnableOnStart = on;
            }
        }
    }
}
