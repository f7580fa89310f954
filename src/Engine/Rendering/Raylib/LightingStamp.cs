using System.Numerics;

namespace Engine.Rendering.Raylib;

/// <summary>
/// A number that changes whenever the lighting a camera's parts are lit from changes (the sun, the ambient light, or
/// any of the lamps by position, range or colour), and stays the same while it does not: lit parts remember it.
/// </summary>
internal sealed class LightingStamp
{
    private readonly Vector4[] _positionRange = new Vector4[LitShader.MaxPointLights];
    private readonly Vector3[] _color = new Vector3[LitShader.MaxPointLights];
    private Vector3 _sunDirection = new(float.NaN);
    private Vector3 _sunColor;
    private Vector3 _ambient;
    private int _count = -1;

    public int Value { get; private set; }

    /// <summary>Takes the lighting now in use, the first <paramref name="count"/> lamps of the arrays.</summary>
    public void Update(Vector3 sunDirection, Vector3 sunColor, Vector3 ambient, int count, ReadOnlySpan<Vector4> positionRange, ReadOnlySpan<Vector3> color)
    {
        if (count != _count || sunDirection != _sunDirection || sunColor != _sunColor || ambient != _ambient
            || !positionRange[..count].SequenceEqual(_positionRange.AsSpan(0, count))
            || !color[..count].SequenceEqual(_color.AsSpan(0, count)))
        {
            (_count, _sunDirection, _sunColor, _ambient) = (count, sunDirection, sunColor, ambient);
            positionRange[..count].CopyTo(_positionRange);
            color[..count].CopyTo(_color);
            Value++;
        }
    }
}
