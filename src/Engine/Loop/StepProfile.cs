using System.Diagnostics;

namespace Engine;

/// <summary>
/// Where the frame loop's time goes, for benchmarks: off unless <see cref="Enabled"/> is set, and then a few clock
/// reads a physics step. Times are in <see cref="Stopwatch"/> ticks.
/// </summary>
public sealed class StepProfile
{
    /// <summary>Measure from now on.</summary>
    public bool Enabled { get; set; }

    /// <summary>Whole frames, from the start of a step to its end.</summary>
    public long FrameTicks { get; internal set; }

    /// <summary>The components' physics-step callbacks and the fixed-update stream.</summary>
    public long PhysicsCallbackTicks { get; internal set; }

    /// <summary>The physics systems' step, collision events included.</summary>
    public long SimulationTicks { get; internal set; }

    /// <summary>The collision and trigger events sent to components after each step.</summary>
    public long CollisionEventTicks { get; internal set; }

    /// <summary>The solver passes run, more than one a step while a fast body nears something.</summary>
    public long SolverPasses { get; internal set; }

    /// <summary>The time of those passes: the library's step, the contacts read and the joints checked after each.</summary>
    public long SolverTicks { get; internal set; }

    /// <summary>The wheels' ground casts and tyre forces, worked out and applied before the solver.</summary>
    public long WheelTicks { get; internal set; }

    /// <summary>The physics library's own step, in every pass.</summary>
    public long LibraryStepTicks { get; internal set; }

    /// <summary>Of the library's step, its solver (integration and constraints), as the library times it.</summary>
    public long LibrarySolveTicks { get; internal set; }

    /// <summary>Of the library's step, finding contacts (broad and narrow phase), as the library times it.</summary>
    public long LibraryCollisionTicks { get; internal set; }

    /// <summary>The passes beyond the first that fast bodies ask for, and working out how many they need.</summary>
    public long ExtraPassTicks { get; internal set; }

    /// <summary>Shapes of bodies and static colliders built again (after a dent, a part torn off, a moved collider).</summary>
    public long RebuildTicks { get; internal set; }

    /// <summary>How many times shapes were built again.</summary>
    public long Rebuilds { get; internal set; }

    /// <summary>Joints prepared before a step, checked for breaking after each pass and broken.</summary>
    public long JointTicks { get; internal set; }

    /// <summary>Following which colliders touch or overlap triggers, and queueing their notifications.</summary>
    public long TrackingTicks { get; internal set; }

    /// <summary>Bringing changed shapes up to date before a ray cast, sphere cast or overlap.</summary>
    public long QueryPrepareTicks { get; internal set; }

    /// <summary>How many casts and overlaps were asked for.</summary>
    public long Queries { get; internal set; }

    /// <summary>A clock read to time from when measuring, else 0.</summary>
    internal long Start() => Enabled ? Stopwatch.GetTimestamp() : 0L;

    /// <summary>Ticks since <paramref name="start"/>, or 0 when it was taken while not measuring.</summary>
    internal static long Since(long start) => start == 0L ? 0L : Stopwatch.GetTimestamp() - start;

    /// <summary>Ticks of a span the physics library timed in milliseconds.</summary>
    internal static long FromMilliseconds(double milliseconds) => (long)(milliseconds * Stopwatch.Frequency / 1000.0);

    /// <summary>Seconds of <paramref name="ticks"/>.</summary>
    public double Seconds(long ticks) => (double)ticks / Stopwatch.Frequency;
}
