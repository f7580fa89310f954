using System.Numerics;
using Arena.Content;
using Engine;
using Engine.Physics;
using Infrastructure.Data.Scriptable;
using Tavro;
using Varno.Data;

namespace Arena.Scenarios;

/// <summary>
/// A hunt in the arena: car A under the pursuit driver, with its car data's driver settings, chases car B, which
/// laps the arena's patrol path under the race driver. The seed draws both start points (clear of the scenery and at
/// least <see cref="MinStartGap"/> apart) and both headings. The report tells when A first saw and first touched B,
/// how often it hit B, how close it came and whether either car got stuck.
/// </summary>
public sealed class PursuitScenario
{
    public const string SceneName = "PursuitArena";

    /// <summary>Least distance between the two start points, m.</summary>
    public const float MinStartGap = 35f;

    /// <summary>Touches closer together than this count as one hit, s.</summary>
    public const float HitGap = 0.5f;

    private const float Step = FrameClock.DefaultFixedDelta;

    /// <summary>Room a start point needs free of scenery, m.</summary>
    private const float StartClearance = 4.5f;

    /// <summary>Start points lie within this distance of the centre on both axes, m.</summary>
    private const float StartArea = 50f;

    private readonly Runtime _runtime;

    private PursuitScenario(Runtime runtime) => _runtime = runtime;

    /// <summary>Runs the hunt for <paramref name="seconds"/> of game time in <paramref name="runtime"/> (whose content is registered).</summary>
    /// <exception cref="ArgumentException">A car id has no record in the car database or no drivable template, or the time is not positive.</exception>
    public static PursuitReport Run(Runtime runtime, string pursuerId, string targetId, float seconds, int seed)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        if (!(seconds > 0f) || !float.IsFinite(seconds))
        {
            throw new ArgumentException($"The time must be a positive number of seconds, not {seconds}.", nameof(seconds));
        }
        return new PursuitScenario(runtime).Hunt(pursuerId, targetId, seconds, seed);
    }

    private PursuitReport Hunt(string pursuerId, string targetId, float seconds, int seed)
    {
        var database = ScriptableData.Get<CarDatabase>() ?? throw new ArgumentException("The car database is missing.");
        var pursuerData = database.Get(pursuerId) ?? throw new ArgumentException(
            $"Unknown car '{pursuerId}'. Cars: {string.Join(", ", database.AllCars.Where(c => c is not null).Select(c => c!.ID))}.");
        // The arena alone: the match's own arena scene would also start a quick match.
        _runtime.Scenes.Register(SceneName, scene => ArenaBuilder.BuildArena(scene));
        _runtime.Scenes.Load(SceneName);

        var draw = new RandomSource(seed);
        var pursuerPose = StartPose(draw, null);
        var targetPose = StartPose(draw, pursuerPose.Position);
        var pursuerCar = ScenarioCars.Spawn(pursuerId, pursuerPose);
        var targetCar = ScenarioCars.Spawn(targetId, targetPose);
        var target = targetCar.GameObject.AddComponent<RaceAIControl>();
        var pursuer = pursuerCar.GameObject.AddComponent<PursuitAIControl>();
        pursuer.AIConfigAsset = pursuerData.AIConfig;
        pursuer.TargetRB = targetCar.RB;

        var start = Time.Elapsed;
        float? sight = null, contact = null;
        var lastHit = float.NegativeInfinity;
        var hits = 0;
        pursuerCar.RXPhysics.CollisionEntered += collision =>
        {
            if (collision.RigidBody != targetCar.RB || Time.Elapsed - lastHit < HitGap)
            {
                return;
            }
            lastHit = Time.Elapsed;
            contact ??= Time.Elapsed - start;
            hits++;
        };
        _runtime.Step(Step);
        var closest = float.MaxValue;
        var pursuerStuck = new StuckWatch(pursuer);
        var targetStuck = new StuckWatch(target);
        while (Time.Elapsed - start < seconds)
        {
            _runtime.Step(Step);
            if (pursuer.InPursuit)
            {
                sight ??= Time.Elapsed - start;
            }
            closest = MathF.Min(closest, Vector3.Distance(pursuerCar.RB.Position, targetCar.RB.Position));
            pursuerStuck.Sample(Step);
            targetStuck.Sample(Step);
        }
        return new PursuitReport
        {
            Pursuer = pursuerId,
            Target = targetId,
            Seed = seed,
            Seconds = seconds,
            StartDistanceM = Round(Vector3.Distance(pursuerPose.Position, targetPose.Position)),
            FirstSightSeconds = sight is { } s ? Round(s) : null,
            FirstContactSeconds = contact is { } c ? Round(c) : null,
            Hits = hits,
            ClosestApproachM = Round(closest),
            PursuerGotStuck = pursuerStuck.Seconds > 0f,
            PursuerStuckSeconds = Round(pursuerStuck.Seconds),
            TargetGotStuck = targetStuck.Seconds > 0f,
            TargetStuckSeconds = Round(targetStuck.Seconds),
        };
    }

    /// <summary>A start point clear of the scenery (and <see cref="MinStartGap"/> from <paramref name="other"/>) with a heading, both drawn.</summary>
    private static (Vector3 Position, Quaternion Rotation) StartPose(RandomSource draw, Vector3? other)
    {
        // Everything solid but the ground: walls, pillars, ramps, props and cars.
        const int scenery = ArenaLayers.ObstacleMask & ~(1 << ArenaLayers.Ground);
        while (true)
        {
            var at = new Vector3(draw.Range(-StartArea, StartArea), 0.05f, draw.Range(-StartArea, StartArea));
            var heading = draw.Range(0f, 360f);
            if (other is { } o && Vector3.Distance(o, at) < MinStartGap)
            {
                continue;
            }
            if (Physics.OverlapSphere(at + new Vector3(0f, 1f, 0f), StartClearance, scenery, QueryTriggerInteraction.Ignore).Length == 0)
            {
                return (at, Rotations.Euler(0f, heading, 0f));
            }
        }
    }

    private static float Round(float value) => MathF.Round(value, 2);

    /// <summary>
    /// Adds up the time a car was stuck: spells longer than <see cref="MinSpell"/> in which its driver asked for drive
    /// while the car stood (the drivers' own stuck test; shorter ones are mere starts and turns), and its reverse
    /// phases.
    /// </summary>
    private sealed class StuckWatch(BaseAIControl driver)
    {
        public const float MinSpell = 1f;

        private float _spell, _seconds;

        public float Seconds => _seconds + (_spell > MinSpell ? _spell : 0f);

        public void Sample(float step)
        {
            if (driver.Reverse)
            {
                _seconds += step;
            }
            if (!driver.Reverse && driver.Acceleration + driver.BrakeReverse > BaseAIControl.StuckDemand && driver.Car is { CurrentSpeed: < BaseAIControl.StuckSpeed })
            {
                _spell += step;
                return;
            }
            _seconds += _spell > MinSpell ? _spell : 0f;
            _spell = 0f;
        }
    }
}
