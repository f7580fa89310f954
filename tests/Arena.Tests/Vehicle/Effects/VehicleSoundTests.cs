/*
 * Covers the sounds a vehicle makes on contact: choosing and scaling impacts, scraping along a
 * wall, and tyre noise by surface. The impact tests call the selection and volume methods
 * directly, while the others drive real physics and then read emitters and event parameters. The
 * box vehicle from the fixture has only a default impact and a default scrape, so the number of
 * playing sounds tells which of them was triggered. Time matters throughout, since sounds start,
 * update and stop as the game is stepped.
 */
using System.Numerics;
using Arena.Content;
using Engine;
using Engine.Audio;
using Tavro;
using static Arena.Tests.Vehicle.Effects.EffectsFixture;

namespace Arena.Tests.Vehicle.Effects;

public class VehicleSoundTests
{
    private static readonly AudioEventRef Light = AudioEventRef.FromPath("event:/Vehicles/Impact/Light");
    private static readonly AudioEventRef Heavy = AudioEventRef.FromPath("event:/Vehicles/Impact/Heavy");
    /// <summary>
    /// A third path, so a result from the default event cannot be mistaken for one of the two
    /// bands.
    /// </summary>
    private static readonly AudioEventRef Fallback = AudioEventRef.FromPath("event:/Vehicles/Impact/Medium");

    /// <summary>Bands on layer 8: light 0..40, heavy 40..+∞; layer 3 has only a light band 0..60.</summary>
    [Theory]
    [InlineData(8, 10f, "Light", 40f, 0.25f)]
    [InlineData(8, 39.9f, "Light", 40f, 0.9975f)]
    [InlineData(8, 40f, "Heavy", 20f, 1f)]
    [InlineData(8, 10f, "Heavy", 20f, 0.5f, 10.5f)]
    [InlineData(3, 10f, "Light", 60f, 0.25f)]
    [InlineData(5, 10f, "Fallback", 20f, 0.5f)]
    [InlineData(3, 70f, "Fallback", 20f, 1f)]
    public void Impacts_take_the_first_matching_band_and_divide_by_its_top_clamped_to_40(int layer, float magnitude, string expected, float divider, float volume, float lightMin = 0f)
    {
        using var game = new VehicleRuntime(ground: false);
        var sfx = new GameObject("Sound").AddComponent<VehicleSFX>();
        sfx.DefaultCollisionEventRef = Fallback;
        // The first two bands overlap from 0 to 40, so their order decides: magnitude 10 picks
        // light, and picks heavy only when the light band starts at 10.5. The top is exclusive, as
        // 39.9 is still light and 40 is heavy.
        sfx.CollisionEvents =
        [
            new ColissionEvent { EventRef = Light, CollisionMask = 1 << 8, MinMagnitudeCollision = lightMin, MaxMagnitudeCollision = 40f },
            new ColissionEvent { EventRef = Heavy, CollisionMask = 1 << 8, MinMagnitudeCollision = 0f, MaxMagnitudeCollision = float.PositiveInfinity },
            new ColissionEvent { EventRef = Light, CollisionMask = 1 << 3, MinMagnitudeCollision = 0f, MaxMagnitudeCollision = 60f },
        ];
        var (eventRef, found) = sfx.GetCollisionEvent(layer, magnitude);
        Assert.Equal(expected switch { "Light" => Light, "Heavy" => Heavy, _ => Fallback }, eventRef);
        // A finite top is returned as it is, even 60, while an infinite top or the default event
        // gives 20.
        Assert.Equal(divider, found);
        // The volume caps the divider at 40 and the result at 1: 10 with a divider of 60 gives 10
        // / 40 = 0.25, and 70 / 20 = 3.5 becomes 1.
        Assert.Equal(volume, VehicleSFX.ImpactVolume(magnitude, found), 4);
    }

    /// <summary>
    /// Plain division would give infinity for 10 / 0, NaN for 0 / 0 and zero for the negative
    /// dividers, so these cases need their own answer of 1.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0f, -5f)]
    [InlineData(3f, float.NegativeInfinity)]
    public void A_divider_of_zero_or_less_plays_at_full_volume(float magnitude, float divider)
        => Assert.Equal(1f, VehicleSFX.ImpactVolume(magnitude, divider));

    [Fact]
    public void A_glancing_contact_scrapes_and_the_scrape_stops_half_a_second_after_the_last_contact()
    {
        using var game = new VehicleRuntime(ground: false);
        var (vehicle, sfx) = BoxVehicle(Vector3.Zero);
        // The near face of the wall is at x = 1.6 and the vehicle's side at x = 1. At 1.5 m/s
        // sideways the gap of 0.6 m closes in about 0.4 s, while 10 m/s along the wall makes the
        // contact a glancing one.
        Wall(new Vector3(2.1f, 0f, 100f), new Vector3(1f, 4f, 200f));
        game.Step();
        vehicle.RB.Velocity = new Vector3(1.5f, 0f, 10f);
        var scrape = sfx.FrictionSounds.Values.Single();
        for (var i = 0; i < 60 && !scrape.Emitter.IsPlaying; i++)
        {
            game.Step();
        }
        Assert.True(scrape.Emitter.IsPlaying, "no scrape");
        // One playing sound means the scrape came without an impact.
        Assert.Equal(1, Playing);

        game.Step(5);
        // Moving the vehicle 6 m to the other side and dropping its sideways speed ends the
        // contact for good; two steps then pass before the last contact time is read.
        vehicle.RB.Position = new Vector3(-6f, 0f, vehicle.Transform.Position.Z);
        vehicle.RB.Velocity = new Vector3(0f, 0f, 10f);
        game.Step(2);
        var last = scrape.LastFrictionTime;
        // The instance is held here so that its state and parameters can still be read after the
        // scrape has ended.
        var instance = scrape.Emitter.EventInstance!;
        // While the hold time lasts, the scrape must keep playing, with the time since the last
        // contact and the current speed passed on at each step.
        while (Time.Elapsed - last <= sfx.PlayFrictionTime)
        {
            Assert.Equal(AudioPlaybackState.Playing, instance.PlaybackState);
            Assert.Equal(Time.Elapsed - last, instance.GetParameter(VehicleSFX.FrictionTimeID), 3);
            Assert.Equal(vehicle.CurrentSpeed, instance.GetParameter(VehicleSFX.SpeedID), 3);
            game.Step();
        }
        Assert.NotEqual(AudioPlaybackState.Playing, instance.PlaybackState);
        Assert.Equal(0f, instance.GetParameter(VehicleSFX.SpeedID));
        Assert.Equal(0.5f, instance.GetParameter(VehicleSFX.FrictionTimeID));
        // An unchanged contact time proves that no new touch prolonged the scrape during the wait.
        Assert.Equal(last, scrape.LastFrictionTime);
    }

    [Fact]
    public void A_head_on_hit_plays_an_impact_and_no_scrape()
    {
        using var game = new VehicleRuntime(ground: false);
        var (vehicle, sfx) = BoxVehicle(Vector3.Zero);
        // The wall's face is at z = 11.5 and the vehicle's nose at z = 2, so at 10 m/s the hit
        // comes after about 0.95 s.
        Wall(new Vector3(0f, 0f, 12f), new Vector3(10f, 4f, 1f));
        game.Step();
        vehicle.RB.Velocity = new Vector3(0f, 0f, 10f);
        // A collision time of 0 means that nothing has been hit yet, which ends the wait on the
        // first impact.
        for (var i = 0; i < 100 && sfx.LastCollisionTime == 0f; i++)
        {
            game.Step();
        }
        Assert.NotEqual(0f, sfx.LastCollisionTime);
        Assert.Equal(1, Playing);
        Assert.False(sfx.FrictionSounds.Values.Single().Emitter.IsPlaying);
    }

    [Fact]
    public void Wheels_on_one_surface_share_one_emitter_with_their_larger_slip()
    {
        using var game = new VehicleRuntime(ground: false);
        TwoSurfaceGround();
        // At x = 0 the car straddles the seam: wheels 0 and 2 stand on asphalt, wheels 1 and 3 on
        // dirt.
        var (car, driver) = game.Spawn(position: new Vector3(0f, 0.05f, 0f));
        var sfx = car.GetComponentInChildren<CarSFX>()!;
        game.Step(30);

        var wheels = car.Wheels;
        Assert.Equal(["Asphalt", "Dirt", "Asphalt", "Dirt"], wheels.Select(w => w.CurrentGroundConfig!.Caption));
        var tyres = sfx.WheelsEffectEmitterRef!.GetComponents<AudioEventEmitter>();
        Assert.Equal(2, tyres.Length);
        Assert.Equal(2, sfx.WheelSounds.Count);
        // The referenced emitter carries the asphalt event, and the dirt sound plays from a second
        // emitter on the same object.
        var asphalt = tyres.Single(e => e.Event == sfx.WheelsEffectEmitterRef.Event).EventInstance!;
        var dirt = tyres.Single(e => e.Event != sfx.WheelsEffectEmitterRef.Event).EventInstance!;
        Assert.Equal(GroundSurfaces.TyreEventFolder + "Dirt", dirt.Description.Path);

        // On the dirt side a launch spins the rear wheel and a full brake locks the front one first: both orders of the
        // larger slip. (On asphalt the brakes stop the car without locking a wheel.)
        bool frontLarger = false, rearLarger = false;
        for (var frame = 0; frame < 140; frame++)
        {
            // Full throttle for 120 frames, then full brake for 20.
            driver.Set(frame < 120 ? 1f : 0f, frame < 120 ? 0f : 1f, 0f);
            game.Step();
            Assert.Equal(MathF.Max(wheels[0].SlipNormalized, wheels[2].SlipNormalized), asphalt.GetParameter(VehicleSFX.SlipID), 5);
            Assert.Equal(MathF.Max(wheels[1].SlipNormalized, wheels[3].SlipNormalized), dirt.GetParameter(VehicleSFX.SlipID), 5);
            Assert.Equal(car.CurrentSpeed, dirt.GetParameter(VehicleSFX.SpeedID), 4);
            // These flags make sure the larger slip came from the front wheel at one time and from
            // the rear at another; otherwise a sound that followed just one wheel could pass.
            frontLarger |= wheels[1].SlipNormalized > wheels[3].SlipNormalized;
            rearLarger |= wheels[1].SlipNormalized < wheels[3].SlipNormalized;
        }
        Assert.True(frontLarger && rearLarger, "the drive never made the two wheels of a side slip differently");
        Assert.Equal(AudioPlaybackState.Playing, asphalt.PlaybackState);
        Assert.Equal(AudioPlaybackState.Playing, dirt.PlaybackState);

        // A shift of 8 m to the left puts the whole car on asphalt.
        car.RB.Position = car.Transform.Position - new Vector3(8f, 0f, 0f);
        for (var i = 0; i < 5 && wheels.Any(w => w.CurrentGroundConfig!.Caption != "Asphalt"); i++)
        {
            // The dirt sound must last as long as at least one wheel still reports dirt.
            Assert.Equal(AudioPlaybackState.Playing, dirt.PlaybackState);
            game.Step();
        }
        Assert.All(wheels, w => Assert.Equal("Asphalt", w.CurrentGroundConfig!.Caption));
        Assert.NotEqual(AudioPlaybackState.Playing, dirt.PlaybackState);
        Assert.Equal(AudioPlaybackState.Playing, asphalt.PlaybackState);
        // With the wheels on one surface, the shared emitter now takes the largest slip of the
        // four.
        Assert.Equal(wheels.Max(w => w.SlipNormalized), asphalt.GetParameter(VehicleSFX.SlipID), 5);
    }
}
