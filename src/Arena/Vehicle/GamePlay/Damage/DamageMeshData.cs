using System.Numerics;
using Engine;
using Varno.Game.Gameplay;

namespace Tavro;

/// <summary>One deformable mesh of a car with its working copy of the vertices.</summary>
public struct DamageMeshData
{
    /// <summary>The mesh's transform.</summary>
    public Transform Transform;
    /// <summary>The collider part that shares this mesh, or none.</summary>
    public CarCollider? MeshCollider;
    /// <summary>Vertices changed since the last upload.</summary>
    public bool Damaged;
    /// <summary>The working copy of the vertices, in mesh space.</summary>
    public Vector3[] Verts;
    /// <summary>The mesh that receives the vertices.</summary>
    public Mesh Mesh;
}
