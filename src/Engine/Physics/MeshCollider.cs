using System.Numerics;
using System.Runtime.InteropServices;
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
    // Reused by every rebuild, so that following a dented mesh allocates nothing.
    private readonly HashSet<JVector> _distinct = new();
    private readonly List<JVector> _points = new();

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
        => CollectPoints(scale) ? new HullShape(CollectionsMarshal.AsSpan(_points), _mesh!.Vertices.Length) : null;

    private protected override bool RefreshShape(RigidBodyShape shape, Vector3 scale)
    {
        if (shape is not HullShape hull || !CollectPoints(scale))
        {
            return false;
        }
        hull.SetPoints(CollectionsMarshal.AsSpan(_points));
        return true;
    }

    /// <summary>The mesh's distinct finite vertices, scaled, into the reused point list; false when they span no
    /// volume. The version read is the one built.</summary>
    private bool CollectPoints(Vector3 scale)
    {
        _builtVersion = _mesh?.Version ?? -1;
        _distinct.Clear();
        _points.Clear();
        var vertices = _mesh?.Vertices;
        if (vertices is null || vertices.Length < 4)
        {
            return false;
        }
        foreach (var v in vertices)
        {
            if (!JitterMath.IsFinite(v))
            {
                continue;
            }
            var point = (v * scale).ToJ();
            if (_distinct.Add(point))
            {
                _points.Add(point);
            }
        }
        return _points.Count >= 4 && !IsFlat(_points);
    }

    private static bool IsFlat(List<JVector> points)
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
