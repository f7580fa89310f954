/*
 * Judges the mixer by the samples it renders, since no sound device is needed for that. The tests
 * set an event's parameters or position, render a short stretch that is thrown away, then measure
 * the next one by zero crossings for pitch and by root mean square for loudness. The last test
 * measures memory instead of sound.
 */
using System.Numerics;
using Engine.Audio;

namespace Engine.Tests.Audio;

public class MixerTests
{
    [Fact]
    public void The_engine_voice_rises_in_pitch_with_rpm_and_falls_silent_after_stop_and_release()
    {
        using var audio = new AudioFixture();
        var engine = audio.Audio.CreateInstance(AudioFixture.Engine)!;
        engine.SetParameter("Load", 0f);
        engine.Start();

        var low = CrossingsPerSecond(audio, engine, 1000f);
        var high = CrossingsPerSecond(audio, engine, 4000f);
        // Two zero crossings per period of the firing frequency: 1000 rpm, two firings a revolution, is 33 Hz.
        Assert.InRange(low, 2 * 33.3f * 0.8f, 2 * 33.3f * 1.25f);
        // Four times the rpm should give four times the pitch, with an eighth of tolerance either
        // way.
        Assert.InRange(high / low, 3.5f, 4.5f);
        Assert.True(Rms(audio.Render(0.1f)) > 0.05f);

        engine.Stop();
        // The fade must run out before Release, so that the instance is freed at once and the next
        // render is exactly zero, not just quiet.
        audio.Render(0.5f);
        engine.Release();
        Assert.False(engine.IsValid);
        Assert.All(audio.Render(0.2f), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void A_distant_event_is_quieter_and_panned_toward_its_side()
    {
        using var audio = new AudioFixture();
        new GameObject("Ears").AddComponent<AudioListener>();
        // One frame lets the listener take its place at the origin, facing along its default axis,
        // before positions are judged against it.
        audio.Step();
        var engine = audio.Audio.CreateInstance(AudioFixture.Engine)!;
        engine.Start();
        engine.Set3DAttributes(new Vector3(2f, 0f, 0f));
        audio.Render(0.1f);
        var near = audio.Render(0.5f);
        engine.Set3DAttributes(new Vector3(40f, 0f, 0f));
        // Thrown away, so that the passage from the near to the far position is not measured.
        audio.Render(0.1f);
        var far = audio.Render(0.5f);

        Assert.True(Rms(far) < Rms(near) * 0.3f);
        Assert.True(Rms(near, channel: 1) > Rms(near, channel: 0) * 2f);
    }

    [Fact]
    public void Mixing_allocates_nothing()
    {
        using var audio = new AudioFixture();
        foreach (var path in new[] { AudioFixture.Engine, "event:/Vehicles/Tyres/Asphalt", "event:/Vehicles/Wind" })
        {
            var instance = audio.Audio.CreateInstance(path)!;
            instance.SetParameter("Speed", 20f);
            instance.SetParameter("Slip", 0.8f);
            instance.Start();
        }
        // Interleaved stereo takes two floats a frame, so each Render call covers four whole
        // blocks.
        var buffer = new float[AudioMixer.BlockFrames * 8];
        // Many blocks of warm-up, so that first-use work of the mixing path is not counted as steady mixing.
        for (var i = 0; i < 200; i++)
        {
            audio.Audio.Mixer.Render(buffer);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
        {
            audio.Audio.Mixer.Render(buffer);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static float CrossingsPerSecond(AudioFixture audio, AudioEventInstance engine, float rpm)
    {
        engine.SetParameter("RPM", rpm);
        audio.Render(0.3f);
        // Exactly one second is rendered, so the plain count is already a rate.
        var samples = audio.Render(1f);
        var crossings = 0;
        for (var i = 2; i < samples.Length; i += 2)
        {
            // Compares neighbouring samples of the left channel. Zero counts as positive, so a run
            // of -0.1, 0, 0.1 is one crossing and not two.
            if ((samples[i] >= 0f) != (samples[i - 2] >= 0f))
            {
                crossings++;
            }
        }
        return crossings;
    }

    /// <summary>
    /// Channel 0 is left and 1 is right. The sum takes every second sample and is divided by the
    /// number of frames: a channel at a constant 0.5 gives 0.5.
    /// </summary>
    private static float Rms(float[] stereo, int channel = 0)
    {
        var sum = 0.0;
        for (var i = channel; i < stereo.Length; i += 2)
        {
            sum += stereo[i] * stereo[i];
        }
        return (float)Math.Sqrt(sum / (stereo.Length / 2));
    }
}
