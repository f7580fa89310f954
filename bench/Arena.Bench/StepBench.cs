/*
 * Measures a physics step with the game's own cars and arena. A scene is registered whose builder
 * places a car at each spawn point and hands its controls to a BenchDriver; loading it and running
 * the warm-up come before any timing. Then single steps are timed one by one, and the sorted times
 * give the median and the 99th percentile, printed with the allocation per step.
 */
using System.Diagnostics;
using Arena.Content;
using Arena.Hosting;
using Arena.Scenarios;
using Engine;
using Engine.Hosting;
using Engine.Physics;
using Engine.Rendering;
using Tavro;
using Varno.Logic.Gameplay;

namespace Arena.Bench;

/// <summary>Eight cars of the game driving in "DM_Arena", headless: the time of one physics step (one frame of one step).</summary>
internal static class StepBench
{
    public static int Run()
    {
        const int warmupSteps = 6000;
        const int steps = 3000;
        const float step = FrameClock.DefaultFixedDelta;
        // The position in this array also picks the spawn point, so the arena needs points Spawn0
        // up to the last index.
        string[] cars = [DriveDemoScene.FirstCar, .. MatchLineup.OpponentCars];

        var data = Directory.CreateTempSubdirectory("arena-bench-").FullName;
        using (var runtime = new Runtime(new RuntimeOptions { Headless = true, DataFolder = data, Seed = 1 }))
        {
            HeadlessHost.Compose(runtime);
            GameContent.Register(runtime);
            runtime.Scenes.Register("Bench", scene =>
            {
                var arena = ArenaBuilder.BuildArena(scene);
                for (var i = 0; i < cars.Length; i++)
                {
                    var spawn = arena.Transform.Find($"{ArenaBuilder.SpawnPointsName}/Spawn{i}")!;
                    var car = EngineObject.Instantiate(Resources.Load<GameObject>(CarStyles.TemplateFolder + cars[i])!, spawn.Position, spawn.Rotation);
                    var control = car.AddComponent<ScriptedCarControl>();
                    // The controller and the driver share this one control object: the driver
                    // writes throttle and steering into it on each physics step.
                    car.GetComponent<CarController>()!.CarControl = control;
                    var driver = car.AddComponent<BenchDriver>();
                    driver.Control = control;
                    // Shifts each car's steering wave by 0.9 radians from the one before, so the
                    // cars do not all turn together.
                    driver.Phase = i * 0.9f;
                }
            });
            runtime.Scenes.Load("Bench");
            runtime.StepFrames(warmupSteps, step);

            var world = PhysicsWorld.Current;
            // Allocated before the byte count is read, so the array itself does not show up in the
            // allocation per step.
            var times = new double[steps];
            var stepsBefore = world.StepCount;
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var watch = new Stopwatch();
            for (var i = 0; i < steps; i++)
            {
                watch.Restart();
                runtime.Step(step);
                times[i] = watch.Elapsed.TotalMilliseconds;
            }
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            var simulated = world.StepCount - stepsBefore;
            // An up vector with a Y above 0.5 leans less than 60 degrees from vertical, which
            // counts as upright.
            var upright = EngineObject.FindAll<CarController>().Count(c => c.Transform.Up.Y > 0.5f);
            Array.Sort(times);

            Console.WriteLine($"cars: {cars.Length} in {ArenaBuilder.SceneName}, steps: {simulated} of {step} s, upright at the end: {upright}");
            Console.WriteLine($"median ms per step: {times[steps / 2]:F4}");
            Console.WriteLine($"p99 ms per step: {times[(int)(steps * 0.99)]:F4}");
            Console.WriteLine($"bytes allocated per step: {(double)allocated / simulated:F1}");
        }
        // Comes after the using block, once the runtime that works in this folder has been
        // disposed.
        Directory.Delete(data, recursive: true);
        return 0;
    }
}
