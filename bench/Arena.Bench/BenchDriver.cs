using Arena.Scenarios;
using Engine;

namespace Arena.Bench;

/// <summary>Drives a benchmark car round the arena: steady throttle, steering swaying with time.</summary>
internal sealed class BenchDriver : Component
{
    public ScriptedCarControl? Control;
    public float Phase;

    protected override void OnPhysicsStep()
    {
        Control?.Set(0.8f, 0f, MathF.Sin(Time.Elapsed * 0.4f + Phase));
    }
}
