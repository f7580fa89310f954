using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Arena.Content;

/// <summary>Makes the drawn pieces of the procedural models: an object with a mesh and a material.</summary>
public static class MeshObjects
{
    /// <summary>A child of <paramref name="parent"/> at a local position, drawing <paramref name="mesh"/> with <paramref name="material"/>.</summary>
    public static GameObject Create(GameObject parent, string name, Mesh mesh, Material material, Vector3 position)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = position;
        go.AddComponent<MeshFilter>().SharedMesh = mesh;
        go.AddComponent<MeshRenderer>().SharedMaterial = material;
        return go;
    }
}
