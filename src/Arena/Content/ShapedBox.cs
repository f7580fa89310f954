using System.Numerics;
using Engine;

namespace Arena.Content;

/// <summary>
/// A box whose faces are grids of quads, bent into shape by a function of each grid point: the base of the body
/// shells, which need many vertices to dent. Each face keeps its own vertices, so edges stay sharp.
/// </summary>
public static class ShapedBox
{
    /// <summary>
    /// A box from <paramref name="min"/> to <paramref name="max"/> with <paramref name="cells"/> quads along x, y and
    /// z, each grid point moved by <paramref name="shape"/> (identity when none); normals follow the bent surface.
    /// </summary>
    public static Mesh Build(string name, Vector3 min, Vector3 max, (int X, int Y, int Z) cells, Func<Vector3, Vector3>? shape = null)
    {
        shape ??= static p => p;
        var counts = new[] { Math.Max(1, cells.X), Math.Max(1, cells.Y), Math.Max(1, cells.Z) };
        var positions = new List<Vector3>();
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        for (var axis = 0; axis < 3; axis++)
        {
            foreach (var side in new[] { -1, 1 })
            {
                AddFace(axis, side, min, max, counts, shape, positions, uv, triangles);
            }
        }
        var mesh = new Mesh(name)
        {
            Vertices = positions.ToArray(),
            Uv = uv.ToArray(),
            Triangles = triangles.ToArray(),
        };
        mesh.RecalculateNormals();
        return mesh;
    }

    private static void AddFace(int axis, int side, Vector3 min, Vector3 max, int[] counts, Func<Vector3, Vector3> shape,
        List<Vector3> positions, List<Vector2> uv, List<int> triangles)
    {
        var u = (axis + 1) % 3;
        var v = (axis + 2) % 3;
        int nu = counts[u], nv = counts[v];
        var first = positions.Count;
        for (var j = 0; j <= nv; j++)
        {
            for (var i = 0; i <= nu; i++)
            {
                var p = Vector3.Zero;
                p = With(p, axis, side > 0 ? Get(max, axis) : Get(min, axis));
                p = With(p, u, Lerp(Get(min, u), Get(max, u), (float)i / nu));
                p = With(p, v, Lerp(Get(min, v), Get(max, v), (float)j / nv));
                positions.Add(shape(p));
                uv.Add(new Vector2((float)i / nu, (float)j / nv));
            }
        }
        // Wind so that the face's normal, cross(b - a, c - a), points out of the box.
        var outward = With(Vector3.Zero, axis, side);
        var along = With(Vector3.Zero, u, 1f);
        var across = With(Vector3.Zero, v, 1f);
        var flip = Vector3.Dot(Vector3.Cross(along, across), outward) < 0f;
        for (var j = 0; j < nv; j++)
        {
            for (var i = 0; i < nu; i++)
            {
                var a = first + j * (nu + 1) + i;
                var b = a + 1;
                var c = a + nu + 2;
                var d = a + nu + 1;
                if (flip)
                {
                    triangles.AddRange([a, d, c, a, c, b]);
                }
                else
                {
                    triangles.AddRange([a, b, c, a, c, d]);
                }
            }
        }
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static float Get(Vector3 p, int axis) => axis switch { 0 => p.X, 1 => p.Y, _ => p.Z };

    private static Vector3 With(Vector3 p, int axis, float value) => axis switch
    {
        0 => p with { X = value },
        1 => p with { Y = value },
        _ => p with { Z = value },
    };
}
