/*
 * Limits each component of a binding's value to one fixed range, which is validated once at
 * construction.
 */
using System.Numerics;

namespace Engine.Input;

/// <summary>Clamps every component of the value to <see cref="Min"/>..<see cref="Max"/>.</summary>
public sealed class ClampProcessor : InputProcessor
{
    public ClampProcessor(float min, float max)
    {
        // Written negated so that a NaN bound, which fails the comparison, is rejected too; equal
        // bounds pass.
        if (!(max >= min))
        {
            throw new ArgumentOutOfRangeException(nameof(max), $"A clamp needs min <= max (got {min} and {max}).");
        }
        Min = min;
        Max = max;
    }

    public float Min { get; }

    public float Max { get; }

    public override Vector3 Process(Vector3 value, InputControlKind kind)
        => Vector3.Clamp(value, new Vector3(Min), new Vector3(Max));
}
