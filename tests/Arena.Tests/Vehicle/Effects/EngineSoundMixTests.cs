using Engine;
using Engine.Audio;
using Engine.Hosting;
using Tavro;

namespace Arena.Tests.Vehicle.Effects;

public class EngineSoundMixTests
{
    private const int Rate = AudioMixer.SampleRate;

    /// <summary>One frame of the drive: where the mix stood when it ended, and the car's gear and engine then.</summary>
    private readonly record struct Sample(int MixFrame, int Gear, bool Shifting, float Rpm);

    [Fact]
    public void The_mix_of_a_full_throttle_drive_drops_in_pitch_at_every_upshift()
    {
        var output = new RecordingAudioOutput();
        using var game = new VehicleRuntime(devices: new EngineDevices(Audio: output));
        Assert.NotEmpty(AudioSystem.Current.Events);
        var (car, driver) = game.Spawn();
        car.GameObject.AddComponent<AudioListener>();
        game.Step(25);
        driver.Set(1f, 0f, 0f);

        var samples = new List<Sample>();
        // On until fourth gear has pulled for 0.8 s.
        for (var i = 0; i < 1200 && samples.Count(s => s.Gear >= 4) < 40; i++)
        {
            game.Step();
            samples.Add(new Sample(output.Mono.Count, car.CurrentGear, car.InChangeGear, car.EngineRPM));
        }

        var shifts = Enumerable.Range(1, samples.Count - 1)
            .Where(i => samples[i].Gear > samples[i - 1].Gear && samples[i - 1].Gear >= 1)
            .ToList();
        Assert.Equal(3, shifts.Count);
        var mix = output.Mono.ToArray();
        foreach (var shift in shifts)
        {
            var before = samples[shift - 2];
            var settled = shift + samples.Skip(shift).TakeWhile(s => s.Shifting).Count() + 2;
            var after = samples[settled];
            var pitchBefore = Pitch(mix, before.MixFrame);
            var pitchAfter = Pitch(mix, after.MixFrame);
            // The firing note and its half-order rumble repeat once a revolution: rpm / 60 Hz.
            Assert.InRange(pitchBefore, before.Rpm / 60f * 0.85f, before.Rpm / 60f * 1.15f);
            Assert.InRange(pitchAfter, after.Rpm / 60f * 0.85f, after.Rpm / 60f * 1.15f);
            Assert.True(pitchAfter < pitchBefore * 0.9f, $"upshift to {samples[shift].Gear}: {pitchBefore:0} Hz before, {pitchAfter:0} Hz after");
        }
    }

    /// <summary>
    /// The fundamental of the 0.1 s of mix ending at <paramref name="end"/>: the shortest lag between 25 and 400 Hz
    /// whose normalised autocorrelation comes within 10 % of the best.
    /// </summary>
    private static float Pitch(float[] mix, int end)
    {
        var length = Rate / 10;
        var start = end - length;
        Assert.True(start >= 0, "the mix is shorter than the window");
        var minLag = Rate / 400;
        var maxLag = Rate / 25;
        var scores = new float[maxLag + 1];
        for (var lag = minLag; lag <= maxLag; lag++)
        {
            double sum = 0, a = 0, b = 0;
            for (var i = start + maxLag; i < end; i++)
            {
                sum += mix[i] * mix[i - lag];
                a += mix[i] * mix[i];
                b += mix[i - lag] * mix[i - lag];
            }
            scores[lag] = (float)(sum / Math.Sqrt(a * b + 1e-12));
        }
        var best = scores.Max();
        Assert.True(best > 0.5f, $"no clear note (best correlation {best:0.00})");
        for (var lag = minLag + 1; lag < maxLag; lag++)
        {
            if (scores[lag] >= best * 0.9f && scores[lag] >= scores[lag - 1] && scores[lag] >= scores[lag + 1])
            {
                return (float)Rate / lag;
            }
        }
        return (float)Rate / Array.IndexOf(scores, best);
    }
}
