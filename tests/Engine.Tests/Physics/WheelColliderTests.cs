using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class WheelColliderTests
{
    private const float Mass = 1200f;
    private const float Radius = 0.35f;
    private const float Travel = 0.3f;
    private const float Stiffness = 35000f;
    private const float WheelMass = 20f;

    private static (RigidBody Body, WheelCollider[] Wheels) Car(Vector3 position)
    {
        var body = PhysicsFixture.Box("Car", position, new Vector3(1.8f, 0.8f, 4f), Mass);
        body.Drag = 0f;
        body.AngularDrag = 0f;
        var wheels = new List<WheelCollider>();
        foreach (var (x, z) in new[] { (-0.8f, 1.3f), (0.8f, 1.3f), (-0.8f, -1.3f), (0.8f, -1.3f) })
        {
            var go = new GameObject($"Wheel{wheels.Count}", body.Transform);
            go.Transform.LocalPosition = new Vector3(x, -0.3f, z);
            var wheel = go.AddComponent<WheelCollider>();
            wheel.Radius = Radius;
            wheel.Mass = WheelMass;
            wheel.SuspensionDistance = Travel;
            wheel.SuspensionSpring = new JointSpring { Spring = Stiffness, Damper = 4500f, TargetPosition = 0.5f };
            wheels.Add(wheel);
        }
        return (body, wheels.ToArray());
    }

    private static float Compression(WheelCollider wheel)
    {
        wheel.GetWorldPose(out var centre, out _);
        return Travel - Vector3.Distance(wheel.Transform.Position, centre);
    }

    private static float ForwardSpeed(RigidBody body) => Vector3.Dot(body.Velocity, body.Transform.Forward);

    [Fact]
    public void A_car_on_four_wheels_settles_accelerates_brakes_slides_and_rolls_as_its_tyres_say()
    {
        using var t = TestRuntime.Create();
        PhysicsFixture.Ground(2000f);
        var (body, wheels) = Car(new Vector3(0f, 0.75f, 0f));

        // At rest each spring carries a quarter of the weight beyond its rest compression.
        t.Steps(200);
        var expected = 0.5f * Travel + Mass * 9.81f / 4f / Stiffness;
        Assert.All(wheels, w =>
        {
            Assert.True(w.IsGrounded);
            Assert.Equal(Mass / 4f, w.SprungMass, 1);
            Assert.Equal(expected, Compression(w), 3);
        });
        Assert.True(body.Velocity.Length() < 0.01f, $"{body.Velocity} {body.AngularVelocity} {body.Transform.Position}");

        // Motor torque on the rear wheels: the car gains speed at torque over radius over its (and its wheels') mass.
        const float torque = 400f;
        wheels[2].MotorTorque = wheels[3].MotorTorque = torque;
        t.Steps(100);
        var effectiveMass = Mass + 4f * 0.5f * WheelMass;
        var ideal = 2f * torque / Radius / effectiveMass * 2f;
        Assert.InRange(ForwardSpeed(body), 0.9f * ideal, 1.05f * ideal);
        Assert.True(wheels[2].GetGroundHit(out var driven) && driven.ForwardSlip > 0f && driven.ForwardSlip < 0.4f);

        // Coasting, every wheel rolls at the ground speed: rpm = speed / (2 pi r) * 60.
        wheels[2].MotorTorque = wheels[3].MotorTorque = 0f;
        t.Steps(20);
        var rolling = ForwardSpeed(body) / (2f * MathF.PI * Radius) * 60f;
        Assert.All(wheels, w => Assert.Equal(rolling, w.Rpm, rolling * 0.01f));

        // Brakes bring it to a stop without sending it backwards.
        foreach (var w in wheels)
        {
            w.BrakeTorque = 3000f;
        }
        var slowest = float.MaxValue;
        for (var i = 0; i < 300; i++)
        {
            t.Steps(1);
            slowest = MathF.Min(slowest, ForwardSpeed(body));
        }
        Assert.True(MathF.Abs(ForwardSpeed(body)) < 0.05f, $"still moving at {ForwardSpeed(body)}");
        Assert.True(slowest > -0.05f, $"the brakes reversed the car to {slowest}");
        Assert.All(wheels, w => Assert.Equal(0f, w.Rpm, 1));

        // Sliding sideways at 2 m/s while rolling at 10 m/s: the slip angle is atan(2 / 10) and the tyres pull the slide back.
        foreach (var w in wheels)
        {
            w.BrakeTorque = 0f;
        }
        body.Velocity = body.Transform.Forward * 10f + body.Transform.Right * 2f;
        t.Steps(1);
        Assert.All(wheels, w =>
        {
            Assert.True(w.GetGroundHit(out var hit));
            Assert.Equal(MathF.Atan(0.2f), hit.SidewaysSlip, 0.03f);
            Assert.Equal(body.Transform.Right.X, hit.SidewaysDir.X, 3);
        });
        t.Steps(25);
        Assert.True(MathF.Abs(Vector3.Dot(body.Velocity, body.Transform.Right)) < 0.2f);
    }

    [Theory]
    [InlineData(6f)]
    [InlineData(60f)]
    public void A_car_rolling_over_a_light_loose_panel_presses_it_down_without_shooting_it_through_the_ground(float panelMass)
    {
        using var t = TestRuntime.Create();
        PhysicsFixture.Ground(2000f);
        // Just clear of the ground, as a torn-off panel bouncing along is, so that no contact below it takes the
        // wheel's push in the step the wheel rolls onto it.
        var panel = PhysicsFixture.Box("Panel", new Vector3(-0.8f, 0.13f, 12f), new Vector3(2f, 0.24f, 0.2f), panelMass);
        panel.UseGravity = false;
        var (body, _) = Car(new Vector3(0f, 0.75f, 0f));
        t.Steps(100);
        body.Velocity = new Vector3(0f, 0f, 3f);

        var fastest = 0f;
        var lowest = float.MaxValue;
        for (var i = 0; i < 300; i++)
        {
            t.Steps(1);
            fastest = MathF.Max(fastest, panel.Velocity.Length());
            lowest = MathF.Min(lowest, panel.Transform.Position.Y);
        }

        Assert.True(body.Transform.Position.Z > 14f, "the car did not get past the panel");
        Assert.True(lowest > -0.05f, $"the panel sank to {lowest} m");
        Assert.True(fastest < 20f, $"the panel was thrown at {fastest} m/s");
    }
}
