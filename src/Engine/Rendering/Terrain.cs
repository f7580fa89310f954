using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A flat ground of <see cref="Size"/> metres whose corner lies at the object's position, painted by layers whose
/// weights are stored per cell of a square splat map (the weights of one cell add up to 1). The drawn surface blends
/// the layers' colours by weight.
/// </summary>
public sealed class Terrain : Renderer
{
    [Authored] private TerrainLayer[] _layers = [];
    [Authored] private float[] _weights = [];
    [Authored] private int _resolution;
    private Mesh? _surface;
    private bool _surfaceDirty = true;

    /// <summary>Extent along x, y (unused by the flat surface) and z in metres.</summary>
    public Vector3 Size { get; set; } = new(100f, 0f, 100f);

    /// <summary>World position of the terrain's corner (lowest x and z).</summary>
    public Vector3 Position => Transform.Position;

    /// <summary>Cells along each side of the splat map.</summary>
    public int AlphamapResolution => _resolution;

    public int LayerCount => _layers.Length;

    public IReadOnlyList<TerrainLayer> Layers => _layers;

    /// <summary>
    /// Sets the layers and a splat map of <paramref name="resolution"/> cells a side; every cell starts fully on
    /// layer 0.
    /// </summary>
    public void SetLayers(IReadOnlyList<TerrainLayer> layers, int resolution)
    {
        ArgumentNullException.ThrowIfNull(layers);
        if (layers.Count == 0)
        {
            throw new ArgumentException("A terrain needs at least one layer.", nameof(layers));
        }
        if (resolution < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(resolution), "The splat map has at least one cell a side.");
        }
        _layers = layers.ToArray();
        _resolution = resolution;
        _weights = new float[resolution * resolution * _layers.Length];
        for (var cell = 0; cell < resolution * resolution; cell++)
        {
            _weights[cell * _layers.Length] = 1f;
        }
        _surfaceDirty = true;
    }

    /// <summary>The weight of <paramref name="layer"/> in cell (x, z) of the splat map.</summary>
    public float GetWeight(int x, int z, int layer) => _weights[Index(x, z, layer)];

    /// <summary>Sets the weights of every layer in cell (x, z); they are scaled to add up to 1 (all zero: layer 0).</summary>
    public void SetWeights(int x, int z, ReadOnlySpan<float> weights)
    {
        if (weights.Length != _layers.Length)
        {
            throw new ArgumentException($"Expected {_layers.Length} weights, got {weights.Length}.", nameof(weights));
        }
        var sum = 0f;
        foreach (var w in weights)
        {
            sum += MathF.Max(0f, w);
        }
        var at = Index(x, z, 0);
        for (var i = 0; i < weights.Length; i++)
        {
            _weights[at + i] = sum > 0f ? MathF.Max(0f, weights[i]) / sum : i == 0 ? 1f : 0f;
        }
        _surfaceDirty = true;
    }

    /// <summary>
    /// Weights of a block of cells as [z, x, layer], starting at cell (x, z), as the ground detection reads them.
    /// </summary>
    public float[,,] GetAlphamaps(int x, int z, int width, int height)
    {
        var result = new float[height, width, _layers.Length];
        for (var j = 0; j < height; j++)
        {
            for (var i = 0; i < width; i++)
            {
                for (var l = 0; l < _layers.Length; l++)
                {
                    result[j, i, l] = GetWeight(x + i, z + j, l);
                }
            }
        }
        return result;
    }

    /// <summary>The splat-map cell (x, z) under a world position, clamped to the map.</summary>
    public (int X, int Z) CellAt(Vector3 world)
    {
        var local = world - Position;
        var x = (int)(local.X / MathF.Max(Size.X, 1e-6f) * _resolution);
        var z = (int)(local.Z / MathF.Max(Size.Z, 1e-6f) * _resolution);
        return (Math.Clamp(x, 0, Math.Max(_resolution - 1, 0)), Math.Clamp(z, 0, Math.Max(_resolution - 1, 0)));
    }

    public override Bounds Bounds
    {
        get
        {
            var b = default(Bounds);
            b.SetMinMax(Position, Position + new Vector3(Size.X, 0f, Size.Z));
            return b;
        }
    }

    /// <summary>The drawn surface, vertex-coloured from the weights; rebuilt after the weights change.</summary>
    internal Mesh Surface
    {
        get
        {
            if (_surfaceDirty || _surface is null)
            {
                _surface = BuildSurface();
                _surfaceDirty = false;
            }
            return _surface;
        }
    }

    private Mesh BuildSurface()
    {
        var cells = Math.Clamp(_resolution, 1, 128);
        var mesh = MeshBuilder.Plane(Size.X, Size.Z, cells, cells);
        var vertices = mesh.Vertices;
        var colors = new Color[vertices.Length];
        var offset = new Vector3(Size.X * 0.5f, 0f, Size.Z * 0.5f);
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] += offset;
            colors[i] = _layers.Length == 0 ? Color.White : ColorAt(Position + vertices[i]);
        }
        mesh.Vertices = vertices;
        mesh.Colors = colors;
        return mesh;
    }

    private Color ColorAt(Vector3 world)
    {
        var (x, z) = CellAt(world);
        var c = new Color(0f, 0f, 0f, 1f);
        for (var l = 0; l < _layers.Length; l++)
        {
            var w = GetWeight(x, z, l);
            var lc = _layers[l].Color;
            c.R += lc.R * w;
            c.G += lc.G * w;
            c.B += lc.B * w;
        }
        return c;
    }

    private int Index(int x, int z, int layer)
    {
        if ((uint)x >= (uint)_resolution || (uint)z >= (uint)_resolution || (uint)layer >= (uint)_layers.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"Cell ({x}, {z}) layer {layer} lies outside the splat map.");
        }
        return (z * _resolution + x) * _layers.Length + layer;
    }
}
