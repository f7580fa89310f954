using System.Numerics;

namespace Engine.Input;

/// <summary>
/// A 1D axis from a "negative" and a "positive" part: the negative part's value toward <see cref="MinValue"/>, the
/// positive part's toward <see cref="MaxValue"/>, and the midpoint when both or neither are actuated.
/// </summary>
public sealed class AxisComposite(float minValue = -1f, float maxValue = 1f) : InputComposite
{
    private static readonly string[] Parts = ["negative", "positive"];

    public float MinValue { get; } = minValue;

    public float MaxValue { get; } = maxValue;

    public override IReadOnlyList<string> PartNames => Parts;

    public override InputControlKind ValueKind => InputControlKind.Axis;

    public override Vector3 Combine(ReadOnlySpan<float> parts)
    {
        var negative = parts[0];
        var positive = parts[1];
        var mid = (MinValue + MaxValue) * 0.5f;
        if ((negative > 0f) == (positive > 0f))
        {
            return new Vector3(mid, 0f, 0f);
        }
        var value = negative > 0f ? mid + (MinValue - mid) * negative : mid + (MaxValue - mid) * positive;
        return new Vector3(value, 0f, 0f);
    }
}
