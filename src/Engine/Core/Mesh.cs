using System.Numerics;

namespace Engine;

/// <summary>
/// Triangle mesh shared by physics and rendering. Array setters take ownership of the given arrays (nothing is copied);
/// every change bumps <see cref="Version"/>, so a renderer re-uploads and a convex collider rebuilds when it differs from
/// the version they last saw. After editing an array in place, call <see cref="MarkModified"/> (and
/// <see cref="RecalculateBounds"/> when positions moved). Front faces wind clockwise seen from the front in the engine's
/// left-handed frame, so a face's normal is cross(b − a, c − a).
/// </summary>
public sealed class Mesh : ISharedResource
{
    private static long s_lastVersion;

    private Vector3[] _vertices = [];
    private Vector3[] _normals = [];
    private Vector2[] _uv = [];
    private Color[]? _colors;
    private int[] _triangles = [];

    /// <summary>An empty mesh.</summary>
    public Mesh() => MarkModified();

    /// <summary>An empty mesh with a name.</summary>
    public Mesh(string name) : this() => Name = name;

    /// <summary>Name for logs and tools.</summary>
    public string Name { get; set; } = "";

    /// <summary>
    /// A number, unique across all meshes, that grows on every change of this mesh; compare with the value seen
    /// last time to know whether to re-upload or rebuild.
    /// </summary>
    public long Version { get; private set; }

    /// <summary>Vertex positions; assigning one takes the array and recomputes <see cref="Bounds"/>.</summary>
    public Vector3[] Vertices
    {
        get => _vertices;
        set
        {
            _vertices = value ?? throw new ArgumentNullException(nameof(value));
            RecalculateBoundsCore();
            MarkModified();
        }
    }

    /// <summary>One normal per vertex (may be empty until <see cref="RecalculateNormals"/>).</summary>
    public Vector3[] Normals
    {
        get => _normals;
        set
        {
            _normals = value ?? throw new ArgumentNullException(nameof(value));
            MarkModified();
        }
    }

    /// <summary>One texture coordinate per vertex (may be empty).</summary>
    public Vector2[] Uv
    {
        get => _uv;
        set
        {
            _uv = value ?? throw new ArgumentNullException(nameof(value));
            MarkModified();
        }
    }

    /// <summary>Optional per-vertex colours; null when the mesh has none.</summary>
    public Color[]? Colors
    {
        get => _colors;
        set
        {
            _colors = value;
            MarkModified();
        }
    }

    /// <summary>Vertex indices, three per triangle.</summary>
    public int[] Triangles
    {
        get => _triangles;
        set
        {
            _triangles = value ?? throw new ArgumentNullException(nameof(value));
            MarkModified();
        }
    }

    /// <summary>Number of vertices.</summary>
    public int VertexCount => _vertices.Length;

    /// <summary>The axis-aligned box around the vertices as of the last assignment or <see cref="RecalculateBounds"/>.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>Bumps <see cref="Version"/> after arrays were edited in place.</summary>
    public void MarkModified() => Version = Interlocked.Increment(ref s_lastVersion);

    /// <summary>Recomputes <see cref="Bounds"/> from the current vertices (empty mesh: a zero box at the origin).</summary>
    public void RecalculateBounds()
    {
        RecalculateBoundsCore();
        MarkModified();
    }

    /// <summary>
    /// Recomputes one normal per vertex: the area-weighted average of the normals of the triangles that use that vertex
    /// index, so triangles sharing a vertex shade smoothly across it and a vertex used by one face only gets that face's
    /// normal (duplicate vertices per face for flat shading, as <see cref="MeshBuilder.Box"/> does). A vertex no triangle
    /// uses gets up.
    /// </summary>
    public void RecalculateNormals()
    {
        var normals = _normals.Length == _vertices.Length ? _normals : new Vector3[_vertices.Length];
        Array.Clear(normals);
        var t = _triangles;
        for (var i = 0; i + 2 < t.Length; i += 3)
        {
            var a = _vertices[t[i]];
            var face = Vector3.Cross(_vertices[t[i + 1]] - a, _vertices[t[i + 2]] - a);
            normals[t[i]] += face;
            normals[t[i + 1]] += face;
            normals[t[i + 2]] += face;
        }
        for (var i = 0; i < normals.Length; i++)
        {
            var n = Vectors.Normalized(normals[i]);
            normals[i] = n == Vector3.Zero ? Vector3.UnitY : n;
        }
        _normals = normals;
        MarkModified();
    }

    /// <summary>A deep copy (every array copied) with its own identity, e.g. for per-object denting.</summary>
    public Mesh Clone()
    {
        var copy = new Mesh(Name)
        {
            _vertices = (Vector3[])_vertices.Clone(),
            _normals = (Vector3[])_normals.Clone(),
            _uv = (Vector2[])_uv.Clone(),
            _colors = (Color[]?)_colors?.Clone(),
            _triangles = (int[])_triangles.Clone(),
            Bounds = Bounds,
        };
        copy.MarkModified();
        return copy;
    }

    private void RecalculateBoundsCore()
    {
        var v = _vertices;
        if (v.Length == 0)
        {
            Bounds = default;
            return;
        }
        Vector3 min = v[0], max = v[0];
        for (var i = 1; i < v.Length; i++)
        {
            min = Vector3.Min(min, v[i]);
            max = Vector3.Max(max, v[i]);
        }
        var b = default(Bounds);
        b.SetMinMax(min, max);
        Bounds = b;
    }
}
