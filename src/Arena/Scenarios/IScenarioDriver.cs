namespace Arena.Scenarios;

/// <summary>How a scenario works a car's pedals and steering: set directly, or pressed on a scripted keyboard.</summary>
public interface IScenarioDriver
{
    /// <summary>Full or no throttle, brake and steering (-1, 0 or 1 for keys).</summary>
    void Set(float acceleration, float brake, float horizontal);
}
