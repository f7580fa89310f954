using Engine.Audio;

namespace Arena.Content.UI;

/// <summary>The lobby's music, made in code: a slow arpeggio over a chord, looped by the music source.</summary>
public static class LobbyMusic
{
    private const int Rate = 22050;

    /// <summary>Eight bars of eighth notes of <paramref name="steps"/> (semitones above <paramref name="root"/> Hz).</summary>
    public static AudioClip Track(string name, float root, int[] steps)
    {
        const float noteSeconds = 0.25f;
        var noteLength = (int)(Rate * noteSeconds);
        var samples = new float[noteLength * 64];
        for (var n = 0; n < 64; n++)
        {
            var frequency = root * MathF.Pow(2f, (steps[n % steps.Length] + (n / 16 % 2 == 1 ? 5 : 0)) / 12f);
            for (var i = 0; i < noteLength; i++)
            {
                var t = i / (float)Rate;
                var envelope = MathF.Exp(-4f * t / noteSeconds);
                var bass = 0.3f * MathF.Sin(2f * MathF.PI * root / 2f * ((n * noteLength + i) / (float)Rate));
                samples[n * noteLength + i] = 0.25f * (envelope * MathF.Sin(2f * MathF.PI * frequency * t) + bass);
            }
        }
        return AudioClip.FromSamples(name, samples, Rate);
    }
}
