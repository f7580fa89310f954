/*
 * Exercises the stages a car part goes through: attached, loose on its hinge, then torn off.
 * Forces or a direct call loosen a part; after that an overstretched hinge or the lack of one
 * takes it off, while the car's explosion removes parts that are still attached. The tests with a
 * car create the game runtime first, hang parts on the car through Part, and run one frame before
 * acting, so the fields they need must be set before that frame. The last test only reads the
 * wreck's control values and needs no runtime.
 */
using System.Numerics;
using Arena.Tests.Game;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Tavro;
using Varno.Data;
using Varno.Game;
using Varno.Utils;
using static Arena.Tests.Vehicle.Damage.DamageFixture;

namespace Arena.Tests.Vehicle.Damage;

public class DetachableTests
{
    /// <summary>
    /// Builds a part as a child of the car, with its collider off so that a test can see loosening
    /// switch it on. The joint data is only a description here; the tests look for the real hinge
    /// once the part is loose.
    /// </summary>
    private static DetachableObject Part(VehicleDamageController car, string name, Vector3 position, bool accumulate = true, float looseForce = 1f)
    {
        var go = new GameObject(name, car.Transform);
        go.Transform.LocalPosition = position;
        go.AddComponent<MeshFilter>().SharedMesh = MeshBuilder.Box(new Vector3(1f, 0.5f, 0.05f));
        go.AddComponent<BoxCollider>().Enabled = false;
        var part = go.AddComponent<DetachableObject>();
        part.UseLoseHealth = accumulate;
        part.LooseForce = looseForce;
        // The box is 1 m wide, so x = -0.5 puts the hinge on its side edge, and the vertical axis
        // lets it swing like a door.
        part.Joints = [new PartJoint { hingeAnchor = new Vector3(-0.5f, 0f, 0f), hingeAxis = Vector3.UnitY }];
        return part;
    }

    /// <summary>
    /// The force budget is 1. Added up, 0.4 + 0.4 = 0.8 holds and a further 0.3 makes 1.1 and
    /// loosens the part. Taken one at a time, the same three forces do nothing because the largest
    /// is 0.4, while a single force of exactly 1 is enough.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0.4f, 0.4f }, false)]
    [InlineData(true, new[] { 0.4f, 0.4f, 0.3f }, true)]
    [InlineData(false, new[] { 0.4f, 0.4f, 0.3f }, false)]
    [InlineData(false, new[] { 0.3f, 1f }, true)]
    public void Forces_loosen_a_part_added_up_or_one_at_a_time(bool accumulate, float[] forces, bool loose)
    {
        using var game = new GameRuntime();
        var car = Car("Car", Vector3.Zero);
        var part = Part(car, "Door", new Vector3(1f, 0f, 0f), accumulate);
        game.Frames(1);

        foreach (var force in forces)
        {
            part.SetDamageForce(force);
        }

        Assert.Equal(loose, part.IsLoose);
        // The hinge and the collider must change together with the loose state, and loosening
        // alone must not detach the part.
        Assert.Equal(loose, part.Hinge is not null);
        Assert.Equal(loose, part.GetComponent<BoxCollider>()!.Enabled);
        Assert.False(part.IsDetached);
    }

    [Fact]
    public void A_part_without_a_force_budget_is_loose_from_the_start_and_ignores_forces()
    {
        using var game = new GameRuntime();
        var car = Car("Car", Vector3.Zero);
        var part = Part(car, "Bonnet", new Vector3(0f, 0.5f, 1f), looseForce: 0f);
        game.Frames(1);

        part.SetDamageForce(100f);

        Assert.True(part.IsLoose);
        // The force of 100 must not drive the remaining health below zero.
        Assert.Equal(0f, part.LooseHealth);
        Assert.Same(car.RB, part.ParentBody);
    }

    /// <summary>
    /// The two pulls lie 0.1 m on either side of the 0.5 m limit.
    /// </summary>
    [Theory]
    [InlineData(0.6f, true)]
    [InlineData(0.4f, false)]
    public void A_loose_part_tears_off_when_its_hinge_is_pulled_more_than_half_a_metre(float pull, bool detached)
    {
        using var game = new GameRuntime();
        var car = Car("Car", Vector3.Zero);
        // A kinematic car stays put, so the height measured later changes only through the part's
        // own movement.
        car.GetComponent<RigidBody>()!.IsKinematic = true;
        var part = Part(car, "Door", new Vector3(1f, 0f, 0f));
        game.Frames(1);
        part.SetAsLoose();
        // With an unbreakable joint, only the distance rule can take the part off, not the force
        // of the pull.
        part.Hinge!.BreakForce = float.PositiveInfinity;

        part.Transform.LocalPosition += new Vector3(0f, 0f, pull);
        // The frame lasts just 1 ms, which leaves the joint little time to draw the part back
        // before the distance is judged.
        game.Runtime.StepFrames(1, 0.001f);

        Assert.Equal(detached, part.IsDetached);
        Assert.Equal(detached, part.Transform.Parent is null);
        Assert.Equal(detached ? CarUtils.PART_LAYER_AFTER_DEATACH : 0, part.GameObject.Layer);
        Assert.Equal(detached, part.Hinge is null);

        // A torn-off part falls free of the car at once; one still on its hinge hangs where it is.
        var height = part.Transform.Position.Y;
        game.Frames(30);
        Assert.Equal(detached, height - part.Transform.Position.Y > 0.5f);
        // The Hinge property is already null right after the tear, but the component itself is
        // only expected to be gone after these frames.
        Assert.Equal(detached, part.GetComponent<HingeJoint>() is null);
    }

    [Fact]
    public void A_loose_part_without_a_hinge_tears_off_on_the_next_frame()
    {
        using var game = new GameRuntime();
        var car = Car("Car", Vector3.Zero);
        var part = Part(car, "Bumper", new Vector3(0f, 0f, 2f));
        // Without joint data, loosening creates no hinge that could hold the part.
        part.Joints = [];
        game.Frames(1);

        part.SetAsLoose();
        // SetAsLoose does not detach by itself; the missing hinge is noticed during the next
        // frame, after which the component is disabled too.
        Assert.False(part.IsDetached);
        game.Frames(1);

        Assert.True(part.IsDetached);
        Assert.False(part.Enabled);
    }

    [Fact]
    public void The_explosion_tears_off_attached_parts_leaves_a_loose_one_on_its_hinge_and_burns_the_car()
    {
        using var game = new GameRuntime();
        var car = Car("Car", Vector3.Zero);
        car.GetComponent<RigidBody>()!.IsKinematic = true;
        // The car needs a material here, because the burnt look is checked on the car's own
        // renderer at the end.
        car.GetComponent<MeshFilter>()!.GameObject.AddComponent<MeshRenderer>().SharedMaterial = new Material("paint");
        var bonnet = Part(car, "Bonnet", new Vector3(0f, 0.5f, 1f));
        var door = Part(car, "Door", new Vector3(1f, 0f, 0f));
        var glass = new GameObject("Glass", car.Transform).AddComponent<DamageableObject>();
        var effect = car.GameObject.AddComponent<CarExplodeEffect>();
        var actor = InMatch(car, human: false);
        var burnt = new Texture2D(2, 2);
        actor.CarData.ExdlodeTexture = burnt;
        game.Frames(1);
        // Only the bonnet is loosened beforehand, so one explosion shows both outcomes: the loose
        // part keeps its hinge and the attached door flies off.
        bonnet.SetAsLoose();

        effect.Explode();

        Assert.True(bonnet.IsLoose);
        Assert.False(bonnet.IsDetached);
        Assert.NotNull(bonnet.Hinge);
        Assert.True(door.IsDetached);
        Assert.Null(door.Transform.Parent);
        Assert.Null(door.Hinge);
        // No frame has run since the explosion, so joint components may still sit on the door;
        // what matters is that none of them is enabled.
        Assert.All(door.GetComponents<HingeJoint>(), hinge => Assert.False(hinge.Enabled));
        Assert.True(glass.IsDead);
        var paint = car.GetComponent<MeshRenderer>()!.SharedMaterials[0]!;
        Assert.True(paint.IsKeywordEnabled("_DETAIL_MULX2"));
        Assert.Same(burnt, paint.GetTexture("_DetailAlbedoMap"));
    }

    [Fact]
    public void The_wrecked_car_driver_holds_the_hand_brake_and_nothing_else()
    {
        var wreck = new CarDefeatControl();
        Assert.True(wreck.HandBrake);
        Assert.Equal((0f, 0f, 0f, 0f, false), (wreck.Acceleration, wreck.BrakeReverse, wreck.Horizontal, wreck.Pitch, wreck.Boost));
    }
}
