using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A physics shape that knows the collider it was built for.</summary>
internal interface IColliderShape
{
    Collider Owner { get; }
}

/// <summary>A collider's base shape placed in its body's frame.</summary>
internal sealed class ColliderShape : TransformedShape, IColliderShape
{
    private ColliderShape(Collider owner, RigidBodyShape shape, JVector translation, JMatrix rotation)
        : base(shape, translation, rotation) => Owner = owner;

    public Collider Owner { get; }

    /// <summary>
    /// Casts in the wrapped shape's own frame, so shapes with an exact ray test (boxes, spheres) keep it instead of
    /// the general support-map search; the wrapper only ever rotates and moves.
    /// </summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var rotation = Transformation;
        var localOrigin = JVector.TransposedTransform(origin - Translation, rotation);
        var localDirection = JVector.TransposedTransform(direction, rotation);
        if (OriginalShape.LocalRayCast(localOrigin, localDirection, out var localNormal, out lambda))
        {
            normal = JVector.Transform(localNormal, rotation);
            return true;
        }
        normal = JVector.Zero;
        return false;
    }

    /// <summary>Puts the shape at <paramref name="frame"/> again, as <see cref="Place"/> would have.</summary>
    public void MoveTo(in ShapeFrame frame)
    {
        Translation = frame.Translation.ToJ();
        Transformation = frame.Rotation.ToJMatrix();
    }

    /// <summary>Places <paramref name="shape"/> (built around the collider's own origin) at <paramref name="frame"/>.</summary>
    public static ColliderShape Place(Collider owner, RigidBodyShape shape, in ShapeFrame frame)
        => new(owner, shape, frame.Translation.ToJ(), frame.Rotation.ToJMatrix());
}

/// <summary>Where a collider's origin sits in its body's frame, in world units, and the collider's world scale.</summary>
internal readonly record struct ShapeFrame(Vector3 Translation, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>A point given in the collider's local (scaled) space, in the body's frame.</summary>
    public Vector3 PointInBody(Vector3 local) => Translation + Vector3.Transform(local * Scale, Rotation);
}
