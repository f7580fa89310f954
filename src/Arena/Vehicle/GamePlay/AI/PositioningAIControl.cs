using Engine;

namespace Tavro;

/// <summary>
/// Base of the computer drivers that follow a waypoint path. A human driver that finds one of these on its car
/// leaves the car to it.
/// </summary>
public abstract class PositioningAIControl : Component, ICarControl
{
    public abstract float Acceleration { get; }

    public abstract float BrakeReverse { get; }

    public abstract float Horizontal { get; }

    public abstract float Pitch { get; }

    public abstract bool HandBrake { get; }

    public abstract bool Boost { get; }
}
