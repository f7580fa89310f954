using System.Numerics;
using Engine.Physics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Tests.Physics;

public class MeshColliderTests
{
    [Fact]
    public void A_hull_supports_and_weighs_as_the_library_point_cloud_of_the_same_points()
    {
        var random = new Random(7);
        JVector Next(float x, float y, float z) => new((float)(random.NextDouble() * 2 - 1) * x, (float)random.NextDouble() * y, (float)(random.NextDouble() * 2 - 1) * z);
        // 37 points leave a partial last vector, so the padding is read too.
        var points = Enumerable.Range(0, 37).Select(_ => Next(1f, 0.6f, 2f)).ToArray();
        var reference = new PointCloudShape(points);
        // Built on other points first, then moved onto these: what a dent does.
        var hull = new HullShape(Enumerable.Range(0, 40).Select(_ => Next(3f, 3f, 3f)).ToArray(), 64);
        hull.SetPoints(points);

        for (var i = 0; i < 500; i++)
        {
            var direction = Next(1f, 1f, 1f) - new JVector(0f, 0.5f, 0f);
            reference.SupportMap(direction, out var expected);
            hull.SupportMap(direction, out var actual);
            Assert.Equal(expected, actual);
        }
        reference.CalculateMassInertia(out var inertia, out var centre, out var mass);
        hull.CalculateMassInertia(out var hullInertia, out var hullCentre, out var hullMass);
        Assert.Equal(mass, hullMass, 1e-4f);
        Assert.True((centre - hullCentre).Length() < 1e-4f, $"{centre} against {hullCentre}");
        float[] Of(JSymmetricMatrix m) => [m.M11, m.M12, m.M13, m.M22, m.M23, m.M33];
        Assert.All(Of(inertia).Zip(Of(hullInertia)), pair => Assert.Equal(pair.First, pair.Second, 1e-4f));
    }

    [Fact]
    public void A_dented_mesh_moves_the_hull_of_its_body_in_place_and_the_box_beside_it_stays()
    {
        using var t = TestRuntime.Create();
        PhysicsFixture.Ground();
        var go = new GameObject("Car");
        go.Transform.Position = new Vector3(0f, 2f, 0f);
        var mesh = MeshBuilder.Box(new Vector3(2f, 1f, 4f));
        go.AddComponent<MeshCollider>().Mesh = mesh;
        var bumper = new GameObject("Bumper", go.Transform);
        bumper.Transform.LocalPosition = new Vector3(0f, 0f, 2.5f);
        bumper.AddComponent<BoxCollider>().Size = new Vector3(2f, 0.5f, 0.5f);
        go.AddComponent<RigidBody>().Mass = 1000f;
        t.Steps(2);
        var collider = go.GetComponent<MeshCollider>()!;
        var hull = Assert.Single(collider.Shapes);
        var box = Assert.Single(bumper.GetComponent<BoxCollider>()!.Shapes);
        var before = collider.Bounds.Size.X;

        // Pushes the left side out by half a metre, as a dent pushes vertices.
        var vertices = mesh.Vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            if (vertices[i].X < 0f)
            {
                vertices[i].X -= 0.5f;
            }
        }
        mesh.Vertices = vertices;
        t.Steps(1);

        Assert.Same(hull, Assert.Single(collider.Shapes));
        Assert.Same(box, Assert.Single(bumper.GetComponent<BoxCollider>()!.Shapes));
        Assert.Equal(before + 0.5f, collider.Bounds.Size.X, 0.02f);
    }
}
