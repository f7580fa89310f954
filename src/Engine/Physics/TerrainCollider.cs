using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// Static ground shaped by a height field, spanning the field's size from the object's position (its corner).
/// Always static scenery, whatever bodies sit above it in the tree.
/// </summary>
public sealed class TerrainCollider : Collider
{
    [Authored] private HeightField? _data;
    private int _builtVersion = -1;

    /// <summary>The heights; none makes an empty collider.</summary>
    public HeightField? Data
    {
        get => _data;
        set
        {
            if (ReferenceEquals(_data, value))
            {
                return;
            }
            _data = value;
            ShapeChanged();
        }
    }

    internal override bool AlwaysStatic => true;

    internal override bool SourceChanged => _data is not null && _data.Version != _builtVersion;

    internal override void BuildShapes(List<RigidBodyShape> shapes, in ShapeFrame frame)
    {
        _builtVersion = _data?.Version ?? -1;
        if (_data is null)
        {
            return;
        }
        var n = _data.Resolution;
        var size = _data.Size;
        var vertices = new JVector[n * n];
        for (var z = 0; z < n; z++)
        {
            for (var x = 0; x < n; x++)
            {
                var local = new Vector3(x * size.X / (n - 1), _data.GetHeight(x, z) * size.Y, z * size.Z / (n - 1)) + Center;
                vertices[z * n + x] = frame.PointInBody(local).ToJ();
            }
        }
        var indices = new int[(n - 1) * (n - 1) * 6];
        var k = 0;
        for (var z = 0; z < n - 1; z++)
        {
            for (var x = 0; x < n - 1; x++)
            {
                var a = z * n + x;
                var b = a + 1;
                var c = a + n;
                var d = c + 1;
                // Wound so the library sees the faces from above (it culls rays that reach a face from behind).
                indices[k++] = a;
                indices[k++] = c;
                indices[k++] = b;
                indices[k++] = b;
                indices[k++] = c;
                indices[k++] = d;
            }
        }
        var mesh = new TriangleMesh(vertices, indices, true);
        var count = mesh.Indices.Length;
        for (var i = 0; i < count; i++)
        {
            shapes.Add(new TerrainTriangle(this, mesh, i));
        }
    }

    private protected override RigidBodyShape? CreateShape(Vector3 scale) => null;

    /// <summary>One triangle of a terrain, knowing its collider.</summary>
    private sealed class TerrainTriangle(Collider owner, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IColliderShape
    {
        public Collider Owner { get; } = owner;
    }
}
