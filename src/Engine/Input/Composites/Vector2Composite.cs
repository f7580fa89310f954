using System.Numerics;

namespace Engine.Input;

/// <summary>
/// A 2-vector from "up", "down", "left" and "right" parts: (right − left, up − down), shortened to length 1 when
/// <see cref="Normalize"/> is set and it is longer (two keys held at once).
/// </summary>
public sealed class Vector2Composite(bool normalize = true) : InputComposite
{
    private static readonly string[] Parts = ["up", "down", "left", "right"];

    public bool Normalize { get; } = normalize;

    public override IReadOnlyList<string> PartNames => Parts;

    public override InputControlKind ValueKind => InputControlKind.Vector2;

    public override Vector3 Combine(ReadOnlySpan<float> parts)
    {
        var value = new Vector2(parts[3] - parts[2], parts[0] - parts[1]);
        if (Normalize && value.LengthSquared() > 1f)
        {
            value = Vector2.Normalize(value);
        }
        return new Vector3(value, 0f);
    }
}
