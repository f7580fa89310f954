using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Radial dead zone of a stick: a 2-vector shorter than <see cref="Min"/> reads zero, one from <see cref="Max"/>
/// has length 1, the length scales linearly between and the direction is kept. A float is treated as a 1-axis stick.
/// </summary>
public sealed class StickDeadZoneProcessor : InputProcessor
{
    public StickDeadZoneProcessor(float min = 0.125f, float max = 0.925f)
    {
        CheckRange(min, max);
        Min = min;
        Max = max;
    }

    public float Min { get; }

    public float Max { get; }

    public override Vector3 Process(Vector3 value, InputControlKind kind)
    {
        if (kind is InputControlKind.Axis or InputControlKind.Button)
        {
            return new Vector3(DeadZone(value.X, Min, Max), 0f, 0f);
        }
        var length = value.Length();
        if (length <= 0f)
        {
            return Vector3.Zero;
        }
        return value / length * DeadZone(length, Min, Max);
    }
}
