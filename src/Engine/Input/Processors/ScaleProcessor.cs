using System.Numerics;

namespace Engine.Input;

/// <summary>Multiplies every component of the value by <see cref="Factor"/>.</summary>
public sealed class ScaleProcessor(float factor) : InputProcessor
{
    public float Factor { get; } = factor;

    public override Vector3 Process(Vector3 value, InputControlKind kind) => value * Factor;
}
