/*
 * Hands out the GPU texture id for a Texture2D, uploading its pixels only when there is no copy
 * yet or the version differs. Upload does all the work on an Entry held in a weak table, so the
 * cache does not keep a texture alive.
 */
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Engine.Rendering.Raylib;

/// <summary>
/// The 2D painter's copies of textures on the graphics card, made on first draw and refreshed when a texture's
/// version changes. Entries go with their texture (weakly held).
/// </summary>
internal sealed class PainterTextureCache
{
    private readonly ConditionalWeakTable<Texture2D, Entry> _entries = new();

    public uint Upload(Texture2D texture)
    {
        var entry = _entries.GetValue(texture, static _ => new Entry());
        // The id is tested as well because a new Entry has version 0, which could match a
        // texture's version before anything was uploaded.
        if (entry.Texture.Id != 0 && entry.Version == texture.Version)
        {
            return entry.Texture.Id;
        }
        var pixels = texture.GetPixels32();
        unsafe
        {
            fixed (Color32* data = pixels)
            {
                // The same size is rewritten in place and keeps its id; otherwise the old texture
                // is unloaded before its handle is overwritten.
                if (entry.Texture.Id != 0 && entry.Texture.Width == texture.Width && entry.Texture.Height == texture.Height)
                {
                    Raylib_cs.Raylib.UpdateTexture(entry.Texture, data);
                }
                else
                {
                    if (entry.Texture.Id != 0)
                    {
                        Raylib_cs.Raylib.UnloadTexture(entry.Texture);
                    }
                    var image = new Raylib_cs.Image { Data = data, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                    entry.Texture = Raylib_cs.Raylib.LoadTextureFromImage(image);
                    Raylib_cs.Raylib.SetTextureFilter(entry.Texture, TextureFilter.Bilinear);
                }
            }
        }
        entry.Version = texture.Version;
        return entry.Texture.Id;
    }

    private sealed class Entry
    {
        public Raylib_cs.Texture2D Texture;
        /// <summary>
        /// The texture version last uploaded; it means nothing while Texture.Id is 0.
        /// </summary>
        public int Version;
    }
}
