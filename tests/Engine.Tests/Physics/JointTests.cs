/*
 * Loads joints with known weights and checks the resulting force or position. The hinge test first
 * lets the door hang, then pushes it past the break force and watches the Broken event and the
 * removal. The configurable joint test hangs a load from a fixed hook and then shortens the limit
 * while the world runs.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class JointTests
{
    [Fact]
    public void A_hinge_holds_below_its_break_force_and_breaks_and_is_removed_above_it()
    {
        using var t = TestRuntime.Create();
        var door = PhysicsFixture.Box("Door", new Vector3(0f, 5f, 0f), new Vector3(0.1f, 1f, 1f), 10f);
        var hinge = door.GameObject.AddComponent<HingeJoint>();
        hinge.Anchor = new Vector3(0f, 0.5f, 0f);
        hinge.Axis = Vector3.UnitX;
        // The hanging door weighs 10 * 9.81 = 98.1, below this limit. The extra push of 100 brings
        // it to about 198, above it.
        hinge.BreakForce = 150f;
        var broken = new List<float>();
        hinge.Broken += (_, force) => broken.Add(force);

        t.Steps(100);
        Assert.Empty(broken);
        Assert.Equal(98.1f, hinge.CurrentForce, 0);
        Assert.Equal(5f, door.Transform.Position.Y, 2);

        for (var i = 0; i < 3; i++)
        {
            // A force lasts for one step only, so it is added again before each one.
            door.AddForce(new Vector3(0f, -100f, 0f));
            t.Steps(1);
        }

        var force = Assert.Single(broken);
        Assert.True(force > 150f);
        // The variable was never reassigned; a removed component compares equal to null.
        Assert.True(hinge == null, "a broken joint is removed");
        // Half a second of free fall is about 1.2 m, enough to get from 5 to below 4.
        t.Steps(25);
        Assert.True(door.Transform.Position.Y < 4f, "the door fell once its hinge broke");
    }

    [Fact]
    public void A_configurable_joint_holds_its_linear_limit_and_follows_a_shrinking_one()
    {
        using var t = TestRuntime.Create();
        var anchorBody = PhysicsFixture.Box("Hook", new Vector3(0f, 10f, 0f), new Vector3(0.2f, 0.2f, 0.2f), 1f);
        // A kinematic hook stays at y = 10 whatever hangs from it.
        anchorBody.IsKinematic = true;
        var load = PhysicsFixture.Box("Load", new Vector3(0f, 9f, 0f), new Vector3(0.5f, 0.5f, 0.5f), 20f);
        var joint = load.GameObject.AddComponent<ConfigurableJoint>();
        joint.ConnectedBody = anchorBody;
        // Without this the zero ConnectedAnchor set below might not be kept; with it, the limit is
        // measured from centre to centre.
        joint.AutoConfigureConnectedAnchor = false;
        joint.Anchor = Vector3.Zero;
        joint.ConnectedAnchor = Vector3.Zero;
        joint.Axis = Vector3.UnitX;
        joint.XMotion = JointMotion.Locked;
        joint.YMotion = JointMotion.Limited;
        joint.ZMotion = JointMotion.Locked;
        joint.AngularXMotion = joint.AngularYMotion = joint.AngularZMotion = JointMotion.Free;
        joint.LinearLimit = new SoftJointLimit { Limit = 2f };

        t.Steps(150);
        // The load starts 1 m below the hook and drops until the limit of 2 stops it at 10 - 2 =
        // 8.
        Assert.Equal(8f, load.Transform.Position.Y, 1);
        Assert.Equal(0f, load.Transform.Position.X, 2);

        for (var i = 0; i < 100; i++)
        {
            // The limit is a value that is replaced as a whole. It goes from 2 to 0.5 in 30 steps,
            // and the other 70 let the load settle at 9.5.
            joint.LinearLimit = new SoftJointLimit { Limit = MathF.Max(0.5f, joint.LinearLimit.Limit - 0.05f) };
            t.Steps(1);
        }
        Assert.Equal(9.5f, load.Transform.Position.Y, 1);
    }
}
