using System.Numerics;
using Engine;

namespace Arena.Content;

/// <summary>Joins small meshes into one vertex-coloured mesh, so a part made of pieces costs one draw.</summary>
public static class MeshMerge
{
    /// <summary>One mesh holding every piece, each moved by its matrix and painted its colour.</summary>
    public static Mesh Combine(string name, params (Mesh Mesh, Color Color, Matrix4x4 Pose)[] pieces)
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uv = new List<Vector2>();
        var colors = new List<Color>();
        var triangles = new List<int>();
        foreach (var (mesh, color, pose) in pieces)
        {
            var first = vertices.Count;
            for (var i = 0; i < mesh.VertexCount; i++)
            {
                vertices.Add(Vector3.Transform(mesh.Vertices[i], pose));
                normals.Add(i < mesh.Normals.Length ? Vectors.Normalized(Vector3.TransformNormal(mesh.Normals[i], pose)) : Vector3.UnitY);
                uv.Add(i < mesh.Uv.Length ? mesh.Uv[i] : Vector2.Zero);
                colors.Add(color);
            }
            foreach (var index in mesh.Triangles)
            {
                triangles.Add(first + index);
            }
        }
        return new Mesh(name)
        {
            Vertices = vertices.ToArray(),
            Normals = normals.ToArray(),
            Uv = uv.ToArray(),
            Colors = colors.ToArray(),
            Triangles = triangles.ToArray(),
        };
    }
}
