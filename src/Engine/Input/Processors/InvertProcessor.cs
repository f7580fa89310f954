/*
 * Flips the sign of all three components, whatever the control kind.
 */
using System.Numerics;

namespace Engine.Input;

/// <summary>Negates the value.</summary>
public sealed class InvertProcessor : InputProcessor
{
    public override Vector3 Process(Vector3 value, InputControlKind kind) => -value;
}
