using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A square grid of heights spanning <see cref="Size"/> from its object's origin: x and z across, y the height of
/// a sample of 1. Shared by reference between clones; a change grows <see cref="Version"/> and the terrain collider
/// rebuilds at the next physics step.
/// </summary>
public sealed class HeightField : ISharedResource
{
    private float[] _heights;

    /// <summary>A flat field of <paramref name="resolution"/> × <paramref name="resolution"/> samples (at least 2).</summary>
    /// <exception cref="ArgumentOutOfRangeException">The resolution is below 2.</exception>
    public HeightField(int resolution, Vector3 size)
    {
        if (resolution < 2)
        {
            throw new ArgumentOutOfRangeException(nameof(resolution), resolution, "A height field needs at least 2 samples a side.");
        }
        Resolution = resolution;
        Size = size;
        _heights = new float[resolution * resolution];
    }

    /// <summary>Samples per side.</summary>
    public int Resolution { get; }

    /// <summary>Width (x), height scale (y) and length (z) in metres.</summary>
    public Vector3 Size { get; private set; }

    /// <summary>Grows on every change.</summary>
    public int Version { get; private set; }

    /// <summary>Height sample at column <paramref name="x"/>, row <paramref name="z"/>, 0 to 1 of <see cref="Size"/>.Y.</summary>
    public float GetHeight(int x, int z) => _heights[Index(x, z)];

    /// <summary>Sets one sample (clamped to 0..1).</summary>
    public void SetHeight(int x, int z, float height)
    {
        _heights[Index(x, z)] = Mathx.Clamp01(float.IsFinite(height) ? height : 0f);
        Version++;
    }

    /// <summary>Sets every sample from a generator of (column, row) → height 0..1.</summary>
    public void SetHeights(Func<int, int, float> height)
    {
        for (var z = 0; z < Resolution; z++)
        {
            for (var x = 0; x < Resolution; x++)
            {
                var h = height(x, z);
                _heights[z * Resolution + x] = Mathx.Clamp01(float.IsFinite(h) ? h : 0f);
            }
        }
        Version++;
    }

    /// <summary>Changes the span of the field.</summary>
    public void Resize(Vector3 size)
    {
        Size = size;
        Version++;
    }

    /// <summary>The surface height in metres above the field's origin at a local (x, z), between samples linearly.</summary>
    public float SampleHeight(float x, float z)
    {
        var fx = Mathx.Clamp(x / Size.X, 0f, 1f) * (Resolution - 1);
        var fz = Mathx.Clamp(z / Size.Z, 0f, 1f) * (Resolution - 1);
        var x0 = Math.Min((int)fx, Resolution - 2);
        var z0 = Math.Min((int)fz, Resolution - 2);
        var tx = fx - x0;
        var tz = fz - z0;
        var a = Mathx.LerpUnclamped(GetHeight(x0, z0), GetHeight(x0 + 1, z0), tx);
        var b = Mathx.LerpUnclamped(GetHeight(x0, z0 + 1), GetHeight(x0 + 1, z0 + 1), tx);
        return Mathx.LerpUnclamped(a, b, tz) * Size.Y;
    }

    private int Index(int x, int z)
    {
        if ((uint)x >= (uint)Resolution || (uint)z >= (uint)Resolution)
        {
            throw new ArgumentOutOfRangeException(x < 0 || x >= Resolution ? nameof(x) : nameof(z), "The sample lies outside the field.");
        }
        return z * Resolution + x;
    }
}
