/*
 * Drops a unit box from rest, lets it settle for 150 steps, then samples its height over 50 more,
 * so that jitter shows as a spread between samples even when the final height is right.
 */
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

        // The centre of a unit box rests half a metre up, so 0.45 to 0.52 leaves room for slight
        // sinking.
        Assert.InRange(heights[^1], 0.45f, 0.52f);
        Assert.True(heights.Max() - heights.Min() < 1e-3f, $"height wandered by {heights.Max() - heights.Min()}");
        Assert.True(box.Velocity.Length() < 0.05f, $"still moving at {box.Velocity}");
        Assert.True(Quaternion.Dot(box.Transform.Rotation, Quaternion.Identity) > 0.9999f);
    }
}
