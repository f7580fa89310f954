using System.Numerics;
using Rl = Raylib_cs;

namespace Engine.Rendering.Raylib;

/// <summary>
/// The lit triangles of a camera's small parts, gathered in plain arrays and drawn in one draw as raylib's vertex
/// batch draws them: its default program, its white texture, the same matrices. Handing them to the batch took two
/// native calls a vertex, several thousand a frame; here a frame costs two buffer writes and a draw. Positions are
/// in world space and colours already lit, so the draw needs no model matrix. Make it with the window open.
/// </summary>
internal sealed unsafe class PartBatch : IDisposable
{
    private const int FirstCapacity = 4096;

    private Vector3[] _positions = new Vector3[FirstCapacity];
    private Color32[] _colors = new Color32[FirstCapacity];
    private Rl.Mesh _gpu;
    private int _gpuCapacity;

    /// <summary>Vertices gathered since the last draw, three a triangle.</summary>
    public int Count { get; private set; }

    /// <summary>Adds the first <paramref name="count"/> vertices of <paramref name="positions"/> and <paramref name="colors"/>.</summary>
    public void Add(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Color32> colors, int count)
    {
        if (Count + count > _positions.Length)
        {
            var size = _positions.Length;
            while (size < Count + count)
            {
                size *= 2;
            }
            Array.Resize(ref _positions, size);
            Array.Resize(ref _colors, size);
        }
        positions[..count].CopyTo(_positions.AsSpan(Count));
        colors[..count].CopyTo(_colors.AsSpan(Count));
        Count += count;
    }

    /// <summary>Draws what was gathered with the current view and projection, then starts empty.</summary>
    public void Draw()
    {
        if (Count == 0)
        {
            return;
        }
        EnsureCapacity(Count);
        fixed (Vector3* positions = _positions)
        fixed (Color32* colors = _colors)
        {
            Rl.Raylib.UpdateMeshBuffer(_gpu, Rl.Mesh.VboIdIndexVertices, positions, Count * sizeof(Vector3), 0);
            Rl.Raylib.UpdateMeshBuffer(_gpu, Rl.Mesh.VboIdIndexColors, colors, Count * sizeof(Color32), 0);
        }
        var shader = Rl.Rlgl.GetShaderIdDefault();
        var locs = Rl.Rlgl.GetShaderLocsDefault();
        Rl.Rlgl.EnableShader(shader);
        var white = Vector4.One;
        Rl.Rlgl.SetUniform(locs[(int)Rl.ShaderLocationIndex.ColorDiffuse], &white, (int)Rl.ShaderUniformDataType.Vec4, 1);
        Rl.Rlgl.SetUniformMatrix(locs[(int)Rl.ShaderLocationIndex.MatrixMvp], Rl.Raymath.MatrixMultiply(Rl.Rlgl.GetMatrixModelview(), Rl.Rlgl.GetMatrixProjection()));
        var slot = 0;
        Rl.Rlgl.ActiveTextureSlot(slot);
        Rl.Rlgl.EnableTexture(Rl.Rlgl.GetTextureIdDefault());
        Rl.Rlgl.SetUniform(locs[(int)Rl.ShaderLocationIndex.MapAlbedo], &slot, (int)Rl.ShaderUniformDataType.Int, 1);
        Rl.Rlgl.EnableVertexArray(_gpu.VaoId);
        Rl.Rlgl.DrawVertexArray(0, Count);
        Rl.Rlgl.DisableVertexArray();
        Rl.Rlgl.DisableTexture();
        Rl.Rlgl.DisableShader();
        Count = 0;
    }

    public void Dispose()
    {
        if (_gpuCapacity > 0)
        {
            Rl.Raylib.UnloadMesh(_gpu);
            _gpuCapacity = 0;
        }
    }

    /// <summary>Buffers on the card for at least <paramref name="vertices"/>, remade twice as large when short.</summary>
    private void EnsureCapacity(int vertices)
    {
        if (vertices <= _gpuCapacity)
        {
            return;
        }
        var capacity = Math.Max(FirstCapacity, _gpuCapacity * 2);
        while (capacity < vertices)
        {
            capacity *= 2;
        }
        Dispose();
        // Texture coordinates stay zero: the white texture reads the same everywhere, as it does for the batch.
        var gpu = new Rl.Mesh(capacity, capacity / 3);
        gpu.AllocVertices();
        gpu.AllocTexCoords();
        gpu.AllocColors();
        Rl.Raylib.UploadMesh(ref gpu, true);
        _gpu = gpu;
        _gpuCapacity = capacity;
    }
}
