namespace Engine;

/// <summary>The runtime's clocks; read through <see cref="Time"/>.</summary>
public sealed class FrameClock
{
    private readonly TimeProvider _provider;
    private readonly long _startTimestamp;
    private double _elapsed;
    private double _unscaledElapsed;
    private double _fixedElapsed;
    private float _scale = 1f;

    internal FrameClock(TimeProvider provider)
    {
        _provider = provider;
        _startTimestamp = provider.GetTimestamp();
    }

    /// <summary>Game time of the current frame (or, inside a physics step, of that step).</summary>
    public float Elapsed => InPhysicsStep ? (float)_fixedElapsed : (float)_elapsed;

    /// <summary>Scaled frame time (or the fixed step inside a physics step).</summary>
    public float Delta => InPhysicsStep ? FixedDelta : FrameDelta;

    public float FrameDelta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public float UnscaledElapsed => (float)_unscaledElapsed;

    internal double UnscaledElapsedPrecise => _unscaledElapsed;

    /// <summary>Seconds of one physics step unless set otherwise.</summary>
    public const float DefaultFixedDelta = 0.02f;

    public float FixedDelta { get; set; } = DefaultFixedDelta;

    public float FixedElapsed => (float)_fixedElapsed;

    /// <summary>Longest game time one frame may advance, so a stall does not make a burst of physics steps.</summary>
    public float MaxDelta { get; set; } = 1f / 3f;

    public float Scale
    {
        get => _scale;
        set => _scale = value < 0 ? 0 : value;
    }

    public int FrameCount { get; private set; }

    public long PhysicsStepCount { get; private set; }

    public bool InPhysicsStep { get; private set; }

    /// <summary>Seconds since the runtime started, on the wall clock (unaffected by time scale or pauses).</summary>
    public float RealTime => (float)_provider.GetElapsedTime(_startTimestamp).TotalSeconds;

    /// <summary>Frames per second the window host aims at; -1 for as fast as possible.</summary>
    public int TargetFrameRate { get; set; } = -1;

    internal float Accumulator { get; set; }

    internal void BeginFrame(float unscaledDelta)
    {
        FrameCount++;
        UnscaledDelta = unscaledDelta;
        _unscaledElapsed += unscaledDelta;
        FrameDelta = Math.Min(unscaledDelta, MaxDelta) * _scale;
        _elapsed += FrameDelta;
        Accumulator += FrameDelta;
    }

    internal void BeginPhysicsStep()
    {
        InPhysicsStep = true;
        _fixedElapsed += FixedDelta;
        PhysicsStepCount++;
    }

    internal void EndPhysicsStep() => InPhysicsStep = false;
}
