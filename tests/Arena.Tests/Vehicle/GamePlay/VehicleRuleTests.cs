/*
 * Holds single rules of the car to numbers: engine revs, turbo, engine damage, steering, hand
 * brake, wheel slip, hits, loose parts and ground lookup. Driving and engine rules run in a
 * VehicleRuntime, where InNeutral fixes the gear and engine speed. Hits and loose parts run in a
 * GameRuntime with cars from the imported damage fixture, and Part builds a door for them. Many
 * checks read the state after a single step or frame, before other effects blend in. Where an
 * effect cannot be seen alone, the scene runs twice and the results are compared.
 */
using System.Numerics;
using Arena.Tests.Game;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Tavro;
using Varno.Utils;
using static Arena.Tests.Vehicle.Damage.DamageFixture;

namespace Arena.Tests.Vehicle.GamePlay;

/// <summary>Rules of the car's engine, steering, wheels, damage and loose parts, each held to what it does.</summary>
public class VehicleRuleTests
{
    /// <summary>A car standing in neutral with a manual gearbox, its engine at <paramref name="rpm"/>.</summary>
    private static (CarController Car, Arena.Scenarios.ScriptedCarControl Driver) InNeutral(VehicleRuntime vehicles, string id, float rpm)
    {
        var (car, driver) = vehicles.Spawn(id);
        vehicles.Step(30);
        // The automatic gearbox goes off before neutral is set, or a pressed pedal would engage a
        // gear. The engine speed is written last because the settling steps change it.
        car.Gearbox.AutomaticGearBox = false;
        car.CurrentGear = 0;
        car.EngineRPM = rpm;
        return (car, driver);
    }

    [Theory]
    [InlineData(2000f, 0.5f, 1500f)]
    [InlineData(3000f, 1f, 4000f)]
    [InlineData(800f, 0.2f, 700f)]
    public void In_neutral_the_engine_revs_freely_toward_a_thousand_above_its_speed_times_the_pedal(float rpm, float pedal, float target)
    {
        using var vehicles = new VehicleRuntime();
        var (car, driver) = InNeutral(vehicles, "sedan1", rpm);
        driver.Set(pedal, 0f, 0f);

        vehicles.Step();

        // The car holds its target between MinRPM and MaxRPM, so the expected value is clamped
        // alike. In the first row (2000 + 1000) * 0.5 gives 1500, and in the second (3000 + 1000)
        // * 1 gives 4000.
        Assert.Equal(Math.Clamp(target, car.MinRPM, car.MaxRPM), car.TargetRPM, 1f);
    }

    [Fact]
    public void The_turbo_rises_with_the_engine_speed_share_and_falls_at_its_own_rate()
    {
        using var vehicles = new VehicleRuntime();
        var (car, driver) = InNeutral(vehicles, "muscle_1", 3000f);
        // Guards the choice of car: without a turbo the formulas below would have nothing to
        // measure.
        Assert.True(car.Engine.EnableTurbo);
        var dt = Time.FixedDelta;
        car.CurrentTurbo = 0f;
        driver.Set(1f, 0f, 0f);

        vehicles.Step();

        // Read after the step, because the turbo works from the engine speed reached in that step.
        var share = car.EngineRPM / car.Engine.CutOffRPM;
        // The share counts twice, as the target and as a factor of the rate. From 0, with a share
        // of 0.5, a speed of 10 and a step of 0.02 s, the turbo reaches 0.5 * 0.1 = 0.05.
        Assert.Equal(share * Math.Clamp(share * car.Engine.TurboIncreaseSpeed * dt, 0f, 1f), car.CurrentTurbo, 4);

        car.CurrentTurbo = 0.8f;
        driver.Set(0f, 0f, 0f);
        vehicles.Step();
        // The fall heads for 0 and ignores the engine speed: at a decrease speed of 5, 0.8 would
        // become 0.8 * 0.9 = 0.72.
        Assert.Equal(0.8f * (1f - Math.Clamp(car.Engine.TurboDecreaseSpeed * dt, 0f, 1f)), car.CurrentTurbo, 4);
    }

    [Fact]
    public void A_damaged_engine_part_scales_the_accelerator_by_its_health()
    {
        using var vehicles = new VehicleRuntime();
        var (car, driver) = vehicles.Spawn();
        vehicles.Step(30);
        var engine = car.EngineDamageableObject!;
        // Taking three quarters of the health leaves 0.25, and the full pedal then yields 1 *
        // 0.25.
        engine.SetDamage(engine.InitHealth * 0.75f);
        driver.Set(1f, 0f, 0f);

        vehicles.Step();

        Assert.Equal(0.25f, car.EngineHealth, 3);
        Assert.Equal(0.25f, car.CurrentAcceleration, 3);
    }

    [Fact]
    public void With_the_steering_limit_off_the_steering_still_turns_slower_at_speed()
    {
        (float Turned, float Limit) FirstStepOfSteering(float speed)
        {
            using var vehicles = new VehicleRuntime();
            var (car, driver) = vehicles.Spawn();
            vehicles.Step(30);
            car.Steer.EnableSteerLimit = false;
            car.RB.Velocity = car.Transform.Forward * speed;
            car.RB.AngularVelocity = Vector3.Zero;
            driver.Set(0f, 0f, 1f);
            // Only the first step is measured, while the wheels are still turning toward the full
            // angle and the angle shows the rate.
            vehicles.Step();
            return (MathF.Abs(car.CurrentSteerAngle), car.Steer.SteerLimitCurve.Evaluate(car.CurrentSpeed));
        }

        var slow = FirstStepOfSteering(0.5f);
        var fast = FirstStepOfSteering(40f);

        Assert.True(fast.Limit < slow.Limit, "the limit curve does not fall with speed");
        // Comparing ratios cancels the base steering rate, so the test needs no knowledge of it.
        // If the curve were flat both ratios would be 1, which is why the fall is checked first.
        Assert.Equal(fast.Limit / slow.Limit, fast.Turned / slow.Turned, 2);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void The_hand_brake_adds_yaw_toward_the_steering_at_speed(float steering)
    {
        float YawAfterOneStep(bool handBrake)
        {
            using var vehicles = new VehicleRuntime();
            var (car, driver) = vehicles.Spawn();
            vehicles.Step(30);
            car.CurrentGear = 2;
            // The travel direction is turned 0.05 rad, about 3 degrees, off the nose, so the car
            // starts with a slight slide at 20 m/s.
            car.RB.Velocity = Vector3.Transform(car.Transform.Forward * 20f, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.05f));
            car.RB.AngularVelocity = Vector3.Zero;
            driver.Set(0f, 0f, steering);
            driver.HandBrake = handBrake;
            vehicles.Step();
            return car.RB.AngularVelocity.Y;
        }

        // Subtracting the run without the hand brake removes the yaw that steering and tyres cause
        // by themselves.
        var extra = YawAfterOneStep(handBrake: true) - YawAfterOneStep(handBrake: false);

        Assert.True(MathF.Sign(extra) == MathF.Sign(steering) && MathF.Abs(extra) > 1e-3f, $"the hand brake added {extra} rad/s of yaw");
    }

    [Theory]
    // Sideways the slip counts from the asymptote slip: a slide between the extremum and the asymptote is no skid.
    [InlineData(0.3f, false)]
    [InlineData(0.45f, false)]
    [InlineData(0.7f, true)]
    public void A_sideways_slide_counts_as_slip_only_beyond_the_asymptote_slip(float slipAngle, bool slips)
    {
        using var vehicles = new VehicleRuntime();
        var (car, _) = vehicles.Spawn();
        vehicles.Step(30);
        var wheel = car.Wheels[0];
        var sideways = wheel.WheelCollider.SidewaysFriction;
        // The angles in the rows fit only a tyre whose asymptote slip lies between 0.45 and 0.7
        // and whose extremum is below 0.3. If the friction settings change, these two checks fail
        // first and show why.
        Assert.InRange(sideways.AsymptoteSlip, 0.45f, 0.7f);
        Assert.True(sideways.ExtremumSlip < 0.3f);
        var slide = Vector3.Transform(car.Transform.Forward * 8f, Quaternion.CreateFromAxisAngle(Vector3.UnitY, slipAngle));
        for (var i = 0; i < 6; i++)
        {
            // The slide is written again before each step, as the tyres would otherwise slow and
            // turn the car while the slip is being measured.
            car.RB.Velocity = slide;
            car.RB.AngularVelocity = Vector3.Zero;
            vehicles.Step();
        }

        Assert.Equal(slips, wheel.SlipNormalized > 0f);
    }

    [Fact]
    public void A_car_hit_removes_at_most_the_hit_points_left()
    {
        using var game = new GameRuntime();
        var rammer = Car("Rammer", new Vector3(0f, 0f, -4.6f), hp: 1000f);
        var standing = Car("Standing", Vector3.Zero, hp: 2f);
        InMatch(rammer, human: true, hp: 1000f);
        InMatch(standing, human: false, hp: 2f);
        var hits = new List<DamageData>();
        standing.OnDamageAction += hits.Add;
        game.Frames(1);

        rammer.RB!.Velocity = new Vector3(0f, 0f, 20f);
        game.Frames(10);

        // Only the first hit is read, since ten frames may bring further contacts. A 20 m/s blow
        // could cost far more than 2, so exactly 2 shows the cap.
        Assert.Equal(2f, hits[0].Damage, 4);
        Assert.Equal(0f, standing.CarHp);
    }

    /// <summary>
    /// Builds a thin door as a child of the car, so that it belongs to that car when it comes
    /// loose.
    /// </summary>
    private static DetachableObject Part(VehicleDamageController car, Vector3 position, float mass)
    {
        var go = new GameObject("Door", car.Transform);
        go.Transform.LocalPosition = position;
        go.AddComponent<MeshFilter>().SharedMesh = MeshBuilder.Box(new Vector3(1f, 0.5f, 0.05f));
        go.AddComponent<BoxCollider>().Size = new Vector3(1f, 0.5f, 0.05f);
        // The collider starts disabled, so the attached door meets nothing; the collision test
        // below depends on it being active once the door is loose.
        go.GetComponent<BoxCollider>()!.Enabled = false;
        var part = go.AddComponent<DetachableObject>();
        part.Mass = mass;
        // The door is 1 wide, so an anchor at -0.5 puts the upright hinge on its edge.
        part.Joints = [new PartJoint { hingeAnchor = new Vector3(-0.5f, 0f, 0f), hingeAxis = Vector3.UnitY }];
        return part;
    }

    [Fact]
    public void A_part_coming_loose_takes_its_mass_from_the_car_and_kills_the_parts_under_it_on_its_first_loose_frame()
    {
        using var game = new GameRuntime();
        var car = Car("Car", Vector3.Zero, mass: 1000f);
        var part = Part(car, new Vector3(1f, 0f, 0f), mass: 12f);
        var glass = new GameObject("Glass", part.Transform).AddComponent<DamageableObject>();
        game.Frames(1);

        part.SetAsLoose();

        Assert.Equal(988f, car.RB!.Mass, 3);
        Assert.Equal(12f, part.RB!.Mass);
        // The glass outlives the call itself and dies only in the next frame, so it is checked on
        // both sides of that frame.
        Assert.False(glass.IsDead);
        game.Frames(1);
        Assert.True(glass.IsDead);
        Assert.True(part.ChildsIsDestroyed);
    }

    [Fact]
    public void A_loose_part_hands_its_own_collisions_to_its_car()
    {
        using var game = new GameRuntime();
        var car = Car("Car", Vector3.Zero);
        // A kinematic car is not pushed by the impact, so the door's mounting stays where it is.
        car.GetComponent<RigidBody>()!.IsKinematic = true;
        var part = Part(car, new Vector3(0f, 0f, 3f), mass: 12f);
        var hits = new List<DamageData>();
        car.OnDamageAction += hits.Add;
        game.Frames(1);
        part.SetAsLoose();
        // Set once the part is loose and has its hinge; an unbreakable hinge keeps the blow from
        // tearing the door off.
        part.Hinge!.BreakForce = float.PositiveInfinity;
        game.Frames(1);

        var ball = Body("Ball", new Vector3(0f, 0f, 6f), new Vector3(0.3f), 200f);
        // At 15 m/s the ball covers 0.3 m in a 0.02 s step, six times the door's 0.05 thickness,
        // and could pass through it unnoticed without continuous detection.
        ball.ContinuousCollision = true;
        ball.Velocity = new Vector3(0f, 0f, -15f);
        for (var i = 0; i < 20 && hits.Count == 0; i++)
        {
            game.Frames(1);
        }

        // The ball met the loose part, not the car's body: the car took the hit through the part.
        var hit = Assert.Single(hits.Take(1));
        Assert.Same(ball.GameObject, hit.Collision?.Collider?.GameObject);
        // ThisCollider is the struck side of the contact, which shows that the door was hit and
        // not the body.
        Assert.Same(part.GameObject, hit.Collision!.GetContact(0).ThisCollider?.GameObject);
    }

    [Fact]
    public void A_ground_object_without_a_surface_is_looked_up_once_and_remembered_as_having_none()
    {
        using var vehicles = new VehicleRuntime();
        vehicles.Spawn();
        vehicles.Step(2);
        var plain = new GameObject("Plain");

        Assert.Null(GroundDetection.GetGroundEntity(plain));
        plain.AddComponent<ObjectGroundEntity>();

        // The first lookup stored the miss under this object, so the component added since then is
        // not seen.
        Assert.Null(GroundDetection.GetGroundEntity(plain));
        Assert.True(GroundDetection.Instance!.GroundsDictionary.ContainsKey(plain));
    }
}
