/*
 * Checks the brakes, steering aids, anti-roll bar and reset of a car by reading its wheels and
 * rigid body after stepping the simulation. Tests mostly write gear, velocity or rotation directly
 * to reach the wanted state. Such writes belong right before the steps under test, because the
 * simulation changes the values again from there on.
 */
using System.Numerics;
using Engine;
using Tavro;
using Varno.Logic.Gameplay;

namespace Arena.Tests.Vehicle.GamePlay;

public class SteeringAndStabilityTests
{
    [Theory]
    // accelerator, brake, hand brake -> brake torque share of front (free) and rear (driven, hand-brake) wheels
    [InlineData(0f, 1f, false, 1f, 1f)]
    [InlineData(1f, 1f, false, 1f, 0f)]
    [InlineData(0.5f, 0f, false, 0f, 0f)]
    [InlineData(0f, 1f, true, 0f, 1f)]
    [InlineData(1f, 0.6f, true, 0f, 1f)]
    public void Brakes_follow_the_pedals_and_the_hand_brake_overrides_the_foot_brake(float accelerator, float brake, bool handBrake, float front, float rear)
    {
        using var vehicles = new VehicleRuntime();
        var (car, driver) = vehicles.Spawn();
        vehicles.Step(5);
        car.Gearbox.AutomaticGearBox = false;
        car.CurrentGear = 1;
        driver.Set(accelerator, brake, 0f);
        driver.HandBrake = handBrake;
        vehicles.Step();
        // The share says whether the axle brakes, and the foot pedal scales it only without the
        // hand brake. In the last row a pedal of 0.6 with the hand brake on gives the front 0 and
        // the rear its full MaxBrakeTorque.
        Assert.Equal(front * car.Wheels[0].MaxBrakeTorque * (front > 0f && !handBrake ? brake : 1f), car.Wheels[0].WheelCollider.BrakeTorque, 2);
        Assert.Equal(rear * car.Wheels[2].MaxBrakeTorque * (rear > 0f && !handBrake ? brake : 1f), car.Wheels[2].WheelCollider.BrakeTorque, 2);
    }

    [Theory]
    // gear, travel angle of the velocity -> whether the wheels counter-steer toward it with no steering input
    [InlineData(1, 30f, true)]
    [InlineData(1, -30f, true)]
    [InlineData(-1, 30f, false)]
    [InlineData(1, 150f, false)]
    public void Counter_steer_helps_only_forward_in_gear_below_the_travel_angle_limit(int gear, float travelAngle, bool helps)
    {
        using var vehicles = new VehicleRuntime();
        var (car, _) = vehicles.Spawn();
        vehicles.Step(5);
        car.Gearbox.AutomaticGearBox = false;
        car.CurrentGear = gear;
        // The car keeps its heading and only its travel is turned: at 30 degrees it slides forward
        // and sideways, at 150 it moves mostly backward.
        car.RB.Velocity = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0f, travelAngle, 0f)) * 10f;
        vehicles.Step();
        if (helps)
        {
            Assert.Equal(MathF.Sign(travelAngle), MathF.Sign(car.CurrentSteerAngle));
        }
        else
        {
            Assert.Equal(0f, car.CurrentSteerAngle);
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void Both_pedals_at_a_standstill_spin_the_car_by_the_steering(float steering)
    {
        using var vehicles = new VehicleRuntime();
        var (car, driver) = vehicles.Spawn();
        vehicles.Step(5);
        car.Gearbox.AutomaticGearBox = false;
        car.CurrentGear = 1;
        // The starting yaw rate is the input to the help curve below. It also gives the
        // zero-steering case something to cancel: the rate has to fall from 0.7 to about 0.
        car.RB.AngularVelocity = new Vector3(0f, 0.7f, 0f);
        driver.Set(1f, 1f, steering);
        vehicles.Step();
        // The car sets the yaw rate; the tyres then take a little of it back within the same step.
        var expected = car.Steer.HandBrakeAngularHelpCurve.Evaluate(0.7f) * steering * 5f;
        if (steering == 0f)
        {
            Assert.InRange(car.RB.AngularVelocity.Y, -0.05f, 0.05f);
        }
        else
        {
            // Dividing by the expected rate lets one range serve both directions, as a rate with
            // the wrong sign gives a negative ratio.
            Assert.InRange(car.RB.AngularVelocity.Y / expected, 0.8f, 1.01f);
        }
    }

    [Fact]
    public void The_anti_roll_bar_pushes_only_a_grounded_wheel_and_counts_an_airborne_one_as_extended()
    {
        // Runs the same scene with or without the bar, so gravity and suspension cancel when the
        // two results are compared.
        float RightFrontLift(bool stabilizer)
        {
            using var vehicles = new VehicleRuntime();
            var (car, _) = vehicles.Spawn();
            vehicles.Step(30);
            car.GetComponent<CarStabilizator>()!.Enabled = stabilizer;
            var left = car.Wheels[0].WheelCollider;
            // Raising the left collider by 2 takes it off the ground while the right one stays on
            // it, which gives the bar a difference in travel to act on.
            left.Transform.LocalPosition += new Vector3(0f, 2f, 0f);
            vehicles.Step(2);
            Assert.Equal(1f, CarStabilizator.Travel(left, out var grounded));
            Assert.False(grounded);
            Assert.InRange(CarStabilizator.Travel(car.Wheels[1].WheelCollider, out _), 0f, 0.99f);
            return car.RB.GetPointVelocity(car.Wheels[1].WheelCollider.Transform.Position).Y;
        }
        Assert.True(RightFrontLift(true) > RightFrontLift(false) + 1e-3f);
    }

    [Fact]
    public void An_airborne_car_gets_no_anti_roll_force()
    {
        using var vehicles = new VehicleRuntime(ground: false);
        var (car, _) = vehicles.Spawn(position: new Vector3(0f, 50f, 0f));
        // With no ground and no gravity, nothing else here should turn the car, so any spin after
        // ten steps would point to the bar.
        car.RB.UseGravity = false;
        car.RB.AngularVelocity = Vector3.Zero;
        vehicles.Step(10);
        Assert.Equal(Vector3.Zero, car.RB.AngularVelocity);
    }

    [Fact]
    public void Resetting_an_overturned_car_puts_it_upright_two_metres_up_with_its_heading_and_no_slip()
    {
        using var vehicles = new VehicleRuntime();
        var (car, driver) = vehicles.Spawn();
        vehicles.Step(10);
        driver.Set(1f, 0f, 0f);
        vehicles.Step(60);
        car.RB.Rotation = Rotations.Euler(0f, 70f, 180f);
        // Lifts the car while it is turned over, to give the flipped body room above the ground.
        car.RB.Position += new Vector3(0f, 1.5f, 0f);
        vehicles.Step(5);
        // Read after the steps, since the car moves during them; the reset's 2 m count from this
        // height and not from the spawn point.
        var before = car.Transform.Position;
        var resets = 0;
        car.ResetVehicleAction += () => resets++;
        car.ResetVehicle();

        Assert.Equal(1, resets);
        Assert.Equal(before.Y + 2f, car.Transform.Position.Y, 3);
        Assert.Equal(1f, car.Transform.Up.Y, 3);
        Assert.Equal(70f, car.Transform.EulerAngles.Y, 1);
        Assert.Equal(Vector3.Zero, car.RB.Velocity);
        Assert.Equal(0, car.CurrentGear);
        Assert.Equal(car.MinRPM, car.EngineRPM);
        Assert.All(car.Wheels, w => Assert.Equal(0f, w.CurrentMaxSlip + w.SlipNormalized));
    }
}
