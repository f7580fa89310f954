/*
 * Checks the tyre sounds of the ground surfaces in two ways. The first test loads the arena scene
 * and looks up the audio event of its surfaces; the second renders the events of hard surfaces
 * straight through the mixer and compares rolling with slipping. No car is spawned: the vehicle
 * runtime is there to provide the scene and the audio system, so it must exist before either is
 * used.
 */
using Arena.Content;
using Engine;
using Engine.Audio;
using Tavro;

namespace Arena.Tests.Vehicle.Effects;

public class SurfaceSoundTests
{
    [Fact]
    public void Every_surface_of_the_arena_names_a_loaded_tyre_event_with_slip_and_speed()
    {
        using var game = new VehicleRuntime(ground: false);
        game.Runtime.Scenes.Load(ArenaBuilder.SceneName);
        game.Step();
        // Surfaces come both from single objects and from terrain, which can hold several; those
        // with the same caption count once.
        var configs = EngineObject.FindAll<ObjectGroundEntity>().Select(e => e.GroundConfig!)
            .Concat(EngineObject.FindAll<TerrainGroundEntity>().SelectMany(e => e.GroundConfigs.Select(c => c.GroundConfig!)))
            .DistinctBy(c => c.Caption)
            .ToList();

        Assert.Equal(8, configs.Count);
        Assert.All(configs, config =>
        {
            var description = AudioSystem.Current.GetEvent(config.EventRef);
            Assert.True(description is not null, $"{config.Caption}: no event {config.EventRef}");
            Assert.False(description!.GetParameterId("Slip").IsNone);
            Assert.False(description.GetParameterId("Speed").IsNone);
        });
        // No two surfaces may share an event, so the eight captions must lead to eight different
        // ones.
        Assert.Equal(8, configs.Select(c => c.EventRef).Distinct().Count());
    }

    [Theory]
    [InlineData("Asphalt")]
    [InlineData("Concrete")]
    [InlineData("Metal")]
    [InlineData("Rubber")]
    public void Tyres_on_hard_ground_squeal_when_they_slip(string surface)
    {
        // The runtime must be alive before Loudness runs, since that method uses the current audio
        // system.
        using var game = new VehicleRuntime(ground: false);
        var rolling = Loudness(surface, slip: 0f);
        var sliding = Loudness(surface, slip: 1f);
        Assert.True(rolling > 0.002f, $"{surface} is silent while rolling");
        Assert.True(sliding > rolling * 3f, $"{surface}: {rolling:0.000} rolling, {sliding:0.000} sliding");
    }

    /// <summary>
    /// Plays one tyre event at speed 15 with the given slip and returns the root mean square of the
    /// rendered samples. Only the second half of the buffer counts, which leaves out the onset of
    /// the sound.
    /// </summary>
    private static float Loudness(string surface, float slip)
    {
        var tyre = AudioSystem.Current.CreateInstance(GroundSurfaces.TyreEventFolder + surface)!;
        tyre.SetParameter(VehicleSFX.SpeedID, 15f);
        tyre.SetParameter(VehicleSFX.SlipID, slip);
        tyre.Start();
        var buffer = new float[AudioMixer.SampleRate];
        AudioSystem.Current.Mixer.Render(buffer);
        // The instance is stopped at once and released, so the rolling sound cannot leak into the
        // sliding measurement that follows.
        tyre.Stop(AudioStopMode.Immediate);
        tyre.Release();
        return MathF.Sqrt(buffer.Skip(buffer.Length / 2).Average(s => s * s));
    }
}
