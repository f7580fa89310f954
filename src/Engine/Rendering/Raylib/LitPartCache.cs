using System.Numerics;

namespace Engine.Rendering.Raylib;

/// <summary>
/// The world-space triangles of each small part as last lit on the CPU, with what they were lit from: the mesh and
/// its version, the part's matrix, its colour and glow, and the lighting's stamp. A part none of that changed for (a
/// wall lamp, a crate, a parked car's trim) is drawn again from here without being transformed or lit. Parts not
/// drawn for a while are forgotten.
/// </summary>
internal sealed class LitPartCache
{
    private const int ForgetAfterFrames = 600;

    private readonly Dictionary<Renderer, LitPart> _parts = new();
    private readonly List<Renderer> _stale = new();

    /// <summary>The part of <paramref name="renderer"/>, made empty on first use; marked as drawn at <paramref name="frame"/>.</summary>
    public LitPart For(Renderer renderer, int frame)
    {
        if (!_parts.TryGetValue(renderer, out var part))
        {
            part = new LitPart();
            _parts.Add(renderer, part);
        }
        part.LastUsed = frame;
        return part;
    }

    /// <summary>Forgets the parts not drawn in the last few hundred frames.</summary>
    public void Evict(int frame)
    {
        foreach (var (renderer, part) in _parts)
        {
            if (frame - part.LastUsed > ForgetAfterFrames)
            {
                _stale.Add(renderer);
            }
        }
        foreach (var renderer in _stale)
        {
            _parts.Remove(renderer);
        }
        _stale.Clear();
    }

    internal sealed class LitPart
    {
        private Mesh? _mesh;
        private long _version;
        private Matrix4x4 _matrix;
        private Color _color;
        private Color _emission;
        private int _lighting = -1;

        /// <summary>Three vertices a triangle, in the winding the batch draws.</summary>
        public Vector3[] Positions { get; private set; } = [];

        public Color32[] Colors { get; private set; } = [];

        public int Count { get; private set; }

        public int LastUsed { get; set; }

        /// <summary>Whether the triangles held were lit from exactly these inputs.</summary>
        public bool Holds(Mesh mesh, in Matrix4x4 matrix, Color color, Color emission, int lighting)
            => ReferenceEquals(mesh, _mesh) && mesh.Version == _version && matrix.Equals(_matrix)
                && color == _color && emission == _emission && lighting == _lighting;

        /// <summary>Room for <paramref name="count"/> vertices lit from these inputs; the caller fills them.</summary>
        public void Relight(Mesh mesh, in Matrix4x4 matrix, Color color, Color emission, int lighting, int count)
        {
            (_mesh, _version, _matrix, _color, _emission, _lighting) = (mesh, mesh.Version, matrix, color, emission, lighting);
            if (Positions.Length < count)
            {
                Positions = new Vector3[count];
                Colors = new Color32[count];
            }
            Count = count;
        }
    }
}
