/*
 * Plays events of the game's own bank through AudioSystem and checks the state that callers see.
 * Each test builds its own AudioFixture, so no bus setting or playing sound carries over to the
 * next. The tests alternate game-side calls with audio.Step, because fades, emitters and the end
 * of a sound need frames to take effect. Mixer.PlayingCount is the second witness beside the
 * instance's own state: it shows that the mixer has let go of a sound too.
 */
using System.Numerics;
using Engine.Audio;

namespace Engine.Tests.Audio;

public class EventInstanceTests
{
    [Fact]
    public void An_instance_goes_from_stopped_to_playing_to_fading_to_stopped_and_frees_itself_when_released()
    {
        using var audio = new AudioFixture();
        var instance = audio.Audio.CreateInstance(AudioFixture.Engine)!;
        Assert.Equal(AudioPlaybackState.Stopped, instance.PlaybackState);

        instance.Start();
        Assert.Equal(AudioPlaybackState.Playing, instance.PlaybackState);
        audio.Step(10);
        Assert.Equal(AudioPlaybackState.Playing, instance.PlaybackState);

        instance.Stop();
        Assert.Equal(AudioPlaybackState.Stopping, instance.PlaybackState);
        // Stop without a mode leaves the sound fading, and thirty frames are enough for the fade
        // to run out and the mixer to drop it.
        audio.Step(30);
        Assert.Equal(AudioPlaybackState.Stopped, instance.PlaybackState);
        Assert.Equal(0, audio.Audio.Mixer.PlayingCount);

        instance.Start();
        instance.Stop(AudioStopMode.Immediate);
        Assert.Equal(AudioPlaybackState.Stopped, instance.PlaybackState);

        instance.Start();
        instance.Release();
        // Releasing a playing instance does not cut it off: it stays valid until it stops, and the
        // immediate stop then frees it without a Step.
        Assert.True(instance.IsValid);
        instance.Stop(AudioStopMode.Immediate);
        Assert.False(instance.IsValid);
        Assert.False(instance.SetParameter("RPM", 1000f));
        // Starting a freed instance must do nothing, neither throw nor put a sound back in the
        // mixer.
        instance.Start();
        Assert.Equal(0, audio.Audio.Mixer.PlayingCount);
    }

    [Fact]
    public void Parameters_are_set_and_read_by_name_or_id_clamped_to_their_range()
    {
        using var audio = new AudioFixture();
        var description = audio.Audio.GetEvent(AudioFixture.Engine)!;
        Assert.Same(description, audio.Audio.GetEvent(new AudioEventRef(description.Id)));
        var instance = audio.Audio.CreateInstance(description);

        Assert.Equal(800f, instance.GetParameter("RPM"));
        var rpm = description.GetParameterId("RPM");
        Assert.False(rpm.IsNone);
        Assert.True(instance.SetParameter(rpm, 4200f));
        // The value was set by the id of "RPM" and is read back as "rpm", so names match whatever
        // their case.
        Assert.Equal(4200f, instance.GetParameter("rpm"));
        instance.SetParameter("Load", 7f);
        Assert.Equal(1f, instance.GetParameter("Load"));

        Assert.True(description.GetParameterId("Slip").IsNone);
        Assert.False(instance.SetParameter("Slip", 0.5f));
        // An unknown name reads as NaN, not 0, so it can't be mistaken for a parameter that stands
        // at zero.
        Assert.True(float.IsNaN(instance.GetParameter("Slip")));

        // A "Speed" id found on the tyre event sets "Speed" on the scrape event too.
        var speed = audio.Audio.GetEvent("event:/Vehicles/Tyres/Asphalt")!.GetParameterId("Speed");
        var scrape = audio.Audio.CreateInstance("event:/Vehicles/Scrape")!;
        Assert.True(scrape.SetParameter(speed, 12f));
        Assert.Equal(12f, scrape.GetParameter("Speed"));
    }

    [Fact]
    public void A_one_shot_plays_to_its_end_and_a_bus_pauses_and_speeds_it()
    {
        using var audio = new AudioFixture();
        var length = audio.Audio.GetEvent(AudioFixture.Impact)!.Length;
        // Whole frames that cover the sound, rounded up: a length of 6.2 frames gives 7.
        var frames = (int)MathF.Ceiling(length / TestRuntime.Frame);
        // The half-time check below needs room: 6 frames give 6 / 2 + 1 = 4, clearly fewer than 6,
        // while 2 would give 2 and prove nothing.
        Assert.True(frames >= 6);

        audio.Audio.PlayOneShot(AudioEventRef.FromPath(AudioFixture.Impact), new Vector3(3f, 0f, 0f), 0.5f);
        Assert.Equal(1, audio.Audio.Mixer.PlayingCount);
        audio.Step(frames + 1);
        Assert.Equal(0, audio.Audio.Mixer.PlayingCount);

        var game = audio.Audio.GetBus("bus:/Game")!;
        game.Paused = true;
        audio.Audio.PlayOneShot(AudioEventRef.FromPath(AudioFixture.Impact), Vector3.Zero);
        // The same number of frames that ended the first shot must leave this one waiting on the
        // paused bus.
        audio.Step(frames + 1);
        Assert.Equal(1, audio.Audio.Mixer.PlayingCount);

        game.Paused = false;
        game.Pitch = 2f;
        // At pitch 2 each frame plays two frames of sound: for 7 frames, 7 / 2 + 1 = 4 steps cover
        // 8.
        audio.Step(frames / 2 + 1);
        Assert.Equal(0, audio.Audio.Mixer.PlayingCount);
    }

    [Fact]
    public void An_unknown_or_empty_event_gives_no_instance_and_a_warning()
    {
        using var audio = new AudioFixture();
        using var log = Log.Capture();
        Assert.Null(audio.Audio.CreateInstance("event:/Nowhere"));
        audio.Audio.PlayOneShot(default, Vector3.Zero);
        Assert.Equal(2, log.OfLevel(LogLevel.Warning).Count);
        Assert.Equal(0, audio.Audio.Mixer.PlayingCount);
    }

    [Fact]
    public void An_emitter_plays_on_start_keeps_its_parameters_follows_its_object_and_stops_when_destroyed()
    {
        using var audio = new AudioFixture();
        var car = new GameObject("Car");
        var emitter = car.AddComponent<AudioEventEmitter>();
        emitter.Event = AudioEventRef.FromPath(AudioFixture.Engine);
        emitter.PlayEvent = EmitterTrigger.ObjectStart;
        emitter.StopEvent = EmitterTrigger.ObjectDestroy;
        // No instance exists yet, so the emitter keeps the value itself and hands it to the
        // instance it starts.
        Assert.True(emitter.SetParameter("RPM", 3000f));
        Assert.False(emitter.IsPlaying);

        audio.Step();
        Assert.True(emitter.IsPlaying);
        var instance = emitter.EventInstance!;
        Assert.Equal(3000f, instance.GetParameter("RPM"));
        // Play on an emitter that is already playing must not swap in another instance.
        emitter.Play();
        Assert.Same(instance, emitter.EventInstance);

        car.Transform.Position = new Vector3(0f, 0f, 25f);
        audio.Step();
        Assert.Equal(new Vector3(0f, 0f, 25f), instance.Position);

        EngineObject.Destroy(car);
        // The destroy lands at the end of a frame and the sound then has to end, so several frames
        // are given. An invalid instance shows it was released, not merely stopped.
        audio.Step(30);
        Assert.False(instance.IsValid);
        Assert.Equal(0, audio.Audio.Mixer.PlayingCount);
    }
}
