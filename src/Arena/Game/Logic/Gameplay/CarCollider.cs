using Engine;
using Engine.Physics;
using Engine.Rendering;

namespace Varno.Game.Gameplay;

/// <summary>
/// Marks a part of a car whose collision mesh is dented together with the visible meshes. Its mesh is the mesh of
/// the filter on the same object, and the mesh colliders under the object follow it.
/// </summary>
public sealed class CarCollider : Component
{
    private MeshFilter? _filter;
    private Collider[]? _colliders;

    /// <summary>The mesh filter on the same object, found on first use and kept.</summary>
    public MeshFilter? Filter => _filter ??= GetComponent<MeshFilter>();

    /// <summary>Every collider under the object, found on first use and kept.</summary>
    public Collider[] Colliders => _colliders ??= GetComponentsInChildren<Collider>(includeInactive: true);

    /// <summary>The part's mesh: the filter's shared mesh. Setting it also hands it to the part's mesh colliders, so
    /// they rebuild their shapes from it.</summary>
    public Mesh? Mesh
    {
        get => Filter?.SharedMesh;
        set
        {
            if (Filter is { } filter)
            {
                filter.SharedMesh = value;
            }
            foreach (var collider in Colliders)
            {
                if (collider is MeshCollider meshCollider)
                {
                    meshCollider.Mesh = value;
                }
            }
        }
    }
}
