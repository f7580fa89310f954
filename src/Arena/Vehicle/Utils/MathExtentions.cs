/// <summary>Clamping and wrapping of numbers.</summary>
public static class MathExtentions
{
    /// <summary>
    /// Wraps <paramref name="value"/> into <paramref name="min"/>..<paramref name="max"/> inclusive; an inverted range
    /// (<paramref name="max"/> below <paramref name="min"/>) holds no value and gives <paramref name="min"/>.
    /// </summary>
    public static int Repeat(this int value, int min, int max)
    {
        var range = (long)max - min + 1;
        if (range <= 0)
        {
            return min;
        }
        var offset = ((long)value - min) % range;
        return (int)(min + (offset < 0 ? offset + range : offset));
    }

    /// <summary>
    /// Wraps <paramref name="value"/> into [<paramref name="min"/>, <paramref name="max"/>); an empty or inverted range
    /// gives <paramref name="min"/>.
    /// </summary>
    public static float Repeat(this float value, float min, float max)
    {
        var range = max - min;
        if (!(range > 0f))
        {
            return min;
        }
        var offset = (value - min) % range;
        if (offset < 0f)
        {
            offset += range;
        }
        // Adding the range to a tiny negative remainder can round up to the range itself.
        return offset >= range ? min : min + offset;
    }

    public static float Abs(this float value) => MathF.Abs(value);

    public static int Abs(this int value) => Math.Abs(value);

    /// <summary>The value clamped to 0..1.</summary>
    public static float Clamp(this float value) => value < 0f ? 0f : value > 1f ? 1f : value;

    /// <summary><paramref name="min"/> when the value is below it, else the smaller of the value and <paramref name="max"/>.</summary>
    public static float Clamp(this float value, float min, float max) => value < min ? min : MathF.Min(value, max);

    /// <summary>The magnitude clamped to at most 1.</summary>
    public static float AbsClamp(this float value) => MathF.Min(MathF.Abs(value), 1f);

    /// <summary>The magnitude clamped to <paramref name="min"/>..<paramref name="max"/>.</summary>
    public static float AbsClamp(this float value, float min, float max) => MathF.Abs(value).Clamp(min, max);

    /// <summary>The nearest integer; halves go to the even neighbour.</summary>
    public static int ToInt(this float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
