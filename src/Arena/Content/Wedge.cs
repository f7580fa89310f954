using System.Numerics;
using Engine;

namespace Arena.Content;

/// <summary>A ramp: a wedge rising along +z from the ground to its height, flat-shaded.</summary>
public static class Wedge
{
    /// <summary>A wedge <paramref name="size"/>.X wide, rising over <paramref name="size"/>.Z to <paramref name="size"/>.Y, centred on x and z.</summary>
    public static Mesh Build(Vector3 size)
    {
        float hx = size.X / 2, hz = size.Z / 2, h = size.Y;
        Vector3 a = new(-hx, 0, -hz), b = new(hx, 0, -hz), c = new(hx, 0, hz), d = new(-hx, 0, hz);
        Vector3 e = new(-hx, h, hz), f = new(hx, h, hz);
        var positions = new List<Vector3>();
        var triangles = new List<int>();
        void Face(params Vector3[] corners)
        {
            var first = positions.Count;
            positions.AddRange(corners);
            for (var i = 1; i + 1 < corners.Length; i++)
            {
                triangles.AddRange([first, first + i, first + i + 1]);
            }
        }
        Face(a, e, f, b);   // slope, facing up and back
        Face(d, c, f, e);   // back wall, facing +z
        Face(a, b, c, d);   // underside
        Face(a, d, e);      // left side
        Face(b, f, c);      // right side
        var mesh = new Mesh("Ramp") { Vertices = positions.ToArray(), Triangles = triangles.ToArray() };
        mesh.Uv = new Vector2[positions.Count];
        mesh.RecalculateNormals();
        return mesh;
    }
}
