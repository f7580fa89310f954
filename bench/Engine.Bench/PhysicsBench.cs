/*
 * Times physics steps in a scene built wholly in code, without game content. Run registers Build
 * as the scene, loads it, steps through the warm-up and then times each step by itself, so that
 * the median and the 99th percentile can be read from the sorted times. Build lays out the ground,
 * the crates and the cars, and MakeCar gives each car a CarDriver that steers and drives it during
 * the steps.
 */
using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.Physics;

namespace Engine.Bench;

/// <summary>
/// Eight cars (a box body on four wheel colliders, with motor torque and steering) among thirty static boxes on a
/// ground slab, stepped single-threaded at 0.02 s: time and allocation per physics step.
/// </summary>
internal static class PhysicsBench
{
    private const int Cars = 8;
    private const int StaticBoxes = 30;
    // Long enough for the JIT to finish optimising the hot paths before timing starts.
    private const int WarmupSteps = 2000;
    private const int Steps = 3000;
    private const float Step = FrameClock.DefaultFixedDelta;

    public static void Run()
    {
        using var runtime = new Runtime(new RuntimeOptions { Headless = true, DataFolder = Path.GetTempPath(), Seed = 1 });
        HeadlessHost.Compose(runtime);
        runtime.Scenes.Register("Bench", _ => Build());
        runtime.Scenes.Load("Bench");
        var world = PhysicsWorld.Current;
        runtime.StepFrames(WarmupSteps, Step);

        var times = new double[Steps];
        // The world's own step count is compared before and after, so the allocation is divided by
        // the physics steps really simulated and not by the frames asked for.
        var stepsBefore = world.StepCount;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var watch = new Stopwatch();
        for (var i = 0; i < Steps; i++)
        {
            watch.Restart();
            runtime.Step(Step);
            times[i] = watch.Elapsed.TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var simulated = world.StepCount - stepsBefore;
        // Sorting loses the order in time but lets percentiles be read by index: of 3000 times,
        // 1500 is the median and 2970 the p99.
        Array.Sort(times);

        Console.WriteLine($"cars: {Cars}, wheels: {Cars * 4}, static boxes: {StaticBoxes}, steps: {simulated} of {Step} s");
        Console.WriteLine($"median ms per step: {times[Steps / 2]:F4}");
        Console.WriteLine($"p99 ms per step: {times[(int)(Steps * 0.99)]:F4}");
        Console.WriteLine($"bytes allocated per step: {(double)allocated / simulated:F1}");
    }

    private static void Build()
    {
        var ground = new GameObject("Ground");
        // The slab is 1 high and centred at -0.5, which puts its top face at height 0.
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(400f, 1f, 400f);

        // A fixed seed gives the crates the same sizes on every run, which keeps results
        // comparable.
        var random = new RandomSource(11);
        for (var i = 0; i < StaticBoxes; i++)
        {
            var box = new GameObject($"Crate{i}");
            // Spreads the crates evenly on a circle of radius 70: 30 crates stand 12 degrees
            // apart. At 2 high and centred at 1, they rest on the ground.
            var angle = i * MathF.Tau / StaticBoxes;
            box.Transform.Position = new Vector3(MathF.Cos(angle) * 70f, 1f, MathF.Sin(angle) * 70f);
            box.AddComponent<BoxCollider>().Size = new Vector3(random.Range(1f, 4f), 2f, random.Range(1f, 4f));
        }

        for (var i = 0; i < Cars; i++)
        {
            // Eight cars stand 45 degrees apart on a circle of radius 30, inside the ring of
            // crates; the same angle serves as heading.
            var angle = i * MathF.Tau / Cars;
            MakeCar(new Vector3(MathF.Cos(angle) * 30f, 0.75f, MathF.Sin(angle) * 30f), angle, i);
        }
    }

    private static void MakeCar(Vector3 position, float heading, int index)
    {
        var car = new GameObject($"Car{index}");
        car.Transform.Position = position;
        car.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading);
        car.AddComponent<BoxCollider>().Size = new Vector3(1.8f, 0.8f, 4f);
        var body = car.AddComponent<RigidBody>();
        body.Mass = 1200f;
        var wheels = new WheelCollider[4];
        // The order matters: CarDriver steers wheels 0 and 1, placed here at the front (positive
        // Z), and drives 2 and 3 at the rear.
        var places = new[] { (-0.8f, 1.3f), (0.8f, 1.3f), (-0.8f, -1.3f), (0.8f, -1.3f) };
        for (var w = 0; w < 4; w++)
        {
            var go = new GameObject($"Wheel{w}", car.Transform);
            go.Transform.LocalPosition = new Vector3(places[w].Item1, -0.3f, places[w].Item2);
            var wheel = go.AddComponent<WheelCollider>();
            wheel.Radius = 0.35f;
            wheel.SuspensionDistance = 0.3f;
            wheel.ConfigureVehicleSubsteps(5f, 12, 15);
            wheels[w] = wheel;
        }
        var driver = car.AddComponent<CarDriver>();
        driver.Wheels = wheels;
        // The index shifts the steering wave by one radian per car, and the torque below rises
        // from 250 to 390, so the cars follow different paths.
        driver.Phase = index;
        driver.Torque = 250f + 20f * index;
    }
}
