/*
 * Covers what a hit does once it reaches VehicleDamageController: the damage from force and angle,
 * the hit points and events, the dent in the mesh, and the split of a crash between two cars. Most
 * tests build a car with DamageFixture, run one frame and then pass a made-up hit to DoSetDamage,
 * so the arithmetic can be followed by hand. The last one lets two bodies collide instead and
 * checks the hits that physics delivers. Damage in the hand-made cases is force × 0.5 × the angle
 * factor, which is 0.6 head on.
 */
using System.Numerics;
using Arena.Tests.Game;
using Engine;
using Engine.Rendering;
using Tavro;
using static Arena.Tests.Vehicle.Damage.DamageFixture;

namespace Arena.Tests.Vehicle.Damage;

public class DamageApplicationTests
{
    /// <summary>
    /// The middle of the front face: the fixture's box is 4 long and centred on the car.
    /// </summary>
    private static readonly Vector3 Front = new(0f, 0f, 2f);

    /// <summary>Environment hits at the car's front of strength 20 × 0.5 = 10.</summary>
    [Theory]
    [InlineData(0f, 0f, -20f, 0f, 0f, 1f, 0f)]        // pushes away from the surface: no effect
    [InlineData(0f, 0f, -20f, 0f, 0f, -1f, 6f)]       // head on at the centre: 0.6
    [InlineData(0f, 0f, -20f, 0f, 0.7071f, -0.7071f, 4.2426f)] // head on, tilted surface: 0.6 × cos 45°
    [InlineData(20f, 0f, 0f, 0f, 0f, -1f, 0f)]        // along the surface: no effect
    public void The_angle_factor_scales_the_damage(float fx, float fy, float fz, float nx, float ny, float nz, float expected)
    {
        using var game = new GameRuntime();
        var car = Car("Car", Vector3.Zero);
        var events = Record(car);
        game.Frames(1);

        car.DoSetDamage(Hit(Front, new Vector3(fx, fy, fz), new Vector3(nx, ny, nz)));

        Assert.Equal(100f - expected, car.CarHp, 3);
        // A hit that does damage raises two events, health and damage; one without effect raises
        // none, not even a health event with the old value.
        Assert.Equal(expected > 0f ? 2 : 0, events.Count);
    }

    [Fact]
    public void Hit_points_fall_to_zero_once_and_the_events_keep_their_order()
    {
        using var game = new GameRuntime();
        var car = Car("Car", Vector3.Zero, hp: 10f);
        car.MaxCarHp = 10f;
        var events = Record(car);
        game.Frames(1);
        var wall = Hit(Front, new Vector3(0f, 0f, -50f), -Vector3.UnitZ);

        // Force 10 gives 10 × 0.5 × 0.6 = 3; the wall's own force of 50 gives 15.
        car.DoSetDamage(wall with { DamageForce = new Vector3(0f, 0f, -10f) });
        car.DoSetDamage(wall);
        car.DoSetDamage(wall);

        // From 10 the hit points go to 7, then 7 - 15 is held at 0. The damage event still reports
        // the full 15, and the third hit repeats health and damage but not death.
        Assert.Equal(["health 7", "damage 3", "health 0", "death", "damage 15", "health 0", "damage 15"], events);
        Assert.True(car.isDead);
        Assert.Equal(0f, car.CarHp);
    }

    [Fact]
    public void A_new_maximum_fills_the_hit_points()
    {
        using var game = new GameRuntime();
        var car = Car("Car", Vector3.Zero, hp: 100f);
        game.Frames(1);
        car.DoSetDamage(Hit(Front, new Vector3(0f, 0f, -50f), -Vector3.UnitZ));
        Assert.Equal(85f, car.CarHp, 3);

        // The setter refills the car: 85 of 100 becomes 150, and the 15 points lost before are not
        // carried over.
        car.MaxCarHp = 150f;

        Assert.Equal(150f, car.CarHp);
        Assert.Equal(150f, car.MaxCarHp);
    }

    [Fact]
    public void A_dent_moves_vertices_near_the_hit_and_leaves_meshes_beyond_the_cull_box_untouched()
    {
        using var game = new GameRuntime();
        var car = Car("Car", Vector3.Zero);
        // Strength 25 gives a radius of 1.5: this box lies 0.9 beside the hit point, inside the radius but beyond
        // half of it, so it is culled although its nearest corner is within reach.
        var side = new Engine.GameObject("Side", car.Transform);
        side.Transform.LocalPosition = new Vector3(1.4f, 0f, 2.2f);
        side.AddComponent<MeshFilter>().SharedMesh = MeshBuilder.Box(new Vector3(1f, 0.4f, 0.4f));
        game.Frames(1);
        var body = car.GetComponent<MeshFilter>()!.SharedMesh!;
        var sideMesh = side.GetComponent<MeshFilter>()!.SharedMesh!;
        // Copies taken before the hit, so that the comparison below does not depend on arrays the
        // dent may change in place.
        var bodyBefore = body.Vertices.ToArray();
        var sideBefore = sideMesh.Vertices.ToArray();
        // Guards the setup: the box starts at x = 0.9, so its nearest corner is about 0.92 from
        // the hit, within the radius of 1.5 but beyond its half, 0.75. Without such a vertex the
        // mesh would stay unchanged even if nothing were culled.
        Assert.Contains(sideBefore, v => Vector3.Distance(v + side.Transform.LocalPosition, Front) < 1.5f);

        car.DoSetDamage(Hit(Front, new Vector3(0f, 0f, -50f), -Vector3.UnitZ));
        car.FinalizeDamage();

        var moved = body.Vertices.Select((v, i) => (v - bodyBefore[i]).Length()).ToArray();
        Assert.Contains(moved, d => d > 0.001f);
        // Vertices in the rear half lie more than 2 from the hit point, outside the radius of 1.5,
        // so they must not move at all. The index pairs each shift with its vertex's old position.
        Assert.All(moved.Where((_, i) => bodyBefore[i].Z < 0f), d => Assert.Equal(0f, d));
        Assert.Equal(sideBefore, sideMesh.Vertices);
    }

    /// <summary>
    /// The expected values fit other / (own + other) with a floor of 0.15: 5 and 5 give 0.5, while
    /// 9 and 1 would give 0.1 and are raised to 0.15. With both at zero that quotient is undefined,
    /// and the floor is expected.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 1f)]
    [InlineData(10f, 0f, 0.15f)]
    [InlineData(5f, 5f, 0.5f)]
    [InlineData(9f, 1f, 0.15f)]
    [InlineData(0f, 0f, 0.15f)]
    public void The_share_of_the_closing_speed_has_a_floor_and_a_value_when_nothing_moved(float own, float other, float expected)
    {
        var share = VehicleDamageController.ClosingSpeedShare(own, other);

        Assert.Equal(expected, share, 4);
    }

    [Fact]
    public void A_rammed_standing_car_takes_the_full_share_and_the_rammer_the_floor()
    {
        using var game = new GameRuntime();
        // With 4 m long bodies the rammer's front is at z = -2.6 and the standing car's rear at
        // -2, a gap of 0.6 m that it crosses at 10 m/s within the 10 frames.
        var rammer = Car("Rammer", new Vector3(0f, 0f, -4.6f), hp: 1000f);
        var standing = Car("Standing", Vector3.Zero, hp: 1000f);
        var rammerActor = InMatch(rammer, human: true, hp: 1000f);
        var standingActor = InMatch(standing, human: false, hp: 1000f);
        var rammerHits = new List<DamageData>();
        var standingHits = new List<DamageData>();
        rammer.OnDamageAction += rammerHits.Add;
        standing.OnDamageAction += standingHits.Add;
        game.Frames(1);

        rammer.RB!.Velocity = new Vector3(0f, 0f, 10f);
        game.Frames(10);

        // One crash must give each car exactly one hit, however many frames the bodies stay in
        // contact.
        var onStanding = Assert.Single(standingHits);
        var onRammer = Assert.Single(rammerHits);
        Assert.Same(rammerActor, onStanding.DamageSender);
        Assert.Same(standingActor, onStanding.DamageReciver);
        Assert.Same(standingActor, onRammer.DamageSender);
        // Works out the speeds again from the recorded collision, seen from each car: for the
        // standing one all the motion is the other's (share 1), for the rammer it is its own (the
        // floor, 0.15).
        var (standingOwn, standingOther) = VehicleDamageController.ComputeIncidentVelocity(standing.RB!, onStanding.Collision!);
        var (rammerOwn, rammerOther) = VehicleDamageController.ComputeIncidentVelocity(rammer.RB!, onRammer.Collision!);
        Assert.Equal(1f, VehicleDamageController.ClosingSpeedShare(standingOwn, standingOther), 2);
        Assert.Equal(0.15f, VehicleDamageController.ClosingSpeedShare(rammerOwn, rammerOther), 2);
        // Same strength and angle on both: the standing computer car takes 1 × 3.2, the human rammer 0.15 × 1.8.
        // The standing computer car takes 1 × 3.2 of its hit's worth, the human rammer 0.15 × 1.8 (the two hits'
        // strengths and angles differ a little, as the contact point lies off the middle).
        Assert.InRange(onStanding.Damage / onRammer.Damage, 0.9f * 3.2f / 0.27f, 1.1f * 3.2f / 0.27f);
    }
}
