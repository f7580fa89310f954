using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Changes a binding's value before the action sees it (scale, invert, dead zones, clamp). Processors run in the
/// order they are listed; a float value travels in X.
/// </summary>
public abstract class InputProcessor
{
    public abstract Vector3 Process(Vector3 value, InputControlKind kind);

    /// <summary>0 below <paramref name="min"/>, 1 from <paramref name="max"/>, linear between, keeping the sign.</summary>
    private protected static float DeadZone(float value, float min, float max)
    {
        var magnitude = MathF.Abs(value);
        if (magnitude < min)
        {
            return 0f;
        }
        if (magnitude >= max)
        {
            return MathF.Sign(value);
        }
        return MathF.Sign(value) * (magnitude - min) / (max - min);
    }

    private protected static void CheckRange(float min, float max)
    {
        if (!(min >= 0f && max > min))
        {
            throw new ArgumentOutOfRangeException(nameof(max), $"A dead zone needs 0 <= min < max (got {min} and {max}).");
        }
    }
}
