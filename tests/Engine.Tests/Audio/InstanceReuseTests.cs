/*
 * Compares sounds played from reused instances with sounds from new ones, and checks that reuse
 * saves the allocations. One-shots are compared sample by sample through offline rendering, while
 * the emitter is judged by the parameters and volume its instance holds after a restart. Every
 * sound must have ended before the next is played, or there would be nothing to reuse.
 */
using System.Numerics;
using Engine.Audio;

namespace Engine.Tests.Audio;

/// <summary>Sounds played again and again reuse what played before, and sound exactly as new instances would.</summary>
public class InstanceReuseTests
{
    private static readonly AudioEventRef Impact = AudioEventRef.FromPath(AudioFixture.Impact);

    [Fact]
    public void A_one_shot_that_has_played_is_made_new_for_the_next_and_sounds_as_a_new_instance_with_that_seed()
    {
        // Played after another one-shot has ended: the copy that played is renewed.
        var renewed = Samples(audio =>
        {
            audio.Audio.PlayOneShot(Impact, new Vector3(2f, 0f, 0f));
            audio.Render(2f);
            // Proves the two seconds outlasted the shot, so that its instance is free to be
            // renewed.
            Assert.Equal(0, audio.Audio.Mixer.PlayingCount);
        });
        // The same seeds taken, the second time by a new object.
        var made = Samples(audio => audio.Audio.CreateInstance(AudioFixture.Impact)!.Release());

        // Two silent buffers would be equal as well, so the sound must be shown to be there first.
        Assert.Contains(made, s => s != 0f);
        Assert.Equal(made, renewed);
    }

    /// <summary>
    /// Runs the given history on a fresh fixture, then plays one fixed shot and renders it.
    /// Position and volume are the same for both callers, so a difference in the samples can come
    /// only from the history.
    /// </summary>
    private static float[] Samples(Action<AudioFixture> before)
    {
        using var audio = new AudioFixture();
        before(audio);
        audio.Audio.PlayOneShot(Impact, new Vector3(-3f, 0f, 1f), 0.7f);
        return audio.Render(1f);
    }

    [Fact]
    public void An_emitter_played_again_after_its_sound_stopped_restarts_its_own_instance_from_the_event_defaults()
    {
        using var audio = new AudioFixture();
        var emitter = new GameObject("Car").AddComponent<AudioEventEmitter>();
        emitter.Event = AudioEventRef.FromPath(AudioFixture.Engine);
        Assert.True(emitter.SetParameter("RPM", 3000f));
        emitter.Play();
        var instance = emitter.EventInstance!;
        // Load and Volume are set on the instance, behind the emitter's back, so the restart must
        // drop them. RPM was set through the emitter and must survive.
        instance.SetParameter("Load", 1f);
        instance.Volume = 0.2f;
        emitter.Stop();
        audio.Step(60);
        Assert.False(emitter.IsPlaying);

        emitter.Play();

        Assert.Same(instance, emitter.EventInstance);
        Assert.True(emitter.IsPlaying);
        Assert.Equal(3000f, instance.GetParameter("RPM"));
        Assert.Equal(audio.Audio.GetEvent(AudioFixture.Engine)!.Parameters.Single(p => p.Name == "Load").Default, instance.GetParameter("Load"));
        Assert.Equal(1f, instance.Volume);
    }

    [Fact]
    public void Replaying_one_shots_and_an_emitter_allocates_nothing_once_each_has_played()
    {
        using var audio = new AudioFixture();
        var emitter = new GameObject("Car").AddComponent<AudioEventEmitter>();
        emitter.Event = Impact;
        void Round()
        {
            audio.Audio.PlayOneShot(Impact, Vector3.One);
            emitter.Play();
            audio.Step(60);
        }
        // Two rounds first, so that instances and buffers made on first use are not counted.
        Round();
        Round();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Round();
        Round();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
