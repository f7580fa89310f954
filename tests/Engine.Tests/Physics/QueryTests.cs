/*
 * Checks rays, sphere casts and overlap queries, and the filters that decide what they and the
 * collisions see. The first test places crates at known distances and compares hits with
 * worked-out numbers. The second drops boxes under different ignore rules, then probes the scene
 * with layer masks and trigger settings through the Hit helper. The alias Queries is needed
 * because inside this namespace the plain name Physics means a namespace, not the class.
 */
using System.Numerics;
using Engine.Physics;
using Queries = Engine.Physics.Physics;

namespace Engine.Tests.Physics;

public class QueryTests
{
    [Fact]
    public void Ray_and_sphere_casts_report_the_nearest_collider_with_its_point_normal_and_distance()
    {
        using var t = TestRuntime.Create();
        var ground = PhysicsFixture.Ground();
        var crate = PhysicsFixture.Box("Crate", new Vector3(0f, 0.5f, 10f), Vector3.One, 10f);
        var far = PhysicsFixture.Box("Far", new Vector3(0f, 0.5f, 20f), Vector3.One, 10f);
        crate.IsKinematic = far.IsKinematic = true;
        t.Steps(1);

        // The direction has length 2, yet the distance must come back as 9.5, the way to the
        // crate's near face at 10 - 0.5. Direction length therefore doesn't scale the result.
        Assert.True(Queries.Raycast(new Vector3(0f, 0.5f, 0f), new Vector3(0f, 0f, 2f), out var hit, 100f));
        Assert.Same(crate.GetComponent<Collider>(), hit.Collider);
        Assert.Same(crate, hit.RigidBody);
        Assert.Equal(9.5f, hit.Distance, 3);
        Assert.Equal(new Vector3(0f, 0.5f, 9.5f), hit.Point);
        Assert.Equal(-1f, hit.Normal.Z, 3);
        // The same ray with a reach of 9 ends half a metre short of the crate.
        Assert.False(Queries.Raycast(new Vector3(0f, 0.5f, 0f), Vector3.UnitZ, 9f));

        var all = Queries.RaycastAll(new Vector3(0f, 0.5f, 0f), Vector3.UnitZ, 100f);
        Assert.Equal(["Crate", "Far"], all.Select(h => h.Collider.Name));

        Assert.True(Queries.Raycast(new Vector3(3f, 5f, 3f), -Vector3.UnitY, out var down));
        Assert.Same(ground, down.Collider);
        Assert.Null(down.RigidBody);
        Assert.Equal(5f, down.Distance, 3);
        Assert.Equal(1f, down.Normal.Y, 3);

        Assert.True(Queries.SphereCast(new Vector3(0.3f, 0.5f, 0f), 0.5f, Vector3.UnitZ, out var swept, 100f));
        Assert.Same(crate.GetComponent<Collider>(), swept.Collider);
        // Distance is how far the sphere's centre travels, 9.5 less the radius 0.5, while Point
        // lies on the crate's face at 9.5.
        Assert.Equal(9f, swept.Distance, 2);
        Assert.Equal(9.5f, swept.Point.Z, 2);
        Assert.Equal(-1f, swept.Normal.Z, 2);

        // A cast starting inside a collider does not report it, whatever is ahead.
        Assert.True(Queries.SphereCast(new Vector3(0f, 0.5f, 10f), 0.5f, Vector3.UnitZ, out var fromInside, 100f));
        Assert.Same(far.GetComponent<Collider>(), fromInside.Collider);

        // The crate's nearest point is 0.5 away, within the radius of 0.6; the ground is 1 below
        // the centre and stays out.
        Assert.Equal(["Crate"], Queries.OverlapSphere(new Vector3(0f, 1f, 11f), 0.6f).Select(c => c.Name));
    }

    [Fact]
    public void The_layer_matrix_and_query_masks_exclude_what_they_should()
    {
        using var t = TestRuntime.Create();
        PhysicsFixture.Ground(layer: 0);
        var ghost = PhysicsFixture.Box("Ghost", new Vector3(0f, 2f, 0f), Vector3.One, 1f, layer: 19);
        var solid = PhysicsFixture.Box("Solid", new Vector3(3f, 2f, 0f), Vector3.One, 1f, layer: 8);
        var pairA = PhysicsFixture.Box("PairA", new Vector3(6f, 2f, 0f), Vector3.One, 1f, layer: 8);
        var sensor = new GameObject("Sensor") { Layer = 8 };
        sensor.Transform.Position = new Vector3(9f, 0.5f, 0f);
        var trigger = sensor.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        Queries.IgnoreLayerCollision(19, 0);
        // This rule covers one pair of colliders only. Solid shares layer 8 with PairA and must
        // still land, which shows that the layer as a whole isn't ignored.
        Queries.IgnoreCollision(pairA.GetComponent<Collider>()!, FindGround());

        // Two seconds of free fall are almost 20 m, so whatever passes through the ground is far
        // below -1 by then.
        t.Steps(100);

        // The rule was set as (19, 0) and is read as (0, 19), so the order of the layers must not
        // matter.
        Assert.True(Queries.GetIgnoreLayerCollision(0, 19));
        Assert.True(ghost.Transform.Position.Y < -1f, "the ignored layer fell through the ground");
        Assert.Equal(0.5f, solid.Transform.Position.Y, 1);
        Assert.True(pairA.Transform.Position.Y < -1f, "the ignored pair fell through the ground");

        var origin = new Vector3(3f, 5f, 0f);
        // A mask has one bit per layer, so 1 << 8 sees only layer 8 and the ray finds the box,
        // while 1 << 0 looks past it to the ground.
        Assert.Equal("Solid", Hit(origin, 1 << 8));
        Assert.Equal("Ground", Hit(origin, 1 << 0));
        Assert.Null(Hit(origin, 1 << 5));
        var above = new Vector3(9f, 5f, 0f);
        Assert.Equal("Sensor", Hit(above, Queries.AllLayers, QueryTriggerInteraction.Collide));
        Assert.Equal("Ground", Hit(above, Queries.AllLayers, QueryTriggerInteraction.Ignore));
        // From here on, queries left at UseGlobal skip triggers. An explicit Collide still finds
        // the sensor, as the last check shows.
        Queries.QueriesHitTriggers = false;
        Assert.Equal("Ground", Hit(above, Queries.AllLayers));
        Assert.Empty(Queries.OverlapSphere(new Vector3(9f, 0.5f, 0f), 0.1f, 1 << 8));
        Assert.Equal(["Sensor"], Queries.OverlapSphere(new Vector3(9f, 0.5f, 0f), 0.1f, 1 << 8, QueryTriggerInteraction.Collide).Select(c => c.Name));
    }

    /// <summary>
    /// Looks the ground up by the name PhysicsFixture.Ground gives it, so it works only after that
    /// call.
    /// </summary>
    private static Collider FindGround() => GameObject.Find("Ground")!.GetComponent<Collider>()!;

    /// <summary>
    /// Casts straight down for up to 50 m and returns the name of the collider hit, or null when
    /// the mask and trigger setting leave nothing to hit.
    /// </summary>
    private static string? Hit(Vector3 origin, int mask, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => Queries.Raycast(origin, -Vector3.UnitY, out var hit, 50f, mask, triggers) ? hit.Collider.Name : null;
}
