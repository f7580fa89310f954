/*
 * Drives a trail by moving its object and stepping the runtime, then counts the points left
 * behind. Points are laid during a step, so a new position has no effect until Step has run.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class TrailRendererTests
{
    [Fact]
    public void A_trail_lays_points_as_its_object_moves_and_forgets_them_after_its_time()
    {
        using var t = TestRuntime.Create();
        var trail = new GameObject("Skid").AddComponent<TrailRenderer>();
        trail.Time = 0.5f;
        trail.MinVertexDistance = 0.5f;

        t.Step();
        Assert.Equal(1, trail.PositionCount);
        trail.Transform.Position = new Vector3(0.2f, 0, 0);
        t.Step();
        Assert.Equal(1, trail.PositionCount);
        for (var i = 1; i <= 5; i++)
        {
            trail.Transform.Position = new Vector3(i, 0, 0);
            t.Step();
        }
        // One point from the start plus those at x = 1 to 5; the move to 0.2 stayed under the 0.5
        // minimum distance and laid none.
        Assert.Equal(6, trail.PositionCount);
        Assert.Equal(new Vector3(5, 0, 0), trail.GetPosition(5));
        Assert.Equal(5f + trail.StartWidth, trail.Bounds.Size.X, 3);

        // With emission off no new points replace the ageing ones, so the count can fall to zero.
        trail.Emitting = false;
        t.Step(28);
        Assert.InRange(trail.PositionCount, 1, 4);
        t.Step(10);
        Assert.Equal(0, trail.PositionCount);
    }

    [Fact]
    public void Clear_drops_every_point_at_once()
    {
        using var t = TestRuntime.Create();
        var trail = new GameObject("Skid").AddComponent<TrailRenderer>();
        trail.MinVertexDistance = 0.1f;
        for (var i = 0; i < 100; i++)
        {
            // One unit per step exceeds the 0.1 minimum, so every step lays a point, the first
            // where the trail starts.
            trail.Transform.Position = new Vector3(0, 0, i);
            t.Step();
        }
        Assert.Equal(100, trail.PositionCount);
        trail.Clear();
        Assert.Equal(0, trail.PositionCount);
    }
}
