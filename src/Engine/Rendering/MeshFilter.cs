namespace Engine.Rendering;

/// <summary>
/// Holds the mesh a <see cref="MeshRenderer"/> on the same object draws. <see cref="SharedMesh"/> may be shared by
/// many objects; <see cref="Mesh"/> gives this object a copy of its own on first use, for editing (dents).
/// </summary>
public sealed class MeshFilter : Component
{
    [Authored] private Mesh? _mesh;
    private bool _ownsMesh;

    /// <summary>The mesh drawn, shared or this object's copy; setting it drops any copy.</summary>
    public Mesh? SharedMesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            _ownsMesh = false;
        }
    }

    /// <summary>
    /// This object's own copy of the mesh, made on first read so edits reach no other object; setting it makes the
    /// given mesh this object's own.
    /// </summary>
    public Mesh? Mesh
    {
        get
        {
            if (_mesh is not null && !_ownsMesh)
            {
                _mesh = _mesh.Clone();
                _ownsMesh = true;
            }
            return _mesh;
        }
        set
        {
            _mesh = value;
            _ownsMesh = value is not null;
        }
    }
}
