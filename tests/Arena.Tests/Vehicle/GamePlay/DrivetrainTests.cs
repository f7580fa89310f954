/*
 * Checks how the car picks gears, revs its engine, limits wheel torque and spends its boost. Most
 * tests spawn a car, let it settle, set pedals, gear or engine speed by hand, then step the
 * simulation and read the result. The automatic gearbox is switched off where a test must hold
 * neutral or shift by itself, since it would otherwise choose a gear during the step. The torque
 * rule is a static function and is tested without a simulation.
 */
using Tavro;

namespace Arena.Tests.Vehicle.GamePlay;

public class DrivetrainTests
{
    [Theory]
    // Standing in neutral: the accelerator engages first, the brake reverse, both pedals reverse.
    [InlineData(1f, 0f, 1)]
    [InlineData(0f, 1f, -1)]
    [InlineData(1f, 1f, -1)]
    [InlineData(0f, 0f, 0)]
    public void An_automatic_car_leaves_neutral_by_its_pedals(float accelerator, float brake, int gear)
    {
        using var vehicles = new VehicleRuntime();
        var (car, driver) = vehicles.Spawn();
        vehicles.Step(30);
        driver.Set(accelerator, brake, 0f);
        vehicles.Step();
        Assert.Equal(gear, car.CurrentGear);
        Assert.False(car.InChangeGear);
    }

    [Fact]
    public void In_reverse_the_accelerator_brakes_and_the_brake_drives_and_release_at_a_standstill_returns_to_neutral()
    {
        using var vehicles = new VehicleRuntime();
        var (car, driver) = vehicles.Spawn();
        vehicles.Step(30);
        driver.Set(0f, 1f, 0f);
        vehicles.Step(60);
        Assert.Equal(-1, car.CurrentGear);
        // Acceleration reads 1 although the accelerator pedal is at 0, because in reverse the two
        // pedals swap roles.
        Assert.Equal(1f, car.CurrentAcceleration, 3);
        Assert.Equal(-1, car.VehicleDirection);
        driver.Set(1f, 0f, 0f);
        vehicles.Step();
        Assert.Equal(1f, car.CurrentBrake);
        Assert.Equal(0f, car.CurrentAcceleration);
        Assert.Equal(-1, car.CurrentGear);
        // One step of braking does not stop a car that has reversed for 60 steps, so the
        // standstill that neutral requires is made by hand.
        car.RB.Velocity = System.Numerics.Vector3.Zero;
        driver.Set(0f, 0f, 0f);
        vehicles.Step(2);
        Assert.Equal(0, car.CurrentGear);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(700f, false)]
    public void First_gear_drops_to_neutral_only_below_the_idle_margin(float engineRpm, bool drops)
    {
        using var vehicles = new VehicleRuntime();
        var (car, driver) = vehicles.Spawn();
        vehicles.Step(30);
        car.CurrentGear = 1;
        car.EngineRPM = engineRpm;
        var changes = new List<int>();
        // Subscribing after the gear is set keeps the setup's own change to first out of the list.
        car.OnChangeGearAction += changes.Add;
        driver.Set(1f, 0f, 0f);
        vehicles.Step();
        // Dropping to neutral with the accelerator held re-engages first at once, behind a gear-change torque cut.
        Assert.Equal(drops ? [0, 1] : [], changes);
        Assert.Equal(drops, car.InChangeGear);
    }

    [Fact]
    public void Spinning_drive_wheels_block_upshifts_however_high_the_engine_revs()
    {
        using var vehicles = new VehicleRuntime();
        var (car, driver) = vehicles.Spawn();
        vehicles.Step(30);
        // Both pedals together brake the front wheels and leave the rear ones driven, so the rear
        // wheels spin and the engine can climb.
        driver.Set(1f, 1f, 0f);
        car.CurrentGear = 1;
        car.EngineRPM = 1000f;
        var highest = 0f;
        for (var i = 0; i < 150; i++)
        {
            vehicles.Step();
            highest = MathF.Max(highest, car.EngineRPM);
            Assert.Equal(1, car.CurrentGear);
        }
        // Without this check, staying in first would prove nothing, as the engine might never have
        // reached the upshift speed.
        Assert.True(highest > car.Engine.RPMToNextGear, $"engine reached only {highest} rpm");
    }

    [Fact]
    public void The_rev_limiter_cuts_toward_its_target_with_no_load()
    {
        using var vehicles = new VehicleRuntime();
        var (car, driver) = vehicles.Spawn();
        vehicles.Step(30);
        car.Gearbox.AutomaticGearBox = false;
        driver.Set(1f, 0f, 0f);
        var guard = 0;
        // The guard gives up after 500 steps, so a limiter that never trips fails the assertion
        // below instead of hanging.
        while (!car.InCutOff && guard++ < 500)
        {
            vehicles.Step();
        }
        Assert.True(car.InCutOff);
        Assert.True(car.EngineRPM >= car.Engine.CutOffRPM);
        Assert.Equal(car.Engine.CutOffTime, car.CutOffTimer, 4);
        var cutSteps = 0;
        var previous = car.EngineRPM;
        while (true)
        {
            vehicles.Step();
            cutSteps++;
            // The exit comes before the checks, since they hold only while the cut lasts.
            if (!car.InCutOff)
            {
                break;
            }
            Assert.Equal(0f, car.EngineLoad);
            Assert.True(car.EngineRPM < previous && car.EngineRPM > car.Engine.TargetCutOffRPM);
            previous = car.EngineRPM;
        }
        // 0.1 s of 0.02 s steps, then the step that ends the cut starts from the target.
        Assert.InRange(cutSteps, 5, 7);
        Assert.True(car.EngineRPM < car.Engine.CutOffRPM);
    }

    /// <summary>
    /// In the first four rows the limit is 1000 + 50 = 1050 rpm: at 500 the torque stays 100, at
    /// exactly 1050 it is 0, and at 2100 it becomes -100. A wheel turning the other way, at -3000,
    /// keeps its torque. Reverse mirrors the signs: -1100 is beyond -550, so -80 becomes 80. A
    /// matching speed of 0 turns the limit off, even at 9000.
    /// </summary>
    [Theory]
    [InlineData(100f, 1000f, 50f, 500f, 100f)]
    [InlineData(100f, 1000f, 50f, 1050f, 0f)]
    [InlineData(100f, 1000f, 50f, 2100f, -100f)]
    [InlineData(100f, 1000f, 50f, -3000f, 100f)]
    [InlineData(-80f, -500f, 50f, -1100f, 80f)]
    [InlineData(100f, 0f, 50f, 9000f, 100f)]
    public void A_drive_wheel_beyond_the_engine_speed_and_margin_gets_torque_against_it(float torque, float matching, float margin, float wheelRpm, float expected)
        => Assert.Equal(expected, CarController.WheelDriveTorque(torque, matching, margin, wheelRpm), 3);

    [Fact]
    public void Gear_changes_are_ignored_in_reverse_in_the_top_gear_and_during_a_change()
    {
        using var vehicles = new VehicleRuntime();
        var (car, _) = vehicles.Spawn();
        vehicles.Step(5);
        car.Gearbox.AutomaticGearBox = false;
        var changes = new List<int>();
        car.OnChangeGearAction += changes.Add;
        car.CurrentGear = -1;
        car.PrevGear();
        car.CurrentGear = car.ForwardGears;
        car.NextGear();
        car.CurrentGear = 2;
        car.CurrentGear = 2;
        car.NextGear();
        car.NextGear();
        car.PrevGear();
        // Setting the gear raises the event only on a real change, so the second 2 is missing. The
        // first NextGear reaches 3 and starts the timer; the two calls after it fall inside that
        // change.
        Assert.Equal([-1, car.ForwardGears, 2, 3], changes);
        Assert.Equal(car.Gearbox.ChangeUpGearTime, car.ChangeGearTimer);
    }

    [Fact]
    public void Boost_runs_out_and_stays_out_after_a_reset()
    {
        using var vehicles = new VehicleRuntime();
        var (car, driver) = vehicles.Spawn("muscle_1");
        vehicles.Step(5);
        driver.Set(1f, 0f, 0f);
        driver.Boost = true;
        vehicles.Step(Steps(car.Engine.BoostAmount) + 5);
        Assert.Equal(0f, car.BoostAmount);
        Assert.False(car.InBoost);
        // The driver still holds boost, so a reset that refilled the amount would show as InBoost.
        car.ResetVehicle();
        vehicles.Step(5);
        Assert.False(car.InBoost);
    }

    /// <summary>
    /// Rounds up so that a partial step still counts: 0.05 s gives 2.5, hence 3 steps.
    /// </summary>
    private static int Steps(float seconds) => (int)MathF.Ceiling(seconds / 0.02f);
}
