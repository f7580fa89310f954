using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

/// <summary>Small scene pieces the rendering tests share.</summary>
internal static class RenderFixture
{
    /// <summary>A camera at <paramref name="position"/> looking along +z.</summary>
    public static Camera Camera(Vector3 position = default, string name = "Camera")
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        return go.AddComponent<Camera>();
    }

    /// <summary>A unit box drawn with <paramref name="material"/> at <paramref name="position"/>.</summary>
    public static MeshRenderer Box(Vector3 position, Material? material = null, string name = "Box")
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.AddComponent<MeshFilter>().SharedMesh = MeshBuilder.Box(Vector3.One);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = material ?? new Material("Box");
        return renderer;
    }
}
