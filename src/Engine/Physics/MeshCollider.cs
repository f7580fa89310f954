using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// The convex hull of a mesh's vertices. It rebuilds on its own when the mesh changes (its version grows), so a
/// dented mesh is followed at the next physics step.
/// </summary>
public sealed class MeshCollider : Collider
{
    [Authored] private Mesh? _mesh;
    private long _builtVersion = -1;

    /// <summary>The mesh whose vertices span the hull; none makes an empty collider.</summary>
    public Mesh? Mesh
    {
        get => _mesh;
        set
        {
            if (ReferenceEquals(_mesh, value))
            {
                return;
            }
            _mesh = value;
            ShapeChanged();
        }
    }

    /// <summary>Always true: only convex hulls are simulated.</summary>
    public bool Convex => true;

    internal override bool SourceChanged => _mesh is not null && _mesh.Version != _builtVersion;

    private protected override RigidBodyShape? CreateShape(Vector3 scale)
    {
        _builtVersion = _mesh?.Version ?? -1;
        var vertices = _mesh?.Vertices;
        if (vertices is null || vertices.Length < 4)
        {
            return null;
        }
        var points = new HashSet<JVector>();
        foreach (var v in vertices)
        {
            if (JitterMath.IsFinite(v))
            {
                points.Add((v * scale).ToJ());
            }
        }
        if (points.Count < 4 || IsFlat(points))
        {
            return null;
        }
        return new PointCloudShape(points.ToArray());
    }

    private static bool IsFlat(HashSet<JVector> points)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in points)
        {
            var n = p.ToN();
            min = Vector3.Min(min, n);
            max = Vector3.Max(max, n);
        }
        var extent = max - min;
        return MathF.Min(extent.X, MathF.Min(extent.Y, extent.Z)) < 1e-4f;
    }
}
