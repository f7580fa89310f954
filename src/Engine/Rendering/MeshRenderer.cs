namespace Engine.Rendering;

/// <summary>Draws the mesh of the <see cref="MeshFilter"/> on the same object with this renderer's first material.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? _filter;
    private Bounds _bounds;
    private bool _boundsKept;
    private int _boundsPose;
    private long _boundsMeshVersion;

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
    /// <remarks>
    /// Every camera tests every renderer each frame, and most of the arena never moves: the box is kept until the
    /// pose or the mesh changes (a mesh's version is unique among meshes and bumped by every edit).
    /// </remarks>
    public override Bounds Bounds
    {
        get
        {
            var mesh = DrawnMesh;
            var pose = Transform.PoseVersion;
            var meshVersion = mesh?.Version ?? 0;
            if (!_boundsKept || pose != _boundsPose || meshVersion != _boundsMeshVersion)
            {
                var matrix = Transform.LocalToWorldMatrix;
                _bounds = mesh is null ? new Bounds(matrix.Translation, default) : mesh.Bounds.Transform(matrix);
                _boundsKept = true;
                _boundsPose = pose;
                _boundsMeshVersion = meshVersion;
            }
            return _bounds;
        }
    }
}
