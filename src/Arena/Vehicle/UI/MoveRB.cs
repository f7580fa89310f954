using System.Numerics;
using Engine;
using Engine.Physics;

/// <summary>A platform that carries its rigid body back and forth between two points.</summary>
public sealed class MoveRB : Component
{
    /// <summary>The two points, in the parent's space.</summary>
    public Vector3 StartPosition, EndPosition;

    /// <summary>Units per second.</summary>
    public float Speed = 10f;

    /// <summary>Move through the physics engine's kinematic move rather than setting the position.</summary>
    public bool UseRBMovePosition;

    public Vector3 GlobalStartPosition { get; private set; }

    public Vector3 GlobalEndPosition { get; private set; }

    public Vector3 TargetPosition { get; private set; }

    [NotAuthored] private RigidBody? RB;

    protected override void OnStarted()
    {
        RB = GetComponent<RigidBody>();
        var parent = Transform.Parent;
        GlobalStartPosition = parent is null ? StartPosition : parent.TransformPoint(StartPosition);
        GlobalEndPosition = parent is null ? EndPosition : parent.TransformPoint(EndPosition);
        RB?.MovePosition(GlobalStartPosition);
        TargetPosition = GlobalEndPosition;
    }

    protected override void OnPhysicsStep()
    {
        if (RB is null)
        {
            return;
        }
        var position = RB.Position;
        if (Vector3.DistanceSquared(position, TargetPosition) < 1e-10f)
        {
            TargetPosition = Vector3.DistanceSquared(TargetPosition, GlobalStartPosition) < 1e-10f ? GlobalEndPosition : GlobalStartPosition;
        }
        var next = Vectors.MoveTowards(position, TargetPosition, Speed * Time.Delta);
        if (UseRBMovePosition)
        {
            RB.MovePosition(next);
        }
        else
        {
            RB.Position = next;
        }
    }
}
