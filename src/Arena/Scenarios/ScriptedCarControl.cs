using Engine;
using Tavro;

namespace Arena.Scenarios;

/// <summary>A driver whose pedals, steering and buttons are set by code (scenarios, benchmarks, tests).</summary>
public sealed class ScriptedCarControl : Component, ICarControl, IScenarioDriver
{
    public float Acceleration { get; set; }

    public float BrakeReverse { get; set; }

    public float Horizontal { get; set; }

    public float Pitch { get; set; }

    public bool HandBrake { get; set; }

    public bool Boost { get; set; }

    /// <summary>Sets the two pedals and the steering at once.</summary>
    public void Set(float acceleration, float brake, float horizontal)
    {
        Acceleration = acceleration;
        BrakeReverse = brake;
        Horizontal = horizontal;
    }
}
