/*
 * Keeps one GPU texture per Texture2D and one GPU target per RenderTexture, each stored with the
 * version it was made from. IdOf picks Get or Target by the runtime type, and both return the
 * cached copy while the version matches. Get passes pixels through Flip, whose scratch array is
 * shared by all uploads. Dispose unloads everything still held.
 */
using Rl = Raylib_cs;

namespace Engine.Rendering.Raylib;

/// <summary>
/// The GPU copies of textures and render targets. Pictures are uploaded bottom row first, so texture coordinate
/// v = 0 is the bottom of a picture, as it is for render targets.
/// </summary>
internal sealed unsafe class GpuTextureCache : IDisposable
{
    private readonly Dictionary<Texture2D, (Rl.Texture2D Gpu, int Version)> _textures = new();
    private readonly Dictionary<RenderTexture, (Rl.RenderTexture2D Gpu, int Version)> _targets = new();
    /// <summary>
    /// Scratch for Flip: it only grows, and its contents last until the next Flip.
    /// </summary>
    private Color32[] _flipped = [];

    /// <summary>The id of the GPU texture to sample for <paramref name="texture"/>; 0 for none.</summary>
    public uint IdOf(Texture? texture) => texture switch
    {
        Texture2D t => Get(t).Id,
        RenderTexture r => Target(r).Texture.Id,
        _ => 0,
    };

    public Rl.Texture2D Get(Texture2D texture)
    {
        if (_textures.TryGetValue(texture, out var cached))
        {
            if (cached.Version == texture.Version)
            {
                return cached.Gpu;
            }
            // With the size unchanged the storage is rewritten in place, so the GPU id stays the
            // same.
            if (cached.Gpu.Width == texture.Width && cached.Gpu.Height == texture.Height)
            {
                fixed (Color32* pixels = Flip(texture))
                {
                    Rl.Raylib.UpdateTexture(cached.Gpu, pixels);
                }
                _textures[texture] = (cached.Gpu, texture.Version);
                return cached.Gpu;
            }
            // A new size needs new storage; control falls through to the creation below, which
            // replaces the dictionary entry.
            Rl.Raylib.UnloadTexture(cached.Gpu);
        }
        Rl.Texture2D gpu;
        fixed (Color32* pixels = Flip(texture))
        {
            // The image only borrows the pinned array, so it is not unloaded; the pin must last
            // until the load call returns.
            var image = new Rl.Image { Data = pixels, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = Rl.PixelFormat.UncompressedR8G8B8A8 };
            gpu = Rl.Raylib.LoadTextureFromImage(image);
        }
        Rl.Raylib.SetTextureFilter(gpu, texture.Filter == FilterMode.Point ? Rl.TextureFilter.Point : Rl.TextureFilter.Bilinear);
        Rl.Raylib.SetTextureWrap(gpu, texture.Wrap == TextureWrapMode.Clamp ? Rl.TextureWrap.Clamp : Rl.TextureWrap.Repeat);
        _textures[texture] = (gpu, texture.Version);
        return gpu;
    }

    public Rl.RenderTexture2D Target(RenderTexture texture)
    {
        if (_targets.TryGetValue(texture, out var cached))
        {
            if (cached.Version == texture.Version)
            {
                return cached.Gpu;
            }
            // A version change remakes the target even at the same size, so what was drawn in it
            // is gone.
            Rl.Raylib.UnloadRenderTexture(cached.Gpu);
        }
        var gpu = Rl.Raylib.LoadRenderTexture(texture.Width, texture.Height);
        Rl.Raylib.SetTextureFilter(gpu.Texture, texture.Filter == FilterMode.Point ? Rl.TextureFilter.Point : Rl.TextureFilter.Bilinear);
        _targets[texture] = (gpu, texture.Version);
        return gpu;
    }

    public void Dispose()
    {
        foreach (var (gpu, _) in _textures.Values)
        {
            Rl.Raylib.UnloadTexture(gpu);
        }
        foreach (var (gpu, _) in _targets.Values)
        {
            Rl.Raylib.UnloadRenderTexture(gpu);
        }
        _textures.Clear();
        _targets.Clear();
    }

    /// <summary>
    /// Copies whole rows in reverse order: with a height of 3, row 0 lands in row 2 and row 1
    /// stays. The result may be longer than the picture, so callers must go by width and height,
    /// not by its length.
    /// </summary>
    private Color32[] Flip(Texture2D texture)
    {
        var pixels = texture.Pixels;
        if (_flipped.Length < pixels.Length)
        {
            _flipped = new Color32[pixels.Length];
        }
        var w = texture.Width;
        for (var y = 0; y < texture.Height; y++)
        {
            Array.Copy(pixels, y * w, _flipped, (texture.Height - 1 - y) * w, w);
        }
        return _flipped;
    }
}
