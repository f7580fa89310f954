/*
 * Checks how a mesh is shared and how renderer bounds follow it. MeshFilter.Mesh gives the filter
 * its own copy on first read and keeps it, while SharedMesh returns whatever is in place. Bounds
 * are expected in world space, after the object's position, rotation and scale.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class MeshEditTests
{
    [Fact]
    public void Editing_the_filters_own_mesh_moves_the_renderers_bounds_and_leaves_the_shared_mesh()
    {
        using var t = TestRuntime.Create();
        var renderer = RenderFixture.Box(new Vector3(10, 0, 0));
        var filter = renderer.GetComponent<MeshFilter>()!;
        var shared = filter.SharedMesh!;
        Assert.Equal(new Vector3(10.5f, 0.5f, 0.5f), renderer.Bounds.Max);

        var own = filter.Mesh!;
        Assert.NotSame(shared, own);
        Assert.Same(own, filter.Mesh);
        // The copy has replaced the shared mesh in the filter, so the renderer's bounds now come
        // from it.
        Assert.Same(own, filter.SharedMesh);

        var vertices = own.Vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            if (vertices[i].Y > 0)
            {
                vertices[i].Y = 2f;
            }
        }
        // The edited array is assigned back to the mesh, and the bounds below must reflect it.
        own.Vertices = vertices;
        own.RecalculateNormals();

        // The bottom stays at -0.5 and the top is now at 2, which gives a height of 2.5 and a
        // centre at 0.75.
        Assert.Equal(2.5f, renderer.Bounds.Size.Y, 4);
        Assert.Equal(new Vector3(10, 0.75f, 0), renderer.Bounds.Center);
        Assert.Equal(0.5f, shared.Bounds.Max.Y);
    }

    [Fact]
    public void Bounds_follow_the_objects_pose_and_scale()
    {
        using var t = TestRuntime.Create();
        var renderer = RenderFixture.Box(Vector3.Zero);
        renderer.Transform.LocalScale = new Vector3(2, 1, 4);
        renderer.Transform.LocalRotation = Rotations.Euler(0, 90, 0);
        renderer.Transform.Position = new Vector3(0, 5, 0);

        var b = renderer.Bounds;
        Assert.Equal(new Vector3(0, 5, 0), b.Center);
        // Scaling makes the box 2 by 1 by 4, and the quarter turn about y swaps the x and z
        // extents.
        Assert.Equal(4f, b.Size.X, 4);
        Assert.Equal(1f, b.Size.Y, 4);
        Assert.Equal(2f, b.Size.Z, 4);
    }

    [Fact]
    public void A_clone_shares_the_mesh_until_it_asks_for_its_own()
    {
        using var t = TestRuntime.Create();
        var renderer = RenderFixture.Box(Vector3.Zero);
        var own = renderer.GetComponent<MeshFilter>()!.Mesh!;

        var clone = EngineObject.Instantiate(renderer.GameObject).GetComponent<MeshFilter>()!;
        Assert.Same(own, clone.SharedMesh);
        // The mesh was the original's own copy, but for the clone it counts as shared, so asking
        // for Mesh copies it again.
        Assert.NotSame(own, clone.Mesh);
    }
}
