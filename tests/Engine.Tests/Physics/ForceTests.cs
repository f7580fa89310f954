/*
 * Checks how outside input moves a body: forces in each mode, forces that aren't finite, and a
 * transform set by hand. Each test builds a box in a fresh runtime, applies the input between
 * steps, and reads the result after further steps, because the input takes effect when the world
 * steps.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class ForceTests
{
    // A 2 kg body in free fall with gravity off, pushed along x by 10 for one 0.02 s step.
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void Each_force_mode_changes_the_velocity_by_its_own_rule(ForceMode mode, float expectedSpeed)
    {
        using var t = TestRuntime.Create();
        var body = PhysicsFixture.Box("b", new Vector3(0, 10, 0), Vector3.One, 2f);
        body.UseGravity = false;
        t.Steps(1);
        body.AddForce(new Vector3(10, 0, 0), mode);
        t.Steps(1);
        // Force gives 10 * 0.02 / 2 = 0.1 and Acceleration 10 * 0.02 = 0.2, as both act over the
        // step. Impulse gives 10 / 2 = 5, and VelocityChange the full 10.
        Assert.Equal(expectedSpeed, body.Velocity.X, 3);
    }

    [Fact]
    public void A_force_that_is_not_a_number_is_ignored_with_a_warning_and_the_world_stays_sound()
    {
        using var t = TestRuntime.Create();
        PhysicsFixture.Ground();
        var body = PhysicsFixture.Box("b", new Vector3(0, 2, 0), Vector3.One, 1f);
        using var capture = Log.Capture();
        body.AddForce(new Vector3(float.NaN, 0, 0));
        body.AddTorque(new Vector3(0, float.PositiveInfinity, 0));
        body.AddForceAtPosition(new Vector3(0, float.NegativeInfinity, 0), Vector3.Zero);
        t.Steps(50);
        // One warning is expected for each of the three bad calls; further ones are allowed.
        Assert.True(capture.Entries.Count(e => e.Level == LogLevel.Warning) >= 3);
        Assert.True(float.IsFinite(body.Transform.Position.X) && float.IsFinite(body.Transform.Position.Y));
        // In 1 s the box has time to fall to the ground and rest with its centre near 0.5, so the
        // range also shows that it still collides.
        Assert.InRange(body.Transform.Position.Y, 0.3f, 2f);
    }

    [Fact]
    public void Moving_the_transform_of_a_body_between_steps_teleports_it()
    {
        using var t = TestRuntime.Create();
        var body = PhysicsFixture.Box("b", new Vector3(0, 5, 0), Vector3.One, 1f);
        body.UseGravity = false;
        t.Steps(2);
        // The next step must take this position over into the body, not overwrite it with the
        // body's old x of 0.
        body.Transform.Position = new Vector3(30, 5, 0);
        t.Steps(1);
        Assert.Equal(30f, body.Transform.Position.X, 2);
        Assert.Equal(30f, body.Position.X, 2);
    }
}
