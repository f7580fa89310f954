using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A capsule around <see cref="Collider.Center"/> along one of its object's axes.</summary>
public sealed class CapsuleCollider : Collider
{
    [Authored] private float _radius = 0.5f;
    [Authored] private float _height = 2f;
    [Authored] private int _direction = 1;

    /// <summary>Radius of the rounded ends.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            if (_radius == value)
            {
                return;
            }
            _radius = value;
            ShapeChanged();
        }
    }

    /// <summary>Total length, ends included; never shorter than the diameter.</summary>
    public float Height
    {
        get => _height;
        set
        {
            if (_height == value)
            {
                return;
            }
            _height = value;
            ShapeChanged();
        }
    }

    /// <summary>The local axis the capsule lies along: 0 = x, 1 = y, 2 = z.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The value is not 0, 1 or 2.</exception>
    public int Direction
    {
        get => _direction;
        set
        {
            if (value is < 0 or > 2)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A capsule lies along axis 0, 1 or 2.");
            }
            if (_direction == value)
            {
                return;
            }
            _direction = value;
            ShapeChanged();
        }
    }

    private protected override RigidBodyShape CreateShape(Vector3 scale)
    {
        var radius = MathF.Max(1e-3f, MathF.Abs(_radius) * RadiusScale(scale, _direction));
        var axisScale = MathF.Abs(_direction switch { 0 => scale.X, 1 => scale.Y, _ => scale.Z });
        var length = MathF.Max(0f, MathF.Abs(_height) * axisScale - 2f * radius);
        var capsule = new CapsuleShape(radius, length);
        // The library's capsule lies along y.
        return _direction switch
        {
            0 => new TransformedShape(capsule, JVector.Zero, JMatrix.CreateRotationZ(MathF.PI / 2f)),
            2 => new TransformedShape(capsule, JVector.Zero, JMatrix.CreateRotationX(MathF.PI / 2f)),
            _ => capsule,
        };
    }
}
