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
    public void A_ray_meets_the_hull_where_the_general_cast_on_its_support_points_meets_it()
    {
        var random = new Random(5);
        JVector Next(float x, float y, float z) => new((random.NextSingle() * 2f - 1f) * x, (random.NextSingle() * 2f - 1f) * y, (random.NextSingle() * 2f - 1f) * z);
        var points = Enumerable.Range(0, 60).Select(_ => Next(0.9f, 0.6f, 2.1f)).ToArray();
        var hull = new HullShape(points, points.Length);
        var reference = new SupportOnly(hull);
        var hits = 0;
        for (var i = 0; i < 3000; i++)
        {
            // Aimed at points around the hull's surface, so that rays hit, graze and pass just clear of it; some start
            // inside, some run along a side.
            var origin = i % 10 == 0 ? Next(0.3f, 0.2f, 0.6f) : Next(4f, 4f, 6f);
            var target = points[i % points.Length] * (0.9f + 0.2f * random.NextSingle()) + Next(0.05f, 0.05f, 0.05f);
            var direction = (target - origin) * (0.5f + random.NextSingle());
            if (i % 7 == 0)
            {
                direction = new JVector(direction.X, 0f, direction.Z);
            }
            var expected = reference.LocalRayCast(origin, direction, out var normal, out var lambda);
            var actual = hull.LocalRayCast(origin, direction, out var hullNormal, out var hullLambda);
            if (expected && !actual)
            {
                // The general cast now and then fails to converge on a ray that passes close by and reports a hit
                // hundreds of kilometres down it; passing clear of the box, the hull reports none.
                var point = origin + lambda * direction;
                Assert.True(point.Length() > 1000f, $"ray {i} from {origin} along {direction}: missed, the general cast hits at {point}");
                continue;
            }
            Assert.True(expected == actual, $"ray {i} from {origin} along {direction}: hit {actual}, the general cast says {expected}");
            if (expected)
            {
                hits++;
                Assert.Equal(lambda, hullLambda);
                Assert.Equal(normal, hullNormal);
            }
        }
        Assert.InRange(hits, 500, 2500);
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

    /// <summary>The hull seen only through its support points, so its ray cast is the library's general one.</summary>
    private sealed class SupportOnly(HullShape hull) : RigidBodyShape
    {
        public override void SupportMap(in JVector direction, out JVector result) => hull.SupportMap(direction, out result);

        public override void GetCenter(out JVector point) => hull.GetCenter(out point);
    }
}
