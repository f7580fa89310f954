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

    /// <summary>The time of those passes, with the contacts read after each.</summary>
    public long SolverTicks { get; internal set; }

    /// <summary>Seconds of <paramref name="ticks"/>.</summary>
    public double Seconds(long ticks) => (double)ticks / Stopwatch.Frequency;
}
