/*
 * Checks mesh data rules and the primitive shapes that MeshBuilder generates. The first three
 * tests cover a mesh's own state: when bounds and version follow a change to the vertices, how
 * independent a clone is, and how normals come from triangles. The theory then builds each shape
 * named in Primitives through Build and compares every non-degenerate triangle's winding with its
 * vertex normals. The last test ties size arguments to bounds.
 */
using System.Numerics;

namespace Engine.Tests.Core;

public class MeshTests
{
    [Fact]
    public void Assigning_vertices_recomputes_bounds_and_bumps_the_version()
    {
        // The box is centred on the origin, so size (2, 4, 6) gives corners at half that: plus and
        // minus (1, 2, 3).
        var mesh = MeshBuilder.Box(new Vector3(2, 4, 6));
        Assert.Equal(new Vector3(-1, -2, -3), mesh.Bounds.Min);
        Assert.Equal(new Vector3(1, 2, 3), mesh.Bounds.Max);

        var before = mesh.Version;
        var vertices = mesh.Vertices;
        vertices[0] = new Vector3(0, 10, 0);
        // Assigning the property is what triggers the recompute: Max.Y goes from 2 to 10 with no
        // further call.
        mesh.Vertices = vertices;
        Assert.True(mesh.Version > before);
        Assert.Equal(10f, mesh.Bounds.Max.Y);

        var afterAssign = mesh.Version;
        // This writes into the mesh's own array without passing through the setter. MarkModified
        // then raises the version but leaves the bounds at 10, and RecalculateBounds is needed to
        // reach 20.
        mesh.Vertices[0] = new Vector3(0, 20, 0);
        mesh.MarkModified();
        Assert.True(mesh.Version > afterAssign);
        Assert.Equal(10f, mesh.Bounds.Max.Y);
        mesh.RecalculateBounds();
        Assert.Equal(20f, mesh.Bounds.Max.Y);
    }

    [Fact]
    public void Clone_is_deep_and_versions_are_unique_across_meshes()
    {
        var original = MeshBuilder.Sphere();
        var copy = original.Clone();
        // A copy with equal content still gets its own version, so a version number alone tells
        // two meshes apart.
        Assert.NotEqual(original.Version, copy.Version);
        Assert.Equal(original.Bounds, copy.Bounds);
        // An in-place write shows whether the two meshes share an array; with a shallow copy both
        // would move.
        copy.Vertices[0] += Vector3.UnitY;
        Assert.NotEqual(original.Vertices[0], copy.Vertices[0]);
        Assert.NotSame(original.Triangles, copy.Triangles);
    }

    [Fact]
    public void RecalculateNormals_averages_faces_that_share_a_vertex()
    {
        // Two triangles folded along the shared edge 0-1: the shared vertices get the mean of both faces.
        var mesh = new Mesh
        {
            Vertices = [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0), new(0, 0, 1)],
            Triangles = [0, 1, 2, 0, 3, 1],
        };
        mesh.RecalculateNormals();
        // Vertices 2 and 3 each belong to one triangle and keep its normal. For the first, (0,1,0)
        // x (1,0,0) = (0,0,-1); for the second, (0,0,1) x (0,1,0) = (-1,0,0). Vertex 0 is in both,
        // hence their normalized sum.
        Assert.True(Vector3.Distance(new Vector3(0, 0, -1), mesh.Normals[2]) < 1e-5f);
        Assert.True(Vector3.Distance(new Vector3(-1, 0, 0), mesh.Normals[3]) < 1e-5f);
        Assert.True(Vector3.Distance(Vector3.Normalize(new Vector3(-1, 0, -1)), mesh.Normals[0]) < 1e-5f);
    }

    public static TheoryData<string> Primitives => new() { "Box", "Quad", "Plane", "Sphere", "Capsule", "Cylinder" };

    /// <summary>
    /// Cylinder is reached through the default arm, so a name added to Primitives needs an arm of
    /// its own or it will be tested as a cylinder.
    /// </summary>
    private static Mesh Build(string name) => name switch
    {
        "Box" => MeshBuilder.Box(new Vector3(1, 2, 3)),
        "Quad" => MeshBuilder.Quad(2, 1),
        "Plane" => MeshBuilder.Plane(4, 4, 3, 2),
        "Sphere" => MeshBuilder.Sphere(0.5f, 12, 8),
        "Capsule" => MeshBuilder.Capsule(0.5f, 3f, 12, 4),
        _ => MeshBuilder.Cylinder(0.5f, 2f, 12),
    };

    [Theory]
    [MemberData(nameof(Primitives))]
    public void Primitives_wind_their_faces_toward_their_normals(string name)
    {
        var mesh = Build(name);
        Assert.Equal(mesh.Vertices.Length, mesh.Normals.Length);
        Assert.Equal(mesh.Vertices.Length, mesh.Uv.Length);
        Assert.Equal(0, mesh.Triangles.Length % 3);
        Assert.All(mesh.Triangles, i => Assert.InRange(i, 0, mesh.Vertices.Length - 1));
        var t = mesh.Triangles;
        var v = mesh.Vertices;
        for (var i = 0; i < t.Length; i += 3)
        {
            // The cross product of two edges points to the side given by the winding, and its
            // length is twice the triangle's area. A sliver's product is too near zero to have a
            // dependable direction.
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            if (face.LengthSquared() < 1e-12f) continue; // pole slivers
            // The sum is left unnormalized because only the sign of the dot product matters.
            var normal = mesh.Normals[t[i]] + mesh.Normals[t[i + 1]] + mesh.Normals[t[i + 2]];
            Assert.True(Vector3.Dot(face, normal) > 0f, $"{name} triangle {i / 3} faces inward");
        }
    }

    [Fact]
    public void Primitive_sizes_match_their_arguments()
    {
        var capsule = MeshBuilder.Capsule(0.5f, 3f);
        // The height argument covers the whole capsule, round ends included, while the width is
        // twice the radius.
        Assert.Equal(3f, capsule.Bounds.Size.Y, 4);
        Assert.Equal(1f, capsule.Bounds.Size.X, 2);
        Assert.Equal(2f, MeshBuilder.Cylinder(0.5f, 2f).Bounds.Size.Y, 4);
        Assert.Equal(new Vector3(4, 0, 4), MeshBuilder.Plane(4, 4).Bounds.Size);
        Assert.Equal(-Vector3.UnitZ, MeshBuilder.Quad().Normals[0]);
    }
}
