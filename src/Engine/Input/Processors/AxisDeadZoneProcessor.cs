using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Per component: 0 below an absolute value of <see cref="Min"/>, ±1 from <see cref="Max"/>, linear between.
/// </summary>
public sealed class AxisDeadZoneProcessor : InputProcessor
{
    public AxisDeadZoneProcessor(float min = 0.125f, float max = 0.925f)
    {
        CheckRange(min, max);
        Min = min;
        Max = max;
    }

    public float Min { get; }

    public float Max { get; }

    public override Vector3 Process(Vector3 value, InputControlKind kind)
        => new(DeadZone(value.X, Min, Max), DeadZone(value.Y, Min, Max), DeadZone(value.Z, Min, Max));
}
