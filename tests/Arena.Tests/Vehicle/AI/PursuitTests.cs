/*
 * Exercises PursuitAIControl in a stepped physics runtime: when it notices its target, how it
 * waits without one, and how it drives once in pursuit. Each test gets its scene from Chase, takes
 * over the returned runtime for disposal, advances time with Step and then reads the pursuer's
 * pedals, steering and InPursuit. Distance decides the path taken: a target within 30 m is noticed
 * at once, a farther one only by a sight ray after 5 s. Tests about driving therefore place the
 * target at 20 or 25 m to skip that wait.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Tavro;

namespace Arena.Tests.Vehicle.AI;

public class PursuitTests
{
    /// <summary>A pursuer at the origin facing along <paramref name="yaw"/>, a parked target, and optionally a wall between at z = 10.</summary>
    private static (VehicleRuntime Runtime, PursuitAIControl Pursuer, CarController Target) Chase(Vector3 target, float yaw = 0f, bool wall = false)
    {
        var rt = new VehicleRuntime();
        var (car, scripted) = rt.Spawn();
        // The spawned car comes with a control of its own; it goes before the pursuit control is
        // added, so that the inputs read later come from the pursuer alone.
        EngineObject.Destroy(scripted);
        var (other, parked) = rt.Spawn("sedan2", target);
        parked.HandBrake = true;
        car.Transform.Rotation = Rotations.Euler(0f, yaw, 0f);
        if (wall)
        {
            var block = new GameObject("Wall");
            // Centred at 1.5 m with a height of 3 m, the wall stands from the ground up to 3 m and
            // fills z = 9.5 to 10.5, between the pursuer and a target at 25 or 70 m.
            block.Transform.Position = new Vector3(0f, 1.5f, 10f);
            block.AddComponent<BoxCollider>().Size = new Vector3(30f, 3f, 1f);
        }
        var pursuer = car.GameObject.AddComponent<PursuitAIControl>();
        pursuer.TargetRB = other.RB;
        return (rt, pursuer, other);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(180f, false)]
    [InlineData(180f, true)]
    public void A_target_within_30_m_is_seen_at_once_through_walls_and_whichever_way_the_pursuer_faces(float yaw, bool wall)
    {
        var (rt, pursuer, _) = Chase(new Vector3(0f, 0.05f, 25f), yaw, wall);
        // Chase hands over a running runtime; this ties its disposal to the end of the test, also
        // when an assertion fails.
        using var _ = rt;
        // Two steps are far less than the 5 s the sight ray needs, so only the short-range rule
        // can have started the pursuit.
        rt.Step(2);
        Assert.True(pursuer.InPursuit);
    }

    [Fact]
    public void A_farther_target_ahead_is_seen_by_the_first_sight_ray_after_5_s_and_the_pursuer_waits_on_the_hand_brake_till_then()
    {
        var (rt, pursuer, _) = Chase(new Vector3(0f, 0.05f, 70f));
        using var _ = rt;
        // Stops 0.2 s short of the 5 s mark, so a slightly early sighting fails inside the loop;
        // the 20 steps after it must carry the clock past the mark.
        for (var t = 0f; t < 4.8f; t += Time.FixedDelta)
        {
            rt.Step();
            Assert.False(pursuer.InPursuit);
            Assert.Equal((true, 0f, 0f, 0f), (pursuer.HandBrake, pursuer.Acceleration, pursuer.BrakeReverse, pursuer.Horizontal));
        }
        rt.Step(20);
        Assert.True(pursuer.InPursuit);
        rt.Step(5);
        Assert.False(pursuer.HandBrake);
        Assert.True(pursuer.Acceleration > 0f);
    }

    [Theory]
    [InlineData(70f, 0f, true)]    // ahead, behind a wall
    [InlineData(-70f, 0f, false)]  // behind the pursuer in the open
    public void A_farther_target_behind_a_wall_or_behind_the_pursuer_is_never_seen(float z, float yaw, bool wall)
    {
        var (rt, pursuer, _) = Chase(new Vector3(0f, 0.05f, z), yaw, wall);
        using var _ = rt;
        // The same 70 m distance as in the sight test above, but blocked or behind, and stepped
        // long past the moment at which that test sees its target.
        rt.Step(600);
        Assert.False(pursuer.InPursuit);
        Assert.True(pursuer.HandBrake);
    }

    [Fact]
    public void A_forced_reverse_keeps_the_current_values_until_the_reverse_time_is_up_or_it_is_revoked()
    {
        // Turned 90° away from a target at 25 m, the pursuer has to steer, so the held values come
        // from a car in the middle of a manoeuvre.
        var (rt, pursuer, _) = Chase(new Vector3(0f, 0.05f, 25f), 90f);
        using var _ = rt;
        rt.Step(50);
        pursuer.ForceRevers();
        // Read right after the call with no step between, so these are the inputs that were in
        // force when the reverse began.
        var held = (pursuer.Acceleration, pursuer.BrakeReverse, pursuer.Horizontal);
        for (var i = 0; i < 90; i++)
        {
            rt.Step();
            Assert.Equal(held, (pursuer.Acceleration, pursuer.BrakeReverse, pursuer.Horizontal));
        }
        // Still reversing after 90 steps and done after 110: the reverse time ends somewhere
        // between the two.
        Assert.True(pursuer.Reverse);
        rt.Step(20);
        Assert.False(pursuer.Reverse);

        pursuer.ForceRevers();
        rt.Step(5);
        // Only 5 steps into a reverse that lasts more than 90, so it is the call and not the timer
        // that ends it.
        pursuer.RevertRevers();
        rt.Step();
        Assert.False(pursuer.Reverse);
        Assert.NotEqual(held, (pursuer.Acceleration, pursuer.BrakeReverse, pursuer.Horizontal));
    }

    [Theory]
    [InlineData(20f, true)]
    [InlineData(-20f, false)]
    public void A_moving_pursuer_whose_lead_point_lies_behind_it_slows_to_its_least_speed(float targetZ, bool accelerates)
    {
        var (rt, pursuer, _) = Chase(new Vector3(0f, 0.05f, targetZ));
        using var _ = rt;
        rt.Step(2);
        Assert.True(pursuer.InPursuit);
        var car = pursuer.GetComponent<CarController>()!;
        // Sets the speed on the body directly, as driving up to 15 m/s would take time and change
        // the distance to the target.
        car.RB!.Velocity = new Vector3(0f, 0f, 15f);

        // The car measures its new speed in this step; the next one drives by it.
        rt.Step(2);

        // Ahead the target speed is far above 15 m/s; behind it is the least speed, 6 m/s, so the pedal brakes.
        Assert.Equal(accelerates, pursuer.Acceleration > 0f);
        Assert.Equal(!accelerates, pursuer.BrakeReverse > 0f);
    }

    [Fact]
    public void A_pursuer_without_a_live_target_waits_on_the_hand_brake()
    {
        var (rt, pursuer, target) = Chase(new Vector3(0f, 0.05f, 20f));
        using var _ = rt;
        rt.Step(30);
        // Shows that the brake was released while the target lived, so finding it pulled later
        // must come from losing the target.
        Assert.False(pursuer.HandBrake);
        EngineObject.Destroy(target.GameObject);
        rt.Step(2);
        Assert.Equal((true, 0f, 0f), (pursuer.HandBrake, pursuer.Acceleration, pursuer.Horizontal));
    }
}
