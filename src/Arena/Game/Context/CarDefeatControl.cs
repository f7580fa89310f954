using Tavro;

namespace Varno.Game;

/// <summary>The driver of a wrecked car: hand brake on, everything else off, always.</summary>
public sealed class CarDefeatControl : ICarControl
{
    /// <inheritdoc />
    public float Acceleration => 0f;
    /// <inheritdoc />
    public float BrakeReverse => 0f;
    /// <inheritdoc />
    public float Horizontal => 0f;
    /// <inheritdoc />
    public float Pitch => 0f;
    /// <inheritdoc />
    public bool HandBrake => true;
    /// <inheritdoc />
    public bool Boost => false;
}
