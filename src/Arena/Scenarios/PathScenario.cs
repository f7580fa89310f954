using System.Numerics;
using Arena.Content;
using Engine;
using Tavro;

namespace Arena.Scenarios;

/// <summary>
/// One car under the race driver alone on the race demo's track: how many laps it drives in the given time, each
/// lap's time and how far it strays from the middle of the track.
/// </summary>
public sealed class PathScenario
{
    public const string SceneName = "PathScenario";

    private const float Step = FrameClock.DefaultFixedDelta;

    /// <summary>Half the window of path distance searched round the driver's progress for the car's nearest point on the path, m.</summary>
    private const float SearchWindow = 12f;

    private readonly Runtime _runtime;

    private PathScenario(Runtime runtime) => _runtime = runtime;

    /// <summary>Runs <paramref name="carId"/> for <paramref name="seconds"/> of game time in <paramref name="runtime"/> (whose content is registered).</summary>
    /// <exception cref="ArgumentException">No drivable car has that id, or the time is not positive.</exception>
    public static PathReport Run(Runtime runtime, string carId, float seconds)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        if (!(seconds > 0f) || !float.IsFinite(seconds))
        {
            throw new ArgumentException($"The time must be a positive number of seconds, not {seconds}.", nameof(seconds));
        }
        return new PathScenario(runtime).Drive(carId, seconds);
    }

    private PathReport Drive(string carId, float seconds)
    {
        AIPath path = null!;
        _runtime.Scenes.Register(SceneName, _ => path = RaceDemoScene.BuildTrack());
        _runtime.Scenes.Load(SceneName);
        var car = ScenarioCars.Spawn(carId, RaceDemoScene.GridSlot(path, 0));
        var driver = car.GameObject.AddComponent<RaceAIControl>();
        _runtime.Step(Step);

        var start = Time.Elapsed;
        var startDistance = driver.ProgressDistance;
        var lapStart = start;
        var laps = new List<float>();
        var largest = 0f;
        var stuckSeconds = 0f;
        while (Time.Elapsed - start < seconds)
        {
            _runtime.Step(Step);
            if ((int)((driver.ProgressDistance - startDistance) / path.Length) > laps.Count)
            {
                laps.Add(MathF.Round(Time.Elapsed - lapStart, 2));
                lapStart = Time.Elapsed;
            }
            largest = MathF.Max(largest, DistanceFromPath(path, driver.ProgressDistance, car.Transform.Position));
            if (driver.Reverse)
            {
                stuckSeconds += Step;
            }
        }
        return new PathReport
        {
            Car = carId,
            Seconds = seconds,
            TrackLengthM = MathF.Round(path.Length, 2),
            Laps = laps.Count,
            LapTimes = laps,
            BestLapSeconds = laps.Count > 0 ? laps.Min() : null,
            LargestDistanceFromCentreM = MathF.Round(largest, 2),
            ReversingSeconds = MathF.Round(stuckSeconds, 2),
        };
    }

    /// <summary>The car's distance in the ground plane from the nearest point of the path round the driver's progress.</summary>
    private static float DistanceFromPath(AIPath path, float progress, Vector3 position)
    {
        var best = float.MaxValue;
        for (var d = progress - SearchWindow; d <= progress + SearchWindow; d += 0.25f)
        {
            var offset = path.GetRoutePosition(d, out _, out _, out _) - position;
            best = MathF.Min(best, new Vector2(offset.X, offset.Z).Length());
        }
        return best;
    }
}
