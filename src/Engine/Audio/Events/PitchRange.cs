namespace Engine.Audio;

/// <summary>The pitch multipliers a bus or an instance accepts; beyond them the mixer's resampling breaks down.</summary>
internal static class PitchRange
{
    public const float Min = 0.01f;

    public const float Max = 10f;

    /// <summary>The value held in range, or <paramref name="current"/> for a value that is not a number.</summary>
    public static float Apply(float value, float current) => float.IsFinite(value) ? Math.Clamp(value, Min, Max) : current;
}
