/*
 * Checks the measures that computer drivers share: the pure speed, demand and angle formulas, the
 * scheme that frees a stuck car, and boost zones. The stuck tests block a car's control so that it
 * stays at rest whatever is asked of it, then step the runtime and search the recorded steps for
 * when reversing, coasting or a reset began. FixedDemandDriver supplies constant input and the
 * recording; StuckCar prepares a car past the start period. A step is 0.02 s of game time, so 50
 * steps make a second.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Tavro;

namespace Arena.Tests.Vehicle.AI;

public class DriverMeasureTests
{
    /// <summary>A driver that asks for a fixed demand and steering every step and runs the shared stuck scheme.</summary>
    private sealed class FixedDemandDriver : BaseAIControl
    {
        public float Demand = 1f;
        /// <summary>
        /// Not zero, so that the recorded steering tells the states apart: 0.5 is normal driving,
        /// -0.5 reversing and 0 coasting.
        /// </summary>
        public float Steer = 0.5f;
        public readonly List<(float Time, bool Reverse, float Acceleration, float Brake, float Horizontal)> Steps = new();

        /// <summary>
        /// StuckTest must follow the demand and steering, because it judges them and may replace
        /// them for this step. The record is taken last, so it holds what the car is really given,
        /// including on the step where reversing begins.
        /// </summary>
        protected override void ReactiveFixedUpdate()
        {
            if (Reverse)
            {
                ReverseMove();
            }
            else
            {
                Vertical = Demand;
                Horizontal = Steer;
                StuckTest();
            }
            Steps.Add((Time.Elapsed, Reverse, Acceleration, BrakeReverse, Horizontal));
        }
    }

    /// <summary>
    /// The values follow the distance of the unsigned angle from 30, divided by 30 and capped at 1:
    /// 15 and 45 both give 15 / 30 = 0.5, and 120 gives 3, cut to 1. Dead ahead is therefore 1 as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(15f, 0.5f)]
    [InlineData(-30f, 0f)]
    [InlineData(45f, 0.5f)]
    [InlineData(60f, 1f)]
    [InlineData(-120f, 1f)]
    public void The_speed_factor_falls_to_0_at_the_look_angle_and_rises_to_1_at_twice_it(float angle, float factor)
        => Assert.Equal(factor, BaseAIControl.SpeedFactor(angle, 30f), 5);

    /// <summary>
    /// With a current speed of 10, a wanted 5 gives 5 / 10 - 1 = -0.5, and 40 gives 3, cut to 1. A
    /// current speed of 0 would divide by zero, so both cases at rest are pinned down.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 1f)]     // at rest with somewhere to go: full throttle
    [InlineData(0f, 0f, 0f)]      // at rest with nowhere to go: nothing, not NaN
    [InlineData(5f, 10f, -0.5f)]
    [InlineData(10f, 10f, 0f)]
    [InlineData(40f, 10f, 1f)]
    [InlineData(0f, 10f, -1f)]
    public void The_drive_demand_is_the_speed_ratio_less_one_within_minus_one_and_one(float speed, float current, float demand)
        => Assert.Equal(demand, BaseAIControl.DriveDemand(speed, current), 5);

    [Theory]
    [InlineData(1f, 0f, 1f, 45f)]
    [InlineData(-1f, 7f, 1f, -45f)]   // height does not count
    [InlineData(0f, 0f, -5f, 180f)]
    [InlineData(3f, 0f, 0f, 90f)]
    [InlineData(0f, 2f, 0f, 0f)]      // straight above: no direction
    public void The_angle_to_a_point_is_signed_positive_to_the_right_in_the_ground_plane(float x, float y, float z, float degrees)
        => Assert.Equal(degrees, BaseAIControl.FlatAngle(new Vector3(x, y, z)), 3);

    /// <summary>
    /// A car held at rest (its control blocked) whose test driver asks for <paramref name="demand"/> from 7 s of game
    /// time on, when the first reverse is no longer too soon after the start.
    /// </summary>
    private static (VehicleRuntime Runtime, FixedDemandDriver Driver) StuckCar(float demand)
    {
        var rt = new VehicleRuntime();
        var (car, scripted) = rt.Spawn();
        EngineObject.Destroy(scripted);
        car.BlockControl = true;
        var driver = car.GameObject.AddComponent<FixedDemandDriver>();
        driver.Demand = 0f;
        // 350 steps are 7 s. With no demand the car does not count as stuck meanwhile, and
        // clearing Steps makes its first entry the first step with the real demand. The caller
        // must dispose the returned runtime.
        rt.Step(350);
        driver.Steps.Clear();
        driver.Demand = demand;
        return (rt, driver);
    }

    [Fact]
    public void A_car_stuck_right_after_the_start_coasts_until_6_s_have_passed_before_it_reverses()
    {
        using var rt = new VehicleRuntime();
        var (car, scripted) = rt.Spawn();
        EngineObject.Destroy(scripted);
        car.BlockControl = true;
        var driver = car.GameObject.AddComponent<FixedDemandDriver>();
        rt.Step(400);
        var first = driver.Steps.First(s => s.Reverse);
        Assert.InRange(first.Time, 6f, 6.3f);
        // Stuck spells of 2 s end at about 2 s and 4 s, too early to reverse, and each gives one
        // coasting step, known by its zero steering. The third, at about 6 s, starts the reverse.
        Assert.Equal(2, driver.Steps.Count(s => s.Time < first.Time && s.Horizontal == 0f));
    }

    [Fact]
    public void A_stuck_car_waits_2_s_reverses_for_2_s_with_mirrored_steering_and_does_not_reverse_again_within_6_s()
    {
        var (rt, driver) = StuckCar(0.8f);
        using var _ = rt;
        rt.Step(1200);
        var steps = driver.Steps;
        var first = steps.FindIndex(s => s.Reverse);
        Assert.InRange(steps[first].Time - steps[0].Time, 1.95f, 2.1f);
        // The demand of 0.8 moves from throttle to brake, which drives backwards, and the steering
        // of 0.5 changes sign.
        Assert.Equal((0f, 0.8f, -0.5f), (steps[first].Acceleration, steps[first].Brake, steps[first].Horizontal));
        var end = steps.FindIndex(first, s => !s.Reverse);
        Assert.InRange(steps[end].Time - steps[first].Time, 1.95f, 2.1f);
        Assert.All(steps.Skip(first).Take(end - first), s => Assert.Equal((0f, 0.8f, -0.5f), (s.Acceleration, s.Brake, s.Horizontal)));

        // Stuck again at once: each 2 s spell within 6 s of that end gives one coasting step instead of a reverse.
        var again = steps.FindIndex(end, s => s.Reverse);
        // Counted from the last reversing step. Spells end about 2, 4 and 6 s later; if the third
        // falls just short of 6 s it coasts too, and the reverse comes at about 8 s. Hence two or
        // three coasting steps.
        Assert.InRange(steps[again].Time - steps[end - 1].Time, 6f, 8.2f);
        var coasting = steps.Skip(end).Take(again - end).Count(s => s is { Acceleration: 0f, Brake: 0f, Horizontal: 0f });
        Assert.InRange(coasting, 2, 3);
    }

    [Fact]
    public void A_stuck_drift_driver_reverses_on_full_brake_and_when_stuck_again_too_soon_resets_its_car()
    {
        using var rt = new VehicleRuntime();
        var path = AIPathTests.MakePath(true, [(new Vector3(0, 0, 0), 2, 2, 30), (new Vector3(0, 0, 60), 2, 2, 30), (new Vector3(30, 0, 60), 2, 2, 30)],
            new Tavro.GameBalance.DriftAIConfigAsset());
        var (car, scripted) = rt.Spawn();
        EngineObject.Destroy(scripted);
        car.BlockControl = true;
        var driver = car.GameObject.AddComponent<DriftAIControl>();
        driver.AIPath = path;
        var steps = new List<(float Time, float Height, bool Reverse, float Acceleration, float Brake)>();
        // 650 steps are 13 s, which must cover the first reverse, its end and the 2 s spell that
        // leads to the reset.
        for (var i = 0; i < 650; i++)
        {
            rt.Step();
            steps.Add((Time.Elapsed, car.Transform.Position.Y, driver.Reverse, driver.Acceleration, driver.BrakeReverse));
        }

        var reverse = steps.FindIndex(s => s.Reverse);
        Assert.True(reverse > 0, "the held car never reversed");
        Assert.Equal((0f, 1f), (steps[reverse].Acceleration, steps[reverse].Brake));
        // The first spell stuck after the reverse lifts the car off the ground to put it back on its wheels.
        var end = steps.FindIndex(reverse, s => !s.Reverse);
        // The reset is recognised by height alone: the held car stays at ground level, so a rise
        // of more than 1.5 m can only be the lift.
        var lifted = steps.FindIndex(end, s => s.Height > steps[end].Height + 1.5f);
        Assert.True(lifted > end, "the drift driver never reset its car");
        Assert.InRange(steps[lifted].Time - steps[end].Time, 1.9f, 2.2f);
    }

    [Fact]
    public void A_demand_of_exactly_one_tenth_never_counts_as_stuck()
    {
        var (rt, driver) = StuckCar(0.1f);
        using var _ = rt;
        // 8 s, four times the 2 s spell and already past the start period, so a demand that
        // counted would have shown a reverse. The threshold itself is thus excluded.
        rt.Step(400);
        Assert.DoesNotContain(driver.Steps, s => s.Reverse || s.Horizontal != 0.5f);
    }

    /// <summary>
    /// Probabilities of 1 and 0 fix the outcome of the draw, so the test needs no seed.
    /// </summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void Entering_a_boost_zone_draws_boost_once_and_leaving_it_ends_it(float probability, bool boosts)
    {
        using var rt = new VehicleRuntime();
        var (car, scripted) = rt.Spawn();
        EngineObject.Destroy(scripted);
        var driver = car.GameObject.AddComponent<FixedDemandDriver>();
        driver.Steer = 0f;
        var zone = new GameObject("BoostZone") { Layer = Physics.IgnoreRaycastLayer };
        // The box is 10 m long, so it spans z = 15 to 25 on the car's straight way. Steps count as
        // after it only beyond z = 30, which leaves room for the car's own length.
        zone.Transform.Position = new Vector3(0f, 1f, 20f);
        var box = zone.AddComponent<BoxCollider>();
        box.Size = new Vector3(10f, 3f, 10f);
        box.IsTrigger = true;
        var trigger = zone.AddComponent<AITrigger>();
        trigger.BoostProbability = probability;

        var inside = new List<bool>();
        var after = new List<bool>();
        for (var i = 0; i < 600 && car.Transform.Position.Z < 45f; i++)
        {
            rt.Step();
            var z = car.Transform.Position.Z;
            if (driver.ActiveTrigger == trigger)
            {
                inside.Add(driver.Boost);
            }
            else if (z > 30f)
            {
                after.Add(driver.Boost);
            }
        }
        // Assert.All passes on an empty list, so the car must first be shown to have been in the
        // zone, and likewise beyond it.
        Assert.NotEmpty(inside);
        Assert.All(inside, b => Assert.Equal(boosts, b));
        Assert.NotEmpty(after);
        Assert.DoesNotContain(true, after);
    }
}
