/*
 * Tests the bike's own behaviour on top of a vehicle: crashing on a sudden change of velocity,
 * steering in the air, shifting its centre of mass on the ground, and leaning into turns. Spawn
 * places a bike in the running world and gives it a scripted rider, through which the tests set
 * inputs before stepping. The runtime must therefore be created first, and the crash and pitch
 * tests let 30 steps pass before they act.
 */
using System.Numerics;
using Arena.Content;
using Arena.Scenarios;
using Engine;
using Tavro;

namespace Arena.Tests.Vehicle.GamePlay;

public class BikeTests
{
    /// <summary>
    /// Creates the bike from its template slightly above the ground and hands control to the
    /// scripted rider, so the inputs set by a test are the ones the bike obeys.
    /// </summary>
    private static (BikeController Bike, ScriptedCarControl Rider) Spawn(VehicleRuntime vehicles)
    {
        var go = EngineObject.Instantiate(Resources.Load<GameObject>(TowTemplates.BikePath)!, new Vector3(0f, 0.05f, 0f), Quaternion.Identity);
        var bike = go.GetComponent<BikeController>()!;
        var rider = go.AddComponent<ScriptedCarControl>();
        bike.CarControl = rider;
        return (bike, rider);
    }

    /// <summary>
    /// The changes square to 81 and 121, so the limit lies between them.
    /// </summary>
    [Theory]
    [InlineData(9f, false)]
    [InlineData(11f, true)]
    public void A_velocity_change_whose_square_passes_the_limit_crashes_the_bike_until_reset(float change, bool crashes)
    {
        using var vehicles = new VehicleRuntime();
        var (bike, _) = Spawn(vehicles);
        vehicles.Step(30);
        var crashed = 0;
        bike.OnCrashAction += () => crashed++;
        // A hard landing: the body gains the change in one step (gravity adds its share on top).
        bike.RB.Velocity += bike.Transform.TransformDirection(new Vector3(0f, change - 0.2f, 0f));
        vehicles.Step();
        Assert.Equal(crashes, bike.InCrash);
        // The crash is announced once, and control stays blocked until the reset clears both
        // flags.
        Assert.Equal(crashes ? 1 : 0, crashed);
        Assert.Equal(crashes, bike.BlockControl);

        bike.ResetVehicle();
        Assert.False(bike.InCrash);
        Assert.False(bike.BlockControl);
        Assert.Equal(Vector3.Zero, bike.PrevVelocity);
    }

    [Theory]
    [InlineData(false, 1f, -0.5f)]
    [InlineData(false, -1f, 1f)]
    [InlineData(true, 1f, -0.5f)]
    [InlineData(true, -1f, 1f)]
    [InlineData(true, 0f, 1f)]
    public void In_the_air_the_rider_pitches_and_yaws_the_bike_and_on_the_ground_pitch_shifts_its_centre_of_mass(bool ground, float pitch, float steer)
    {
        // Without ground the bike is still falling after the 30 steps, which is how the airborne
        // rows get their state.
        using var vehicles = new VehicleRuntime(ground);
        var (bike, rider) = Spawn(vehicles);
        vehicles.Step(30);
        rider.Horizontal = steer;
        rider.Pitch = pitch;
        vehicles.Step(2);

        var config = bike.Bike;
        Assert.Equal(!ground, !bike.FrontWheel.IsGrounded);
        // In the air the added rotation is the maximum times the input, sign included: a steer of
        // -0.5 gives minus half the maximum yaw. On the ground both additions must be zero.
        Assert.Equal(ground ? 0f : config.MaxYawAngularInAir * steer, bike.AdditionalYawAngular, 6);
        Assert.Equal(ground ? 0f : config.MaxPitchAngularInAir * pitch, bike.AdditionalPitchAngular, 6);
        if (ground)
        {
            // Standing level, the wheels are at one height: the whole shift toward the side the rider leans to.
            var toward = pitch > 0f ? bike.FrontComPosition! : pitch < 0f ? bike.RearComPosition! : bike.COM!;
            Assert.True(Vector3.Distance(toward.LocalPosition, bike.RB.CenterOfMass) < 0.05f, $"centre of mass {bike.RB.CenterOfMass}, expected {toward.LocalPosition}");
        }
    }

    [Fact]
    public void The_bike_rides_upright_and_leans_into_a_turn()
    {
        using var vehicles = new VehicleRuntime();
        // Capturing starts before the spawn, so errors logged while the bike is set up also fail
        // the test.
        using var log = Log.Capture();
        var (bike, rider) = Spawn(vehicles);
        rider.Set(0.6f, 0f, 0f);
        vehicles.Step(250);
        Assert.False(bike.InCrash);
        Assert.True(bike.Transform.Position.Z > 10f, $"rode to {bike.Transform.Position}");
        // An upward component of 0.95 allows a tilt of about 18 degrees; the 0.5 used in the turn
        // allows 60.
        Assert.True(bike.Transform.Up.Y > 0.95f, $"up {bike.Transform.Up}");

        rider.Set(0.4f, 0f, 1f);
        vehicles.Step(100);
        Assert.False(bike.InCrash);
        Assert.True(bike.Transform.Up.Y > 0.5f, $"up {bike.Transform.Up}");
        Assert.True(bike.Transform.Position.X > 3f, $"turned right to {bike.Transform.Position}");
        // In a right turn the bike must tip to the right, which makes its right-hand direction
        // point below the horizon.
        Assert.True(bike.Transform.Right.Y < -0.05f, $"leans into the turn: right {bike.Transform.Right}");
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
    }
}
