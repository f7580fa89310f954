namespace Engine.Audio;

/// <summary>
/// Maps a parameter linearly from <see cref="InMin"/>..<see cref="InMax"/> to <see cref="OutMin"/>..<see cref="OutMax"/>,
/// clamped at both ends, with an optional power curve on the way.
/// </summary>
public sealed class AudioParameterCurve
{
    public string Parameter = string.Empty;

    public float InMin;

    public float InMax = 1f;

    public float OutMin;

    public float OutMax = 1f;

    /// <summary>Applied to the normalised input: above 1 rises late, below 1 rises early.</summary>
    public float Exponent = 1f;

    internal float Evaluate(float value)
    {
        var span = InMax - InMin;
        var t = span == 0f ? (value >= InMax ? 1f : 0f) : Math.Clamp((value - InMin) / span, 0f, 1f);
        if (Exponent != 1f)
        {
            t = MathF.Pow(t, Exponent);
        }
        return OutMin + (OutMax - OutMin) * t;
    }
}
