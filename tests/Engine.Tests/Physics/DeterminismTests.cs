/*
 * Simulates the same pile-up twice, each time in a fresh runtime, and requires the final state of
 * the bodies to match bit for bit. RunPileUp must therefore build its scene from constants alone
 * and in a fixed order, as anything random or time-based in it would break the comparison.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class DeterminismTests
{
    [Fact]
    public void Two_identical_runs_of_a_multi_body_pile_up_end_bit_identical()
    {
        var first = RunPileUp();
        var second = RunPileUp();

        Assert.Equal(first.Length, second.Length);
        for (var i = 0; i < first.Length; i++)
        {
            // Comparing the bits allows no tolerance and even tells 0 from -0.
            Assert.Equal(BitConverter.SingleToInt32Bits(first[i]), BitConverter.SingleToInt32Bits(second[i]));
        }
    }

    private static float[] RunPileUp()
    {
        using var t = TestRuntime.Create();
        PhysicsFixture.Ground();
        var bodies = new List<RigidBody>();
        for (var layer = 0; layer < 4; layer++)
        {
            for (var i = 0; i < 5; i++)
            {
                var size = new Vector3(0.6f + 0.1f * i, 0.5f, 0.8f);
                bodies.Add(PhysicsFixture.Box($"Box{layer}{i}", new Vector3(i * 0.9f - 1.8f, 0.3f + layer * 0.55f, 0.1f * layer), size, 5f + i));
            }
        }
        var ram = PhysicsFixture.Box("Ram", new Vector3(0f, 1f, -8f), new Vector3(1.5f, 1f, 1.5f), 200f);
        // The drift and spin make the ram strike off-centre. It covers the nearly 7 m to the stack
        // in about 0.6 s of the 6 s run.
        ram.Velocity = new Vector3(0.3f, 0f, 12f);
        ram.AngularVelocity = new Vector3(0f, 1f, 0f);
        bodies.Add(ram);

        t.Steps(300);

        // Ten floats for each of the 21 bodies, in the order they were added, so equal indices
        // mean the same quantity in both runs.
        return bodies.SelectMany(b => new[]
        {
            b.Transform.Position.X, b.Transform.Position.Y, b.Transform.Position.Z,
            b.Transform.Rotation.X, b.Transform.Rotation.Y, b.Transform.Rotation.Z, b.Transform.Rotation.W,
            b.Velocity.X, b.Velocity.Y, b.Velocity.Z,
        }).ToArray();
    }
}
