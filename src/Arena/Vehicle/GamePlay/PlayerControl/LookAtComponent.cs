using System.Numerics;
using Engine;

namespace Tavro;

/// <summary>Keeps its object turned toward <see cref="LookAtTransform"/>.</summary>
public sealed class LookAtComponent : Component
{
    /// <summary>World directions by name.</summary>
    public enum Direction
    {
        up = 0,
        down = 1,
        left = 2,
        right = 3,
        forward = 4,
        back = 5,
    }

    /// <summary>The object looked at.</summary>
    public Transform? LookAtTransform;

    /// <summary>Which world direction counts as up while looking.</summary>
    public Direction UpWorld = Direction.up;

    /// <summary>The unit vector of each direction.</summary>
    [NotAuthored] public Dictionary<Direction, Vector3> Directions = new()
    {
        [Direction.up] = Vector3.UnitY,
        [Direction.down] = -Vector3.UnitY,
        [Direction.left] = -Vector3.UnitX,
        [Direction.right] = Vector3.UnitX,
        [Direction.forward] = Vector3.UnitZ,
        [Direction.back] = -Vector3.UnitZ,
    };

    protected override void OnFrame()
    {
        if (LookAtTransform is not null && !IsNull(LookAtTransform))
        {
            Transform.LookAt(LookAtTransform.Position, Directions[UpWorld]);
        }
    }
}
