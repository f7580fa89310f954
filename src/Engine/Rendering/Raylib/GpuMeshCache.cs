/*
 * Maps each engine mesh to an Entry holding its raylib mesh. TryGet uploads on first sight,
 * rewrites the vertex buffers in place while the triangle array and vertex count are unchanged,
 * and otherwise frees and uploads again. Upload and Fill prepare the CPU-side arrays that raylib
 * then sends to the card. TryGet stamps each entry with the frame number, and Evict compares those
 * stamps with its own, so both must be given the same counter. Evict and Dispose release through
 * Free.
 */
using System.Numerics;
using Rl = Raylib_cs;

namespace Engine.Rendering.Raylib;

/// <summary>
/// The GPU copies of engine meshes: uploaded as dynamic buffers on first draw, their vertex buffers rewritten after
/// an edit of the same size, remade otherwise, and freed when a mesh has not been drawn for a while.
/// </summary>
internal sealed unsafe class GpuMeshCache : IDisposable
{
    /// <summary>raylib draws with 16-bit indices.</summary>
    public const int MaxVertices = ushort.MaxValue;

    private const int EvictAfterFrames = 600;

    private readonly Dictionary<Mesh, Entry> _entries = new();
    private readonly List<Mesh> _stale = new();

    /// <summary>The GPU mesh for <paramref name="mesh"/>, current as of its version; false when it cannot be drawn.</summary>
    public bool TryGet(Mesh mesh, int frame, out Rl.Mesh gpu)
    {
        if (!_entries.TryGetValue(mesh, out var entry))
        {
            entry = new Entry();
            _entries.Add(mesh, entry);
            Upload(mesh, entry);
        }
        else if (entry.Version != mesh.Version)
        {
            // Arrays compare by reference here, so a new triangle array forces a remake even if
            // its contents match: this path rewrites four vertex buffers but not the index buffer.
            if (entry.Valid && entry.Triangles == mesh.Triangles && entry.Gpu.VertexCount == mesh.VertexCount)
            {
                Fill(mesh, ref entry.Gpu);
                Rl.Raylib.UpdateMeshBuffer(entry.Gpu, Rl.Mesh.VboIdIndexVertices, entry.Gpu.Vertices, mesh.VertexCount * sizeof(Vector3), 0);
                Rl.Raylib.UpdateMeshBuffer(entry.Gpu, Rl.Mesh.VboIdIndexTexCoords, entry.Gpu.TexCoords, mesh.VertexCount * sizeof(Vector2), 0);
                Rl.Raylib.UpdateMeshBuffer(entry.Gpu, Rl.Mesh.VboIdIndexNormals, entry.Gpu.Normals, mesh.VertexCount * sizeof(Vector3), 0);
                Rl.Raylib.UpdateMeshBuffer(entry.Gpu, Rl.Mesh.VboIdIndexColors, entry.Gpu.Colors, mesh.VertexCount * 4, 0);
                entry.Version = mesh.Version;
            }
            else
            {
                // Must come before Upload, which overwrites entry.Gpu and with it the only handles
                // to the old buffers.
                Free(entry);
                Upload(mesh, entry);
            }
        }
        // Entries that cannot be drawn are stamped too, so they stay known while asked for and are
        // not checked or reported again each frame.
        entry.LastUsed = frame;
        gpu = entry.Gpu;
        return entry.Valid;
    }

    /// <summary>Frees meshes not drawn in the last few hundred frames.</summary>
    public void Evict(int frame)
    {
        foreach (var (mesh, entry) in _entries)
        {
            // The limit is strict: a mesh last used at frame 100 is kept at frame 700 and freed at
            // 701.
            if (frame - entry.LastUsed > EvictAfterFrames)
            {
                _stale.Add(mesh);
            }
        }
        // Removal waits for a second pass so the dictionary is not changed while it is enumerated.
        foreach (var mesh in _stale)
        {
            Free(_entries[mesh]);
            _entries.Remove(mesh);
        }
        _stale.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            Free(entry);
        }
        _entries.Clear();
    }

    private static void Upload(Mesh mesh, Entry entry)
    {
        // Recorded before the checks below, so a rejected mesh is tried again only once its
        // version changes.
        entry.Version = mesh.Version;
        entry.Triangles = mesh.Triangles;
        var n = mesh.VertexCount;
        var t = mesh.Triangles;
        if (n == 0 || t.Length < 3 || t.Length % 3 != 0)
        {
            entry.Valid = false;
            return;
        }
        if (n > MaxVertices)
        {
            if (!entry.Reported)
            {
                entry.Reported = true;
                Log.Error($"The mesh '{mesh.Name}' has {n} vertices; at most {MaxVertices} can be drawn. It is not drawn.");
            }
            entry.Valid = false;
            return;
        }
        var gpu = new Rl.Mesh(n, t.Length / 3);
        gpu.AllocVertices();
        gpu.AllocTexCoords();
        gpu.AllocNormals();
        gpu.AllocColors();
        gpu.AllocIndices();
        Fill(mesh, ref gpu);
        var indices = gpu.IndicesAs<ushort>();
        for (var i = 0; i < t.Length; i += 3)
        {
            // Our front faces wind clockwise on screen; OpenGL's wind counter-clockwise.
            indices[i] = (ushort)Math.Clamp(t[i], 0, n - 1);
            // The second and third corners are swapped, so 0, 1, 2 is stored as 0, 2, 1. Clamping
            // keeps stray indices inside the vertex buffer: with 4 vertices, 9 becomes 3. The cast
            // cannot overflow, as n is at most MaxVertices.
            indices[i + 1] = (ushort)Math.Clamp(t[i + 2], 0, n - 1);
            indices[i + 2] = (ushort)Math.Clamp(t[i + 1], 0, n - 1);
        }
        Rl.Raylib.UploadMesh(ref gpu, true);
        // Stored after UploadMesh, which writes the buffer ids into the struct.
        entry.Gpu = gpu;
        entry.Valid = true;
    }

    /// <summary>
    /// Writes only the CPU-side arrays; the caller sends them on. An attribute whose length differs
    /// from the vertex count is replaced whole: normals point up, texture coordinates are zero,
    /// colours are white.
    /// </summary>
    private static void Fill(Mesh mesh, ref Rl.Mesh gpu)
    {
        var n = mesh.VertexCount;
        mesh.Vertices.AsSpan(0, n).CopyTo(gpu.VerticesAs<Vector3>());
        var normals = gpu.NormalsAs<Vector3>();
        if (mesh.Normals.Length == n)
        {
            mesh.Normals.AsSpan().CopyTo(normals);
        }
        else
        {
            normals.Fill(Vector3.UnitY);
        }
        var uv = gpu.TexCoordsAs<Vector2>();
        if (mesh.Uv.Length == n)
        {
            mesh.Uv.AsSpan().CopyTo(uv);
        }
        else
        {
            uv.Clear();
        }
        var colors = gpu.ColorsAs<Color32>();
        if (mesh.Colors is { } c && c.Length == n)
        {
            for (var i = 0; i < n; i++)
            {
                colors[i] = c[i];
            }
        }
        else
        {
            colors.Fill(new Color32(255, 255, 255, 255));
        }
    }

    /// <summary>
    /// Valid tells whether Gpu owns buffers; clearing it makes a second call do nothing.
    /// </summary>
    private static void Free(Entry entry)
    {
        if (entry.Valid)
        {
            Rl.Raylib.UnloadMesh(entry.Gpu);
        }
        entry.Gpu = default;
        entry.Valid = false;
    }

    private sealed class Entry
    {
        public Rl.Mesh Gpu;
        public long Version;
        public int[]? Triangles;
        public int LastUsed;
        public bool Valid;
        public bool Reported;
    }
}
