namespace Tavro;

/// <summary>The driver a car reads every physics step: the human input, a computer driver or the wrecked-car control.</summary>
public interface ICarControl
{
    /// <summary>Accelerator, 0..1; brakes in reverse with an automatic gearbox.</summary>
    float Acceleration { get; }

    /// <summary>Brake, 0..1; drives in reverse with an automatic gearbox.</summary>
    float BrakeReverse { get; }

    /// <summary>Steering, -1 (left) to 1 (right).</summary>
    float Horizontal { get; }

    /// <summary>A rider's pitch, -1..1; cars ignore it.</summary>
    float Pitch { get; }

    bool HandBrake { get; }

    bool Boost { get; }
}
