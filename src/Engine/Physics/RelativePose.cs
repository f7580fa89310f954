using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// The pose of a transform relative to one of its ancestors, composed from the local poses in between. Composing
/// stored local values (never derived world matrices) gives the same bits every time until something in between
/// really moves, so comparing two poses tells whether a collider's place on its body changed.
/// </summary>
internal readonly record struct RelativePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static readonly RelativePose Identity = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>The pose of <paramref name="child"/> in <paramref name="ancestor"/>'s space; false when it is not below it.</summary>
    public static bool TryCompose(Transform child, Transform ancestor, out RelativePose pose)
    {
        var position = Vector3.Zero;
        var rotation = Quaternion.Identity;
        var scale = Vector3.One;
        for (var t = child; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t, ancestor))
            {
                pose = new RelativePose(position, rotation, scale);
                return true;
            }
            position = t.LocalPosition + Vector3.Transform(position * t.LocalScale, t.LocalRotation);
            rotation = t.LocalRotation * rotation;
            scale *= t.LocalScale;
        }
        pose = Identity;
        return false;
    }

    /// <summary>The frame a collider's shapes take in a body whose object has world scale <paramref name="bodyScale"/>.</summary>
    public ShapeFrame ToFrame(Vector3 bodyScale, Vector3 centerOfMass)
        => new(Position * bodyScale - centerOfMass, Rotation, Scale * bodyScale);
}
