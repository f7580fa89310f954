using System.Numerics;
using Jitter2.Dynamics.Constraints;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>Holds the body rigidly to its connected body (or to the world) in the pose they had when joined.</summary>
public sealed class FixedJoint : Joint
{
    private WeldJoint? _weld;

    private protected override void Build(Jitter2.World world, JBody other, JBody own, in JointFrame frame, List<Constraint> constraints)
    {
        _weld = new WeldJoint(world, other, own, frame.Anchor.ToJ());
        constraints.AddRange(_weld.Constraints);
    }

    private protected override (Vector3 Linear, Vector3 Angular) ReadImpulses()
        => (_weld!.BallSocket.Impulse.ToN(), _weld.FixedAngle.Impulse.ToN());
}
