/*
 * Renders a whole music loop into one sample buffer from its chords, step patterns and gains. The
 * base class calls Generate on first use of the samples, rate or length and keeps the result, so
 * later changes to the public fields are not heard. Generate walks bars and steps, laying the pad
 * once per bar and a drum, bass or arpeggio sound where a pattern plays. The sound methods all mix
 * through Add, which sums layers and wraps late tails to the start.
 */
namespace Engine.Audio;

/// <summary>
/// A music loop made from data: one chord per bar and sixteen-step patterns ('x' plays, anything else rests) for
/// kick, snare, hi-hat, bass and arpeggio, over a soft pad. Sounds that ring past the end wrap to the start, so the
/// clip loops without a seam.
/// </summary>
public sealed class GeneratedMusicClip : AudioClip
{
    private const int Steps = 16;

    /// <summary>Beats per minute.</summary>
    public float Tempo = 110f;

    /// <summary>MIDI note of the key (45 is A2).</summary>
    public int Key = 45;

    public List<MusicChord> Chords = new();

    public string Kick = "x.......x.......";
    public string Snare = "....x.......x...";
    public string HiHat = "x.x.x.x.x.x.x.x.";
    public string Bass = "x..x..x...x..x..";
    public string Arpeggio = "";

    public float DrumGain = 0.5f;
    public float BassGain = 0.35f;
    public float PadGain = 0.12f;
    public float ArpeggioGain = 0.12f;

    protected override float[] Generate(out int sampleRate)
    {
        sampleRate = AudioMixer.SampleRate;
        // Without chords the loop is one bar of the major chord on Key.
        var bars = Math.Max(1, Chords.Count);
        // A step is a quarter of a beat: at tempo 120, 60 / 120 / 4 = 0.125 s, so a bar lasts 2 s.
        var stepSeconds = 60f / Math.Clamp(Tempo, 30f, 300f) / 4f;
        // Cut to whole frames before the buffer is sized, so each bar is exactly 16 steps long and
        // the loop point falls on the grid.
        var stepFrames = (int)(stepSeconds * sampleRate);
        var output = new float[bars * Steps * stepFrames];
        // The fixed seed gives the same clip each time; snare and hi-hat share the sequence by
        // ref, so successive hits continue it.
        var noise = new NoiseSource(0x1234567u);
        for (var bar = 0; bar < bars; bar++)
        {
            var chord = Chords.Count > 0 ? Chords[bar] : new MusicChord();
            var root = Key + chord.Root;
            int[] triad = [root, root + (chord.Minor ? 3 : 4), root + 7];
            var barStart = bar * Steps * stepFrames;
            Pad(output, barStart, Steps * stepFrames, triad, sampleRate);
            for (var step = 0; step < Steps; step++)
            {
                var start = barStart + step * stepFrames;
                if (Plays(Kick, step)) Kick808(output, start, sampleRate);
                if (Plays(Snare, step)) Noise(output, start, 0.16f, 1800f, AudioFilterKind.BandPass, DrumGain * 0.7f, 190f, ref noise, sampleRate);
                if (Plays(HiHat, step)) Noise(output, start, 0.045f, 7000f, AudioFilterKind.HighPass, DrumGain * 0.35f, 0f, ref noise, sampleRate);
                if (Plays(Bass, step)) Pluck(output, start, Frequency(root - 12), 0.28f, BassGain, 3, sampleRate);
                // The note follows the step's place in the bar, not the count of notes played:
                // steps 0, 3 and 6 all take the root.
                if (Plays(Arpeggio, step)) Pluck(output, start, Frequency(triad[step % 3] + 12), 0.12f, ArpeggioGain, 5, sampleRate);
            }
        }
        return output;
    }

    /// <summary>
    /// Steps beyond a short pattern's end rest, so an empty string mutes the part.
    /// </summary>
    private static bool Plays(string pattern, int step) => step < pattern.Length && pattern[step] == 'x';

    /// <summary>
    /// MIDI 69 is 440 Hz and 12 notes double it: 45 gives 440 * 2^-2 = 110 Hz.
    /// </summary>
    private static float Frequency(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    private static void Add(float[] output, int index, float value) => output[index % output.Length] += value;

    private void Kick808(float[] output, int start, int rate)
    {
        var frames = (int)(0.3f * rate);
        var phase = 0f;
        for (var i = 0; i < frames; i++)
        {
            var t = i / (float)rate;
            // Phase is summed in cycles because the pitch falls from 125 Hz towards 45 Hz;
            // multiplying the current pitch by t would bend the glide.
            phase += (45f + 80f * MathF.Exp(-t * 30f)) / rate;
            Add(output, start + i, DrumGain * MathF.Sin(MathF.PI * 2f * phase) * MathF.Exp(-t * 12f));
        }
    }

    private static void Noise(float[] output, int start, float seconds, float cutoff, AudioFilterKind kind, float gain, float tone, ref NoiseSource noise, int rate)
    {
        var filter = new StateVariableFilter();
        filter.Set(cutoff, 0.3f, rate);
        var frames = (int)(seconds * rate);
        for (var i = 0; i < frames; i++)
        {
            var envelope = MathF.Pow(1f - i / (float)frames, 3f);
            var sample = filter.Process(noise.Next(), kind);
            if (tone > 0f)
            {
                sample += 0.5f * MathF.Sin(MathF.PI * 2f * tone * i / rate);
            }
            Add(output, start + i, gain * envelope * sample);
        }
    }

    private static void Pluck(float[] output, int start, float frequency, float seconds, float gain, int harmonics, int rate)
    {
        var frames = (int)(seconds * rate);
        for (var i = 0; i < frames; i++)
        {
            var t = i / (float)rate;
            var sample = 0f;
            for (var k = 1; k <= harmonics; k++)
            {
                sample += MathF.Sin(MathF.PI * 2f * frequency * k * t) / k;
            }
            // The 2.5 ms rise avoids a click at the start, and the decay reaches e^-4, about 0.02,
            // at the end.
            var envelope = MathF.Min(1f, t * 400f) * MathF.Exp(-t * 4f / seconds);
            Add(output, start + i, gain * envelope * sample * 0.6f);
        }
    }

    private void Pad(float[] output, int start, int frames, int[] notes, int rate)
    {
        foreach (var note in notes)
        {
            var frequency = Frequency(note + 12);
            for (var i = 0; i < frames; i++)
            {
                var t = i / (float)rate;
                // The swell is zero where the bar begins and nearly zero where it ends, which
                // hides the phase restart at a chord change.
                var swell = MathF.Sin(MathF.PI * i / frames);
                var sample = MathF.Sin(MathF.PI * 2f * frequency * t) + 0.3f * MathF.Sin(MathF.PI * 4f * frequency * t * 1.002f);
                Add(output, start + i, PadGain * swell * sample / notes.Length);
            }
        }
    }
}
