namespace Engine.Rendering;

/// <summary>Draws the mesh of the <see cref="MeshFilter"/> on the same object with this renderer's first material.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? _filter;

    /// <summary>The mesh drawn (the filter's current mesh), or none.</summary>
    public Mesh? DrawnMesh
    {
        get
        {
            if (EngineObject.IsNull(_filter))
            {
                _filter = GetComponent<MeshFilter>();
            }
            return _filter?.SharedMesh;
        }
    }

    /// <summary>The mesh's bounds as of its last edit, transformed into world space; a point at the object without a mesh.</summary>
    public override Bounds Bounds
    {
        get
        {
            var mesh = DrawnMesh;
            var matrix = Transform.LocalToWorldMatrix;
            return mesh is null ? new Bounds(matrix.Translation, default) : mesh.Bounds.Transform(matrix);
        }
    }
}
