using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class RigidBodyTests
{
    [Fact]
    public void A_box_dropped_on_the_ground_comes_to_rest_without_jitter()
    {
        using var t = TestRuntime.Create();
        PhysicsFixture.Ground();
        var box = PhysicsFixture.Box("Crate", new Vector3(0f, 3f, 0f), Vector3.One, 50f);

        t.Steps(150);
        var heights = new List<float>();
        for (var i = 0; i < 50; i++)
        {
            t.Steps(1);
            heights.Add(box.Transform.Position.Y);
        }

        Assert.InRange(heights[^1], 0.45f, 0.52f);
        Assert.True(heights.Max() - heights.Min() < 1e-3f, $"height wandered by {heights.Max() - heights.Min()}");
        Assert.True(box.Velocity.Length() < 0.05f, $"still moving at {box.Velocity}");
        Assert.True(Quaternion.Dot(box.Transform.Rotation, Quaternion.Identity) > 0.9999f);
    }

    [Fact]
    public void Non_finite_forces_and_velocities_are_ignored_with_a_warning()
    {
        using var t = TestRuntime.Create();
        using var log = Log.Capture();
        PhysicsWorld.Current.Gravity = Vector3.Zero;
        var box = PhysicsFixture.Box("Crate", Vector3.Zero, Vector3.One, 10f);
        box.Velocity = new Vector3(1f, 0f, 0f);

        box.AddForce(new Vector3(float.NaN, 0f, 0f));
        box.AddTorque(new Vector3(0f, float.PositiveInfinity, 0f), ForceMode.Impulse);
        box.AddForceAtPosition(Vector3.UnitY, new Vector3(float.NaN, 0f, 0f));
        box.Velocity = new Vector3(float.NegativeInfinity, 0f, 0f);
        t.Steps(5);

        Assert.Equal(4, log.Entries.Count(e => e.Level == LogLevel.Warning));
        Assert.Equal(1f, box.Velocity.X, 4);
        Assert.True(JitterFinite(box.Transform.Position) && JitterFinite(box.AngularVelocity));
    }

    [Theory]
    [InlineData(ForceMode.Force, 100f, 0.2f)]
    [InlineData(ForceMode.Acceleration, 10f, 0.2f)]
    [InlineData(ForceMode.Impulse, 100f, 10f)]
    [InlineData(ForceMode.VelocityChange, 10f, 10f)]
    public void Force_modes_change_velocity_by_their_own_rule(ForceMode mode, float amount, float expectedSpeed)
    {
        using var t = TestRuntime.Create();
        PhysicsWorld.Current.Gravity = Vector3.Zero;
        var box = PhysicsFixture.Box("Crate", Vector3.Zero, Vector3.One, 10f);
        box.Drag = 0f;

        box.AddForce(new Vector3(amount, 0f, 0f), mode);
        t.Steps(1);

        Assert.Equal(expectedSpeed, box.Velocity.X, 3);
    }

    [Fact]
    public void Moving_the_transform_teleports_the_body_and_a_part_can_get_its_own_body_at_run_time()
    {
        using var t = TestRuntime.Create();
        PhysicsWorld.Current.Gravity = Vector3.Zero;
        var car = PhysicsFixture.Box("Car", Vector3.Zero, new Vector3(2f, 1f, 4f), 1000f);
        var door = new GameObject("Door", car.Transform);
        door.Transform.LocalPosition = new Vector3(1.2f, 0f, 0f);
        door.AddComponent<BoxCollider>().Size = new Vector3(0.1f, 1f, 1f);
        t.Steps(1);
        Assert.Same(car, door.GetComponent<BoxCollider>()!.AttachedRigidbody);

        car.Transform.Position = new Vector3(0f, 2f, 10f);
        t.Steps(1);
        Assert.Equal(new Vector3(0f, 2f, 10f), car.Position);

        var loose = door.AddComponent<RigidBody>();
        loose.Mass = 5f;
        loose.Velocity = new Vector3(0f, 0f, 3f);
        t.Steps(10);

        Assert.Same(loose, door.GetComponent<BoxCollider>()!.AttachedRigidbody);
        Assert.Single(car.Colliders);
        Assert.True(door.Transform.Position.Z > 10.5f, $"the loose door stayed at {door.Transform.Position}");
        Assert.Equal(10f, car.Position.Z, 3);
    }

    private static bool JitterFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
